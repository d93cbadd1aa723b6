namespace Orvel.Engine;

/// <summary>A free body: it falls, drifts and spins through everything but its floor.</summary>
public sealed class Body3D : Body
{
    /// <summary>A slower landing does not bounce.</summary>
    const float RestingSpeed = 0.5f;

    Vector3 last;
    Vector3 current;
    Vector3 shown;
    Quaternion lastRotation;
    Quaternion currentRotation;
    Quaternion shownRotation;
    Vector3 acceleration;

    /// <summary>A kinematic body is held: it takes no forces and loses its speed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Halt();
            }
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The world height that the body's collider, or else its origin, cannot sink below.</summary>
    public float? Floor { get; set; }

    public float Bounce { get; set; } = 0.3f;

    /// <summary>Extra drag, on moving and on spinning, while on the floor.</summary>
    public float FloorDrag { get; set; } = 6;

    /// <summary>Cleared when the body is disabled or deactivated.</summary>
    [NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the world's axes.</summary>
    [NotCopied]
    public Vector3 AngularVelocity { get; set; }

    bool TakesForces => IsRunning && !IsKinematic;

    /// <summary>Acts during the next step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 push) => acceleration += TakesForces ? push : default;

    /// <summary>Acts during the next step.</summary>
    public void AddForce(Vector3 push) => AddAcceleration(push / Mass);

    /// <summary>Along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 push) => AddForce(Owner.DirectionToWorld(push));

    public void AddImpulse(Vector3 kick) => Velocity += TakesForces ? kick / Mass : default;

    private protected override void NoticeMove()
    {
        TakeMovedAxes(Owner.Position, ref shown, ref last, ref current);
        if (Owner.Rotation != shownRotation)
        {
            lastRotation = currentRotation = shownRotation = Owner.Rotation;
        }
    }

    private protected override void Advance()
    {
        (last, lastRotation) = (current, currentRotation);
        if (IsKinematic)
        {
            return;
        }
        Velocity += (acceleration - (UsesGravity ? Vector3.UnitY * Physics.Gravity : default)) * Clock.PhysicsDelta;
        acceleration = default;
        Slow(Drag, AngularDrag);
        current += Velocity * Clock.PhysicsDelta;
        if (AngularVelocity.LengthSquared() > 1e-4f)
        {
            var turn = Rotations.About(AngularVelocity, AngularVelocity.Length() * Clock.PhysicsDelta);
            currentRotation = Quaternion.Normalize(turn * currentRotation);
        }
        if (Floor is { } floor)
        {
            LandOn(floor + (Owner.Get<Collider3D>() is { } collider ? Owner.Position.Y - collider.Bounds.Min.Y : 0));
        }
    }

    private protected override void Show(float betweenSteps)
    {
        if (IsKinematic)
        {
            return;
        }
        var position = last + (current - last) * betweenSteps;
        var rotation = lastRotation == currentRotation ? currentRotation : Quaternion.Slerp(lastRotation, currentRotation, betweenSteps);
        if (position != shown)
        {
            Owner.Position = position;
        }
        if (rotation != shownRotation)
        {
            Owner.Rotation = rotation;
        }
        (shown, shownRotation) = (Owner.Position, Owner.Rotation);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        last = current = shown = Owner.Position;
        lastRotation = currentRotation = shownRotation = Owner.Rotation;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Halt();
    }

    void Halt()
    {
        (Velocity, AngularVelocity, acceleration) = (default, default, default);
        last = current = shown;
        lastRotation = currentRotation = shownRotation;
    }

    void Slow(float drag, float angularDrag)
    {
        Velocity *= Maths.Clamp01(1 - drag * Clock.PhysicsDelta);
        AngularVelocity *= Maths.Clamp01(1 - angularDrag * Clock.PhysicsDelta);
    }

    void LandOn(float height)
    {
        if (current.Y < height)
        {
            current.Y = height;
            var rebound = Velocity.Y < -RestingSpeed ? -Velocity.Y * Bounce : MathF.Max(0, Velocity.Y);
            Slow(FloorDrag, FloorDrag);
            Velocity = Velocity with { Y = rebound };
        }
    }
}
