/*
 * While enabled, a routine feeds the committed bytes of the garbage-collected heap to Sample,
 * which keeps a running mean over a ring of readings. As the ring starts with zeros, the extremes
 * and dataAvailable wait until it has gone round once. Enabling starts afresh and disabling stops
 * the routine.
 */
namespace Orvel.Kivo.App.Perf;

/// <summary>A moving average of the memory that the runtime has reserved, read ten times a second, with its extremes since the last reset.</summary>
public sealed class MemoryCounter : Component
{
    public int numberOfSamples = 10;

    int currentSampleIndex;
    float[] samples = [];
    float average;
    bool samplesStarted;
    bool samplesFilled;
    Routine? collectionRoutine;

    public float minTotalMem { get; private set; } = float.MaxValue;
    public float maxTotalMem { get; private set; } = -float.MaxValue;

    /// <summary>In megabytes of a million bytes.</summary>
    public float totalMem { get; private set; }

    public bool dataAvailable { get; private set; }

    protected override void OnEnable()
    {
        samples = new float[numberOfSamples];
        (samplesFilled, currentSampleIndex, average, dataAvailable) = (false, 0, 0, false);
        (minTotalMem, maxTotalMem) = (float.MaxValue, -float.MaxValue);
        collectionRoutine = StartRoutine(CollectionDataRoutine());
    }

    /// <summary>
    /// Without this, enabling again would leave two routines feeding the same ring.
    /// </summary>
    protected override void OnDisable() => StopRoutine(collectionRoutine);

    public void ResetMinMax()
    {
        (minTotalMem, maxTotalMem) = (float.MaxValue, -float.MaxValue);
        UpdateMinMaxValues();
    }

    /// <summary>Takes one reading, in bytes.</summary>
    public void Sample(long bytes)
    {
        samplesStarted = true;
        // Whole-number division drops the part below a megabyte: 12,900,000 bytes count as 12.
        float sample = bytes / 1_000_000;
        var old = samples[currentSampleIndex];
        samples[currentSampleIndex] = sample;
        currentSampleIndex = (currentSampleIndex + 1) % samples.Length;
        // The new reading replaces the oldest one's share. Ten readings of 50 in a ring of ten
        // lift the mean by 5 each, from 5 to 50.
        average += (sample - old) / samples.Length;
        totalMem = average;
        UpdateMinMaxValues();
    }

    IEnumerator CollectionDataRoutine()
    {
        while (true)
        {
            Sample(GC.GetGCMemoryInfo().TotalCommittedBytes);
            yield return Wait.Seconds(0.1f);
        }
    }

    void UpdateMinMaxValues()
    {
        if (!samplesStarted)
        {
            return;
        }
        if (samplesFilled)
        {
            // First reached one reading after the lap is closed, the eleventh with ten slots.
            dataAvailable = true;
            minTotalMem = MathF.Min(minTotalMem, totalMem);
            maxTotalMem = MathF.Max(maxTotalMem, totalMem);
        }
        else if (currentSampleIndex == 0)
        {
            samplesFilled = true;
        }
    }
}
