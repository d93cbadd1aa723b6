/*
 * Spawns egg stages inside the launched app and drives their screens directly, without the finger
 * taps of a play-through. The first class starts every test on the day after launch, when the
 * sample bundle's first egg has come; the second sets its own days, to cover a skipped day and the
 * time before the first egg. A screen asks its manager whether there is an egg for it, marks that
 * egg as opened when shown, and then waits for taps. The results are read from the managers, the
 * modal state and the tracked events.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Common.Navigation;
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

/// <summary>The dynamic egg screen in the app, with the sample bundle from the built-in services and the next day's egg.</summary>
public sealed class EggScreenTests : AppTest
{
    public EggScreenTests()
    {
        // The launch comes first, on a day without an egg, and the day away then brings the egg of
        // 2 March. The seconds in between let the app finish reacting before a test looks at it.
        LaunchToPlayground();
        RunSeconds(1);
        StayAway(TimeSpan.FromDays(1));
        RunSeconds(3);
    }

    [Fact]
    public void AScreenShowsOnlyForTheGiftsItExpects_AndShowingOpensTheEggAtOnce()
    {
        var manager = ApplicationManager.GetDynamicEggManager();
        Assert.Equal(EggContentTypeAsset.Garment, manager.GetMostRecentEggContentType());
        // The latest egg holds a garment, so a screen expecting food declines it. Hiding a screen
        // that was never shown must be harmless and leave no modal state behind.
        Stage(out var food, EggContentTypeAsset.Food);
        Assert.False(food.ShouldShowEgg());
        food.Hide();
        Assert.False(Modal.IsModalOpen());

        // One match among the expected types is enough; here it is the second. Showing the screen
        // marks the egg as opened before any tap, and holds the modal state until the screen is
        // hidden.
        Stage(out var screen, EggContentTypeAsset.Decoration, EggContentTypeAsset.Garment);
        Assert.True(screen.ShouldShowEgg());
        screen.ShowEgg();
        Assert.True(Modal.IsModalOpen());
        Assert.False(manager.HasUnopenedEggOfType(EggContentTypeAsset.Garment));
    }

    [Fact]
    public void TapsCountOnlyOnceTheScreenTakesThem_TheEggHasSettled_AndNoMenuIsOpen()
    {
        var stage = Stage(out var screen, EggContentTypeAsset.Garment);
        screen.ShowEgg();
        // The first tap comes before taps are enabled, the second while the egg is still settling.
        // Both are dropped, not saved up for later.
        Tap();
        screen.EnableTap();
        Tap();
        Assert.Empty(Statuses());

        RunSeconds(2);
        // The same tap is ignored between the two menu signals and starts the opening after the
        // second, so the menu is the one thing holding it back.
        SceneNavigationSignals.BEFORE_SHOW_MENU.Dispatch();
        Tap();
        Assert.Empty(Statuses());
        SceneNavigationSignals.AFTER_HIDE_MENU.Dispatch();
        Tap();
        Assert.Equal(["openingstarted"], Statuses());

        // Leaving in the middle gives the scene back its sound.
        var music = stage.Find("Music")!.Require<AudioSource>().Output!;
        // The volume is checked while the egg music is up; otherwise the zero after hiding would
        // prove nothing.
        Assert.True(music.Volume > 0.5f);
        screen.Hide();
        RunSeconds(0.5f);
        Assert.Equal(0, music.Volume);
        Assert.False(Modal.IsModalOpen());
    }

    [Fact]
    public void TheVideoStageShowsThePosterOfTheCategorysLatestEgg_AndTheDrawingStageWaitsForAnEgg()
    {
        var videos = ApplicationManager.GetVideoApiEggManager();
        // The egg starts on 1 March and the clock stands at 2 March, so it is available as soon as
        // the category is handed over.
        videos.UpdateEggInfo([new VideoCategoryData
        {
            categoryId = "songs",
            egg = new() { eggList = true },
            videos = [new VideoData { videoOrvelId = "song-1", programTitle = "Sånger", egg = new() { theme = "easter", availabilitySettings = new("2027-03-01", null) } }],
        }]);
        var stage = EggStage.VideoApi(out var screen, null).Spawn();
        // The poster comes from the video given here, while the category id is what links the
        // screen to the manager's latest egg.
        screen.SetVideoInfo(new VideoData { startVideoSprite = new Sprite(new Texture(16, 9, "poster")) }, "songs");
        Assert.False(screen.ShouldShowEgg());
        // The screen's answer turns from false to true by showing the egg, even though the egg is
        // by then marked as opened. It therefore cannot be read as "an unopened egg is waiting".
        screen.ShowEgg();
        RunFrames(2);
        Assert.True(screen.ShouldShowEgg() && videos.IsOpenedEgg("song-1"));
        var poster = stage.GetAllInChildren<VideoApiEggContent>()[0].Owner.Require<MeshRenderer>();
        Assert.Equal("poster", poster.Materials[VideoApiEggContent.POSTER_MATERIAL_INDEX].MainTexture!.Name);
        screen.Hide();

        EggStage.Static(out var drawing, null, StaticEggContentType.DrawItem).Spawn();
        Assert.False(drawing.ShouldShowEgg());
    }

    [Fact]
    public void AFestiveEggIsGreetedByItsFeast_AndItsGiftRisesAmongItsOwnParticles()
    {
        var stage = Stage(out var screen, EggContentTypeAsset.Garment);
        screen.ShowEgg();
        RunFrames();
        var shell = stage.GetAllInChildren<EggAnimationInternal>()[0];
        var gift = stage.GetAllInChildren<EggContentAnimationInternal>()[0];
        // The plain emitter has to be kept before the theme is set, because setting it replaces
        // the reference in both the shell and the gift.
        var plain = gift.contentBackgroundParticleSystem;
        stage.GetAllInChildren<Egg>()[0].SetThemeConfig(EggThemes.Halloween);

        // The egg and its gift share the sparkles, and so the one copy that takes their place.
        var festive = gift.contentBackgroundParticleSystem;
        Assert.Same(festive, shell.contentBackgroundParticleSystem);
        Assert.Contains(Orvel.Kivo.Art.Content.Eggs.Festive.Bat, festive.Sprites);
        Assert.True(festive.Owner.ActiveInHierarchy);
        Assert.False(plain.Owner.ActiveSelf);
        // Exactly one sibling may carry the festive sprites. If the shell and the gift each made a
        // copy, there would be two.
        Assert.Single(plain.Owner.Parent!.Children, child => child.Get<ParticleEmitter>() is { } emitter && emitter.Sprites.SequenceEqual(festive.Sprites));
        Assert.Same(Orvel.Kivo.Art.Character.Lines.EggHalloween, shell.speakerIntro);

        // Setting the theme emits nothing by itself. Particles appear once the hook is sent by
        // name to the gift's object, so the method name must stay in step with that text.
        Assert.Equal(0, festive.Count);
        Hooks.Send(gift.Owner, "PlayBackgroundParticlesAnimHook");
        RunSeconds(1);
        Assert.True(festive.Count > 3, $"{festive.Count} particles");
        screen.Hide();
    }

    static SceneObject Stage(out DynamicEggOpeningScreen screen, params EggContentTypeAsset[] expected)
    {
        var stage = EggStage.Dynamic(out screen, null, expected).Spawn();
        RunFrames();
        return stage;
    }

    /// <summary>
    /// Dispatches the touch signal itself, not a finger at a point on the screen, and runs frames
    /// so that the effects are there for the next assertion.
    /// </summary>
    static void Tap()
    {
        EggOpeningScreenTapHandler.TOUCH_DOWN.Dispatch();
        RunFrames();
    }

    /// <summary>
    /// The "newegg" status reports that an egg has become available, not what the screen does with
    /// it, so it is left out.
    /// </summary>
    List<string> Statuses() =>
        [.. Events.Where(tracked => tracked.GetName() == "egg").Select(tracked => (string)tracked.GetCustomValues()["status"]).Where(status => status != "newegg")];
}

/// <summary>The sample bundle's eggs, one a day, for a child who skips a day.</summary>
public sealed class MissedDayTests : AppTest
{
    [Fact]
    public void AMissedDaysGiftArrivesUnhatched_AndTodaysEggWaits()
    {
        LaunchToPlayground();
        RunSeconds(1);
        // The manager has the bundle's eggs but no latest one, since the first starts the day
        // after. Null therefore does not mean that the bundle is missing.
        var manager = ApplicationManager.GetDynamicEggManager();
        Assert.True(manager.HasEggs());
        Assert.Null(manager.GetMostResentEgg());

        // Two days away lead to 3 March, when the eggs of 2 and 3 March have both started. The
        // later one waits to be hatched and the earlier one counts as opened without ever being
        // shown. The date check guards the sample bundle this relies on.
        StayAway(TimeSpan.FromDays(2));
        RunSeconds(3);
        var eggs = DynamicContentRepository.Instance.GetContent("eggs")!.Get<EggConfigAsset>()!.eggItems;
        Assert.Equal(["2027-03-02", "2027-03-03"], eggs.Take(2).Select(egg => egg.availabilitySettings.startDate));
        Assert.Same(eggs[1], manager.GetMostResentEgg());
        Assert.True(manager.IsOpenedEgg(eggs[0]));
        Assert.True(manager.IsUnopenedEgg(eggs[1]));
    }

    [Fact]
    public void BeforeTheFirstEggsDay_EvenAForcedScreenHasNothingToShow()
    {
        LaunchToPlayground();
        RunSeconds(1);
        EggStage.Dynamic(out var screen, null, EggContentTypeAsset.Garment).Spawn();
        // The forced egg is dated 2 March and the clock stands at 1 March. Forcing an asset does
        // not stand in for a latest egg, so the screen still declines.
        screen.forcedEggAsset = DynamicContentRepository.Instance.GetContent("eggs")!.Get<EggConfigAsset>()!.eggItems[0];
        Assert.Null(ApplicationManager.GetDynamicEggManager().GetMostResentEgg());
        Assert.False(screen.ShouldShowEgg());
    }
}
