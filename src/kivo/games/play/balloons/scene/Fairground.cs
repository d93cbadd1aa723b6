/*
 * Lays out the fair as one group of pictures and gives the moving ones looping clips. Depth comes
 * from the sorting orders, which run from the meadow at -41 to the flowers at -9 and so stay below
 * the dragon at -1. Callers place and scale the whole group, so positions here stay in picture
 * units. Each loop ends on the values it began with, or a full turn away, so that it repeats
 * without a jump.
 */
using static Orvel.Kivo.Art.Games.Play.Balloons.Fair;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The scenery, laid out in the units of its pictures: 10.8 high and 24 wide around the origin.</summary>
static class Fairground
{
    /// <summary>
    /// The steps of ten leave room for small offsets within a band, such as clouds one above the
    /// sun.
    /// </summary>
    const int Sky = -40;
    const int Far = -30;
    const int Middle = -20;
    const int Near = -10;

    public static SceneObject Scenery() => Group("Fairground",
        Picture(Art.Games.Play.Balloons.Meadow, Sky - 1),
        Group("Sun", Picture(SunRays, Sky).Animated(Turning(seconds: 40)), Picture(Sun, Sky)).At(-4.4f, 2.9f),
        Cloud(BigCloud, 4.6f, 3.1f, seconds: 47),
        Cloud(SmallCloud, -8.4f, 1.3f, seconds: 35),
        Cloud(SmallCloud, 0.2f, 4.2f, seconds: 58).Mirrored(),
        Cloud(BigCloud, 10.4f, 1.2f, seconds: 41).Scaled(0.7f).Mirrored(),
        BigWheel().At(-5.3f, -0.35f),
        Picture(Tent, Middle).At(4.9f, -2.75f).Child(Picture(Pennant, Middle).At(0, 3.2f).Animated(Fluttering)),
        Picture(Presents, Near).At(-3.9f, -4.3f),
        Picture(NearBush, Near).At(-9.6f, -5.6f),
        Picture(NearBush, Near).At(10, -5.7f).Mirrored(),
        Flower(RoseFlower, -6.6f, -5.45f, 1),
        Flower(WhiteFlower, -5.8f, -5.5f, 0.75f),
        Flower(LilacFlower, 4.3f, -5.5f, 0.8f),
        Flower(WhiteFlower, 5.1f, -5.45f, 1.05f),
        Flower(RoseFlower, 7.6f, -5.5f, 0.7f));

    static Clip Fluttering => Clip.Named("Flutter").Looping(1.1f)
        .Stretch("", (0, 1), (0.55f, 0.8f, 1.1f, 1), (1.1f, 1))
        .Tilt("", (0, 4), (0.4f, -7), (1.1f, 4));

    /// <summary>
    /// Linear easing keeps the speed even where one turn runs into the next. Negative degrees are
    /// the default; the gondolas pass 360 to turn the other way.
    /// </summary>
    static Clip Turning(float seconds, float degrees = -360) =>
        Clip.Named("Turn").Looping(seconds).Tilt("", (0, 0), (seconds, degrees, Ease.Linear));

    /// <summary>
    /// Goes out by 1.6 in the first half and back in the second. The clouds have different periods,
    /// so they do not move in step.
    /// </summary>
    static SceneObject Cloud(Sprite picture, float x, float y, float seconds) => Picture(picture, Sky + 1).At(x, y)
        .Animated(Clip.Named("Drift").Looping(seconds).Move("", Axis.X, (0, 0), (seconds / 2, 1.6f), (seconds, 0)));

    /// <summary>
    /// The key times shrink with the size, so that the last one still falls on the loop's end: a
    /// flower of 0.7 nods in 2.38 seconds, one of 1.05 in 3.57.
    /// </summary>
    static SceneObject Flower(Sprite picture, float x, float y, float size) => Picture(picture, Near + 1).At(x, y).Scaled(size)
        .Animated(Clip.Named("Nod").Looping(3.4f * size).Tilt("", (0, -4), (1.7f * size, 4), (3.4f * size, -4)));

    static SceneObject BigWheel()
    {
        const float Round = 30;
        const float Radius = 1.7f;
        uint[] colors = [0xFFDE85, 0x8FBDEE, 0xF79A90, 0x86D6CC];
        var wheel = Picture(Wheel, Far).Animated(Turning(Round));
        for (var i = 0; i < 8; i++)
        {
            // Each gondola turns back as fast as the wheel turns on, so that it hangs level.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            // As children of the wheel the gondolas are carried round: when it stands at -90
            // degrees, each has turned 90 back. They sit 45 degrees apart, and with four colours
            // opposite ones match.
            wheel.Child(Picture(Gondola, Far + 2).Tinted(Color.Hex(colors[i % 4])).At(cos * Radius, sin * Radius).Animated(Turning(Round, 360)));
        }
        // The stand is beside the wheel in the group and not its child, so it stays still.
        return Group("Big wheel", wheel, Picture(WheelStand, Far + 1));
    }
}
