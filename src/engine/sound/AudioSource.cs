namespace Orvel.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. All of it stops when the source is disabled.</summary>
public sealed class AudioSource : EngineComponent
{
    public const int SpectrumBins = Spectrum.Bins;

    const float FastestPitch = 3;

    Playback? playback;
    float startTime;

    /// <summary>What Play plays. Changing it stops the clip that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                playback?.Stop();
            }

            field = value;
        }
    }

    public float Volume { get; set => field = Audio.Unit(value); } = 1;

    /// <summary>The speed of play; below 0 it runs backwards.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, -FastestPitch, FastestPitch); } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }
    public AudioMixerGroup? Output { get; set; }

    /// <summary>Keeps its level whatever <see cref="Audio.Bus"/> does.</summary>
    public bool SkipsBus { get; set; }

    /// <summary>True also while it waits out a delay, and while a one-shot sounds.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var each in Audio.Playbacks)
            {
                if (each.Source == this && !each.Ended && !each.Paused)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>The place in the clip, in seconds. Set while nothing plays, it is where the next play starts.</summary>
    [NotCopied]
    public float Time
    {
        get => playback is { Ended: false } ? (float)playback.Position : startTime;
        set
        {
            if (playback is { Ended: false })
            {
                playback.Seek(value);
            }
            else
            {
                startTime = value;
            }
        }
    }

    /// <summary>Plays the clip from the start, or goes on after Pause.</summary>
    public void Play() => PlayDelayed(0);

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayDelayed(float seconds)
    {
        if (playback is { Ended: false, Paused: true })
        {
            SetPaused(false);
            return;
        }
        playback?.Stop();
        if (Clip == null || !IsRunning)
        {
            return;
        }

        playback = new Playback(this, Clip) { Delay = seconds > 0 ? seconds : 0 };
        playback.Seek(startTime);
        startTime = 0;
        Audio.Playbacks.Add(playback);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip != null && IsRunning && Pitch > 0)
        {
            Audio.Playbacks.Add(new Playback(this, clip) { OneShotPitch = Pitch, VolumeScale = volumeScale > 0 ? volumeScale : 0 });
        }
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var each in Audio.Playbacks)
        {
            if (each.Source == this)
            {
                each.Stop();
            }
        }
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Fills 256 bins, spread evenly from 0 to 24 kHz, with what this source plays now, before mixers and master volume.</summary>
    public void GetSpectrum(Span<float> bins) => Spectrum.Read(this, bins);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    void SetPaused(bool paused)
    {
        foreach (var each in Audio.Playbacks)
        {
            if (each.Source == this)
            {
                each.Paused = paused;
            }
        }
    }
}
