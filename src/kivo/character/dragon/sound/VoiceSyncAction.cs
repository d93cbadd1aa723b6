namespace Orvel.Kivo.Characters;

/// <summary>A mouth that lip sync can move.</summary>
public interface IMouth
{
    void SetMouthActive(bool active);

    void SetMouthLevel(float level);
}

/// <summary>Opens the mouth by how strong the vowels are in what a source is playing.</summary>
public sealed class VoiceSyncAction(Component routineHost, AudioSource voiceSyncAudioSource, IMouth dragonAnimation)
{
    const int FREQ_LOW = 200, FREQ_HIGH = 800, FREQ_MAX = 24000, NUM_SAMPLES = 256;
    const float VOLUME_MULTIPLIER = 40, SYNC_DELAY = 0.05f, VOICE_SILENT_THRESHOLD = 0.01f;
    const int minFreqDataIndex = FREQ_LOW * NUM_SAMPLES / FREQ_MAX, maxFreqDataIndex = FREQ_HIGH * NUM_SAMPLES / FREQ_MAX;

    static readonly object syncDelay = Wait.Seconds(SYNC_DELAY);

    readonly float[] freqData = new float[NUM_SAMPLES];
    readonly AverageSampler averageSampler = new();
    float currentSoundLevel;
    bool voiceSyncing;
    Routine? syncRoutine;

    public void StartSync() => syncRoutine ??= routineHost.Owner.ActiveInHierarchy ? routineHost.StartRoutine(Sync()) : null;

    public void StopSync()
    {
        routineHost.StopRoutine(syncRoutine);
        syncRoutine = null;
    }

    IEnumerator Sync()
    {
        while (true)
        {
            if (voiceSyncAudioSource.IsPlaying)
            {
                SyncVoiceWithSound();
            }
            else if (voiceSyncing)
            {
                FadeOutSyncedAnimation();
            }
            yield return syncDelay;
        }
    }

    public void SyncVoiceWithSound()
    {
        // Said at every sample, since hiding the dragon in mid-word makes its animator forget.
        dragonAnimation.SetMouthActive(true);
        voiceSyncing = true;
        currentSoundLevel = averageSampler.MovingAverage(BandVol());
        dragonAnimation.SetMouthLevel(currentSoundLevel);
    }

    public void FadeOutSyncedAnimation()
    {
        if (currentSoundLevel > VOICE_SILENT_THRESHOLD)
        {
            currentSoundLevel /= 2;
            dragonAnimation.SetMouthLevel(currentSoundLevel);
            return;
        }
        (currentSoundLevel, voiceSyncing) = (0, false);
        dragonAnimation.SetMouthActive(false);
    }

    /// <summary>How loud the vowels are, from 0 to 1.</summary>
    public float BandVol()
    {
        voiceSyncAudioSource.GetSpectrum(freqData);
        var sum = 0f;
        for (var bin = minFreqDataIndex; bin <= maxFreqDataIndex; bin++)
        {
            sum += freqData[bin];
        }
        return MathF.Min(1, sum / (maxFreqDataIndex - minFreqDataIndex + 1) * VOLUME_MULTIPLIER);
    }

    /// <summary>The mean of the last three levels. It is never cleared, so a new word starts from the end of the last.</summary>
    public sealed class AverageSampler
    {
        const int SAMPLES_COUNT = 3;

        readonly float[] samples = new float[SAMPLES_COUNT];
        float averageValue;
        int oldestSamplePosition;
        int currentSamplesCount;

        public float MovingAverage(float newSample)
        {
            averageValue += newSample - samples[oldestSamplePosition];
            samples[oldestSamplePosition] = newSample;
            currentSamplesCount = Math.Max(currentSamplesCount, oldestSamplePosition + 1);
            oldestSamplePosition = (oldestSamplePosition + 1) % SAMPLES_COUNT;
            return averageValue / currentSamplesCount;
        }
    }
}
