namespace Orvel.Engine;

/// <summary>
/// Parameters, layers, states and transitions. It never changes, so animators share it. Write one with <see cref="Named"/>.
/// </summary>
public sealed class AnimatorGraph
{
    readonly Dictionary<int, int> places = [];

    internal AnimatorGraph(string name, Parameter[] parameters, GraphLayer[] layers, Dictionary<string, Clip> replacements)
    {
        (Name, Parameters, Layers, Replacements) = (name, parameters, layers, replacements);
        for (var i = 0; i < parameters.Length; i++)
        {
            places[Animator.Id(parameters[i].Name)] = i;
        }
    }

    public string Name { get; }
    public IReadOnlyList<Parameter> Parameters { get; }

    /// <summary>All that it may play.</summary>
    public IEnumerable<Clip> Clips => AuthoredClips.Select(clip => Replacements.GetValueOrDefault(clip.Name, clip)).Distinct();

    internal GraphLayer[] Layers { get; }
    internal Dictionary<string, Clip> Replacements { get; }

    IEnumerable<Clip> AuthoredClips => Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []);

    public static GraphBuilder Named(string name) => new(name);

    /// <summary>The usual small graph: one clip that plays from the start.</summary>
    public static AnimatorGraph Playing(Clip clip) => Named(clip.Name).State(clip);

    /// <summary>The same graph with other clips in the places of the named ones. An animator changes between the two in mid-play.</summary>
    public AnimatorGraph WithClips(params (string Slot, Clip Clip)[] clips)
    {
        Dictionary<string, Clip> replacements = new(Replacements);
        foreach (var (slot, clip) in clips.Where(pair => CheckSlot(pair.Slot)))
        {
            replacements[slot] = clip;
        }
        return new AnimatorGraph(Name, [.. Parameters], Layers, replacements);
    }

    public override string ToString() => Name;

    internal int PlaceOf(ParameterId parameter) => places.GetValueOrDefault(parameter.Number, -1);

    internal bool CheckSlot(string slot)
    {
        var known = AuthoredClips.Any(clip => clip.Name == slot);
        if (!known)
        {
            Log.ErrorOnce($"The graph '{Name}' has no clip called '{slot}'.");
        }
        return known;
    }
}

/// <summary>States that play one at a time, starting with the first.</summary>
sealed record GraphLayer(string Name, float Weight, bool Additive, string[]? Mask)
{
    public GraphState[] States { get; init; } = [];
}

/// <summary>A state with its ways out, in the order in which they are tried.</summary>
sealed record GraphState(string Name, Motion? Motion)
{
    public string Tag { get; init; } = "";
    public float Speed { get; init; } = 1;
    public ParameterId? SpeedParameter { get; init; }
    public Func<StateBehaviour>[] Behaviours { get; init; } = [];
    public Transition[] Transitions { get; init; } = [];
}

/// <summary>A way to the state at a place in the layer. With an exit time, it opens only at that point of the old state's motion.</summary>
readonly record struct Transition(int To, When When, float Fade, float? ExitTime);
