using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character;

/// <summary>The dragon's skeleton, shared by all that it wears. It faces +z, so its right is +x.</summary>
internal static class DragonRig
{
    public const float UpperArmLength = 0.36f, ArmLength = 0.68f;

    // Arms are sculpted nearly level, or they and their sleeves would melt into the belly.
    private const float RestDroop = 35, SculptedDroop = 6;

    public static readonly Pose LowerArms = new($"*UpperArm=0,0,{SculptedDroop - RestDroop}");

    public static readonly Vector3 Shoulder = V(0.40, 1.42, 0.06);
    public static readonly Vector3 Eye = V(0.20, 2.30, 0.30);
    public static readonly Vector3[] Tail = [V(0, 0.66, -0.30), V(0, 0.45, -0.72), V(0, 0.38, -1.08), V(0, 0.50, -1.38), V(0, 0.72, -1.62)];

    /// <summary>From the right arm's own space (x along it, thumb towards y, palm towards z) to where it is sculpted.</summary>
    public static readonly Matrix4x4 ArmSpace =
        Matrix4x4.CreateRotationZ(float.DegreesToRadians(-SculptedDroop)) * Matrix4x4.CreateTranslation(Shoulder);

    public static readonly Rig Bones = new Rig()
        .Bone("Root", null, V(0, 0, 0))
        .Bone("Hips", "Root", V(0, 0.65, 0))
        .Bone("Spine", "Hips", V(0, 0.92, 0))
        .Bone("Chest", "Spine", V(0, 1.25, 0))
        .Bone("Neck", "Chest", V(0, 1.58, 0))
        .Bone("Head", "Neck", V(0, 1.74, 0))
        .Bone("Jaw", "Head", V(0, 1.95, 0.05))
        .Bone("Tongue", "Jaw", V(0, 1.81, 0.30))
        .Pair("RightEye", "Head", Eye)
        .Pair("RightLid", "Head", Eye)
        .Pair("RightLowerLid", "Head", Eye)
        .Pair("RightBrow", "Head", V(0.29, 2.61, 0.42))
        .Pair("RightEar", "Head", V(0.62, 2.38, -0.04))
        .Pair("RightUpperArm", "Chest", Shoulder)
        .Pair("RightForearm", "RightUpperArm", AtRest(UpperArmLength))
        .Pair("RightHand", "RightForearm", AtRest(ArmLength))
        .Pair("RightThigh", "Hips", V(0.30, 0.60, 0.02))
        .Pair("RightShin", "RightThigh", V(0.32, 0.36, 0.04))
        .Pair("RightFoot", "RightShin", V(0.33, 0.15, 0.02))
        .Pair("RightWing", "Chest", V(0.18, 1.36, -0.33))
        .Bone("Tail1", "Hips", V(0, 0.60, -0.42))
        .Bone("Tail2", "Tail1", Tail[1])
        .Bone("Tail3", "Tail2", Tail[2])
        .Bone("Tail4", "Tail3", Tail[3]);

    public static Vector3 OnArm(float along) => Vector3.Transform(V(along, 0, 0), ArmSpace);

    private static Vector3 AtRest(float along) => Shoulder + Vector3.Transform(V(along, 0, 0), Euler(0, 0, -RestDroop));
}
