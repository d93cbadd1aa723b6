namespace Orvel.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's space. By default, all round from a point.</summary>
public readonly record struct EmitterShape
{
    enum Form
    {
        Circle,
        Ring,
        Sphere,
        Fan,
        Cone,
        Box,
    }

    public float Radius { get; init; }

    Form Kind { get; init; }
    float HalfAngle { get; init; }
    Vector3 Size { get; init; }

    /// <summary>From all over a disc in x and y, outwards.</summary>
    public static EmitterShape Circle(float radius) => new() { Radius = radius };

    /// <summary>From the rim of a disc, outwards.</summary>
    public static EmitterShape Ring(float radius) => new() { Kind = Form.Ring, Radius = radius };

    public static EmitterShape Sphere(float radius) => new() { Kind = Form.Sphere, Radius = radius };

    /// <summary>Upwards in x and y, up to so many degrees to either side.</summary>
    public static EmitterShape Fan(float degrees, float radius = 0) => new() { Kind = Form.Fan, HalfAngle = degrees, Radius = radius };

    /// <summary>Like <see cref="Fan"/>, but in depth too.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new() { Kind = Form.Cone, HalfAngle = degrees, Radius = radius };

    /// <summary>From all through a box, straight up; a negative speed makes it rain.</summary>
    public static EmitterShape Box(float width, float height, float depth = 0) =>
        new() { Kind = Form.Box, Size = new(width, height, depth) };

    internal (Vector3 Position, Vector3 Direction) Draw()
    {
        switch (Kind)
        {
            case Form.Sphere:
                var outwards = Rng.OnUnitSphere;
                return (outwards * Radius * MathF.Cbrt(Rng.Value), outwards);
            case Form.Fan:
                return (Vector3.UnitX * Rng.Range(-Radius, Radius), Lean(Vector3.UnitX, Rng.Range(-HalfAngle, HalfAngle)));
            case Form.Cone:
                var disc = Rng.InsideUnitCircle;
                var level = new Vector3(disc.X, 0, disc.Y);
                return (level * Radius, Lean(level.Normalized(), HalfAngle * disc.Length()));
            case Form.Box:
                return (Size * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f)), Vector3.UnitY);
            default:
                var direction = Lean(Vector3.UnitX, Rng.Value * 360);
                return (direction * Radius * (Kind == Form.Ring ? 1 : MathF.Sqrt(Rng.Value)), direction);
        }
    }

    static Vector3 Lean(Vector3 towards, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return towards * sin + Vector3.UnitY * cos;
    }
}
