/*
 * Holds the timestamps, stroke count and two baselines from which a strategy works out a tooth's
 * intensity. A touch either starts afresh, which clears the strokes, or resumes, which keeps them;
 * stopping stores the intensity reached.
 */
namespace Orvel.Kivo.Modules.ToothBrush.Strategies;

/// <summary>One tooth's brushing, as an intensity strategy keeps track of it.</summary>
public sealed class IntensityBrushState
{
    public float brushBaselineIntensity;
    public float coolDownBaselineIntensity;
    public float startTimestamp;
    public float stopTimestamp;
    public bool isBrushing;
    public int brushStrokes;

    public void BrushingStarted(float current)
    {
        brushStrokes = 0;
        brushBaselineIntensity = current;
        startTimestamp = Clock.Time;
        isBrushing = true;
    }

    /// <summary>The ramp goes on where it stopped.</summary>
    public void BrushingResumed()
    {
        // Leaves the pause out of the brushing time: started at 10, stopped at 12 and resumed at
        // 12.1, the start becomes 10.1 and the time brushed is still 2 seconds. It must read
        // stopTimestamp before the next line overwrites it.
        startTimestamp += Clock.Time - stopTimestamp;
        stopTimestamp = startTimestamp - 1;
        isBrushing = true;
    }

    public void BrushingStopped(float current)
    {
        coolDownBaselineIntensity = current;
        stopTimestamp = Clock.Time;
        isBrushing = false;
    }

    public void BrushDirectionChanged() => brushStrokes++;

    public int GetBrushStrokes() => brushStrokes;

    public float GetBaselineIntensity() => isBrushing ? brushBaselineIntensity : coolDownBaselineIntensity;

    public bool IsBrushing() => isBrushing;

    public float GetTimeSinceBrushStart() => Clock.Time - startTimestamp;

    public float GetTimeSinceBrushStop() => Clock.Time - stopTimestamp;
}
