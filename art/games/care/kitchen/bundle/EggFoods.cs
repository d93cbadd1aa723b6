/*
 * Models two foods as solid shapes whose colours are painted on in layers, later paint covering
 * earlier. Each getter builds a new sculpture whenever it is read.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Games.Care.Kitchen.Bundle;

/// <summary>The foods that eggs bring to the kitchen: a slice of pizza and a slice of watermelon.</summary>
internal static class EggFoods
{
    public static Sculpture Pizza
    {
        get
        {
            var slice = Extrude(new Outline((0, -0.62), (0.55, 0.42), (-0.55, 0.42)).Smooth(1), 0.16f, 0.04f);
            // The crust's centre lies at 0.46 with a radius of 0.13, so it reaches down to 0.33
            // and overlaps the slice's edge at 0.42, letting Blend join them.
            var crust = Capsule(V(-0.56, 0.46, 0), V(0.56, 0.46, 0), 0.13f).Colour(0xE5A060, 0xF6D3A4);
            var cheese = slice.Colour(0xFFD04A, 0xFFE27A).Paint(0xF2594B, Spots(slice, 0.26f, 0.09f), 0.01f)
                .Paint(0x3F9C5E, Spots(slice, 0.33f, 0.035f, seed: 3), 0.005f);
            var drip = Ellipsoid(V(0.12, -0.2, -0.06), V(0.07, 0.14, 0.05)).Colour(0xFFD04A);
            return new Sculpture(Blend(0.04f, cheese, crust, drip), triangles: 650) { Icon = new(180, 10) };
        }
    }

    public static Sculpture Watermelon
    {
        get
        {
            var wedge = Extrude(new Outline((-0.62, 0.3), (0.62, 0.3), (0.4, -0.2), (0, -0.38), (-0.4, -0.2)).Smooth(2), 0.3f, 0.04f);
            // White covers everything below -0.22, then green covers everything below -0.28, which
            // leaves a pale band about 0.06 wide. Swapping the two would hide the green. The seeds
            // stay above -0.1, clear of the rind.
            var coloured = wedge.Colour(0xF2594B, 0xFF7A6A).Paint(0xFFFFFF, Beyond(V(0, -0.22, 0), V(0, -1, 0)), 0.03f)
                .Paint(0x3F9C5E, Beyond(V(0, -0.28, 0), V(0, -1, 0)), 0.02f)
                .Paint(0x3A2030, Spots(wedge.Within(Above(-0.1f)), 0.2f, 0.03f), 0.005f);
            return new Sculpture(coloured, triangles: 550) { Icon = new(180, 10) };
        }
    }
}
