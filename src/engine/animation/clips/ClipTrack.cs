namespace Orvel.Engine;

/// <summary>What a track drives.</summary>
public enum Channel
{
    /// <summary>Added to the local position at rest.</summary>
    Offset,

    /// <summary>Euler angles on top of the local rotation at rest.</summary>
    Turn,

    /// <summary>A share of the scale at rest that is added to it: 0 leaves it, 1 doubles it.</summary>
    Growth,
    Position,
    Rotation,
    Scale,

    /// <summary>From 0 to 100, on every mesh at or below the object that has a shape of the track's property name.</summary>
    BlendShape,
    Color,
    Alpha,

    /// <summary>The keys are places in <see cref="ClipTrack.Sprites"/>.</summary>
    Sprite,
    Active,
    MaterialProperty,

    /// <summary>A public number, flag, vector or colour of a component, named "Type.Member".</summary>
    Member,
}

/// <summary>
/// Names one animated value. The path is empty for the animator's own object, a name at any depth below it, or a path such as "Pot/Lid".
/// </summary>
public readonly record struct TrackTarget(string Path, Channel Channel, string Property = "");

/// <summary>The keys of one value in a clip, in the order of their times.</summary>
public sealed record ClipTrack(TrackTarget Target, ClipKey[] Keys, Sprite?[]? Sprites = null)
{
    public Vector4 Evaluate(float time)
    {
        var (next, end) = (0, Keys.Length);
        while (next < end)
        {
            var middle = (next + end) / 2;
            (next, end) = Keys[middle].Time <= time ? (middle + 1, end) : (next, middle);
        }
        if (next == 0 || next == Keys.Length)
        {
            return Keys.Length == 0 ? default : Keys[Math.Max(next - 1, 0)].Value;
        }
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
