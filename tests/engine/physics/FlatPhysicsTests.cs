/*
 * Checks the 2D physics: contacts, triggers, motion, layers, dragging, water, outlines and ray
 * queries. Floor and Drop build the usual stage, a long edge at height 0 and a falling body of
 * mass 2, and the tests then run time and compare positions or the notices in a Witness. The
 * expected numbers rest on 30 frames and 50 physics steps a second, so a frame holds one or two
 * steps. Positions are compared with a tolerance, since bodies settle only approximately.
 */
namespace Kivolanda.Tests;

public class FlatPhysicsTests : EngineTest
{
    static SceneObject Floor() => Group("Floor").Touchable2D(Edge((-50, 0), (50, 0))).Spawn();

    static Body2D Drop(Shape2D shape, float x, float y) =>
        Group("Toy").At(x, y).Touchable2D(shape).Falling2D(mass: 2).Spawn().Require<Body2D>();

    [Fact]
    public void A_resting_body_goes_on_holding_a_trigger_until_it_is_deactivated()
    {
        Floor();
        Group("Zone").At(0, 0.5f).TriggerZone(Box2D(2, 0.5f)).With(new Witness(), out var zone).Spawn();
        var toy = Group("Toy", Group("Part").Touchable2D(Box2D(1, 1))).At(0, 3).Falling2D().With(new Witness(), out var own).Spawn();
        RunSeconds(5);
        // Counting starts once the toy has come to rest. Fifty in one second means a notice for
        // each physics step, even though nothing moves any more.
        zone.Held = 0;
        RunSeconds(1);
        Assert.Equal(50, zone.Held);
        Assert.Equal(0.5f, toy.Position.Y, 0.03f);
        Assert.Equal(["+Zone", "hit Floor"], own.Seen);
        Assert.Equal(1, own.FirstContact.Normal.Y, 0.01f);
        // The toy falls 2.5 units before its lower side touches, so it lands at the square root of
        // 2 * 9.81 * 2.5, about 7. The relative velocity is positive although the toy moves down:
        // it is the floor's, as seen from the toy.
        Assert.Equal(7, own.FirstContact.ImpactSpeed, 0.5f);
        Assert.Equal(0, own.FirstContact.RelativeVelocity.X, 0.5f);
        Assert.Equal(7, own.FirstContact.RelativeVelocity.Y, 0.5f);

        toy.Require<Body2D>().Velocity = new Vector2(5, 0);
        toy.SetActive(false);
        RunFrames();
        toy.SetActive(true);
        // The trigger names the child that carries the collider, while the notices above reached
        // the parent that has the body. This is read before another step runs, so the toy has not
        // entered again.
        Assert.Equal(["+Part", "-Part"], zone.Seen);
        Assert.Equal(Vector2.Zero, toy.Require<Body2D>().Velocity);
    }

    [Fact]
    public void Steady_motion_looks_steady_and_follows_the_bodys_own_axes()
    {
        var body = Drop(Circle(0.5f), 0, 0);
        body.GravityScale = 0;
        body.Owner.Tilted(-90);
        // Tilted by -90 degrees, the body's own up points along world x. An impulse of 6 on a mass
        // of 2 gives speed 3, which is 0.1 a frame.
        body.AddRelativeImpulse(new Vector2(0, 6));
        RunFrames();
        for (var frame = 0; frame < 10; frame++)
        {
            var before = body.Owner.Position.X;
            // Moving the object along the other axes must not disturb its motion along x. Shown
            // without smoothing, x would advance by 0.06 or 0.12, depending on whether one or two
            // steps fell into the frame.
            body.Owner.Position = body.Owner.Position with { Y = frame, Z = frame };
            RunFrames();
            Assert.Equal(0.1f, body.Owner.Position.X - before, 1e-3f);
            Assert.Equal(frame, body.Owner.Position.Y, 1e-3f);
        }
    }

    [Fact]
    public void Colliders_follow_scale_place_and_layer()
    {
        var floor = Floor();
        var toy = Drop(Capsule2D(2, 1), 0, 1).Owner;
        toy.Scaled(2);
        floor.At(0, -1);
        RunSeconds(2);
        // Scaled by 2, the capsule is 2 high, so its centre rests 1 above the floor, which has
        // been moved to -1. Both changes came after spawning and must reach the colliders.
        Assert.Equal(0, toy.Position.Y, 0.03f);
        Physics.SetLayersMeet("Ghost", "Default", false);
        toy.OnLayer("Ghost");
        RunSeconds(1);
        Assert.True(toy.Position.Y < -3);
    }

    [Fact]
    public void A_scene_that_parts_two_layers_parts_them_only_until_it_goes()
    {
        // Set before any scene is loaded, so it belongs to none and must outlast both.
        Physics.SetLayersMeet("Ghost", "Wall", false);
        Scenes.Register("Haunted", scene => Physics.SetLayersMeet("Ghost", "Default", false));
        Scenes.Register("Plain", scene => { });
        var (ghost, wall) = (Layers.Index("Ghost"), Layers.Index("Wall"));

        Scenes.Load("Haunted");
        RunFrames();
        Assert.False(Physics.LayersMeet(ghost, 0));
        Scenes.Load("Plain");
        RunFrames();
        Assert.True(Physics.LayersMeet(ghost, 0));
        Assert.False(Physics.LayersMeet(ghost, wall));
    }

    [Fact]
    public void A_scene_parts_layers_for_its_own_life_also_after_its_build_and_beside_another_that_parts_them_too()
    {
        Scenes.Register("Plain", scene => { });
        Scenes.Register("Haunted", scene => Physics.SetLayersMeet("Ghost", "Wall", false));
        // Names the same pair the other way round, as the order must not matter. The last
        // assertion swaps the two as well.
        Scenes.Register("Cellar", scene => Physics.SetLayersMeet("Wall", "Ghost", false));
        var (ghost, wall) = (Layers.Index("Ghost"), Layers.Index("Wall"));

        // Parted in play, by something in the scene, rather than by its builder.
        Scenes.Load("Plain");
        RunFrames();
        Physics.SetLayersMeet("Ghost", "Default", false);
        Assert.False(Physics.LayersMeet(ghost, 0));
        Scenes.Load("Plain");
        RunFrames();
        Assert.True(Physics.LayersMeet(ghost, 0));

        // Two scenes side by side part one pair: it stays parted until the last of them goes.
        Scenes.Load("Haunted", additive: true);
        Scenes.Load("Cellar", additive: true);
        RunFrames();
        Scenes.Unload("Haunted");
        RunFrames();
        Assert.False(Physics.LayersMeet(ghost, wall));
        Scenes.Unload("Cellar");
        RunFrames();
        Assert.True(Physics.LayersMeet(wall, ghost));
    }

    [Fact]
    public void A_table_of_layers_refuses_a_layer_too_many_at_once_and_a_layer_that_it_does_not_name_when_used()
    {
        // Default already takes index 0, so this many further names are one too many.
        Assert.Throws<ArgumentException>(() => Layers.Define([.. Enumerable.Range(0, Layers.Most).Select(i => $"Layer {i}")]));
        Layers.Define("Ghost", "Wall");
        Assert.Equal("Wall", Layers.Name(Layers.Index("Wall")));
        Assert.Throws<InvalidOperationException>(() => Group("Stray").OnLayer("Stray"));
    }

    [Fact]
    public void A_dragged_body_hangs_from_the_finger_and_flies_on_when_let_go()
    {
        var body = Drop(Box2D(1, 1), 0, 0);
        var joint = body.Owner.Draggable2D().Require<DragJoint2D>();
        body.AngularDrag = 5;
        joint.Grab(new Vector2(0.4f, 0));
        joint.Target = new Vector2(3, 3);
        RunSeconds(5);
        // The body is held 0.4 from its centre and gravity swings it until that point is on top,
        // so the centre settles 0.4 below the finger. The angular drag makes the swinging die down
        // in time.
        Assert.True(Vector2.Distance(new Vector2(3, 2.6f), body.Owner.Position.XY()) < 0.05f);
        for (var frame = 0; frame < 20; frame++)
        {
            // Moves the finger at 10 units a second, the speed that the body has to keep after the
            // joint lets go.
            joint.Target += new Vector2(10 * FrameTime, 0);
            RunFrames();
        }
        joint.Enabled = false;
        RunFrames(5);
        Assert.Equal(10, body.Velocity.X, 2f);
        // The joint is working again when its object is destroyed, and the frames after that have
        // to run without it.
        joint.Enabled = true;
        RunFrames();
        body.Owner.Destroy();
        RunFrames(2);
    }

    [Fact]
    public void A_flung_body_does_not_pass_through_an_edge()
    {
        Floor();
        var body = Drop(Box2D(0.3f, 0.3f), 0, 5);
        // At 80 units a second the body covers 1.6 in a step, five times its own size, and the
        // edge has no thickness. Checking for overlap only after each step could miss it.
        body.Velocity = new Vector2(0, -80);
        RunSeconds(1);
        Assert.True(body.Owner.Position.Y > 0);
    }

    [Fact]
    public void Water_floats_a_body_at_the_depth_its_lift_gives()
    {
        Group("Bath").At(0, -4).TriggerZone(Box2D(20, 10)).With(new Water2D { Lift = 4 }).Spawn();
        var raft = Drop(Box2D(3, 1), 0, 3).Owner.Tilted(20);
        RunSeconds(10);
        // The surface is at -4 + 5 = 1. With a lift of 4 a quarter of the raft's height carries
        // it, so its lower side lies at 0.75 and its centre at 1.25. It starts tilted and has to
        // right itself.
        Assert.Equal(1.25f, raft.Position.Y, 0.02f);
        Assert.Equal(1, raft.Up.Y, 0.01f);
    }

    [Fact]
    public void A_concave_outline_holds_a_ball_and_no_outline_throws()
    {
        Floor();
        var cup = Drop(Polygon((-2, 0), (-2, 3), (-1, 3), (-1, 1), (1, 1), (1, 3), (2, 3), (2, 0)), 0, 0).Owner;
        var ball = Drop(Circle(0.5f), 0, 4).Owner;
        RunSeconds(3);
        Assert.Equal(1.5f, ball.Position.Y, 0.06f);
        // The ball rests on the inner bottom at height 1. This point is above it, between the
        // walls, and would be covered if the outline were filled out to a convex one.
        Assert.Null(Physics.ColliderAt(new Vector2(0, 2.5f)));

        for (var i = 0; i < 300; i++)
        {
            var scale = i % 7 == 0 ? 1e-4f : 1;
            // Gives outlines of 0 to 11 random points, which may be empty, a single point or
            // crossing themselves, and shrinks every seventh to almost nothing. As 7 and 12 share
            // no factor, each count also comes up tiny. The query's result does not matter; it
            // only has to return.
            cup.Require<Collider2D>().Points =
                [.. Enumerable.Range(0, i % 12).Select(_ => new Vector2(Rng.Range(0, 4), Rng.Range(0, 4)) * scale)];
            RunFrames();
            Physics.ColliderAt(cup.Position.XY());
        }
        Assert.True(float.IsFinite(cup.Position.Length()));
    }

    [Fact]
    public void Rays_see_objects_where_they_are_now_nearest_and_then_smallest_first()
    {
        var backdrop = Group("Backdrop").Touchable2D(Box2D(20, 20)).Spawn();
        var button = Group("Button").Touchable2D(Circle(1)).Spawn();
        var veil = Group("Veil").At(9, 0, -1).Touchable2D(Box2D(4, 4)).OnLayer("Ghost").Spawn();
        Assert.Same(button, Physics.ColliderAt(default)?.Owner);
        // No frame runs between this move and the query, so the ray must use the object's present
        // place.
        veil.At(0, 0, -1);
        List<RayHit> hits = [];
        Physics.RaycastAll2D(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ), hits);
        // The veil is hit first, at distance 4. The other two lie at the same depth, where the
        // smaller comes first.
        Assert.Equal([veil, button, backdrop], hits.Select(hit => hit.Object));
        // The point (0.8, 0.8) is about 1.13 from the centre: inside the button's bounding square
        // but outside its circle.
        Assert.Same(backdrop, Physics.ColliderAt(new Vector2(0.8f), LayerMask.AllBut("Ghost"))?.Owner);
    }

    [Fact]
    public void Resting_and_floating_bodies_allocate_nothing()
    {
        Floor();
        Group("Bath").At(-8, 1).TriggerZone(Box2D(8, 2)).With(new Water2D()).Spawn();
        for (var i = 0; i < 20; i++)
        {
            Drop(i % 2 == 0 ? Circle(0.4f) : Box2D(0.8f, 0.8f), i - 10, 2);
        }
        // Bodies left of x = -4 end up in the water and the others on the floor. Measuring starts
        // after they have settled.
        RunSeconds(8);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            Game.RunFrame(FrameTime);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
