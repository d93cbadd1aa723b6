using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Orvel.Engine;

public enum BodyKind
{
    /// <summary>Moved by forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity, or by code.</summary>
    Kinematic,
    Static,
}

/// <summary>A body that moves in x and y and turns about z. Its object's depth and tilt are left alone.</summary>
public sealed class Body2D : Body
{
    // Poses hold x, y and the angle in radians.
    Vector3 last;
    Vector3 current;
    Vector3 shown;
    Vector2 startVelocity;
    float startSpin;
    Vector2 force;
    float torque;
    (float, Vector2?, bool, BodyKind)? weighedWith;

    public BodyKind Kind { get; set; }
    public float GravityScale { get; set; } = 1;
    public bool FixedRotation { get; set; }

    /// <summary>Measured from the object's origin along its axes, in world units. When unset, the colliders decide.</summary>
    public Vector2? CenterOfMass { get; set; }

    /// <summary>Cleared when the body is disabled or deactivated.</summary>
    [NotCopied]
    public Vector2 Velocity
    {
        get => Simulated?.LinearVelocity.FromSim() ?? startVelocity;
        set
        {
            startVelocity = value;
            Settled?.LinearVelocity = value.ToSim();
        }
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    [NotCopied]
    public float AngularVelocity
    {
        get => Simulated?.AngularVelocity * Maths.RadToDeg ?? startSpin;
        set
        {
            startSpin = value;
            Settled?.AngularVelocity = value * Maths.DegToRad;
        }
    }

    internal Sim.Body? Simulated { get; private set; }

    /// <summary>The solver's body, of the kind last asked for: a static one would refuse a velocity.</summary>
    Sim.Body? Settled
    {
        get
        {
            Simulated?.BodyType = Kind switch
            {
                BodyKind.Dynamic => Sim.BodyType.Dynamic,
                BodyKind.Kinematic => Sim.BodyType.Kinematic,
                _ => Sim.BodyType.Static,
            };
            return Simulated;
        }
    }

    bool TakesForces => IsRunning && Kind == BodyKind.Dynamic;

    /// <summary>Acts during the next step.</summary>
    public void AddForce(Vector2 push) => force += TakesForces ? push : default;

    public void AddForceAt(Vector2 push, Vector2 worldPoint)
    {
        AddForce(push);
        AddTorque(Geometry.Cross(worldPoint - (Simulated?.WorldCenter.FromSim() ?? worldPoint), push));
    }

    public void AddTorque(float turn) => torque += TakesForces ? turn : 0;

    public void AddImpulse(Vector2 kick) => Velocity += TakesForces ? kick / Mass : default;

    /// <summary>Along the body's own axes.</summary>
    public void AddRelativeForce(Vector2 push) => AddForce(ToWorld(push));

    /// <inheritdoc cref="AddRelativeForce"/>
    public void AddRelativeImpulse(Vector2 kick) => AddImpulse(ToWorld(kick));

    internal void ShapeChanged() => weighedWith = null;

    internal void PrepareStep()
    {
        var body = Settled!;
        if (weighedWith != (Mass, CenterOfMass, FixedRotation, Kind))
        {
            weighedWith = (Mass, CenterOfMass, FixedRotation, Kind);
            Weigh(body);
        }
        (body.LinearDamping, body.AngularDamping) = (Drag, AngularDrag);
        if (Kind == BodyKind.Dynamic)
        {
            body.LinearVelocity += ((force / Mass - Vector2.UnitY * Physics.Gravity * GravityScale) * Clock.PhysicsDelta).ToSim();
            body.ApplyTorque(torque);
        }
        (force, torque) = (default, 0);
        Owner.Get<DragJoint2D>()?.Pull(this);
    }

    private protected override void NoticeMove()
    {
        var now = ReadPose();
        now.Z = shown.Z + MathF.IEEERemainder(now.Z - shown.Z, MathF.Tau);
        if (TakeMovedAxes(now, ref shown, ref last, ref current))
        {
            Simulated!.SetTransform(current.XY().ToSim(), current.Z);
        }
    }

    private protected override void Advance()
    {
        (last, current) = (current, Simulated!.Position.FromSim().WithZ(Simulated.Rotation));

        // Whole turns are dropped before they cost precision.
        if (MathF.Abs(current.Z) > MathF.Tau)
        {
            var turn = Vector3.UnitZ * MathF.CopySign(MathF.Tau, current.Z);
            (last, current, shown) = (last - turn, current - turn, shown - turn);
            Simulated.Rotation = current.Z;
        }
    }

    private protected override void Show(float betweenSteps)
    {
        var pose = last + (current - last) * betweenSteps;
        if (pose.XY() != shown.XY())
        {
            Owner.Position = pose.XY().WithZ(Owner.Position.Z);
        }
        if (pose.Z != shown.Z)
        {
            var mirrored = Owner.Parent?.WorldScale is { } scale && scale.X * scale.Y < 0;
            var turn = pose.Z - Collider2D.AngleOf(Owner);
            Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, mirrored ? -turn : turn) * Owner.Rotation;
        }
        shown = Owner.Position.XY().WithZ(pose.Z);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        last = current = shown = ReadPose();
        Simulated = FlatWorld.World.CreateBody(current.XY().ToSim(), current.Z);

        // There are few bodies, and one that never sleeps needs no waking when its support or its water goes.
        Simulated.SleepingAllowed = false;
        (Velocity, AngularVelocity) = (startVelocity, startSpin);
        ShapeChanged();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Owner.Get<DragJoint2D>()?.Release();
        FlatWorld.World.Remove(Simulated);
        (Simulated, startVelocity, startSpin, force, torque) = (null, default, 0, default, 0);
    }

    Vector3 ReadPose() => Owner.Position.XY().WithZ(Collider2D.AngleOf(Owner));

    Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix3x2.CreateRotation(Collider2D.AngleOf(Owner)));

    /// <summary>The colliders say how the mass is spread, but not how much there is.</summary>
    void Weigh(Sim.Body body)
    {
        var velocity = body.LinearVelocity;
        body.FixedRotation = FixedRotation;
        body.ResetMassData();
        if (Kind == BodyKind.Dynamic)
        {
            var spread = body.Inertia / body.Mass - body.LocalCenter.LengthSquared();
            body.LocalCenter = CenterOfMass?.ToSim() ?? body.LocalCenter;
            body.Mass = Mass;
            body.Inertia = Mass * ((spread > 1e-5f ? spread : 0.1f) + body.LocalCenter.LengthSquared());
        }
        body.LinearVelocity = velocity;
        body.AngularVelocity = FixedRotation ? 0 : body.AngularVelocity;
    }
}
