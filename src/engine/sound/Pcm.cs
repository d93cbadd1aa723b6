/*
 * Turns a sound file into 16-bit samples in memory and reads them back at any fractional frame.
 * Decode copies the stream and picks the Ogg or WAV path by its first four bytes; both paths pass
 * Sane before they allocate samples. Nothing changes the samples afterwards, and At blends four
 * neighbours from Frame, which settles what lies beyond either end.
 */
using System.Runtime.InteropServices;
using NVorbis;

namespace Orvel.Engine;

/// <summary>A decoded sound, kept as 16-bit samples at its own rate: half the memory of floats.</summary>
internal sealed class Pcm(short[] samples, int channels, int rate)
{
    public static readonly Pcm Silence = new([], 1, Audio.SampleRate);

    /// <summary>The longest sound that is read.</summary>
    const int MostSeconds = 600;

    public int Rate { get; } = rate;
    public int Frames { get; } = samples.Length / channels;

    /// <summary>Reads an Ogg Vorbis or 16-bit WAV file.</summary>
    public static Pcm Decode(Stream stream)
    {
        var file = new MemoryStream(stream.CanSeek ? (int)stream.Length : 0);
        stream.CopyTo(file);
        file.Position = 0;
        // GetBuffer gives the whole backing array, which can be longer than what was written, so
        // the span is cut to Length.
        var bytes = file.GetBuffer().AsSpan(0, (int)file.Length);
        return bytes.StartsWith("OggS"u8) ? DecodeOgg(file) : DecodeWav(bytes);
    }

    /// <summary>Left and right at a place between two frames, by cubic interpolation.</summary>
    public Vector2 At(double frame, bool loops)
    {
        var index = (int)Math.Floor(frame);
        var t = (float)(frame - index);
        var (a, b, c, d) = (Frame(index - 1, loops), Frame(index, loops), Frame(index + 1, loops), Frame(index + 2, loops));
        // At t = 0 this is exactly b, and it nears c as t nears 1, so neighbouring stretches join
        // without a step.
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / 32768;
    }

    Vector2 Frame(int index, bool loops)
    {
        // As uint a negative index becomes huge, so one comparison catches both ends.
        if ((uint)index >= (uint)Frames)
        {
            if (!loops || Frames == 0)
            {
                return Vector2.Zero;
            }

            // The remainder keeps its sign in C#, hence the second step: with 100 frames, -1 stays
            // -1, then becomes 99.
            index = (index % Frames + Frames) % Frames;
        }
        return new Vector2(samples[index * channels], samples[index * channels + (channels > 1 ? 1 : 0)]);
    }

    static Pcm DecodeOgg(Stream file)
    {
        using var reader = new VorbisReader(file);
        Sane(reader.Channels, reader.SampleRate, reader.TotalSamples);
        var samples = new short[reader.TotalSamples * reader.Channels];
        var block = new float[2048 * reader.Channels];
        var filled = 0;
        // If the decoder runs dry before the stated total, the rest of the array stays zero and
        // plays as silence.
        while (filled < samples.Length && reader.ReadSamples(block, 0, block.Length) is > 0 and int count)
        {
            for (var i = 0; i < count && filled < samples.Length; i++)
            {
                // Clamped first, as a decoded peak beyond 1 would not fit a short.
                samples[filled++] = (short)(Math.Clamp(block[i], -1, 1) * short.MaxValue);
            }
        }
        return new Pcm(samples, reader.Channels, reader.SampleRate);
    }

    static Pcm DecodeWav(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || BitConverter.ToInt16(format[14..]) != 16)
        {
            throw new InvalidDataException("only 16-bit WAV files are supported");
        }

        var (channels, rate) = (BitConverter.ToInt16(format[2..]), BitConverter.ToInt32(format[4..]));
        var data = Chunk(file, "data"u8);
        // Math.Max keeps a header with zero channels from dividing by zero, so that Sane gets to
        // reject it.
        Sane(channels, rate, data.Length / 2 / Math.Max((int)channels, 1));
        var samples = MemoryMarshal.Cast<byte, short>(data).ToArray();
        return new Pcm(samples, channels, rate);
    }

    /// <summary>Mono or stereo at a rate that sound cards play, and no longer than a song.</summary>
    static void Sane(int channels, int rate, long frames)
    {
        if (channels is < 1 or > 2 || rate is < 8000 or > 96000 || frames is < 0 or > MostSeconds * 96000L || frames > (long)MostSeconds * rate)
        {
            throw new InvalidDataException($"a sound of {channels} channels at {rate} Hz, {frames} frames long, is not one that is played");
        }
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = 12; file.StartsWith("RIFF"u8) && at + 8 <= file.Length;)
        {
            var declared = BitConverter.ToUInt32(file[(at + 4)..]);
            // Compared while still unsigned, so a huge length cannot turn negative; past this
            // check it fits an int.
            if (declared > file.Length - at - 8)
            {
                throw new InvalidDataException("a chunk of the WAV file is longer than the file");
            }
            var length = (int)declared;
            if (file[at..].StartsWith(id))
            {
                return file.Slice(at + 8, length);
            }

            // Chunks are padded to an even length: one of 5 bytes moves on by 14.
            at += 8 + length + length % 2;
        }
        throw new InvalidDataException("not a WAV or Ogg file");
    }
}
