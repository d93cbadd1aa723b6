namespace Orvel.Engine;

/// <summary>One live particle. Its size and colour are those before the emitter's curves are laid over them.</summary>
public struct Particle
{
    /// <summary>In the world, or in the emitter's space if the emitter carries its particles.</summary>
    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }
    public Color Color { get; set; }
    public float Size { get; set; }
    public float Rotation { get; set; }
    public float Spin { get; set; }
    public float Age { get; set; }
    public float Lifetime { get; set; }
    public int SpriteIndex { get; set; }

    /// <summary>From 0 to 1; keeps particles from swaying in step.</summary>
    internal float Phase;

    internal bool IsInZone;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Lifetime > 0 ? Maths.Clamp01(Age / Lifetime) : 1;
}
