/*
 * Checks the rules of the bath game on small hand-built objects instead of the full scene. Washing
 * wears down DirtPiece chunks, the tracker counts removed ones per area, and BathSignals announces
 * a clean area and then a clean dragon; other tests cover fur, reactions, toys, water, the
 * narrator, scenery and theme buttons. The signals are static, so tests that listen remove their
 * listeners in a finally block, or a later test would call into them. Timed rules run on the
 * game's clock, through RunFrames and RunSeconds.
 */
using Orvel.Kivo.Common.PhysicsObjects;
using Orvel.Kivo.Modules.Bath;

namespace Kivolanda.Tests.Games;

/// <summary>The bath's rules without its scene: when the dragon counts as clean, how chunks wear, the fur brush, reactions and held toys.</summary>
public sealed class BathRulesTests : EngineTest
{
    static readonly BathGamePlayConfig config = new();

    [Fact]
    public void TheLastChunkCleansItsAreaAndThenTheDragon_Once()
    {
        var tracker = new DragonCleanTracker();
        tracker.SetDirtPiecesPerArea(new() { [DirtAreaType.Head] = 1, [DirtAreaType.Body] = 2, [DirtAreaType.LeftArm] = 1, [DirtAreaType.RightArm] = 1 });
        List<string> heard = [];
        void Area(DirtAreaType area) => heard.Add(area.ToString());
        // What the end of the game sets off removes chunks too: that must not end it a second time.
        void Clean()
        {
            heard.Add("clean");
            // Bounds the recursion: if the tracker did announce the end again, this would call
            // itself without end instead of failing the comparison.
            if (heard.Count < 10)
            {
                tracker.DirtPieceRemoved(DirtAreaType.Body);
            }
        }
        BathSignals.DRAGON_AREA_CLEANED.AddListener(Area);
        BathSignals.DRAGON_FULLY_CLEANED.AddListener(Clean);
        try
        {
            // The body needs two removals, so "Head" is heard before "Body". None belongs to no
            // area and must not count towards anything.
            foreach (var area in new[] { DirtAreaType.Body, DirtAreaType.Head, DirtAreaType.Body, DirtAreaType.LeftArm, DirtAreaType.None, DirtAreaType.RightArm })
            {
                tracker.DirtPieceRemoved(area);
            }
            Assert.Equal(["Head", "Body", "LeftArm", "RightArm", "clean"], heard);
            Assert.True(tracker.fullyClean);

            // A removal after the end, when the body's count is already used up, must stay silent
            // too.
            tracker.DirtPieceRemoved(DirtAreaType.Body);
            Assert.Equal(5, heard.Count);
        }
        finally
        {
            BathSignals.DRAGON_AREA_CLEANED.RemoveListener(Area);
            BathSignals.DRAGON_FULLY_CLEANED.RemoveListener(Clean);
        }
    }

    /// <summary>
    /// With eight chunks on the body, one removed is 12.5 percent and three are 37.5. Both lie
    /// exactly between two whole numbers and go to the even one, 12 and 38; rounding halves up
    /// would give 13 for the first.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 12)]
    [InlineData(3, 38)]
    [InlineData(8, 100)]
    public void LeavingTheSceneReportsEachAreasCleanPercentage_RoundedToEven(int removed, double percent)
    {
        var tracker = new DragonCleanTracker();
        tracker.SetDirtPiecesPerArea(new() { [DirtAreaType.Head] = 1, [DirtAreaType.Body] = 8, [DirtAreaType.LeftArm] = 1, [DirtAreaType.RightArm] = 1 });
        for (var i = 0; i < removed; i++)
        {
            tracker.DirtPieceRemoved(DirtAreaType.Body);
        }
        tracker.HandlePopulateGameStateWithStatsForBodyCleanLevels();
        // The order of the keys is checked as well as their presence, so reordering the areas in
        // the report breaks this test.
        Assert.Equal(["Body", "LeftArm", "RightArm", "Head"], CurrentGameState.customInfo!.Keys);
        Assert.Equal(percent, CurrentGameState.customInfo["Body"]);
        Assert.Equal(0d, CurrentGameState.customInfo["Head"]);
    }

    [Fact]
    public void WithNoChunksToCountTheDragonIsClean()
    {
        // The tracker is never given any counts. An area without chunks must count as fully clean,
        // level 1, rather than divide zero by zero.
        var tracker = new DragonCleanTracker();
        Assert.True(tracker.IsDragonClean());
        Assert.Equal(1, tracker.GetCleanLevel(DirtAreaType.Head));
        Assert.False(tracker.IsDragonPartDirty(DirtAreaType.Head));
    }

    [Fact]
    public void AreaWashingWearsTheFirstDirtyChunkOfTheArea_AndAChunkGoesOnce()
    {
        var pieces = Pieces(DirtAreaType.Body, DirtAreaType.Head, DirtAreaType.Body);
        var removed = new List<DirtPiece>();
        // Each use of removed.Add makes a new delegate, but two with the same list and method are
        // equal, so RemoveListener below still finds this one.
        BathSignals.DIRT_PIECE_REMOVED.AddListener(removed.Add);
        try
        {
            // Not enough to remove a chunk, but the wear is kept: the smaller amounts in the next
            // call finish the same chunk.
            pieces.UpdateCleanLevel(DirtAreaType.Body, 0.3f, 0);
            Assert.Empty(removed);
            pieces.UpdateCleanLevel(DirtAreaType.Body, 0.1f, 0.1f);
            Assert.Equal([pieces.dirtPieceList[0]], removed);
            // The first body chunk is gone, so the wear goes to the next one of that area, at
            // index 2, passing over the head chunk between them.
            pieces.UpdateCleanLevel(DirtAreaType.Body, 0.5f, 0);
            Assert.Equal([pieces.dirtPieceList[0], pieces.dirtPieceList[2]], removed);

            // Removing a chunk that is already gone must not send the signal again, or the tracker
            // would count it twice.
            pieces.dirtPieceList[0].TriggerRemoveDirt();
            // No body chunk is left to wear, and the amount must not spill over to the head.
            pieces.UpdateCleanLevel(DirtAreaType.Body, 1, 0);
            Assert.Equal(2, removed.Count);
            Assert.True(pieces.dirtPieceList[1].IsDirty());
            // Removed chunks still count here: these are the totals an area started with, not what
            // is left.
            Assert.Equal(new() { [DirtAreaType.Body] = 2, [DirtAreaType.Head] = 1 }, pieces.GetPiecesPerArea());
        }
        finally
        {
            BathSignals.DIRT_PIECE_REMOVED.RemoveListener(removed.Add);
        }
    }

    /// <summary>
    /// The three rows fit 1 + 2 × level⁵: at 0.5 that is 1 + 2 × 0.03125 = 1.0625. The brush
    /// therefore hardly grows until the area is nearly clean, then quickly reaches three times its
    /// size.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 1.0625f)]
    [InlineData(1, 3)]
    public void TheBrushKeepsItsSizeWhileAnAreaIsDirty_AndGrowsToThreeTimesWhenItIsClean(float level, float times)
    {
        // The radius depends on the config and the two arguments; the references left null play no
        // part in it.
        var manager = new DragonDirtManager { bathGamePlayConfig = config, baseFurDirt = null!, extraFurDirt = null!, rootJointTransform = null! };
        Assert.Equal(0.4f * times, manager.GetAdjustedPaintRadius(0.4f, level), 4);
    }

    [Fact]
    public void TheFurCleansWithinTheBrush_EdgeIncluded_AndTheWaterLineReplacesWashing()
    {
        // Distances are chosen for the brush of 0.5 used below: the second point lies exactly on
        // its edge when it is centred on the first, and the third is a full unit away from both
        // places washed.
        var mesh = new Mesh { Positions = [new(0, 0, 0), new(0.5f, 0, 0), new(0, 1, 0), new(0, 2, 0)], Parts = [[0, 1, 2]] };
        var fur = Group("Fur").With(new SkinnedMeshRenderer { Mesh = mesh }, new DragonFurDirt { cleanHightThreshold = 0.75f }).Spawn().Require<DragonFurDirt>();
        var colors = fur.Owner.Require<SkinnedMeshRenderer>().Mesh!.Colors!;
        // The renderer must paint a mesh of its own; colouring the shared one would wash every
        // object that uses it.
        Assert.NotSame(mesh.Colors, colors);
        Assert.All(colors, color => Assert.Equal(DragonFurDirt.DEFAULT_VERTEX_COLOR, color));

        fur.CleanDirt(new(0, 2, 0), 0.5f);
        fur.CleanDirt(new(0, 0, 0), 0.5f);
        // A red value of 255 means washed. The first stroke cleans the last point, the second
        // cleans the first two, and the third point is out of reach of both.
        Assert.Equal([255, 255, 0, 255], colors.Select(color => (int)color.R));

        fur.SetWaterLevelDirt();
        // With the threshold at 0.75, points below it are clean and points above it are dirty,
        // whatever was washed before: the point at height 2 turns dirty again.
        Assert.Equal([255, 255, 0, 0], colors.Select(color => (int)color.R));
    }

    [Fact]
    public void AReactionWaitsForTheLastToFinish_AndNoneComesWhileWashing()
    {
        var animator = new Animator
        {
            Graph = AnimatorGraph.Named("Reactions").Int("Reaction Source Location", -1).Ints("Reaction Event Type", "Washing Part").Bools("Is Washing")
                .State("Sitting"),
        };
        var animation = Group("Dragon").With(animator, new BathDragonAnimation { dragonAnimator = animator }).Spawn().Require<BathDragonAnimation>();
        int Location() => animator.GetInt("Reaction Source Location");

        animation.ReactTo(ReactionEventType.Funny, ReactionSourceLocation.BathtubLeft);
        // Dropped, not queued: the first reaction still holds the location, so both its place and
        // its type must survive this call.
        animation.ReactTo(ReactionEventType.Normal, ReactionSourceLocation.Right);
        Assert.Equal(((int)ReactionSourceLocation.BathtubLeft, (int)ReactionEventType.Funny), (Location(), animator.GetInt("Reaction Event Type")));

        // Plays the part of the finished reaction by freeing the location, so that washing is the
        // only thing left that can hold back the next one.
        animator.SetInt("Reaction Source Location", -1);
        animation.SetCleaningReaction(DirtAreaType.Head);
        animation.ReactTo(ReactionEventType.Normal, ReactionSourceLocation.Right);
        Assert.Equal(-1, Location());

        // Being startled is the exception and comes through even while the dragon is being washed.
        animation.Startled();
        Assert.Equal(((int)ReactionSourceLocation.Unknown, (int)ReactionEventType.Startled), (Location(), animator.GetInt("Reaction Event Type")));
    }

    [Fact]
    public void AFingerHoldingAToyIsBusy_AndIsFreedWhenTheToyLeavesPlay()
    {
        Group("Camera").With(new Camera { Orthographic = true, OrthographicSize = 5.4f }, out var camera).At(0, 0, -20).Spawn();
        var toys = Group("Toys").With(new AudioSource(), out var source)
            .With(new PhysicsObjectsTouchManager { sceneCamera = camera, throwSound = null!, attachSound = null!, audioSource = source }, out var hands).Spawn();
        // Without gravity the duck stays at the origin, where the finger is put down below.
        var toy = Group("Duck").Touchable2D(Circle(0.6f)).Falling2D(gravityScale: 0).Draggable2D().With(new AudioSource(), out var quack);
        var body = toy.With(new PhysicsObject { audioSource = quack }, out var duck).Spawn(toys);
        RunFrames();

        hands.SwipeStart(3, camera.WorldToScreen(Vector3.Zero).XY());
        Assert.True(BusyFingerCheck.GetFingerState(3));
        Assert.Equal(3, hands.GetTouchStateFingerIdByValue(duck));

        var removals = 0;
        void Removed(PhysicsObject _) => removals++;
        PhysicsObjectsSignals.OBJECT_REMOVED.AddListener(Removed);
        try
        {
            // The second call must do nothing, so that the signal is sent once and a toy is not
            // counted as removed twice.
            duck.RemoveFromPlay();
            duck.RemoveFromPlay();
        }
        finally
        {
            PhysicsObjectsSignals.OBJECT_REMOVED.RemoveListener(Removed);
        }
        Assert.Equal(1, removals);
        // The finger is free at once, before a frame has run; it does not wait for the toy to be
        // destroyed.
        Assert.False(BusyFingerCheck.GetFingerState(3));
        Assert.Equal(-1, hands.GetTouchStateFingerIdByValue(duck));
        RunFrames();
        Assert.True(body.IsDestroyed);

        // A new theme takes the toys away without a word: their fingers are free to wash.
        var boat = Group("Boat").Touchable2D(Circle(0.6f)).Falling2D(gravityScale: 0).Draggable2D().With(new AudioSource(), out var splash)
            .With(new PhysicsObject { audioSource = splash }, out var sailing).Spawn(toys);
        RunFrames();
        hands.SwipeStart(4, camera.WorldToScreen(Vector3.Zero).XY());
        Assert.True(BusyFingerCheck.GetFingerState(4));
        // This boat is destroyed directly, without RemoveFromPlay, so the release cannot rely on
        // that call.
        BathSignals.THEME_SELECTED.Dispatch(new BathThemeConfig { dirtConfig = null!, dragonController = null! });
        boat.Destroy();
        RunFrames();
        Assert.False(BusyFingerCheck.GetFingerState(4));
        Assert.Equal(-1, hands.GetTouchStateFingerIdByValue(sailing));
    }

    [Fact]
    public void ATapOnTheWaterSplashesWhereTheFingerCameDown_AndTellsWhere()
    {
        // The water is moved and scaled so that world and local positions differ. Taken as local,
        // the tap's X of 1.5 would end up at 2 + 2 × 1.5 = 5.
        var water = Group("Water").At(2, -1, 3).Scaled(2).With(new AudioSource(), out var source)
            .With(new WaterSurface { SplashTemplate = new(() => Group("Splash")), audioSource = source, dragonSplashClip = null! }, out var surface)
            .Spawn();
        var point = new Vector3(1.5f, -0.6f, 3);
        var heard = new List<Vector3>();
        BathSignals.WATER_TAPPED_SIGNAL.AddListener(heard.Add);
        try
        {
            surface.HandleTouchBegin(new TapInfo(water, point, Vector3.Zero, "water") { fingerId = 5 });
        }
        finally
        {
            BathSignals.WATER_TAPPED_SIGNAL.RemoveListener(heard.Add);
        }
        // The signal carries the touched point itself, in world space, and is sent once.
        Assert.Equal([point], heard);
        var splashed = water.Find("Splash")!;
        Assert.Equal(point.X, splashed.Position.X, 4);
        Assert.Equal(point.Y, splashed.Position.Y, 4);
        Assert.Equal(point.Z, splashed.Position.Z, 4);
    }

    [Fact]
    public void TheNarratorInvitesOnceWhileTheButtonsKeepHinting_AndInTheBathHelpsOnlyAChildWhoDoesNothing()
    {
        var speaker = Spawn(new AudioSource());
        var help = Spawn(new BathSpeakerInactivityHelp
        {
            speakerAudioSource = speaker,
            gamePlayConfig = config,
            speakerThemeInactivityHelp = AudioClip.Silent("choose", 2),
            speakerInactivityHelpClip = AudioClip.Silent("wash", 2),
        });
        RunFrames();
        // Whole seconds of game time since the start; hints and speech are noted by this number.
        var second = 0;
        List<int> hints = [], spoken = [];
        var cancelled = 0;
        void Hint() => hints.Add(second);
        void Cancel() => cancelled++;
        BathSignals.TRIGGER_THEME_BUTTON_HINTS.AddListener(Hint);
        BathSignals.CANCEL_THEME_BUTTON_HINTS.AddListener(Cancel);
        // Steps one second at a time and notes when the narrator is heard. The clips last two
        // seconds, so a clip can still be playing at the next look; the check for the second
        // before keeps it from being noted twice.
        void Wait(int seconds)
        {
            for (var end = second + seconds; second < end;)
            {
                second++;
                RunSeconds(1);
                if (speaker.IsPlaying && !spoken.Contains(second - 1))
                {
                    spoken.Add(second);
                }
            }
        }
        try
        {
            help.StartSpeakerThemeInactivityHelp();
            // Starting twice must not give a second set of hints or a second invitation.
            help.StartSpeakerThemeInactivityHelp();
            Wait(46);
            // Hints repeat at 15-second intervals, while the spoken invitation comes with the
            // first alone.
            Assert.Equal([15, 30, 45], hints);
            Assert.Equal([15], spoken);

            var theme = new BathThemeConfig { dirtConfig = null!, dragonController = null! };
            BathSignals.THEME_SELECTED.Dispatch(theme);
            Assert.Equal(1, cancelled);
            // Fourteen seconds is one short of the narrator's help in the bath, so the tap arrives
            // just in time to stop it.
            Wait(14);
            BathSignals.WATER_TAPPED_SIGNAL.Dispatch(Vector3.Zero);
            // The tap calls the help off rather than starting a new wait: a fresh 15 seconds from
            // 60 would have spoken at 75, before this ends at 80.
            Wait(20);
            Assert.Equal([15], spoken);
            Assert.Equal(3, hints.Count);

            BathSignals.THEME_SELECTED.Dispatch(theme);
            Wait(16);
            // Choosing a theme starts the wait again, from 80, and without a touch the help comes
            // at 95.
            Assert.Equal([15, 95], spoken);
        }
        finally
        {
            BathSignals.TRIGGER_THEME_BUTTON_HINTS.RemoveListener(Hint);
            BathSignals.CANCEL_THEME_BUTTON_HINTS.RemoveListener(Cancel);
        }
    }

    [Fact]
    public void ASceneryBuildsItsPicturesWhenFirstShown_KeepsThemWhileItsThemeIsReplayed_AndLetsThemGoForAnotherTheme()
    {
        var builds = 0;
        SequencePlayer Player(string name)
        {
            // The sequence has no tracks, so its fixed length gives it a duration.
            Cinematic(out var player, new Sequence(name) { FixedLength = 1 }).Spawn();
            return player;
        }
        var scenery = new Scenery
        {
            intro = Player("Intro"),
            restartIntro = Player("Again"),
            outro = Player("Outro"),
            content = shown =>
            {
                builds++;
                var pages = Group("Layers", Group("Left")).Animated(AnimatorGraph.Named("Pages").Bools("Active"), out var animator);
                (shown.optionalThemeAnimator, shown.disableOverMaxAspectRatioObjects) = (animator, [pages.Find("Left")!]);
                return [pages];
            },
        };
        var root = Group("SeaScenery").Inactive().With(scenery).Spawn();
        RunFrames();
        // Spawned inactive, the scenery must not build anything yet.
        Assert.Equal((0, null), (builds, root.Find("Layers")));

        root.SetActive(true);
        scenery.PlayIntro();
        var layers = root.Find("Layers")!;
        Assert.True(layers.ActiveInHierarchy);
        Assert.True(scenery.optionalThemeAnimator!.GetBool(Scenery.IS_ACTIVE));
        root.SetActive(false);
        root.SetActive(true);
        // Hiding and showing again, as on a replay, keeps the same layers instead of building new
        // ones.
        Assert.Equal((1, layers), (builds, root.Find("Layers")));

        root.SetActive(false);
        scenery.Unload();
        RunFrames();
        Assert.True(layers.IsDestroyed);
        // The fields that pointed into the destroyed layers are emptied too, so nothing goes on
        // using them.
        Assert.Equal((null, 0), (scenery.optionalThemeAnimator, scenery.disableOverMaxAspectRatioObjects.Length));
        root.SetActive(true);
        // After unloading, showing the scenery builds it afresh and sets the fields again.
        Assert.Equal(2, builds);
        Assert.NotNull(scenery.optionalThemeAnimator);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void TheLastThemeIsOfferedOnlyWhenTheParentAllowsIt(bool extended, int offered)
    {
        var buttons = Enumerable.Range(0, 4).Select(_ => new ThemeButton()).ToArray();
        Group("Row", [.. buttons.Select((button, i) => Group($"Button{i}").With(button))]).With(new ThemeButtons { themeButtons = buttons }).Spawn();
        RunFrames();
        BathSignals.TRIGGER_EXTENDED_THEME_ENABLE.Dispatch(extended);
        // The row is laid out anew for the number offered, so with three buttons the positions are
        // not simply the first three of four.
        var positions = extended ? ThemeChoice.FourInARow : ThemeChoice.ThreeInARow;
        Assert.Equal(offered, buttons.Count(button => button.Owner.ActiveSelf));
        Assert.Equal(positions, buttons.Take(offered).Select(button => button.Owner.LocalPosition));
    }

    [Fact]
    public void TheWashingReactionFollowsTheFingerCalmly_AndRestsWhenItStops()
    {
        var animator = new Animator
        {
            Graph = AnimatorGraph.Named("Washing").Int("Washing Part", -1).Int("Reaction Source Location", -1).Bools("Is Washing").State("Sitting"),
        };
        var dragon = Group("Dragon").With(animator).With(new BathDragonAnimation { dragonAnimator = animator }, out var animation);
        dragon.With(new BathDragonReactToClean { bathDragonAnimation = animation }, out var react).Spawn();
        RunFrames();
        (int, bool) Shown() => (animator.GetInt("Washing Part"), animator.GetBool("Is Washing"));
        // Reports the part on each frame, as a finger that keeps rubbing does.
        void Wash(DirtAreaType part, float seconds)
        {
            for (var t = 0f; t < seconds; t += FrameTime)
            {
                react.Clean(part);
                RunFrames();
            }
        }

        Wash(DirtAreaType.Head, 1);
        Assert.Equal(((int)DirtAreaType.Head, true), Shown());
        Wash(DirtAreaType.Body, 0.25f);
        // A quarter of a second on another part is too short to change the reaction, which keeps
        // it from flickering; half a second more is enough.
        Assert.Equal(((int)DirtAreaType.Head, true), Shown());
        Wash(DirtAreaType.Body, 0.5f);
        Assert.Equal(((int)DirtAreaType.Body, true), Shown());

        // Rubbing the air beside the dragon takes more than ten looks before it counts as no part.
        Wash(DirtAreaType.None, 3);
        Assert.Equal(((int)DirtAreaType.Body, true), Shown());
        Wash(DirtAreaType.None, 0.7f);
        Assert.Equal(((int)DirtAreaType.None, false), Shown());

        Wash(DirtAreaType.LeftArm, 0.5f);
        Assert.Equal(((int)DirtAreaType.LeftArm, true), Shown());
        // No part is reported at all now, unlike rubbing beside the dragon. The reaction outlasts
        // a pause of 0.9 seconds and ends before 1.4.
        RunSeconds(0.9f);
        Assert.Equal(((int)DirtAreaType.LeftArm, true), Shown());
        RunSeconds(0.5f);
        Assert.Equal((-1, false), Shown());

        // Once the dragon is clean, further rubbing must not start a washing reaction.
        react.FullyCleaned();
        Wash(DirtAreaType.Head, 1);
        Assert.Equal((-1, false), Shown());
    }

    [Fact]
    public void TheFingerSpeedIsSmoothed_IgnoresADrift_AndStaysWhileTheFingerRests()
    {
        Spawn(new VelocityMeeter { SkipSpeedsBelowThreshold = 20 });
        RunFrames();
        float Speed() => VelocityMeeter.fingerVelocityDictionary[0].currentVel;
        // The expected speed comes from the usual critically damped smoothing with a smooth time
        // of 0.3 seconds. Starting at rest, one frame gives a speed of pull times the distance to
        // the finger; at 30 frames a second pull is about 1.19.
        var omega = 2 / 0.3f;
        var x = omega * FrameTime;
        var pull = omega * omega * FrameTime / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

        Touches.Press(0, new(100, 100));
        RunFrames();
        Touches.Move(0, new(110, 100));
        RunFrames();
        // A move of 10 gives a speed of about 12, which is below the threshold of 20 and is
        // reported as none.
        Assert.Equal(0, Speed());

        // Read before the next move because the smoothed position trails the finger, and the speed
        // depends on the distance from there. The formula also needs the ignored drift to have
        // left no speed behind.
        var lag = VelocityMeeter.fingerVelocityDictionary[0].currentPos;
        Touches.Move(0, new(400, 100));
        RunFrames();
        Assert.Equal(pull * (400 - lag.X), Speed(), 2);
        var fast = Speed();
        RunFrames(10);
        // A resting finger keeps its last speed; it does not fade while the finger stays down.
        Assert.Equal(fast, Speed());

        Touches.Release(0);
        RunFrames();
        Touches.Press(0, new(50, 50));
        RunFrames();
        // A new touch with the same finger number starts from nothing and does not inherit the
        // earlier speed.
        Assert.Equal(0, Speed());
        Touches.Release(0);
        RunFrames();
    }

    /// <summary>
    /// Builds one chunk for each area given, in that order, so that tests can refer to a chunk by
    /// its index. The list is filled by hand once the chunks hang under the root.
    /// </summary>
    static DirtPieces Pieces(params DirtAreaType[] areas)
    {
        var root = Group("Dirt");
        foreach (var area in areas)
        {
            var burst = new ParticleEmitter();
            var renderer = new MeshRenderer();
            Group($"{area}Chunk", Group("Burst").With(burst)).With(renderer).Touchable(Sphere(0.2f)).With(new AudioSource(), out var source)
                .With(new DirtPiece { areaType = area, audioSource = source, dirtObjRenderer = renderer, flyingObjectParticleSystem = burst, bathGamePlayConfigConfig = config })
                .Spawn(root);
        }
        var pieces = root.With(new DirtPieces()).Spawn().Require<DirtPieces>();
        pieces.dirtPieceList = [.. root.GetAllInChildren<DirtPiece>()];
        return pieces;
    }
}
