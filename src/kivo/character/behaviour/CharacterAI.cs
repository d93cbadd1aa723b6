/*
 * Runs two layers of routines over one behaviour graph. StartAI clears the old run, has ReloadAI
 * build the graph and the interrupts, and starts PrimaryRoutine, which runs a state, waits while
 * it is paused and asks it for the next. OnFrame polls the interrupts; the first to trigger starts
 * InterruptRoutine, which pauses the current state, walks its own chain and resumes that state.
 * The layers meet in currentBehaviour, whose forceNextState bars new interrupts and cuts a running
 * chain short. Events wait in interruptEventHandler until a check clears them.
 */
namespace Orvel.Kivo.Characters;

/// <summary>
/// Lets the dragon act on its own: a routine walks a graph of states built from the scene's builders, and a polled set of interrupts,
/// fed by events from the playground's objects, cuts in with short chains of their own.
/// </summary>
public sealed class CharacterAI : Component
{
    public readonly Signal<bool> AI_STATUS_SIGNAL = new();

    /// <summary>The one channel through which playground objects talk to the dragon: an event id and the object that raised it.</summary>
    public static readonly Signal<string, SceneObject?> INTERRUPT_EVENTS = new();

    public bool debugOutput;
    public bool startAutomatically;
    public float interruptionCheckPeriod = 0.2f;
    public BehaviourBuilder[] behaviourBuilders = [];
    public bool isInterruptable = true;

    Routine? aIRoutine;
    AIBehaviour? currentBehaviour;
    AIInterrupt? currentInterrupt;
    Routine? currentInterruptAIRoutine;
    AIBehaviour? currentInterruptBehaviour;
    Routine? currentInterruptBehaviourRoutine;
    BaseBehaviour? centerState;
    List<AIInterrupt> interrupts = [];
    bool isInitialized;
    InterruptEventHandler? interruptEventHandler;
    Dragon? _dragonComponent;
    float lastInterruptCheckTime;

    public AICoroutineRunner coroutineRunner { get; private set; } = null!;

    /// <summary>The class name of the state started last, for inspection.</summary>
    public string currentlyDoing { get; private set; } = "";

    public Dragon Dragon => _dragonComponent ??= Owner.Require<Dragon>();

    public AIBehaviour? CurrentBehaviour => currentBehaviour;

    public AIInterrupt? CurrentInterrupt => currentInterrupt;

    public BaseBehaviour? CenterState => centerState;

    public IReadOnlyList<AIInterrupt> Interrupts => interrupts;

    public void StartAI(BehaviourBuilder? customStartBehaviourBuilder)
    {
        Log.Message("START AI: " + customStartBehaviourBuilder, this);
        Trace("[CharacterAI] Starting AI on game object: " + Owner.Name);
        ResetAI();
        ReloadAI(customStartBehaviourBuilder);
        aIRoutine = StartRoutine(PrimaryRoutine());
        isInitialized = true;
        AI_STATUS_SIGNAL.Dispatch(true);
    }

    public void StopAI()
    {
        ResetAI();
        AI_STATUS_SIGNAL.Dispatch(false);
    }

    public void ResetAI()
    {
        Trace("[CharacterAI] Resetting AI on game object: " + Owner.Name);
        interruptEventHandler?.Reset();
        StopAllRoutines();
        // A state may run its script on coroutineRunner, which StopAllRoutines on this component
        // does not cover, so the state must stop that itself.
        currentBehaviour?.StopBehaviour();
        (centerState, currentBehaviour, currentInterrupt, currentInterruptBehaviour) = (null, null, null, null);
        (aIRoutine, currentInterruptAIRoutine, currentInterruptBehaviourRoutine) = (null, null, null);
        interrupts = [];
        isInitialized = false;
    }

    /// <summary>
    /// Builds the graph and sets the first state without running it. OnCreate must have run, since
    /// the interrupts need its event handler and scripted states its coroutineRunner.
    /// </summary>
    public void ReloadAI(BehaviourBuilder? customStartBehaviourBuilder)
    {
        Trace("[CharacterAI] Reloading AI on game object: " + Owner.Name);
        // Dated two periods back, 0.4 s for a period of 0.2 s, so the first check after a start is
        // due at once, even without an event.
        lastInterruptCheckTime = Clock.Time - 2 * interruptionCheckPeriod;
        centerState = new BaseBehaviour();
        // Each sub-graph hangs off branch and gets it as its exit, so the graph loops there;
        // centerState leads into it. With weights 0.5 and 1.5 and both predicates true, the first
        // builder is drawn about once in four.
        var branch = new BaseBehaviour();
        foreach (var builder in behaviourBuilders)
        {
            // Activity is tested only here, so a builder activated later joins at the next reload.
            if (!builder.Owner.ActiveInHierarchy)
            {
                Log.Message("WARNING: Behaviour builder is disabled and no behaviour will be built: " + builder.Owner.Name, this);
                continue;
            }
            branch.AddNextState(builder.CreateBehaviour(this, branch), builder.Weight, builder.CreatePredicate());
        }
        centerState.AddNextState(branch, 1);
        currentBehaviour = customStartBehaviourBuilder?.CreateBehaviour(this, centerState) ?? centerState;
        var events = interruptEventHandler!;
        // The order is a priority: OnFrame starts the first interrupt that triggers and skips the
        // rest.
        interrupts =
        [
            new DragonTapInterrupt(this, events),
            new WalkPastBananaInterupt(this, events),
            new SlipOnBananaPeelInterupt(this, events),
            new SquirrelInterrupt(this, events),
            new FlowerInterrupt(this, events),
            new WhackAThingInterrupt(this, events),
        ];
        interruptionCheckPeriod *= Rng.Range(0.9f, 1.1f);
    }

    /// <summary>True once started, while the primary routine is kept, even if its graph has run out.</summary>
    public bool ActiveAI() => isInitialized && aIRoutine is not null;

    public void HandleInterruptEvent(string eventId, SceneObject? source)
    {
        if (interruptEventHandler is null)
        {
            Log.Warning("Recieved interrupt event before InterruptEventHandler has been created.", this);
            return;
        }
        Trace("Interrupt event: " + eventId);
        interruptEventHandler.RegisterEvent(eventId, source);
    }

    protected override void OnCreate()
    {
        coroutineRunner = Owner.Add<AICoroutineRunner>();
        interruptEventHandler = new InterruptEventHandler();
    }

    /// <summary>
    /// The signal is static and outlives this component, so each subscription needs its removal in
    /// OnDisable.
    /// </summary>
    protected override void OnEnable() => INTERRUPT_EVENTS.AddListener(HandleInterruptEvent);

    protected override void OnDisable() => INTERRUPT_EVENTS.RemoveListener(HandleInterruptEvent);

    protected override void OnStart()
    {
        if (startAutomatically)
        {
            StartAI(null);
        }
    }

    protected override void OnFrame()
    {
        if (!isInitialized || interruptEventHandler is not { } events)
        {
            return;
        }
        // Reading the change flag also clears it, so it stands first, where it is read every time.
        // A new event gets its check without waiting out the period; otherwise checks are a period
        // apart.
        if (!events.HasChangedSinceLastCheck() && Clock.Time - lastInterruptCheckTime < interruptionCheckPeriod)
        {
            return;
        }
        lastInterruptCheckTime = Clock.Time;
        foreach (var interrupt in interrupts)
        {
            if (CanInterrupt(interrupt) && interrupt.CheckInterruptionTrigger())
            {
                // The old chain ends here without resuming the primary state, which stays paused
                // until the new chain is over.
                StopCurrentInterrupt();
                currentInterruptAIRoutine = StartRoutine(InterruptRoutine(interrupt));
                break;
            }
        }
        // Events last for one check: one that no interrupt could take is dropped, not queued.
        events.Reset();
    }

    /// <summary>
    /// While an interrupt runs, its current state decides whether another may cut in; otherwise the
    /// primary state does. With no state to ask, the answer is no.
    /// </summary>
    bool CanInterrupt(AIInterrupt interrupt)
    {
        if (!isInterruptable || interrupt == currentInterrupt || currentBehaviour?.forceNextState is not null)
        {
            return false;
        }
        if (currentInterrupt is not null)
        {
            return currentInterruptBehaviour?.IsInterruptable(interrupt) ?? false;
        }
        return currentBehaviour?.IsInterruptable(interrupt) ?? false;
    }

    void StopCurrentInterrupt()
    {
        // The chain's routine goes first, so that stopping its state cannot lead it on to the next
        // one.
        StopRoutine(currentInterruptAIRoutine);
        currentInterruptAIRoutine = null;
        currentInterruptBehaviour?.StopBehaviour();
        StopRoutine(currentInterruptBehaviourRoutine);
        currentInterruptBehaviourRoutine = null;
    }

    IEnumerator PrimaryRoutine()
    {
        while (currentBehaviour is { } state)
        {
            currentlyDoing = state.GetType().Name;
            Trace("[CharacterAI] Starting bevahiour: " + currentlyDoing);
            state.Reset();
            yield return StartRoutine(state.AIRoutine());
            Trace("[CharacterAI] Ended bevahiour: " + currentlyDoing);
            // A pause can end the state's routine early, as scripted states do, so the next state
            // has to wait here until the interrupt resumes this one.
            while (state.paused)
            {
                yield return null;
            }
            currentBehaviour = state.NextState();
            // The null also ends the loop, so after this error no state starts until the AI is
            // started again.
            if (currentBehaviour is null)
            {
                Log.Error($"AI state diagram for {Owner.Name} returned null, last state was {state.GetType().Name}", this);
            }
        }
    }

    IEnumerator InterruptRoutine(AIInterrupt interrupt)
    {
        currentInterrupt = interrupt;
        if (currentBehaviour is { } paused)
        {
            paused.PauseBehaviour();
            Trace("[CharacterAI] Pausing behaviour: " + paused.GetType().Name);
        }
        // If there is no first state, the loop is skipped and the primary state is simply resumed.
        currentInterruptBehaviour = interrupt.GetFirstState();
        while (currentInterruptBehaviour is { } state)
        {
            currentlyDoing = state.GetType().Name;
            Trace("[CharacterAI] Starting interrupt bevahiour: " + currentlyDoing);
            state.Reset();
            // Kept in a field because StopCurrentInterrupt stops it separately from the chain.
            currentInterruptBehaviourRoutine = StartRoutine(state.AIRoutine());
            yield return currentInterruptBehaviourRoutine;
            Trace("[CharacterAI] Ended interrupt bevahiour: " + currentlyDoing);
            // A forced next state ends the chain here, so that the primary routine can move on.
            currentInterruptBehaviour = currentBehaviour?.forceNextState is not null ? null : state.NextState();
        }
        currentlyDoing = currentBehaviour?.GetType().Name ?? "";
        Trace("[CharacterAI] Resuming behaviour: " + currentlyDoing);
        currentBehaviour?.ResumeBehaviour();
        interrupt.InterruptOver();
        (currentInterrupt, currentInterruptBehaviour, currentInterruptBehaviourRoutine) = (null, null, null);
    }

    void Trace(string line)
    {
        if (debugOutput)
        {
            Log.Message(line, this);
        }
    }
}
