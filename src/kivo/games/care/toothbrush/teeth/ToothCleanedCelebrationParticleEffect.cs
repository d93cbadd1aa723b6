namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The burst over a tooth that has just become clean, with the next note of the tune that the teeth play in turn.</summary>
public sealed class ToothCleanedCelebrationParticleEffect : Component
{
    public const float DELAY_BEFORE_DISABLE = 2;

    public static readonly Color[] PARTICLE_COLORS =
    [
        Color.Bytes(253, 154, 159, 255), Color.Bytes(153, 255, 153, 255), Color.Bytes(255, 255, 153, 255), Color.Bytes(153, 255, 255, 255),
    ];

    public const int NUM_COLORS = 4;

    /// <summary>Shared by all teeth, so that the notes rise whichever tooth is cleaned.</summary>
    public static int CURRENT_NOTE_INDEX { get; set; }

    public required AudioSource celebrationAudioSource;
    public required AudioSource noteAudioSource;
    public required AudioClip[] teethNotes;

    ParticleEmitter eggCelebrationParticleSystem = null!;
    bool initialized;
    Routine? endRoutine;
    SceneObject? locationParent;
    (Vector3, Quaternion, Vector3) home;

    public static void Reset() => CURRENT_NOTE_INDEX = 0;

    public void PlayNextNote()
    {
        noteAudioSource.PlayOneShot(teethNotes[CURRENT_NOTE_INDEX]);
        CURRENT_NOTE_INDEX = (CURRENT_NOTE_INDEX + 1) % teethNotes.Length;
    }

    public void EndEffect()
    {
        // Back to its place on the tooth, wherever the jaw has moved it meanwhile.
        Owner.SetParent(locationParent, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = home;
        eggCelebrationParticleSystem.Stop();
        endRoutine = null;
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        Init();
        endRoutine ??= StartRoutine(EndRoutine());
        Owner.SetParent(null, keepWorldPose: true);
        celebrationAudioSource.Play();
        PlayNextNote();
        eggCelebrationParticleSystem.Play();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        endRoutine = null;
    }

    protected override void OnAfterAnimation() => CelebrationColors.Paint(eggCelebrationParticleSystem);

    void Init()
    {
        if (initialized)
        {
            return;
        }
        eggCelebrationParticleSystem = Owner.Require<ParticleEmitter>();
        locationParent = Owner.Parent;
        home = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
        initialized = true;
    }

    IEnumerator EndRoutine()
    {
        yield return Wait.Seconds(eggCelebrationParticleSystem.Duration + DELAY_BEFORE_DISABLE);
        EndEffect();
    }
}
