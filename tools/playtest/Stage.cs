using System.Diagnostics;
using Kivolanda.Desktop;

namespace Kivolanda.Playtest;

/// <summary>The real game, without a display, on a clock that moves only when a step says so.</summary>
sealed class Stage : IDisposable
{
    public const int FramesPerSecond = 30;

    static readonly TimeSpan requestPatience = TimeSpan.FromSeconds(2);

    readonly string? temporaryData;
    readonly bool live;
    readonly Action unwatch;
    TimeSpan slowestFrame;

    public Stage(Options options)
    {
        temporaryData = options.Data is null ? Directory.CreateTempSubdirectory("kivolanda-").FullName : null;
        Clock.Source = Calendar = new ManualTime(options.Now);
        Rng.Seed(options.Seed);
        Drawing.Prefetches = options.Bench;
        if (options.Bench)
        {
            // Beside the build that it describes, so that benches of several checkouts do not spoil each other's.
            StartupProfile.Start(AppContext.BaseDirectory, "bench.jitprofile");
        }
        App = new AppProbe(Journal);
        Host = new GameHost(options.Data ?? temporaryData!, options.Size, offscreen: true, options.Debug);
        live = options.Live;
        Host.Video.WaitsForDecoder = !live;
        unwatch = AnalyticsProbe.Watch(Journal, Host.Services);

        // On a busy machine, the first request could otherwise outwait the clock's patience.
        Host.Services.Started.Wait();
        Meter = options.Bench ? new FrameMeter(Host.Window) : null;
    }

    public Journal Journal { get; } = new();
    public ManualTime Calendar { get; }
    public AppProbe App { get; }
    public GameHost Host { get; }
    public FrameMeter? Meter { get; }

    /// <summary>In a live run, the longest that one frame took since the last look, in real milliseconds.</summary>
    public double TakeSlowestFrame()
    {
        var slowest = slowestFrame.TotalMilliseconds;
        slowestFrame = TimeSpan.Zero;
        return Math.Round(slowest, 1);
    }

    public static int FramesIn(double seconds) => (int)Math.Ceiling(seconds * FramesPerSecond - 1e-3);

    public void RunFrame()
    {
        if (Game.IsPaused)
        {
            throw new StepFailure("The app is paused, so no time passes.");
        }
        if (!live)
        {
            Http.AwaitNewRequests(requestPatience);
        }
        var began = Stopwatch.GetTimestamp();
        if (Meter is null)
        {
            Game.RunFrame(1.0 / FramesPerSecond);
        }
        else
        {
            Meter.RunFrame();
        }
        var took = Stopwatch.GetElapsedTime(began);
        slowestFrame = took > slowestFrame ? took : slowestFrame;
    }

    public void Run(double seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
        {
            RunFrame();
        }
    }

    public void RunUntil(Func<bool> done, double seconds, string failure)
    {
        for (var frames = FramesIn(seconds); !done(); frames--)
        {
            if (frames == 0)
            {
                throw new StepFailure($"{failure} after {seconds} s.");
            }
            RunFrame();
        }
    }

    public void Dispose()
    {
        unwatch();
        Journal.Dispose();
        Host.Dispose();
        Orvel.Kivo.MVC.ModuleRegistry.Unregister(App);
        if (temporaryData is not null)
        {
            Directory.Delete(temporaryData, recursive: true);
        }
    }
}
