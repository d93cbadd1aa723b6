using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>Mixes all that plays into stereo at 48 kHz, for a sound device's thread or a recording to pull from.</summary>
public sealed class SoundOutput(bool realTime)
{
    const float Ceiling = 0.89f;
    const float LimiterRecovery = 1 / (0.15f * Audio.SampleRate);

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = [];
    float? volume;
    float limiter = 1;

    /// <summary>Fills the buffer with left and right samples in turn. In real time it never waits, for the game or for a decoder.</summary>
    public void Mix(Span<float> stereo)
    {
        var mix = MemoryMarshal.Cast<float, Vector2>(stereo);
        mix.Clear();
        while (arriving.TryDequeue(out var voice))
        {
            voices.Add(voice);
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(mix, mayWait: !realTime))
            {
                voices.RemoveAt(i);
            }
        }
        var streams = Audio.Streams;
        foreach (var stream in streams)
        {
            if (!stream.SkipsMasterVolume)
            {
                stream.AddTo(mix);
            }
        }

        Master(mix);
        foreach (var stream in streams)
        {
            if (stream.SkipsMasterVolume)
            {
                stream.AddTo(mix);
            }
        }
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    void Master(Span<Vector2> mix)
    {
        var wanted = Audio.MasterVolume;
        var now = volume ?? wanted;
        foreach (ref var frame in mix)
        {
            now += Math.Clamp(wanted - now, -Voice.VolumeSlew, Voice.VolumeSlew);
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)) * now;
            limiter = MathF.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling / peak);
            frame *= now * limiter;
        }
        volume = now;
    }
}
