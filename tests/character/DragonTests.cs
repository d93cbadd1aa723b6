/*
 * Drives the shared dragon through the calls that scenes use, and reads the result from its
 * transform, animator and audio sources. Most calls return a routine that the host must run:
 * StartRoutine gives null when there is nothing to wait for, and Lasts measures how long a routine
 * takes. Tests of sounds subscribe to the static Audio.Started event and must unsubscribe again,
 * or their handlers would go on hearing later sounds. MouthOpening and Closures turn animator
 * values into something that can be counted.
 */
using System.Reflection;
using Orvel.Kivo.Characters;

namespace Kivolanda.Tests.Character;

/// <summary>The shared dragon, driven as the scenes drive it.</summary>
public sealed class DragonTests : SharedDragonTest
{
    [Fact]
    public void ResetUndoesWhatAScenePutOnTheDragon_ButLeavesItsAgentAndTurn()
    {
        Assert.False(dragon.agent.Enabled);
        dragon.SetTransform(Group("Stage").At(2, 0, 3).Scaled(2).Spawn(), agentEnabled: true);
        Assert.Equal(new Vector3(2), dragon.dragonCharacter.LocalScale);
        Assert.Equal(new Vector3(2, 0, 3), dragon.GetPosition());
        dragon.Sleep();
        dragon.Spinn(90, 1);
        // The reset comes halfway through the turn, so that there is a running turn for it to
        // stop.
        RunSeconds(0.5f);
        var turned = dragon.dragonCharacter.Rotation;

        dragon.Reset();
        RunSeconds(1);

        Assert.Equal(Vector3.One, dragon.dragonCharacter.LocalScale);
        // A second after the reset the dragon still faces the way it did just before: the turn was
        // stopped, but neither finished nor undone.
        Assert.Equal(turned, dragon.dragonCharacter.Rotation);
        Assert.False(animator.GetBool("Sleeping"));
        Assert.Equal("Idle", animator.CurrentState().Name);
        Assert.True(dragon.agent.Enabled);
        Assert.Null(dragon.Spinn(0, 1));
    }

    [Fact]
    public void ANewTurnReplacesTheOld_AndStoppingHaltsIt()
    {
        // The dragon already faces this point, so there is no turn to run and the walking
        // animation must not start.
        Assert.Null(host.StartRoutine(dragon.TurnTo(new Vector3(0, 0, 5))));
        Assert.False(animator.GetBool("Walking"));

        var first = host.StartRoutine(dragon.TurnTo(new Vector3(5, 0, 0)))!;
        RunFrames(3);
        var second = host.StartRoutine(dragon.TurnTo(new Vector3(-5, 0, 0)))!;
        RunFrames();
        Assert.True(animator.GetBool("Walking"));
        RunSeconds(1.5f);
        // The first turn must count as done although it was replaced. If it were still running,
        // the two would pull the dragon in opposite directions.
        Assert.True(first.IsDone && second.IsDone);
        Assert.False(animator.GetBool("Walking"));
        Assert.Equal(-1, dragon.dragonCharacter.Forward.X, 3);

        var third = host.StartRoutine(dragon.TurnTo(new Vector3(0, 0, 5)))!;
        RunFrames(3);
        // Stopping a walk ends a plain turn too, and the dragon keeps the direction it had
        // reached.
        dragon.StopWalkingTowards();
        var halted = dragon.dragonCharacter.Forward;
        RunFrames(2);
        Assert.True(third.IsDone);
        Assert.Equal(halted, dragon.dragonCharacter.Forward);
        Assert.False(animator.GetBool("Walking"));
    }

    [Theory]
    [InlineData(nameof(DragonClips.Wave))]
    [InlineData(nameof(DragonClips.Surprised))]
    [InlineData(nameof(DragonClips.Applaud))]
    [InlineData(nameof(DragonClips.HandsOnStomach))]
    [InlineData(nameof(DragonClips.DrumStomach))]
    [InlineData(nameof(DragonClips.ScratchHead))]
    public void AGesturePlaysOnTheFirstLayer_AndLastsAsLongAsItsClip(string gesture)
    {
        // The row holds a property name, from which reflection fetches the clip whose length the
        // routine is compared with.
        var clip = (Clip)typeof(DragonClips).GetProperty(gesture, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
        var routine = host.StartRoutine(gesture switch
        {
            nameof(DragonClips.Wave) => dragon.Wave(wait: true),
            nameof(DragonClips.Surprised) => dragon.Surprised(wait: true),
            nameof(DragonClips.Applaud) => dragon.Applaud(wait: true),
            nameof(DragonClips.HandsOnStomach) => dragon.HandsOnStomach(wait: true),
            nameof(DragonClips.DrumStomach) => dragon.DrumStomach(wait: true),
            _ => dragon.ScratchHead(),
        })!;
        RunFrames();
        Assert.Equal(clip.Name, animator.CurrentState().Name);

        var seconds = Lasts(routine);

        Assert.InRange(seconds, clip.Length - 0.1f, clip.Length + 0.1f);
        RunSeconds(0.5f);
        Assert.Equal("Idle", animator.CurrentState().Name);
    }

    [Fact]
    public void TheYesGesturesLastUntilTheirLineIsSaid_AndTheMouthMovesToIt()
    {
        var line = dragon.voice.YesHappy.Length;
        List<float> openings = [];
        // The routines run one after another, so each is timed alone. Nod and Greet outlast the
        // spoken line by about 0.25 and 0.45 seconds, Happy ends close to it, and a silent Nod
        // takes only about 0.2.
        Assert.InRange(Lasts(host.StartRoutine(dragon.Nod(playYesSound: true))!, () => openings.Add(MouthOpening())), line + 0.15f, line + 0.35f);
        Assert.InRange(Lasts(host.StartRoutine(dragon.Greet())!), line + 0.35f, line + 0.55f);
        Assert.InRange(Lasts(host.StartRoutine(dragon.Happy())!), line - 0.1f, line + 0.15f);
        Assert.InRange(Lasts(host.StartRoutine(dragon.Nod(playYesSound: false))!), 0.15f, 0.25f);

        Assert.True(openings.Max() > 0.3f, $"The mouth opened only to {openings.Max()}.");
        RunSeconds(0.4f);
        Assert.False(animator.GetBool("MouthActive"));
    }

    [Fact]
    public void TheMouthOpensForEachSyllableItHears()
    {
        dragon.voice.PlayAudio(dragon.voice.kivoboShout);
        List<float> levels = [];
        for (var frame = 0; frame < 70; frame++)
        {
            RunFrames();
            levels.Add(MouthOpening());
        }

        // Counts how often the level rises through 0.4, not the frames spent above it: 0.1, 0.5,
        // 0.6, 0.2, 0.7 gives 2. The shout must give 3.
        var syllables = levels.Zip(levels.Skip(1)).Count(pair => pair.First < 0.4f && pair.Second >= 0.4f);
        Assert.Equal(3, syllables);
        Assert.False(animator.GetBool("MouthActive"));
    }

    [Fact]
    public void ASnoreDoesNotMoveTheMouth_AndAQuietRequestWaitsForNoOne()
    {
        var yes = dragon.voice.PlayAudio(dragon.voice.YesHappy);
        // A request that may not interrupt is dropped while another line plays. It never runs, yet
        // it still reports the length of its clip.
        var dropped = dragon.voice.PlayAudio(dragon.voice.kivoboShout, interupt: false);
        RunFrames();
        Assert.True(yes.IsRunning());
        Assert.False(dropped.IsRunning());
        Assert.True(dropped.ClipLength() > 0);

        dragon.voice.HandleSnorBreathIn();
        RunSeconds(1);
        Assert.False(animator.GetBool("MouthActive"));
        Assert.Equal(0, MouthOpening(), 2);
    }

    [Fact]
    public void IdleMurmursDoNotRepeat_AndARunOfStepsLastsItsCount()
    {
        var source = dragon.voice.Owner.Require<AudioSource>();
        List<AudioClip> murmurs = [];
        for (var i = 0; i < 8; i++)
        {
            dragon.voice.PlayIdleSoundsAudio();
            murmurs.Add(source.Clip!);
            // Each murmur is stopped once it has been noted, so that the next request finds the
            // voice silent.
            dragon.voice.StopAudio();
        }
        Assert.All(murmurs.Zip(murmurs.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Subset(dragon.voice.idleSounds.ToHashSet(), murmurs.ToHashSet());

        List<float> steps = [];
        Audio.Started += Step;
        Lasts(host.StartRoutine(dragon.effects.RunningSteps())!);
        Audio.Started -= Step;
        // Thirteen steps have twelve waits between them, which is why the tolerance below is
        // twelve frames. Step notes every sound that starts, so any other sound would upset this
        // count.
        Assert.Equal(13, steps.Count);
        Assert.InRange(steps[^1] - steps[0], 3.245f, 3.245f + (12 * FrameTime)); // each wait ends on a frame

        void Step(AudioClip clip, AudioSource on) => steps.Add(Clock.Time);
    }

    [Fact]
    public void TheDragonBlinksNowAndThen_UnlessItSleeps()
    {
        Assert.Equal(0, animator.GetFloat("EyeLid"));
        // Three to five blinks in 20 seconds means one every four to seven seconds or so.
        Assert.InRange(Closures(20), 3, 5);

        dragon.Sleep();
        Assert.Equal(0, Closures(20));

        var waking = host.StartRoutine(dragon.WakeUp())!;
        RunFrames();
        Assert.Equal(nameof(DragonClips.WakeUp), animator.CurrentState().Name);
        Assert.InRange(Lasts(waking), 4.8f, 5.1f);
        // A dragon that is awake has nothing to wait for, so a second waking ends at once.
        Assert.Null(host.StartRoutine(dragon.WakeUp()));
        Assert.InRange(Closures(20), 3, 5);
    }

    [Fact]
    public void ASlipSlidesTheDragonWhenItsFeetGo_AndResetForgetsASlipCutShort()
    {
        var slip = dragon.SlipAndLaugh();
        Assert.True(slip.IsRunning());
        RunSeconds(0.5f);
        Assert.Equal(-0.6f, dragon.GetPosition().Z, 2);
        // Whoever waits for the slip must be released when it is stopped early, or a scene would
        // hang on it.
        var waiting = host.StartRoutine(slip.WaitForCompletion())!;
        slip.StopAction();
        RunFrames();
        Assert.False(slip.IsRunning());
        Assert.True(waiting.IsDone);
        // Stopping ends the action but not its clip, which plays on.
        Assert.Equal(nameof(DragonClips.SlipAndLaugh), animator.CurrentState().Name);

        dragon.Show(Vector3.Zero, Quaternion.Identity, navAgentEnabled: false);
        dragon.SlipAndSpinn();
        dragon.Reset();
        // The signal is sent by hand after the reset. A slip that was still listening would now
        // slide the dragon away from the origin.
        DragonAnimation.SLIP_START_ANIMATION_SIGNAL.Dispatch();
        RunSeconds(1);
        Assert.Equal(Vector3.Zero, dragon.GetPosition());
    }

    [Fact]
    public void TheSharedClipsSoundWhatTheirHooksAskFor()
    {
        List<(AudioClip Clip, AudioSource Source)> heard = [];
        Audio.Started += Note;
        var (voice, effects) = (dragon.voice, dragon.effects);
        // The feet are taken by position, as the second audio source under the character, so
        // reordering the sources would break this test.
        var feet = dragon.dragonCharacter.GetAll<AudioSource>()[1];
        try
        {
            dragon.dragonAnimation.Walk(true);
            RunSeconds(1);
            Assert.Contains((effects.stepInGrass, feet), heard);
            dragon.dragonAnimation.Walk(false);
            RunSeconds(0.5f);

            Heard(dragon.Applaud(wait: true), (effects.clapHands, feet));
            Heard(dragon.DrumStomach(wait: true), (effects.petBellySound, effects.Owner.Require<AudioSource>()));
            // The scratch may come with any of three lines. HeardOn keeps only sounds from the
            // voice's own object, so others cannot confuse the check.
            Assert.Contains(HeardOn(dragon.ScratchHead(), voice), new[] { voice.hm5, voice.hm6, voice.proud1 }.Contains);
            dragon.dragonAnimation.Laugh();
            RunSeconds(2.5f);
            Assert.Contains(heard, sound => voice.laughs.Contains(sound.Clip));
            dragon.Sleep();
            RunSeconds(4);
            Assert.Contains(heard, sound => sound.Clip == voice.snorBreathIn);
            Assert.Contains(HeardOn(dragon.WakeUp(), voice), clip => clip == voice.yawn);
        }
        finally
        {
            Audio.Started -= Note;
        }

        void Note(AudioClip clip, AudioSource source) => heard.Add((clip, source));

        // Clears the list before the gesture, so that a sound left from an earlier one cannot
        // satisfy the check.
        void Heard(IEnumerator gesture, (AudioClip, AudioSource) sound)
        {
            heard.Clear();
            Lasts(host.StartRoutine(gesture)!);
            Assert.Contains(sound, heard);
        }

        List<AudioClip> HeardOn(IEnumerator gesture, Component channel)
        {
            heard.Clear();
            Lasts(host.StartRoutine(gesture)!);
            return [.. heard.Where(sound => sound.Source.Owner == channel.Owner).Select(sound => sound.Clip)];
        }
    }

    [Fact]
    public void ASequenceCastsTheDragonInTheTracksThatItNames_AndSaysWhichItLacks()
    {
        var player = Group("Cinematic").With(new SequencePlayer
        {
            Sequence = new("Intro", new AnimationTrack("Dragon"), new AnimationTrack("Dragon"), new AnimationTrack("Bird")),
        }).Spawn().Require<SequencePlayer>();

        DragonUtils.BindDragonToTracks(dragon, player, "Dragon", "dragon", "Egg");

        // Only the first of two tracks with the same name receives the dragon. Names are matched
        // by case, so "dragon" finds nothing and is reported just like "Egg".
        Assert.Equal([dragon.dragonCharacter, null, null], player.Sequence!.Tracks.Select(track => track.Target));
        Assert.Equal(
            [
                "Could not attach dragon as no sequence player binding named dragon was found",
                "Could not attach dragon as no sequence player binding named Egg was found",
            ],
            TakeErrors().Select(error => error[error.IndexOf("Could", StringComparison.Ordinal)..]));
    }

    float MouthOpening() => animator.GetFloat("MouthOpenLevel");

    /// <summary>
    /// Counts blinks by the frames in which the lid is exactly 1. The lid values 0, 1, 1, 0, 1 make
    /// shut run 0, 1, 2, 0, 1, and each time it reaches 1 a closure is added, here 2. No blink may
    /// stay shut for more than three frames.
    /// </summary>
    int Closures(float seconds)
    {
        var (closures, shut) = (0, 0);
        for (var frame = 0; frame < seconds / FrameTime; frame++)
        {
            RunFrames();
            shut = animator.GetFloat("EyeLid") == 1 ? shut + 1 : 0;
            closures += shut == 1 ? 1 : 0;
            Assert.InRange(shut, 0, 3);
        }
        return closures;
    }

    [Fact]
    public void TheLighterModelMovesWithTheSameRigAndFaceAndGivesTheFullOneBack()
    {
        var (model, detail) = (dragon.dragonCharacter, dragon.dragonCharacter.Require<DragonDetail>());
        var body = model.Find("Body")!.Require<SkinnedMeshRenderer>();
        var (fullMesh, fullBones) = (body.Mesh!, body.Bones);

        detail.UseLighter(true);
        Assert.True(detail.IsLighter);
        Assert.InRange(body.Mesh!.Parts.Sum(part => part.Length), 1, fullMesh.Parts.Sum(part => part.Length) * 0.6);
        // The lighter mesh must hang on the model's own bones and not on copies, or it would not
        // follow the animation.
        Assert.All(body.Bones, bone => Assert.Same(bone, model.FindDeep(bone.Name)));
        Assert.Equal(fullMesh.BlendShapes.Select(shape => shape.Name), body.Mesh.BlendShapes.Select(shape => shape.Name));

        detail.UseLighter(false);
        // The very same mesh and bone array have to come back, not equal copies.
        Assert.Same(fullMesh, body.Mesh);
        Assert.Same(fullBones, body.Bones);

        // A custom skin is painted for the full model's layout.
        body.Properties.MainTexture = Texture.White;
        // With a custom skin on, the request is refused for now but remembered: removing the skin
        // below brings the lighter model without a new call.
        detail.UseLighter(true);
        Assert.False(detail.IsLighter);
        Assert.Same(fullMesh, body.Mesh);

        // The dressing room wants the lighter model while outfits with and without a skin come and go.
        dragon.GetGarmentMeshHandler().ResetSkin();
        Assert.True(detail.IsLighter);
        dragon.GetGarmentMeshHandler().SetCustomSkin(Texture.White);
        Assert.Same(fullMesh, body.Mesh);
        dragon.GetGarmentMeshHandler().ResetSkin();
        // The request is withdrawn while no skin is worn, so the full model returns at once.
        detail.UseLighter(false);
        Assert.Same(fullMesh, body.Mesh);
    }
}
