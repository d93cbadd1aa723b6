using System.Text.RegularExpressions;
using Orvel.Kivo.Modules.Draw;

namespace Kivolanda.Tests;

/// <summary>
/// The whole egg calendar through the real game, from an empty data folder: each morning the garden holds that day's egg of the sample
/// bundle, the child taps it open, and its gift is then found where it belongs: the clothes in the dressing room, the food on the kitchen
/// bench, the deck among the memory decks, the video in the surprise category, the parcel in the mailbox and the decoration in the garden.
/// On the days of the drawing game's own eggs, those hatch there and their paint or stamp is among its tools; the video list's eggs hatch
/// in their categories and their video plays.
/// </summary>
public sealed class EggCalendarTests
{
    /// <summary>A built-in egg of the drawing game: its day, and the button of its gift under the tool that holds it.</summary>
    sealed record DrawingEgg(string Name, int Day, string Tool, string Button);

    [Theory]
    [InlineData("1280x720")]
    [InlineData("960x720")]
    public void EveryEggOfTheCalendarHatches_AndItsGiftIsInItsGame(string size)
    {
        var eggs = SampleEggs.All();
        var drawing = DrawingEggs();
        Assert.NotEmpty(eggs);
        var videoList = SampleEggs.OfTheVideoList();
        var firstDay = new DateTime(2027, 3, 1);
        var lastDay = new[] { eggs.Max(egg => egg.Day), drawing.Max(egg => egg.Day), videoList.Max(egg => (int)(egg.Start - firstDay).TotalDays) }.Max();
        Dictionary<string, string> latestVideoEggs = [];
        using var data = new TemporaryFolder();
        using var game = new PlayThrough("--data", data.Location, "--now", $"{firstDay:yyyy-MM-dd}T09:00:00", "--size", size);
        game.Do("until scene * 30", "wait 1");

        // Day by day, and one day past the last egg, when none is left.
        for (var day = 0; day <= lastDay + 1; day++)
        {
            if (day > 0)
            {
                game.Do("pause", "resume 86400", "wait 1");
            }
            game.Do($"open {SceneNames.PLAYGROUND_SCENE}", "wait 3");
            var egg = eggs.Find(egg => egg.Day == day);
            if (egg is null)
            {
                Assert.True(game.Phase != "egg", $"On day {day} the garden shows an egg, though the calendar has none.");
            }
            else
            {
                Assert.True(game.Phase == "egg", $"On day {day} the garden shows no egg for {egg.Name}.");
                Hatch(game, egg.Name, () => game.Phase != "egg");
                Find(game, egg);
            }
            // A category of the video list offers its latest egg; the earlier ones count as opened.
            foreach (var latest in videoList.Where(egg => egg.Start <= firstDay.AddDays(day)).GroupBy(egg => egg.CategoryId).Select(category => category.Last()))
            {
                if (latestVideoEggs.GetValueOrDefault(latest.CategoryId) != latest.VideoId)
                {
                    latestVideoEggs[latest.CategoryId] = latest.VideoId;
                    Find(game, latest);
                }
            }
            foreach (var gift in drawing.Where(gift => gift.Day == day))
            {
                game.Do($"open {SceneNames.DRAW_SCENE}", "wait 2");
                Assert.True(game.Phase == "intro.egg.started", $"On day {day} the drawing game shows no egg for {gift.Name} ({game.Phase}).");
                Hatch(game, gift.Name, () => game.Phase != "intro.egg.started");
                Find(game, gift);
            }
        }
        game.Do($"open {SceneNames.DRAW_SCENE}", "wait 2");
        Assert.NotEqual("intro.egg.started", game.Phase);
    }

    /// <summary>The gifts that the drawing game's built-in eggs unlock, read from its own paints and stamps.</summary>
    static List<DrawingEgg> DrawingEggs() =>
    [
        .. DrawContent.Calendar.Select(entry =>
            DrawContent.Colors.configs.FirstOrDefault(colour => colour.egg == entry.Egg) is { } colour
                ? new DrawingEgg(entry.Egg.name, entry.Day, "ColorsTool", "ColorButton_" + colour.name)
                : new DrawingEgg(entry.Egg.name, entry.Day, "StampsTool", "StampButton_" + DrawContent.Stamps.configs.Single(stamp => stamp.egg == entry.Egg).name)),
    ];

    /// <summary>Taps the egg as a child would, after it has landed, until it opens.</summary>
    static void Hatch(PlayThrough game, string name, Func<bool> opened)
    {
        game.Journal.Clear();
        game.Do("until touchable EggBody 15", "wait 2.6");
        game.TapEggOpen();
        game.Do("wait 12");
        Assert.True(opened(), $"{name} does not open ({game.Phase}).");
        Assert.Contains("openingended", game.Entries("event").Where(entry => (string?)entry["name"] == "egg").Select(entry => (string?)entry["values"]!["status"]));
    }

    /// <summary>Opens the egg's category from the menu, hatches it there, and plays its video from the start screen.</summary>
    static void Find(PlayThrough game, SampleEggs.VideoEgg egg)
    {
        game.OpenMenu();
        game.Tap(game.VideoCategory(egg.CategoryId));
        game.Do($"until scene {SceneNames.VIDEO_SCENE}", "wait 1");
        Assert.True(game.Phase == "egg", $"The category {egg.CategoryId} shows no egg for {egg.VideoId} ({game.Phase}).");
        Hatch(game, egg.VideoId, () => game.Phase != "egg");
        game.Do("until phase \"start screen\" 20", "wait 1", "tap PlayButton", "until phase watching 20", "wait 2");
        Assert.True(game.Entries("event").Any(entry => (string?)entry["name"] == "videostart" && (string?)entry["content"] == egg.VideoId), $"The category {egg.CategoryId} does not play {egg.VideoId}.");
        game.GoHome();
    }

    static void Find(PlayThrough game, DrawingEgg gift)
    {
        if (!game.Look().Exists(spot => spot.Name == gift.Button))
        {
            game.Do($"tap {gift.Tool}", "wait 1");
        }
        Assert.True(game.Look().Exists(spot => spot.Name == gift.Button), $"The drawing tools lack {gift.Button} of {gift.Name}.");
        game.GoHome();
    }

    static void Find(PlayThrough game, SampleEggs.Egg egg)
    {
        var gift = egg.Gift;
        var name = (string)gift["name"]!;
        switch (egg.ContentType)
        {
            case "Garment":
                game.LeaveThroughMenu(SceneNames.DRESS_DRAGON_SCENE);
                game.Do("until touchable DragonArea 30", "wait 3");
                var hanging = game.Look().Select(spot => spot.Name).ToList();
                foreach (var garment in gift["required"]!.AsArray())
                {
                    Assert.True(hanging.Contains((string)garment!["id"]!), $"The dressing room lacks {garment["id"]} of {egg.Name}: {string.Join(", ", hanging)}");
                }
                game.GoHome();
                break;
            case "Food":
                game.LeaveThroughMenu(SceneNames.KITCHEN_SCENE);
                game.Do("until phase started 30", "wait 2");
                var bench = game.Look().Where(spot => spot.Path.Contains("/Place")).Select(spot => spot.Name).ToList();
                Assert.True(bench.Contains(name), $"The kitchen bench lacks {name} of {egg.Name}: {string.Join(", ", bench)}");
                game.GoHome();
                break;
            case "Memory":
                game.LeaveThroughMenu(SceneNames.MEMORY_SCENE);
                game.Do("until phase decks-present 30", "wait 1.5");
                // The newest deck is the last; its cards are named "pair_picture_copy".
                game.Tap(game.Look().Where(spot => Regex.IsMatch(spot.Name, @"^Deck\d+$")).MaxBy(spot => int.Parse(spot.Name[4..]))!);
                game.Do("until phase started 20", "wait 2");
                var cards = game.Look().Where(spot => spot.Path.StartsWith("Cards/", StringComparison.Ordinal)).Select(spot => spot.Name.Split('_')[1]).ToList();
                var pictures = gift["pairs"]!.AsArray().Select(pair => Path.GetFileName((string)pair!["picture"]!)).ToList();
                Assert.True(cards.Count > 0 && cards.TrueForAll(pictures.Contains), $"The newest deck is not that of {egg.Name}: {string.Join(", ", cards)}");
                game.GoHome();
                break;
            case "Video":
                // Hatched elsewhere, the video plays as the menu's egg category opens.
                game.OpenMenu();
                game.Journal.Clear();
                game.Tap(game.VideoCategory(SceneLink.EggCategoryId));
                game.Do($"until scene {SceneNames.VIDEO_SCENE}", "until phase watching 20", "wait 2");
                Assert.True(game.Entries("event").Any(entry => (string?)entry["name"] == "videostart" && (string?)entry["content"] == (string)gift["videoId"]!), $"The egg category does not play {gift["videoId"]} of {egg.Name}.");
                game.GoHome();
                break;
            case "MailboxPackage":
                game.Do("until touchable Mailbox 20");
                game.Journal.Clear();
                game.Do("tap Mailbox", "wait 1", "tap Unwrap panel", "wait 7", "tap Unwrap panel", "wait 4");
                Assert.Contains((string)gift["speaker"]!, game.Sounds);
                Assert.Contains((string)gift["sound"]!, game.Sounds);
                game.Do("wait 6");
                break;
            case "Decoration":
                Assert.Contains(game.Look(), spot => spot.Path.EndsWith($"{name}/Tap", StringComparison.Ordinal));
                break;
            default:
                Assert.Fail($"The calendar walk does not know where a {egg.ContentType} gift goes ({egg.Name}).");
                break;
        }
    }
}
