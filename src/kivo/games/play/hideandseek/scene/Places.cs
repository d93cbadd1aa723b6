/*
 * Describes the places as data and turns a place into a scene object. All holds the descriptions;
 * Config makes the entry for the theme selector, and Create builds the scenery, its hideouts and
 * things, and the four sequences from PlaceCues, then joins them in a Theme. Hideout and Poke
 * place a single object with its touch box. A hideout's Pop number links it through Kind to a
 * found clip of HidingDragon, and the resulting configs are shared between places.
 */
using Own = Orvel.Kivo.Art.Games.Play.Hideandseek;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The four places to hide in: each with five hideouts, five things to poke, its sounds and its line.</summary>
static class Places
{
    /// <summary>
    /// Hideouts and things are both put on this layer, so whatever looks for touches here has to
    /// tell them apart by their components.
    /// </summary>
    public const string Layer = "HideAndSeekPlaces";

    /// <summary>Where and how big a hideout stands, and which of the three ways the dragon pops out of it.</summary>
    public sealed record Spot(string Name, Sprite Picture, float X, float Y, float Size, int Pop, bool Windy = false, float LookRight = 0, float LookUp = 0);

    /// <summary>
    /// A thing to poke. A critter hops and calls; the rest squash and spring. One that stands near the right-hand edge of a 16:9 screen comes
    /// in to <paramref name="NarrowX"/> on a screen narrower than 3:2, where it would be cut in half.
    /// </summary>
    public sealed record Thing(string Name, Sprite Picture, float X, float Y, float Size, AudioClip Sound, bool Critter = false, bool Floating = false, bool Leaves = false,
        float? NarrowX = null);

    // Where the thing at the right of the near row stands on a narrow screen: clear of the edge, and of the last hideout above it.
    const float NearRightOnNarrow = 5.7f;

    /// <summary>
    /// Worked out at each read, but Poke reads it while building, so a thing keeps its place if the
    /// aspect changes later. 4:3 is 1.33 and counts as narrow; 16:9 is 1.78 and does not.
    /// </summary>
    static bool Narrow => Screen.Aspect < 1.5f;

    public sealed record Place(string Name, Sprite Far, Sprite Button, AudioClip Line, Spot[] Hideouts, Thing[] Things, AudioClip[] Sounds, AudioClip Loop,
        AvailabilitySettingsAsset? Dates = null);

    // Two rows, far and near; the near ones stand lower and larger, and everything stays inside 4:3.
    static readonly (float X, float Y, float Size)[] rows = [(-5.0f, -2.4f, 0.7f), (-2.45f, -4.1f, 0.86f), (0.15f, -2.25f, 0.68f), (2.8f, -4.05f, 0.86f), (5.1f, -2.5f, 0.7f)];

    /// <summary>
    /// The slot picks position and size from the rows and must be 0 to 4. Hideout takes its depth
    /// from the position in the array, not from this slot, so the hideouts must be listed in slot
    /// order or a near one would be drawn as a far one.
    /// </summary>
    static Spot At(int slot, string name, Sprite picture, int pop, bool windy = false, float lookRight = 0, float lookUp = 0) =>
        new(name, picture, rows[slot].X, rows[slot].Y, rows[slot].Size, pop, windy, lookRight, lookUp);

    /// <summary>
    /// Built once and kept, so later reads return the same places. The number after a hideout's
    /// picture is its Pop, an index into FoundClips, and has to stay within 0 to 2.
    /// </summary>
    public static Place[] All => field ??=
    [
        new("Garden", Own.Garden.Far, Own.Garden.Button, Own.Lines.Garden,
            [
                At(0, "Bush", Own.Garden.Bush, 0, windy: true, lookRight: -0.4f),
                At(1, "Wheelbarrow", Own.Garden.Wheelbarrow, 1, lookUp: -0.2f),
                At(2, "Doghouse", Own.Garden.Doghouse, 2),
                At(3, "FlowerPot", Own.Garden.FlowerPot, 0, windy: true, lookUp: -0.2f),
                At(4, "Stump", Own.Garden.Stump, 1, lookRight: 0.4f),
            ],
            [
                new("Daisy", Own.Props.Daisy, -7.9f, -4.6f, 0.9f, Own.PropSqueak, Leaves: true),
                new("Tulip", Own.Props.Tulip, -0.3f, -4.9f, 0.8f, Own.PropSqueak, Leaves: true),
                new("Ball", Own.Props.Ball, 6.6f, -4.5f, 0.75f, Own.PropHop, NarrowX: NearRightOnNarrow),
                new("WateringCan", Own.Props.WateringCan, -4.3f, -4.9f, 0.7f, Own.PropHop),
                new("Bird", Own.Props.Bird, 8.1f, -3.2f, 0.7f, Own.Chirp1, Critter: true),
            ],
            [Own.Chirp1, Own.Bee, Own.Cuckoo], Own.GardenAmbience),
        new("Forest", Own.Forest.Far, Own.Forest.Button, Own.Lines.Forest,
            [
                At(0, "Fern", Own.Forest.Fern, 2, windy: true, lookRight: -0.4f),
                At(1, "Log", Own.Forest.Log, 0, lookUp: -0.2f),
                At(2, "Toadstool", Own.Forest.Toadstool, 1),
                At(3, "Rock", Own.Forest.Rock, 2, lookUp: -0.2f),
                At(4, "Trunk", Own.Forest.Trunk, 0, lookRight: 0.4f),
            ],
            [
                new("Acorn", Own.Props.Acorn, -7.8f, -4.7f, 0.9f, Own.PropHop),
                new("Mushroom", Own.Props.SmallMushroom, -0.2f, -5f, 0.9f, Own.PropSqueak, Floating: true),
                new("Pinecone", Own.Props.Pinecone, 6.7f, -4.8f, 0.9f, Own.PropHop, NarrowX: NearRightOnNarrow),
                new("Daisy", Own.Props.Daisy, -4.4f, -5f, 0.75f, Own.PropSqueak, Leaves: true),
                new("Owl", Own.Props.Bird, 8.1f, -3.3f, 0.7f, Own.Owl, Critter: true),
            ],
            [Own.Cuckoo, Own.Woodpecker, Own.Owl], Own.ForestAmbience),
        new("Playroom", Own.Playroom.Far, Own.Playroom.Button, Own.Lines.Playroom,
            [
                At(0, "CurtainScreen", Own.Playroom.CurtainScreen, 1, windy: true, lookRight: -0.4f),
                At(1, "ToyBox", Own.Playroom.ToyBox, 0, lookUp: -0.2f),
                At(2, "PlayTent", Own.Playroom.PlayTent, 2),
                At(3, "Armchair", Own.Playroom.Armchair, 1, lookUp: -0.2f),
                At(4, "Basket", Own.Playroom.Basket, 2, lookRight: 0.4f),
            ],
            [
                new("Blocks", Own.Props.Blocks, -7.8f, -4.6f, 0.8f, Own.PropHop),
                new("Drum", Own.Props.Drum, -0.2f, -5f, 0.8f, Own.ToyChime),
                new("Teddy", Own.Props.Teddy, 6.7f, -4.7f, 0.75f, Own.Squeaky, NarrowX: NearRightOnNarrow),
                new("Ball", Own.Props.Ball, -4.4f, -5f, 0.65f, Own.PropHop),
                new("Duck", Own.Props.Duck, 8.1f, -3.4f, 0.75f, Own.Squeaky, Critter: true),
            ],
            [Own.ToyChime, Own.ClockTick, Own.Squeaky], Own.RoomAmbience),
        new("Winter", Own.Winter.Far, Own.Winter.Button, Own.Lines.Winter,
            [
                At(0, "SnowyFir", Own.Winter.SnowyFir, 0, windy: true, lookRight: -0.4f),
                At(1, "Sled", Own.Winter.Sled, 1, lookUp: -0.2f),
                At(2, "Igloo", Own.Winter.Igloo, 2),
                At(3, "Drift", Own.Winter.Drift, 0, lookUp: -0.2f),
                At(4, "Snowman", Own.Winter.Snowman, 1, lookRight: 0.4f),
            ],
            [
                new("Snowball", Own.Props.Snowball, -7.8f, -4.8f, 0.9f, Own.PropHop),
                new("Present", Own.Props.Present, -0.2f, -5f, 0.75f, Own.SleighBells),
                new("Mitten", Own.Props.Mitten, 6.7f, -4.8f, 0.85f, Own.PropSqueak, Floating: true, NarrowX: NearRightOnNarrow),
                new("Snowball2", Own.Props.Snowball, -4.4f, -5.1f, 0.6f, Own.IceCrack),
                new("Penguin", Own.Props.Penguin, 8.1f, -3.4f, 0.75f, Own.Squeaky, Critter: true),
            ],
            [Own.SleighBells, Own.Gust, Own.IceCrack], Own.WinterAmbience, new AvailabilitySettingsAsset("2026-12-01", "2027-02-28")),
    ];

    /// <summary>
    /// The order gives Pop its meaning: 0 is Peekaboo, 1 Hooray, 2 Giggling. Reordering changes how
    /// the dragon leaves the hideouts of the four places.
    /// </summary>
    public static Clip[] FoundClips => [HidingDragon.Peekaboo, HidingDragon.Hooray, HidingDragon.Giggling];

    /// <summary>
    /// One config per Pop, shared by the hideouts with that number in whatever place, so a change
    /// to one of these objects reaches them all.
    /// </summary>
    static readonly Dictionary<int, HideAndSeek2AnimationHideoutConfig> kinds = [];

    /// <summary>
    /// Makes the config at the first request and stores it under its number. Pop 1 lands with a
    /// wobble, the others with the plain landing sound. A number outside FoundClips throws before
    /// anything is stored.
    /// </summary>
    static HideAndSeek2AnimationHideoutConfig Kind(int pop) => kinds.TryGetValue(pop, out var kind) ? kind : kinds[pop] = new()
    {
        holdSound = Own.HideoutHold,
        pressSound = Own.HideoutPress,
        landSound = pop == 1 ? Own.HideoutWobble : Own.HideoutLand,
        dragonFoundAnimationClip = FoundClips[pop],
    };

    /// <summary>
    /// The button picture is made inside the template's function, so a new one is built when that
    /// runs, not here. A place without dates passes on the default value.
    /// </summary>
    public static HideAndSeek2ThemeConfig Config(Place place) => new()
    {
        name = place.Name,
        themeName = place.Name,
        themeSelectorItem = new Template(() => Picture(place.Button).Scaled(ThemeChoice.PictureRadius * 2 / 3)),
        availabilitySettings = place.Dates ?? default,
    };

    /// <summary>The place's scenery with its hideouts, things and sounds, and its four sequences. Inactive until chosen.</summary>
    public static SceneObject Create(Place place, PlaceCues cues, out Theme theme)
    {
        // The list is needed at once: it is read twice below, for the group's children and for
        // Hideouts2. A lazy query would build the hideouts again on the second reading, and the
        // component would hold others than those in the scene. Select also passes the index that
        // sets the row.
        var hideouts = place.Hideouts.Select(Hideout).ToList();
        var things = place.Things.Select(Poke).ToArray();
        // Made ahead of the group because it is both a component there and the source that the
        // ambience plays its sounds through.
        var ambienceSource = new AudioSource();
        var scenery = Group($"{place.Name}Scenery",
            Picture($"{place.Name}Far", place.Far, -100).At(0, 0, 20),
            Group("Hideouts", [.. hideouts.Select(hideout => hideout.Owner)]).With(new Hideouts2 { hideouts = hideouts }, out var places),
            Group("Things", things),
            Looping("Ambience", place.Loop, output: cues.ambience),
            Group("Sounds").With(ambienceSource)
                .With(new HideAndSeekThemeAmbience { config = new() { sounds = place.Sounds }, effectsAudioSource = ambienceSource }));
        ambienceSource.Output = cues.ambience;
        // The root exists before its contents because the sequences need it as the target of their
        // theme markers. Those call Theme's methods by name, so the Theme must be added to this
        // same object.
        var root = Group(place.Name);
        var intro = cues.Intro($"{place.Name}Intro", place.Line, root);
        // The same cue as the first intro with another line, so a replay gets the same camera
        // moves, countdown marker and puff.
        var again = cues.Intro($"{place.Name}Again", Own.Lines.Again, root);
        var celebration = cues.Celebration($"{place.Name}Celebration", root);
        var restart = cues.Restart($"{place.Name}Restart", root);
        // The players come out of the Cinematic calls, so the Theme that refers to them has to be
        // added after the children.
        return root.Child(scenery,
                Cinematic(out var introPlayer, intro), Cinematic(out var againPlayer, again),
                Cinematic(out var celebrationPlayer, celebration), Cinematic(out var restartPlayer, restart))
            .With(new Theme
            {
                hideouts = places,
                introSequence = introPlayer,
                replayIntroSequence = againPlayer,
                celebrationSequence = celebrationPlayer,
                restartSequence = restartPlayer,
            }, out theme);
    }

    static Hideout2 Hideout(Spot spot, int index)
    {
        // Even places in the array form the far row, odd ones the near row: index 2 gets order -40
        // and depth 6 below, index 3 gets -20 and depth 4.
        var picture = Picture(spot.Picture, -40 + index % 2 * 20);
        var frame = spot.Picture.Frame;
        // The picture's upper edge above the hideout's own origin, after scaling; the dragon's
        // height and the touch box both depend on it.
        var top = (frame.Y + frame.Height) * spot.Size;
        // The dragon is a little larger than its hideout's scale. With Size 0.7 this is 0.735, and
        // a top of 2.1 puts the dragon at 2.1 + 0.3 - 1.69 = 0.71. For a top of 1.5 the sum is
        // 0.11, so the floor of 0.5 * 0.7 = 0.35 is used instead.
        var size = spot.Size * 1.05f;

        // The found dragon's eyes just clear the top of the hideout; the rest of it stays behind.
        var dragonAt = Group("DragonPosition").At(0, MathF.Max(top + 0.3f - 2.3f * size, 0.5f * spot.Size), 0.8f).Scaled(size);
        // The animator sits on a group of its own beside the dragon's position, so squashing the
        // art does not squash or move the dragon.
        var art = Group("Art", picture.Scaled(spot.Size)).Animated(HideoutLooks.Hideout, out var animator).With(new AudioSource());
        var internals = art.Add(new HideoutAnimationInternal());
        var animation = new HideoutAnimation { hideoutAnimator = animator, internalAnimation = internals, affectedByWind = spot.Windy };
        // The box reaches 0.2 past the picture at the sides and top, but starts at the origin, so
        // whatever the picture shows below that does not take touches.
        var root = Group(spot.Name, art, dragonAt).At(spot.X, spot.Y, 6 - index % 2 * 2)
            .Touchable2D(Box2D(new Rect(frame.X * spot.Size - 0.2f, 0, frame.Width * spot.Size + 0.4f, top + 0.2f))).OnLayer(Layer)
            .With(animation);
        // The look offset takes the vertical value first, the other way round from the order in
        // Spot.
        return root.Add(new Hideout2
        {
            dragonPosition = dragonAt,
            hideoutAnimation = animation,
            animConfig = Kind(spot.Pop),
            lookOffset = new(spot.LookUp, spot.LookRight),
        });
    }

    static SceneObject Poke(Thing thing)
    {
        var picture = Picture(thing.Picture, -20).Scaled(thing.Size);
        var frame = thing.Picture.Frame;
        // Small things get a margin for small fingers: 0.25 at the left, right and top, and 0.15
        // below.
        var box = Box2D(new Rect(frame.X * thing.Size - 0.25f, frame.Y * thing.Size - 0.15f, frame.Width * thing.Size + 0.5f, frame.Height * thing.Size + 0.4f));
        // A critter's sound is built into its animator, and its position is taken as it stands.
        // Floating, Leaves and NarrowX are not read in this branch, so setting them on a critter
        // has no effect.
        if (thing.Critter)
        {
            var art = Group("Art", picture).Animated(HideoutLooks.Critter(thing.Sound), out var animator).With(new AudioSource())
                .With(new HideAndSeekBackgroundInteractableObjectAnimationInternal());
            return Group(thing.Name, art).At(thing.X, thing.Y, 4).Touchable2D(box).OnLayer(Layer)
                .With(new HideAndSeekBackgroundInteractableObjectAnimation { objectAnimator = animator });
        }
        // The narrow position applies when the screen is narrow and the thing has one: the
        // garden's ball moves from 6.6 to 5.7 on 4:3, while the daisy stays where it is.
        return Group(thing.Name, picture).At(Narrow && thing.NarrowX is { } near ? near : thing.X, thing.Y, 4).Touchable2D(box).OnLayer(Layer)
            .With(new AudioSource())
            .With(new HideAndSeekSimpleBackgroundInteractableObject
            {
                releaseSound = thing.Sound,
                landSound = Own.PropLand,
                pitchVariation = true,
                alternativeObjectTransform = picture,
                floating = thing.Floating,
                secondarySwayObjects = thing.Leaves ? [picture] : [],
                shakeStrength = new(0, 0, 14),
                releaseLocalPositionAdjustment = new(0, 0.45f, 0),
            });
    }
}
