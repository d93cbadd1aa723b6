using System.Diagnostics;
using System.Text.Json.Nodes;
using Kivolanda.Desktop;

namespace Kivolanda.Playtest;

/// <summary>Runs frames drawn to their end, and keeps the benchmark's figures.</summary>
sealed class FrameMeter
{
    const int FloorFrames = 120;

    readonly Window window;
    readonly List<Sample> samples = [];
    bool sceneLoaded;
    double loadMs;
    long? settledAtStart;

    public FrameMeter(Window window)
    {
        this.window = window;
        Scenes.Loaded += _ => sceneLoaded = true;
    }

    /// <summary>What came before only led up to the stretch that counts.</summary>
    /// <param name="growth">Also notes the memory that stays resident now, to tell how much more stays at the end.</param>
    public void StartMeasuring(bool growth = false)
    {
        samples.Clear();
        settledAtStart = growth ? SettledMb() : settledAtStart;
    }

    public void RunFrame()
    {
        var (allocated, drawn, cpu, began) =
            (GC.GetAllocatedBytesForCurrentThread(), window.Graphics.Drawn, Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        Game.RunFrame(1.0 / Stage.FramesPerSecond);
        var logicMs = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        Drawing.DrawScreen();
        window.Present();
        window.Graphics.Finish();
        var frameMs = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var cpuMs = (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var now = window.Graphics.Drawn;
        samples.Add(new Sample(logicMs, frameMs, cpuMs, allocated, now.Triangles - drawn.Triangles, now.DrawCalls - drawn.DrawCalls));
        loadMs = sceneLoaded ? frameMs : loadMs;
        sceneLoaded = false;
    }

    public JsonObject Report(string scene)
    {
        JsonObject report = new()
        {
            ["scene"] = scene,
            ["loadMs"] = Math.Round(loadMs),
            ["logicMsMedian"] = Percentile(sample => sample.LogicMs, 50),
            ["frameMsMedian"] = Percentile(sample => sample.FrameMs, 50),
            ["frameMsP99"] = Percentile(sample => sample.FrameMs, 99),
            ["floorMs"] = 0,
            ["cpuMsMedian"] = Percentile(sample => sample.CpuMs, 50),
            ["floorCpuMs"] = 0,
            ["allocBytesPerFrame"] = (long)samples.Average(sample => sample.Allocated),
            ["triangles"] = samples.Max(sample => sample.Triangles),
            ["drawCalls"] = samples.Max(sample => sample.DrawCalls),
            ["peakRssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
        if (settledAtStart is { } atStart)
        {
            report["rssGrowthMb"] = SettledMb() - atStart;
        }
        (report["floorMs"], report["floorCpuMs"]) = MeasureFloor();
        return report;
    }

    /// <summary>Replaces the scene with one ordinary full-screen picture: its median frame, in time and in processor time.</summary>
    (double Ms, double CpuMs) MeasureFloor()
    {
        Scenes.AllObjects().FindAll(o => o.Parent is null).ForEach(o => o.SetActive(false));
        var picture = new Sprite(Texture.Filled(Color.Hex(0x7CCBF0), (int)(1080 * Screen.Aspect), 1080));
        Scenes.Active.Add(FlatCamera(out _), Picture("Floor", picture));
        StartMeasuring();
        for (var i = 0; i < FloorFrames; i++)
        {
            RunFrame();
        }
        return (Percentile(sample => sample.FrameMs, 50), Percentile(sample => sample.CpuMs, 50));
    }

    /// <summary>Resident memory once the garbage is collected, so that only what is still held counts.</summary>
    static long SettledMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet >> 20;
    }

    double Percentile(Func<Sample, double> figure, int percent) =>
        Math.Round(samples.Select(figure).Order().ElementAt((samples.Count - 1) * percent / 100), 2);

    /// <param name="CpuMs">The processor time of all the process's threads, the drawing's among them: on a machine that other work
    /// keeps busy, a steadier measure of a frame's work than its time.</param>
    readonly record struct Sample(double LogicMs, double FrameMs, double CpuMs, long Allocated, long Triangles, long DrawCalls);
}
