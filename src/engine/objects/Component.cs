namespace Orvel.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the steps that it needs.</summary>
public abstract partial class Component : IDestroyable
{
    bool enabled = true;
    bool created;
    bool leaving;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>The place in <see cref="FrameSteps"/> while running.</summary>
    internal int Slot { get; set; }

    /// <summary>Destroys this component, not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Destruction.Request(this, 0);

    /// <summary>Runs <paramref name="steps"/> up to its first wait. No handle comes back if it ends there.</summary>
    public Routine? StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Unlike a routine, a delayed call outlasts deactivation.</summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, 0);

    public void CallRepeatedly(float firstDelay, float interval, Action call) => DelayedCalls.Add(this, call, firstDelay, interval);

    /// <summary>Cancels the delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    public bool IsCallPending(Action call) => DelayedCalls.IsPending(this, call);

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object first is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>
    /// Where a component subscribes to the signals it hears while it runs: called with true just before <see cref="OnEnable"/>,
    /// and with false just before <see cref="OnDisable"/>, so that it never hears one twice nor after it has stopped.
    /// </summary>
    protected virtual void Listen(bool on) { }

    /// <summary>Once, at the start of the first frame in which this runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after animators and sequences have posed things.</summary>
    protected virtual void OnAfterAnimation() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>A renderer on this object came into some camera's view.</summary>
    protected virtual void OnEnteredView() { }

    protected virtual void OnLeftView() { }

    /// <summary>Catches up with the object's activity. Callbacks may change that activity, so each test is made afresh.</summary>
    internal void Sync()
    {
        if (Owner is null)
        {
            return;
        }
        if (!created && !leaving && Owner.ActiveInHierarchy)
        {
            created = true;
            Guard(static c => c.OnCreate());
        }
        var shouldRun = created && enabled && !leaving && Owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }
        IsRunning = shouldRun;
        if (shouldRun)
        {
            FrameSteps.Add(this);
            Guard(static c => c.Listen(true));
            Guard(static c => c.OnEnable());
        }
        else
        {
            FrameSteps.Remove(this);
            Guard(static c => c.Listen(false));
            Guard(static c => c.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsRunning && !Started)
        {
            Started = true;
            Guard(static c => c.OnStart());
        }
    }

    internal void TearDown()
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        Sync();
        if (created)
        {
            Guard(static c => c.OnDestroy());
        }
        StopAllRoutines();
        IsDestroyed = true;
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>The engine's way in to the protected callbacks.</summary>
    internal static class Callbacks
    {
        public static readonly Action<Component> PhysicsStep = static c => c.OnPhysicsStep();
        public static readonly Action<Component> Frame = static c => c.OnFrame();
        public static readonly Action<Component> AfterAnimation = static c => c.OnAfterAnimation();
        public static readonly Action<Component> Quit = static c => c.OnQuit();
        public static readonly Action<Component> EnteredView = static c => c.OnEnteredView();
        public static readonly Action<Component> LeftView = static c => c.OnLeftView();

        public static Action<Component> Pause(bool paused) => c => c.OnPause(paused);

        public static Action<Component> Focus(bool focused) => c => c.OnFocus(focused);
    }
}
