namespace Orvel.Engine;

/// <summary>Critically damped following: call once a frame and keep the velocity between calls. It never overshoots.</summary>
public static class Smoothing
{
    /// <summary><paramref name="smoothTime"/> is roughly how long it takes to get there; the step is this frame unless given.</summary>
    public static Vector3 Damp(
        Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? step = null)
    {
        var seconds = step ?? Clock.Delta;
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = (from - to).ClampLength(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        var next = from - gap + (gap + drift) * decay;
        if (Vector3.Dot(to - from, next - to) > 0)
        {
            velocity = default;
            return to;
        }
        return next;
    }

    public static Vector2 Damp(
        Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? step = null)
    {
        var wide = velocity.WithZ();
        var next = Damp(from.WithZ(), to.WithZ(), ref wide, smoothTime, maxSpeed, step);
        velocity = wide.XY();
        return next.XY();
    }

    public static float Damp(
        float from, float to, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? step = null)
    {
        var wide = new Vector2(velocity, 0);
        var next = Damp(new Vector2(from, 0), new Vector2(to, 0), ref wide, smoothTime, maxSpeed, step);
        velocity = wide.X;
        return next.X;
    }

    /// <summary>In degrees, the short way round.</summary>
    public static float DampAngle(
        float from, float to, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? step = null) =>
        Damp(from, from + Maths.DeltaAngle(from, to), ref velocity, smoothTime, maxSpeed, step);
}
