namespace Orvel.Kivo.Common;

/// <summary>Has its object's skinned mesh follow the like-named bones of another, as a garment follows its wearer.</summary>
public sealed class AttachToSkeleton : Component
{
    public SceneObject? TargetSkeleton;
    public bool ApplyOnStart;
    public bool DebugOutput;

    /// <summary>A bone that the target lacks stays the mesh's own.</summary>
    public void Attach()
    {
        if (!TargetSkeleton.Exists())
        {
            Log.Error("Error, no target rig defined", Owner);
            return;
        }
        Dictionary<string, SceneObject> byName = [];
        foreach (var bone in TargetSkeleton.Require<SkinnedMeshRenderer>().Bones)
        {
            byName[bone.Name] = bone;
        }
        var skin = Owner.Require<SkinnedMeshRenderer>();
        if (DebugOutput)
        {
            Log.Message($"Number of bones in mapping from the target: {byName.Count}");
            Log.Message($"Number of bones in object to attach: {skin.Bones.Length}");
            foreach (var stray in skin.Bones.Where(bone => !byName.ContainsKey(bone.Name)))
            {
                Log.Error($"Error, unable to get bone: {stray.Name}");
            }
        }
        skin.Bones = [.. skin.Bones.Select(bone => byName.GetValueOrDefault(bone.Name, bone))];
    }

    protected override void OnStart()
    {
        if (ApplyOnStart)
        {
            Attach();
        }
    }
}
