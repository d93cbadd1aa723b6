/*
 * Checks the memory game's rules on small scenes built in code, with silent clips in place of real
 * sounds. Dealt and Speaker spawn a game or a speaker; the tests then act through MatchCheck or
 * the static signals and move the engine's clock on with RunSeconds or RunFrames before they look
 * at the result. The other tests cover the store of seen decks, the choice and checking of decks,
 * the layout of the theme buttons and the hiding of pictures during a close shot. Timing carries
 * much of the meaning here: many waits are chosen to fall just before or just after something is
 * due.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Memory;
using Orvel.Kivo.Modules.Memory.DynamicAssets;

namespace Kivolanda.Tests.Games;

/// <summary>The card game, the speaker and the decks, without the scene around them.</summary>
public sealed class MemoryRulesTests : EngineTest
{
    /// <summary>
    /// Gets one entry for each GAME_ENDED signal, so its length tells how many times a game has
    /// ended. The test framework makes a new instance for each test, so it starts empty.
    /// </summary>
    readonly List<string> ended = [];

    public MemoryRulesTests() => MemorySignals.GAME_ENDED.AddListener(CountEnd);

    public override void Dispose()
    {
        // The signal is reached through its class and not through this instance, so the listener
        // is taken off here, with the same method that was added in the constructor.
        MemorySignals.GAME_ENDED.RemoveListener(CountEnd);
        base.Dispose();
    }

    [Fact]
    public void AMissTurnsBothCardsBack_AThirdCardTurnsThemAtOnce_AndTheLastPairEndsTheGameOnce()
    {
        var (game, cards) = Dealt();
        var (first, other) = (Of(cards, 0)[0], Of(cards, 1)[0]);

        first.MatchCheck();
        other.MatchCheck();
        // Nothing more is touched: 2.5 seconds are enough for a missed pair to turn back by
        // itself.
        RunSeconds(2.5f);
        Assert.False(first.FrontSideShowing);
        Assert.True(first.backSide.Enabled);

        first.MatchCheck();
        other.MatchCheck();
        // The same miss again, but after half a second it has not yet turned back by itself. The
        // third card must do it, and the backs are checked before any more time runs, so they have
        // to be switched on within the MatchCheck call.
        RunSeconds(0.5f);
        Of(cards, 2)[0].MatchCheck();
        Assert.True(first.backSide.Enabled && other.backSide.Enabled);
        // The third card's own front comes after a short turn, so it needs these 0.3 seconds
        // before it can be seen.
        RunSeconds(0.3f);
        Assert.True(Of(cards, 2)[0].frontSide.Enabled);
        Of(cards, 2)[1].MatchCheck();

        for (var pair = 0; pair < 6; pair++)
        {
            // Pair 2 was found just above with its two cards. The loop opens the other five, which
            // makes six pairs, and no time runs between the taps.
            if (pair != 2)
            {
                Of(cards, pair).ForEach(card => card.MatchCheck());
            }
        }
        // The end is signalled once for the whole game, not per pair. The found cards stay in the
        // list: 6 pairs are 12 cards.
        Assert.Single(ended);
        Assert.Equal(12, game.listOfCardUI.Count);
        Assert.Equal(6, MemoryStats.PARAM_DICT[MemoryStats.PROP_FOUND_PAIRS]);
    }

    [Fact]
    public void ACardOpenedWhileTheCardsAreDealtStaysOpen()
    {
        // After 0.3 seconds the deal is still going on. The two seconds that follow let it finish,
        // and its last steps must not turn this card's back up again.
        var (_, cards) = Dealt(wait: 0.3f);
        var early = cards[^1];
        early.MatchCheck();
        RunSeconds(2);
        Assert.True(early.FrontSideShowing);
        Assert.True(early.frontSide.Enabled);
        Assert.False(early.backSide.Enabled);
    }

    [Fact]
    public void AQueuedLineWaitsForTheLineBeingSaid_AndOnlyTheLastOneQueuedIsSaid()
    {
        var (speaker, voice) = Speaker(new MemorySpeakerConfigAsset());
        AudioClip line = AudioClip.Silent("line", 1), early = AudioClip.Silent("early", 0.5f), late = AudioClip.Silent("late", 0.5f);

        // Nothing is being said yet, so this line starts within the dispatch, and the clip can be
        // checked without running time.
        MemorySignals.QUEUED_SPEAKER_SAY_WITH_DELAY.Dispatch(line, 0.3f);
        Assert.Same(line, voice.Clip);
        MemorySignals.QUEUED_SPEAKER_SAY_WITH_DELAY.Dispatch(early, 0);
        MemorySignals.QUEUED_SPEAKER_SAY_WITH_DELAY.Dispatch(late, 0);
        // Stopping neither drops the queued line nor brings it forward. The first line lasts 1
        // second and came with a delay of 0.3, so the next is due at about 1.3 seconds, between
        // the checks at 1.2 and 1.4. The early line was replaced by the late one and is not heard.
        MemorySignals.SPEAKER_STOP.Dispatch();
        RunSeconds(1.2f);
        Assert.Same(line, voice.Clip);
        RunSeconds(0.2f);
        Assert.Same(late, voice.Clip);
        _ = speaker;
    }

    [Fact]
    public void EveryCommentIsSaidOnceBeforeAnyAgain_AndWithoutCommentsNothingIsSaid()
    {
        AudioClip[] comments = [AudioClip.Silent("a", 0.2f), AudioClip.Silent("b", 0.2f), AudioClip.Silent("c", 0.2f)];
        var (_, voice) = Speaker(new MemorySpeakerConfigAsset { matchingPairComments = [.. comments] });
        // A set, so the order of the comments does not matter: three dispatches can give three
        // entries only if no comment came twice.
        HashSet<AudioClip> said = [];
        for (var i = 0; i < 3; i++)
        {
            MemorySignals.SPEAKER_COMMENT_ON_MATCH.Dispatch();
            said.Add(voice.Clip!);
        }
        Assert.Equal(3, said.Count);

        // The second speaker starts from a reset game with a voice of its own, so a null clip
        // means that it has said nothing, and that an empty list of comments does no harm.
        Game.Reset();
        var (_, silent) = Speaker(new MemorySpeakerConfigAsset { matchingPairComments = [] });
        MemorySignals.SPEAKER_COMMENT_ON_MATCH.Dispatch();
        Assert.Null(silent.Clip);
    }

    [Theory]
    [InlineData("new", true)]
    [InlineData("seen", false)]
    public void ADeckIsNewOnceUntilTheBundleDropsIt(string deck, bool marked)
    {
        // The stored list has to be in place before the store is used. It names "seen", so that
        // deck is not marked as new, while "new" is.
        Preferences.SetString(MemoryNotSeenDataHandler.PREFS_KEY, "{\"Items\":[\"seen\"]}");
        var store = MemoryNotSeenDataHandler.Instance;
        // The deck is given twice on purpose: a single MarkAsHasBeenSeen below must be enough to
        // clear it.
        store.AddNotSeenDecks([deck, deck]);
        Assert.Equal(marked, store.HasNotBeenSeen(deck));

        store.MarkAsHasBeenSeen(deck);
        Assert.False(store.HasNotBeenSeen(deck));
        store.ResetNotBeenSeenList();
        // Emptying the list of new decks does not forget what has been seen, so adding the deck
        // again leaves it unmarked.
        store.AddNotSeenDecks([deck]);
        Assert.False(store.HasNotBeenSeen(deck));

        // No deck is in the list to keep, so every seen deck is forgotten, and the shorter list is
        // written to the preferences as well.
        store.RemoveCardDecksNotInList([]);
        Assert.Equal("{\"Items\":[]}", Preferences.GetString(MemoryNotSeenDataHandler.PREFS_KEY));
    }

    [Fact]
    public void AnUnreadableSeenListIsSetAsideWithAWarning()
    {
        // This text is not JSON. The store logs a warning and goes on as if nothing had been seen,
        // so "farm" counts as new.
        Preferences.SetString(MemoryNotSeenDataHandler.PREFS_KEY, "not a list");
        MemoryNotSeenDataHandler.Instance.AddNotSeenDecks(["farm"]);
        Assert.True(MemoryNotSeenDataHandler.Instance.HasNotBeenSeen("farm"));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.ToString().Contains("Failed to load or parse"));
    }

    [Fact]
    public void DownloadedDecksThatAreMissingNameNoEggOrAreTooSmallAreSkippedWithAWarning()
    {
        var farm = Decks.BuiltIn.decks[0];
        MemoryDeckAsset small = new() { name = "small", egg = new DynamicEggAsset(), cardPairs = farm.cardPairs![..3] };
        // Each bad entry has one fault: the first is null, "small" has an egg but only three
        // pairs, and "eggless" has all of the farm deck's pairs but no egg.
        MemoryDeckAsset eggless = new() { name = "eggless", cardPairs = farm.cardPairs };
        var content = new AssetBundleContent { bundleName = "memory" };
        content.Add(new MemoryConfigAsset { name = "bundle", memoryDecks = [null!, small, eggless] });
        DynamicContentRepository.Instance.AddContent(content);
        var repository = Spawn(new MemoryDeckRepository
        {
            eggBundleConfig = new() { bundleName = "memory" },
            decks = Decks.BuiltIn,
            isEggAvailableAndOpened = _ => true,
        });

        Assert.Equal(["farm", "fruit", "toys"], repository.GetDecks().Select(deck => deck.statisticsId));
        Assert.Equal(3, Logged.Count(entry => entry.Kind == LogKind.Warning && entry.ToString().Contains("[MemoryDeckRepository]")));
    }

    [Fact]
    public void ADeckChecksItsOwnParts()
    {
        Assert.All(Decks.BuiltIn.decks, deck => Assert.True(deck.ValidateAssetIntegrity()));
        // One pair whose first card is empty and whose second is missing. The faults are reported
        // from the card up to the deck, and checking goes on after the first fault.
        Assert.False(new MemoryDeckAsset { name = "bare", cardPairs = [new() { card1 = new() }] }.ValidateAssetIntegrity());
        string[] expected =
        [
            "[MemoryCardAsset] missing 'image'", "[MemoryCardAsset] missing 'cardSpeaker' and/or 'cardSound'",
            "[MemoryCardPairAsset] 'card1' is not valid. Asset: ", "[MemoryDeckAsset] One or more card pairs is not valid. Asset: bare",
            "[MemoryDeckAsset] The back image is null ", "[MemoryDeckAsset] The theme selector item is null ",
            "[MemoryDeckAsset] The statistics id must be set",
        ];
        Assert.All(expected, warning => Assert.Contains(Logged, entry => entry.ToString().Contains(warning)));
        // The exact count shows that the built-in decks gave no warnings, and that the missing
        // second card adds none of its own.
        Assert.Equal(expected.Length, Logged.Count(entry => entry.Kind == LogKind.Warning));
    }

    [Fact]
    public void TheSampleBundleBringsAWholeDeckWithItsEgg()
    {
        var data = File.ReadAllBytes(Path.Combine(Platform.ContentFolder, "served", "dynamic-content", "eggs.zip"));
        var bundle = ContentBundle.Open(data, "eggs", 1, out var fault);
        // The fault text is the assertion's message, so a bundle that will not open tells why.
        Assert.True(bundle is not null, fault);
        var config = Assert.IsType<MemoryConfigAsset>(BundleRecords.Build("memory", bundle));

        var deck = Assert.Single(config.memoryDecks);
        Assert.Equal(("garden", EggContentTypeAsset.Memory), (deck.statisticsId, deck.egg?.contentType));
        Assert.Equal(6, deck.cardPairs!.Count);

        // The services give an undated egg its day.
        deck.egg!.availabilitySettings = new AvailabilitySettingsAsset("2027-03-03", null);
        Assert.True(config.ValidateContainsEggContent(deck.egg));
        Assert.All(deck.cardPairs, pair => Assert.NotNull(pair.GetCard1().cardSound));
    }

    /// <summary>
    /// The array holds which of the four buttons should be active. With 5 decks the result is the
    /// same as with 4, since the fifth has no button to go to.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { true, true, false, false })]
    [InlineData(3, new[] { true, true, true, false })]
    [InlineData(4, new[] { true, true, true, true })]
    [InlineData(5, new[] { true, true, true, true })]
    public void TheSelectorLaysOutThreeDecksInARowAndFourInABow_AndLeavesNoButtonWithoutADeck(int decks, bool[] shown)
    {
        var buttons = new MemoryThemeButton[4];
        var row = Group("Row");
        for (var i = 0; i < buttons.Length; i++)
        {
            row.Child(ThemeChoice.Button($"Deck{i + 1}", buttons[i] = new MemoryThemeButton()));
        }
        row.With(new MemoryThemeButtons { themeButtons = buttons }, out var layout).Spawn();
        var farm = Decks.BuiltIn.decks[0];

        // The decks borrow the farm deck's selector item and differ in their ids.
        layout.SetDecks([.. Enumerable.Range(0, decks).Select(i => new MemoryDeckAsset { statisticsId = $"deck{i}", themeSelectorItem = farm.themeSelectorItem })]);
        layout.ShowButtons();

        Assert.Equal(shown, buttons.Select(button => button.Owner.ActiveSelf));
        // The places depend on the number of decks, not on the buttons in use: two decks also take
        // their places from the row of three.
        var places = decks > 3 ? ThemeChoice.FourInARow : ThemeChoice.ThreeInARow;
        Assert.All(buttons.Where(button => button.Owner.ActiveSelf), button => Assert.Contains(button.Owner.LocalPosition, places));
        // A button that is left over must hold no deck: 2 decks give 2 filled buttons, 5 give 4.
        Assert.Equal(Math.Min(decks, 4), buttons.Count(button => button.memoryDeckAsset is not null));
    }

    void CountEnd() => ended.Add("ended");

    [Fact]
    public void WhatTheCloseShotCannotShowIsNotDrawnOnceTheCameraHasArrived_AndWhatWasOffStaysOff()
    {
        FlatCamera(out _).With(new CameraBlender(), out var blender).Spawn();
        Shot("Wide", out _, priority: 20).Spawn();
        Shot("Close", out var close).At(0, -3).Spawn();
        Group("Dragon", Picture("Body", null).Giving(out SpriteRenderer body), Picture("Shadow", null).Giving(out SpriteRenderer shadow))
            .With(new OutOfShot { blender = blender, shot = close }).Spawn();
        // Switched off before the first frame runs, so that OutOfShot finds it off and must leave
        // it so at the end.
        shadow.Enabled = false;
        RunFrames();

        // With 30 against the wide shot's 20 the close shot wins, and the camera starts to move.
        // Three frames later it is still on its way, so the body must be drawn; after 1.5 seconds
        // it has arrived.
        close.Priority = 30;
        RunFrames(3);
        Assert.True(body.Enabled);
        RunSeconds(1.5f);
        Assert.False(body.Enabled);

        // The wide shot wins again. The body must be back within two frames, at the start of the
        // way out, or the dragon would be missing while the view widens.
        close.Priority = 0;
        RunFrames(2);
        Assert.Equal((true, false), (body.Enabled, shadow.Enabled));
    }

    /// <summary>
    /// The cards of one pair, in the order of the table.
    /// </summary>
    static List<CardUI> Of(List<CardUI> cards, int pair) => cards.FindAll(card => card.getMatchId() == pair);

    static (MemorySpeaker, AudioSource) Speaker(MemorySpeakerConfigAsset config)
    {
        var voice = new AudioSource();
        var speaker = new MemorySpeaker { speakerAudioSource = voice, configAsset = config };
        Group("Speaker").With(voice, speaker).Spawn();
        return (speaker, voice);
    }

    /// <summary>
    /// Deals the second built-in deck, of six pairs, and returns the game with a copy of the
    /// table's list of cards. The default wait lets the deal finish; a shorter one returns in the
    /// middle of it. StartGame comes after the spawning of both the table and the game.
    /// </summary>
    static (MemoryGameController, List<CardUI>) Dealt(float wait = 2)
    {
        var table = new CardTable();
        var cards = Group("Cards").With(table).Spawn();
        var game = new MemoryGameController
        {
            cardTable = table,
            cardUiTemplate = CardTemplates.Card,
            uiCanvas = cards,
            soundForCardLayout = AudioClip.Silent("deal", 0.1f),
            soundForCard = AudioClip.Silent("turn", 0.1f),
            soundForMatching = AudioClip.Silent("match", 0.1f),
            soundForNonMatching = AudioClip.Silent("miss", 0.1f),
            soundForIntro = AudioClip.Silent("intro", 0.1f),
            currentDeckAsset = Decks.BuiltIn.decks[1],
        };
        Group("Game").With(new AudioSource(), game).Spawn();
        game.StartGame();
        RunSeconds(wait);
        return (game, [.. table.Cards]);
    }
}
