namespace Kivolanda.Bake.Sculpt;

/// <summary>A joint of a rig. Its position is in model space and its rest rotation is none.</summary>
public sealed record Bone(string Name, string? Parent, Vector3 Position);

/// <summary>The skeleton of a skinned model. Parents come before their children; the first bone owns what no other claims.</summary>
public sealed class Rig
{
    private readonly List<Bone> bones = [];

    public IReadOnlyList<Bone> Bones => bones;

    public Vector3 this[string bone] => bones[IndexOf(bone)].Position;

    public static string OtherSide(string name) => name.Contains("Right") ? name.Replace("Right", "Left") : name.Replace("Left", "Right");

    public Rig Bone(string name, string? parent, Vector3 position)
    {
        bones.Add(new Bone(name, parent is null ? null : bones[IndexOf(parent)].Name, position));
        return this;
    }

    /// <summary>Adds a "Right…" bone and its "Left…" mirror image.</summary>
    public Rig Pair(string name, string parent, Vector3 position) =>
        Bone(name, parent, position).Bone(OtherSide(name), OtherSide(parent), position with { X = -position.X });

    public int IndexOf(string name)
    {
        var index = bones.FindIndex(bone => bone.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"The rig has no bone named {name}.");
    }
}
