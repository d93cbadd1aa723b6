/*
 * Builds the idle loop and the standing gestures that graphs and sequences share. Each clip is
 * built on first read and then kept, so its users hold the same one. The pattern is the same
 * throughout: key poses in order of time, then swings, bounces, wags and hops laid over them, and
 * events that call a method by name for sounds. Ears, wings and tail also trail by themselves,
 * because the clips start from DragonClip.Named. Whoever retimes a pose has to move the overlays
 * and events that belong to it.
 */
using static Orvel.Kivo.Characters.DragonPoses;

namespace Orvel.Kivo.Characters;

/// <summary>The dragon's shared clips, for any graph or sequence. Gestures begin and end <see cref="Standing"/>.</summary>
public static partial class DragonClips
{
    /// <summary>
    /// Three whole wags fit the 8 s loop, so the tail is back where it began at the seam. The
    /// flutter lasts 0.6 s, which makes 3 wing beats at 5 per second.
    /// </summary>
    public static Clip Idle => field ??= DragonClip.Named("Idle").Looping(8)
        .Pose(0, Standing)
        .Pose(1.3f, Standing.Sway(0.05f).TiltHead(4).Happy(0.3f))
        .Pose(2.8f, Standing.Sway(0.055f).TiltHead(5).TurnHead(3).Happy(0.4f))
        .Pose(4.3f, Standing.Sway(-0.05f).TiltHead(-4).Twist(-3))
        .Pose(6.4f, Standing.Sway(-0.055f).TiltHead(-3).Happy(0.3f))
        .Oscillate(Just.WagTail(24), times: 3)
        .Wobble(Just.Ears(22, Side.Left), 3.1f, 3.7f, 2)
        .Flutter(5.4f, 6);

    /// <summary>
    /// Two nods, the second smaller (24 degrees, then 18), each after a slight lift of the head
    /// that gives it a run-up.
    /// </summary>
    public static Clip Nod => field ??= DragonClip.Named("Nod")
        .Pose(0, Standing)
        .Pose(0.15f, Standing.BowHead(-12).Lean(-3).Happy(0.6f))
        .Pose(0.36f, Standing.BowHead(24).Lean(8).Crouch(0.04f).Happy(), Ease.OutBack)
        .Pose(0.56f, Standing.BowHead(-9).Lean(-2).Happy())
        .Pose(0.77f, Standing.BowHead(18).Lean(5).Crouch(0.03f).Happy(), Ease.OutBack)
        .Pose(1, Standing.BowHead(-4).Happy(0.7f))
        .Pose(1.3f, Standing);

    /// <summary>A hop, with arms flung wide for a hug.</summary>
    public static Clip Greet => field ??= DragonClip.Named("Greet")
        .Pose(0, Standing)
        .Pose(0.25f, Standing.PawUp(Side.Both).Lean(9).BowHead(6).Happy())
        .Pose(0.55f, Standing.ArmUp(Side.Both).Lean(-7).BowHead(-6).Delighted().FoldWings(-14), Ease.OutBack)
        .Pose(0.95f, Standing.ArmOut(Side.Both).TiltHead(10).LeanSideways(5).Delighted(0.8f))
        .Pose(1.35f, Standing.ArmOut(Side.Both).TiltHead(-8).LeanSideways(-4).Happy())
        .Pose(1.9f, Standing)
        .Hop(0.3f, 0.7f, 0.32f).Flutter(0.3f, 0.9f).Wag(0.5f, 1.8f, 3);

    /// <summary>
    /// The swing covers the time between the two Waving poses and moves the right hand, the one
    /// Waving raises. To wave with the left, change both.
    /// </summary>
    public static Clip Wave => field ??= DragonClip.Named("Wave")
        .Pose(0, Standing)
        .Pose(0.18f, Standing.Crouch(0.06f).LeanSideways(4).Happy(0.6f))
        .Pose(0.5f, Waving, Ease.OutBack)
        .Pose(1.9f, Waving.TiltHead(-3))
        .Pose(2.2f, Standing.Crouch(0.025f).Happy(0.7f))
        .Pose(2.5f, Standing)
        .Swing(Just.WaveHand(Side.Right, 22).LiftArm(Side.Right, 6).LeanSideways(-2), 0.45f, 1.95f, 4)
        .Wag(0.4f, 2.2f, 4);

    /// <summary>
    /// Hop wants 0.18 s of crouch before take-off, but here only 0.12 s are left, so the crouch
    /// starts at 0 and is quicker. After landing at 0.46 the squash lasts until 0.66.
    /// </summary>
    public static Clip Surprised => field ??= DragonClip.Named("Surprised")
        .Pose(0, Standing)
        .Pose(0.1f, Standing.Squint(0.6f).Shrug())
        .Pose(0.3f, Standing.ArmUp(Side.Both).Lean(-10).Amazed().FlapWings(22).LiftTail(35), Ease.OutCubic)
        .Pose(0.62f, Standing.Lean(-6).Shrug().PawUp(Side.Both).Amazed().LiftTail(20))
        .Pose(1.05f, Standing.Lean(2).TiltHead(7).PawUp(Side.Both).Amazed(0.8f))
        .Pose(1.35f, Standing.PawUp(Side.Both).Happy())
        .Pose(1.7f, Standing)
        .Hop(0.12f, 0.46f, 0.26f);

    /// <summary>
    /// The claps fall at 0.45, 0.75, 1.05, 1.35 and 1.65, and the hands part at 1.95. A sixth would
    /// still end before Standing at 2.4, at 2.25; a seventh would not, at 2.55.
    /// </summary>
    public static Clip Applaud => field ??= DragonClip.Named("Applaud")
        .Pose(0, Standing)
        .Claps(Standing.Delighted().BowHead(-7), first: 0.45f, times: 5)
        .Pose(2.4f, Standing)
        .Swing(Just.Sway(0.05f).TiltHead(7), 0.3f, 2.1f, 1.5f).Wag(0.3f, 2.2f, 5).Flutter(0.4f, 1);

    /// <summary>
    /// The hops overlap a little: the first landing squash lasts until 0.95, and the crouch for the
    /// second begins at 1.02 - 0.18 = 0.84. Both are high enough to reach Hop's limit of 0.12 for
    /// the crouch.
    /// </summary>
    public static Clip Cheer => field ??= DragonClip.Named("Cheer")
        .Pose(0, Standing)
        .Pose(0.22f, Standing.ArmBack(Side.Both).Lean(14).Happy())
        .Pose(0.5f, Standing.ArmUp(Side.Both).Lean(-8).Laughing(), Ease.OutBack)
        .Pose(0.88f, Standing.ArmOut(Side.Both).Lean(6).Delighted())
        .Pose(1.2f, Standing.ArmUp(Side.Both).Lean(-6).TiltHead(8).Delighted().Kick(Side.Both, outward: 16), Ease.OutBack)
        .Pose(1.45f, Standing.ArmUp(Side.Both).Delighted())
        .Pose(2.1f, Standing)
        .Hop(0.3f, 0.75f, 0.45f).Hop(1.02f, 1.45f, 0.35f).Flutter(0.3f, 1.5f).Wag(0.3f, 1.9f, 4);

    /// <summary>
    /// The eight shakes take 0.17 s each and stop at 1.66, before the body straightens at 1.8.
    /// </summary>
    public static Clip Laugh => field ??= DragonClip.Named("Laugh")
        .Pose(0, Standing)
        .Pose(0.15f, Standing.PawUp(Side.Both).Lean(6).PuffCheeks(0.7f).Happy())
        .Pose(0.42f, Chortling.Lean(-13).BowHead(-12), Ease.OutBack)
        .Pose(0.95f, Chortling.Lean(-10).BowHead(-10).TiltHead(7))
        .Pose(1.35f, Chortling.Lean(13).Crouch(0.06f).TiltHead(-7))
        .Pose(1.8f, Standing.HandOnBelly(Side.Both).Happy())
        .Pose(2.2f, Standing)
        .Bounce(Just.Squash(0.965f).Shrug(0.5f).OpenMouth(0.2f), 0.3f, 1.66f, 8).Wag(0.3f, 2, 4)
        .Event(0.2f, nameof(DragonClipSounds.LaughAnimHook));

    public static Clip Giggle => field ??= DragonClip.Named("Giggle")
        .Pose(0, Standing)
        .Pose(0.3f, Standing.BowHead(10).TiltHead(10).HandToMouth(Side.Right).Blissful().Twist(-8), Ease.OutCubic)
        .Pose(1.05f, Standing.BowHead(8).TiltHead(4).HandToMouth(Side.Right).Blissful().Twist(4))
        .Pose(1.5f, Standing)
        .Bounce(Just.Squash(0.975f).Shrug(0.6f), 0.2f, 1.1f, 7).Wag(0.2f, 1.3f, 3)
        .Say(0.15f, Art.Character.Giggle1);

    /// <summary>
    /// Hold keeps the pose of 1.25 until 3.1. The swings run across that stretch, as the dragon
    /// would otherwise stand frozen; the arms move in opposite directions to rub the belly.
    /// </summary>
    public static Clip HandsOnStomach => field ??= DragonClip.Named("HandsOnStomach")
        .Pose(0, Standing)
        .Pose(0.4f, Standing.HandOnBelly(Side.Both, 0.25f).BowHead(16).Glance(up: -0.8f).Curious(0.4f))
        .Pose(0.65f, Standing.HandOnBelly(Side.Both).BowHead(18).Glance(up: -0.8f).Crouch(0.03f).Happy(0.5f), Ease.InQuad)
        .Pose(1.25f, Standing.HandOnBelly(Side.Both, 0.03f).PuffBelly(0.6f).Lean(-8).BowHead(-7).Blissful())
        .Hold(3.1f)
        .Pose(3.6f, Standing.HandOnBelly(Side.Both).Happy())
        .Pose(4.333f, Standing)
        .Swing(Just.Sway(0.07f).Twist(8).TiltHead(9), 1, 3.4f, 2)
        .Swing(Just.LiftArm(Side.Right, 5).LiftArm(Side.Left, -5), 1.1f, 3.2f, 4).Wag(1, 3.8f, 3);

    public static Clip DrumStomach => field ??= Drumming();

    /// <summary>
    /// The eyes look to one side, then the other, with a hold at each. The swing moves the right
    /// arm because Scratching has that hand on the head, and it stops at 2.35, before both hands
    /// are held out at 2.85.
    /// </summary>
    public static Clip ScratchHead => field ??= DragonClip.Named("ScratchHead")
        .Pose(0, Standing)
        .Pose(0.35f, Standing.Curious().Glance(-0.7f, 0.7f))
        .Pose(0.8f, Scratching.Glance(-0.7f, 0.8f), Ease.OutCubic)
        .Hold(1.6f)
        .Pose(1.8f, Scratching.Glance(0.7f, 0.8f))
        .Hold(2.4f)
        .Pose(2.85f, Standing.HoldOut(Side.Both).LiftArm(Side.Both, 8).Shrug().TiltHead(-8).Happy().RaiseBrows(0.5f), Ease.OutBack)
        .Pose(3.15f, Standing.HoldOut(Side.Both).Shrug(0.7f).TiltHead(-9).Happy())
        .Pose(3.708f, Standing)
        .Swing(Just.LiftArm(Side.Right, 3).Turn(DragonBones.RightHand, y: 16).Ears(8, Side.Right), 0.8f, 2.35f, 7)
        .Event(0.7f, nameof(DragonVoice.ThinkSoundAnimHook));

    /// <summary>
    /// The two Gaping poses differ only in their lean, so the open mouth is held without the body
    /// going stiff.
    /// </summary>
    public static Clip OpenMouth => field ??= DragonClip.Named("OpenMouth")
        .Pose(0, Standing)
        .Pose(0.15f, Standing.Lean(-5).WideEyes())
        .Pose(0.45f, Gaping, Ease.OutBack)
        .Pose(1.2f, Gaping.Lean(2))
        .Pose(1.35f, Standing.PawUp(Side.Both).Crouch(0.04f).PuffCheeks().Blissful(), Ease.InQuad)
        .Pose(1.9f, Standing)
        .Wag(0.3f, 1.4f, 3);

    /// <summary>
    /// The pose stays until 1.35 while the head shakes over it from 0.25 to 1.4, so the shake also
    /// covers the hold's two ends.
    /// </summary>
    public static Clip Refuse => field ??= DragonClip.Named("Refuse")
        .Pose(0, Standing)
        .Pose(0.3f, Standing.HandOnHip(Side.Both).Lean(-8).BowHead(-6).Grumpy(), Ease.OutBack)
        .Hold(1.35f)
        .Pose(1.8f, Standing)
        .Swing(Just.TurnHead(26).Twist(5), 0.25f, 1.4f, 2.5f);

    /// <summary>
    /// The yawn is called at 0.45, while the mouth is still on its way to its wide-open pose at
    /// 1.1.
    /// </summary>
    public static Clip Yawn => field ??= DragonClip.Named("Yawn")
        .Pose(0, Standing)
        .Pose(0.4f, Standing.PawUp(Side.Both).Crouch(0.04f).BowHead(8).Sleepy())
        .Pose(1.1f, Standing.ArmUp(Side.Both).Tiptoe(0.7f).Lean(-10).BowHead(-14).Yawning().FoldWings(-15))
        .Pose(1.7f, Standing.ArmUp(Side.Both).Tiptoe().Lean(-12).LeanSideways(6).BowHead(-16).Yawning().FlapWings(20))
        .Pose(2.3f, Standing.Crouch(0.05f).Lean(6).Sleepy())
        .Pose(3, Standing)
        .Event(0.45f, nameof(DragonVoice.HandleYawn));

    static Pose Waving => Standing.HandUp(Side.Right).Sway(-0.04f).LeanSideways(-7).TiltHead(-7).Delighted(0.8f);

    /// <summary>
    /// Shared by Laugh and by the last blow of DrumStomach.
    /// </summary>
    static Pose Chortling => Standing.HandOnBelly(Side.Both).Laughing();

    static Pose Scratching => Standing.TiltHead(15).HandOnHead(Side.Right).HandOnHip(Side.Left).Sway(-0.05f)
        .Pucker(0.5f).Frown(0.3f).RaiseBrows(1, Side.Left).KnitBrows(-0.5f);

    /// <summary>
    /// The head is raised by 20 degrees against the 12 of forward lean, so the open mouth does not
    /// point at the floor.
    /// </summary>
    static Pose Gaping => Standing.ArmBack(Side.Both).Lean(12).BowHead(-20).PokeHead(0.08f).OpenMouth().WideEyes().Ears(15).Glance(up: -0.4f);

    /// <summary>
    /// Six beats with alternating hands, then a wind-up at 1.95 and a final blow at 2.15. It is a
    /// method because the beats come from a loop; DrumStomach keeps the result.
    /// </summary>
    static Clip Drumming()
    {
        var proud = Standing.PuffBelly(0.5f).Lean(-7).BowHead(8).Happy();
        var raised = proud.HandOnBelly(Side.Both, 0.4f);
        var clip = DragonClip.Named("DrumStomach").Pose(0, Standing).Pose(0.35f, raised.Glance(up: -0.7f), Ease.OutBack);
        for (var beat = 0; beat < 6; beat++)
        {
            // Beats are 0.22 s apart, from 0.55 to 1.65, and the right hand has the even ones. A
            // seventh would fall at 1.87, just before the wind-up; an eighth, at 2.09, would run
            // into it.
            var (at, right) = (0.55f + beat * 0.22f, beat % 2 == 0);
            // Starting from raised leaves the other hand lifted at 0.4 while this one goes to
            // 0.03. So each beat also lifts the hand that struck last, and no poses are needed in
            // between.
            var struck = raised.HandOnBelly(right ? Side.Right : Side.Left, 0.03f).Sway(right ? 0.04f : -0.04f).TiltHead(right ? 6 : -6);
            clip.Pose(at, struck, Ease.InQuad).Event(at, nameof(DragonClipSounds.StomachDrumSoundAnimHook), right ? 0.9f : 0.7f);
        }
        // The blow's pose, its sound and the start of the belly's wobble share the time 2.15 and
        // have to be moved together.
        return clip
            .Pose(1.95f, proud.ArmOut(Side.Both).Tiptoe(0.6f).BowHead(-14).WideEyes(), Ease.OutCubic)
            .Pose(2.15f, Chortling.Crouch(0.08f), Ease.InCubic).Event(2.15f, nameof(DragonClipSounds.StomachDrumSoundAnimHook), 1.2f)
            .Pose(2.6f, Standing.HandOnBelly(Side.Both).Happy())
            .Pose(3.083f, Standing)
            .Wobble(Just.PuffBelly(0.9f), 2.15f, 2.9f, 4).Wag(0.4f, 2.8f, 5);
    }
}
