using Orvel.Logging;

namespace Kivolanda.Tests;

/// <summary>
/// Base of the tests that run the engine in this process: it starts empty, on a manual clock, with a data folder of its own.
/// A logged error fails the test unless the test takes it with <see cref="TakeErrors"/>.
/// </summary>
[Collection("The engine is process-wide")]
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 30;

    protected EngineTest()
    {
        Game.Reset();
        Clock.Source = Calendar;
        Rng.Seed(1);
        Screen.WindowSize = (1280, 720);
        Screen.FitWindow();
        Platform.DataFolder = Directory.CreateTempSubdirectory("kivolanda-test-").FullName;
        Platform.IsDebugBuild = false;
        Preferences.Open(null);
        LogManager.Loaded = LogSettings.Shipped;
        Log.Written += Logged.Add;
    }

    protected ManualTime Calendar { get; } = new(new DateTime(2027, 3, 1, 9, 0, 0));
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Logged.Add;
        Game.Reset();
        DeleteDataFolder();
        GC.SuppressFinalize(this);
        Assert.Empty(Logged.Where(entry => entry.Kind == LogKind.Error).Select(entry => $"{entry} {entry.Exception}"));
    }

    /// <summary>Work that the reset left running can still be writing in the folder for a moment, so a delete that meets it is tried again.</summary>
    static void DeleteDataFolder()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Platform.DataFolder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 40)
            {
                Thread.Sleep(50);
            }
        }
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Http.AwaitNewRequests(TimeSpan.FromSeconds(10), static request => !BadHosts.NeverAnswer(request));
            Game.RunFrame(1.0 / 30);
        }
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    protected static T Spawn<T>(T component) where T : Component
    {
        Group(typeof(T).Name).With(component).Spawn();
        return component;
    }

    protected List<string> TakeErrors()
    {
        List<string> errors = [.. Logged.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.ToString())];
        Logged.RemoveAll(entry => entry.Kind == LogKind.Error);
        return errors;
    }
}
