/*
 * Turns hand-written Look records into the configs that a themed bath is set up from. Looks holds
 * the art, sounds, toys and colours; Theme takes one Look and builds a BathThemeConfig from it,
 * with dirt from Dirt and a dragon controller made for the theme's idle clip. RoomDirt goes
 * through the same Dirt with colours of its own. Looks and RoomDirt are built at the first read
 * and then kept, while Theme and Dirt build anew at each call.
 */
using Own = Orvel.Kivo.Art.Games.Care.Bath;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>The four baths: by the sea, in the jungle, in the snow and in Lummerhaven, where the lanterns glow.</summary>
static class BathThemes
{
    /// <summary>What a theme looks and sounds like, and what it brings into the tub.</summary>
    public sealed record Look(
        string Name, Sprite Button, Sprite Far, Sprite Middle, float MiddleY, Sprite Left, Sprite Right, Sprite[] Items, Sprite Prop,
        AudioClip PropSound, Template[] Toys, AudioClip Line, AudioClip Music, AudioClip Ambience, Color Mud, Color Foam, GarmentAsset? Garment,
        Clip Idle)
    {
        /// <summary>Where the poking thing stands: in the sky unless the theme says otherwise.</summary>
        public Vector2 PropAt { get; init; } = new(5.9f, 3.1f);

        /// <summary>What takes the place of the right-hand scenery when it is tapped.</summary>
        public required Sprite RightOther { get; init; }
    }

    /// <summary>
    /// Dirt hands this same object to BathEffects.Chunks, so the chunk templates of the room and of
    /// the themes all rest on one set of values.
    /// </summary>
    public static readonly BathGamePlayConfig Config = new()
    {
        // Chunks take a few seconds of brisk rubbing each, so that the whole dragon takes half a minute or more.
        dirtPieceCleanTimeHead = 5.5f,
        dirtPieceCleanTimeBody = 4.5f,
        dirtPieceCleanTimeArms = 4.5f,
    };

    /// <summary>
    /// Each read after the first returns the same array, so a change made to it is seen by later
    /// readers. The arguments go by position and many neighbours share a type, so two swapped
    /// sprites or clips would still compile. In each theme the second toy starts at x 2.6 and the
    /// other two at the default -2.6.
    /// </summary>
    public static Look[] Looks => field ??=
    [
        new("Sea", Own.Sea.Button, Own.Sea.Far, Own.Sea.Waves, -2.2f, Own.Sea.Rocks, Own.Sea.BoatFar, [Own.Sea.Shell, Own.Sea.Crab, Own.Sea.Starfish],
            Own.Sea.Gull, Own.Gull,
            [BathToys.Toy("Duck", Own.Sea.Duck, 0.95f), BathToys.Toy("Sailboat", Own.Sea.Sailboat, 0.85f, 2.6f, keel: 0.45f), BathToys.Toy("Fish", Own.Sea.Fish, 0.9f)],
            Own.Lines.Sea, Own.SeaMusic, Own.Waves, Color.Bytes(0x8A, 0x9A, 0x5A), Color.Bytes(0xB8, 0xC8, 0x9A), Garment(Wardrobe.Pirate, "pirate-hat"),
            BathDragonClips.SeaIdle) { RightOther = Own.Sea.Sailboat },
        new("Jungle", Own.Jungle.Button, Own.Jungle.Far, Own.Jungle.Palms, -1.6f, Own.Jungle.LeavesLeft, Own.Jungle.Vine,
            [Own.Jungle.Flower, Own.Jungle.Parrot, Own.Jungle.Butterfly], Own.Jungle.Vine, Own.FrogCroak,
            [BathToys.Toy("Frog", Own.Jungle.Frog, 0.85f), BathToys.Toy("Turtle", Own.Jungle.Turtle, 0.85f, 2.6f), BathToys.Toy("Hippo", Own.Jungle.Hippo, 0.85f)],
            Own.Lines.Jungle, Own.JungleMusic, Own.JungleBirds, Color.Bytes(0x8C, 0x5E, 0x3C), Color.Bytes(0xC8, 0xA0, 0x80), Garment(Wardrobe.Beach, "sun-hat"),
            BathDragonClips.JungleIdle) { PropAt = new(5.4f, 5.6f), RightOther = Own.Jungle.Butterfly },
        new("Snow", Own.Snow.Button, Own.Snow.Far, Own.Snow.Drifts, -1.6f, Own.Snow.Snowman, Own.Snow.Igloo, [Own.Snow.Seal, Own.Snow.Igloo, Own.Snow.IceFloe],
            Own.Snow.Seal, Own.SealBark,
            [BathToys.Toy("Penguin", Own.Snow.Penguin, 0.8f), BathToys.Toy("Bear", Own.Snow.Bear, 0.85f, 2.6f), BathToys.Toy("IceFloe", Own.Snow.IceFloe, 0.9f)],
            Own.Lines.Snow, Own.SnowMusic, Own.SnowWind, Color.Bytes(0x7A, 0x80, 0x9A), Color.Bytes(0xB0, 0xB8, 0xD0), Garment(Wardrobe.Winter, "bobble-hat"),
            BathDragonClips.SnowIdle) { PropAt = new(6.3f, -1.4f), RightOther = Own.Snow.Snowman },
        new("Lummerhaven", Own.Lummerhaven.Button, Own.Lummerhaven.Far, Own.Lummerhaven.Pier, -1.7f, Own.Lummerhaven.Mushrooms, Own.Lummerhaven.Fireflies,
            [Own.Lummerhaven.GlowCap, Own.Lummerhaven.Lantern, Own.Lummerhaven.Moonflower], Own.Lummerhaven.Fireflies, Own.Twinkle,
            [BathToys.Toy("LanternFish", Own.Lummerhaven.LanternFish, 0.85f), BathToys.Toy("MushroomBoat", Own.Lummerhaven.MushroomBoat, 0.8f, 2.6f, keel: 0.4f),
                BathToys.Toy("Snail", Own.Lummerhaven.Snail, 0.8f)],
            Own.Lines.Lummerhaven, Own.LummerhavenMusic, Own.Evening, Color.Bytes(0x9A, 0x5A, 0x8A), Color.Bytes(0xD8, 0xA8, 0xD0), Garment(Wardrobe.Fairy, "crown"),
            BathDragonClips.LummerhavenIdle) { RightOther = Own.Lummerhaven.Lantern },
    ];

    /// <summary>
    /// Kept after the first read, so its chunk template is made once, unlike a theme's.
    /// </summary>
    public static DirtThemeConfig RoomDirt => field ??= Dirt("Room", Color.Bytes(0x8C, 0x64, 0x44), Color.Bytes(0xC8, 0xA8, 0x88));

    /// <summary>
    /// The chunks get the mud colour moved 15 per cent towards white, so they are a little lighter
    /// than the dirt on the fur: the sea's red of 138 becomes 138 + 0.15 × 117, about 156.
    /// </summary>
    public static DirtThemeConfig Dirt(string name, Color mud, Color foam) => new()
    {
        name = name,
        furDirtColor = mud,
        foamDirtColor = foam,
        particleDirtColor = mud,
        dirtChunkMeshTemplate = BathEffects.Chunks(name, Color.Lerp(mud, Color.White, 0.15f), Config),
    };

    /// <summary>
    /// A look without a garment gives an empty list, not a list that holds null.
    /// </summary>
    public static BathThemeConfig Theme(Look look) => new()
    {
        name = look.Name,
        dirtConfig = Dirt(look.Name, look.Mud, look.Foam),
        ToyTemplates = look.Toys,
        garments = look.Garment is { } garment ? [garment] : [],
        dragonController = BathDragonRig.For(look.Idle),
    };

    /// <summary>
    /// Null entries in the outfit are passed over, and an id that matches nothing gives null. A
    /// misspelt id therefore raises no error; the theme just comes without its garment.
    /// </summary>
    static GarmentAsset? Garment(GarmentOutfitAsset outfit, string id) => outfit.GetAllGarments().FirstOrDefault(garment => garment?.name == id);
}
