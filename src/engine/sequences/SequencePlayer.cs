namespace Orvel.Engine;

/// <summary>Plays a sequence. A routine can wait for it to stop.</summary>
public sealed class SequencePlayer : EngineComponent, IWaitable, ICopyable
{
    const float BeforeStart = -1;

    static readonly List<SequencePlayer> playing = [];
    static readonly List<SequencePlayer> stepping = [];

    double time;
    bool fresh;

    /// <summary>At its end, on <see cref="Stop"/>, or on being disabled; only ever for a sequence that was playing.</summary>
    public event Action? Stopped;

    /// <summary>Adds the handler to <see cref="Stopped"/>, or removes it: one list of what a component hears serves both its enabling and its disabling.</summary>
    public void ListenStopped(Action handler, bool on)
    {
        if (on)
        {
            Stopped += handler;
        }
        else
        {
            Stopped -= handler;
        }
    }

    [NotCopied]
    public Sequence? Sequence
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>A sound keeps the speed that it began with.</summary>
    public float Speed { get; set => field = value > 0 ? value : 0; } = 1;

    public bool IsPlaying { get; private set; }
    public float Length => Sequence?.Length ?? 0;

    /// <summary>Setting it jumps there, without the markers and events in between. It is 0 again after a stop.</summary>
    [NotCopied]
    public float Time
    {
        get => (float)time;
        set
        {
            (time, fresh) = (Maths.Clamp(value, 0, Length), true);
            Run++;
        }
    }

    bool IWaitable.IsDone => !IsPlaying;

    /// <summary>Changes whenever a step under way must not go on.</summary>
    internal int Run { get; private set; }

    /// <summary>Its first moment shows in this frame. Does nothing if it plays already, or is not running.</summary>
    public void Play()
    {
        if (!IsPlaying && IsRunning && Sequence is not null)
        {
            (IsPlaying, fresh) = (true, true);
            playing.Add(this);
        }
    }

    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }
        (IsPlaying, time) = (false, 0);
        Run++;
        playing.Remove(this);
        var tracks = Sequence!.tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            tracks[i].Release();
        }
        Log.Guard(Stopped, this);
    }

    void ICopyable.CopyFrom(Component original)
    {
        if (((SequencePlayer)original).Sequence is not { } source)
        {
            return;
        }
        var (top, twinTop) = (original.Owner, Owner);
        while (twinTop.Parent is not null)
        {
            (top, twinTop) = (top.Parent!, twinTop.Parent);
        }
        var twins = top.Tree().Zip(twinTop.Tree()).ToDictionary();
        var tracks = source.tracks.Select(track => track.Copy(o => o is null ? null : twins.GetValueOrDefault(o, o)));
        Sequence = new Sequence(source.Name, [.. tracks]) { Loops = source.Loops, FixedLength = source.FixedLength };
    }

    internal static void RunAll()
    {
        stepping.AddRange(playing);
        foreach (var player in stepping)
        {
            player.Guard(static each => ((SequencePlayer)each).Step());
        }
        // One that another's marker or end has just started shows at once, so that no frame falls between the two.
        for (var i = 0; i < playing.Count; i++)
        {
            if (!stepping.Contains(playing[i]))
            {
                stepping.Add(playing[i]);
                playing[i].Guard(static each => ((SequencePlayer)each).Step());
                i = -1;
            }
        }
        stepping.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    void Step()
    {
        if (!IsPlaying || Sequence is not { } sequence)
        {
            return;
        }
        var (run, length, from) = (Run, sequence.Length, Time);
        if (fresh)
        {
            from = time == 0 ? BeforeStart : from - 2 * SequenceTrack.Slack;
            sequence.tracks.ForEach(static track => (track as SoundTrack)?.Release());
        }
        time += fresh ? 0 : Clock.Delta * Speed;
        fresh = false;
        var ends = time >= length - SequenceTrack.Slack;
        if (ends && sequence.Loops && length > 0)
        {
            time = Math.Max(0, time - length) % length;
            Notify(sequence, new SequenceStep(this, run, from, length));
            (from, ends) = (BeforeStart, false);
        }
        var step = new SequenceStep(this, run, from, ends ? length : Time);
        // Objects are switched on first, so that the other tracks find them awake.
        Show(sequence, step, activations: true);
        Show(sequence, step, activations: false);
        Notify(sequence, step);
        if (ends && !step.IsOvertaken)
        {
            Stop();
        }
    }

    static void Show(Sequence sequence, in SequenceStep step, bool activations)
    {
        for (var i = 0; i < sequence.tracks.Count && !step.IsOvertaken; i++)
        {
            var track = sequence.tracks[i];
            if (track.Muted)
            {
                track.Release();
            }
            else if (track is ActivationTrack == activations)
            {
                track.Show(step);
            }
        }
    }

    static void Notify(Sequence sequence, in SequenceStep step)
    {
        for (var i = 0; i < sequence.tracks.Count && !step.IsOvertaken; i++)
        {
            if (!sequence.tracks[i].Muted)
            {
                sequence.tracks[i].Notify(step);
            }
        }
    }
}
