/*
 * Runs the dragon while the playground scene is up. OnCreate fetches the shared dragon, records in
 * the model whether it starts asleep or awake, and shows it at that spot. ActivateDragon then
 * starts the AI of an awake dragon, or has the speaker talk over a sleeping one. A tap on a
 * sleeping dragon runs WakeDragonRoutine, which starts the AI once the dragon is up. The two
 * routine fields double as "in progress" flags, so code that ends or stops a routine must also
 * clear its field.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Takes the dragon over for the playground: places it asleep or awake, wakes it at a tap, and starts its behaviour engine.</summary>
public sealed class PlaygroundDragonController : Module
{
    public const string STAT_DRAGON_INTERACTION = "dragon.interaction";
    public const string STAT_DRAGON_STATE = "state";
    public const string STAT_DRAGON_WAKEUP = "wakeup";
    public const string STAT_DRAGON_TAPPED = "tap";

    /// <summary>
    /// The signal is static and outlives the scene, so the listener added in OnEnable has to come
    /// off again in OnDisable.
    /// </summary>
    public static readonly Signal<string> LOAD_GAME_SIGNAL = new();

    public required BehaviourBuilder eggIntroBehaviourBuilder;
    public required BehaviourBuilder defaultIntroBehaviourBuilder;
    public required CameraManager cameraManager;
    public required BehaviourBuilder defaultStartBehaviourBuilder;
    public required BehaviourBuilder[] BehaviourBuilders;
    public required SceneObject sleepPosition;
    public required SceneObject awakeStartPosition;
    public bool useEggIntro;

    Dragon dragon = null!;
    SpeakerVoice speakerVoice = null!;
    PlaygroundDragonModel model = null!;
    Routine? initRoutine;
    Routine? wakeRoutine;

    public bool IsWaking => wakeRoutine is not null;

    /// <summary>
    /// A call made while initRoutine is still held starts nothing, so repeated calls do not stack
    /// up several intros.
    /// </summary>
    public void ActivateDragon(bool skipIntroSpeaker) => initRoutine ??= StartRoutine(InitRoutine(skipIntroSpeaker));

    public void HandleTap()
    {
        if (!interactive)
        {
            return;
        }
        string value;
        if (model.IsSleeping)
        {
            // Cleared before the routine starts, so that a second tap during the waking takes the
            // other branch and is sent as an interrupt instead of starting a second wake.
            model.IsSleeping = false;
            wakeRoutine = StartRoutine(WakeDragonRoutine());
            value = STAT_DRAGON_WAKEUP;
        }
        else
        {
            CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.DRAGON_TAP, Owner);
            value = STAT_DRAGON_TAPPED;
        }
        StatisticsSignals.CUSTOM_EVENT.Dispatch(STAT_DRAGON_INTERACTION, new Dictionary<string, object?> { [STAT_DRAGON_STATE] = value });
    }

    public void LoadGame(string sceneName)
    {
        // Stopped before the load is announced, so that neither routine can start the AI or speak
        // while the scene is changing.
        StopControllerRoutines();
        AppSignals.LOAD_SCENE.Dispatch(sceneName, new LoadSceneContext(LoadSceneOrigin.Playground));
    }

    /// <summary>
    /// WakeDragonRoutine reads the flag only after the dragon has woken, so a change still counts
    /// up to that moment.
    /// </summary>
    public void SetDragonEggIntro(bool useEggIntro) => this.useEggIntro = useEggIntro;

    public bool ShouldDragonStartSleeping() => ApplicationManager.GetKivoSceneManager().IsFirstSceneAfterSplash();

    public SceneObject GetStartPosition() => awakeStartPosition;

    protected override void OnCreate()
    {
        base.OnCreate();
        dragon = ApplicationManager.GetDragon();
        speakerVoice = ApplicationManager.GetSpeaker().Owner.Require<SpeakerVoice>();
        model = PlaygroundDragonModel.Instance;
        // Needs both the dragon and the model, so it has to follow their assignments.
        SetDragonStartData();
        dragon.GetAI().behaviourBuilders = BehaviourBuilders;
    }

    protected override void OnEnable()
    {
        LOAD_GAME_SIGNAL.AddListener(LoadGame);
        dragon.AddTapListener(HandleTap);
        // The garden shows the dragon small enough for the lighter model.
        dragon.dragonCharacter.Require<DragonDetail>().UseLighter(true);
    }

    protected override void OnStart()
    {
        if (model.IsSleeping)
        {
            dragon.Sleep();
        }
    }

    // What the dragon is up to is this scene's phase.
    protected override void OnFrame()
    {
        // When none of the three holds, the phase keeps its last value. Sleeping is tested first,
        // then waking, and only then is the AI asked what it is doing.
        if (model.IsSleeping || wakeRoutine is not null || dragon.GetAI().ActiveAI())
        {
            CurrentGameState.gamePhase = model.IsSleeping ? "sleeping" : wakeRoutine is not null ? "waking" : dragon.GetAI().currentlyDoing;
        }
    }

    protected override void OnDisable()
    {
        LOAD_GAME_SIGNAL.RemoveListener(LoadGame);
        dragon.GetAI()?.StopAI();
        dragon.RemoveTapListener(HandleTap);
        dragon.dragonCharacter.Require<DragonDetail>().UseLighter(false);
        StopControllerRoutines();
    }

    // The dragon outlives the garden: holding on to its builders would keep the whole garden in memory after the child has left.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The array is compared by reference: if something else has meanwhile given the AI its own
        // builders, those must stay.
        if (dragon.GetAI() is { } ai && ai.behaviourBuilders == BehaviourBuilders)
        {
            ai.behaviourBuilders = [];
        }
    }

    void SetDragonStartData()
    {
        if (ShouldDragonStartSleeping())
        {
            // The placement is written first because the Show call below, and the camera focus in
            // the other branch, read it back from the model. The model keeps its own copy of the
            // builder.
            model.SetStartPosition(sleepPosition, true);
            model.SetInitialBehaviourBuilder(defaultIntroBehaviourBuilder);
        }
        else
        {
            model.SetStartPosition(awakeStartPosition, false);
            model.SetInitialBehaviourBuilder(defaultStartBehaviourBuilder);
            cameraManager.FocusOn(model.Placement.Position);
        }
        dragon.Show(model.Placement.Position, model.Placement.Rotation, true);
    }

    IEnumerator InitRoutine(bool skipIntroSpeaker)
    {
        // An awake dragon gets its AI at once. A sleeping one gets a spoken line after 1.5
        // seconds, unless the caller skips it, and its AI waits for a tap.
        if (!model.IsSleeping)
        {
            dragon.GetAI().StartAI(model.initialBehaviourBuilder);
        }
        else if (!skipIntroSpeaker)
        {
            yield return Wait.Seconds(1.5f);
            speakerVoice.PlayAudio(speakerVoice.DragonSleeping, interupt: false);
        }
        initRoutine = null;
    }

    IEnumerator WakeDragonRoutine()
    {
        // A tap within the 1.5 second wait cancels the pending line, so that it is not started
        // over a waking dragon.
        if (initRoutine is not null)
        {
            StopRoutine(initRoutine);
            initRoutine = null;
            speakerVoice.StopAudio();
        }
        yield return dragon.WakeUp();
        dragon.GetAI().StartAI(useEggIntro ? eggIntroBehaviourBuilder : defaultIntroBehaviourBuilder);
        // Cleared last, so IsWaking stays true until the AI has been started.
        wakeRoutine = null;
    }

    void StopControllerRoutines()
    {
        // A stopped routine never reaches the line that clears its own field, so the fields are
        // cleared here. Otherwise IsWaking would stay true and ActivateDragon would refuse to
        // start again.
        StopRoutine(wakeRoutine);
        wakeRoutine = null;
        if (initRoutine is not null)
        {
            StopRoutine(initRoutine);
            initRoutine = null;
            speakerVoice.StopAudio();
        }
    }
}
