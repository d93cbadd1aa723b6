/*
 * Each frame passes its time to Sample, which swaps it for the oldest entry of the ring, adjusts
 * the mean and derives the frame rate. The extremes wait for the ring's first lap, as the mean
 * still counts empty slots until then. Enabling the component starts everything over.
 */
namespace Orvel.Kivo.App.Perf;

/// <summary>A moving average of the frame time over a ring of frames, and the lowest and highest frame rate since the last reset.</summary>
public sealed class FpsCounter : Component
{
    /// <summary>
    /// Read only by ResetCounters, so a change takes effect at the next reset. It must be above
    /// zero, as Sample divides by the ring's length.
    /// </summary>
    public int numberOfSamples = 60;

    int currentSampleIndex;
    int[] samples = [];
    bool samplesStarted;
    bool samplesFilled;

    /// <summary>The mean frame time, in milliseconds.</summary>
    public float average { get; private set; }

    public float minFps { get; private set; } = float.MaxValue;
    public float maxFps { get; private set; } = -float.MaxValue;
    public int fps { get; private set; }
    public bool dataAvailable { get; private set; }

    public float GetFrameTime() => average;

    protected override void OnEnable() => ResetCounters();

    protected override void OnFrame() => Sample((int)(Clock.Delta * 1000));

    /// <summary>Takes one frame's time, in whole milliseconds.</summary>
    public void Sample(int milliseconds)
    {
        samplesStarted = true;
        var old = samples[currentSampleIndex];
        samples[currentSampleIndex] = milliseconds;
        currentSampleIndex = (currentSampleIndex + 1) % samples.Length;
        // Only the difference is spread over the ring. With 60 slots, a first frame of 20 ms gives
        // 0.33; after 60 such frames the mean is about 20 and the rate 50.
        average += (float)(milliseconds - old) / samples.Length;
        fps = average > 0 ? (int)MathF.Round(1000 / average, MidpointRounding.ToEven) : 0;
        UpdateMinMaxValues();
    }

    public void ResetMinMax()
    {
        (minFps, maxFps) = (float.MaxValue, -float.MaxValue);
        UpdateMinMaxValues();
    }

    public void ResetCounters()
    {
        samples = new int[numberOfSamples];
        (samplesFilled, currentSampleIndex, average, dataAvailable) = (false, 0, 0, false);
        (minFps, maxFps) = (float.MaxValue, -float.MaxValue);
    }

    void UpdateMinMaxValues()
    {
        if (!samplesStarted)
        {
            return;
        }
        if (samplesFilled)
        {
            dataAvailable = true;
            minFps = MathF.Min(minFps, fps);
            maxFps = MathF.Max(maxFps, fps);
        }
        else if (currentSampleIndex == 0)
        {
            // The sample that closes the lap only marks the ring as full; the extremes begin with
            // the next one.
            samplesFilled = true;
        }
    }
}
