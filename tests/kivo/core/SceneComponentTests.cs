/*
 * Runs scene components inside the simulated engine and checks what a player would see or hear:
 * scales, angles, colours, active objects and started clips. Most tests spawn a component, advance
 * time with RunFrames or RunSeconds and then compare, using ranges where the exact frame does not
 * matter. Every clip that starts is collected in one list for the sound tests. Small nested
 * components at the end record the calls they receive, so that a test can read them back as text
 * or a count.
 */
using Orvel.Kivo;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Greetings;

namespace Kivolanda.Tests;

public sealed class SceneComponentTests : EngineTest
{
    readonly List<AudioClip> played = [];

    public SceneComponentTests() => Audio.Started += Heard;

    public override void Dispose()
    {
        // The audio event, the device facts and the window size all outlive a test, so they are
        // put back before the base class cleans up.
        Audio.Started -= Heard;
        (Platform.Device, Screen.WindowSize) = (new DeviceFacts(), (1280, 720));
        base.Dispose();
    }

    [Fact]
    public void ATapSoundsWhileTheViewListens_ButOnlyAnInteractiveModuleActs()
    {
        CoreTemplates.CommonSoundEffects.Instantiate();
        var view = Spawn(new TapView());
        var door = Spawn(new Door { tapView = view });
        view.Hide();
        RunFrames();
        Assert.True(view.Owner.ActiveSelf);

        // Four taps follow. The first opens and sounds. With only the module's interactive field
        // off, the second sounds but does not open. SetInteractive(false) silences the view as
        // well, so the third does neither, and the fourth does both again: 2 openings, 3 sounds.
        view.HandleTap();
        door.interactive = false;
        view.HandleTap();
        door.SetInteractive(false);
        view.HandleTap();
        door.SetInteractive(true);
        view.HandleTap();
        RunFrames();
        Assert.Equal((2, 3), (door.Opened, played.Count(clip => clip == Art.Core.ButtonDown)));
    }

    [Fact]
    public void AGroupWithoutNetworkShowsItsIconAndDimsWhatCanBeDimmed()
    {
        var icon = Group("Icon").Inactive().Spawn();
        var sprite = Picture("Sprite", null).Giving(out SpriteRenderer renderer).Spawn();
        var plate = Plate("Plate", Color.White).Giving(out Image image).Spawn();
        // This object has nothing that could be dimmed; the group must pass over it without
        // failing.
        var empty = Group("Empty").Spawn();
        var group = Spawn(new NetworkAwareSpriteGroup { wifiIcon = icon, spriteComponents = [sprite, plate, empty] });

        group.ChangeNetworkConnectionStatus(false);
        Assert.Equal((true, Color.Bytes(51, 135, 45), Color.Bytes(51, 135, 45)), (icon.ActiveSelf, renderer.Color, image.Color));
        // Reconnecting has to undo both effects: the icon goes away and the colours return to the
        // white they had.
        group.ChangeNetworkConnectionStatus(true);
        Assert.Equal((false, Color.White, Color.White), (icon.ActiveSelf, renderer.Color, image.Color));
    }

    [Fact]
    public void TheMonitorTellsWhatComesIntoViewAndGoes_TwiceASecond()
    {
        FlatCamera(out var camera).Spawn();
        var monitor = camera.Owner.Add<CameraVisibilityMonitor>();
        var seen = Group("Seen").With(new Watcher(), out var watcher).Touchable2D(Box2D(1, 1)).Spawn();
        monitor.AddVisibilityHandler(seen);
        // Blind has a collider but no handler and Bare has a handler but no collider. Each is
        // reported in the log and neither throws.
        monitor.AddVisibilityHandler(Group("Blind").Touchable2D(Box2D(1, 1)).Spawn());
        monitor.AddVisibilityHandler(Group("Bare").With(new Watcher()).Spawn());
        Assert.Contains(Logged, entry => entry.Text == "The scene object Blind does not have a ICameraVisibilityHandler component.");
        Assert.Contains(Logged, entry => entry.Text == "The scene object Bare does not have any colliders.");

        // The monitor looks every half second, so nothing is heard at 0.4. By 0.6 the first look
        // has seen the object, by 1.1 the second has missed it at x = 100, and by 1.6 the third
        // has found it again. Each move is made between two looks.
        RunSeconds(0.4f);
        Assert.Equal("", watcher.Heard);
        RunSeconds(0.2f);
        seen.Position = new Vector3(100, 0, 0);
        RunSeconds(0.5f);
        seen.Position = Vector3.Zero;
        RunSeconds(0.5f);
        Assert.Equal("seen gone seen ", watcher.Heard);
    }

    /// <summary>
    /// The height limit is inclusive: 720 swaps and 721 does not. The API level is exclusive: a
    /// device at 23 is below 24 and swaps, while one at 24 does not. A limit of 0 does not cause a
    /// swap.
    /// </summary>
    [Theory]
    [InlineData(720, 720, 0, 35, true)]
    [InlineData(721, 720, 0, 35, false)]
    [InlineData(720, 0, 24, 23, true)]
    [InlineData(720, 0, 24, 24, false)]
    public void AWeakDeviceSwapsTheListedObjects(int screenHeight, int maxHeight, int apiLevel, int deviceLevel, bool swapped)
    {
        Platform.Device = new DeviceFacts { SdkLevel = deviceLevel };
        Screen.WindowSize = (1282, screenHeight);
        // The new size has to be in force before the toggle is spawned, because the swap is
        // checked as soon as Spawn returns.
        Screen.FitWindow();
        var (normal, cheap) = (Group("Normal").Spawn(), Group("Cheap").Inactive().Spawn());
        Spawn(new ObjectsFallbackToggle
        {
            BreakpointMaxScreenHeight = maxHeight,
            BreakpointAndroidApiLevel = apiLevel,
            ObjectsToToggle = [normal, cheap],
        });
        Assert.Equal((!swapped, swapped), (normal.ActiveSelf, cheap.ActiveSelf));
    }

    [Fact]
    public void FadesEndWhereTheySay_AndTheOfflineSoundNeverLayersOnItself()
    {
        var source = Spawn(new AudioSource { Clip = AudioClip.Silent("hum", 10), Volume = 0.8f });
        source.Play();
        source.StartRoutine(AudioUtil.FadeOut(source, 2));
        RunSeconds(1.9f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.2f);
        // When the fade has stopped the source, it restores the volume of 0.8, so that a later
        // Play is not silent.
        Assert.Equal((false, 0.8f), (source.IsPlaying, source.Volume));

        // The fade in starts from the current volume, not from 0, and ends at full volume. It also
        // has to start the source, which the fade out had stopped.
        source.Volume = 0.3f;
        source.StartRoutine(AudioUtil.FadeIn(source, 1));
        RunFrames();
        Assert.InRange(source.Volume, 0.3f, 0.4f);
        RunSeconds(1);
        Assert.Equal((true, 1f), (source.IsPlaying, source.Volume));

        var effects = CoreTemplates.CommonSoundEffects.Instantiate().Require<CommonSoundEffects>();
        effects.PlayNetworkDisconnectedSound();
        // The second call comes while the first sound is still playing and is ignored. The third
        // comes after the clip's length and plays, so three calls give two sounds.
        effects.PlayNetworkDisconnectedSound();
        RunSeconds(Art.Core.NetworkDisconnected.Length + 0.1f);
        effects.PlayNetworkDisconnectedSound();
        RunFrames();
        Assert.Equal(2, played.Count(clip => clip == Art.Core.NetworkDisconnected));
    }

    [Fact]
    public void ACurveRunsInItsTime_AndBackAndForth()
    {
        var grow = Curve.Lines((0, 0), (1, 1));
        var box = Group("Box").With(new AnimateByCurve
        {
            ScaleCurveX = grow,
            PosCurveY = grow,
            looping = AnimateByCurve.Looping.LoopBackAndForth,
        }).At(0, 5).Spawn();
        // The curve's one second takes about 15 frames here, so 8 frames reach the middle. Scale
        // is then about 0.5, and the position curve is added to the starting height: 5 + 0.5 =
        // 5.5.
        RunFrames(8);
        Assert.InRange(box.LocalScale.X, 0.4f, 0.6f);
        Assert.InRange(box.LocalPosition.Y, 5.4f, 5.6f);
        List<float> scales = [];
        for (var frame = 0; frame < 40; frame++)
        {
            RunFrames();
            scales.Add(box.LocalScale.X);
        }
        var top = scales.FindIndex(scale => scale >= 0.99f);
        // The search for the bottom starts at the top, which proves the order: up, then back down
        // in about one curve length. The last scale being above 0.1 shows that it climbs again.
        var bottom = scales.FindIndex(top, scale => scale <= 0.01f);
        Assert.InRange(top, 5, 9);
        Assert.InRange(bottom - top, 14, 17);
        Assert.True(scales[^1] > 0.1f);
    }

    [Fact]
    public void AnEggsHighlightOpensFromNothing_ShinesForItsTime_AndPutsItselfAway_EachTimeItIsShown()
    {
        EggContentHighlight(out var view).Spawn();
        var effect = view.targetEffect;
        // The second showing proves that the first one cleaned up: the effect must again be small
        // after two frames, although it had reached full size before.
        for (var showing = 0; showing < 2; showing++)
        {
            view.PrepareForContent();
            RunFrames(2);
            Assert.True(effect.ActiveSelf);
            Assert.InRange(effect.LocalScale.X, 0, 0.5f);
            RunSeconds(1);
            Assert.InRange(effect.LocalScale.X, 0.95f, 1.12f);
            // Together with the second before it, this waits 6.2 seconds, after which the view has
            // switched the effect off without being told to.
            RunSeconds(5.2f);
            Assert.False(effect.ActiveSelf);
        }
    }

    [Fact]
    public void TheGreetingDoorSettlesIntoPlace_AndOpensTheWayItCame_ThenIsGone()
    {
        GreetingHole.Create(out var hole).Spawn();
        hole.Show();
        RunFrames();
        // The door starts at more than three times its size and shrinks to 1 within a second. The
        // click runs this backwards, so half a second later it is a little above 1 and growing,
        // and then it is switched off.
        Assert.InRange(hole.door.LocalScale.X, 3, 3.6f);
        RunSeconds(1);
        Assert.Equal(1, hole.door.LocalScale.X, 0.01f);
        GreetingsSignals.GREETINGS_HOLE_CLICKED.Dispatch();
        RunSeconds(0.5f);
        Assert.InRange(hole.door.LocalScale.X, 1.1f, 1.6f);
        RunSeconds(0.5f);
        Assert.False(hole.door.ActiveSelf);
    }

    [Fact]
    public void TheMenusAerialWobblesNowAndThen_ToEachSideInTurn_SomeTimesHarder_WithABoingOfItsOwn()
    {
        var aerial = Orvel.Kivo.Common.Navigation.MenuLayout.Aerial().Spawn();
        var (rods, animator) = (aerial.Find("Rods")!, aerial.Require<Animator>());
        List<(string State, float Peak)> wobbles = [];
        List<float> boings = [];
        var source = aerial.Require<AudioSource>();
        void Heard(AudioClip clip, AudioSource by)
        {
            // Both the clip and its source are compared, so only boings from this aerial are
            // counted.
            if (clip == Art.App.Navigation.AerialBoing && by == source)
            {
                boings.Add(source.Pitch);
            }
        }

        Audio.Started += Heard;
        var last = "";
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            RunFrames();
            // DeltaAngle turns an angle such as 350 into -10, so that tilts to either side can be
            // compared by size and sign.
            var (state, tilt) = (animator.CurrentState().Name, Maths.DeltaAngle(0, rods.LocalEulerAngles.Z));
            // A wobble is counted when its state is entered, not on each frame it lasts.
            if (state != last && state.StartsWith("Wobble", StringComparison.Ordinal))
            {
                wobbles.Add((state, 0));
            }
            // The largest tilt is kept with its sign: tilts of 3, 8 and -5 would leave 8. The sign
            // later proves that each state leans to its own side.
            if (state.StartsWith("Wobble", StringComparison.Ordinal) && MathF.Abs(tilt) > MathF.Abs(wobbles[^1].Peak))
            {
                wobbles[^1] = (state, tilt);
            }
            last = state;
        }
        Audio.Started -= Heard;
        Assert.InRange(wobbles.Count, 3, 25);
        // Each wobble has exactly one boing, and the pitches must not all be the same.
        Assert.Equal(wobbles.Count, boings.Count);
        Assert.All(boings, pitch => Assert.InRange(pitch, 0.9f, 1.15f));
        Assert.True(boings.Distinct().Count() > 1);
        Assert.All(wobbles.Index(), each => Assert.Equal(each.Index % 2 == 0 ? "WobbleLeft" : "WobbleRight", each.Item.State));
        Assert.All(wobbles, each => Assert.Equal(each.State == "WobbleLeft" ? 1 : -1, MathF.Sign(each.Peak)));
        var sizes = wobbles.Select(each => MathF.Abs(each.Peak)).ToList();
        // The strongest and weakest wobbles must lie 2 to 12 degrees apart, so their strength has
        // to vary, but within bounds.
        Assert.InRange(sizes.Max() - sizes.Min(), 2, 12);
    }

    [Fact]
    public void AShakeSwingsAboutItsRestingAngle_AndComesBackToIt()
    {
        var camera = Group("Camera").With(new PerlinShake()).Turned(10, 20).Spawn();
        // The camera is turned before it shakes, so a shake that swung about zero instead of this
        // angle would show up as a large difference.
        var rest = camera.LocalRotation;
        PerlinShake.START_SHAKE.Dispatch();
        List<float> angles = [];
        for (var frame = 0; frame < 20; frame++)
        {
            RunFrames();
            angles.Add(Rotations.Angle(rest, camera.LocalRotation));
        }
        Assert.InRange(angles.Max(), 0.1f, 1.5f);
        RunSeconds(0.1f);
        // The comparison is exact: the shake must restore the stored angle, not merely fade out
        // close to it.
        Assert.Equal(rest, camera.LocalRotation);
    }

    [Fact]
    public void APoolLendsOnlyWhatIsPutAway()
    {
        var pool = Spawn(new ObjectPoolHandler { poolObj = new Template(() => Group("Balloon")), poolSize = 3 });
        // The objects are all different only because a lent one counts as taken while it is
        // active. When all three are out, the pool gives null and does not grow.
        var lent = Enumerable.Range(0, 3).Select(_ => pool.GetPooledObject()).ToArray();
        Assert.Equal(3, lent.Distinct().Count());
        Assert.Null(pool.GetPooledObject());
        lent[1]!.SetActive(false);
        Assert.Same(lent[1], pool.GetPooledObject());
        // The object that was put away and lent again is active once more, so three are out.
        Assert.Equal(3, pool.GetActivePooledObjects().Count);
    }

    [Fact]
    public void ATouchedFigureLetsGoOnCancelAndExitToo_AndACounterGoesRound()
    {
        Group("Figure").Animated(AnimatorGraph.Named("Test").Bool("Pressed", true).Int("Step").State("Idle"), out var animator).Spawn();
        var trigger = Spawn(new TappableAnimationTrigger
        {
            animator = animator,
            initStartAction = new BoolAnimationAction("Pressed", false),
            tapStartAction = new BoolAnimationAction("Pressed", true),
            tapEndAction = new BoolAnimationAction("Pressed", false),
        });
        // The animator starts with Pressed set to true, so false here proves that the start action
        // ran before any touch.
        Assert.False(animator.GetBool("Pressed"));
        // Cancel, exit and end are each tried after a fresh touch, because a figure that missed
        // one of them would stay pressed.
        foreach (var letGo in new Action<TapInfo>[] { trigger.HandleTouchCancel, trigger.HandleTouchExit, trigger.HandleTouchEnd })
        {
            trigger.HandleTouchBegin(new TapInfo());
            Assert.True(animator.GetBool("Pressed"));
            letGo(new TapInfo());
            Assert.False(animator.GetBool("Pressed"));
        }

        var counter = new SteppedIntegerBehaviour("Step");
        // The counter adds one at each exit and returns to 0 after 2.
        Assert.Equal([1, 2, 0, 1], Enumerable.Range(0, 4).Select(_ =>
        {
            counter.OnExit(animator, default);
            return animator.GetInt("Step");
        }));
    }

    [Fact]
    public void TheLastPlaceOfAKindTakesTheContent_AndOneThatNeedsTheNetworkWaitsForIt()
    {
        Counter Place(EggContentTypeAsset type, EggContentPlaygroundTarget.TargetType kind)
        {
            var counter = new Counter();
            var marks = new EggContentTargets { cameraTarget = Group("Camera").Spawn(), contentEndAnimationTarget = Group("End").Spawn() };
            Group("Target").Tagged(TagNames.EGG_CONTENT_PLAYGROUND_TARGET).With(counter).With(marks).With(new EggContentPlaygroundTarget
            {
                eggContentType = type,
                targetType = kind,
                newEggContentHandler = counter,
                eggContentTargets = marks,
            }).Spawn();
            return counter;
        }
        // This place is replaced by the next one of the same kind, so its counter is not kept.
        Place(EggContentTypeAsset.Video, EggContentPlaygroundTarget.TargetType.NetworkAgnostic);
        var videos = Place(EggContentTypeAsset.Video, EggContentPlaygroundTarget.TargetType.NetworkDependent);
        var foods = Place(EggContentTypeAsset.Food, EggContentPlaygroundTarget.TargetType.NetworkAgnostic);

        IEggContentTargetHandler? Find(EggContentTypeAsset type) => EggContentPlaygroundTarget.FindEggContentPlaygroundTargetComponent(
            new DynamicEggAsset { contentType = type, availabilitySettings = new("2027-03-01", null) });
        Assert.Null(Find(EggContentTypeAsset.Garment));
        // A kind without a place gives null and exactly one error, which names an id other than 0.
        Assert.Matches("^Cannot get egg target data for egg with id [1-9][0-9]*$", Assert.Single(TakeErrors()));

        // This delivery comes before the network is monitored and gets through. Once the monitor
        // reports no connection, the loop's calls reach only the food place, so the video place
        // has heard a single "delivered ".
        Find(EggContentTypeAsset.Video)!.EggContentDelivered(7);
        NetworkManager.MonitorNetworkConnection();
        RunFrames(3);
        Assert.False(NetworkManager.IsConnected());
        foreach (var type in new[] { EggContentTypeAsset.Video, EggContentTypeAsset.Food })
        {
            Find(type)!.PrepareForEggContent(7);
            Find(type)!.EggContentDelivered(7);
        }
        Assert.Equal(("delivered ", "prepared delivered "), (videos.Heard, foods.Heard));
    }

    [Fact]
    public void AFollowerWaitsUntilItsTargetIsSomeWayOff_ThenCatchesUp()
    {
        var target = Group("Target").Spawn();
        var follower = Group("Follower").With(new LookTargetFollowWithDrag { target = target }).Spawn();
        target.Position = new Vector3(0.15f, 0, 0);
        RunSeconds(1);
        // A distance of 0.15 is too small to start the follower and 0.25 is enough. Once moving,
        // it goes on to within 0.01 of the target and does not stop at the distance that set it
        // off.
        Assert.Equal(Vector3.Zero, follower.Position);
        target.Position = new Vector3(0.25f, 0, 0);
        RunFrames(2);
        Assert.InRange(follower.Position.X, 0.01f, 0.2f);
        RunSeconds(1);
        Assert.InRange(Vector3.Distance(follower.Position, target.Position), 0, 0.01f);

        // A tour stays five seconds on each of its points, round and round, until it is switched off for good.
        Vector3[] points = [new(-2, 1, 0), new(2, 1, 0), new(0, -1, 0)];
        var tour = Group("Tour").With(new DevTargetSwitching { targets = [.. points.Select(at => Group("Point").At(at).Spawn())] }).Spawn();
        List<Vector3> visited = [];
        for (var second = 0; second < 4; second++)
        {
            // One frame lets the tour settle on its point before it is read, and the five seconds
            // then carry it to the next. The fourth reading is the first point again.
            RunFrames();
            visited.Add(tour.Position);
            RunSeconds(5);
        }
        Assert.Equal([points[0], points[1], points[2], points[0]], visited);
        var stopped = tour.Position;
        tour.SetActive(false);
        tour.SetActive(true);
        // Six seconds is longer than one stay, so a tour that resumed after being switched on
        // again would have moved.
        RunSeconds(6);
        Assert.Equal(stopped, tour.Position);
    }

    [Fact]
    public void PlacesKeptToTheScreenAndTheWorld()
    {
        FlatCamera(out var camera).Spawn();
        var corner = Group("Corner").At(0, 0, 0).With(new AlignToScreenCornerOnStart { UseCorner = AlignToScreenCornerOnStart.Corner.TopRight }).Spawn();
        // Aligning to the corner may change only the place on the screen, so the depth is read
        // here and expected again after the frames.
        var depth = camera.WorldToViewport(corner.Position).Z;
        var child = Group("Child").With(new SetGlobalRotation { GlobalRotation = new Vector3(0, 0, 30), SetOnUpdate = true });
        var parent = Group("Parent", child.As(out var turned)).Spawn();
        RunFrames();
        Assert.Equal(new Vector3(1, 1, depth), camera.WorldToViewport(corner.Position), new Vector3Comparer(1e-4f));

        // The child has to turn against its parent: at 90 degrees it needs -60 of its own to
        // remain at 30 in the world.
        parent.EulerAngles = new Vector3(0, 0, 90);
        RunFrames();
        Assert.InRange(Rotations.Angle(turned.Rotation, Rotations.Euler(0, 0, 30)), 0, 0.01f);
    }

    [Fact]
    public void AWaitEndsInTimeOrWhenItIsCutShort_AndAPlayerGivesWayOnlyWhenAsked()
    {
        var cut = false;
        var early = new InteruptableWaitForSeconds(2, () => cut);
        // This wait is told that it began 1.5 seconds ago, so only 0.5 remain. It is still waiting
        // at 0.4 and done at 0.6, while the other needs its full 2 seconds.
        var late = new InteruptableWaitForSeconds(2, () => false, Clock.Time - 1.5f);
        RunSeconds(0.4f);
        Assert.False(early.IsDone || late.IsDone);
        RunSeconds(0.2f);
        Assert.Equal((false, true), (early.IsDone, late.IsDone));
        cut = true;
        // No frame runs after the change, so the condition must be asked each time IsDone is read.
        Assert.True(early.IsDone);

        var speaker = Group("Speaker").With(new AudioSource()).With(new Speaker(), out var sound).Spawn();
        var (first, second) = (AudioClip.Silent("first", 2), AudioClip.Silent("second", 1));
        Assert.Equal(2, sound.PlayAudio(first));
        RunFrames();
        // PlayAudio returns the seconds until the sound will be over. A refused sound gives 0 and
        // leaves the first clip in place; a delayed one gives 0.5 + 1 = 1.5 and takes over the
        // source at once.
        Assert.Equal(0, sound.PlayAudio(second, interupt: false));
        Assert.Same(first, speaker.Require<AudioSource>().Clip);
        Assert.Equal(1.5f, sound.PlayAudio(second, delay: 0.5f));
        Assert.Same(second, speaker.Require<AudioSource>().Clip);
    }

    /// <summary>
    /// A quarter of the density gives a third of the pixels, so the threshold does not simply
    /// follow the density.
    /// </summary>
    [Theory]
    [InlineData(480, 42)]
    [InlineData(120, 14)]
    public void ADenseScreenWantsALongerDragBeforeControlsTakeIt(float dpi, int pixels)
    {
        var engineValue = Pointers.DragThreshold;
        try
        {
            Screen.Dpi = dpi;
            Spawn(new DragThresholdAdjuster());
            RunFrames();
            // The threshold is stored as a share of the screen height, so it is multiplied by the
            // height to get pixels.
            Assert.Equal(pixels, (int)MathF.Round(Pointers.DragThreshold * Screen.Height));
        }
        finally
        {
            (Pointers.DragThreshold, Screen.Dpi) = (engineValue, 96);
        }
    }

    [Fact]
    public void ASliderTunesALiveNumber_AndSaysWhatItCannotFind()
    {
        var dial = Spawn(new Dial());
        Label("Caption", "").Giving(out Text caption).Spawn();
        SliderBar("Speed", 0, 10).Giving(out Slider slider).With(new PersistenceHelper
        {
            target = dial.Owner,
            compName = nameof(Dial),
            propName = "speed",
            label = caption,
        }).Spawn();
        RunFrames();
        // The slider takes its first value from the component, so spawning it does not overwrite
        // the 2 that Dial starts with.
        Assert.Equal(2, slider.Value);
        slider.Value = 7.25f;
        // Moving the slider writes the component's field at once and shows it with one decimal,
        // 7.25 becoming 7.3.
        Assert.Equal((7.25f, "speed: 7.3"), (dial.Speed, caption.Value));

        // Both wrong names only log an error, a different one for a missing component and a
        // missing member, and neither stops the scene.
        SliderBar("Other").With(new PersistenceHelper { target = dial.Owner, compName = "Nothing", propName = "speed" }).Spawn();
        SliderBar("Third").With(new PersistenceHelper { target = dial.Owner, compName = nameof(Dial), propName = "size" }).Spawn();
        RunFrames();
        Assert.Equal(["Component: Nothing not found in Dial", "Member: size not found in Dial"], TakeErrors());
    }

    [Fact]
    public void OneVariantOfASequencePlaysEachTime_AndMutingReachesEveryTrackOfTheName()
    {
        var sequence = new Sequence("Waves", new ActivationTrack("Left"), new ActivationTrack("Right"), new ActivationTrack("Right"));
        var player = Group("Player").With(new SequencePlayer { Sequence = sequence }, out var director).Spawn();
        TimelineTrackMuter.Mute(director, "Right", muted: true);
        // Two tracks are called "Right" and both must be muted, not just the first one found.
        Assert.Equal([false, true, true], sequence.Tracks.Select(track => track.Muted));
        // A name that no track has must be accepted without an exception.
        TimelineTrackMuter.Mute(director, "Nowhere", muted: true);

        var unmuter = player.Add(new RandomTrackUnmuter { trackNames = ["Left", "Right"] });
        HashSet<string> chosen = [];
        for (var round = 0; round < 20; round++)
        {
            // The choice is made anew each time the player is switched on. Both names must turn up
            // within 20 rounds, which even picks would miss about once in 500,000 runs.
            player.SetActive(false);
            player.SetActive(true);
            Assert.Single(sequence.Tracks.Where(track => !track.Muted).Select(track => track.Name).Distinct());
            chosen.Add(sequence.Tracks.First(track => !track.Muted).Name);
        }
        Assert.Equal(2, chosen.Count);

        unmuter.trackNames = ["Right"];
        player.SetActive(false);
        player.SetActive(true);
        // Only one name is left to choose, and both of its tracks must be heard.
        Assert.Equal([false, false], sequence.Tracks.Where(track => track.Name == "Right").Select(track => track.Muted));
    }

    void Heard(AudioClip clip, AudioSource source) => played.Add(clip);

    sealed class Door : TappableModule
    {
        public int Opened;

        protected override void OnTap() => Opened++;
    }

    sealed class Counter : NewEggContentHandler
    {
        public string Heard = "";

        public override void PrepareForContent() => Heard += "prepared ";

        public override void ContentAvailable() => Heard += "delivered ";
    }

    sealed class Speaker : AbstractSound;

    sealed class Dial : Component
    {
        /// <summary>
        /// PersistenceHelper finds this private field by its name, so renaming it means changing
        /// propName as well. The property exists only so that the test can read the value.
        /// </summary>
        float speed = 2;

        public float Speed => speed;
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash, which a hash of their
        /// coordinates could not promise. A constant keeps that rule.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }

    sealed class Watcher : Component, ICameraVisibilityHandler
    {
        /// <summary>
        /// The calls are added in the order they come, so one comparison shows both their order and
        /// that none was repeated.
        /// </summary>
        public string Heard = "";

        public void OnSeenByCamera() => Heard += "seen ";

        public void OnNotSeenByCamera() => Heard += "gone ";
    }
}
