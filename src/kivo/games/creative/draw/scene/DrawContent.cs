using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Common.Drawings;
using Own = Orvel.Kivo.Art.Games.Creative.Draw;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// The paints and stamps: ten colours, three magic colours and the eraser, ten stamps, and the two built-in eggs, one with a golden magic
/// colour and one with the dragon's own face as a stamp. The eggs come some days after the app first started, so that a new child is
/// greeted first and finds them later.
/// </summary>
public static class DrawContent
{
    /// <summary>The day on which the app first listed its built-in eggs, as "yyyy-MM-dd".</summary>
    public const string FIRST_START_KEY = "draw.eggs.first.start";

    /// <summary>The drawing files' settings that the gallery reads too, with the canvas's paper laid in.</summary>
    public static DrawGameConfig GameConfig => Once(ref field, static () => WithPaper(SavedDrawings.Config));

    // The eggs are known by identity, in the tools that they unlock and in the egg manager's list: each is made once, also where
    // several threads, as the tests run them, first ask for it together.
    public static StaticEgg GoldEgg => Once(ref field, static () => Egg("DrawGoldEgg", Own.MagicPots.PotGold));

    public static StaticEgg DragonStampEgg => Once(ref field, static () => Egg("DrawDragonStampEgg", Own.Stamps.Dragon));

    /// <summary>The built-in eggs, each with how many days after the first start it comes.</summary>
    public static IReadOnlyList<(StaticEgg Egg, int Day)> Calendar => [(GoldEgg, 4), (DragonStampEgg, 11)];

    public static IReadOnlyList<StaticEgg> Eggs => [.. Calendar.Select(entry => entry.Egg)];

    public static ColorCollectionConfig Colors => Once(ref field, static () => new()
    {
        configs =
        [
            Basic("Red", 0xE8433A), Basic("Orange", 0xFF9B3D), Basic("Yellow", 0xFFD23F), Basic("Green", 0x5DBB4B), Basic("DarkGreen", 0x2F8A5B),
            Basic("LightBlue", 0x6CC6F2), Basic("Blue", 0x3F6FD6), Basic("Purple", 0x9B6BE0), Basic("Pink", 0xFF7FAE), Basic("Brown", 0x9A6446),
            Magic("Rainbow", Own.MagicRainbow, Own.MagicPots.PotRainbow, Palette.Sun, tiling: 1.4f),
            Magic("Stars", Own.MagicStars, Own.MagicPots.PotStars, Palette.Blue, tiling: 1.6f),
            Magic("Flowers", Own.MagicFlowers, Own.MagicPots.PotFlowers, Palette.Rose, tiling: 1.5f),
            Magic("Gold", Own.MagicGold, Own.MagicPots.PotGold, Palette.Sun, tiling: 1.8f, GoldEgg),
        ],
    });

    public static EraserConfig Eraser => Once(ref field, static () => new()
    {
        name = "Eraser",
        statisticsName = DrawStatistics.ERASER,
        brushTemplate = DrawTemplates.EraserBrush,
        material = SprayPicture.For(null, new Vector4(1, 1, 0, 0)),
        gameConfig = GameConfig,
        buttonColor = Palette.Rose,
    });

    public static StampCollectionConfig Stamps => Once(ref field, static () => new()
    {
        configs =
        [
            Stamp("Star", Own.Stamps.Star), Stamp("Heart", Own.Stamps.Heart), Stamp("Flower", Own.Stamps.Flower), Stamp("Sun", Own.Stamps.Sun),
            Stamp("Fish", Own.Stamps.Fish), Stamp("Butterfly", Own.Stamps.Butterfly), Stamp("Apple", Own.Stamps.Apple), Stamp("Car", Own.Stamps.Car),
            Stamp("Cat", Own.Stamps.Cat), Stamp("Bird", Own.Stamps.Bird), Stamp("Dragon", Own.Stamps.Dragon, DragonStampEgg),
        ],
    });

    /// <summary>Lists the eggs with the egg manager, which lives for the whole run.</summary>
    public static void RegisterEggs(StaticEggConfig eggs)
    {
        var first = FirstStart();
        foreach (var (egg, day) in Calendar)
        {
            egg.availabilitySettings = new AvailabilitySettingsAsset(Day(first.AddDays(day)), null);
            eggs.AddEgg(egg);
        }
    }

    static DateTime FirstStart()
    {
        if (Preferences.Has(FIRST_START_KEY) && DateUtil.ParseDate(Preferences.GetString(FIRST_START_KEY), out var first))
        {
            return first;
        }
        first = DateUtil.GetDateTimeOfToday();
        Preferences.SetString(FIRST_START_KEY, Day(first));
        return first;
    }

    static T Once<T>(ref T? made, Func<T> make) where T : class => LazyInitializer.EnsureInitialized(ref made, make);

    static string Day(DateTime date) => DateUtil.FormatDate(date, "yyyy-MM-dd");

    static BasicColorConfig Basic(string name, uint rgb) => new()
    {
        name = name,
        statisticsName = name.ToLowerInvariant(),
        color = Color.Hex(rgb),
        buttonColor = Color.Hex(rgb),
        brushTemplate = DrawTemplates.PlainBrush,
    };

    static MagicColorConfig Magic(string name, Sprite picture, Sprite button, Color splash, float tiling, StaticEgg? egg = null) => new()
    {
        name = name,
        statisticsName = "magic." + name.ToLowerInvariant(),
        material = SprayPicture.For(picture.Texture, new Vector4(tiling, tiling, 0, 0)),
        buttonColorTexture = button,
        buttonColor = splash,
        brushTemplate = DrawTemplates.MagicBrush,
        egg = egg,
    };

    static BasicStampConfig Stamp(string name, Sprite picture, StaticEgg? egg = null) => new()
    {
        name = name,
        statisticsName = name.ToLowerInvariant(),
        stampTexture = picture,
        buttonSprite = picture,
        stampTemplate = DrawTemplates.Stamp,
        egg = egg,
    };

    /// <summary>What rises from the egg is the gift itself, in a burst of light.</summary>
    static StaticEgg Egg(string name, Sprite gift) => new()
    {
        name = name,
        contentType = StaticEggContentType.DrawItem,
        theme = EggThemes.Default,
        eggContentObject = new Template(() => Group(name + "Gift", Picture(gift).Scaled(0.9f))),
    };

    static DrawGameConfig WithPaper(DrawGameConfig config)
    {
        config.paintingBackground ??= SprayPicture.For(Own.Paper.Texture, new Vector4(1, 1, 0, 0));
        return config;
    }
}
