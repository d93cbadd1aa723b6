/*
 * Builds the sleeping dragon with its sounds and components, and the animator graph with the clips
 * that it plays. Code outside sets a trigger and often a number, and the graph picks a clip by
 * that number. Reactions to taps, noise and smells start and end in the Dozing pose and lead back
 * to Snoozing. The wake-up trigger plays one of five endings, then one of two greetings, and rests
 * in Awake until the dragon is sent back to bed. Clips play sounds and report progress through
 * events that name methods of WakeUpDragonAnimator.
 */
using static Orvel.Kivo.Characters.DragonPoses;
using static Orvel.Kivo.Modules.WakeUp.WakeUpDragonAnimator;
using Own = Orvel.Kivo.Art.Games.Care.Wakeup;
using Voice = Orvel.Kivo.Art.Character;

namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The dragon of this scene, sitting up asleep against its pillows: its snores, its stirrings, its five ways to wake and two to greet.</summary>
static class SleepingDragon
{
    public const float Size = 1.65f;

    /// <summary>
    /// Events find their hooks by name, and nameof makes the compiler catch a renamed hook. The
    /// hooks differ in what they are given: most of these get a sound, Grunt a number, and Landing
    /// and Done nothing.
    /// </summary>
    const string Speak = nameof(WakeUpDragonAnimator.DragonSpeakAnimHook);
    const string SayNo = nameof(WakeUpDragonAnimator.PlayDragonVoiceNoAnimHook);
    const string Snore = nameof(WakeUpDragonAnimator.PlayDragonSnoreAnimHook);
    const string Grunt = nameof(WakeUpDragonAnimator.PlayRandomDragonGruntAnimHook);
    const string Nose = nameof(WakeUpDragonAnimator.PlayNoseSoundEffectAnimHook);
    const string Tummy = nameof(WakeUpDragonAnimator.PlayTummySoundEffectAnimHook);
    const string Room = nameof(WakeUpDragonAnimator.PlayEnviromentSoundEffectAnimHook);
    const string Effect = nameof(WakeUpDragonAnimator.PlayDragonSoundEffectAnimHook);
    const string Landing = nameof(WakeUpDragonAnimator.DragonLandingAnimHook);
    const string Done = nameof(WakeUpDragonAnimator.EndAnimationDoneAnimHook);

    /// <summary>
    /// The resting pose at both ends of the reaction clips, which lets them blend with Snoozing. It
    /// is one shared instance, so clips rely on the pose methods giving a new pose and leaving this
    /// one as it is.
    /// </summary>
    static Pose Dozing => field ??= Sitting.HandOnBelly(Side.Both).Lean(7).LeanSideways(6).BowHead(12).TiltHead(14).WagTail(20).Asleep();

    /// <summary>
    /// Dozing with a weaker sleep of 0.6, used in the middle of reactions where the dragon stirs
    /// but does not wake.
    /// </summary>
    static Pose Drowsy => field ??= Dozing.Asleep(0.6f);

    /// <summary>Awake, it stands on top of the quilt, so that its legs are seen.</summary>
    static Pose Standing => field ??= DragonPoses.Standing.Move(DragonBones.Root, y: OnTheQuilt);

    /// <summary>
    /// Height added to the root in this class's Standing, which hides the imported one of the same
    /// name. Clips that go from Sitting to Standing therefore also rise by 0.7, on top of any jump.
    /// </summary>
    const float OnTheQuilt = 0.7f;

    /// <summary>
    /// The speaker's audio source belongs to the caller, while the dragon's own sources are made
    /// here. The returned root is what gets placed in the bed.
    /// </summary>
    public static SceneObject Create(out WakeUpDragon sleeper, out WakeUpDragonAnimator animation, AudioSource speaker)
    {
        var dragon = new SceneDragon(Graph).WithTapZones();
        // Three more sources for surroundings, tummy and nose, so these sounds can overlap with
        // the voice.
        var sources = Group("Sounds").Spawn(dragon.Model);
        // Assigned first because both the looks and the sleeper below hold it.
        animation = dragon.Model.Add(new WakeUpDragonAnimator
        {
            dragonVoiceSource = dragon.VoiceSource,
            speakerVoiceSource = speaker,
            environmentSoundEffectSource = sources.Add<AudioSource>(),
            tummySoundEffectSource = sources.Add<AudioSource>(),
            noseSoundEffectSource = sources.Add<AudioSource>(),
            dragonSoundEffectsSource = dragon.EffectSource,
            dragonGruntSounds = [Own.Grunt1, Own.Grunt2, Own.Grunt3],
            speakerDragonAwakeAudioclip = Own.Lines.DragonAwake,
            dragonKivoboAudioClip = Voice.Lines.KivoboHappy,
        });
        dragon.Model.With(new WakeUpDragonLooks { garments = dragon.Garments, animator = dragon.Animator, animation = animation });
        return dragon.Root.With(new WakeUpDragon { wakeUpDragonAnimator = animation }, out sleeper);
    }

    /// <summary>
    /// One graph for all dragons made here, built on first use.
    /// </summary>
    static AnimatorGraph Graph => field ??= BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        // Sleeping starts as true, so reactions work from the start without any call.
        var graph = AnimatorGraph.Named("WakeUpDragon")
            .Bool(SLEEPING, true).Bools(FOUL_SMELL).Ints(SELECTED_TAP_REACTION, SELECTED_SLEEPING_REACTION, SELECTED_ENDING, SELECTED_DRAGON_FINAL_REACTION)
            .State(Snoozing)
            .State(Awake)
            .State(BackToBed).FromAny(When.Trigger(BACK_TO_BED_TRIGGER), 0.2f).Then("Snoozing", fade: 0.4f);
        // Eight tap values are spread over the clips by remainder. With three clips, values 0 to 7
        // give 0, 1, 2, 0, 1, 2, 0, 1, so the third clip has two values and the others three; the
        // two clips for the feet get four each.
        Reactions(graph, "Head", TAP_HEAD_TRIGGER, SELECTED_TAP_REACTION, 8, [HeadSwat, EarTwitch, LipSmack]);
        Reactions(graph, "Body", TAP_BODY_TRIGGER, SELECTED_TAP_REACTION, 8, [SleepyGiggle, TurnAway, BellyScratch]);
        Reactions(graph, "Feet", TAP_FEET_TRIGGER, SELECTED_TAP_REACTION, 8, [FeetKick, FeetCurl]);
        // Noise and smell share one trigger and one number. The opposite conditions on the foul
        // smell make sure that only one of the two sets can match.
        Reactions(graph, "Noise", NOISE_REACTION_TRIGGER, SELECTED_SLEEPING_REACTION, 3, [CoverEars, TurnOver, HalfAwake], When.False(FOUL_SMELL));
        Reactions(graph, "Smell", NOISE_REACTION_TRIGGER, SELECTED_SLEEPING_REACTION, 3, [Sniffing, HoldNose, WaveAway], When.True(FOUL_SMELL));
        // The position in this array is the ending's number: 0 stretches and 4 tumbles. Reordering
        // it changes what each number plays.
        Clip[] endings = [Stretching, Chuckling, Springing, Spinning, Tumbling];
        for (var ending = 0; ending < endings.Length; ending++)
        {
            // The greeting is chosen when the ending is over: 0 leads to Kivobo and 1 to
            // GoodMorning. With another value neither condition holds, and the dragon stays in the
            // ending. This transition does not look at the sleeping flag, unlike the reactions.
            graph.State(endings[ending]).FromAny(When.Trigger(WAKE_UP_TRIGGER) & When.Equal(SELECTED_ENDING, ending), 0.15f)
                .Then("Kivobo", When.Equal(SELECTED_DRAGON_FINAL_REACTION, 0), 0.2f)
                .Then("GoodMorning", When.Equal(SELECTED_DRAGON_FINAL_REACTION, 1), 0.2f);
        }
        // The greetings are added to the base layer after the endings that name them, so they must
        // come before the new layer is opened. Stir lies on an additive layer, which lets a small
        // twitch play over the snoring without stopping it.
        return graph
            .State(Kivobo).Then("Awake", fade: 0.3f)
            .State(GoodMorning).Then("Awake", fade: 0.3f)
            .Layer("Stir", additive: true)
            .State("Still")
            .State(Stir).From("Still", When.Trigger(SLEEPING_REACTION_TRIGGER), 0.05f).Then("Still")
            .WithDragonLayers();
    }

    /// <summary>A few clips taken in turn for the values of a chosen number, from any sleeping state.</summary>
    static void Reactions(GraphBuilder graph, string name, string trigger, string choice, int values, Clip[] clips, When? also = null)
    {
        // The clip list must not be empty, as the remainder below would divide by zero.
        for (var value = 0; value < values; value++)
        {
            // Requires the sleeping flag, since a reaction ends in Snoozing and would otherwise
            // put a waking dragon back to sleep. Without an extra condition, Always takes its
            // place.
            var when = When.Trigger(trigger) & When.Equal(choice, value) & When.True(SLEEPING) & (also ?? When.Always);
            // The value is part of the state name because one clip serves several states: "Head 0"
            // and "Head 3" both play HeadSwat.
            graph.State($"{name} {value}", clips[value % clips.Length]).FromAny(when, 0.12f).Then("Snoozing", fade: 0.35f);
        }
    }

    /// <summary>
    /// Two breaths in one loop that starts and ends in Dozing, so the seam does not show. Each
    /// outward snore follows just after the cheeks puff out, at 2.05 and 6.25 seconds. The nose
    /// whistle and the grunt come only in the second breath, which keeps the loop from sounding
    /// even.
    /// </summary>
    static Clip Snoozing => field ??= DragonClip.Named("Snoozing").Looping(8.4f)
        .Pose(0, Dozing)
        .Pose(1.6f, Dozing.BreatheIn(3).Lean(-7).BowHead(-9).OpenMouth(0.3f).Ears(10))
        .Pose(2, Dozing.BreatheIn(3).Lean(-7).BowHead(-9).PuffCheeks(0.6f).Ears(10))
        .Pose(3.4f, Dozing.Pucker(0.8f).OpenMouth(0.15f).BowHead(2))
        .Pose(4.2f, Dozing)
        .Pose(5.8f, Dozing.BreatheIn(3).Lean(-6).BowHead(-8).OpenMouth(0.35f).Ears(12))
        .Pose(6.2f, Dozing.BreatheIn(3).Lean(-6).BowHead(-8).PuffCheeks(0.7f).Ears(12))
        .Pose(7.6f, Dozing.Smile(0.6f).TiltHead(-4))
        .Pose(8.4f, Dozing)
        .Wobble(Just.Ears(20, Side.Left).PointToe(Side.Left, 12), 3.4f, 4, 2)
        .Event(0.3f, Snore, Voice.SnoringIn).Event(2.05f, Snore, Voice.SnoringOut)
        .Event(4.5f, Snore, Voice.SnoringIn).Event(6.25f, Snore, Voice.SnoringOut).Event(6.3f, Nose, Own.NoseWhistle)
        .Event(7.7f, Grunt, 0.8f);

    /// <summary>
    /// A clip that stays in Dozing from start to end. Callers lay swings, wobbles or bounces over
    /// it, so they need no key poses and still return to rest.
    /// </summary>
    static ClipBuilder Reaction(string name, float seconds) => DragonClip.Named(name).Pose(0, Dozing).Pose(seconds, Dozing);

    /// <summary>
    /// Hold takes a point in time and not a length: the pose reached at 0.3 seconds is kept until
    /// 0.9, the same span in which the head swings.
    /// </summary>
    static Clip HeadSwat => field ??= DragonClip.Named("HeadSwat")
        .Pose(0, Dozing)
        .Pose(0.3f, Drowsy.HandOnHead(Side.Right).TiltHead(20).Frown(0.5f), Ease.OutBack)
        .Hold(0.9f)
        .Pose(1.5f, Dozing)
        .Swing(Just.TurnHead(10), 0.3f, 0.9f, 2)
        .Event(0.2f, SayNo, Voice.NoNo);

    static Clip EarTwitch => field ??= Reaction("EarTwitch", 1.2f)
        .Wobble(Just.Ears(30), 0.05f, 0.9f, 4).Swing(Just.TurnHead(12).Pucker(0.5f), 0.1f, 1, 1.5f)
        .Event(0.1f, Nose, Own.Sniff);

    static Clip LipSmack => field ??= Reaction("LipSmack", 1.4f)
        .Bounce(Just.OpenMouth(0.35f).Pucker(0.4f), 0.1f, 1.2f, 4)
        .Event(0.1f, Speak, Own.Mumble);

    /// <summary>
    /// The bounces start just before the hold and end just after it, so the giggle runs over into
    /// the settling down.
    /// </summary>
    static Clip SleepyGiggle => field ??= DragonClip.Named("SleepyGiggle")
        .Pose(0, Dozing)
        .Pose(0.25f, Drowsy.Smile().HandToMouth(Side.Right).Squash(0.96f), Ease.OutQuad)
        .Hold(1)
        .Pose(1.4f, Dozing)
        .Bounce(Just.Squash(0.975f).Shrug(0.5f), 0.2f, 1.1f, 6)
        .Event(0.15f, Speak, Voice.Giggle2);

    /// <summary>
    /// The grunt and the tummy sound come while the body is still turning, before the pose is
    /// reached at 0.4 seconds.
    /// </summary>
    static Clip TurnAway => field ??= DragonClip.Named("TurnAway")
        .Pose(0, Dozing)
        .Pose(0.4f, Dozing.LeanSideways(-14).TiltHead(-24).Twist(-10).Frown(0.4f), Ease.OutBack)
        .Hold(1.1f)
        .Pose(1.6f, Dozing)
        .Event(0.2f, Grunt, 1f).Event(0.3f, Tummy, Own.Tummy);

    static Clip BellyScratch => field ??= Reaction("BellyScratch", 1.5f)
        .Swing(Just.LiftArm(Side.Right, 8).Turn(DragonBones.RightHand, y: 20), 0.1f, 1.3f, 4)
        .Event(0.2f, Tummy, Own.Tummy).Event(0.4f, Speak, Own.Mumble);

    /// <summary>
    /// The right foot kicks at 0.15 seconds and the left at 0.4. The tap sound comes slightly ahead
    /// of the first kick.
    /// </summary>
    static Clip FeetKick => field ??= DragonClip.Named("FeetKick")
        .Pose(0, Dozing)
        .Pose(0.15f, Dozing.Kick(Side.Right, forward: 20).Shrug(0.6f).Frown(0.5f), Ease.OutQuad)
        .Pose(0.4f, Dozing.Kick(Side.Left, forward: 20).Shrug(0.4f))
        .Pose(0.9f, Dozing)
        .Hop(0.05f, 0.35f, 0.08f)
        .Event(0.05f, SayNo, Voice.NoNo).Event(0.1f, Room, Own.Tap);

    static Clip FeetCurl => field ??= Reaction("FeetCurl", 1.2f)
        .Swing(Just.PointToe(Side.Both, 25).WagTail(20), 0.05f, 1, 3)
        .Bounce(Just.Squash(0.97f).Smile(0.8f), 0.1f, 0.9f, 4)
        .Event(0.1f, Speak, Voice.Giggle3);

    /// <summary>
    /// The head shakes only while the paws cover the ears, from 0.3 to 1.3 seconds.
    /// </summary>
    static Clip CoverEars => field ??= DragonClip.Named("CoverEars")
        .Pose(0, Dozing)
        .Pose(0.3f, Drowsy.HandOnHead(Side.Both).BowHead(20).Frown().KnitBrows(0.8f).Ears(-30), Ease.OutBack)
        .Hold(1.3f)
        .Pose(1.9f, Dozing)
        .Swing(Just.TurnHead(14), 0.3f, 1.3f, 2)
        .Event(0.15f, Speak, Own.Grumble);

    /// <summary>
    /// The hop from 0.3 to 0.7 seconds carries the dragon from the shrug into the turned pose. The
    /// bounce sound falls in the middle of the hop.
    /// </summary>
    static Clip TurnOver => field ??= DragonClip.Named("TurnOver")
        .Pose(0, Dozing)
        .Pose(0.35f, Dozing.Shrug().Squash(0.95f), Ease.OutQuad)
        .Pose(0.8f, Dozing.LeanSideways(-16).Twist(-16).TiltHead(-28).Pucker(0.7f), Ease.OutBack)
        .Hold(1.4f)
        .Pose(2, Dozing)
        .Hop(0.3f, 0.7f, 0.12f)
        .Event(0.3f, Grunt, 1f).Event(0.45f, Room, Own.Bounce);

    /// <summary>
    /// Built on Sitting instead of Dozing, so the dragon looks nearly awake with eyes half shut,
    /// then sinks through Drowsy back to Dozing. It only looks like waking: the graph still returns
    /// to Snoozing.
    /// </summary>
    static Clip HalfAwake => field ??= DragonClip.Named("HalfAwake")
        .Pose(0, Dozing)
        .Pose(0.2f, Sitting.HandOnBelly(Side.Both).Lean(-4).Ears(25).ShutEyes(0.5f).RaiseBrows(), Ease.OutBack)
        .Pose(0.8f, Sitting.HandOnBelly(Side.Both).TurnHead(-20).ShutEyes(0.6f).Ears(15))
        .Pose(1.3f, Drowsy.TurnHead(10))
        .Pose(1.9f, Dozing)
        .Hop(0.02f, 0.3f, 0.12f).Flutter(0.1f, 0.6f)
        .Event(0.05f, Speak, Own.Yelp).Event(1.2f, Speak, Own.Mumble);

    /// <summary>
    /// The sniff plays as the head pokes forward, and the disgusted voice starts at 0.9 seconds,
    /// exactly when the face reaches that pose.
    /// </summary>
    static Clip Sniffing => field ??= DragonClip.Named("Sniffing")
        .Pose(0, Dozing)
        .Pose(0.3f, Dozing.Lean(-8).BowHead(-14).PokeHead(0.05f).Pucker(), Ease.OutQuad)
        .Pose(0.9f, Drowsy.Disgusted().ShutEyes(0.8f).TurnHead(-18), Ease.OutBack)
        .Hold(1.4f)
        .Pose(2, Dozing)
        .Event(0.1f, Nose, Own.Sniff).Event(0.9f, Speak, Voice.Yuck);

    static Clip HoldNose => field ??= DragonClip.Named("HoldNose")
        .Pose(0, Dozing)
        .Pose(0.35f, Drowsy.HandToMouth(Side.Right).Disgusted(0.8f).ShutEyes(0.9f).Twist(-8), Ease.OutBack)
        .Hold(1.4f)
        .Pose(2, Dozing)
        .Event(0.1f, Nose, Own.Sniff).Event(0.5f, SayNo, Voice.NoNo);

    /// <summary>
    /// The waving covers the same span as the hold, 0.3 to 1.3 seconds, so the hand is held out
    /// before it moves.
    /// </summary>
    static Clip WaveAway => field ??= DragonClip.Named("WaveAway")
        .Pose(0, Dozing)
        .Pose(0.3f, Drowsy.HoldOut(Side.Right).TurnHead(-22).Disgusted(0.7f), Ease.OutBack)
        .Hold(1.3f)
        .Pose(1.9f, Dozing)
        .Swing(Just.WaveHand(Side.Right, 25), 0.3f, 1.3f, 3)
        .Event(0.1f, Nose, Own.Sniff).Event(0.4f, Speak, Own.Grumble);

    /// <summary>
    /// Poses here are offsets from Just for the additive layer. It begins and ends with Just alone,
    /// so nothing is added at either end and the twitch neither pops in nor leaves a trace.
    /// </summary>
    static Clip Stir => field ??= Clip.Named("Stir").Lasting(0.9f)
        .Pose(0, Just).Pose(0.15f, Just.Ears(18).WagTail(25)).Pose(0.45f, Just.Ears(-10).WagTail(-20)).Pose(0.9f, Just);

    /// <summary>
    /// The longest ending, 4.6 seconds. It sits up to 3.45, then jumps onto the quilt, and the
    /// bounce sound is tied to the crouch at 4.1. Like the other endings it finishes in a happy
    /// standing pose, where both greetings start.
    /// </summary>
    static Clip Stretching => field ??= DragonClip.Named("Stretching")
        .Pose(0, Dozing)
        .Pose(0.6f, Dozing.BowHead(-10).ShutEyes(-0.75f, Side.Left).Ears(40, Side.Left))
        .Pose(1.1f, Sitting.PawUp(Side.Both).Lean(6).Sleepy())
        .Pose(1.8f, Sitting.ArmUp(Side.Both).Lean(-12).BowHead(-14).Yawning().FoldWings(-15))
        .Pose(2.4f, Sitting.ArmUp(Side.Both).Lean(-14).LeanSideways(-8).BowHead(-16).Yawning().Squash(1.05f).FlapWings(22))
        .Pose(2.9f, Sitting.Lean(6).Sleepy().Squash(0.97f))
        .Pose(3.2f, Sitting.WideEyes().Happy().Ears(14), Ease.OutBack)
        .Pose(3.45f, Sitting.ArmBack(Side.Both).Lean(16).Happy().Squash(0.93f))
        .Pose(3.75f, Standing.ArmUp(Side.Both).Jump(0.3f).Delighted(), Ease.OutQuad)
        .Pose(3.95f, Standing.ArmOut(Side.Both).Delighted(), Ease.InQuad)
        .Pose(4.1f, Standing.Crouch(0.1f).Squash(0.94f).Blissful(), Ease.OutQuad)
        .Pose(4.6f, Standing.Happy())
        .Flutter(3.45f, 4)
        .Event(1.1f, Speak, Voice.BigYawn).Event(4.1f, Room, Own.Bounce);

    /// <summary>
    /// The laugh and the shaking both start at 1 second. The shaking stops at 2.6, before the jump
    /// that peaks at 2.9.
    /// </summary>
    static Clip Chuckling => field ??= DragonClip.Named("Chuckling")
        .Pose(0, Dozing)
        .Pose(0.4f, Sitting.Ears(30).WideEyes(0.6f).TurnHead(-30).RaiseBrows(), Ease.OutBack)
        .Pose(1, Sitting.HandToMouth(Side.Right).TurnHead(-24).Laughing())
        .Pose(1.8f, Sitting.HandOnBelly(Side.Both).Lean(-10).Laughing())
        .Pose(2.5f, Sitting.HandOnBelly(Side.Both).Lean(8).Laughing())
        .Pose(2.9f, Standing.ArmUp(Side.Both).Jump(0.25f).Delighted(), Ease.OutQuad)
        .Pose(3.2f, Standing.Crouch(0.08f).Happy(), Ease.InQuad)
        .Pose(3.6f, Standing.Happy())
        .Bounce(Just.Squash(0.965f).Shrug(0.5f), 1, 2.6f, 7)
        .Event(0.3f, Speak, Voice.Oh).Event(1, Speak, Voice.Laugh2).Event(3.2f, Room, Own.Bounce);

    /// <summary>
    /// The landing hook and its sound share the time of the crouch, 1.1 seconds. If that pose
    /// moves, move both events with it.
    /// </summary>
    static Clip Springing => field ??= DragonClip.Named("Springing")
        .Pose(0, Dozing)
        .Pose(0.12f, Sitting.Shrug().Squint(0.7f).Crouch(0.05f), Ease.OutQuad)
        .Pose(0.45f, Standing.ArmUp(Side.Both).Jump(1.4f).Amazed().FlapWings(30).LiftTail(40), Ease.OutCubic)
        .Pose(0.8f, Standing.ArmUp(Side.Both).Jump(1.2f).Amazed().FlapWings(-20))
        .Pose(1.1f, Standing.ArmOut(Side.Both).Crouch(0.15f).Squash(0.88f).Wincing(), Ease.InQuad)
        .Pose(1.6f, Standing.Dizzy().Sway(0.05f))
        .Pose(2.3f, Standing.Dizzy(0.5f).Sway(-0.05f))
        .Pose(2.8f, Standing.Happy())
        .Flutter(0.45f, 1.1f)
        .Event(0.12f, Speak, Own.Yelp).Event(1.1f, Landing).Event(1.1f, Room, Own.Landing);

    /// <summary>
    /// The turn goes through 180 to 360 degrees and stays at 360 in the later poses. Going back to
    /// 0 there would make the dragon unwind, since values are blended from pose to pose; 360 faces
    /// the same way as 0.
    /// </summary>
    static Clip Spinning => field ??= DragonClip.Named("Spinning")
        .Pose(0, Dozing)
        .Pose(0.15f, Sitting.Shrug().WideEyes().Crouch(0.05f), Ease.OutQuad)
        .Pose(0.5f, Standing.ArmUp(Side.Both).Jump(1.1f).Spin(180).Amazed().LiftTail(30), Ease.OutQuad)
        .Pose(0.85f, Standing.ArmOut(Side.Both).Jump(0.9f).Spin(360).Amazed(), Ease.InQuad)
        .Pose(1.05f, Standing.Crouch(0.15f).Squash(0.9f).Spin(360).Wincing(), Ease.InQuad)
        .Pose(1.5f, Standing.Spin(360).Dizzy())
        .Pose(2.4f, Standing.Spin(360).Happy())
        .Flutter(0.5f, 1)
        .Event(0.15f, Speak, Voice.Whoa).Event(1.05f, Landing).Event(1.05f, Room, Own.Landing);

    /// <summary>
    /// Falls back while still in the Sitting pose and lands at 1.1 seconds, together with the hook
    /// and the sound. It only climbs onto the quilt with the later jump at 2.4.
    /// </summary>
    static Clip Tumbling => field ??= DragonClip.Named("Tumbling")
        .Pose(0, Dozing)
        .Pose(0.15f, Sitting.ArmUp(Side.Both).WideEyes().Shrug(), Ease.OutQuad)
        .Pose(0.5f, Sitting.ArmUp(Side.Both).Jump(0.9f).Tumble(forward: -25).Amazed().Kick(Side.Both, forward: 30), Ease.OutQuad)
        .Pose(0.9f, Sitting.Jump(0.2f).Tumble(forward: -35).ArmOut(Side.Both).Wincing(), Ease.InQuad)
        .Pose(1.1f, Sitting.Tumble(forward: -20).Squash(0.9f).Dizzy(), Ease.OutQuad)
        .Pose(1.9f, Sitting.Dizzy(0.6f))
        .Pose(2.4f, Standing.ArmUp(Side.Both).Jump(0.2f).Happy(), Ease.OutQuad)
        .Pose(2.7f, Standing.Crouch(0.06f).Happy(), Ease.InQuad)
        .Pose(3, Standing.Happy())
        .Event(0.15f, Speak, Voice.Whoops).Event(1.1f, Landing).Event(1.1f, Room, Own.Landing);

    /// <summary>
    /// Done is sent at 2.3 seconds, with the last pose, so it must stay the last event. GoodMorning
    /// sends it too, so either greeting reports the end.
    /// </summary>
    static Clip Kivobo => field ??= DragonClip.Named("Kivobo")
        .Pose(0, Standing.Happy())
        .Pose(0.3f, Standing.HandUp(Side.Right).LeanSideways(-7).TiltHead(-7).Delighted(0.8f), Ease.OutBack)
        .Pose(1.8f, Standing.HandUp(Side.Right).TiltHead(-3).Delighted())
        .Pose(2.3f, Standing.Happy())
        .Swing(Just.WaveHand(Side.Right, 22), 0.3f, 1.85f, 4).Wag(0.3f, 2.2f, 4)
        // It waves and says its name, and the narrator greets it back.
        .Event(0.35f, nameof(WakeUpDragonAnimator.DragonSayKivoboAnimHook))
        .Event(1.4f, nameof(WakeUpDragonAnimator.OnSpeaker), Own.Lines.DragonAwake).Event(2.3f, Done);

    /// <summary>
    /// The narrator's greeting starts at 0.1 seconds, ahead of the hop, and the claps begin at 0.9,
    /// after the dragon has landed.
    /// </summary>
    static Clip GoodMorning => field ??= DragonClip.Named("GoodMorning")
        .Pose(0, Standing.Happy())
        .Claps(Standing.Delighted().BowHead(-7), first: 0.9f, times: 4)
        .Pose(2.4f, Standing.Happy())
        .Hop(0.3f, 0.7f, 0.25f).Wag(0.3f, 2.3f, 5)
        .Event(0.1f, nameof(WakeUpDragonAnimator.SpeakerGreetDragonAnimHook)).Event(2.4f, Done);

    /// <summary>
    /// Loops every 6 seconds with the same pose at both ends, swaying once to each side.
    /// </summary>
    static Clip Awake => field ??= DragonClip.Named("Awake").Looping(6)
        .Pose(0, Standing.Happy())
        .Pose(1.5f, Standing.Sway(0.05f).TiltHead(5).Happy(0.7f))
        .Pose(3, Standing.Happy())
        .Pose(4.5f, Standing.Sway(-0.05f).TiltHead(-4).Happy(0.7f))
        .Pose(6, Standing.Happy())
        .Oscillate(Just.WagTail(24), times: 2);

    /// <summary>
    /// The way back down: the change from Standing to Sitting at 1.1 seconds takes away the quilt
    /// height, and the bounce sound marks the landing at 1.4. It ends in Dozing, where Snoozing
    /// begins.
    /// </summary>
    static Clip BackToBed => field ??= DragonClip.Named("BackToBed")
        .Pose(0, Standing.Happy())
        .Pose(0.3f, Standing.Yawning().ArmUp(Side.Both).Tiptoe(0.5f))
        .Pose(0.8f, Standing.Crouch(0.12f).Sleepy(), Ease.InQuad)
        .Pose(1.1f, Sitting.Jump(0.3f).Sleepy(), Ease.OutQuad)
        .Pose(1.4f, Sitting.Squash(0.92f).Sleepy(), Ease.InQuad)
        .Pose(2.2f, Dozing)
        .Event(0.2f, Speak, Voice.BigYawn).Event(1.4f, Room, Own.Bounce);
}
