using static Orvel.Kivo.Characters.DragonBones;

namespace Orvel.Kivo.Characters;

// A word that places a hand replaces what was said of that arm before. Places go with the chest, so leaning and twisting carry them
// along; those on the head allow for how it is turned so far, so pose the head first.
public static partial class DragonPoses
{
    const float UpperArmLength = 0.36f, ForearmLength = 0.32f, WristToPalm = 0.11f;
    const float FurthestShoulderSlide = 0.12f, WidestTwist = 130, WidestWristBend = 40;

    static Vector3 Shoulder => new(0.40f, 1.42f, 0.06f);

    static Vector3 AlongArm => Rotations.Euler(0, 0, -35).Rotate(Vector3.UnitX);

    /// <summary>
    /// Puts the middle of a hand at a point of the standing dragon, given for the right hand. The arm is 0.8 long and stretches to 1.05.
    /// <paramref name="palm"/> is the way the palm faces, and <paramref name="elbow"/> the way the elbow points.
    /// </summary>
    public static Pose Reach(this Pose pose, Side side, Vector3 point, Vector3? palm = null, Vector3? elbow = null)
    {
        var (aim, arm) = (point, Just);
        // The wrist's bend moves the palm a little, so aim off for it.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            arm = SolveArm(aim, (palm ?? Vector3.UnitZ).Normalized(), elbow ?? new Vector3(1, -0.6f, -0.3f), out var reached);
            aim += point - reached;
        }
        pose = side == Side.Left ? pose : pose.Without(RightUpperArm, RightForearm, RightHand);
        pose = side == Side.Right ? pose : pose.Without(LeftUpperArm, LeftForearm, LeftHand);
        return pose.On(side, arm);
    }

    /// <summary>Like <see cref="Reach"/>, for a point that goes with the head.</summary>
    public static Pose ReachHead(this Pose pose, Side side, Vector3 point, Vector3 palm)
    {
        if (side != Side.Right)
        {
            pose = pose.Mirrored().ReachHead(Side.Right, point, palm).Mirrored();
        }
        if (side == Side.Left)
        {
            return pose;
        }
        var (neckAt, headAt) = (new Vector3(0, 1.58f, 0), new Vector3(0, 1.74f, 0));
        var (neck, head) = (Rotations.Euler(pose.TurnOf(Neck)), Rotations.Euler(pose.TurnOf(Head)));
        var turned = neckAt + neck.Rotate(headAt - neckAt + head.Rotate(point - headAt));
        return pose.Reach(Side.Right, turned, (neck * head).Rotate(palm), elbow: new(1, -0.7f, 0.3f));
    }

    public static Pose ArmDown(this Pose pose, Side side) =>
        pose.Reach(side, new(0.84f, 0.88f, 0.3f), palm: new(-1, -0.3f, 0.1f), elbow: new(0.6f, 0, -1));

    public static Pose ArmOut(this Pose pose, Side side) => pose.Reach(side, new(1.15f, 1.42f, 0.25f), elbow: new(0, -1, -0.5f));

    /// <summary>As high as its big head allows: a cheer.</summary>
    public static Pose ArmUp(this Pose pose, Side side) => pose.Reach(side, new(1.04f, 2.05f, 0.26f));

    public static Pose ArmBack(this Pose pose, Side side) =>
        pose.Reach(side, new(0.9f, 0.98f, -0.32f), palm: new(-1, 0, 0.3f), elbow: new(0.5f, 0.3f, -1));

    /// <summary>Up beside the cheek, ready to wave.</summary>
    public static Pose HandUp(this Pose pose, Side side) => pose.Reach(side, new(1.03f, 1.9f, 0.36f), elbow: new(1, -1, 0));

    /// <summary>Before the chest, like a begging puppy's.</summary>
    public static Pose PawUp(this Pose pose, Side side) => pose.Reach(side, new(0.48f, 1.36f, 0.68f), palm: new(-0.5f, -0.8f, 0.3f));

    /// <summary>Offering, asking or carrying.</summary>
    public static Pose HoldOut(this Pose pose, Side side) => pose.Reach(side, new(0.72f, 1.25f, 0.72f), palm: new(-0.4f, 1, 0));

    /// <summary>With a straight arm: 0 is ahead and 90 out to that side.</summary>
    public static Pose Point(this Pose pose, Side side, float outward = 30, float up = 0) =>
        pose.Reach(side, Shoulder + Rotations.Euler(-up, outward, 0).Rotate(new(0, 0, 0.86f)), Rotations.Euler(0, outward - 90, 0).Rotate(Vector3.UnitZ));

    /// <summary>Palms facing, this far apart. At 0 they touch.</summary>
    public static Pose HandsTogether(this Pose pose, float gap = 0, float height = 1.38f) =>
        pose.Reach(Side.Both, new(0.115f + gap / 2, height, 0.8f - gap * 0.06f), palm: -Vector3.UnitX, elbow: new(1, -0.35f, 0));

    /// <summary>Lifted off it by <paramref name="lift"/>, to pat or drum.</summary>
    public static Pose HandOnBelly(this Pose pose, Side side, float lift = 0) =>
        pose.Reach(side, new Vector3(0.42f, 0.98f, 0.63f) + new Vector3(0.65f, 0.6f, 0.45f) * lift, new(-0.55f, -0.3f, -0.8f), new(1, 0.3f, 0.3f));

    public static Pose HandOnHip(this Pose pose, Side side) =>
        pose.Reach(side, new(0.75f, 0.95f, 0.14f), palm: new(-1, -0.3f, 0), elbow: new(1, 0.6f, -0.3f));

    public static Pose HandToMouth(this Pose pose, Side side) => pose.ReachHead(side, new(0.24f, 1.78f, 0.92f), palm: new(-0.5f, 0.2f, -1));

    public static Pose HandOnChin(this Pose pose, Side side) => pose.ReachHead(side, new(0.2f, 1.58f, 0.68f), palm: new(-0.6f, 0.6f, -0.5f));

    public static Pose HandOnCheek(this Pose pose, Side side) => pose.ReachHead(side, new(0.68f, 1.88f, 0.48f), palm: new(-0.8f, 0.2f, -0.6f));

    /// <summary>Just before the ear. Tilt the head towards the hand.</summary>
    public static Pose HandOnHead(this Pose pose, Side side) => pose.ReachHead(side, new(0.76f, 2.24f, 0.26f), palm: new(-1, 0, -0.3f));

    /// <summary>Bow the head by 15 or more, or the arm is too short.</summary>
    public static Pose CoverEye(this Pose pose, Side side) => pose.ReachHead(side, new(0.4f, 2.24f, 0.68f), palm: new(-0.4f, 0, -1));

    /// <summary>Adds to where the arm is: sideways and up.</summary>
    public static Pose LiftArm(this Pose pose, Side side, float degrees) => pose.On(side, Just.Turn(RightUpperArm, z: degrees));

    /// <summary>Adds to where the arm is: forwards, as in walking.</summary>
    public static Pose SwingArm(this Pose pose, Side side, float degrees) => pose.On(side, Just.Turn(RightUpperArm, -degrees * 0.6f, -degrees * 0.5f));

    /// <summary>Adds to where the arm is: the forearm and the hand, to and fro.</summary>
    public static Pose WaveHand(this Pose pose, Side side, float degrees) =>
        pose.On(side, Just.Turn(RightForearm, z: degrees).Turn(RightHand, z: degrees * 0.7f));

    static Pose SolveArm(Vector3 point, Vector3 palm, Vector3 elbow, out Vector3 reached)
    {
        const float Length = UpperArmLength + ForearmLength + WristToPalm, Comfortable = Length * 0.96f;
        var way = (point - Shoulder).Normalized();
        var distance = Vector3.Distance(point, Shoulder);
        var slide = Maths.Clamp((distance - Comfortable) / 2, 0, FurthestShoulderSlide);
        distance = MathF.Max(distance - slide, 0.2f);
        var extra = MathF.Max(0, distance - Comfortable) / 2;
        var (upper, lower) = (UpperArmLength + extra, ForearmLength + WristToPalm + extra);

        var along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var toElbow = way * along + Across(elbow, way) * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        var upperTurn = Rotations.FromTo(AlongArm, toElbow.Normalized());
        var elbowTurn = Rotations.FromTo(AlongArm, Quaternion.Conjugate(upperTurn).Rotate(way * distance - toElbow).Normalized());

        // The forearm and the wrist share the twist that turns the palm.
        var wanted = Quaternion.Conjugate(upperTurn * elbowTurn).Rotate(palm);
        var twist = Maths.Clamp(Maths.SignedAngle(Vector3.UnitZ, Across(wanted, AlongArm), AlongArm), -WidestTwist, WidestTwist);
        var bend = Maths.Clamp(MathF.Asin(Maths.Clamp(Vector3.Dot(wanted, AlongArm), -1, 1)) * Maths.RadToDeg, -WidestWristBend, WidestWristBend);
        elbowTurn *= Rotations.About(AlongArm, twist / 2);
        var wristTurn = Rotations.About(AlongArm, twist / 2) * Rotations.About(Vector3.Cross(Vector3.UnitZ, AlongArm), bend);

        reached = Shoulder + way * slide + toElbow
            + (upperTurn * elbowTurn).Rotate(AlongArm * (ForearmLength + extra) + wristTurn.Rotate(AlongArm * WristToPalm));
        return Just.Turn(RightUpperArm, Signed(upperTurn)).Move(RightUpperArm, way * slide)
            .Turn(RightForearm, Signed(elbowTurn)).Move(RightForearm, AlongArm * extra)
            .Turn(RightHand, Signed(wristTurn)).Move(RightHand, AlongArm * extra);
    }

    static Vector3 Across(Vector3 vector, Vector3 axis) => (vector - axis * Vector3.Dot(vector, axis)).Normalized();
}
