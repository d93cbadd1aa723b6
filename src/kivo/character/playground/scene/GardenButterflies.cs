/*
 * Builds five tinted butterflies, the box that bounds their flight and a row of resting sensors,
 * all under one parent at Home. Children are therefore placed relative to Home, and world
 * positions have Home subtracted first. Each butterfly is a physical body with a separate look
 * inside it, whose wings flap by a shared animation graph.
 */
using Orvel.Kivo.Modules.Butterfly;
using static Orvel.Kivo.Art.Character.Playground.Butterfly;

namespace Orvel.Kivo.Characters;

/// <summary>
/// Butterflies over the back of the garden, in a box between the walk and the fence that they may not leave, and the tops of the
/// fence boards where they come down to rest.
/// </summary>
static class GardenButterflies
{
    public const string Layer = "Butterfly";
    public const string SensorLayer = "ButterflySensor";

    const int Order = -20;

    /// <summary>The height and depth that a butterfly comes back to, which its parent's origin marks.</summary>
    static readonly Vector3 Home = new(2, -0.9f, 4);

    public static SceneObject Create()
    {
        var flight = Group("Butterflies").At(Home);
        // Around Home the box spans x -21 to 25, the same as the walkable ground, y -2.2 to 0.4
        // and depth 0.3 to 7.7, which takes in the fence at 7.2.
        flight.Child(Group("Flight box").OnLayer(SensorLayer).TriggerZone(Box(46, 2.6f, 7.4f)).With(new BoundsDirection()));
        foreach (var (x, y, z, colour, turned) in (ReadOnlySpan<(float, float, float, uint, bool)>)[
            (-14, 0.2f, -1, 0xFF8FB1, false), (-4, -0.3f, 1.5f, 0xB69CF2, true), (6, 0.4f, -0.5f, 0xFFCF4A, false),
            (13, 0, 1, 0x8ABEF5, true), (19, 0.3f, 0, 0x78DFCF, false)])
        {
            flight.Child(Butterfly(Color.Hex(colour)).At(x, y, z).Turned(0, turned ? 180 : 0));
        }
        // Starts 3 to the east of the first fence piece and keeps the fence's step of 6.2, so each
        // sensor falls about midway between two pieces' positions.
        for (var x = -24f; x < 30; x += 6.2f)
        {
            flight.Child(Group("Fence top").At(x - Home.X, -0.45f, 7.2f - Home.Z).OnLayer(SensorLayer)
                .TriggerZone(Box(2.4f, 0.7f, 0.8f)).With(new FenceDetector()));
        }
        return flight;
    }

    static SceneObject Butterfly(Color tint)
    {
        var left = Picture("Wing", ButterflyWing, Order).Turned(0, 90);
        var right = Picture("Wing", ButterflyWing, Order).Turned(0, 90);
        var visual = Group("Look",
                Picture("Body", ButterflyBody, Order + 1).Turned(0, 90).Scaled(0.6f),
                Group("HingeL", left),
                Group("HingeR", right))
            .Scaled(1.15f)
            .Animated(WingsGraph, out _);
        // Held in a variable because the look, built as a separate object, must turn by the motion
        // of this same body.
        var body = new Body3D { Drag = 1.6f, Mass = 0.05f };
        var butterfly = Group("Butterfly", visual).Tagged(ButterflyController.TAG).OnLayer(Layer)
            .With(body).TriggerZone(Sphere(0.2f))
            .With(new ButterflyController { butterflyObject = visual });
        // Added only now, because the wings' controller needs the finished butterfly, while the
        // butterfly's own controller already needed the look.
        visual.With(new LookInFlyDirection { rigidBody = body })
            .With(new ButterflyWingsController
            {
                objToAdjustWingSpeed = butterfly,
                wingRender = [left.Require<SpriteRenderer>(), right.Require<SpriteRenderer>()],
                tintColor = tint,
            });
        return butterfly;
    }

    /// <summary>
    /// The right hinge takes the negated angles, so the wings mirror each other. Quick swings the
    /// left from 20 to 60 degrees and back in 0.6 seconds and the right from -20 to -60, while the
    /// look rises 0.03 at mid-beat.
    /// </summary>
    static Clip Flap(string name, float open, float shut) => Clip.Named(name).Looping(0.6f)
        .Turn("HingeL", Axis.Z, (0, open), (0.3f, shut), (0.6f, open))
        .Turn("HingeR", Axis.Z, (0, -open), (0.3f, -shut), (0.6f, -open))
        .Move("", Axis.Y, (0, 0), (0.3f, 0.03f), (0.6f, 0));

    /// <summary>
    /// Built on first use and then shared by all the butterflies. The starting blend of 0.8 lies
    /// between Quick at 0.4 and Wide at 0.9, nearer to Wide.
    /// </summary>
    static AnimatorGraph WingsGraph => field ??= AnimatorGraph.Named("Butterfly wings")
        .Float(ButterflyWingsController.WING_BLEND, 0.8f)
        .State("Flap", BlendTree.Along(ButterflyWingsController.WING_BLEND, (0.4f, Flap("Quick", 20, 60)), (0.9f, Flap("Wide", 5, 85))))
        .PacedBy(ButterflyWingsController.WING_SPEED);
}
