/*
 * Builds the dragon's clips in code, each on first use and then kept by its property, so callers
 * share one instance. Clips are joined by common poses: Under while out of sight, Muddy while
 * standing dirty, Bathing while seated. Timed events call hooks by name to splash, stir the water
 * or speak, so their times must move with the poses they belong to. The helpers at the end build
 * families of clips that differ only in pose, sway or side.
 */
using static Orvel.Kivo.Characters.DragonPoses;
using Own = Orvel.Kivo.Art.Games.Care.Bath;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>How the bath dragon moves: in and out of the water, washing, fidgeting and reacting.</summary>
static class BathDragonClips
{
    /// <summary>
    /// Holds the same text as the name given to the SittingIdle clip; the two must stay in step.
    /// </summary>
    public const string SittingIdleSlot = "SittingIdle";

    // Low enough to vanish behind the near side of the tub.
    static Pose Under => Sitting.Move(DragonBones.Root, y: -1.45f).Crouch(0.5f).BowHead(20).ShutEyes();

    /// <summary>
    /// PopUpStanding ends here and StandingIdle and SitDown begin here, so a change moves all three
    /// together and leaves no jump between them.
    /// </summary>
    static Pose Muddy => Standing.ArmOut(Side.Both).BowHead(14).Sceptical(0.6f).Glance(up: -0.5f);

    /// <summary>
    /// The seated reactions start and end on this pose, so they can follow one another or return to
    /// an idle based on it without a jolt.
    /// </summary>
    static Pose Bathing => Sitting.Happy(0.7f);

    /// <summary>
    /// A single key held in a one-second loop. It keeps the dragon where Ducking leaves it and
    /// where both pop-up clips pick it up.
    /// </summary>
    public static Clip Hidden => field ??= Clip.Named("Hidden").Looping(1).Pose(0, Under);

    /// <summary>
    /// The splash comes at 0.05, as the dragon starts up from below, and the voice at 0.7, just
    /// after the landing at 0.6. The dragon ends on its feet, so the in-water hook is not called.
    /// </summary>
    public static Clip PopUpStanding => field ??= DragonClip.Named("PopUpStanding")
        .Pose(0, Under)
        .Pose(0.35f, Standing.ArmUp(Side.Both).Delighted().Jump(0.25f), Ease.OutQuad)
        .Pose(0.6f, Standing.ArmOut(Side.Both).Crouch(0.08f).Squash(0.95f), Ease.InQuad)
        .Pose(1.1f, Muddy)
        .Event(0.05f, nameof(BathDragonAnimationInternal.DragonWaterSplashAnimHook))
        .Voice(0.7f, Own.Lines.Dirty);

    /// <summary>
    /// Splashes twice, at 0.05 on the way up and at 0.7 as it lands back in its seat. The in-water
    /// hook follows at 0.75, once the dragon is down.
    /// </summary>
    public static Clip PopUpSitting => field ??= DragonClip.Named("PopUpSitting")
        .Pose(0, Under)
        .Pose(0.4f, Sitting.ArmUp(Side.Both).Delighted().Move(DragonBones.Root, y: 0.2f), Ease.OutQuad)
        .Pose(0.7f, Sitting.ArmOut(Side.Both).Squash(0.95f), Ease.InQuad)
        .Pose(1.1f, Bathing)
        .Event(0.05f, nameof(BathDragonAnimationInternal.DragonWaterSplashAnimHook))
        .Event(0.7f, nameof(BathDragonAnimationInternal.DragonWaterSplashAnimHook))
        .Event(0.75f, nameof(BathDragonAnimationInternal.DragonInWaterAnimHook));

    /// <summary>
    /// The splash at 0.6 comes shortly before the dragon reaches Under at 0.7, while it is still
    /// going down.
    /// </summary>
    public static Clip Ducking => field ??= DragonClip.Named("Ducking")
        .Pose(0, Standing)
        .Pose(0.25f, Standing.Crouch(0.2f).ShutEyes().PuffCheeks(), Ease.OutQuad)
        .Pose(0.7f, Under, Ease.InQuad)
        .Event(0.6f, nameof(BathDragonAnimationInternal.DragonWaterSplashAnimHook));

    /// <summary>
    /// The key at 6 repeats the one at 0, so the loop closes without a jump. A change to the first
    /// pose must be made to the last as well.
    /// </summary>
    public static Clip StandingIdle => field ??= DragonClip.Named("StandingIdle").Looping(6)
        .Pose(0, Muddy)
        .Pose(1.4f, Muddy.TurnHead(-18).LiftArm(Side.Left, 20).Glance(right: -0.6f, up: -0.4f))
        .Pose(2.6f, Standing.HandOnCheek(Side.Right).Worried(0.6f).TiltHead(8))
        .Pose(3.8f, Muddy.TurnHead(16).LiftArm(Side.Right, 20).Glance(right: 0.6f, up: -0.4f))
        .Pose(5, Standing.ArmOut(Side.Both).Sad(0.4f).Shrug())
        .Pose(6, Muddy)
        .Wag(0.5f, 5.5f, 4);

    /// <summary>
    /// Begins on the very pose that StandUp ends on, so one can run into the other. The key at 4
    /// repeats it to close the loop.
    /// </summary>
    public static Clip Proud => field ??= DragonClip.Named("Proud").Looping(4)
        .Pose(0, Standing.HandOnHip(Side.Both).PuffBelly(0.6f).Delighted())
        .Pose(1, Standing.HandOnHip(Side.Both).PuffBelly(0.8f).Delighted().TurnHead(14).TiltHead(-6))
        .Pose(2, Standing.ArmUp(Side.Right).HandOnHip(Side.Left).Delighted().Tiptoe(0.5f), Ease.OutBack)
        .Pose(3, Standing.HandOnHip(Side.Both).PuffBelly(0.6f).Happy().TurnHead(-12))
        .Pose(4, Standing.HandOnHip(Side.Both).PuffBelly(0.6f).Delighted())
        .Wag(0, 4, 6).Flutter(1.8f, 2.6f);

    /// <summary>
    /// The order of events follows the fall: splash at 0.62, just before the lowest pose at 0.65,
    /// then the in-water hook at 0.7 and the cheer at 0.75. Moving the seated key means moving all
    /// three.
    /// </summary>
    public static Clip SitDown => field ??= DragonClip.Named("SitDown")
        .Pose(0, Muddy)
        .Pose(0.3f, Standing.Crouch(0.22f).ArmOut(Side.Both).Curious(), Ease.OutQuad)
        .Pose(0.65f, Sitting.ArmUp(Side.Both).Move(DragonBones.Root, y: -0.12f).ShutEyes().Laughing(), Ease.InQuad)
        .Pose(0.95f, Sitting.ArmOut(Side.Both).Delighted(), Ease.OutBack)
        .Pose(1.5f, Bathing)
        .Event(0.62f, nameof(BathDragonAnimationInternal.DragonWaterSplashAnimHook))
        .Event(0.7f, nameof(BathDragonAnimationInternal.DragonInWaterAnimHook))
        .Voice(0.75f, Art.Character.Yippee);

    /// <summary>
    /// The splash at 0.55 belongs to the rise, before the top of the jump at 0.7; the voice waits
    /// until 0.9, when the dragon is coming down.
    /// </summary>
    public static Clip StandUp => field ??= DragonClip.Named("StandUp")
        .Pose(0, Bathing)
        .Pose(0.3f, Sitting.Crouch(0.1f).Happy(), Ease.OutQuad)
        .Pose(0.7f, Standing.ArmUp(Side.Both).Jump(0.3f).Delighted(), Ease.OutQuad)
        .Pose(1.0f, Standing.Crouch(0.08f).Squash(0.95f).Delighted(), Ease.InQuad)
        .Pose(1.5f, Standing.HandOnHip(Side.Both).PuffBelly(0.6f).Delighted())
        .Event(0.55f, nameof(BathDragonAnimationInternal.DragonWaterSplashAnimHook))
        .Voice(0.9f, Own.Lines.Clean);

    /// <summary>The sitting idle of the room, which each theme replaces with its own.</summary>
    public static Clip SittingIdle => field ??= Relaxing("SittingIdle", Just.LeanSideways(4).TiltHead(5));

    /// <summary>
    /// The room's idle with twice the lean, 8 against 4, and an added sway, as if the water rocked
    /// more.
    /// </summary>
    public static Clip SeaIdle => field ??= Relaxing("SeaIdle", Just.LeanSideways(8).TiltHead(8).Sway(0.04f));

    /// <summary>
    /// Looks to one side, up and then to the other, changing the raised paw on the way. The last
    /// key returns to the first paw so that the loop closes.
    /// </summary>
    public static Clip JungleIdle => field ??= DragonClip.Named("JungleIdle").Looping(4)
        .Pose(0, Bathing.PawUp(Side.Right).Curious(0.5f))
        .Pose(1, Bathing.PawUp(Side.Right).TurnHead(-20).Glance(right: -0.6f, up: 0.4f))
        .Pose(2, Bathing.Glance(up: 0.7f).BowHead(-12))
        .Pose(3, Bathing.PawUp(Side.Left).TurnHead(20).Glance(right: 0.6f, up: 0.4f))
        .Pose(4, Bathing.PawUp(Side.Right).Curious(0.5f))
        .Wag(0, 4, 4);

    /// <summary>
    /// The breathing lies in the keys, while the small shrugs are a swing laid over the whole loop;
    /// either can be changed without the other.
    /// </summary>
    public static Clip SnowIdle => field ??= DragonClip.Named("SnowIdle").Looping(3)
        .Pose(0, Sitting.HandOnBelly(Side.Both, 0.2f).Blissful(0.8f))
        .Pose(1.5f, Sitting.HandOnBelly(Side.Both, 0.3f).Blissful().Lean(-6).BreatheIn(0.6f))
        .Pose(3, Sitting.HandOnBelly(Side.Both, 0.2f).Blissful(0.8f))
        .Swing(Just.Shrug(0.3f), 0, 3, 6);

    /// <summary>
    /// The loop lasts 5 seconds and carries one hum, so the hum comes back every 5 seconds while
    /// this idle runs.
    /// </summary>
    public static Clip LummerhavenIdle => field ??= DragonClip.Named("LummerhavenIdle").Looping(5)
        .Pose(0, Bathing.Blissful(0.6f).Glance(up: 0.6f))
        .Pose(2.5f, Bathing.Blissful(0.8f).TiltHead(10).LeanSideways(6).Glance(right: 0.3f, up: 0.7f))
        .Pose(5, Bathing.Blissful(0.6f).Glance(up: 0.6f))
        .Say(0.6f, Art.Character.Humming1);

    /// <summary>
    /// Both hands come down at 0.45 and 0.9, and each stroke stirs the water at that same time.
    /// Only the second also splashes.
    /// </summary>
    public static Clip SplashHands => field ??= DragonClip.Named("SplashHands")
        .Pose(0, Bathing)
        .Pose(0.25f, Sitting.ArmUp(Side.Both).Delighted(), Ease.OutQuad)
        .Pose(0.45f, Sitting.Reach(Side.Both, new(0.7f, 0.5f, 0.6f)).Laughing().Squash(0.96f), Ease.InQuad)
        .Pose(0.7f, Sitting.ArmUp(Side.Both).Delighted(), Ease.OutQuad)
        .Pose(0.9f, Sitting.Reach(Side.Both, new(0.7f, 0.5f, 0.6f)).Laughing(), Ease.InQuad)
        .Pose(1.5f, Bathing)
        .Event(0.45f, nameof(BathDragonAnimationInternal.PlayWaterStirEffect))
        .Event(0.9f, nameof(BathDragonAnimationInternal.PlayWaterStirEffect))
        .Event(0.9f, nameof(BathDragonAnimationInternal.DragonWaterSplashAnimHook))
        .Say(0.5f, Art.Character.Giggle1);

    /// <summary>
    /// The toes move from 0.4 to 1.8, between the two keys that keep the head bowed, so the dragon
    /// is looking down for as long as they wiggle.
    /// </summary>
    public static Clip WiggleToes => field ??= DragonClip.Named("WiggleToes")
        .Pose(0, Bathing)
        .Pose(0.4f, Bathing.BowHead(16).Glance(up: -0.8f).Curious())
        .Swing(Just.PointToe(Side.Both, 25), 0.4f, 1.8f, 4)
        .Pose(1.8f, Bathing.BowHead(16).Laughing())
        .Pose(2.4f, Bathing)
        .Say(1.2f, Art.Character.Giggle2);

    /// <summary>
    /// Both stirs, at 0.6 and 1.3, fall while the arm is reaching into the water, between 0.4 and
    /// 2.
    /// </summary>
    public static Clip Stir => field ??= DragonClip.Named("Stir")
        .Pose(0, Bathing)
        .Pose(0.4f, Sitting.Reach(Side.Right, new(0.55f, 0.5f, 0.75f)).TurnHead(12).BowHead(12).Curious())
        .Swing(Just.Twist(8), 0.4f, 2, 3)
        .Pose(2, Sitting.Reach(Side.Right, new(0.45f, 0.5f, 0.75f)).TurnHead(12).BowHead(12).Happy())
        .Pose(2.5f, Bathing)
        .Event(0.6f, nameof(BathDragonAnimationInternal.PlayWaterStirEffect))
        .Event(1.3f, nameof(BathDragonAnimationInternal.PlayWaterStirEffect));

    /// <summary>
    /// The yawn hook belongs to DragonVoice, unlike the other events here, which name hooks of
    /// BathDragonAnimationInternal. It is called at 0.5, just ahead of the open yawn at 0.6.
    /// </summary>
    public static Clip Stretch => field ??= DragonClip.Named("Stretch")
        .Pose(0, Bathing)
        .Pose(0.6f, Sitting.ArmUp(Side.Both).Lean(-10).Yawning().FlapWings(20))
        .Pose(1.4f, Sitting.ArmUp(Side.Both).Lean(-12).Yawning().FlapWings(24))
        .Pose(2, Sitting.HandOnBelly(Side.Both).Blissful())
        .Pose(2.5f, Bathing)
        .Event(0.5f, nameof(DragonVoice.HandleYawn));

    public static Clip WashHead => field ??= Washing("WashHead", Sitting.ShutEyes().Laughing(0.6f).BowHead(12).TiltHead(8).PawUp(Side.Both),
        Just.TiltHead(-14).TurnHead(8), Own.Lines.Tickles);

    public static Clip WashBody => field ??= Washing("WashBody", Sitting.ArmUp(Side.Both).PuffBelly().Laughing().Lean(-8),
        Just.LeanSideways(6).Squash(0.97f), Art.Character.Giggle3);

    public static Clip WashLeftArm => field ??= Washing("WashLeftArm", Sitting.ArmOut(Side.Left).LiftArm(Side.Left, 25).TurnHead(22).Happy().Glance(right: 0.7f),
        Just.LiftArm(Side.Left, 10), Art.Character.Giggle1);

    /// <summary>
    /// The mirror of WashLeftArm: the arm changes side and the head turn and glance change sign, 22
    /// to -22 and 0.7 to -0.7. A change to one usually belongs in the other.
    /// </summary>
    public static Clip WashRightArm => field ??= Washing("WashRightArm",
        Sitting.ArmOut(Side.Right).LiftArm(Side.Right, 25).TurnHead(-22).Happy().Glance(right: -0.7f), Just.LiftArm(Side.Right, 10), Art.Character.Giggle2);

    public static Clip LookLeft => field ??= Looking("LookLeft", 1);

    public static Clip LookRight => field ??= Looking("LookRight", -1);

    /// <summary>
    /// Looks first, then reaches down at 0.9 and stirs the water at 1.0, before the arms fly up
    /// laughing at 1.6.
    /// </summary>
    public static Clip LookDown => field ??= DragonClip.Named("LookDown")
        .Pose(0, Bathing)
        .Pose(0.3f, Bathing.BowHead(22).Lean(10).Curious().Glance(up: -0.9f), Ease.OutQuad)
        .Pose(0.9f, Sitting.Reach(Side.Both, new(0.5f, 0.55f, 0.7f)).BowHead(22).Lean(12).Delighted())
        .Pose(1.6f, Sitting.ArmUp(Side.Both).Laughing(), Ease.OutBack)
        .Pose(2.2f, Bathing)
        .Event(1.0f, nameof(BathDragonAnimationInternal.PlayWaterStirEffect))
        .Say(1.2f, Art.Character.Giggle3);

    /// <summary>
    /// A flinch of 0.08 seconds comes before the leap at 0.3; the short gap is what makes it read
    /// as a fright. The voice starts at 0.2, between the two.
    /// </summary>
    public static Clip Startled => field ??= DragonClip.Named("Startled")
        .Pose(0, Bathing)
        .Pose(0.08f, Bathing.Shrug().Squint(0.7f))
        .Pose(0.3f, Sitting.ArmUp(Side.Both).Lean(-10).Amazed().FlapWings(26).LiftTail(25).Move(DragonBones.Root, y: 0.15f), Ease.OutCubic)
        .Pose(0.9f, Sitting.HandOnBelly(Side.Both).Delighted())
        .Pose(1.5f, Bathing)
        .Say(0.2f, Art.Character.Whoa);

    /// <summary>
    /// The shaking stops at 1.8, on the key where the laugh dies down, so the return to Bathing is
    /// not disturbed by it.
    /// </summary>
    public static Clip Laugh => field ??= DragonClip.Named("Laugh")
        .Pose(0, Bathing)
        .Pose(0.3f, Sitting.HandOnBelly(Side.Both).Laughing().Lean(-8), Ease.OutBack)
        .Swing(Just.Lean(6).Squash(0.97f), 0.3f, 1.8f, 4)
        .Pose(1.8f, Sitting.HandOnBelly(Side.Both).Laughing(0.6f))
        .Pose(2.3f, Bathing)
        .Say(0.3f, Art.Character.Laugh1);

    public static Clip Giggle => field ??= DragonClip.Named("Giggle")
        .Pose(0, Bathing)
        .Pose(0.25f, Sitting.HandToMouth(Side.Right).Laughing(0.7f).TiltHead(10), Ease.OutBack)
        .Swing(Just.Shrug(0.4f), 0.25f, 1.3f, 4)
        .Pose(1.6f, Bathing)
        .Say(0.25f, Art.Character.Giggle2);

    /// <summary>
    /// The head sweeps from -30 to 30 between 0.4 and 1.3, taking in the whole scene before the
    /// arms go up.
    /// </summary>
    public static Clip Amazed => field ??= DragonClip.Named("Amazed")
        .Pose(0, Bathing)
        .Pose(0.4f, Sitting.PawUp(Side.Both).Amazed().TurnHead(-30).Glance(right: -0.7f, up: 0.5f), Ease.OutQuad)
        .Pose(1.3f, Sitting.PawUp(Side.Both).Amazed().TurnHead(30).Glance(right: 0.7f, up: 0.5f))
        .Pose(1.8f, Sitting.ArmUp(Side.Both).Delighted(), Ease.OutBack)
        .Pose(2.4f, Bathing)
        .Say(0.4f, Art.Character.Wow);

    /// <summary>
    /// The clip's name is CheerSitting, not the property's name, so a lookup by name must use that.
    /// </summary>
    public static Clip Cheer => field ??= DragonClip.Named("CheerSitting")
        .Pose(0, Bathing)
        .Pose(0.3f, Sitting.ArmUp(Side.Both).Delighted().Lean(-6), Ease.OutBack)
        .Swing(Just.LiftArm(Side.Both, 12), 0.3f, 1.4f, 3)
        .Pose(1.8f, Bathing)
        .Event(1.4f, nameof(BathDragonAnimationInternal.DragonWaterSplashAnimHook))
        .Say(0.3f, Art.Character.Yippee);

    /// <summary>
    /// The nods are a swing over an otherwise still pose; the keys only bring the smile up at 1.2
    /// and let it go again.
    /// </summary>
    public static Clip NodHappily => field ??= DragonClip.Named("NodHappily")
        .Pose(0, Bathing)
        .Swing(Just.BowHead(12), 0.1f, 1, 2)
        .Pose(1.2f, Bathing.Delighted())
        .Pose(1.6f, Bathing)
        .Say(0.2f, Art.Character.Proud);

    /// <summary>
    /// What the dragon says getting into the water or out of it. Nothing else is said at those moments, so the words go straight to its
    /// voice; a reaction's words, which may come hard on another's, cut that one short instead.
    /// </summary>
    static ClipBuilder Voice(this ClipBuilder clip, float at, AudioClip sound) => clip.Event(at, nameof(BathDragonAnimationInternal.PlayVoiceAnimHook), sound);

    /// <summary>
    /// One key holds the pose and oscillations supply the movement. The toes point in opposite
    /// directions, right 10 against left -10, so the feet paddle in turn.
    /// </summary>
    static Clip Relaxing(string name, Pose sway) => DragonClip.Named(name).Looping(5)
        .Pose(0, Bathing)
        .Oscillate(sway)
        .Oscillate(Just.PointToe(Side.Right, 10).PointToe(Side.Left, -10), times: 3)
        .Wag(0, 5, 3);

    // The voice comes once a round, so that a long wash is not one long giggle.
    static Clip Washing(string name, Pose pose, Pose wiggle, AudioClip voice) => DragonClip.Named(name).Looping(6.4f)
        .Pose(0, pose)
        .Swing(wiggle, 0, 6.4f, 8)
        .Say(0.3f, voice);

    /// <summary>
    /// The sign of side mirrors the whole clip. With 1 the head turns 40, the body twists 10 and
    /// the right arm points; with -1 these become -40, -10 and the left arm. Other values would
    /// also scale the angles, so pass only 1 or -1.
    /// </summary>
    static Clip Looking(string name, float side) => DragonClip.Named(name)
        .Pose(0, Bathing)
        .Pose(0.35f, Bathing.TurnHead(40 * side).Twist(10 * side).Curious().Glance(right: 0.8f * side, up: 0.2f), Ease.OutBack)
        .Pose(1.1f, Sitting.Point(side > 0 ? Side.Right : Side.Left, 40, 20).TurnHead(40 * side).Delighted().Glance(right: 0.8f * side))
        .Pose(1.9f, Bathing.TurnHead(20 * side).Happy())
        .Pose(2.4f, Bathing)
        .Say(0.5f, Art.Character.Oh);
}
