using System.Runtime.InteropServices;
using Kivolanda.Desktop;
using Orvel.Kivo.App;

#if DEBUG
const bool debug = true;
#else
const bool debug = false;
#endif

using var stop = new CancellationTokenSource();
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

// The terminal or the session that started the game has gone: it ends as on any other request to quit.
using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
Log.Written += entry => Console.Error.WriteLine($"{entry.Kind}: {entry} {entry.Exception?.StackTrace}".TrimEnd());

try
{
    Drawing.Prefetches = true;
    StartupProfile.Start(StartupProfile.UserCacheFolder, "start.jitprofile");
    using var host = new GameHost(DataFolder.DefaultLocation, (1280, 720), offscreen: false, debug);
    host.Window.SetIcon(KivoApp.Icon);
    // The start-up measurement of scripts/bench and scripts/package times the packaged game itself, so the shipped build keeps
    // this one hook: it writes the time of the first picture to standard output and changes nothing else.
    host.Window.AnnouncesFirstPicture = Environment.GetEnvironmentVariable("KIVOLANDA_ANNOUNCE_FIRST_PICTURE") == "1";
    Play(host.Window);
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return exception.ExitCode;
}

void Play(Window window)
{
    using var sound = SoundDevice.Open();
    var events = new WindowEvents(window, sound);
    var pacer = new FramePacer();
    while (!events.CloseRequested && !stop.IsCancellationRequested)
    {
        var seconds = pacer.WaitForFrame();
        events.Pump();
        if (!Game.IsPaused)
        {
            Game.RunFrame(seconds, drawScreen: true);
            window.Present();
        }
    }
}

void QuitInOrder(PosixSignalContext signal)
{
    signal.Cancel = true;
    stop.Cancel();
}
