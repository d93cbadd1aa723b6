/*
 * Builds tweens that move, turn, scale, hop and shake a scene object, through To or Custom. Start
 * values are read as the tween begins, so steps queued in a sequence carry on from where the last
 * one left the object. World and local variants share property names, as do shakes, so a newer
 * MoveLocalTo or Shake takes the value from an older MoveTo on the same object unless both belong
 * to one sequence.
 */
namespace Orvel.Engine;

// Tweens of where an object is. Angles are in degrees.
public static partial class Tweens
{
    const string Position = "position";
    const string Rotation = "rotation";
    const string Scale = "scale";

    /// <summary>
    /// Indexed by the number of an Axis, so the order must stay that of the enum. The part before
    /// the dot must match the whole property's name, or a tween of all axes would not cover one of
    /// a single axis.
    /// </summary>
    static readonly string[] positionAxes = ["position.x", "position.y", "position.z"];
    static readonly string[] scaleAxes = ["scale.x", "scale.y", "scale.z"];

    public static Tween MoveTo(this SceneObject o, Vector3 to, float seconds) =>
        To(o, Position, () => o.Position, value => o.Position = value, to, seconds);

    public static Tween MoveLocalTo(this SceneObject o, Vector3 to, float seconds) =>
        To(o, Position, () => o.LocalPosition, value => o.LocalPosition = value, to, seconds);

    public static Tween MoveTo(this SceneObject o, Axis axis, float to, float seconds) =>
        AxisTo(o, positionAxes, axis, () => o.Position, value => o.Position = value, to, seconds);

    public static Tween MoveLocalTo(this SceneObject o, Axis axis, float to, float seconds) =>
        AxisTo(o, positionAxes, axis, () => o.LocalPosition, value => o.LocalPosition = value, to, seconds);

    public static Tween MoveLocalBy(this SceneObject o, Vector3 offset, float seconds) => Custom(o, Position, seconds, () =>
    {
        var from = o.LocalPosition;
        // Counts from the start read above: from X 1 with an offset of 4, t = 0.5 gives 3.
        return t => o.LocalPosition = from + offset * t;
    });

    public static Tween ScaleTo(this SceneObject o, Vector3 to, float seconds) =>
        To(o, Scale, () => o.LocalScale, value => o.LocalScale = value, to, seconds);

    public static Tween ScaleTo(this SceneObject o, float to, float seconds) => o.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleTo(this SceneObject o, Axis axis, float to, float seconds) =>
        AxisTo(o, scaleAxes, axis, () => o.LocalScale, value => o.LocalScale = value, to, seconds);

    /// <summary>The short way round.</summary>
    public static Tween TurnTo(this SceneObject o, Quaternion to, float seconds) =>
        To(o, Rotation, () => o.Rotation, value => o.Rotation = value, to, seconds);

    public static Tween TurnTo(this SceneObject o, Vector3 eulerAngles, float seconds) => o.TurnTo(Rotations.Euler(eulerAngles), seconds);

    public static Tween TurnLocalTo(this SceneObject o, Quaternion to, float seconds) =>
        To(o, Rotation, () => o.LocalRotation, value => o.LocalRotation = value, to, seconds);

    public static Tween TurnLocalTo(this SceneObject o, Vector3 eulerAngles, float seconds) =>
        o.TurnLocalTo(Rotations.Euler(eulerAngles), seconds);

    /// <summary>About the object's own axes, and all the way: 720 is two whole turns.</summary>
    public static Tween TurnBy(this SceneObject o, Vector3 eulerAngles, float seconds) => Custom(o, Rotation, seconds, () =>
    {
        var from = o.LocalRotation;
        // Scales the angles before making a rotation, so whole turns survive: 720 at t = 0.25 is
        // 180. A blend between two quaternions would find the same rotation at both ends and not
        // move.
        return t => o.LocalRotation = from * Rotations.Euler(eulerAngles * t);
    });

    /// <summary>Hops to a point in the world, in arcs of the given height.</summary>
    public static Tween JumpTo(this SceneObject o, Vector3 to, float height, int jumps, float seconds) =>
        Jump(o, () => o.Position, value => o.Position = value, to, height, jumps, seconds);

    public static Tween JumpLocalTo(this SceneObject o, Vector3 to, float height, int jumps, float seconds) =>
        Jump(o, () => o.LocalPosition, value => o.LocalPosition = value, to, height, jumps, seconds);

    /// <summary>Trembles by up to <paramref name="strength"/> on each axis, dying away, and ends where it began.</summary>
    public static Tween Shake(this SceneObject o, Vector3 strength, float seconds, float perSecond = 10) =>
        Tremble(o, Position, seconds, perSecond, () => o.LocalPosition, (from, swing) => o.LocalPosition = from + swing * strength);

    /// <summary>
    /// The swing multiplies on the right of the start rotation, so it turns about the object's own
    /// axes.
    /// </summary>
    public static Tween ShakeRotation(this SceneObject o, Vector3 degrees, float seconds, float perSecond = 10) =>
        Tremble(o, Rotation, seconds, perSecond, () => o.LocalRotation, (from, swing) =>
            o.LocalRotation = from * Rotations.Euler(swing * degrees));

    public static Tween ShakeScale(this SceneObject o, Vector3 strength, float seconds, float perSecond = 10) =>
        Tremble(o, Scale, seconds, perSecond, () => o.LocalScale, (from, swing) => o.LocalScale = from + swing * strength);

    /// <summary>
    /// Reads the whole vector again at each write and replaces one element, so tweens of the other
    /// axes can run at the same time without undoing each other.
    /// </summary>
    static Tween AxisTo(SceneObject o, string[] names, Axis axis, Func<Vector3> get, Action<Vector3> set, float to, float seconds) =>
        To(o, names[(int)axis], () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, seconds);

    static Tween Jump(SceneObject o, Func<Vector3> get, Action<Vector3> set, Vector3 to, float height, int jumps, float seconds) =>
        To(o, Position, get, set, to, seconds, (from, end, t) =>
        {
            // The place within the current hop, from 0 to 1, with zero or fewer jumps taken as
            // one. For 2 jumps, t = 0.25 gives hop 0.5, and 4 * 0.5 * 0.5 = 1 lifts by the full
            // height; at hop 0 the object is on the straight line.
            var hop = Maths.Repeat(t * Math.Max(1, jumps), 1);
            return Vector3.Lerp(from, end, t) + Vector3.UnitY * (height * 4 * hop * (1 - hop));
        }).Eased(Ease.Linear);

    static Tween Tremble<T>(SceneObject o, string property, float seconds, float perSecond, Func<T> get, Action<T, Vector3> set) =>
        Custom(o, property, seconds, () =>
        {
            var from = get();
            // Drawn once per tween, so the axes swing out of step. At 10 per second for 1 second,
            // a factor of 1 reaches 10 pi, which is ten half waves.
            var rates = new Vector3(Rng.Range(0.7f, 1.3f), Rng.Range(0.7f, 1.3f), Rng.Range(0.7f, 1.3f)) * (MathF.PI * perSecond * seconds);
            // The factor 1 - t halves the reach by midway and makes it 0 at t = 1, which brings
            // the value back to its start whatever the rates.
            return t => set(from, Vector3.Sin(rates * t) * (1 - t));
        }).Eased(Ease.Linear);
}

/// <summary>
/// The numbers serve as indexes into vectors and the axis name arrays, so X, Y and Z must stay 0, 1
/// and 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}
