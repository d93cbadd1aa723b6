using Sim = nkast.Aether.Physics2D.Dynamics;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvel.Engine;

/// <summary>The 2D solver's world. It only moves bodies and finds their contacts; searches and triggers do without it.</summary>
static class FlatWorld
{
    const float SlowSpeed = 3;

    static FlatWorld() => Game.Resetting += () => World = Create();

    public static Sim.World World { get; private set; } = Create();

    public static SimVector ToSim(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromSim(this SimVector v) => new(v.X, v.Y);

    public static void Step()
    {
        if (!Body.Running.Exists(static body => body is Body2D))
        {
            return;
        }
        Collider.Running.ForEach(static collider => (collider as Collider2D)?.Fixtures.Update());
        Body.Running.ForEach(static body => (body as Body2D)?.PrepareStep());
        SweepOnlyForFastBodies();
        World.Step(Clock.PhysicsDelta);
        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                contact.GetWorldManifold(out var towardsOther, out var points);
                var (own, other, normal) = ((FixtureSet)contact.FixtureA.Tag, (FixtureSet)contact.FixtureB.Tag, -towardsOther.FromSim());
                var relative = other.VelocityBeforeStep - own.VelocityBeforeStep;
                var speed = MathF.Max(0, Vector2.Dot(relative, normal));
                Meetings.AddContact(new Contact2D(own.Collider, other.Collider, points[0].FromSim(), normal, speed, relative));
            }
        }
    }

    /// <summary>The solver's search for walls passed within a step allocates, so it is off while no body is fast or dragged.</summary>
    static void SweepOnlyForFastBodies()
    {
        var anyFast = World.JointList.Count > 0 || Body.Running.Exists(static body => (body as Body2D)?.Velocity.Length() > SlowSpeed);
        for (var i = 0; i < World.BodyList.Count; i++)
        {
            World.BodyList[i].IgnoreCCD = !anyFast;
        }
    }

    // Gravity is each body's own affair, since each has its own share of it.
    static Sim.World Create()
    {
        var world = new Sim.World(SimVector.Zero);
        world.ContactManager.ContactFilter = static (a, b) =>
            Physics.LayersMeet(((FixtureSet)a.Tag).Collider.Owner.Layer, ((FixtureSet)b.Tag).Collider.Owner.Layer);
        return world;
    }
}
