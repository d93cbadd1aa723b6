/*
 * Checks the 3D side: rays and triggers against exact shapes, bodies with a floor or a spring, and
 * an agent walking on an outlined area. Each test builds a small scene, runs it and compares with
 * values worked out from the geometry. RayCases feeds the ray test with a shape, the x from which
 * the ray starts and the distance, or null for a miss.
 */
namespace Kivolanda.Tests;

public class SolidPhysicsTests : EngineTest
{
    /// <summary>
    /// The test doubles each shape and turns its long side from y to x or back. The capsule then
    /// has radius 1 and reaches 4 along x, with its round end starting at 3. At 3.6 the surface is
    /// sqrt(1 - 0.36) = 0.8 deep, so the ray meets it at 9.2.
    /// </summary>
    public static TheoryData<Shape3D, float, float?> RayCases => new()
    {
        { Sphere(1), 0, 8 },
        { Sphere(1), 2.1f, null },
        { Box(4, 1, 1).At(0, 0, 1), 0.9f, 11 },
        { Box(4, 1, 1), 1.1f, null },
        { Capsule(0.5f, 4), 2.5f, 9 },
        { Capsule(0.5f, 4), 3.6f, 9.2f },
        { Capsule(0.5f, 4), 4.1f, null },
        { Surface(Mesh.Quad), 0.9f, 10 },
        { Surface(Mesh.Quad), 1.1f, null },
    };

    [Theory]
    [MemberData(nameof(RayCases))]
    public void Rays_meet_shapes_on_turned_and_scaled_bones(Shape3D shape, float x, float? distance)
    {
        Group("Arm", Group("Hand").Touchable(shape)).Spawn().Tilted(90).Scaled(2);
        var found = Physics.Raycast(new Ray(new Vector3(x, 0, -10), Vector3.UnitZ), out var hit);
        Assert.Equal(distance, found ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void Triggers_go_by_the_shapes_and_not_their_bounds()
    {
        Group("Plank").Tilted(45).TriggerZone(Box(10, 0.2f, 1)).With(new Witness(), out var plank).Spawn();
        SceneObject[] visitors =
            [Group("Ball").Touchable(Sphere(0.5f)), Group("Crate").Touchable(Box(1, 1, 1)), Group("Pin").Touchable(Capsule(0.1f, 3))];
        foreach (var visitor in visitors)
        {
            visitor.At(2, -2).Spawn();
        }
        RunFrames();
        // The visitors are inside the box around the slanted plank, but about 2.8 from the plank
        // itself.
        Assert.Empty(plank.Seen);
        visitors[0].At(2, 1.4f);
        visitors[1].At(2, 1);
        visitors[2].At(2, 0.6f);
        RunFrames();
        visitors[0].Destroy();
        RunFrames(2);
        Assert.Equal(["+Ball", "+Crate", "+Pin", "-Ball"], plank.Seen);
    }

    [Fact]
    public void A_released_body_comes_to_rest_on_its_floor_and_a_sprung_one_where_its_weight_hangs()
    {
        Group("Shell").At(0, 3).Touchable(Sphere(0.5f)).With(new Body3D { IsKinematic = true, Floor = -1 }, out var shell).Spawn();
        var star = Group("Star").With(new Body3D(), new Spring { Stiffness = 9.81f, Damper = 4 }).Spawn();
        RunSeconds(1);
        Assert.Equal(3, shell.Owner.Position.Y);
        shell.IsKinematic = false;
        shell.AddImpulse(Vector3.UnitX);
        RunSeconds(5);
        // The shell's floor is at -1 and its radius 0.5. The star hangs where stiffness times
        // stretch equals its weight: 9.81 / 9.81 = 1 below its start.
        Assert.Equal(-0.5f, shell.Owner.Position.Y, 0.01f);
        Assert.True(shell.Owner.Position.X > 0.8f && shell.Velocity.Length() < 0.01f);
        Assert.Equal(-1, star.Position.Y, 0.01f);
    }

    [Fact]
    public void An_agent_walks_round_a_notch_and_waits_while_stopped()
    {
        var lawn = Group("Lawn").Walkable((0, 0), (6, 0), (6, 6), (4, 6), (4, 2), (2, 2), (2, 6), (0, 6)).Spawn().Require<WalkableArea>();
        var walker = Group("Walker").At(1, 0, 5).With(new WalkingAgent { IsStopped = true }, out var agent).Spawn();
        agent.SetDestination(new Vector3(9, 3, 5));
        RunSeconds(1);
        // The target is first brought to the nearest point of the lawn, (6, 0, 5). The way there
        // leads round the corners (2, 2) and (4, 2), and its length is known even while the agent
        // is stopped.
        Assert.Equal(MathF.Sqrt(10) + 2 + MathF.Sqrt(13), agent.RemainingDistance, 0.01f);
        agent.IsStopped = false;
        for (var frame = 0; frame < 180; frame++)
        {
            RunFrames();
            Assert.True(Vector3.Distance(lawn.ClosestPoint(walker.Position), walker.Position) < 0.01f);
        }
        Assert.False(agent.HasPath);
        Assert.True(Vector3.Distance(new Vector3(6, 0, 5), walker.Position) <= agent.StoppingDistance);
        // At the end the walker still faces along its last leg, from (4, 2) to (6, 5).
        Assert.True(Maths.Angle(walker.Forward, new Vector3(2, 0, 3)) < 1);
    }
}
