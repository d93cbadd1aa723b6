/*
 * Checks the head tracker, the small actions that run on the dragon, the narrator's voice and the
 * tap animation by reading angles, animator states and audio sources after running frames. Looks
 * and reactions are routines started on the host, while the head turning, glancing and idling
 * actions have their own start or stop calls. Several actions pick at random, so their tests
 * repeat a step or watch many frames and then check limits instead of one exact result. Glances
 * and pokes arrive through static signals, which reach whoever is listening at that moment.
 */
using Orvel.Kivo.Characters;

namespace Kivolanda.Tests.Character;

/// <summary>Where the head and eyes point, the dragon's small reusable actions, the narrator and the pokes.</summary>
public sealed class DragonHeadAndActionTests : SharedDragonTest
{
    DragonHead Head => dragon.dragonHead;

    HeadTracker Tracker => Head.GetTracker();

    /// <summary>
    /// Left 1 and forward 1 give -45 across; the level distance is then 1.414, and as much upwards
    /// gives 45. Straight up would be 90 but stops at 70. Directly behind stops at 90, and a hair
    /// to the left of that at -90.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(-1, 1.4142135f, 1, -45, 45)]
    [InlineData(0, 1, 0, 0, 70)]
    [InlineData(0, -1, 0, 0, -70)]
    [InlineData(0, 0, -1, 90, 0)]
    [InlineData(-0.01f, 0, -1, -90, 0)]
    public void TheHeadTurnsTowardsAPointWithinItsLimits(float right, float up, float forward, float horizontal, float vertical)
    {
        var eyes = Tracker.eyePosition;
        // The point is built from the eyes' own axes, so the expected angles do not depend on
        // where the dragon stands or faces.
        var (h, v) = Head.GetLookDirectionToTarget(eyes.Position + (eyes.Right * right) + (eyes.Up * up) + (eyes.Forward * forward));
        Assert.Equal((horizontal, vertical), (MathF.Round(h, 2), MathF.Round(v, 2)));
    }

    [Fact]
    public void TheAnimatorHoldsTheAnglesAsShares_HeadsClampedAndEyesNot()
    {
        var animation = dragon.dragonAnimation;
        animation.SetHeadHorizontalAngle(135);
        animation.SetHeadVerticalAngle(-100);
        animation.SetEyeLeftHorizontalAngle(135);
        // Across, a share of 1 is 90 degrees: 135 / 90 = 1.5, which the eye keeps and the head
        // cuts to 1.
        Assert.Equal((1, -1, 1.5f), (animator.GetFloat("HorizontalLookDirection"), animator.GetFloat("VerticalLookDirection"), animator.GetFloat("EyeLeftHorizontalDirection")));
        animation.SetHeadVerticalAngle(35);
        Assert.Equal(35, animation.GetHeadVerticalAngle(), 3);

        animation.SetClothed(true);
        Assert.True(dragon.IsDressed());
        // IsDressed reads the animator's value, and halfway does not count as dressed.
        animator.SetFloat("Clothed", 0.5f);
        Assert.False(dragon.IsDressed());
    }

    [Fact]
    public void ALookEndsAtTheHeadsLimits_TheEyesMakeUpTheRest_AndFollowingGlidesFromWhereTheHeadIs()
    {
        // With a zero as the last argument the routine ends without waiting, StartRoutine gives
        // null and the head has not moved.
        Assert.Null(host.StartRoutine(dragon.LookTo(60, 0, 0)));
        RunFrames(2);
        Assert.Equal(0, Head.GetHeadHorizontalAngle(), 1);

        host.StartRoutine(dragon.LookTo(120, 0, 0.5f));
        RunSeconds(1);
        Assert.InRange(Head.GetHeadHorizontalAngle(), 88, 90);
        host.StartRoutine(dragon.LookTo(0, -100, 0.5f));
        RunSeconds(1);
        Assert.InRange(Head.GetHeadVerticalAngle(), -70, -68);

        // Seen from the origin this point is about 143 degrees to the right, well past the 90 that
        // the head can reach.
        var behind = Group("Behind").At(3, 2.3f, -4).Spawn();
        var ahead = Group("Ahead").At(3, 2.3f, 8).Spawn();
        dragon.LookAt(behind);
        RunSeconds(1);
        Assert.Equal(90, Head.GetHeadHorizontalAngle(), 1);
        Assert.True(animator.GetFloat("EyeLeftHorizontalDirection") > 0.2f, "The eyes should turn on where the head cannot.");

        var from = Tracker.headTarget.Position;
        dragon.LookAt(ahead);
        RunFrames();
        // After one frame the target must still be nearer to its old place than to the new one,
        // which rules out a jump.
        Assert.True(Vector3.Distance(Tracker.headTarget.Position, from) < Vector3.Distance(Tracker.headTarget.Position, ahead.Position));
        RunSeconds(0.5f);
        Assert.Equal(ahead.Position, Tracker.headTarget.Position);

        dragon.StopLookAt();
        // Moving the object after the stop shows that the tracker has really let go of it.
        ahead.Position += Vector3.UnitX;
        RunFrames(2);
        Assert.NotEqual(ahead.Position, Tracker.headTarget.Position);
        Assert.Null(Tracker.target);
    }

    [Fact]
    public void ALookAboutStaysInItsBox_AndAOneShotEndsWithItsTurn()
    {
        List<(float H, float V)> seen = [];
        var turns = dragon.TurnHeadRandomly(continously: true);
        // An endless routine on the dragon's other coroutine runner, not the AI's. Stopping the
        // head turns must end this one as well.
        var other = dragon.Owner.GetAll<AICoroutineRunner>().First(runner => runner != dragon.GetAI().coroutineRunner).StartRoutine(Forever())!;
        for (var frame = 0; frame < 600; frame++)
        {
            RunFrames();
            seen.Add((Head.GetHeadHorizontalAngle(), Head.GetHeadVerticalAngle()));
        }
        turns.StopAction();
        Assert.True(other.IsDone);
        Assert.False(turns.IsRunning());
        // The box is 45 degrees to either side and from -10 to 20 in height, with half a degree to
        // spare. The next check keeps a motionless head from passing.
        Assert.All(seen, angles => Assert.True(angles.H is >= -45.5f and <= 45.5f && angles.V is >= -10.5f and <= 20.5f, $"{angles}"));
        Assert.Contains(seen, angles => MathF.Abs(angles.H) > 12);

        var once = dragon.TurnHeadRandomly(continously: false);
        Assert.True(once.IsRunning());
        RunSeconds(3.6f);
        Assert.False(once.IsRunning());
        once.StopAction();

        static IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    [Fact]
    public void AWalkingDragonGlancesAtSomeOfWhatItPasses_OnlyInFront_AndOnlyWhileItsGlanceRuns()
    {
        var glance = new GlanceAtObjectsAction(dragon);
        var behind = Group("Behind").At(0, 2, -5).Spawn();
        var flower = Group("Flower").At(2, 1, 4).Spawn();
        AIInterestTrigger.OBJECT_DETECTED.Dispatch(flower);
        Assert.Null(Tracker.target);

        glance.StartAction();
        // One dispatch may be passed over even when the object is in front, so twenty are sent
        // before concluding that something behind is ignored. The same number gives the flower a
        // fair chance below.
        for (var i = 0; i < 20; i++)
        {
            AIInterestTrigger.OBJECT_DETECTED.Dispatch(behind);
        }
        Assert.Null(Tracker.target);
        for (var i = 0; i < 20 && Tracker.target is null; i++)
        {
            AIInterestTrigger.OBJECT_DETECTED.Dispatch(flower);
        }
        Assert.Same(flower, Tracker.target);
        var other = Group("Other").At(-2, 1, 4).Spawn();
        // While one glance runs, another object must not take its place.
        for (var i = 0; i < 20; i++)
        {
            AIInterestTrigger.OBJECT_DETECTED.Dispatch(other);
        }
        Assert.Same(flower, Tracker.target);
        RunSeconds(2);
        Assert.Null(Tracker.target);
        Assert.Equal(0, Head.GetHeadHorizontalAngle(), 0);

        for (var i = 0; i < 20 && Tracker.target is null; i++)
        {
            AIInterestTrigger.OBJECT_DETECTED.Dispatch(other);
        }
        // Stopped in mid-glance, the action has to release the target at once and leave the
        // signal, which is static and would otherwise go on calling it.
        glance.StopAction();
        Assert.Null(Tracker.target);
        AIInterestTrigger.OBJECT_DETECTED.Dispatch(flower);
        Assert.False(glance.IsRunning());
        Assert.Null(AIInterestTrigger.OBJECT_DETECTED.listener);
    }

    [Fact]
    public void AnIdleDragonWaitsBeforeItsFirstGesture_AndStopsWhenAsked()
    {
        var idle = new RandomIdleAction(host, dragon, 3, 3);
        idle.StartIdling();
        idle.StartIdling();
        RunSeconds(2.9f);
        Assert.Equal("Idle", animator.CurrentState().Name);
        Assert.Equal(0, Head.GetHeadHorizontalAngle(), 1);

        List<string> states = [];
        for (var frame = 0; frame < 30 * 20; frame++)
        {
            RunFrames();
            states.Add(animator.CurrentState().Name);
        }
        idle.StopIdling();
        idle.StopIdling();
        // Counts the steps from Idle into a gesture, so a gesture that lasts many frames counts
        // once: Idle, Greet, Greet, Idle gives 1.
        var gestures = states.Zip(states.Skip(1)).Count(pair => pair.First == "Idle" && pair.Second is "Applaud" or "Greet");
        Assert.InRange(gestures, 1, 6);
    }

    [Fact]
    public void AReactionToAGarmentUsesEachOfItsFourLinesBeforeAnyComesAgain()
    {
        Group("Camera").Tagged(Camera.MainTag).At(0, 2, 10).With(new Camera()).Spawn();
        var reaction = new ReactToGarmentAction(dragon);
        var source = dragon.voice.Owner.Require<AudioSource>();
        AudioClip[] lines = [dragon.voice.dreamy1, dragon.voice.surprised1, dragon.voice.surprised2, dragon.voice.proud1];
        List<AudioClip> said = [];
        for (var round = 0; round < 14; round++)
        {
            var reacting = host.StartRoutine(reaction.React(GarmentBodyLocationAsset.Head))!;
            for (var frames = 0; !reacting.IsDone; frames++)
            {
                Assert.True(frames < 300);
                RunFrames();
                // A line plays over many frames. Apart from the first one, it is noted only near
                // its start, so that it is not added again in every frame.
                if (source is { IsPlaying: true, Clip: { } clip } && lines.Contains(clip) && (said.Count == 0 || source.Time < 0.05f))
                {
                    said.Add(clip);
                }
            }
        }

        Assert.InRange(said.Count, 4, 14);
        // The lines must be used up in rounds of four. Ten lines, for example, are checked as
        // groups of 4, 4 and 2, each without a repeat.
        Assert.All(said.Chunk(4), chunk => Assert.Equal(chunk.Length, chunk.Distinct().Count()));
    }

    [Fact]
    public void TheNarratorSaysTheNumbersOneToTwenty_AndRefusesOthers()
    {
        var speaker = DragonTemplates.Speaker.Instantiate().Require<Speaker>().GetVoice();
        var source = speaker.Owner.Require<AudioSource>();
        Assert.Null(speaker.PlayNumberAudio(0, interupt: true));
        Assert.Null(speaker.PlayNumberAudio(21, interupt: true));
        Assert.Equal(
            ["Can only play number 1 to 20. Number out of range: 0", "Can only play number 1 to 20. Number out of range: 21"],
            Logged.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text));
        Assert.Equal(20, speaker.Numbers.Distinct().Count(clip => clip.Length is > 0.3f and < 2));

        speaker.PlayNumberAudio(20, interupt: true);
        // The dragon's voice and the narrator have separate sources, so this must not cut off the
        // number. The count that follows may not interrupt, and is dropped because the narrator is
        // busy.
        dragon.voice.PlayAudio(dragon.voice.YesHappy);
        var dropped = speaker.PlayCountOneToThreeAudio(interupt: false);
        RunFrames();
        Assert.Same(speaker.Numbers[19], source.Clip);
        Assert.True(source.IsPlaying);
        Assert.False(dropped.IsRunning());
        speaker.StopAudio();
        speaker.StopAudio();
        Assert.False(source.IsPlaying);
        Logged.Clear();
    }

    [Fact]
    public void APokedDragonFlinchesThenReacts_UnlessALegWasTouchedInBetween()
    {
        var small = new SceneDragon(DragonGraphs.Tappable, "SmallDragon").WithTapZones();
        small.Model.With(new DragonTapAnimation { soundEffectAudioSource = small.EffectSource }, new DragonBlinkAnimation());
        small.Root.At(5, 0, 0).Spawn();
        RunFrames();
        var poked = small.Animator;
        Assert.Equal(0, poked.GetFloat("Eye Lid Position"));

        // The first poke goes through the head's tap handler; the later ones are dispatched on the
        // signal directly.
        small.Bone(DragonBones.Head).FindDeep("DragonHead")!.Require<DragonTapHandler>().HandleTapBegin();
        RunFrames();
        Assert.Equal("Tap Head", poked.CurrentState().Name);
        Assert.True(small.EffectSource.IsPlaying);
        RunSeconds(0.6f);
        Assert.Equal(nameof(DragonClips.ShakeOff), poked.CurrentState().Name);
        RunSeconds(2);

        DragonSignals.DRAGON_TAPPED.Dispatch(DragonBodyPart.Body);
        RunFrames();
        Assert.Equal("Tap Body", poked.CurrentState().Name);
        // The leg is touched while the body's flinch still plays, which must cancel the giggle
        // that would have followed.
        DragonSignals.DRAGON_TAPPED.Dispatch(DragonBodyPart.Leg);
        List<string> states = [];
        for (var frame = 0; frame < 45; frame++)
        {
            RunFrames();
            states.Add(poked.CurrentState().Name);
        }
        Assert.DoesNotContain(nameof(DragonClips.Giggle), states);
        Assert.Equal("Idle", states[^1]);
    }
}
