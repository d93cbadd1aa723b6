namespace Kivolanda.Bake.Sounds;

/// <summary>How loud each kind of sound is baked, in LUFS.</summary>
public enum Level
{
    Speech = -18,
    Effect = -19,
    Loop = -24,
    Music = -28,
    Ambience = -31,
}

/// <summary>A finished sound, which only remains to be levelled and written.</summary>
public sealed class Track(float[] samples, Level level, bool loops, float decibels = 0) : Recipe
{
    // Leaves room under -1 dBFS for what resampling and Ogg coding add.
    const float CeilingDecibels = -2.5f;

    public Track At(Level other) => new(samples, other, loops, decibels);

    public Track Louder(float byDecibels) => new(samples, level, loops, decibels + byDecibels);

    public Track Quieter(float byDecibels) => Louder(-byDecibels);

    public override void Bake(BakeOutput output) =>
        output.Write(AssetKind.Sound, ".wav", ToWav()).Seconds = (float)samples.Length / Dsp.Rate;

    internal byte[] ToWav()
    {
        var measured = level == Level.Effect ? Loudness.Loudest(samples) : Loudness.Overall(Checked());
        var gain = Dsp.FromDecibels((int)level + decibels - measured);
        float[] levelled = [.. Checked().Select(sample => sample * gain)];
        Loudness.Limit(levelled, Dsp.FromDecibels(CeilingDecibels), loops);
        return Wav.Write(levelled);
    }

    float[] Checked() => samples.All(float.IsFinite) && samples.Any(sample => sample != 0)
        ? samples
        : throw new InvalidDataException("the sound is silent, or not a number");
}
