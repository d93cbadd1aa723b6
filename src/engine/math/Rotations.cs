/*
 * Builds, compares and takes apart rotations, converting between degrees and the radians that the
 * library uses. Look and FromTo fall back to another axis where a cross product vanishes, and
 * TurnTowards relies on Angle to limit its step.
 */
namespace Orvel.Engine;

/// <summary>Quaternions in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    /// <summary>Points +z along <paramref name="forward"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        // No sideways axis exists when forward is parallel to up, or zero, so the turn is taken
        // straight from +z.
        if (x == default)
        {
            return FromTo(Vector3.UnitZ, z);
        }
        var y = Vector3.Cross(z, x);
        // The axes go in as rows, because vectors are multiplied from the left.
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == default)
        {
            // Parallel vectors have no axis of their own. Opposite ones need a half turn about
            // some perpendicular, so the cross is taken with x, or with y when the vector lies
            // nearly along x.
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized().X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        }
        return About(axis, Maths.Angle(from, to));
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value; the minimum
    /// keeps rounding from leaving the range of Acos.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.RadToDeg;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        // With 90 degrees to go and 30 allowed, this goes a third of the way. Equal rotations
        // return early, before the division by a zero angle.
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        // The length of the turned z axis within the x-z plane, which nears zero when looking
        // straight up or down.
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, y and z are the same turn.
        return level > 1e-4f
            ? new Vector3(Wrap(x), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)))
            : new Vector3(Wrap(x), Wrap(MathF.Atan2(-m.M13, m.M11)), 0);
    }

    static float Wrap(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        // -90 becomes 270, but a tiny negative from rounding becomes 0 instead of almost 360.
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(0, degrees);
    }
}
