using Kivolanda.Desktop.Video;
using Kivolanda.Services;
using Orvel.Kivo.App;
using Orvel.Kivo.VideoPlayback;

namespace Kivolanda.Desktop;

/// <summary>All that the game needs around it, the same for the real window and for a playtest.</summary>
sealed class GameHost : IDisposable
{
    readonly DataFolder dataFolder;

    /// <exception cref="StartupException">The folder, the settings or the machine will not do.</exception>
    public GameHost(string dataPath, (int Width, int Height) size, bool offscreen, bool debug)
    {
        NativeHeap.GiveBackLargeBlocks();
        Scenes.GivesBackMemory = true;
        var settings = Settings.Read(Path.Combine(dataPath, "settings.json"));
        dataFolder = new DataFolder(dataPath);
        Platform.DataFolder = dataFolder.Location;
        Platform.IsDebugBuild = debug;
        Platform.AppVersion = typeof(GameHost).Assembly.GetName().Version!.ToString(3);
        Fonts.Prefetch();
        Services = new BuiltInServices(Platform.ContentFolder, settings.Hosts);
        Services.Failed += exception => MainThread.Post(() => Log.Exception(exception, "The built-in services"));
        Services.DataFolder = Platform.DataFolder;
        Services.Today = () => Clock.Now;
        Platform.Hosts = Services.Hosts;
        Preferences.Open(Path.Combine(dataFolder.Location, "preferences.json"));

        Window = new Window(size.Width, size.Height, settings.Fullscreen && !offscreen, offscreen);
        Platform.Device = Processor.Describe(new DeviceFacts { Graphics = Window.Graphics.Describe(), HasTouchScreen = Window.HasTouchScreen });
        Screen.WindowSize = Window.PixelSize;
        Screen.Dpi = Window.Dpi;
        Screen.FitWindow();
        Drawing.Device = Window.Graphics;
        Window.Graphics.Prepare();

        // A scripted run waits for the decoder as it waits for requests, so that the same steps show the same pictures.
        Video = new DesktopVideoActivity { WaitsForDecoder = offscreen };
        Platform.MissingVideoProgram = StreamDecoder.Missing;
        VideoHostActivities.Register(AndroidVideoPlayerBridge.ACTIVITY_CLASS, Video);
        KivoApp.Start();
    }

    public DesktopVideoActivity Video { get; }

    public Window Window { get; }
    public BuiltInServices Services { get; }

    public void Dispose()
    {
        Game.Quit();
        Video.Dispose();
        VideoHostActivities.Unregister(AndroidVideoPlayerBridge.ACTIVITY_CLASS);
        Services.Dispose();
        Drawing.Device = null;
        Window.Dispose();
        dataFolder.Dispose();
    }
}
