namespace Orvel.Engine;

/// <summary>Ties its object's <see cref="Body3D"/> to a point, on an elastic string.</summary>
public sealed class Spring : EngineComponent
{
    static readonly List<Spring> running = [];

    Vector3 home;

    /// <summary>What the body hangs from. When unset, it is the place in its parent where it was created.</summary>
    public SceneObject? Anchor { get; set; }

    /// <summary>The string is slack up to this length.</summary>
    public float Length { get; set; }

    /// <summary>Force for each unit of stretch.</summary>
    public float Stiffness { get; set; } = 40;

    /// <summary>Force against each unit of speed.</summary>
    public float Damper { get; set; } = 0.5f;

    internal static void PullAll() => running.ForEach(static spring => spring.Pull());

    protected override void OnCreate() => home = Owner.LocalPosition;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    void Pull()
    {
        if (Owner.Get<Body3D>() is not { } body)
        {
            return;
        }
        var reach = (Anchor.OrNull()?.Position ?? Owner.Parent?.PointToWorld(home) ?? home) - Owner.Position;
        var stretch = reach - reach.ClampLength(Length);

        // Held to what one step can bear, so that no setting makes the body fly off.
        var stiffness = MathF.Min(Stiffness, body.Mass / (Clock.PhysicsDelta * Clock.PhysicsDelta));
        var damper = MathF.Min(Damper, body.Mass / Clock.PhysicsDelta);
        body.AddForce(stretch * stiffness - body.Velocity * damper);
    }
}
