/*
 * Plays the dragon's sounds through a single audio source, reached in two ways. SPEAK_SIGNAL leads
 * to HandleSpeak, which plays a clip at once or drops it. The tongue and velum effects run as
 * routines that play through the action manager, and they start only when IsPlaying finds neither
 * a sound nor a routine under way. OnCreate has to run before these effects, because it adds the
 * action manager.
 */
namespace Orvel.Kivo.Modules.ToothBrush.Audio;

/// <summary>The dragon's voice in this scene: one source for all its sounds, and the throaty noises of a tickled tongue and velum.</summary>
public sealed class ToothBrushDragonVoice : Component
{
    /// <summary>A clip to say, and whether it may cut off what is playing.</summary>
    public static readonly Signal<AudioClip, bool> SPEAK_SIGNAL = new();

    public const float MAX_PITCH = 1.05f;
    public const float MIN_PITCH = 0.95f;
    public const float MAX_WAIT_AFTER_SOUND = 1;
    public const float MIN_WAIT_AFTER_SOUND = 0.5f;

    public required AudioSource audioSource;
    public required AudioClip[] toungueSounds;
    public required AudioClip[] velumSounds;
    public required AudioClip velumLaughSound;

    Routine? velumRoutine;
    Routine? toungeRoutine;
    int velumSoundIndex = -1;
    int toungeSoundIndex = -1;
    int velumCountBeforeLaugh;
    SingleRunningActionManager actionManager = null!;

    public void HandleSpeak(AudioClip clip, bool interupt)
    {
        // A clip that may not interrupt is dropped, not queued.
        if (!interupt && audioSource.IsPlaying)
        {
            return;
        }
        audioSource.Stop();
        // A slightly different pitch each time, from 0.95 to 1.05, keeps repeated clips from
        // sounding the same.
        audioSource.Pitch = Rng.Range(MIN_PITCH, MAX_PITCH);
        audioSource.Play(clip);
    }

    /// <summary>
    /// The routines count as well as the source, so the pause after a velum sound still blocks the
    /// next effect.
    /// </summary>
    public bool IsPlaying() => audioSource.IsPlaying || velumRoutine is { IsDone: false } || toungeRoutine is { IsDone: false };

    public void PlayToungeEffect()
    {
        if (!IsPlaying())
        {
            toungeRoutine = StartRoutine(ToungeRoutine());
        }
    }

    public void PlayVelumEffect()
    {
        if (!IsPlaying())
        {
            velumRoutine = StartRoutine(VelumRoutine());
        }
    }

    public SoundAction PlayAudio(AudioClip clip)
    {
        var action = new SoundAction(clip, audioSource) { pitch = Rng.Range(MIN_PITCH, MAX_PITCH) };
        actionManager.ExecuteAction(action, ActionConflictResolution.Abort);
        return action;
    }

    protected override void OnCreate()
    {
        actionManager = Owner.Add<SingleRunningActionManager>();
        velumCountBeforeLaugh = Rng.Range(1, 4);
    }

    protected override void OnEnable() => SPEAK_SIGNAL.AddListener(HandleSpeak);

    protected override void OnDisable()
    {
        // A stopped routine does not reach the line that clears its field, so both fields are
        // cleared here to keep IsPlaying from depending on them.
        StopAllRoutines();
        (velumRoutine, toungeRoutine) = (null, null);
        SPEAK_SIGNAL.RemoveListener(HandleSpeak);
    }

    IEnumerator ToungeRoutine()
    {
        toungeSoundIndex = RandomUtil.GetRandomExcept(0, toungueSounds.Length, toungeSoundIndex);
        yield return PlayAudio(toungueSounds[toungeSoundIndex]).WaitForCompletion();
        toungeRoutine = null;
    }

    IEnumerator VelumRoutine()
    {
        // Counts down to the laugh: from 3, two calls play ordinary velum sounds and the third
        // laughs.
        velumCountBeforeLaugh--;
        if (velumCountBeforeLaugh <= 0)
        {
            yield return PlayAudio(velumLaughSound).WaitForCompletion();
            // Drawn only after the laugh has finished, and from a higher range than the first
            // count, so later laughs are further apart. If the routine is stopped during the
            // laugh, the count stays at or below 0 and the next call laughs again.
            velumCountBeforeLaugh = Rng.Range(4, 10);
        }
        else
        {
            velumSoundIndex = RandomUtil.GetRandomExcept(0, velumSounds.Length, velumSoundIndex);
            yield return PlayAudio(velumSounds[velumSoundIndex]).WaitForCompletion();
        }
        // The routine stays alive for another 0.5 to 1 second, which spaces out the reactions
        // while the finger rests on the velum.
        yield return Wait.Seconds(Rng.Range(MIN_WAIT_AFTER_SOUND, MAX_WAIT_AFTER_SOUND));
        velumRoutine = null;
    }
}
