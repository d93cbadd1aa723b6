/*
 * Runs a layer's states in a list ordered from oldest to newest, where the last is current and
 * those before it are fading out. Step moves time on, sends events, tells behaviours, and then
 * enters a requested state or follows transitions; Mix later hands the weighted clips to the
 * mixer. Weigh refills one shared buffer, so its contents last only until the next call, which
 * reading State also makes. Callbacks can rewind the player and empty the list, so code that calls
 * out compares the rewinds count before it touches the list again.
 */
namespace Orvel.Engine;

/// <summary>Plays one layer of a graph for one animator: the current state, and those still fading out under it.</summary>
sealed class LayerPlayer(Animator animator, GraphLayer layer, int index)
{
    /// <summary>
    /// Ends the step's chain of transitions where states without motion lead round in a circle.
    /// </summary>
    const int MostHops = 8;
    const double Slack = 1e-5;

    readonly StateBehaviour[][] behaviours = Array.ConvertAll(layer.States, state => Array.ConvertAll(state.Behaviours, make => make()));
    readonly List<Playing> playing = new(4);
    readonly List<(Clip Clip, float Weight)> mix = new(8);
    BoneMask? mask;
    (int State, float Fade, float Time)? request;

    // Callbacks may deactivate the object; what called them then sees this change, and stops.
    int rewinds;

    enum Moment
    {
        Enter,
        Update,
        Exit,
    }

    public GraphLayer Layer => layer;
    public float Weight { get; set; } = layer.Weight;
    public bool IsFading => playing.Count > 1;
    /// <summary>
    /// Before the first step nothing plays, and the default Playing has state 0, so the first state
    /// is reported at time 0.
    /// </summary>
    public StateInfo State =>
        layer.States.Length == 0 ? new StateInfo("", "", 0, 0, index) : Describe(playing.Count > 0 ? playing[^1] : default);
    public IEnumerable<StateBehaviour> Behaviours => behaviours.SelectMany(ofState => ofState);

    /// <summary>
    /// Only notes the request for the next Step to carry out; a later request replaces an earlier
    /// one.
    /// </summary>
    public bool TryRequest(string state, float fade, float normalizedTime)
    {
        for (var i = 0; i < layer.States.Length; i++)
        {
            if (layer.States[i].Name == state)
            {
                request = (i, fade, normalizedTime);
                return true;
            }
        }
        return false;
    }

    public void Rewind()
    {
        playing.Clear();
        (request, Weight) = (null, layer.Weight);
        rewinds++;
    }

    public void Step(float seconds)
    {
        if (layer.States.Length == 0)
        {
            return;
        }
        // The time before advancing is kept so that TryLeave can tell whether an exit was crossed
        // in this very step.
        var (run, before) = (rewinds, playing.Count > 0 ? playing[^1].Time : 0);
        if (request is null && playing.Count > 0)
        {
            Advance(seconds);
        }
        else if (request is null)
        {
            Enter(0, 0, 0, 0);
            // Nothing of the first state has been seen, so a way out that is open already needs no fade.
            seconds = float.PositiveInfinity;
        }
        if (request is var (state, fade, time))
        {
            // Cleared before Enter, so that a request made by a callback in there survives until
            // the next step.
            request = null;
            Enter(state, fade, time, seconds);
            return;
        }
        // A state without motion is passed through within the step. Later hops start from 0, since
        // the state they leave was only just entered.
        for (var hop = 0; hop < MostHops && run == rewinds && TryLeave(hop == 0 ? before : 0, seconds); hop++)
        {
            if (run != rewinds || layer.States[playing[^1].State].Motion is not null)
            {
                break;
            }
        }
    }

    public void Mix(PoseMixer mixer)
    {
        var left = Weight > 0 ? 1f : 0;
        // From newest to oldest, each takes its part of what is left and the oldest takes the
        // remainder, so the shares add up to 1. With eased fades of 0.3 and 0.5 over an oldest
        // state, they are 0.3, 0.35 and 0.35.
        for (var i = playing.Count - 1; i >= 0 && left > 0; i--)
        {
            var share = left * (i == 0 ? 1 : Maths.SmoothStep(playing[i].Faded));
            left -= share;
            Weigh(layer.States[playing[i].State]);
            foreach (var (clip, weight) in mix)
            {
                mixer.Add(clip, clip.TimeAfter(playing[i].Time), weight * share);
            }
        }
        mask ??= layer.Mask is null ? null : new BoneMask(layer.Mask, mixer.Root);
        mixer.EndLayer(Weight, layer.Additive, ofGraph: true, mask);
    }

    void Advance(float seconds)
    {
        var sentUpTo = playing[^1].SentUpTo;
        Clip? leading = null;
        for (var i = 0; i < playing.Count; i++)
        {
            var each = playing[i];
            var state = layer.States[each.State];
            (leading, var length) = Weigh(state);
            var played = seconds * SpeedOf(state);
            // Time counts passes: 0.1 seconds of a 2 second motion add 0.05. Without length, a
            // step counts as one whole pass, or none at speed 0.
            each.Time += length > 0 ? played / length : MathF.Sign(played);
            each.Faded = each.Fade > 0 ? each.Faded + seconds / each.Fade : 1;
            each.SentUpTo = each.Time;
            playing[i] = each;
        }
        // A fully faded state hides those under it: with 1, 1 and 0.4 only the first goes. If none
        // is found, the -1 becomes 0 and nothing is removed.
        playing.RemoveRange(0, Math.Max(0, playing.FindLastIndex(static each => each.Faded >= 1 - Slack)));

        var (run, current) = (rewinds, playing[^1]);
        if (leading is not null)
        {
            Hooks.SendPassed(leading, sentUpTo, current.Time, animator.Owner);
        }
        if (run == rewinds)
        {
            Tell(current, Moment.Update);
        }
    }

    bool TryLeave(double before, float seconds)
    {
        var current = playing[^1];
        var state = layer.States[current.State];
        // The first open transition in the list wins. Its condition is only asked once the exit
        // time has passed.
        foreach (var transition in state.Transitions)
        {
            var late = 0f;
            if ((transition.ExitTime is not { } exit || HasPassed(state, exit, before, current.Time, out late))
                && animator.Values.TryTake(transition.When, index))
            {
                // The next state starts as far in as this frame ran past the exit, so a chain of clips keeps its beat.
                var next = layer.States[transition.To];
                var length = Weigh(next).Length;
                Enter(transition.To, transition.Fade, length > 0 ? late * SpeedOf(next) / length : 0, seconds, fromStart: true);
                return true;
            }
        }
        return false;
    }

    bool HasPassed(GraphState state, double exit, double before, double now, out float secondsAgo)
    {
        var (leading, length) = Weigh(state);
        var loops = leading is { Loops: true } && exit <= 1;
        if (loops)
        {
            // Moves the exit to the latest pass that reached it: for exit 0.75 at time 2.8 it
            // becomes 2.75. If the step began at 2.7, the exit was crossed 0.05 passes ago, which
            // is 0.1 seconds for a 2 second motion at speed 1.
            exit += Math.Max(0, Math.Floor(now + Slack - exit));
        }
        var justNow = before + Slack < exit;
        var speed = SpeedOf(state);
        secondsAgo = justNow && speed > 0 ? (float)Math.Max(0, now - exit) * length / speed : 0;
        // A looping exit counts only in the step that crosses it; otherwise, once passed, it stays
        // open. A motion without length is always past it.
        return length <= 0 || (now + Slack >= exit && (justNow || !loops));
    }

    void Enter(int state, float fade, double time, float seconds, bool fromStart = false)
    {
        var run = rewinds;
        if (playing.Count > 0)
        {
            Tell(playing[^1], Moment.Exit);
        }
        if (run != rewinds)
        {
            return;
        }
        // A fade no longer than the step is a cut. What gets past here has a fade above 0, so the
        // division below is sound: 0.05 of 0.25 seconds starts at 0.2.
        if (fade <= seconds)
        {
            playing.Clear();
        }
        var faded = playing.Count == 0 ? 1 : seconds / fade;
        // Starting from -1 lets events at time 0 be sent, and those a late transition has skipped
        // over. A jump to 0.5 leaves out the earlier ones.
        playing.Add(new Playing { State = state, Time = time, SentUpTo = fromStart || time == 0 ? -1 : time, Fade = fade, Faded = faded });
        Tell(playing[^1], Moment.Enter);
    }

    void Tell(Playing state, Moment moment)
    {
        // An exception is logged for its listener and the next still hears; a rewind ends the
        // round.
        var (run, listeners) = (rewinds, behaviours[state.State]);
        for (var i = 0; i < listeners.Length && run == rewinds; i++)
        {
            try
            {
                switch (moment)
                {
                    case Moment.Enter:
                        listeners[i].OnEnter(animator, Describe(state));
                        break;
                    case Moment.Update:
                        listeners[i].OnUpdate(animator, Describe(state));
                        break;
                    default:
                        listeners[i].OnExit(animator, Describe(state));
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }

    StateInfo Describe(Playing each)
    {
        var state = layer.States[each.State];
        var (length, speed) = (Weigh(state).Length, SpeedOf(state));
        // The length is in seconds at the present speed, so 2 at double speed gives 1. At speed 0
        // it is left undivided.
        return new StateInfo(state.Name, state.Tag, speed > 0 ? length / speed : length, (float)each.Time, index);
    }

    float SpeedOf(GraphState state) => MathF.Max(0, state.Speed * (state.SpeedParameter is { } pace ? animator.GetFloat(pace) : 1));

    /// <summary>Fills <see cref="mix"/> with the state's clips. The heaviest that moves leads: its events are the state's.</summary>
    (Clip? Leading, float Length) Weigh(GraphState state)
    {
        mix.Clear();
        Gather(state.Motion, 1);
        // The first clip leads if none has length. Still clips do not count towards the average: 1
        // second at 0.25 and 2 seconds at 0.75 give 1.75.
        var (leading, heaviest, length, total) = (mix.Count > 0 ? mix[0].Clip : null, 0f, 0f, 0f);
        foreach (var (clip, weight) in mix)
        {
            if (clip.Length > 0)
            {
                (leading, heaviest) = weight > heaviest ? (clip, weight) : (leading, heaviest);
                length += clip.Length * weight;
                total += weight;
            }
        }
        return (leading, total > 0 ? length / total : 0);
    }

    void Gather(Motion? motion, float weight)
    {
        if (motion is Clip clip && weight > 0)
        {
            mix.Add((animator.InPlaceOf(clip), weight));
        }
        else if (motion is BlendTree tree && weight > 0)
        {
            Span<float> weights = stackalloc float[tree.Motions.Length];
            tree.Weigh(new Vector2(animator.GetFloat(tree.X), tree.Y is { } y ? animator.GetFloat(y) : 0), weights);
            for (var i = 0; i < weights.Length; i++)
            {
                // Weights multiply down nested trees: 0.4 inside a tree weighing 0.5 gives 0.2.
                // Motions at 0 are left out.
                Gather(tree.Motions[i], weight * weights[i]);
            }
        }
    }

    /// <summary>Times are in passes through the state's motion.</summary>
    record struct Playing(int State, double Time, double SentUpTo, float Fade, float Faded);
}
