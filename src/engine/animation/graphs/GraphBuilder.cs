namespace Orvel.Engine;

/// <summary>
/// Describes a graph, and turns into one wherever a graph is wanted. What follows a state belongs to it, and a layer starts in its first.
/// Parameters that transitions and blends use need no declaring.
/// </summary>
public sealed class GraphBuilder(string name)
{
    readonly Dictionary<string, Parameter> parameters = [];
    readonly List<Draft> layers = [];
    float usualFade = 0.15f;

    Draft Open => layers.Count > 0 ? layers[^1] : Layer("Base").Open;
    string Last => Open.States[^1].Name;

    public static implicit operator AnimatorGraph(GraphBuilder builder) => builder.Build();

    // A parameter named again without a value keeps the one that it was given: shared layers may name what a graph has set up.
    public GraphBuilder Bool(string parameter, bool? initial = null) => Declare(ParameterKind.Bool, initial is { } on ? on ? 1 : 0 : null, parameter);

    public GraphBuilder Int(string parameter, int? initial = null) => Declare(ParameterKind.Int, initial, parameter);

    public GraphBuilder Float(string parameter, float? initial = null) => Declare(ParameterKind.Float, initial, parameter);

    public GraphBuilder Bools(params string[] names) => Declare(ParameterKind.Bool, null, names);

    public GraphBuilder Ints(params string[] names) => Declare(ParameterKind.Int, null, names);

    public GraphBuilder Floats(params string[] names) => Declare(ParameterKind.Float, null, names);

    public GraphBuilder Triggers(params string[] names) => Declare(ParameterKind.Trigger, null, names);

    /// <summary>The cross-fade, in seconds, of the transitions that follow and name none.</summary>
    public GraphBuilder Fading(float seconds)
    {
        usualFade = seconds;
        return this;
    }

    /// <summary>
    /// Starts a layer over those before it. It takes over what its clips move or, if additive, adds how they differ from rest.
    /// A mask limits it to some bones, with all below them, and blend shapes.
    /// </summary>
    public GraphBuilder Layer(string layer, bool additive = false, string[]? mask = null, float weight = 1)
    {
        layers.Add(new Draft(new GraphLayer(layer, weight, additive, mask)));
        return this;
    }

    /// <summary>A state without a motion lets the layers below show, and can be passed through within a frame.</summary>
    public GraphBuilder State(string state, Motion? motion = null, float speed = 1)
    {
        if (Open.States.Exists(other => other.Name == state))
        {
            throw new ArgumentException($"The graph '{name}' has two states called '{state}' in one layer.");
        }
        Open.States.Add(new GraphState(state, motion) { Speed = speed });
        Notice(motion);
        return this;
    }

    /// <summary>A state named after its clip.</summary>
    public GraphBuilder State(Clip clip, float speed = 1) => State(clip.Name, clip, speed);

    public GraphBuilder Tagged(string tag) => Change(state => state with { Tag = tag });

    /// <summary>Multiplies the state's speed by a float parameter, which starts at 1 unless declared.</summary>
    public GraphBuilder PacedBy(string parameter)
    {
        parameters.TryAdd(parameter, new Parameter(parameter, ParameterKind.Float, 1));
        return Change(state => state with { SpeedParameter = parameter });
    }

    public GraphBuilder With(Func<StateBehaviour> make) => Change(state => state with { Behaviours = [.. state.Behaviours, make] });

    public GraphBuilder With<T>() where T : StateBehaviour, new() => With(static () => new T());

    /// <summary>Gives every state of this layer the behaviour, before its own.</summary>
    public GraphBuilder EachStateWith(Func<StateBehaviour> make)
    {
        Open.Behaviours.Add(make);
        return this;
    }

    /// <summary>Leaves the state as soon as the condition holds.</summary>
    public GraphBuilder To(string state, When when, float? fade = null) => Link(Last, state, when, fade, null);

    /// <summary>
    /// Leaves the state when its motion has played to the end, or to the share <paramref name="at"/>, if the condition holds.
    /// </summary>
    public GraphBuilder Then(string state, When? when = null, float? fade = null, float at = 1) =>
        Link(Last, state, when ?? When.Always, fade, at);

    public GraphBuilder From(string state, When when, float? fade = null) => Link(state, Last, when, fade, null);

    /// <summary>Tried before a state's own transitions. Only a trigger starts the state again while it plays.</summary>
    public GraphBuilder FromAny(When when, float? fade = null) => Link(null, Last, when, fade, null);

    /// <summary>For a part that several graphs share, or one that a loop writes.</summary>
    public GraphBuilder Including(Action<GraphBuilder> part)
    {
        part(this);
        return this;
    }

    public AnimatorGraph Build() => new(name, [.. parameters.Values], [.. layers.Select(Finish)], []);

    GraphLayer Finish(Draft draft)
    {
        var names = draft.States.ConvertAll(state => state.Name);
        foreach (var unknown in draft.Ways.SelectMany(way => new[] { way.From ?? way.To, way.To }).Except(names))
        {
            Log.ErrorOnce($"The graph '{name}' has no state called '{unknown}'.");
        }
        var ways = draft.Ways.Where(way => names.Contains(way.To)).OrderBy(way => way.From is not null).ToList();
        return draft.Layer with
        {
            States = [.. draft.States.Select(state => state with
            {
                Behaviours = [.. draft.Behaviours, .. state.Behaviours],
                Transitions = [.. ways.Where(way => way.Leaves(state.Name))
                    .Select(way => way.Transition with { To = names.IndexOf(way.To) })],
            })],
        };
    }

    GraphBuilder Declare(ParameterKind kind, float? initial, params string[] names)
    {
        foreach (var parameter in names)
        {
            if (initial is null && parameters.TryGetValue(parameter, out var known) && known.Kind == kind)
            {
                continue;
            }
            parameters[parameter] = new Parameter(parameter, kind, initial ?? 0);
        }
        return this;
    }

    void Notice(ParameterId parameter, ParameterKind kind) => parameters.TryAdd($"{parameter}", new Parameter($"{parameter}", kind));

    void Notice(Motion? motion)
    {
        if (motion is BlendTree tree)
        {
            Notice(tree.X, ParameterKind.Float);
            Notice(tree.Y ?? tree.X, ParameterKind.Float);
            Array.ForEach(tree.Motions, Notice);
        }
    }

    GraphBuilder Change(Func<GraphState, GraphState> change)
    {
        Open.States[^1] = change(Open.States[^1]);
        return this;
    }

    GraphBuilder Link(string? from, string to, When when, float? fade, float? exitTime)
    {
        Array.ForEach(when.Tests, test => Notice(test.Parameter, test.Kind));
        Open.Ways.Add(new Way(from, to, new Transition(0, when, fade ?? usualFade, exitTime)));
        return this;
    }

    sealed record Way(string? From, string To, Transition Transition)
    {
        public bool Leaves(string state) => From is null ? To != state || Transition.When.HasTrigger : From == state;
    }

    sealed record Draft(GraphLayer Layer)
    {
        public List<GraphState> States { get; } = [];
        public List<Way> Ways { get; } = [];
        public List<Func<StateBehaviour>> Behaviours { get; } = [];
    }
}
