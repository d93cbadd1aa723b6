using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>Sound that is fed as it plays, such as a video's, from any thread. With no output it drains by the game clock.</summary>
public sealed class AudioStream : IDisposable
{
    readonly Lock gate = new();
    readonly Queue<Vector2> frames;
    readonly int capacity;
    long framesPlayed;

    public AudioStream(float bufferSeconds = 1)
    {
        capacity = (int)(bufferSeconds * Audio.SampleRate);
        frames = new Queue<Vector2>(capacity);
        Audio.Open(this);
    }

    public float Volume { get; set; } = 1;
    public bool Paused { get; set; }

    /// <summary>Heard whatever the master volume is, as a video's sound is while it has the app's own sound hushed.</summary>
    public bool SkipsMasterVolume { get; init; }

    /// <summary>How much has been played since the last clearing: the clock for a picture to follow.</summary>
    public double PlayedSeconds => (double)Interlocked.Read(ref framesPlayed) / Audio.SampleRate;

    public float BufferedSeconds => (float)frames.Count / Audio.SampleRate;

    /// <summary>Queues left and right samples in turn, at 48 kHz. Returns how many floats there was room for.</summary>
    public int Write(ReadOnlySpan<float> stereo)
    {
        var offered = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (gate)
        {
            var count = Math.Min(offered.Length, capacity - frames.Count);
            foreach (var frame in offered[..count])
            {
                frames.Enqueue(frame);
            }

            return count * 2;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            frames.Clear();
            framesPlayed = 0;
        }
    }

    public void Dispose() => Audio.Close(this);

    internal void AddTo(Span<Vector2> mix) => Take(mix.Length, mix);

    internal void Skip(float seconds) => Take((int)MathF.Round(seconds * Audio.SampleRate), []);

    void Take(int count, Span<Vector2> mix)
    {
        lock (gate)
        {
            for (var i = 0; i < count && !Paused && frames.TryDequeue(out var frame); i++)
            {
                if (i < mix.Length)
                {
                    mix[i] += frame * Volume;
                }

                framesPlayed++;
            }
        }
    }
}
