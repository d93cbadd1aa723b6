/*
 * Decides for a masked layer whether it may move a value: the constructor resolves the names to
 * bones once, and Admits answers from them.
 */
namespace Orvel.Engine;

/// <summary>What a layer may move: the named bones with all below them, and the named blend shapes.</summary>
sealed class BoneMask
{
    readonly Dictionary<AnimatedValue, bool> answers = [];
    readonly IReadOnlyList<string> names;
    readonly SceneObject[] bones;

    public BoneMask(IReadOnlyList<string> names, SceneObject root)
    {
        this.names = names;
        // FindDeep gives null for a blend shape's name, and OfType drops it.
        bones = [.. names.Select(root.FindDeep).OfType<SceneObject>()];
        var skins = root.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true);
        foreach (var name in names.Where(name => root.FindDeep(name) is null && !skins.Any(s => s.Mesh?.BlendShapeIndex(name) >= 0)))
        {
            Log.ErrorOnce($"There is no bone or blend shape called '{name}' to mask.", root);
        }
    }

    /// <summary>
    /// Worked out at the first question and then kept, so it reflects the hierarchy of that moment.
    /// </summary>
    public bool Admits(AnimatedValue value) => answers.TryGetValue(value, out var answer) ? answer : answers[value] = Holds(value);

    bool Holds(AnimatedValue value) =>
        names.Contains(value.Target.Property) || bones.Any(bone => value.Owner == bone || value.Owner.IsInside(bone));
}
