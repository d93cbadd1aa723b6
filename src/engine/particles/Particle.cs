namespace Orvel.Engine;

/// <summary>One live particle. Its size and colour are those before the emitter's curves are laid over them.</summary>
public struct Particle
{
    /// <summary>In the world, or in the emitter's space if the emitter carries its particles.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Lifetime;
    public int SpriteIndex;

    /// <summary>From 0 to 1; keeps particles from swaying in step.</summary>
    internal float Phase;

    internal bool IsInZone;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Lifetime > 0 ? Maths.Clamp01(Age / Lifetime) : 1;
}
