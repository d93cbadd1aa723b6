namespace Orvel.Engine;

/// <summary>One playing of a clip, as the game sees it: it moves with the game clock, whether or not anything is heard.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip)
{
    Voice? voice;
    bool announced;

    public AudioSource Source { get; } = source;
    public AudioClip Clip { get; } = clip;

    /// <summary>A one-shot keeps the pitch it started with and never loops; otherwise both follow the source.</summary>
    public float? OneShotPitch { get; init; }

    public float VolumeScale { get; set; } = 1;
    public float Delay { get; set; }
    public double Position { get; private set; }
    public bool Paused { get; set; }
    public bool Ended { get; private set; }

    public float Pitch => OneShotPitch ?? Source.Pitch;
    public bool Loops => OneShotPitch == null && Source.Loop;
    public float Volume => Source.Mute ? 0 : Source.Volume * VolumeScale;

    public void Seek(double seconds)
    {
        Position = Math.Clamp(seconds, 0, Clip.Length);
        Silence();
    }

    public void Stop()
    {
        Ended = true;
        Silence();
    }

    /// <summary>Lets go of the voice. A new one is made at the current position when there is something to hear.</summary>
    public void Silence()
    {
        voice?.Release();
        voice = null;
    }

    public void Step(float seconds, SoundOutput? output)
    {
        if (Ended)
        {
            return;
        }

        if (Paused || Delay >= seconds)
        {
            Delay -= Paused ? 0 : seconds;
            Silence();
            return;
        }

        if (!announced)
        {
            Audio.Announce(Clip, Source);
        }

        announced = true;
        if (output != null)
        {
            Sound(output);
        }

        Position += (seconds - Delay) * Pitch;
        Delay = 0;
        if (Loops && Clip.Length > 0)
        {
            Position -= Math.Floor(Position / Clip.Length) * Clip.Length;
        }
        else if (Position >= Clip.Length || Position < 0)
        {
            Ended = true; // The voice runs a little behind, and is left to finish by itself.
        }
    }

    void Sound(SoundOutput output)
    {
        var isNew = voice == null;
        voice ??= new Voice(Clip.Load(), Position, Delay);
        var bus = Source.SkipsBus ? null : Audio.Bus;
        voice.Set(Volume * (Source.Output?.Volume ?? 1) * (bus?.Volume ?? 1), Pitch, Loops);
        if (isNew)
        {
            output.Add(voice);
        }
    }
}
