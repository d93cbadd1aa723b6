/*
 * Checks the rules of the two hide-and-seek games on hand-built objects: choice of scenery and
 * hideout set, hideout names, press physics, spoken lines, seasonal places and the hop of a
 * background thing. A test spawns just the components it needs, calls their methods directly and
 * reads the public state they leave behind. Time moves in two ways: Calendar.Advance sets how long
 * a press was held, while RunSeconds and RunFrames let animations play. The small factories at the
 * end build clips, places and an animated hideout, and StillHideout stands where a concrete
 * Hideout is needed but its behaviour is not.
 */
using Orvel.Kivo.Modules.HideAndSeek;
using Orvel.Kivo.Modules.HideAndSeek2;
using Orvel.Kivo.Modules.HideAndSeekLummerhaven.Compontents;

namespace Kivolanda.Tests.Games;

/// <summary>The rules of both hide-and-seek games, without their scenes.</summary>
public sealed class HideAndSeekRulesTests : EngineTest
{
    static readonly string[] ThemeNames = ["Meadow", "Harbour", "Lanternwood"];

    [Fact]
    public void ANewSceneryComesFirstOnce_ThenNoSceneryOrSetComesTwiceInARow()
    {
        var config = Spawn(new HideAndSeekConfig());
        // Each theme is spawned with two child groups that carry a HideoutSet. The loop below then
        // collects those sets from the spawned children, so hideoutSets follows child order and
        // SetA has index 0.
        config.themes = [.. ThemeNames.Select(name =>
            Group(name, Group("SetA").With(new HideoutSet()), Group("SetB").With(new HideoutSet())).With(new HideAndSeekTheme()).Spawn().Require<HideAndSeekTheme>())];
        foreach (var each in config.themes)
        {
            each.hideoutSets = [.. each.Owner.Children.Select(child => child.Require<HideoutSet>())];
        }
        config.newTheme = config.themes[1];

        // The theme set as newTheme must win the first draw, and its index, 1, must be stored
        // under NEW_THEME_KEY. The default of -1 tells a missing entry from a stored one.
        Assert.Same(config.themes[1], config.ActivateRandomTheme());
        Assert.Equal(1, Preferences.GetInt(HideAndSeekConfig.NEW_THEME_KEY, -1));
        Assert.False(config.themes[0].Owner.ActiveSelf);
        var (theme, set) = (config.themes[1], -1);
        // The choice is random, so twenty rounds give a repeat the chance to show. Each round
        // compares the index before and after the draw and checks that a single theme is switched
        // on.
        for (var round = 0; round < 20; round++)
        {
            var previous = config.currentThemeIndex;
            var next = config.ActivateRandomTheme();
            Assert.NotEqual(previous, config.currentThemeIndex);
            Assert.Single(config.themes, each => each.Owner.ActiveSelf);
            // Only Harbour, the first theme drawn, has its sets checked. A further set is drawn by
            // hand here and must differ from the one in use just before; the -1 that set starts
            // with is overwritten before it is compared.
            if (next == theme)
            {
                set = theme.currentSetIndex;
                theme.ActivateRandomHideoutsSet();
                Assert.NotEqual(set, theme.currentSetIndex);
            }
        }
    }

    [Fact]
    public void AHideoutIsNamedBySceneryThenSetThenItself_InLowerCase()
    {
        var bush = Group("Bush").With(new StillHideout { dragonPosition = Group("Spot") }).Spawn().Require<StillHideout>();
        var set = Group("SetA").With(new HideoutSet { hideouts = [bush] }).Spawn().Require<HideoutSet>();
        // Init hands down the scenery's name, from which the id is put together: Meadow, SetA and
        // Bush give "meadow.seta.bush". The bush and its set must report the same id, the set by
        // index.
        set.Init("Meadow");
        Assert.Equal("meadow.seta.bush", bush.hideoutId);
        Assert.Equal("meadow.seta.bush", set.GetHideoutId(0));
    }

    /// <summary>
    /// The rows expect a force equal to the seconds held, with 2 s giving 1, while the speed falls
    /// from 1.5 after 0.1 s to 1.05 after 2 s.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1.5f, 0.1f)]
    [InlineData(0.5f, 1.1f, 0.5f)]
    [InlineData(2f, 1.05f, 1f)]
    public void AShortPressSpringsBackFasterThanALongOne(float held, float speed, float force)
    {
        var helper = Hideout(out var animator);
        helper.TriggerHold(true);
        Calendar.Advance(TimeSpan.FromSeconds(held));
        helper.TriggerRelease(false);
        Assert.Equal(speed, helper.animationSpeed, 0.01f);
        // The helper's own value and the animator's speed are checked separately, because the
        // computed speed has no visible effect until it reaches the animator.
        Assert.Equal(speed, animator.Speed, 0.01f);
        Assert.Equal(force, animator.GetFloat(HideoutDefaultAnimationHelper.FORCE_PROP_HASH), 0.01f);
    }

    [Theory]
    [InlineData(0.2f, true, "Spring")]
    [InlineData(0.8f, true, "Fling")]
    [InlineData(0.8f, false, "Hop")]
    public void AMissHeldLongFlingsFurther_ButBeforeTheGameAHideoutOnlyHops(float held, bool gameActive, string state)
    {
        // The games' own hideout graph is needed here, since the test asks for the states Spring,
        // Fling and Hop; the graph made by Hideout() has only Idle.
        var owner = Group("Hideout").Animated(ThemedLooks.Hideout, out var animator).With(new AudioSource()).With(new HideoutDefaultAnimationHelper(), out var helper).Spawn();
        helper.active = true;
        RunSeconds(1);
        helper.TriggerHold(gameActive);
        // These frames run between the two triggers so that the animator can take up the hold
        // before the release arrives.
        RunFrames(2);
        Calendar.Advance(TimeSpan.FromSeconds(held));
        helper.TriggerRelease(false);
        RunSeconds(0.1f);
        Assert.True(animator.IsIn(state), owner.Name);
    }

    [Fact]
    public void APressBeforeTheGameOrOnLummeSpringsAtOneAndAHalf_WithoutForce()
    {
        var helper = Hideout(out var animator);
        // Passing false means the game has not begun. The 0.7 s hold must then change nothing: the
        // speed stays 1.5 and the force 0. The second press is made during the game but released
        // with true, as on a find, and also gives 1.5.
        helper.TriggerHold(false);
        Calendar.Advance(TimeSpan.FromSeconds(0.7));
        helper.TriggerRelease(false);
        Assert.Equal(1.5f, animator.Speed);
        Assert.Equal(0, animator.GetFloat(HideoutDefaultAnimationHelper.FORCE_PROP_HASH));
        helper.TriggerHold(true);
        helper.TriggerRelease(true);
        Assert.Equal(1.5f, animator.Speed);
    }

    [Fact]
    public void TheFirstMissNeverSaysTheAgainLine_LaterMissesSometimesDo()
    {
        AudioClip[] lines = [Line("a"), Line("b")];
        var again = Line("again");
        var dragonGame = Spawn(new HideAndSeek2HideoutsSpeakerController { NotFoundAudio = lines, NotFoundAgainAudio = again });
        // The lines for finding, hiding and starting share the again clip, so a pick from any of
        // them by mistake would also fail the check for a first miss.
        var themed = new HideAndSeekLummerhavenSpeaker
        {
            NotFoundAudio = lines,
            NotFoundAgainAudio = again,
            FoundAudio = again,
            speakerItHidAudio = again,
            speakerItHid2Audio = again,
            startSeekingAgainAudio = again,
        };
        // Both speakers offer a method of the same shape, so one loop tests them. The argument
        // says whether there was an earlier miss: with false the again line must be absent from
        // sixty picks, with true it must turn up at least once.
        foreach (var pick in new Func<bool, AudioClip>[] { dragonGame.GetNotFoundAudioClip, themed.GetNotFoundAudioClip })
        {
            Assert.DoesNotContain(again, Enumerable.Range(0, 60).Select(_ => pick(false)));
            Assert.Contains(again, Enumerable.Range(0, 60).Select(_ => pick(true)));
        }
    }

    [Fact]
    public void OfTheSeasonalPlacesOnlyTheLatestOneOfToday_IsOfferedAfterTheOthers()
    {
        var garden = Place("Garden", default);
        // Spring and Easter end on the same day, but Easter starts 19 days later, which makes it
        // the latest and the one that is offered. Broken has a start that is no date; it must be
        // logged and left out without stopping the others.
        var spring = Place("Spring", new("2027-02-01", "2027-04-01"));
        var easter = Place("Easter", new("2027-02-20", "2027-04-01"));
        var autumn = Place("Autumn", new("2026-09-01", "2027-02-28"));
        var broken = Place("Broken", new("March", ""));
        var repository = Spawn(new ThemeRepository
        {
            staticThemes = new() { themes = [garden] },
            dynamicThemes = new() { themes = [easter, spring, autumn, broken] },
        });

        Assert.Equal([garden, easter], repository.GetThemes());
        Assert.Contains(Logged, entry => entry.ToString().Contains("The hide and seek theme Broken is not valid."));
    }

    [Fact]
    public void AThingHopsInHalfASecond_AndLandsWithASquash_AlsoWhenItsLeavesAreItself()
    {
        // The same picture serves as the moved object and as its own swaying part, so two
        // animations share one transform and must not spoil each other's result.
        var picture = Group("Picture");
        var thing = Group("Daisy", picture).With(new HideAndSeekSimpleBackgroundInteractableObject
        {
            alternativeObjectTransform = picture,
            secondarySwayObjects = [picture],
        }).Spawn().Require<HideAndSeekSimpleBackgroundInteractableObject>();
        RunFrames();
        thing.Press();
        RunSeconds(0.3f);
        thing.Release();

        // Counted from the release, the picture is 0.05 up at 0.15 s, back on the ground and
        // squashed to 0.8 of its height at 0.4 s, and at full height again by 0.6 s.
        RunSeconds(0.15f);
        Assert.Equal(0.05f, picture.LocalPosition.Y, 0.01f);
        RunSeconds(0.25f);
        Assert.Equal(0, picture.LocalPosition.Y, 0.01f);
        Assert.Equal(0.8f, picture.LocalScale.Y, 0.05f);
        RunSeconds(0.2f);
        Assert.Equal(1, picture.LocalScale.Y, 0.01f);
    }

    /// <summary>
    /// The clip has an empty stream, which is enough because the tests compare clips by identity
    /// and do not listen to them.
    /// </summary>
    static AudioClip Line(string name) => new(name, 1, () => Stream.Null);

    static HideAndSeek2ThemeConfig Place(string name, AvailabilitySettingsAsset dates) =>
        new() { name = name, themeSelectorItem = new Template(() => Group(name)), availabilitySettings = dates };

    /// <summary>
    /// Builds a helper on a graph that declares the parameters the helper sets but has a single
    /// looping state. Speed and force can thus be read without any change of state getting in the
    /// way.
    /// </summary>
    static HideoutDefaultAnimationHelper Hideout(out Animator animator)
    {
        var graph = AnimatorGraph.Named("Hideout")
            .Bools(HideoutDefaultAnimationHelper.HIDDEN_PROP_HASH, HideoutDefaultAnimationHelper.GAME_ACTIVE_PROP_HASH, HideoutDefaultAnimationHelper.SUCCESS_PROP_HASH,
                HideoutDefaultAnimationHelper.HOLDING_PROP_HASH)
            .Triggers(HideoutDefaultAnimationHelper.HOLD_TRIGGER_HASH, HideoutDefaultAnimationHelper.RELEASE_TRIGGER_HASH)
            .Float(HideoutDefaultAnimationHelper.FORCE_PROP_HASH)
            .State(Clip.Named("Idle").Looping(1).Stretch("", (0, 1)));
        var owner = Group("Hideout").Animated(graph, out animator).With(new AudioSource()).With(new HideoutDefaultAnimationHelper(), out var helper).Spawn();
        _ = owner;
        return helper;
    }

    /// <summary>
    /// Gives the abstract members of Hideout empty bodies, so that naming can be tested without
    /// animation or sound.
    /// </summary>
    sealed class StillHideout : Hideout
    {
        public override void TapStart(bool gameActive) { }

        public override void TapEnd(bool dragonFound) { }

        public override void Show() { }

        public override void Hide() { }
    }
}
