using static Orvel.Kivo.Characters.DragonBones;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The dragon's poses, in body terms. Start from <see cref="Standing"/> for a key pose, or from <see cref="Just"/> for an amount to swing by.
/// Words add up, except those that place a hand. Angles are degrees, positive to the dragon's right; the dragon is 3 tall.
/// </summary>
public static partial class DragonPoses
{
    static readonly Vector3 HipsToThigh = new(0.30f, -0.05f, 0.02f);

    /// <summary>Nothing yet: <c>Swing(Just.WagTail(20), …)</c>.</summary>
    public static Pose Just => Pose.Rest;

    /// <summary>At ease, with a small smile. Gestures begin and end here.</summary>
    public static Pose Standing => field ??= Just.ArmDown(Side.Both).Smile(0.25f);

    /// <summary>On the floor, legs out in front.</summary>
    public static Pose Sitting => field ??= Standing.Move(Hips, y: -0.31f).Turn(Tail[0], x: 32).Turn(Tail[1], x: -8)
        .On(Side.Both, Just.Turn(RightThigh, -78, 24).Move(RightThigh, 0.03f, -0.04f, 0.2f).Turn(RightFoot, x: 8))
        .Reach(Side.Both, new(0.8f, 0.98f, 0.42f), palm: new(-0.6f, -0.8f, 0));

    /// <summary>Adds something said of the right side to one side, or to both.</summary>
    public static Pose On(this Pose pose, Side side, Pose right) => side switch
    {
        Side.Right => pose + right,
        Side.Left => pose + right.Mirrored(),
        _ => pose + right + right.Mirrored(),
    };

    /// <summary>Sinks on planted feet; 0.15 is deep.</summary>
    public static Pose Crouch(this Pose pose, float depth) => pose.MoveHips(0, -depth, 0).Turn(Tail[0], x: depth * 90)
        .On(Side.Both, Just.Move(RightShin, depth * 0.3f, 0, depth * 0.45f).Move(RightFoot, -depth * 0.3f, 0, -depth * 0.45f));

    /// <summary>Up on its toes, from 0 to 1.</summary>
    public static Pose Tiptoe(this Pose pose, float amount = 1) =>
        pose.Move(Hips, y: 0.13f * amount, z: 0.03f * amount).On(Side.Both, Just.Turn(RightFoot, x: 24 * amount));

    /// <summary>Off the ground, toes trailing.</summary>
    public static Pose Jump(this Pose pose, float height) =>
        pose.Move(Root, y: height).On(Side.Both, Just.Turn(RightFoot, x: MathF.Min(height * 90, 28)));

    /// <summary>The whole body: 0.9 is squashed, 1.08 stretched.</summary>
    public static Pose Squash(this Pose pose, float height) => pose.Squash(Root, height);

    /// <summary>Carries the whole dragon along, feet and all.</summary>
    public static Pose Shift(this Pose pose, float right = 0, float up = 0, float forward = 0) => pose.Move(Root, right, up, forward);

    public static Pose Spin(this Pose pose, float degrees) => pose.Turn(Root, y: degrees);

    /// <summary>Tips the whole dragon about its hips, legs and all, as in a fall.</summary>
    public static Pose Tumble(this Pose pose, float forward = 0, float right = 0) => pose.Turn(Hips, x: forward, z: -right);

    /// <summary>Moves the hips over planted feet. The legs are soft, and give.</summary>
    public static Pose MoveHips(this Pose pose, float right, float up = 0, float forward = 0) =>
        pose.Move(Hips, right, up, forward).MoveFoot(Side.Right, -right, -up, -forward).MoveFoot(Side.Left, right, -up, -forward);

    /// <summary>Puts its weight on one leg and stays upright; 0.1 is a clear sway.</summary>
    public static Pose Sway(this Pose pose, float right) => pose.MoveHips(right).TurnHips(tilt: -right * 45).LeanSideways(right * 25);

    /// <summary>Turns the hips, and all above them, over planted feet.</summary>
    public static Pose TurnHips(this Pose pose, float twist = 0, float tilt = 0, float bow = 0)
    {
        var undo = Quaternion.Conjugate(Rotations.Euler(bow, twist, -tilt));
        var left = HipsToThigh with { X = -HipsToThigh.X };
        return pose.Turn(Hips, bow, twist, -tilt)
            .Turn(RightThigh, Signed(undo)).Move(RightThigh, undo.Rotate(HipsToThigh) - HipsToThigh)
            .Turn(LeftThigh, Signed(undo)).Move(LeftThigh, undo.Rotate(left) - left);
    }

    /// <summary>Forwards, or back if negative; up to 35.</summary>
    public static Pose Lean(this Pose pose, float degrees) => pose.Turn(Spine, x: degrees * 0.55f).Turn(Chest, x: degrees * 0.45f);

    public static Pose LeanSideways(this Pose pose, float degrees) => pose.Turn(Spine, z: -degrees * 0.55f).Turn(Chest, z: -degrees * 0.45f);

    public static Pose Twist(this Pose pose, float degrees) => pose.Turn(Spine, y: degrees * 0.45f).Turn(Chest, y: degrees * 0.55f);

    /// <summary>1 is a full tummy.</summary>
    public static Pose PuffBelly(this Pose pose, float amount = 1) =>
        pose.Scale(Spine, 1 + 0.1f * amount, 1, 1 + 0.14f * amount).Scale(Chest, 1 - 0.09f * amount, 1, 1 - 0.12f * amount);

    public static Pose BreatheIn(this Pose pose, float amount = 1) => pose.PuffBelly(0.22f * amount).Move(Chest, y: 0.014f * amount)
        .Turn(Chest, x: -1.2f * amount).Turn(Head, x: 0.6f * amount).LiftArm(Side.Both, 2 * amount).FlapWings(3 * amount);

    public static Pose Shrug(this Pose pose, float amount = 1) =>
        pose.On(Side.Both, Just.Move(RightUpperArm, y: 0.06f * amount)).Move(Neck, y: -0.05f * amount);

    public static Pose TurnHead(this Pose pose, float degrees) => pose.Turn(Neck, y: degrees * 0.4f).Turn(Head, y: degrees * 0.6f);

    /// <summary>Chin down, to 25; or up, to -35.</summary>
    public static Pose BowHead(this Pose pose, float degrees) => pose.Turn(Neck, x: degrees * 0.4f).Turn(Head, x: degrees * 0.6f);

    public static Pose TiltHead(this Pose pose, float degrees) => pose.Turn(Neck, z: -degrees * 0.4f).Turn(Head, z: -degrees * 0.6f);

    /// <summary>Sticks the head out, by up to 0.15, or pulls it back.</summary>
    public static Pose PokeHead(this Pose pose, float forward) => pose.Move(Neck, z: forward * 0.5f).Move(Head, z: forward * 0.5f);

    /// <summary>Perked up to 25, drooping to -35.</summary>
    public static Pose Ears(this Pose pose, float degrees, Side side = Side.Both) => pose.On(side, Just.Turn(RightEar, z: degrees));

    /// <summary>Up or down by 25.</summary>
    public static Pose FlapWings(this Pose pose, float degrees) => pose.On(Side.Both, Just.Turn(RightWing, z: degrees));

    /// <summary>Folded back at 45, spread at -15.</summary>
    public static Pose FoldWings(this Pose pose, float degrees) => pose.On(Side.Both, Just.Turn(RightWing, y: degrees));

    /// <summary>The tip swings this far to the right; 90 curls it round the feet.</summary>
    public static Pose WagTail(this Pose pose, float degrees) => Tail.Aggregate(pose, (sum, bone) => sum.Turn(bone, y: -degrees / 3));

    public static Pose LiftTail(this Pose pose, float degrees) => Tail.Aggregate(pose, (sum, bone) => sum.Turn(bone, x: degrees / 3));

    /// <summary>Moves a foot and keeps its sole level; up to 0.25 each way.</summary>
    public static Pose MoveFoot(this Pose pose, Side side, float outward = 0, float up = 0, float forward = 0)
    {
        var way = new Vector3(outward, up, forward);
        return pose.On(side, Just.Move(RightThigh, way * 0.4f).Move(RightShin, way * 0.35f).Move(RightFoot, way * 0.25f));
    }

    /// <summary>Swings a straight leg, as far as 80 forwards, 35 back and 35 out.</summary>
    public static Pose Kick(this Pose pose, Side side, float forward = 0, float outward = 0) =>
        pose.On(side, Just.Turn(RightThigh, x: -forward, z: outward).Move(RightThigh, z: MathF.Max(forward, 0) / 500));

    /// <summary>A marching step, from 0 to 1.</summary>
    public static Pose LiftKnee(this Pose pose, Side side, float amount = 1) =>
        pose.On(side, Just.Turn(RightThigh, x: -55).Move(RightThigh, 0.02f, 0.07f, 0.1f).Turn(RightShin, x: 50) * amount);

    /// <summary>Toes down, or up if negative.</summary>
    public static Pose PointToe(this Pose pose, Side side, float degrees) => pose.On(side, Just.Turn(RightFoot, x: degrees));

    static Vector3 Signed(Quaternion rotation)
    {
        var angles = rotation.ToEuler();
        return new Vector3(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));
    }
}
