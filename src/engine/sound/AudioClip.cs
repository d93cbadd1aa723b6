namespace Orvel.Engine;

/// <summary>A light handle on a sound. Its samples are decoded off the main thread when first heard, and can be dropped again.</summary>
public sealed class AudioClip
{
    readonly Func<Pcm> decode;
    Task<Pcm>? samples;
    bool used;

    /// <summary>A clip from an Ogg Vorbis or 16-bit WAV file of known length.</summary>
    public AudioClip(string name, float length, Func<Stream> open) : this(name, length, () => DecodeFile(open))
    {
    }

    AudioClip(string name, float length, Func<Pcm> decode)
    {
        Name = name;
        Length = length;
        this.decode = decode;
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public static AudioClip Silent(string name, float length) => new(name, length, () => Pcm.Silence);

    public static AudioClip FromSamples(string name, float[] mono, int rate = Audio.SampleRate)
    {
        var pcm = new Pcm([.. mono.Select(sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue))], 1, rate);
        return new AudioClip(name, (float)mono.Length / rate, () => pcm);
    }

    /// <summary>Starts decoding now, so that the first play is not late.</summary>
    public void Preload() => Load();

    /// <summary>Frees the samples. What is playing plays on.</summary>
    public void Unload() => samples = null;

    public override string ToString() => Name;

    /// <summary>
    /// Decodes the whole sound once, and lets the samples go again. Throws an <see cref="InvalidDataException"/> when it is damaged,
    /// or lasts other than its stated length.
    /// </summary>
    public void Check()
    {
        Pcm pcm;
        try
        {
            pcm = decode();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException and not InvalidDataException)
        {
            throw new InvalidDataException($"The sound '{Name}' cannot be read: {exception.Message}", exception);
        }
        var seconds = (float)pcm.Frames / pcm.Rate;
        if (!float.IsFinite(Length) || MathF.Abs(seconds - Length) > 0.1f + (Length * 0.05f))
        {
            throw new InvalidDataException($"The sound '{Name}' lasts {seconds} s, not the {Length} s stated.");
        }
    }

    /// <summary>Frees the samples unless the clip was played since the last call.</summary>
    internal void UnloadIfIdle()
    {
        if (!used)
        {
            Unload();
        }

        used = false;
    }

    internal Task<Pcm> Load()
    {
        used = true;
        return samples ??= Task.Run(DecodeOrSilence);
    }

    static Pcm DecodeFile(Func<Stream> open)
    {
        using var stream = open();
        return Pcm.Decode(stream);
    }

    Pcm DecodeOrSilence()
    {
        try
        {
            return decode();
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.ErrorOnce($"The sound '{Name}' cannot be read: {exception.Message}"));
            return Pcm.Silence;
        }
    }
}
