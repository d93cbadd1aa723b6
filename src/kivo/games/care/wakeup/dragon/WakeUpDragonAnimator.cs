/*
 * Turns taps, noises and the finale into animator parameters, and plays sounds when the resulting
 * clips call the hooks. WakeUpDragon calls ReactToTapped, ReactToNoise, WakeUp and JumpToBed;
 * these write the selection values first and fire the trigger after, so that the transition sees
 * the new choice. Snores, grunts and speech share dragonVoiceSource, so whoever plays on it sets
 * pitch and volume anew. The SLEEPING flag also decides whether blinking is held back, and the
 * last hook reports the end of the game.
 */
namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Drives the sleeping dragon's animator and its many sounds, most of them asked for by its clips.</summary>
public sealed class WakeUpDragonAnimator : Component, Blinking
{
    public const string BACK_TO_BED_TRIGGER = "BackToBedTrigger";
    public const string WAKE_UP_TRIGGER = "WakeUpTrigger";
    public const string SLEEPING_REACTION_TRIGGER = "SleepingReactionTrigger";
    public const string TAP_HEAD_TRIGGER = "TapHeadTrigger";
    public const string TAP_BODY_TRIGGER = "TapBodyTrigger";
    public const string TAP_FEET_TRIGGER = "TapFeetTrigger";
    public const string NOISE_REACTION_TRIGGER = "NoiseReactionTrigger";
    public const string SELECTED_TAP_REACTION = "SelectedTapReaction";
    public const string SELECTED_SLEEPING_REACTION = "SelectedSleepingReaction";
    public const string SELECTED_ENDING = "SelectedWakeUpEnd";
    public const string SELECTED_DRAGON_FINAL_REACTION = "FinalReaction";
    public const string FOUL_SMELL = "FoulSmell";
    public const string SLEEPING = "Sleeping";
    public const string EYE_LID = "EyeLid";

    public const int DEFAULT_ENDING = 0;
    public const int ANIMAL_ENDING = 1;

    /// <summary>
    /// How long snores stay away after a tap or a noise, so that they do not cover the reaction.
    /// </summary>
    const float NoSnoreSeconds = 1.3f;

    public required AudioSource dragonVoiceSource;
    public required AudioSource speakerVoiceSource;
    public required AudioSource environmentSoundEffectSource;
    public required AudioSource tummySoundEffectSource;
    public required AudioSource noseSoundEffectSource;
    public required AudioSource dragonSoundEffectsSource;
    public required AudioClip[] dragonGruntSounds;
    public required AudioClip speakerDragonAwakeAudioclip;
    public required AudioClip dragonKivoboAudioClip;

    /// <summary>
    /// Endings for a strong finale, next to the fixed 0 and 1 below them. OnCreate shuffles the
    /// list and WakeUp walks it in a circle, so all three are seen before one returns.
    /// </summary>
    readonly List<int> strongReactionIndexes = [2, 3, 4];
    Animator animator = null!;
    int tapReactionSelection;
    int sleepingReactionSelection;
    bool saidNo;
    bool gruntedOnce;
    int currentGruntSoundIndex = -1;
    /// <summary>
    /// Starts at -1 so that the first step in WakeUp lands on 0.
    /// </summary>
    int currentStrongReactionIndex = -1;
    int currentFinalReactionIndex = -1;
    /// <summary>
    /// Negative infinity lets the dragon snore from the start, before any reaction has set a time.
    /// </summary>
    float noSnoreUntilTime = float.NegativeInfinity;

    public void ReactToTapped(DragonBodyPart part)
    {
        UpdateTapReactionSelectionValue();
        NoSnore();
        switch (part)
        {
            case DragonBodyPart.Head:
                // The nose is silenced for a head tap, the tummy for a body or leg tap, so that
                // the old sound does not run on under the reaction.
                noseSoundEffectSource.Stop();
                animator.SetTrigger(TAP_HEAD_TRIGGER);
                break;
            case DragonBodyPart.Body:
                tummySoundEffectSource.Stop();
                animator.SetTrigger(TAP_BODY_TRIGGER);
                break;
            case DragonBodyPart.Leg:
                tummySoundEffectSource.Stop();
                animator.SetTrigger(TAP_FEET_TRIGGER);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(part), part, null);
        }
    }

    public void ReactToNoise(WakeUpSoundCategory category)
    {
        // Set either way, so that a foul smell from an earlier noise does not linger. The noise
        // and sleeping reaction triggers are then both fired, and the next snores are held off.
        animator.SetBool(FOUL_SMELL, category == WakeUpSoundCategory.FoulSmell);
        animator.SetTrigger(NOISE_REACTION_TRIGGER);
        UpdateTapReactionSelectionValue();
        SelectSleepingReaction();
    }

    public void SelectSleepingReaction()
    {
        NoSnore();
        sleepingReactionSelection = RandomUtil.GetRandomExcept(0, 3, sleepingReactionSelection);
        animator.SetInt(SELECTED_SLEEPING_REACTION, sleepingReactionSelection);
        animator.SetTrigger(SLEEPING_REACTION_TRIGGER);
    }

    public void UpdateTapReactionSelectionValue()
    {
        tapReactionSelection = RandomUtil.GetRandomExcept(0, 8, tapReactionSelection);
        animator.SetInt(SELECTED_TAP_REACTION, tapReactionSelection);
    }

    public void WakeUp(WakeUpSoundCategory category, WakeUpSoundIntensity intensity)
    {
        int ending;
        if (intensity == WakeUpSoundIntensity.Strong)
        {
            // From -1 the index runs 0, 1, 2 and back to 0. A strong finale ignores the category;
            // otherwise an animal sound gives ending 1 and the rest ending 0.
            currentStrongReactionIndex = (currentStrongReactionIndex + 1) % strongReactionIndexes.Count;
            ending = strongReactionIndexes[currentStrongReactionIndex];
        }
        else
        {
            ending = category == WakeUpSoundCategory.Animal ? ANIMAL_ENDING : DEFAULT_ENDING;
        }
        animator.SetInt(SELECTED_ENDING, ending);
        currentFinalReactionIndex = RandomUtil.GetRandomExcept(0, 2, currentFinalReactionIndex);
        animator.SetInt(SELECTED_DRAGON_FINAL_REACTION, currentFinalReactionIndex);
        animator.SetBool(SLEEPING, false);
        animator.SetTrigger(WAKE_UP_TRIGGER);
    }

    public void JumpToBed()
    {
        saidNo = false;
        animator.SetBool(SLEEPING, true);
        animator.SetTrigger(BACK_TO_BED_TRIGGER);
        // Drops taps and noises still waiting in the animator, which could otherwise play once the
        // dragon is back in bed. The trigger just set is not among those cleared.
        ResetTriggers();
    }

    public void NoSnore() => noSnoreUntilTime = Clock.RealTime + NoSnoreSeconds;

    /// <summary>
    /// A snore needs the quiet time to be over and both the voice and the environment source to be
    /// silent; a snore asked for too early is dropped, not postponed.
    /// </summary>
    public bool CheckIfSnoreAllowed() =>
        Clock.RealTime > noSnoreUntilTime && !dragonVoiceSource.IsPlaying && !environmentSoundEffectSource.IsPlaying;

    public void Blink(bool closed) => animator.SetFloat(EYE_LID, closed ? 1 : 0);

    /// <summary>
    /// Asleep means no blinking, so that the blink loop leaves the closed eyes alone.
    /// </summary>
    public bool IsBlinkDisabled() => animator.GetBool(SLEEPING);

    [Hook]
    public void PlayDragonSnoreAnimHook(AudioClip clip)
    {
        if (CheckIfSnoreAllowed())
        {
            dragonVoiceSource.Pitch = 1;
            dragonVoiceSource.Volume = 0.4f;
            dragonVoiceSource.Play(clip);
        }
    }

    [Hook]
    public void PlayRandomDragonGruntAnimHook(float volume)
    {
        // Stopped before the draw, so a grunt that is skipped still cuts off a snore or speech.
        dragonVoiceSource.Stop();
        // The first grunt is certain; after it about one in four is left out. Nothing clears
        // gruntedOnce, so this holds across rounds.
        if (gruntedOnce && Rng.Range(0, 4) == 0)
        {
            return;
        }
        gruntedOnce = true;
        dragonVoiceSource.Volume = volume * 0.5f;
        dragonVoiceSource.Pitch = Rng.Range(0.95f, 1.05f);
        currentGruntSoundIndex = RandomUtil.GetRandomExcept(0, dragonGruntSounds.Length, currentGruntSoundIndex);
        dragonVoiceSource.Play(dragonGruntSounds[currentGruntSoundIndex]);
    }

    [Hook]
    public void PlayDragonVoiceNoAnimHook(AudioClip clip)
    {
        dragonVoiceSource.Stop();
        // The first no of a round is certain and later ones come about half the time. JumpToBed
        // clears saidNo, which makes the next one certain again.
        if (saidNo && Rng.Range(0, 2) == 1)
        {
            return;
        }
        saidNo = true;
        PlayVoice(clip);
    }

    [Hook]
    public void DragonSpeakAnimHook(AudioClip clip)
    {
        dragonVoiceSource.Stop();
        PlayVoice(clip);
    }

    [Hook]
    public void PlayTummySoundEffectAnimHook(AudioClip clip) => PlayExclusiveClip(tummySoundEffectSource, clip);

    [Hook]
    public void PlayNoseSoundEffectAnimHook(AudioClip clip) => PlayExclusiveClip(noseSoundEffectSource, clip);

    [Hook]
    public void PlayEnviromentSoundEffectAnimHook(AudioClip clip) => environmentSoundEffectSource.PlayOneShot(clip);

    [Hook]
    public void PlayDragonSoundEffectAnimHook(AudioClip clip) => dragonSoundEffectsSource.PlayOneShot(clip);

    [Hook]
    public void OnSpeaker(AudioClip clip) => speakerVoiceSource.PlayOneShot(clip);

    [Hook]
    public void SpeakerGreetDragonAnimHook() => speakerVoiceSource.Play(speakerDragonAwakeAudioclip);

    [Hook]
    public void DragonSayKivoboAnimHook() => PlayVoice(dragonKivoboAudioClip);

    [Hook]
    public void DragonLandingAnimHook() => PerlinShake.START_SHAKE.Dispatch();

    /// <summary>
    /// The clip's last event ends the game, so an ending clip without this hook would not dispatch
    /// GAME_ENDED from here.
    /// </summary>
    [Hook]
    public void EndAnimationDoneAnimHook() => WakeUpSignals.GAME_ENDED.Dispatch();

    protected override void OnCreate()
    {
        animator = Owner.Require<Animator>();
        RandomUtil.RandomizeList(strongReactionIndexes);
    }

    void PlayVoice(AudioClip clip)
    {
        // Undoes the quieter volume and shifted pitch that snores and grunts leave on the shared
        // source.
        dragonVoiceSource.Pitch = 1;
        dragonVoiceSource.Volume = 1;
        dragonVoiceSource.Play(clip);
    }

    static void PlayExclusiveClip(AudioSource source, AudioClip clip)
    {
        // One clip at a time per source, with up to 5 percent of pitch either way so that repeats
        // sound less alike.
        source.Stop();
        source.Clip = clip;
        source.Pitch = Rng.Range(0.95f, 1.05f);
        source.Play();
    }

    void ResetTriggers()
    {
        animator.ResetTrigger(TAP_HEAD_TRIGGER);
        animator.ResetTrigger(TAP_BODY_TRIGGER);
        animator.ResetTrigger(TAP_FEET_TRIGGER);
        animator.ResetTrigger(NOISE_REACTION_TRIGGER);
        animator.ResetTrigger(SLEEPING_REACTION_TRIGGER);
    }
}
