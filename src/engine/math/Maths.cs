/*
 * Gathers scalar, angle and vector helpers that settle their edge cases by returning a plain
 * value: Clamp01 and Repeat carry the interpolation and angle methods, and Normalized carries the
 * vector ones.
 */
namespace Orvel.Engine;

/// <summary>The small sums that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws on crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Stops at the ends; <see cref="float.Lerp"/> goes past them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal limits give 0 instead of a division by zero; limits in falling order work too.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t) => Clamp01(t) * Clamp01(t) * (3 - 2 * Clamp01(t));

    /// <summary>
    /// Rounding down brings negative values up into range, so -30 with length 360 gives 330. The
    /// clamp catches results that rounding pushes just outside.
    /// </summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Rises to the length and falls back: with length 4, a value of 5 gives 3.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>
    /// The tolerance scales with the larger number, so hardly anything but zero itself approximates
    /// zero.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 10 to 350 the difference of 340 becomes -20; from 350 to 10, -340 repeats to 20.
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>
    /// Returns the target itself once it is within a step, so it neither overshoots nor misses by
    /// rounding.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) => from + (to - from).ClampLength(maxStep);

    /// <summary>
    /// A zero vector has no direction and gives 0. The clamp keeps a dot product rounded past 1
    /// from making Acos return NaN.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == default || b == default ? 0 : MathF.Acos(Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)) * RadToDeg;

    /// <summary>
    /// Negative when the turn from one to the other runs against the axis.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>Length one, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : default;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : default;

    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.Length() > max ? v.Normalized() * max : v;
}
