namespace Orvel.Engine;

/// <summary>One line of a sequence, acting on one object. Times are in seconds from the start of the sequence.</summary>
public abstract class SequenceTrack
{
    /// <summary>Forgives rounding, so that what is due at 0.5 s happens in the fifteenth frame of a thirtieth.</summary>
    internal const float Slack = 1e-4f;

    private protected SequenceTrack(string name, SceneObject? target) => (Name, Target) = (name, target);

    public string Name { get; }
    public SceneObject? Target { get; set; }
    public bool Muted { get; set; }
    public abstract float End { get; }

    /// <summary>Empties the track, to be filled again.</summary>
    public abstract void Clear();

    public override string ToString() => Name;

    internal static float EndOfAll<T>(List<T> tracks) where T : SequenceTrack
    {
        var end = 0f;
        foreach (var track in tracks)
        {
            end = track.Muted ? end : MathF.Max(end, track.End);
        }
        return end;
    }

    /// <summary>Makes things as they are at the end of the step.</summary>
    internal virtual void Show(in SequenceStep step) { }

    /// <summary>Calls into the game for what the step passed, once all tracks have shown.</summary>
    internal virtual void Notify(in SequenceStep step) { }

    /// <summary>The sequence stopped, or the track is muted. Called again and again.</summary>
    internal virtual void Release() { }

    /// <summary>The same content, not playing, for a copy of the player.</summary>
    internal abstract SequenceTrack Copy(Func<SceneObject?, SceneObject?> twinOf);
}

/// <summary>
/// The stretch of a sequence that one frame covers. It starts below 0 on the way in to the first frame, and on each loop.
/// </summary>
readonly record struct SequenceStep(SequencePlayer Player, int Run, float From, float To)
{
    /// <summary>A callback has stopped, restarted or moved the player.</summary>
    public bool IsOvertaken => Player.Run != Run;

    public bool Passes(float time) => time - SequenceTrack.Slack > From && time - SequenceTrack.Slack <= To;

    public bool EndsWithin(float start, float end) => To >= start - SequenceTrack.Slack && To < end - SequenceTrack.Slack;
}
