/*
 * Holds the dragon's parts and its life cycle: showing, hiding, resetting, touch and blinking.
 * OnCreate gathers the components from the model and the owner, and nearly everything else relies
 * on it having run. Scenes show the dragon at a place, use its movement and gestures, and call
 * Reset to clear what they changed. The owner and the model are separate objects, so Show and Hide
 * switch both.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The one dragon, which every scene borrows. Turns and gestures are routines for the caller to run.</summary>
public sealed partial class Dragon : Component
{
    /// <summary>The model. The dragon's position, rotation and scale are this object's.</summary>
    public required SceneObject dragonCharacter;
    public required DragonHead dragonHead;
    public required DragonVoice voice;
    public required DragonSoundEffects effects;
    public required DragonAnimation dragonAnimation;
    public required SlipAndLaughAnimationAction slipAndLaughAnimationAction;
    public required SlipAndSpinnAnimationAction slipAndSpinnAnimationAction;

    Animator dragonAnimator = null!;
    TapView tapView = null!;
    /// <summary>
    /// Taken once in OnCreate; SetTransform multiplies it and Reset restores it.
    /// </summary>
    Vector3 initialScale;
    CharacterAI ai = null!;
    BlinkLoop blinkLoop = null!;
    /// <summary>
    /// Runs the random head turns apart from the dragon's own routines, so StopAllRoutines here
    /// doesn't cover them.
    /// </summary>
    AICoroutineRunner headCoroutineRunner = null!;

    public WalkingAgent agent { get; private set; } = null!;

    public DragonGarmentHandler dragonGarmentMeshHandler { get; private set; } = null!;

    public void Show()
    {
        Owner.SetActive(true);
        dragonCharacter.SetActive(true);
        // The change listener is removed while the dragon is disabled, so clothes changed in the
        // meantime are picked up here. The handler is null before OnCreate, or if the model has
        // none.
        if (dragonGarmentMeshHandler is { } garments)
        {
            dragonAnimation.SetClothed(garments.IsDragonDressed());
        }
    }

    public void Show(SceneObject location, bool navAgentEnabled) => Show(location.Position, location.Rotation, navAgentEnabled);

    public void Show(Vector3 position, Quaternion rotation, bool navAgentEnabled)
    {
        // The agent is on while the dragon is put in place, and takes the caller's setting only
        // once everything is active.
        SetPosition(position, agentEnabled: true);
        SetRotation(rotation);
        Show();
        agent.Enabled = navAgentEnabled;
    }

    public void Hide()
    {
        Owner.SetActive(false);
        dragonCharacter.SetActive(false);
    }

    /// <summary>Undoes whatever a scene did with the dragon, short of hiding it.</summary>
    public void Reset()
    {
        // Comes first, so that no running behaviour undoes the steps below.
        ai.StopAI();
        EnableTouch();
        // Tweens must die before the scale is restored, or one still running could change the
        // model again.
        dragonCharacter.KillTweens();
        dragonCharacter.LocalScale = initialScale;
        StopTurning();
        dragonGarmentMeshHandler?.ShowHiddenGarments();
        // The animator is null until OnCreate and may not be initialised yet, in which case
        // tracking and animation are left alone.
        if (dragonAnimator is { IsInitialized: true })
        {
            dragonHead.EnableTracking();
            dragonAnimation.Reset();
        }
        dragonHead.GetTracker().ResetToOriginalPosition();
        PauseMovement();
        // The two slip actions are reused for each slip, so listeners from one scene are dropped
        // before the next.
        slipAndLaughAnimationAction.ForgetListeners();
        slipAndSpinnAnimationAction.ForgetListeners();
    }

    public void Sleep() => dragonAnimation.Sleep();

    /// <summary>Neither voice nor sounds while set, whatever the dragon goes on doing: it is out of sight behind a screen.</summary>
    public void Hush(bool hushed) => voice.Hushed = effects.Hushed = hushed;

    public void AddTapListener(Action listener) => tapView.tappedSignal.AddListener(listener);

    public void RemoveTapListener(Action listener) => tapView.tappedSignal.RemoveListener(listener);

    /// <summary>
    /// Looks the colliders up at each call, so ones added to the model since are covered too.
    /// </summary>
    public void EnableTouch() => GetColliders().ForEach(collider => collider.Enabled = true);

    public void DisableTouch() => GetColliders().ForEach(collider => collider.Enabled = false);

    public List<Collider3D> GetColliders() => dragonCharacter.GetAll<Collider3D>();

    /// <summary>
    /// Answers from the animator's value, so it reflects the last SetClothed and not the garments
    /// themselves.
    /// </summary>
    public bool IsDressed() => dragonAnimation.IsClothed();

    public DragonGarmentHandler GetGarmentMeshHandler() => dragonGarmentMeshHandler;

    public CharacterAI GetAI() => ai;

    public DragonVoice GetVoice() => voice;

    public DragonSoundEffects GetEffects() => effects;

    protected override void OnCreate()
    {
        dragonGarmentMeshHandler = dragonCharacter.Get<DragonGarmentHandler>()!;
        dragonAnimator = dragonCharacter.Require<Animator>();
        agent = dragonCharacter.Require<WalkingAgent>();
        tapView = dragonCharacter.Require<TapView>();
        initialScale = dragonCharacter.LocalScale;
        ai = Owner.Require<CharacterAI>();
        blinkLoop = new BlinkLoop(dragonAnimator, this, dragonAnimation, 4, 8);
        headCoroutineRunner = Owner.Add<AICoroutineRunner>();
    }

    protected override void OnStart()
    {
        // The animation serves as the mouth that the voice moves.
        voice.Init(dragonAnimation);
        dragonHead.EnableTracking();
    }

    protected override void OnEnable()
    {
        blinkLoop.StartBlink();
        DragonGarmentHandler.DRAGON_GARMENTS_CHANGED_SIGNAL.AddListener(HandleDressed);
    }

    protected override void OnDisable()
    {
        blinkLoop.StopBlink();
        DragonGarmentHandler.DRAGON_GARMENTS_CHANGED_SIGNAL.RemoveListener(HandleDressed);
        // Stops a running turn and look-forward as well, since both are started on this component.
        StopAllRoutines();
    }

    public void HandleDressed(bool isDressed) => dragonAnimation.SetClothed(isDressed);
}
