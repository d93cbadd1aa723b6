/*
 * Sculpts two pieces of dirt, a thick clump and a flat splat, by melting a few balls and
 * ellipsoids into one lumpy body. Both are then coloured, speckled and wrapped with a small
 * triangle count. Each read of a property builds a new Sculpture.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Games.Care.Bath;

/// <summary>Dirt that sticks to the dragon, sculpted pale so that each theme can tint it.</summary>
public static class Chunks
{
    public static Sculpture MudClump
    {
        get
        {
            var lumps = Blend(0.06f,
                Ellipsoid(V(0, 0, 0), V(0.2, 0.15, 0.13)),
                Ball(V(0.13, 0.08, 0.03), 0.1f),
                Ball(V(-0.12, 0.07, 0.02), 0.09f),
                Ball(V(0.03, -0.1, 0.04), 0.08f),
                Ball(V(-0.05, 0.12, -0.02), 0.07f));
            // Spots gets the uncoloured lumps, the same shape that is then painted, so the
            // speckles are laid out over its real surface. MudSplat does the same with its flatter
            // body.
            var clump = lumps.Colour(0xCDB49A, 0xF0E2CC).Paint(0xA88C72, Spots(lumps, spacing: 0.09f, radius: 0.025f), opacity: 0.6f);
            return new Sculpture(clump, triangles: 240);
        }
    }

    public static Sculpture MudSplat
    {
        get
        {
            var splat = Blend(0.04f,
                Ellipsoid(V(0, 0, 0), V(0.22, 0.2, 0.07)),
                Ellipsoid(V(0.18, -0.1, 0), V(0.08, 0.06, 0.05)),
                Ellipsoid(V(-0.17, 0.12, 0), V(0.07, 0.06, 0.05)),
                Ball(V(0.02, 0.2, 0.01), 0.06f));
            return new Sculpture(splat.Colour(0xD8C2A8, 0xF4E8D6).Paint(0xB09478, Spots(splat, spacing: 0.1f, radius: 0.03f), opacity: 0.5f),
                triangles: 180);
        }
    }
}
