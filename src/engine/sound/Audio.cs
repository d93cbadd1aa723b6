using System.Collections.Immutable;

namespace Orvel.Engine;

/// <summary>All the sound that is playing, its master volume, and where it is heard.</summary>
public static class Audio
{
    public const int SampleRate = 48000;

    static readonly List<Playback> playbacks = [];
    static ImmutableArray<AudioStream> streams = [];

    static Audio() => Game.Resetting += static () =>
    {
        playbacks.Clear();
        (Output, Bus, MasterVolume, streams) = (null, null, 1, []);
    };

    /// <summary>Raised in the frame in which a sound begins, which is after its delay.</summary>
    public static event Action<AudioClip, AudioSource>? Started;

    public static float MasterVolume { get; set => field = Unit(value); } = 1;

    /// <summary>A group that every source passes through after its own, so that a dialog can hush a scene that it knows nothing of.</summary>
    public static AudioMixerGroup? Bus { get; set; }

    /// <summary>Where the mix goes. With none, nothing is decoded or mixed; a new one joins what is playing.</summary>
    public static SoundOutput? Output
    {
        get;
        set
        {
            field = value;
            foreach (var playback in playbacks)
            {
                playback.Silence();
            }
        }
    }

    internal static double Time { get; private set; }
    internal static List<Playback> Playbacks => playbacks;
    internal static ImmutableArray<AudioStream> Streams => streams;

    /// <summary>Ends a frame: what it started or changed becomes audible, and every sound moves on by the frame's length.</summary>
    internal static void Step(float seconds)
    {
        for (var i = 0; i < playbacks.Count; i++)
        {
            playbacks[i].Step(seconds, Output);
        }

        playbacks.RemoveAll(static playback => playback.Ended);
        Time += seconds;

        if (Output == null)
        {
            foreach (var stream in streams)
            {
                stream.Skip(seconds);
            }
        }
    }

    /// <summary>Holds a volume to 0..1; what is not a number is silent.</summary>
    internal static float Unit(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;

    internal static void Announce(AudioClip clip, AudioSource source) => Started?.Invoke(clip, source);

    internal static void Open(AudioStream stream) => ImmutableInterlocked.Update(ref streams, all => all.Add(stream));

    internal static void Close(AudioStream stream) => ImmutableInterlocked.Update(ref streams, all => all.Remove(stream));
}
