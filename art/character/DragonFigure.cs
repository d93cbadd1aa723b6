/*
 * Defines the dragon's torso, skull, arm, leg and tail as solid shapes, ties them to bones, and
 * joins them step by step into Trunk, Body and Whole. Limbs are modelled for the right side and
 * mirrored where they are joined. Static fields are set in the order they stand, so a mass must
 * stay above the sums that use it. The model and the tailor ask these shapes for distances,
 * normals and surface points.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.DragonRig;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character;

/// <summary>The dragon's plain masses with the bones that own them. Its skin and its garments are both grown from these.</summary>
internal static class DragonFigure
{
    public static readonly Shape Torso = Blend(0.25f,
            Ellipsoid(V(0, 0.87, 0.05), V(0.66, 0.54, 0.59)),
            Ellipsoid(V(0, 1.33, 0), V(0.43, 0.40, 0.39)))
        .OwnedBy("Hips")
        .Joint("Spine", Bones["Spine"], Vector3.UnitY, 0.25f)
        .Joint("Chest", Bones["Chest"], Vector3.UnitY, 0.22f)
        .Joint("Neck", V(0, 1.62, 0), Vector3.UnitY, 0.1f);

    public static readonly Shape Skull = Blend(0.1f,
            Ellipsoid(V(0, 2.26, 0.01), V(0.66, 0.58, 0.59)),
            Ellipsoid(V(0, 2.0, 0.09), V(0.70, 0.38, 0.52)))
        .OwnedBy("Head");

    /// <summary>
    /// Modelled in the arm's own space and moved to the shoulder by ArmSpace last, so the joints
    /// are plain distances along x: 0.36 for the elbow and 0.68 for the wrist.
    /// </summary>
    public static readonly Shape RightArm = Capsule(V(0, 0, 0), V(ArmLength, 0, 0), 0.18f, 0.145f).Add(Hand(), 0.04f)
        .OwnedBy("Chest")
        .Joint("RightUpperArm", V(0.02, 0, 0), Vector3.UnitX, 0.14f)
        .Joint("RightForearm", V(UpperArmLength, 0, 0), Vector3.UnitX, 0.14f)
        .Joint("RightHand", V(ArmLength, 0, 0), Vector3.UnitX, 0.08f)
        .Transform(ArmSpace);

    public static readonly Shape RightFoot = Ellipsoid(V(0.34, 0.09, 0.13), V(0.225, 0.16, 0.30)).Within(Above(0), 0.05f);

    public static readonly Shape RightLeg = Capsule(V(0.30, 0.56, 0.02), V(0.33, 0.2, 0.02), 0.275f, 0.195f).Add(RightFoot, 0.07f)
        .Within(Above(0.002f))
        .OwnedBy("RightThigh")
        .Joint("RightShin", Bones["RightShin"], -Vector3.UnitY, 0.11f)
        .Joint("RightFoot", V(0.33, 0.21, 0.02), V(0, -1, 0.35), 0.08f);

    /// <summary>
    /// At an inner point the joint's direction runs between its two neighbours, to follow the bend
    /// of the curve: at Tail[1] it is Tail[2] - Tail[0], or (0, -0.28, -0.78).
    /// </summary>
    public static readonly Shape TailShape = Curve(0.32f, 0.07f, Tail)
        .OwnedBy("Hips")
        .Joint("Tail1", Bones["Tail1"], Tail[1] - Tail[0], 0.18f)
        .Joint("Tail2", Tail[1], Tail[2] - Tail[0], 0.2f)
        .Joint("Tail3", Tail[2], Tail[3] - Tail[1], 0.18f)
        .Joint("Tail4", Tail[3], Tail[4] - Tail[2], 0.15f);

    /// <summary>Torso, legs and tail.</summary>
    public static readonly Shape Trunk = Torso.Add(RightLeg.Mirror(), 0.06f).Add(TailShape, 0.14f);

    /// <summary>All but the head.</summary>
    public static readonly Shape Body = Trunk.Add(RightArm.Mirror(), 0.08f);

    public static readonly Shape Whole = WithHead(Skull);

    /// <summary>
    /// The head is a parameter so that the plain Skull, the painted face and the occluder's head
    /// can sit on the same Body.
    /// </summary>
    public static Shape WithHead(Shape head) => Body.Add(head, 0.045f);

    /// <summary>How far along an arm a point lies, from the shoulder.</summary>
    public static float AlongArm(Vector3 p) => Vector3.Dot(p with { X = MathF.Abs(p.X) } - Shoulder, OnArm(1) - Shoulder);

    private static Shape Hand() => Blend(0.022f,
        Ellipsoid(V(0.78, 0, 0), V(0.155, 0.16, 0.125)),
        Capsule(V(0.84, 0.07, 0), V(0.915, 0.095, 0.03), 0.068f, 0.062f),
        Capsule(V(0.85, -0.01, 0), V(0.945, -0.012, 0.03), 0.068f, 0.063f),
        Capsule(V(0.83, -0.08, 0), V(0.9, -0.115, 0.03), 0.066f, 0.06f),
        Capsule(V(0.75, 0.09, 0.03), V(0.78, 0.175, 0.065), 0.07f, 0.06f));
}
