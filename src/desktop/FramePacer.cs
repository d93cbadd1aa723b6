using System.Diagnostics;

namespace Kivolanda.Desktop;

/// <summary>Holds the game to its target frame rate by sleeping, on a fixed beat that one late frame does not shift.</summary>
sealed class FramePacer
{
    // After a stall the game goes on from where it was, instead of leaping ahead.
    const double LongestFrame = 0.25;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns how much game time it stands for.</summary>
    public double WaitForFrame()
    {
        var period = 1.0 / Math.Max(1, Clock.TargetFrameRate);
        var elapsed = watch.Elapsed.TotalSeconds - lastFrame;
        if (elapsed < period)
        {
            Thread.Sleep(TimeSpan.FromSeconds(period - elapsed));
        }
        var step = elapsed < period * 1.25 ? period : elapsed;
        lastFrame += step;
        return Math.Min(step, LongestFrame);
    }
}
