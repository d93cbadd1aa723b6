namespace Orvel.Engine;

/// <summary>
/// How a figure differs from its rest pose. Each call gives a new pose and adds to what is there,
/// so a pose library is a set of extension methods that can be chained in any order.
/// </summary>
public sealed class Pose
{
    readonly Dictionary<TrackTarget, Vector4> values;

    Pose(Dictionary<TrackTarget, Vector4> values) => this.values = values;

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<TrackTarget> Targets => values.Keys;

    internal Vector4 this[TrackTarget target] => values.GetValueOrDefault(target);

    public static Pose operator +(Pose a, Pose b) => new(a.Targets.Union(b.Targets).ToDictionary(key => key, key => a[key] + b[key]));

    public static Pose operator -(Pose a, Pose b) => a + b * -1;

    public static Pose operator *(Pose pose, float amount) => new(pose.Targets.ToDictionary(key => key, key => pose[key] * amount));

    public static Pose Mix(Pose from, Pose to, float t) => from * (1 - t) + to * t;

    public Vector3 TurnOf(string bone) => this[new(bone, Channel.Turn)].AsVector3();

    /// <summary>In degrees, about the bone's own axes.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => Plus(new(bone, Channel.Turn), new Vector4(x, y, z, 0));

    public Pose Turn(string bone, Vector3 degrees) => Turn(bone, degrees.X, degrees.Y, degrees.Z);

    /// <summary>Along the axes of the bone's parent.</summary>
    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) => Plus(new(bone, Channel.Offset), new Vector4(x, y, z, 0));

    public Pose Move(string bone, Vector3 offset) => Move(bone, offset.X, offset.Y, offset.Z);

    public Pose Scale(string bone, float x, float y, float z) => Plus(new(bone, Channel.Growth), new Vector4(x - 1, y - 1, z - 1, 0));

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    /// <summary>Scales the height and keeps the volume: below 1 squashes, above 1 stretches.</summary>
    public Pose Squash(string bone, float height) => Scale(bone, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>From 0 to 100.</summary>
    public Pose Shape(string name, float weight = 100) => Plus(new("", Channel.BlendShape, name), new Vector4(weight));

    /// <summary>Seen in a mirror: bones whose names start with "Left" and "Right" change places.</summary>
    public Pose Mirrored() => new(values.ToDictionary(
        pair => pair.Key with { Path = OtherSide(pair.Key.Path) },
        pair => pair.Key.Channel switch
        {
            Channel.Turn => pair.Value * new Vector4(1, -1, -1, 0),
            Channel.Offset => pair.Value * new Vector4(-1, 1, 1, 0),
            _ => pair.Value,
        }));

    /// <summary>With those bones and shapes back at rest.</summary>
    public Pose Without(params string[] names) =>
        new(values.Where(pair => !names.Contains(pair.Key.Path) && !names.Contains(pair.Key.Property)).ToDictionary());

    static string OtherSide(string bone) =>
        bone.StartsWith("Left", StringComparison.Ordinal) ? "Right" + bone["Left".Length..]
        : bone.StartsWith("Right", StringComparison.Ordinal) ? "Left" + bone["Right".Length..]
        : bone;

    Pose Plus(TrackTarget target, Vector4 value) => new(new(values) { [target] = this[target] + value });
}
