namespace Orvel.Engine;

/// <summary>A sound placed on a track. Without a duration it plays to its end, however long the sound put in its place may be.</summary>
public sealed record SoundCue(AudioClip? Sound, float Start, float? Duration = null, float Volume = 1, float FadeIn = 0, float FadeOut = 0)
{
    public float End => Start + (Duration ?? Sound?.Length ?? 0);

    internal float VolumeAt(float time) =>
        Volume * (FadeIn > 0 ? Maths.Clamp01((time - Start) / FadeIn) : 1) * (FadeOut > 0 ? Maths.Clamp01((End - time) / FadeOut) : 1);
}

/// <summary>
/// Plays sounds over whatever its source plays, and cuts them off when the sequence stops.
/// The source is the one given, or the first at or below the track's object, or else one on the player's own object.
/// </summary>
public sealed class SoundTrack(string name, AudioSource? source = null) : SequenceTrack(name, source?.Owner)
{
    readonly List<SoundCue> cues = [];
    readonly List<Playback?> sounding = [];

    public IReadOnlyList<SoundCue> Cues => cues;

    public override float End
    {
        get
        {
            var end = 0f;
            foreach (var cue in cues)
            {
                end = MathF.Max(end, cue.End);
            }
            return end;
        }
    }

    public SoundTrack Play(float at, AudioClip? sound, float volume = 1, float? seconds = null, float fadeIn = 0, float fadeOut = 0)
    {
        cues.Add(new SoundCue(sound, at, seconds, volume, fadeIn, fadeOut));
        sounding.Add(null);
        return this;
    }

    /// <summary>Puts one sound in the place of all that the track has.</summary>
    public void ReplaceSounds(AudioClip? sound)
    {
        for (var i = 0; i < cues.Count; i++)
        {
            cues[i] = cues[i] with { Sound = sound };
        }
    }

    public override void Clear()
    {
        Release();
        cues.Clear();
        sounding.Clear();
    }

    internal override void Show(in SequenceStep step)
    {
        for (var i = 0; i < cues.Count; i++)
        {
            var cue = cues[i];
            var due = step.EndsWithin(cue.Start, cue.End);
            if (!due || step.From < 0)
            {
                sounding[i]?.Stop();
                sounding[i] = null;
            }
            if (due)
            {
                (sounding[i] ??= Begin(cue, step))?.VolumeScale = cue.VolumeAt(step.To);
            }
        }
    }

    internal override void Release()
    {
        for (var i = 0; i < sounding.Count; i++)
        {
            sounding[i]?.Stop();
            sounding[i] = null;
        }
    }

    internal override SequenceTrack Copy(Func<SceneObject?, SceneObject?> twinOf)
    {
        var target = twinOf(Target ?? source?.Owner);
        var twin = source?.Owner?.GetAll<AudioSource>().IndexOf(source) is { } place
            ? twinOf(source.Owner)?.GetAll<AudioSource>().ElementAtOrDefault(place)
            : null;
        var copy = new SoundTrack(Name, twin) { Target = target, Muted = Muted };
        copy.cues.AddRange(cues);
        copy.sounding.AddRange(new Playback?[cues.Count]);
        return copy;
    }

    Playback? Begin(SoundCue cue, in SequenceStep step)
    {
        var speaker = source is not null && (Target is null || Target == source.Owner) ? source : Target?.GetInChildren<AudioSource>();
        speaker ??= step.Player.Owner.Get<AudioSource>() ?? step.Player.Owner.Add<AudioSource>();
        if (cue.Sound is null || !speaker.IsRunning || step.Player.Speed == 0)
        {
            return null;
        }
        var playback = new Playback(speaker, cue.Sound) { OneShotPitch = step.Player.Speed };
        // Up to a frame late is better than losing the attack; only a sound joined in its middle skips ahead.
        playback.Seek(step.Passes(cue.Start) ? 0 : step.To - cue.Start);
        Audio.Playbacks.Add(playback);
        return playback;
    }
}
