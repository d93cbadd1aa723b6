/*
 * Keeps the solver's fixtures in step with one 2D collider. Update places the collider, expresses
 * that placement relative to its body's object, or to its own object if it has no body, and
 * rebuilds only when the host, the settings or the placement differ from the last build. A rebuild
 * calls Remove, records what it is building from, then calls Create, so the fields describe one
 * build at a time. The fixtures hang either on the carrier's simulated body, which is only
 * borrowed, or on a wall body that is created and removed here.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Sim = nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Orvel.Engine;

/// <summary>What the solver knows of one collider. It is made anew when the collider changes, or shifts on its body.</summary>
sealed class FixtureSet(Collider2D collider)
{
    /// <summary>
    /// Serves as the least shift that forces a rebuild, the least radius that gets circles and the
    /// least length of an edge.
    /// </summary>
    const float Tolerance = 2e-3f;
    const float SmallestArea = 1e-5f;

    readonly List<Sim.Fixture> fixtures = [];
    Sim.Body? host;
    Sim.Body? wall;
    Body2D? body;
    /// <summary>
    /// Takes the shape's space to the host's. Shapes and Placed read it, so it must be set before
    /// Create runs.
    /// </summary>
    Matrix3x2 builtAt;
    (Shape2D, bool, int, int, float, float) builtFrom;

    public Collider2D Collider => collider;
    public Vector2 VelocityBeforeStep { get; private set; }

    public void Update()
    {
        collider.Follow();
        var carrier = collider.Body;
        var anchor = carrier?.Owner ?? collider.Owner;
        var (position, angle) = (anchor.Position.XY(), Collider2D.AngleOf(anchor));
        // Taking off the anchor's position and then its turn leaves the same matrix however the
        // body moves, so only a shift on the body, or a change of scale, leads to a rebuild.
        var placement = collider.Placement * Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateRotation(-angle);
        var layer = collider.Owner.Layer;
        var settings = (collider.Shape, collider.IsTrigger, layer, Physics.MatrixVersion, collider.Friction, collider.Bounce);
        if (host is null || host != (carrier?.Simulated ?? wall) || settings != builtFrom || !IsBuiltAt(placement))
        {
            // This has to come before the fields are overwritten, since Remove reads the old ones
            // to find what to detach.
            Remove();
            (body, builtFrom, builtAt) = (carrier, settings, placement);
            host = carrier?.Simulated ?? (wall = FlatWorld.World.CreateBody(position.ToSim(), angle));
            Create(host);
        }
        else if (wall is not null && (wall.Position != position.ToSim() || wall.Rotation != angle))
        {
            // The fixtures are relative to the wall, so moving the wall carries them along without
            // a rebuild.
            wall.SetTransform(position.ToSim(), angle);
        }
        // Contacts are read after the solver has changed the speeds, so the speed of impact must
        // be kept from before. A wall counts as still.
        VelocityBeforeStep = carrier?.Velocity ?? default;
    }

    public void Remove()
    {
        if (wall is not null)
        {
            FlatWorld.World.Remove(wall);
        }
        else if (host is not null && host == body?.Simulated)
        {
            // Done only while the body still has the simulated body that was built on; otherwise
            // the old fixtures are just forgotten.
            fixtures.ForEach(host.Remove);
            body.ShapeChanged();
        }
        fixtures.Clear();
        (host, wall, body) = (null, null, null);
    }

    bool IsBuiltAt(Matrix3x2 placement)
    {
        var change = placement - builtAt;
        return change.X.Length() + change.Y.Length() + change.Translation.Length() < Tolerance;
    }

    void Create(Sim.Body target)
    {
        // The host is already set by now, so a trigger has no fixtures and yet is not rebuilt at
        // each update.
        if (collider.IsTrigger)
        {
            return;
        }
        // A new fixture shifts the centre of mass, which the solver would take for a push.
        var velocity = target.LinearVelocity;
        foreach (var shape in Shapes())
        {
            var fixture = target.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, collider.Friction, collider.Bounce);
            fixtures.Add(fixture);
        }
        target.LinearVelocity = velocity;
        body?.ShapeChanged();
    }

    IEnumerable<Shape> Shapes()
    {
        var points = Placed(collider.Points);
        var radius = collider.Shape.Radius * Collider2D.RadiusScale(builtAt);
        List<Vector2[]> pieces = [.. collider.Shape.ConvexPieces.Select(Placed)];
        if (radius > Tolerance)
        {
            foreach (var point in points.Distinct())
            {
                yield return new CircleShape(radius, 1) { Position = point.ToSim() };
            }
            if (points is [var from, var to])
            {
                // Two points and a radius make a capsule: circles at the ends and this box between
                // them. From (0, 0) to (2, 0) with radius 0.5, side is (0, 0.5) and the box runs
                // from (0, -0.5) to (2, 0.5).
                var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * radius;
                pieces.Add([from - side, to - side, to + side, from + side]);
            }
        }
        // A mirrored placement reverses the order of corners; taking the hull again makes it
        // anticlockwise, so the area is positive and only slivers are dropped.
        foreach (var piece in pieces.Select(Outlines.Hull).Where(piece => Geometry.Area(piece) > SmallestArea))
        {
            yield return new PolygonShape(new Vertices(piece.Select(FlatWorld.ToSim)), 1);
        }
        for (var i = 1; i < points.Length && collider.Shape.Kind == ShapeKind2D.Edge; i++)
        {
            if (Vector2.Distance(points[i - 1], points[i]) > Tolerance)
            {
                yield return new EdgeShape(points[i - 1].ToSim(), points[i].ToSim());
            }
        }
    }

    Vector2[] Placed(Vector2[] points) => [.. points.Select(point => Vector2.Transform(point, builtAt))];
}
