/*
 * Models a toy rocket in two parts, a body with its fins and a flame that can move by itself. The
 * hull is painted before the fins join it, so the bands of red do not reach them.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Games.Play.Mailbox.Bundle;

/// <summary>The toy rocket in the sample egg's parcel.</summary>
public static class RocketToy
{
    public static Sculpture Rocket()
    {
        var hull = Lathe(new Outline((0, 0.12), (0.2, 0.12), (0.24, 0.4), (0.2, 0.7), (0.08, 0.92), (0, 0.98)).Smooth(2), 0.01f);
        // The window's frame is a ball of 0.11 with one of 0.09 cut out, so the blue glass stays
        // uncovered.
        var rocket = hull.Colour(0xFFF4DF).Paint(0xF2594B, Above(0.74f)).Paint(0xF2594B, Below(0.2f))
            .Paint(0x8ABEF5, Ball(V(0, 0.52, -0.22), 0.09f)).Paint(0x4C8FDB, Ball(V(0, 0.52, -0.22), 0.11f).Cut(Ball(V(0, 0.52, -0.22), 0.09f)));
        var fin = Extrude(new Outline((0, 0), (0.22, -0.12), (0.22, 0.08), (0, 0.3)).Smooth(1), 0.04f, 0.015f);
        // Two fins mirror each other and the third points backwards, away from the window's side.
        var fins = Union(fin.At(0.18f, 0.14f, 0), fin.Flip().At(-0.18f, 0.14f, 0), fin.Turn(0, 90, 0).At(0, 0.14f, 0.18f)).Colour(0x4C8FDB);
        var flame = Blend(0.04f, Ellipsoid(V(0, -0.02, 0), V(0.12, 0.16, 0.12)), Ellipsoid(V(0, -0.14, 0), V(0.06, 0.12, 0.06)))
            .Colour(0xF2594B, 0xFFEC9A);
        // The flame's pivot lies at its upper end, near the hull's base at 0.12, so scaling
        // stretches it downwards.
        return new Sculpture { Icon = new Icon(0, 10) }
            .Part("Body", rocket.Add(fins, 0.02f), 1500)
            .Part("Flame", flame, 300, pivot: V(0, 0.1, 0));
    }
}
