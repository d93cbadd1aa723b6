/*
 * Gives the dragon its face, as extension methods that each return a pose with something added.
 * Features set a blend shape or move a lid, brow, eye or the jaw; paired ones are written for the
 * right side and mirrored by On. Expressions build a whole face on Just, scale it by the amount
 * and add it to the pose. Since everything sums and nothing is clamped here, an expression's
 * numbers allow for the smile of 0.25 that Standing already has.
 */
using static Orvel.Kivo.Characters.DragonBones;

namespace Orvel.Kivo.Characters;

// Features take an amount from 0 to 1. Expressions are made of them, and can be had in part: Standing.Happy(0.5f).
public static partial class DragonPoses
{
    /// <summary>
    /// Shape weights run to 100. Standing gives 25, so Delighted's 0.75 brings it to exactly 100,
    /// and the -0.25 in Sad or Grumpy takes it back to 0.
    /// </summary>
    public static Pose Smile(this Pose pose, float amount = 1) => pose.Shape("Smile", 100 * amount);

    public static Pose Frown(this Pose pose, float amount = 1) => pose.Shape("Frown", 100 * amount);

    public static Pose Pucker(this Pose pose, float amount = 1) => pose.Shape("Pucker", 100 * amount);

    public static Pose PuffCheeks(this Pose pose, float amount = 1) => pose.Shape("PuffCheeks", 100 * amount);

    /// <summary>
    /// The jaw turns 25 degrees at 1. TongueOut adds 10 of its own, so the two together open it
    /// further.
    /// </summary>
    public static Pose OpenMouth(this Pose pose, float amount = 1) => pose.Turn(Jaw, x: 25 * amount);

    /// <summary>Opens the mouth as far as the tongue needs.</summary>
    public static Pose TongueOut(this Pose pose, float amount = 1) => pose.OpenMouth(0.4f * amount).Move(Tongue, 0, 0.03f * amount, 0.27f * amount);

    /// <summary>0.3 is drowsy.</summary>
    public static Pose ShutEyes(this Pose pose, float amount = 1, Side side = Side.Both) => pose.On(side, Just.Turn(RightLid, x: 95 * amount));

    /// <summary>From below: 0.25 is a smile that reaches the eyes, 1 is shut with laughter.</summary>
    public static Pose Squint(this Pose pose, float amount = 1, Side side = Side.Both) => pose.On(side, Just.Turn(RightLowerLid, x: -95 * amount));

    /// <summary>
    /// Lifts the upper lids past their rest and raises the brows too, so Worried gets half-raised
    /// brows from this alone.
    /// </summary>
    public static Pose WideEyes(this Pose pose, float amount = 1) => pose.On(Side.Both, Just.Turn(RightLid, x: -8 * amount)).RaiseBrows(amount);

    public static Pose Wink(this Pose pose, Side side) => pose.Squint(1, side).Smile(0.5f);

    /// <summary>The eyes alone, from -1 to 1.</summary>
    public static Pose Glance(this Pose pose, float right = 0, float up = 0) =>
        pose.Turn(RightEye, -14 * up, 16 * right).Turn(LeftEye, -14 * up, 16 * right);

    /// <summary>
    /// The mirroring turns the left eye the other way, so both look at the nose; Glance turns them
    /// alike.
    /// </summary>
    public static Pose CrossEyes(this Pose pose, float amount = 1) => pose.On(Side.Both, Just.Turn(RightEye, y: -15 * amount));

    public static Pose RaiseBrows(this Pose pose, float amount = 1, Side side = Side.Both) =>
        pose.On(side, Just.Move(RightBrow, 0, 0.04f * amount, -0.04f * amount));

    /// <summary>Cross at 1, worried at -1.</summary>
    public static Pose KnitBrows(this Pose pose, float amount = 1) => pose.On(Side.Both, Just.Turn(RightBrow, z: 15 * amount));

    /// <summary>
    /// The product binds before the sum, so the amount scales this face and not the pose beneath.
    /// At 0.5 the smile adds 35 to Standing's 25, making 60.
    /// </summary>
    public static Pose Happy(this Pose pose, float amount = 1) => pose + Just.Smile(0.7f).Squint(0.2f).RaiseBrows(0.4f).Ears(8) * amount;

    public static Pose Delighted(this Pose pose, float amount = 1) =>
        pose + Just.Smile(0.75f).OpenMouth(0.65f).Squint(0.15f).RaiseBrows().Ears(16) * amount;

    public static Pose Laughing(this Pose pose, float amount = 1) =>
        pose + Just.Smile(0.75f).OpenMouth(0.7f).Squint().RaiseBrows(0.6f).KnitBrows(-0.4f).Ears(8) * amount;

    /// <summary>Eyes shut with pleasure.</summary>
    public static Pose Blissful(this Pose pose, float amount = 1) => pose + Just.Smile(0.75f).Squint().KnitBrows(-0.5f).Ears(-10) * amount;

    /// <summary>
    /// At half amount only half of Standing's smile is cancelled, and 12.5 remains.
    /// </summary>
    public static Pose Amazed(this Pose pose, float amount = 1) =>
        pose + Just.Smile(-0.25f).Pucker(0.75f).OpenMouth(0.7f).WideEyes().Ears(24) * amount;

    /// <summary>
    /// Tilts the head as well as changing the face, so say it before a word that places a hand on
    /// the head.
    /// </summary>
    public static Pose Curious(this Pose pose, float amount = 1) =>
        pose + Just.Pucker(0.3f).RaiseBrows(1, Side.Left).Ears(18, Side.Left).Ears(-8, Side.Right).TiltHead(10) * amount;

    public static Pose Sceptical(this Pose pose, float amount = 1) =>
        pose + Just.Frown(0.55f).ShutEyes(0.33f).Squint(0.2f, Side.Right).RaiseBrows(1, Side.Left).Ears(-10) * amount;

    public static Pose Worried(this Pose pose, float amount = 1) => pose + Just.Frown(0.6f).KnitBrows(-1).WideEyes(0.5f).Ears(-18) * amount;

    /// <summary>
    /// Reaches beyond the face: the wings droop by 18 degrees too.
    /// </summary>
    public static Pose Sad(this Pose pose, float amount = 1) =>
        pose + Just.Smile(-0.25f).Frown().KnitBrows(-1).ShutEyes(0.25f).Ears(-35).FlapWings(-18) * amount;

    public static Pose Grumpy(this Pose pose, float amount = 1) =>
        pose + Just.Smile(-0.25f).Frown(0.8f).KnitBrows().ShutEyes(0.28f).PuffCheeks(0.4f).Ears(-14) * amount;

    /// <summary>
    /// The tongue opens the mouth by itself, so no OpenMouth is needed.
    /// </summary>
    public static Pose Disgusted(this Pose pose, float amount = 1) =>
        pose + Just.Smile(-0.25f).Frown(0.8f).TongueOut().Squint(0.45f).ShutEyes(0.3f).KnitBrows(0.8f).Ears(-28) * amount;

    /// <summary>Eyes screwed shut, as at a bump or a lemon.</summary>
    public static Pose Wincing(this Pose pose, float amount = 1) => pose + Just.Frown(0.6f).Squint().KnitBrows(0.8f).Ears(-25) * amount;

    public static Pose Dizzy(this Pose pose, float amount = 1) =>
        pose + Just.CrossEyes().ShutEyes(0.3f, Side.Left).TongueOut(0.7f).KnitBrows(-0.8f).Ears(-25, Side.Left).Ears(12, Side.Right) * amount;

    public static Pose Sleepy(this Pose pose, float amount = 1) => pose + Just.ShutEyes(0.45f).KnitBrows(-0.4f).Ears(-20) * amount;

    /// <summary>
    /// DragonPoseWords has no entry for this or for Asleep, so bundled clips cannot name them.
    /// </summary>
    public static Pose Yawning(this Pose pose, float amount = 1) =>
        pose + Just.OpenMouth().Pucker(0.3f).ShutEyes().RaiseBrows().KnitBrows(-0.7f).Ears(-15) * amount;

    /// <summary>
    /// Adds to the wings as well, folding them by 25 degrees and lowering them by 15; the body's
    /// own posture is left to the pose it is added to.
    /// </summary>
    public static Pose Asleep(this Pose pose, float amount = 1) =>
        pose + Just.ShutEyes().Smile(0.2f).KnitBrows(-0.3f).Ears(-30).FoldWings(25).FlapWings(-15) * amount;
}
