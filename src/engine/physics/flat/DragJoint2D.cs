using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Orvel.Engine;

/// <summary>While enabled, pulls one point of its object's <see cref="Body2D"/> towards a target, to hang and swing there.</summary>
public sealed class DragJoint2D : EngineComponent
{
    FixedMouseJoint? joint;

    /// <summary>The point that is pulled, in the object's own space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>In world space.</summary>
    public Vector2 Target { get; set; }

    /// <summary>The most that the joint can do, in units a second squared.</summary>
    public float MaxAcceleration { get; set; } = 1000;

    /// <summary>Swings a second: the higher, the more tightly it follows.</summary>
    public float Frequency { get; set; } = 5;

    public float DampingRatio { get; set; } = 1;

    /// <summary>Takes hold of the body at a point in the world.</summary>
    public void Grab(Vector2 point)
    {
        Anchor = Owner.PointToLocal(point.WithZ(Owner.Position.Z)).XY();
        Target = point;
        Enabled = true;
    }

    internal void Pull(Body2D body)
    {
        if (!IsRunning || body.Kind != BodyKind.Dynamic)
        {
            Release();
            return;
        }
        var anchor = Owner.PointToWorld(Anchor.WithZ()).XY().ToSim();
        if (joint is null)
        {
            FlatWorld.World.Add(joint = new FixedMouseJoint(body.Simulated, anchor));
        }
        joint.LocalAnchorA = body.Simulated!.GetLocalPoint(anchor);
        joint.WorldAnchorB = Target.ToSim();
        (joint.MaxForce, joint.Frequency, joint.DampingRatio) = (MaxAcceleration * body.Mass, Frequency, DampingRatio);
    }

    internal void Release()
    {
        if (joint is not null)
        {
            FlatWorld.World.Remove(joint);
            joint = null;
        }
    }

    protected override void OnDisable() => Release();
}
