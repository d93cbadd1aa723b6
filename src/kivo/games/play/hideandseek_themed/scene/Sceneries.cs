using Own = Orvel.Kivo.Art.Games.Play.HideandseekThemed;

namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>The three sceneries of Lummerhaven, each with two sets of four hideouts.</summary>
static class Sceneries
{
    public const string Layer = "LummerhavenHideouts";

    public sealed record Look(string Name, Sprite Picture);

    public sealed record Scenery(string Name, Sprite Far, Look[] SetA, Look[] SetB);

    // Far and near in turn; the second set stands the other way about.
    static readonly (float X, float Y, float Size)[] spotsA = [(-5.1f, -2.5f, 0.72f), (-1.8f, -3.9f, 0.84f), (1.8f, -2.4f, 0.72f), (5.1f, -3.8f, 0.84f)];
    static readonly (float X, float Y, float Size)[] spotsB = [(-5.0f, -3.9f, 0.84f), (-1.7f, -2.4f, 0.72f), (1.9f, -3.9f, 0.84f), (5.1f, -2.5f, 0.72f)];

    // Lumme's tail bulb reaches well past the right of the hideout it pops out of; below 3:2 the hideouts close up towards the middle, so
    // that it stays on screen even at the height of the pop.
    const float NarrowSpread = 0.88f;

    static bool Narrow => Screen.Aspect < 1.5f;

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
        return Group(scenery.Name, Picture($"{scenery.Name}Far", scenery.Far, -100).At(0, 0, 20), Life(scenery.Name), setA, setB)
            .With(new HideAndSeekTheme { hideoutSets = [a, b] }, out theme);
    }

    /// <summary>
    /// What moves in a scenery while the child looks: fireflies and breathing lantern light in the wood, seeds on the wind over the
    /// meadow, the sun glinting on the bay. All of it is under way within the first second.
    /// </summary>
    static SceneObject Life(string scenery) => scenery switch
    {
        "Lanternwood" => Group("Life",
            Drift("Fireflies", Own.Lanternwood.Glow, new ParticleEmitter
            {
                Rate = 5,
                Shape = EmitterShape.Box(18, 3),
                Speed = (0.05f, 0.25f),
                Flutter = 0.5f,
                Lifetime = (3, 5),
                Size = (0.3f, 0.55f),
            }).At(0, -2.6f, 10),
            Group("Lanterns", [.. new[] { -9.75f, -3.25f, 3.25f, 9.75f }.Select((x, i) => Halo(i).At(x, -1.2f, 12))])),
        "Meadow" => Drift("Seeds", Own.Meadow.Seed, new ParticleEmitter
        {
            Rate = 2.5f,
            Shape = EmitterShape.Box(4, 20),
            Speed = (0.3f, 0.6f),
            Flutter = 0.35f,
            Gravity = -0.01f,
            Lifetime = (5, 8),
            Size = (0.25f, 0.4f),
            Spin = (-40, 40),
        }).At(0, 1.2f, 10).Turned(0, 0, -90),
        _ => Drift("Glints", Own.Harbour.Glint, new ParticleEmitter
        {
            Rate = 9,
            Shape = EmitterShape.Box(18, 1.2f),
            Speed = 0,
            Lifetime = (0.5f, 1.1f),
            Size = (0.3f, 0.55f),
            SizeOverLife = Curve.Lines((0, 0), (0.4f, 1), (1, 0)),
        }).At(0, -0.9f, 10),
    };

    static SceneObject Drift(string name, Sprite sprite, ParticleEmitter emitter)
    {
        emitter.Sprites = [sprite];
        emitter.Looping = emitter.PlaysOnEnable = true;
        emitter.ColorOverLife ??= Gradient.FadeInOut(Color.White);
        return Group(name).With(emitter).Sorted(-70);
    }

    /// <summary>The light round a lantern, swelling and settling like a slow breath; each lantern keeps its own time.</summary>
    static SceneObject Halo(int index) => Picture($"Halo{index + 1}", Own.Lanternwood.Halo, -90)
        .Animated(Clip.Named($"Glow{index + 1}").Looping(2.6f + index * 0.3f)
            .Alpha("", (0, 0.45f), ((2.6f + index * 0.3f) / 2, 1), (2.6f + index * 0.3f, 0.45f))
            .Stretch("", (0, 1), ((2.6f + index * 0.3f) / 2, 1.12f), (2.6f + index * 0.3f, 1)));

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
        var root = Group(look.Name, art, lummeAt).At(Narrow ? spot.X * NarrowSpread : spot.X, spot.Y, 6 - index % 2 * 2)
            .Touchable2D(Box2D(new Rect(frame.X * spot.Size - 0.2f, 0, frame.Width * spot.Size + 0.4f, top + 0.2f))).OnLayer(Layer);
        return root.Add(new DefaultHideout { dragonPosition = lummeAt, hideoutAnimation = helper });
    }
}
