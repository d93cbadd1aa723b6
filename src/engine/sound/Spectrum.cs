/*
 * Adds up the windowed samples of a source's running playbacks, transforms the sum and writes out
 * magnitudes. All calls share one static buffer, cleared at the start, so they must not overlap.
 */
namespace Orvel.Engine;

/// <summary>Works out a source's spectrum from its clips at their game-clock positions, so that it needs no sound device.</summary>
internal static class Spectrum
{
    public const int Bins = 256;

    const int Size = Bins * 2;

    static readonly Complex[] buffer = new Complex[Size];
    static readonly double[] window = [.. Enumerable.Range(0, Size).Select(BlackmanHarris)];

    public static void Read(AudioSource source, Span<float> bins)
    {
        Array.Clear(buffer);
        foreach (var playback in Audio.Playbacks)
        {
            if (playback.Source != source || playback.Ended || playback.Paused || playback.Delay > 0)
            {
                continue;
            }

            // Waits here until the clip has been decoded.
            var pcm = playback.Clip.Load().Result;
            // Clip frames per output sample: a 44.1 kHz clip at pitch 1 moves 0.91875 at a time.
            var step = (double)playback.Pitch * pcm.Rate / Audio.SampleRate;
            for (var i = 0; i < Size; i++)
            {
                buffer[i] += pcm.At(playback.Position * pcm.Rate + i * step, playback.Loops).X * playback.Volume * window[i];
            }
        }

        FftSharp.FFT.Forward(buffer.AsSpan());
        // Real input mirrors its upper half, so 256 of 512 results suffice; longer spans keep
        // their old values beyond that.
        for (var i = 0; i < Math.Min(bins.Length, Bins); i++)
        {
            bins[i] = (float)buffer[i].Magnitude / Size;
        }
    }

    static double BlackmanHarris(int index)
    {
        var angle = Math.Tau * index / Size;
        return 0.35875 - 0.48829 * Math.Cos(angle) + 0.14128 * Math.Cos(2 * angle) - 0.01168 * Math.Cos(3 * angle);
    }
}
