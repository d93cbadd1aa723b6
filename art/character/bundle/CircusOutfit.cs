/*
 * Makes a clown's hat, nose, shirt and shoes by colouring and trimming the tailor's cuts or simple
 * solids, then passing each to the For method that fits it to the dragon. Paint and trimmings must
 * be on the shape before that call, which returns a finished Sculpture.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.Tailor;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character.Bundle;

/// <summary>A clown: the outfit in the sample egg.</summary>
internal static class CircusOutfit
{
    private const int Red = 0xF2403F, Sun = 0xFFCF4A, Blue = 0x4C8FDB, Green = 0x6DB84F, Cream = 0xFFF4DF;

    public static Sculpture ClownHat()
    {
        var cone = Lathe(new Outline((0, -0.04), (0.22, -0.04), (0, 0.52)), 0.02f);
        var hat = cone.Colour(Blue).Paint(Sun, Stripes(V(0.05, 0.16, 0), 0.45f))
            .Add(Ball(V(0, 0.03, 0.215), 0.058f).Around(11, 0.02f).Colour(Cream), 0.01f)
            .Add(Ball(V(0, 0.56, 0), 0.085f).Colour(Red));
        // ForHead tips hats back by 12 degrees, so these 16 forward leave the cone leaning 4
        // degrees forward.
        return ForHead(hat.Turn(16, 0, 0).At(0, 0.15f, 0.1f));
    }

    // Its picture is drawn as if it were wider, so that it shows as the small thing it is.
    public static Sculpture ClownNose => ForFace(Ball(V(0, 2.09, 0.85), 0.135f).Colour(Red)
        .Paint(0xFFFFFF, Ball(V(0.05, 2.16, 0.955), 0.032f), 0.012f, 0.85f), pictured: 0.6f);

    public static Sculpture ClownShirt()
    {
        // Kept in a variable because the pompoms and spots are placed by its surface.
        var plain = Shirt(0.36f, hem: 0.74f);
        var ruff = Ellipsoid(V(0, 0, 0.44), V(0.11, 0.06, 0.13)).Around(13, 0.02f).Turn(10, 0, 0).At(0, 1.6f, 0.01f).Colour(Cream);
        var pompoms = Union(Ball(Front(plain, 0, 1.25), 0.075f), Ball(Front(plain, 0, 0.92), 0.075f)).Colour(Red);
        return ForTorso(plain.Colour(Green).Paint(Blue, Beyond(default, Vector3.UnitX)).Paint(Sun, Spots(plain, 0.27f, 0.06f))
            .Add(pompoms, 0.01f), ruff);
    }

    /// <summary>
    /// The added toe has a colour of its own, so its sole is painted again up to the same 0.045 as
    /// the boot's, to keep the stripe unbroken.
    /// </summary>
    public static Sculpture ClownShoes() => ForFeet(Boot(0.27f, Sun, Cream)
        .Add(Ellipsoid(V(0.37, 0.12, 0.5), V(0.27, 0.2, 0.27)).Within(Above(-0.012f), 0.03f).Colour(Red).Paint(Cream, Below(0.045f)), 0.04f)
        .Add(BootCuff(0.26f, 0.03f).Colour(Blue), 0.01f));
}
