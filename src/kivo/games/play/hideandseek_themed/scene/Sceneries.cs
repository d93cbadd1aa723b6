using Own = Orvel.Kivo.Art.Games.Play.HideandseekThemed;

namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>The three sceneries of Lummerhaven, each with two sets of four hideouts.</summary>
static class Sceneries
{
    public const string Layer = "LummerhavenHideouts";

    public sealed record Look(string Name, Sprite Picture);

    public sealed record Scenery(string Name, Sprite Far, Look[] SetA, Look[] SetB);

    // Far and near in turn, all inside 4:3; the second set stands the other way about.
    static readonly (float X, float Y, float Size)[] spotsA = [(-5.1f, -2.5f, 0.72f), (-1.8f, -3.9f, 0.84f), (1.8f, -2.4f, 0.72f), (5.1f, -3.8f, 0.84f)];
    static readonly (float X, float Y, float Size)[] spotsB = [(-5.0f, -3.9f, 0.84f), (-1.7f, -2.4f, 0.72f), (1.9f, -3.9f, 0.84f), (5.1f, -2.5f, 0.72f)];

    public static Scenery[] All => field ??=
    [
        new("Meadow", Own.Meadow.Far,
            [new("Haystack", Own.Meadow.Haystack), new("Sunflowers", Own.Meadow.Sunflowers), new("Hedge", Own.Meadow.Hedge), new("Cart", Own.Meadow.Cart)],
            [new("Beehive", Own.Meadow.Beehive), new("Hedge", Own.Meadow.Hedge), new("Haystack", Own.Meadow.Haystack), new("Sunflowers", Own.Meadow.Sunflowers)]),
        new("Harbour", Own.Harbour.Far,
            [new("Barrel", Own.Harbour.Barrel), new("Rowboat", Own.Harbour.Rowboat), new("Crates", Own.Harbour.Crates), new("NetPile", Own.Harbour.NetPile)],
            [new("NetPile", Own.Harbour.NetPile), new("AnchorPost", Own.Harbour.AnchorPost), new("Rowboat", Own.Harbour.Rowboat), new("Barrel", Own.Harbour.Barrel)]),
        new("Lanternwood", Own.Lanternwood.Far,
            [new("GlowCap", Own.Lanternwood.GlowCap), new("LanternBush", Own.Lanternwood.LanternBush), new("DoorStump", Own.Lanternwood.DoorStump), new("MossRock", Own.Lanternwood.MossRock)],
            [new("BigFern", Own.Lanternwood.BigFern), new("GlowCap", Own.Lanternwood.GlowCap), new("MossRock", Own.Lanternwood.MossRock), new("DoorStump", Own.Lanternwood.DoorStump)]),
    ];

    public static SceneObject Create(Scenery scenery, out HideAndSeekTheme theme)
    {
        var setA = Set("SetA", scenery.SetA, spotsA, out var a);
        var setB = Set("SetB", scenery.SetB, spotsB, out var b);
        return Group(scenery.Name, Picture($"{scenery.Name}Far", scenery.Far, -100).At(0, 0, 20), setA, setB)
            .With(new HideAndSeekTheme { hideoutSets = [a, b] }, out theme);
    }

    static SceneObject Set(string name, Look[] looks, (float X, float Y, float Size)[] spots, out HideoutSet set)
    {
        var hideouts = looks.Select((look, i) => Hideout(look, spots[i], i)).ToList();
        return Group(name, [.. hideouts.Select(hideout => hideout.Owner)]).With(new HideoutSet { hideouts = [.. hideouts] }, out set);
    }

    static DefaultHideout Hideout(Look look, (float X, float Y, float Size) spot, int index)
    {
        var frame = look.Picture.Frame;
        var top = (frame.Y + frame.Height) * spot.Size;
        var helper = new HideoutDefaultAnimationHelper
        {
            holdSound = Own.Hold,
            holdingSound = Own.Holding,
            releaseSound = Own.Spring,
            showSound = Own.Appear,
            landSound = Own.Land,
            landSoundPitchAdjust = index % 2 * 0.1f,
        };
        var art = Group("Art", Picture(look.Picture, -40 + index % 2 * 20).Scaled(spot.Size))
            .Animated(ThemedLooks.Hideout).With(new AudioSource()).With(helper);
        var lummeAt = Group("LummePosition").At(0, top * 0.75f, -0.5f);
        var root = Group(look.Name, art, lummeAt).At(spot.X, spot.Y, 6 - index % 2 * 2)
            .Touchable2D(Box2D(new Rect(frame.X * spot.Size - 0.2f, 0, frame.Width * spot.Size + 0.4f, top + 0.2f))).OnLayer(Layer);
        return root.Add(new DefaultHideout { dragonPosition = lummeAt, hideoutAnimation = helper });
    }
}
