/*
 * Drives the animal's animation graph and turns moments in its clips into game signals.
 * ShowAnimal, GameShowAnimal and Whack set animator parameters; the clips then call the hooks,
 * which open and close the time for catching, play sounds and emit particles. WhackAThingModule
 * listens to the three signals: game start and animal hidden make it place the animal anew, and
 * animal visible moves the dragon's look target. RandowWaitStateBehaviour ends a waiting state of
 * the graph through the ExitWait trigger.
 */
namespace Orvel.Kivo.Modules.WhackAThing;

/// <summary>Names that the animal's graph and its clips share with the code.</summary>
public static class WhackAnimalAnimationProperties
{
    public const string ExitWaitTrigger = "ExitWaitTrigger";
    public const string ShowAnimalTrigger = "ShowAnimalTrigger";
    public const string GameShowAnimalTrigger = "GameShowAnimalTrigger";
    public const string GameShowCountParam = "GameShowCountParam";
    public const string WhackAnimalTrigger = "WhackAnimalTrigger";
    public const string BlinkTrigger = "BlinkTrigger";
}

/// <summary>The animal's animated model: its graph, the hooks that its clips call, its sounds and the puff when it is caught.</summary>
public sealed class WhackAnimalAnimation : Component
{
    /// <summary>
    /// The signals are static and carry no sender, so a listener hears the bird's model and the
    /// pig's alike.
    /// </summary>
    public static readonly Signal GAME_START_SIGNAL = new();
    public static readonly Signal GAME_ANIMAL_HIDDEN_SIGNAL = new();
    public static readonly Signal ANIMAL_VISIBLE_SIGNAL = new();

    static readonly int ExitWait = Animator.Id(WhackAnimalAnimationProperties.ExitWaitTrigger);
    static readonly int ShowAnimalTrigger = Animator.Id(WhackAnimalAnimationProperties.ShowAnimalTrigger);
    static readonly int GameShowAnimalTrigger = Animator.Id(WhackAnimalAnimationProperties.GameShowAnimalTrigger);
    static readonly int GameShowCount = Animator.Id(WhackAnimalAnimationProperties.GameShowCountParam);
    static readonly int WhackAnimalTrigger = Animator.Id(WhackAnimalAnimationProperties.WhackAnimalTrigger);
    static readonly int BlinkTrigger = Animator.Id(WhackAnimalAnimationProperties.BlinkTrigger);

    public required Animator animalAnimator;
    public required ParticleEmitter whackEffect;
    public required AudioClip swooshSound;
    public required AudioClip entrySound;
    public required AudioClip whackSound;
    public required AudioSource animalAudioSource;

    /// <summary>The collider that a finger catches the animal by; it takes fingers only while the animal may be caught.</summary>
    public Collider? hitArea;

    public int minParticles = 7;
    public int maxParticles = 15;

    bool clickable;

    /// <summary>
    /// Flag and collider must change together, so set this property and not the field; with no
    /// hitArea only the flag changes.
    /// </summary>
    public bool AnimalClickable
    {
        get => clickable;
        private set
        {
            clickable = value;
            hitArea?.Enabled = value;
        }
    }

    public void ShowAnimal()
    {
        animalAnimator.SetInt(GameShowCount, 0);
        animalAnimator.SetTrigger(ShowAnimalTrigger);
    }

    public void GameShowAnimal()
    {
        // The count lives in the animator alone: it is read back and raised by one, so the 0 that
        // ShowAnimal writes becomes 1 at the next game show.
        animalAnimator.SetInt(GameShowCount, animalAnimator.GetInt(GameShowCount) + 1);
        animalAnimator.SetTrigger(GameShowAnimalTrigger);
    }

    public void Whack()
    {
        // Closed at once rather than when the clip reaches its hook, so a second tap in between
        // fails the AnimalIsClickabe check and is not counted.
        AnimalClickable = false;
        animalAnimator.SetTrigger(WhackAnimalTrigger);
    }

    public static int ExitWaitTriggerId => ExitWait;

    protected override void OnCreate() => AnimalClickable = false;

    [Hook]
    void BlinkAnimHook()
    {
        // The roll is 1 to 4, and 1 or 2 passes, so about half of the calls lead to a blink.
        if (Rng.Range(1, 5) < 3)
        {
            animalAnimator.SetTrigger(BlinkTrigger);
        }
    }

    [Hook]
    void AnimalClickableAnimHook() => AnimalClickable = true;

    [Hook]
    void AnimalNotClickableAnimHook() => AnimalClickable = false;

    /// <summary>
    /// The upper bound is exclusive: with 7 and 15 a puff has 7 to 14 particles.
    /// </summary>
    [Hook]
    void WhackParticleEffectsAnimHook() => whackEffect.Emit(Rng.Range(minParticles, maxParticles));

    [Hook]
    void FirstAnimalClickAnimHook()
    {
        whackEffect.Emit(Rng.Range(5, 10));
        PlaySwooshSoundAnimHook();
        // Dispatched last, because the module's answer moves the animal and may switch this model
        // off in favour of the other one.
        GAME_START_SIGNAL.Dispatch();
    }

    [Hook]
    void PlaySwooshSoundAnimHook()
    {
        // The entry and whack hooks leave a random pitch on this same source, so it is set back
        // before the swoosh.
        animalAudioSource.Pitch = 1;
        animalAudioSource.PlayOneShot(swooshSound);
    }

    [Hook]
    static void AnimalHiddenAnimHook() => GAME_ANIMAL_HIDDEN_SIGNAL.Dispatch();

    [Hook]
    static void AnimalVisibleAnimHook() => ANIMAL_VISIBLE_SIGNAL.Dispatch();

    [Hook]
    void PlayEntrySoundAnimHook()
    {
        animalAudioSource.Pitch = Rng.Range(0.95f, 1.05f);
        animalAudioSource.PlayOneShot(entrySound);
    }

    [Hook]
    void AnimalWhackAnimHook()
    {
        WhackParticleEffectsAnimHook();
        AnimalClickable = false;
        animalAudioSource.Pitch = Rng.Range(0.95f, 1.05f);
        animalAudioSource.PlayOneShot(whackSound);
    }
}

/// <summary>Keeps the animal in a state of its graph for a random while, then lets it go on.</summary>
public sealed class RandowWaitStateBehaviour : StateBehaviour
{
    public float minDuration = 1;
    public float maxDuration = 2;

    float waitDuration;
    float startTime;
    bool waiting;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        // Clears a trigger left from an earlier wait, which could end this one at once.
        animator.ResetTrigger(WhackAnimalAnimation.ExitWaitTriggerId);
        waitDuration = Rng.Range(minDuration, maxDuration);
        startTime = Clock.Time;
        waiting = true;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        // The waiting flag lets the trigger be set once per entry. Entered at time 10 with a
        // duration of 1.5, the state is released at the first update after 11.5.
        if (waiting && Clock.Time - startTime > waitDuration)
        {
            animator.SetTrigger(WhackAnimalAnimation.ExitWaitTriggerId);
            waiting = false;
        }
    }
}
