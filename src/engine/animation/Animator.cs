namespace Orvel.Engine;

/// <summary>
/// Plays a graph on its object and those below it, which rest as they stand when it first poses them. Clip events go to the hooks of
/// its object. Disabling it freezes it; deactivating the object takes it back to its first states and values.
/// </summary>
public sealed partial class Animator : EngineComponent, ICopyable
{
    static readonly List<Animator?> running = [];

    readonly Dictionary<string, Clip> replacements = [];
    readonly List<(Clip Clip, float Time, float Weight, object Track, bool WholeBody)> fromSequences = [];
    LayerPlayer[] layers = [];
    HashSet<int>? unknown;
    PoseMixer? mixer;
    bool clipsBound;
    bool wasInSequence;
    long steppedIn = -1;

    /// <summary>Changing it keeps the parameters, and also the states if the new graph only has other clips.</summary>
    public AnimatorGraph? Graph
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }
            if (value?.Layers != field?.Layers)
            {
                Array.ForEach(layers, static layer => layer.Rewind());
                layers = [.. (value?.Layers ?? []).Select((layer, i) => new LayerPlayer(this, layer, i))];
                replacements.Clear();
            }
            (field, clipsBound) = (value, false);
            Values = value is null ? Values : new ParameterValues(value, Values);
            SettleIfPosed();
        }
    }

    /// <summary>At 0 it stands still, and still poses its objects.</summary>
    public float Speed { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>It has a graph, and its object is active.</summary>
    public bool IsInitialized => Graph is not null && Owner is { ActiveInHierarchy: true };

    public int LayerCount => layers.Length;

    internal ParameterValues Values { get; private set; } = null!;

    PoseMixer Mixer => mixer ??= new PoseMixer(Owner);

    /// <summary>A state is current from the moment that the fade into it begins.</summary>
    public StateInfo CurrentState(int layer = 0) => LayerAt(layer)?.State ?? new StateInfo("", "", 0, 0, layer);

    public bool IsIn(string state, int layer = 0) => CurrentState(layer).Name == state;

    public bool IsInTransition(int layer = 0) => LayerAt(layer)?.IsFading ?? false;

    /// <summary>Jumps to a state, of whichever layer has it, in this frame's animation step.</summary>
    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(string state, float seconds, float normalizedTime = 0)
    {
        if (!IsInitialized)
        {
            return;
        }
        foreach (var layer in layers)
        {
            if (layer.TryRequest(state, seconds, normalizedTime))
            {
                return;
            }
        }
        Log.ErrorOnce($"The graph '{Graph}' has no state called '{state}'.", this);
    }

    public int LayerIndex(string name)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Layer.Name == name)
            {
                return i;
            }
        }
        Log.ErrorOnce($"The graph '{Graph}' has no layer called '{name}'.", this);
        return -1;
    }

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Maths.Clamp01(weight);

    /// <summary>Plays another clip wherever the graph has the one called <paramref name="slot"/>; none brings that one back.</summary>
    public void ReplaceClip(string slot, Clip? clip)
    {
        if (clip is null)
        {
            replacements.Remove(slot);
        }
        else if (Graph?.CheckSlot(slot) == true)
        {
            replacements[slot] = clip;
        }
    }

    public List<T> Behaviours<T>() where T : class => [.. layers.SelectMany(layer => layer.Behaviours).OfType<T>()];

    /// <summary>Back to the first states and values, as deactivation does. No behaviour is told.</summary>
    public void Rewind()
    {
        Array.ForEach(layers, static layer => layer.Rewind());
        Values?.Reset();
        fromSequences.Clear();
        mixer?.StopSettling();
        (wasInSequence, steppedIn) = (false, -1);
    }

    /// <summary>
    /// Poses the objects now, as one clip has them at a time, without events. It lasts only while the animator is disabled.
    /// </summary>
    public void Show(Clip clip, float time)
    {
        Mixer.Begin();
        Mixer.Add(clip, time, 1);
        Mixer.EndLayer(1, ofGraph: true);
        Mixer.StopSettling();
        Mixer.Write(keepsBones: true, 0);
    }

    void ICopyable.CopyFrom(Component original)
    {
        var source = (Animator)original;
        foreach (var (slot, clip) in source.replacements)
        {
            replacements[slot] = clip;
        }
        if (source.mixer is not null)
        {
            Mixer.TakeRestFrom(source.mixer);
        }
    }

    /// <summary>Those that wake meanwhile are posed too, so that nothing is drawn at rest for a frame.</summary>
    internal static void RunAll()
    {
        var count = running.Count;
        // Bounded, since a clip's event may wake its own object again.
        for (var i = 0; i < running.Count && i < count + 1024; i++)
        {
            running[i]?.Guard(static animator => ((Animator)animator).Step());
        }
        running.RemoveAll(static animator => animator is null);
    }

    internal Clip InPlaceOf(Clip clip) =>
        replacements.GetValueOrDefault(clip.Name) ?? Graph?.Replacements.GetValueOrDefault(clip.Name) ?? clip;

    /// <summary>
    /// For this frame, a sequence's clip goes over the first layer and under the others. The clips of one track are mixed.
    /// </summary>
    internal void Lay(Clip clip, float time, float weight, object track, bool wholeBody)
    {
        if (IsRunning)
        {
            fromSequences.Add((clip, time, weight, track, wholeBody));
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running[running.IndexOf(this)] = null;
        fromSequences.Clear();
    }

    LayerPlayer? LayerAt(int layer) => (uint)layer < layers.Length ? layers[layer] : null;

    void SettleIfPosed()
    {
        if (steppedIn >= 0)
        {
            mixer?.Settle();
        }
    }

    void Step()
    {
        if (steppedIn == Clock.Frame)
        {
            return;
        }
        steppedIn = Clock.Frame;
        if (!clipsBound)
        {
            BindClips();
        }
        for (var i = 0; i < layers.Length && Owner.ActiveInHierarchy; i++)
        {
            layers[i].Step(Clock.Delta * Speed);
        }
        Values?.EndStep();
        if (Owner.ActiveInHierarchy && steppedIn == Clock.Frame)
        {
            Pose();
        }
    }

    // All at once, so that every bone is at rest when its rest is noted, and a wrong name shows up on the first frame.
    void BindClips()
    {
        clipsBound = true;
        foreach (var clip in Graph?.Clips ?? [])
        {
            Mixer.Bind(clip);
        }
    }

    void Pose()
    {
        if (wasInSequence && fromSequences.Count == 0)
        {
            Mixer.Settle();
        }
        wasInSequence = fromSequences.Count > 0;
        Mixer.Begin();
        LayerAt(0)?.Mix(Mixer);
        MixSequences();
        for (var i = 1; i < layers.Length; i++)
        {
            layers[i].Mix(Mixer);
        }
        Mixer.Write(keepsBones: Graph is not null, Clock.Delta);
    }

    void MixSequences()
    {
        var covered = 0f;
        for (var i = 0; i < fromSequences.Count; i++)
        {
            var (clip, time, weight, track, wholeBody) = fromSequences[i];
            Mixer.Add(clip, time, weight);
            covered += wholeBody && Graph is not null && Mixer.PosesBones(clip) ? weight : 0;
            if (i + 1 == fromSequences.Count || fromSequences[i + 1].Track != track)
            {
                Mixer.CoverBones(covered);
                Mixer.EndLayer(1);
                covered = 0;
            }
        }
        fromSequences.Clear();
    }
}
