/*
 * Builds the loops for walking, running, sitting, sleeping and dancing, and the one-shot WakeUp
 * that leads from sleep to Standing. Walk and Run are both made by Gait, which computes the feet
 * from speed and timing; the others are posed by hand with small motions laid over. Each clip is
 * built on first read and then shared. In a loop, motions repeat a whole number of times, so that
 * the end meets the start.
 */
using static Orvel.Kivo.Characters.DragonPoses;

namespace Orvel.Kivo.Characters;

// Getting about, sitting and sleeping.
public static partial class DragonClips
{
    /// <summary>The speeds, for a dragon at its own size, at which its feet do not slide.</summary>
    public const float WalkSpeed = 1.5f, RunSpeed = 3.4f;

    /// <summary>
    /// Being grounded for half the cycle, one foot comes down just as the other leaves, so there is
    /// no moment in the air.
    /// </summary>
    public static Clip Walk => field ??= Gait("Walk", Standing.Happy(0.5f).Lean(3), WalkSpeed, cycle: 0.66f, grounded: 0.5f, vigour: 1);

    /// <summary>
    /// Being grounded for 0.36 of the cycle leaves both feet in the air for 0.14 of it, twice per
    /// cycle.
    /// </summary>
    public static Clip Run => field ??=
        Gait("Run", Standing.ArmOut(Side.Both).Delighted(0.7f).Lean(14).BowHead(-12).LiftTail(25), RunSpeed, cycle: 0.46f, grounded: 0.36f, vigour: 1.5f);

    public static Clip Sit => field ??= DragonClip.Named("Sit").Looping(5)
        .Pose(0, Sitting.Happy(0.4f))
        .Oscillate(Just.LeanSideways(3).TiltHead(4))
        .Oscillate(Just.PointToe(Side.Right, 12).PointToe(Side.Left, -12), times: 4)
        .Oscillate(Just.WagTail(22), times: 2);

    /// <summary>
    /// The breath-out event at 2.05 follows the puffed cheeks at 2, so the two should be moved
    /// together.
    /// </summary>
    public static Clip Sleep => field ??= DragonClip.Named("Sleep").Looping(4)
        .Pose(0, Dozing)
        .Pose(1.6f, Dozing.BreatheIn(3).Lean(-7).BowHead(-9).OpenMouth(0.3f).Ears(10))
        .Pose(2, Dozing.BreatheIn(3).Lean(-7).BowHead(-9).PuffCheeks(0.6f).Ears(10))
        .Pose(3.2f, Dozing.Pucker(0.8f).OpenMouth(0.15f).BowHead(2))
        .Wobble(Just.Ears(20, Side.Left).PointToe(Side.Left, 12), 3.2f, 3.8f, 2)
        .Event(0.3f, nameof(DragonVoice.HandleSnorBreathIn)).Event(2.05f, nameof(DragonVoice.HandleSnorBreathOut));

    /// <summary>From <see cref="Sleep"/>: one eye, a yawn and a stretch, a hop to its feet and a shake.</summary>
    public static Clip WakeUp => field ??= DragonClip.Named("WakeUp")
        .Pose(0, Dozing)
        .Pose(0.5f, Dozing.BowHead(-10).ShutEyes(-0.75f, Side.Left).Ears(40, Side.Left))
        .Pose(0.9f, Sitting.PawUp(Side.Both).Lean(6).Sleepy().WagTail(50))
        .Pose(1.6f, Sitting.ArmUp(Side.Both).Lean(-12).BowHead(-14).Yawning().PointToe(Side.Both, 25).FoldWings(-15))
        .Pose(2.2f, Sitting.ArmUp(Side.Both).Lean(-14).LeanSideways(-8).BowHead(-16).Yawning().Squash(1.05f).FlapWings(22))
        .Pose(2.7f, Sitting.Lean(6).Sleepy().Squash(0.97f))
        .Pose(3, Sitting.WideEyes().Happy().Ears(14), Ease.OutBack)
        .Pose(3.25f, Sitting.ArmBack(Side.Both).Lean(16).Happy().Squash(0.93f))
        .Pose(3.55f, Standing.ArmUp(Side.Both).Jump(0.3f).Delighted(), Ease.OutQuad)
        .Pose(3.75f, Standing.ArmOut(Side.Both).Delighted(), Ease.InQuad)
        .Pose(3.88f, Standing.Crouch(0.1f).Squash(0.94f).Blissful(), Ease.OutQuad)
        .Pose(4.4f, Standing.Blissful())
        .Pose(4.6f, Standing.Happy())
        .Pose(5, Standing)
        .Wobble(Just.TurnHead(26).Twist(12), 3.9f, 4.8f, 3.5f).Flutter(3.25f, 3.85f)
        .Event(0.95f, nameof(DragonVoice.HandleYawn));

    /// <summary>Two bars of hip-wiggling, in a loop.</summary>
    public static Clip Dance => field ??= DragonClip.Named("Dance").Looping(2)
        .Pose(0, Grooving.ArmUp(Side.Right).HandOnHip(Side.Left).Sway(0.12f).TiltHead(-9))
        .Pose(0.5f, Grooving.ArmUp(Side.Left).HandOnHip(Side.Right).Sway(-0.12f).TiltHead(9))
        .Pose(1, Grooving.PawUp(Side.Both).TurnHips(twist: 22).TurnHead(-16))
        .Pose(1.5f, Grooving.PawUp(Side.Both).TurnHips(twist: -22).TurnHead(16))
        .Bounce(Just.Crouch(-0.09f), 0, 2, 4).Oscillate(Just.WagTail(40), times: 2, lag: 0.1f).Oscillate(Just.FlapWings(14), times: 4);

    /// <summary>
    /// The bent knees give Dance's bounce room to rise: it takes off 0.09 of crouch where 0.08 is
    /// there.
    /// </summary>
    static Pose Grooving => Standing.Delighted(0.8f).Crouch(0.08f);

    /// <summary>
    /// Both Sleep and WakeUp start from this pose. Changing it in one of them alone would make the
    /// dragon jump as it wakes.
    /// </summary>
    static Pose Dozing => Sitting.HandOnBelly(Side.Both).Lean(7).LeanSideways(6).BowHead(12).TiltHead(14).WagTail(85).Asleep();

    /// <summary>A foot that is down, for the share <paramref name="grounded"/> of a cycle, goes back just as fast as the ground does.</summary>
    static Clip Gait(string name, Pose carriage, float speed, float cycle, float grounded, float vigour)
    {
        // The way the ground covers while a foot is down: 1.5 * 0.66 * 0.5 = 0.495 for Walk.
        var stride = speed * cycle * grounded;
        var clip = DragonClip.Named(name).Looping(cycle).Pose(0, carriage.Crouch(0.03f));
        // The left foot runs half a cycle behind. Side and lag are new variables in each round, so
        // the functions below keep the values of their own foot.
        foreach (var (side, lag) in new[] { (Side.Right, 0f), (Side.Left, 0.5f) })
        {
            // Runs from 0 at touchdown to 1. Repeat brings the left foot's start of -0.5 round to
            // 0.5, where the % operator would leave it negative.
            float Phase(float time) => Maths.Repeat(time / cycle - lag, 1);
            float Swung(float time) => Maths.InverseLerp(grounded, 1, Phase(time));
            // In strides, the foot goes evenly from 0.5 to -0.5 while down, then the smooth step
            // brings it back to 0.5, where the next cycle begins. The result of Add is dropped, so
            // this relies on the builder changing itself.
            clip.Add(Just.MoveFoot(side, forward: stride), time => 0.5f - Maths.Clamp01(Phase(time) / grounded) + Maths.SmoothStep(Swung(time)))
                .Add(Just.MoveFoot(side, up: 0.13f * vigour), time => MathF.Sin(Swung(time) * MathF.PI))
                .Add(Just.PointToe(side, 22), time => MathF.Sin(Swung(time) * MathF.Tau));
        }
        // The Shift lifts the body only between one foot leaving and the other landing, by up to
        // (0.5 - 0.36) * 0.6 = 0.084 in Run and 0 in Walk. The step events sit at the touchdowns,
        // the right at the start and the left at half a cycle.
        return clip
            .Oscillate(Just.MoveHips(0, 0.035f * vigour), times: 2, lag: 0.75f + grounded)
            .Add(Just.Shift(up: (0.5f - grounded) * 0.6f), time => MathF.Sin(Maths.InverseLerp(grounded, 0.5f, time / cycle % 0.5f) * MathF.PI))
            .Oscillate(Just.MoveHips(0.045f).LeanSideways(4).TiltHead(-3))
            .Oscillate(Just.SwingArm(Side.Left, 24).SwingArm(Side.Right, -24).Twist(7).TurnHead(-6), lag: -0.22f)
            .Oscillate(Just.BowHead(2.5f), times: 2, lag: 0.1f)
            .Oscillate(Just.WagTail(26), lag: 0.3f)
            .Event(0.01f, nameof(DragonClipSounds.HandleStepRight)).Event(cycle / 2, nameof(DragonClipSounds.HandleStepLeft));
    }
}
