namespace Orvel.Kivo.Characters;

/// <summary>The dragon's own left and right. When it faces the viewer, its right is on the left of the screen.</summary>
public enum Side
{
    Right,
    Left,
    Both,
}

/// <summary>The names of the dragon's bones.</summary>
public static class DragonBones
{
    public const string Root = "Root", Hips = "Hips", Spine = "Spine", Chest = "Chest";
    public const string Neck = "Neck", Head = "Head", Jaw = "Jaw", Tongue = "Tongue";
    public const string RightEye = "RightEye", RightLid = "RightLid", RightLowerLid = "RightLowerLid", RightBrow = "RightBrow";
    public const string LeftEye = "LeftEye", LeftLid = "LeftLid", LeftLowerLid = "LeftLowerLid", LeftBrow = "LeftBrow";
    public const string RightEar = "RightEar", RightWing = "RightWing", LeftEar = "LeftEar", LeftWing = "LeftWing";
    public const string RightUpperArm = "RightUpperArm", RightForearm = "RightForearm", RightHand = "RightHand";
    public const string LeftUpperArm = "LeftUpperArm", LeftForearm = "LeftForearm", LeftHand = "LeftHand";
    public const string RightThigh = "RightThigh", RightShin = "RightShin", RightFoot = "RightFoot";
    public const string LeftThigh = "LeftThigh", LeftShin = "LeftShin", LeftFoot = "LeftFoot";

    public static readonly string[] Tail = ["Tail1", "Tail2", "Tail3", "Tail4"];
}
