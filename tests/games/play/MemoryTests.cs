/*
 * Plays the memory scene from the outside, by text commands to a PlayThrough, and judges it by
 * what can be touched, the sounds, the phase and the recorded events. The constructor opens the
 * scene, so a test begins during the introduction. Choose then waits for a deck and taps it, Cards
 * reads the names of the dealt cards, and FindEveryPair taps them pair by pair. The names carry
 * the answers: "0_apple_1" is a card of pair 0.
 */
using System.Text.Json.Nodes;
using Orvel.Kivo.App;
using Orvel.Kivo.Modules.Memory;

namespace Kivolanda.Tests.Games;

public sealed class MemoryTests : IDisposable
{
    const string Hooray = "games/play/memory/hooray";

    readonly PlayThrough game = new();

    public MemoryTests() => game.Do($"open {SceneNames.MEMORY_SCENE}");

    [Fact]
    public void AGameWithAMissOnTheWayIsWon_ThenReplayedWithAnotherDeck_AndLeft()
    {
        Choose("Deck1", "started");
        var cards = Cards();
        Assert.Equal(12, cards.Count);
        // Without the last part of the name, the twelve cards must fall into six pairs.
        Assert.Equal(6, cards.Select(PairOf).Distinct().Count());

        // A miss: both cards turn back by themselves, and can be opened again. A turned card shows its own picture, with a sound.
        game.Do($"tap \"{First(cards, 0)}\"", "wait 0.5");
        Assert.Equal(["games/play/memory/turn"], game.Sounds.Where(sound => sound.EndsWith("/turn")));
        Assert.Contains(Shown(First(cards, 0)), sprite => sprite.Contains(KindOf(First(cards, 0)), StringComparison.Ordinal));
        game.Do($"tap \"{First(cards, 1)}\"", "wait 0.4");
        Assert.Contains("games/play/memory/miss", game.Sounds);
        // Long enough for the missed pair to turn back. All twelve must then be touchable again,
        // since FindEveryPair is about to tap them all.
        game.Do("wait 2.5");
        Assert.Equal(12, Cards().Count);

        FindEveryPair(cards);
        Assert.Contains("games/play/memory/match", game.Sounds);
        game.Do("until navigation EndNav");
        Assert.Contains(Hooray, game.Sounds);
        Assert.Equal("endnav", game.Phase);

        game.ReplayFromEndPanel();
        Assert.Equal("replay-intro", game.Phase);
        // Cleared so that the second cheer checked below cannot be the one from the first game.
        game.Journal.Clear();

        // The last game's cards are gone before the decks come, and no card can be touched behind them.
        game.Do("until touchable Deck2", "wait 0.5");
        Assert.Empty(Cards());
        Choose("Deck2", "replay-started");
        FindEveryPair(Cards());
        game.Do("until navigation EndNav");
        Assert.Contains(Hooray, game.Sounds);
        Assert.Contains(game.Sounds, sound => sound.EndsWith("lines/apple"));

        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
        var exit = LastExit();
        // The exit tells of the latest game: the second deck's id and its six pairs, not a sum
        // over both games.
        Assert.Equal(("endnav", "fruit", "6"), ((string?)exit["exit-phase"], (string?)exit["current_deck"], exit["card_pairs-count"]?.ToString()));
    }

    [Fact]
    public void LeavingDuringTheIntroductionOpensNoDeckChoice()
    {
        // No deck has been waited for, so the scene is left in its "intro" phase. The exit event
        // then carries the normalized placeholder text for the deck, and 0 pairs.
        game.Journal.Clear();
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
        var exit = LastExit();
        Assert.Equal(("intro", QuentaStatisticsManager.NormalizeText(MemoryStats.PROP_DECK_NOT_SELECTED), "0"), ((string?)exit["exit-phase"], (string?)exit["current_deck"], exit["card_pairs-count"]?.ToString()));
        Assert.DoesNotContain(game.Sounds, sound => sound.EndsWith("lines/choose-deck"));
    }

    [Fact]
    public void ALaterEggBringsAFourthDeck_WhichIsPlayedWithItsOwnSounds()
    {
        using var data = new TemporaryFolder();
        using var later = new PlayThrough("--data", data.Location, "--now", "2027-03-01T09:00:00");
        // The clock is moved to the egg's day while the game is paused, and the memory scene is
        // opened afterwards, so that it starts by opening the egg.
        later.Do("until scene * 20", "wait 1", "pause", SampleEggs.ResumeOnDayOf("GardenEgg"), "wait 1", $"open {SceneNames.MEMORY_SCENE}");
        Assert.Equal("egg-opening", later.Phase);
        later.Do("wait 2.6");
        later.TapEggOpen();
        later.Do("until phase decks-present 20", "until touchable Deck4", "wait 1.5");
        Assert.Contains("core/choices/new-theme", later.Sounds);
        later.Do("tap Deck4", "until phase started", "wait 2");
        // Read from the second game here, because Cards() looks at the one that the constructor
        // opened.
        var cards = later.Look().Where(spot => spot.Path.StartsWith("Cards/")).Select(spot => spot.Name).ToList();
        Assert.Contains(cards, card => card.Contains("_owl_"));
        FindEveryPair(later, cards);
        later.Do("until navigation EndNav");
        Assert.Contains("games/play/memory/owl-call", later.Sounds);
    }

    [Fact]
    public void AToddlerCannotBreakIt() => game.Do("mash 60");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last exit is taken, since the journal may hold earlier ones from other scenes.
    /// </summary>
    JsonNode LastExit() => game.Entries("event").Last(entry => (string?)entry["name"] == "exit-scene")["values"]!;

    /// <summary>
    /// The wait at the end lets the cards be dealt before a test reads or taps them. The phase
    /// differs between a first game and a replay.
    /// </summary>
    void Choose(string deck, string phase) => game.Do($"until touchable {deck}", "wait 0.5", $"tap {deck}", $"until phase {phase}", "wait 2");

    List<string> Cards() => [.. game.Look().Where(spot => spot.Path.StartsWith("Cards/")).Select(spot => spot.Name)];

    /// <summary>
    /// Cuts at the last underscore: "0_apple_1" becomes "0_apple", which both cards of the pair
    /// share.
    /// </summary>
    static string PairOf(string card) => card[..card.LastIndexOf('_')];

    /// <summary>What a card is a picture of: "apple" for "0_apple_1".</summary>
    static string KindOf(string card) => PairOf(card)[(card.IndexOf('_') + 1)..];

    List<string> Shown(string card) => [.. game.Do($"where \"{card}\"")["sprites"]!.AsArray().Select(sprite => (string)sprite!)];

    /// <summary>
    /// The underscore after the number keeps pair 1 from also matching a pair 10.
    /// </summary>
    static string First(List<string> cards, int pair) => cards.First(card => card.StartsWith($"{pair}_") && card.EndsWith("_1"));

    void FindEveryPair(List<string> cards) => FindEveryPair(game, cards);

    /// <summary>
    /// Takes the game as a parameter so that it also serves a test with a second PlayThrough. The
    /// names are read before the first tap, so cards that change during play do not disturb the
    /// loop. The waits let one pair settle before the next is touched.
    /// </summary>
    static void FindEveryPair(PlayThrough game, List<string> cards)
    {
        foreach (var pair in cards.GroupBy(PairOf))
        {
            game.Do($"tap \"{pair.First()}\"", "wait 0.5", $"tap \"{pair.Last()}\"", "wait 0.6");
        }
    }
}
