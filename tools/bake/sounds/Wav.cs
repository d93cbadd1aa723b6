/*
 * Converts between float samples and 16-bit PCM in a WAV container. Write makes a mono file with a
 * fixed 44-byte header; Read finds its chunks by their markers and brings the sound to Dsp.Rate.
 */
using System.Runtime.InteropServices;

namespace Kivolanda.Bake.Sounds;

/// <summary>Reads and writes 16-bit WAV files.</summary>
internal static class Wav
{
    public static byte[] Write(float[] samples)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // This size leaves out the 8 bytes up to and including itself: 36 more of header, then two
        // per sample.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // plain samples
        writer.Write((short)1); // channels
        writer.Write(Dsp.Rate);
        writer.Write(Dsp.Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
        {
            // Without the clamp, a sample beyond 1 could overflow a short.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        return stream.ToArray();
    }

    /// <summary>The first channel, at the toolkit's rate.</summary>
    public static Sound Read(byte[] file)
    {
        var format = file.AsSpan().IndexOf("fmt "u8);
        var data = file.AsSpan().IndexOf("data"u8);
        if (!file.AsSpan().StartsWith("RIFF"u8) || format < 0 || data < format || BitConverter.ToInt16(file, format + 22) != 16)
        {
            throw new InvalidDataException("not a 16-bit WAV file");
        }

        int channels = BitConverter.ToInt16(file, format + 10);
        // A WAV written to a pipe may declare a length larger than what follows, so the bytes
        // present set the limit.
        var length = (int)Math.Min(BitConverter.ToUInt32(file, data + 4), file.Length - data - 8);
        var values = MemoryMarshal.Cast<byte, short>(file.AsSpan(data + 8, length)).ToArray();
        float[] samples = [.. values.Where((_, i) => i % channels == 0).Select(value => value / 32768f)];
        return new Sound(Dsp.Resample(samples, BitConverter.ToInt32(file, format + 12) / (double)Dsp.Rate));
    }
}
