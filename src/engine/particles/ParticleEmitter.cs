namespace Orvel.Engine;

/// <summary>
/// Lets out, moves and draws small sprites that face the camera. Any setting may change while it plays.
/// Disabling or deactivating it stops it and clears its particles.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>The length of one round, in seconds.</summary>
    public float Duration { get; set => field = MathF.Max(value, 0.01f); } = 1;

    public bool Looping { get; set; }
    public bool PlaysOnEnable { get; set; }
    public float StartDelay { get; set; }

    /// <summary>Particles a second.</summary>
    public Spread Rate { get; set; }

    /// <summary>Particles for each unit that the emitter moves, evenly along its way, and one where it starts.</summary>
    public float RateOverDistance { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>Does not hold back <see cref="RateOverDistance"/>, whose trail would get gaps.</summary>
    public int MaxParticles { get; set; } = 1000;

    public EmitterShape Shape { get; set; }

    /// <summary>Whether particles go on moving and scaling with the object, or are left in the world as it was at their birth.</summary>
    public bool CarriesParticles { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>The longer side of the sprite, in units.</summary>
    public Spread Size { get; set; } = 0.3f;

    /// <summary>Degrees, anticlockwise.</summary>
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The colour that new particles get.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Each new particle takes one of these, times <see cref="Color"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Each new particle takes one of these. With none it is a square that shows the material's texture.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Scales the lifetime of new particles by how far the round has come, from 0 to 1.</summary>
    public Curve? LifetimeOverRound { get; set; }

    public Curve? SizeOverLife { get; set; }
    public Gradient? ColorOverLife { get; set; }

    /// <summary>A share of the world's gravity; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of the wandering that a particle adds to its flight.</summary>
    public float Flutter { get; set; }

    /// <summary>About how often in a second the wandering changes its way.</summary>
    public float FlutterRate { get; set; } = 1.5f;

    /// <summary>Flips a second, as of confetti.</summary>
    public float Tumble { get; set; }

    /// <summary>Points the top of the sprite the way it flies.</summary>
    public bool PointsAlongFlight { get; set; }

    /// <summary>The layers whose colliders, flat or solid, particles hit. Triggers are not hit.</summary>
    public LayerMask CollidesWith { get; set; } = LayerMask.None;

    public float Bounce { get; set; } = 0.3f;
    public bool DiesOnHit { get; set; }

    /// <summary>A collider that particles are reported entering and leaving.</summary>
    public Collider? Zone { get; set; }
}
