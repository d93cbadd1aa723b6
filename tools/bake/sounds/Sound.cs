using static Kivolanda.Bake.Sounds.Dsp;

namespace Kivolanda.Bake.Sounds;

/// <summary>A mono sound. Every operation gives a new one; baked as it is, it becomes a levelled effect in a small room.</summary>
public sealed class Sound(float[] samples) : Recipe
{
    internal float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    /// <summary>A sound from its value at each time in seconds, asked in order.</summary>
    public static Sound From(float seconds, Func<float, float> valueAt)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = valueAt((float)i / Rate);
        }

        return new Sound(samples);
    }

    public static Sound Silence(float seconds) => new(new float[Count(seconds)]);

    /// <summary>Sounds laid over each other, each from its own start time.</summary>
    public static Sound Arrange(IEnumerable<(float Start, Sound Sound)> parts)
    {
        var list = parts.ToList();
        var mix = new float[list.Select(part => Count(part.Start) + part.Sound.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (start, sound) in list)
        {
            var offset = Count(start);
            for (var i = 0; i < sound.Samples.Length; i++)
            {
                mix[offset + i] += sound.Samples[i];
            }
        }
        return new Sound(mix);
    }

    public static Sound operator +(Sound a, Sound b) => Arrange([(0, a), (0, b)]);

    public static Sound operator *(Sound sound, float gain) => sound.Map((sample, _) => sample * gain);

    /// <summary>The same sound, starting later.</summary>
    public Sound At(float seconds) => Arrange([(seconds, this)]);

    /// <summary>Another sound after this one; a negative gap overlaps them.</summary>
    public Sound Then(Sound next, float gap = 0) => Arrange([(0, this), (Seconds + gap, next)]);

    /// <summary>Repeats the sound, each time so many semitones higher and so much as loud as the time before.</summary>
    public Sound Repeat(int times, float every, float semitones = 0, float gain = 1) =>
        Arrange(Enumerable.Range(0, times).Select(i => (i * every, Pitched(i * semitones) * MathF.Pow(gain, i))));

    /// <summary>Higher and shorter, or lower and longer.</summary>
    public Sound Pitched(float semitones) => semitones == 0 ? this : new(Resample(Samples, Math.Pow(2, semitones / 12.0)));

    public Sound Reversed() => new([.. Enumerable.Reverse(Samples)]);

    /// <summary>Cuts or pads the sound to a length.</summary>
    public Sound Cut(float seconds)
    {
        var samples = Samples;
        Array.Resize(ref samples, Count(seconds));
        return new Sound(samples).Fade(0, MathF.Min(0.03f, seconds / 4));
    }

    /// <summary>Shapes the volume by points that lie evenly over the sound: (0, 1, 0) swells and dies.</summary>
    public Sound Shape(params float[] volumes) => Map((sample, t) => sample * volumes.Along(t / Seconds));

    public Sound Fade(float rise, float fall) =>
        Map((sample, t) => sample * (rise > 0 ? Ramp(t / rise) : 1) * (fall > 0 ? Ramp((Seconds - t) / fall) : 1));

    /// <summary>Strikes at once and dies away over the whole length.</summary>
    public Sound Struck() => Map((sample, t) => sample * MathF.Exp(-5.5f * t / Seconds)).Fade(0.0015f, Seconds / 5);

    public Sound Tremolo(float perSecond, float depth = 0.5f) =>
        Map((sample, t) => sample * (1 - depth * (0.5f + 0.5f * Sine(t * perSecond - 0.75))));

    /// <summary>Dulls the sound above a frequency; several frequencies make a sweep.</summary>
    public Sound LowPass(params float[] hertz) => Filtered(hertz, 0.707f, bands => bands.Low);

    public Sound HighPass(params float[] hertz) => Filtered(hertz, 0.707f, bands => bands.High);

    public Sound BandPass(float[] hertz, float resonance = 2) => Filtered(hertz, resonance, bands => bands.Band);

    public Sound Reverb(float wet = 0.2f, float seconds = 1.2f) => this + Room.Echoes(this, seconds) * wet;

    /// <summary>Brings the sound to the strength of the toolkit's own voices, so that gains in a mix mean what they say.</summary>
    public Sound Evened() => this * (0.25f / MathF.Max(Loudness.Strongest(Samples, 0.1f), 1e-6f));

    /// <summary>A levelled effect. Give a length where the game's timing depends on it.</summary>
    public Track AsEffect(float room = 0.1f, float? seconds = null) => OneShot(Level.Effect, room, seconds);

    /// <summary>As loud as the spoken lines.</summary>
    public Track AsVoice(float room = 0.05f, float? seconds = null) => OneShot(Level.Speech, room, seconds);

    /// <summary>A steady sound whose end is faded into its start, which shortens it by the overlap.</summary>
    public Track AsLoop(float overlap = 0.25f)
    {
        var samples = HighPass(30).Samples;
        var blend = Math.Min(Count(overlap), samples.Length / 2);
        var loop = samples[..^blend];
        for (var i = 0; i < blend; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / blend);
            loop[i] = samples[i] * rising + samples[loop.Length + i] * falling;
        }
        return new Track(loop, Level.Loop, loops: true);
    }

    /// <summary>A loop of exactly this length for sounds with a rhythm: what rings on past the end is heard over the start.</summary>
    public Track AsLoopOf(float seconds)
    {
        var samples = (Fade(0.001f, 0.005f) + Silence(Seconds + 0.1f)).HighPass(30).Samples;
        var loop = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return new Track(loop, Level.Loop, loops: true);
    }

    /// <summary>A quiet background loop.</summary>
    public Track AsAmbience() => AsLoop(overlap: 1).At(Level.Ambience);

    public override void Bake(BakeOutput output) => AsEffect().Bake(output);

    /// <summary>Without the tail that is too faint to hear.</summary>
    internal Sound Trimmed()
    {
        var floor = Samples.Select(MathF.Abs).DefaultIfEmpty().Max() * FromDecibels(-48);
        return new Sound(Samples[..(Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > floor) + 1)]).Fade(0, 0.005f);
    }

    Track OneShot(Level level, float room, float? seconds)
    {
        var sound = HighPass(30).Fade(0.0005f, 0.005f).Reverb(room, 0.45f);
        return new Track((seconds is { } length ? sound.Cut(length) : sound.Trimmed()).Samples, level, loops: false);
    }

    Sound Filtered(float[] hertz, float resonance, Func<(float Low, float Band, float High), float> pick)
    {
        var filter = new Filter();
        return Map((sample, t) => pick(filter.Step(sample, hertz.Along(t / Seconds), resonance)));
    }

    Sound Map(Func<float, float, float> change)
    {
        var result = new float[Samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = change(Samples[i], (float)i / Rate);
        }

        return new Sound(result);
    }
}
