/*
 * Turns calls into animator parameters, and hooks in the clips back into sounds and signals. The
 * outgoing methods mostly set a trigger and return at once, so waiting is up to the caller. The
 * hooks run when a clip reaches the marked moment, which keeps footsteps, claps, laughs and slips
 * in time with the movement. Voice and effects are reached through the dragon, while footsteps and
 * claps use a separate audio source.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The shared dragon's gestures, and the sounds that its clips ask for.</summary>
public sealed class DragonAnimation : DragonBaseAnimation, IMouth
{
    const float StepVolume = 0.2f;

    /// <summary>
    /// Static, so a listener hears slips from any instance and stays attached until it is removed.
    /// </summary>
    public static readonly Signal SLIP_START_ANIMATION_SIGNAL = new();
    public static readonly Signal SLIP_LANDING_ANIMATION_SIGNAL = new();

    /// <summary>
    /// Ids are looked up once here and reused; the names must match the parameters in the animator
    /// graph.
    /// </summary>
    public static readonly int SLEEP_TRIGGER_HASH = Animator.Id("SleepTrigger");
    public static readonly int WAKE_UP_TRIGGER_HASH = Animator.Id("WakeUpTrigger");
    public static readonly int NOD_TRIGGER_HASH = Animator.Id("NodTrigger");
    public static readonly int APPLAUD_TRIGGER_HASH = Animator.Id("ApplaudTrigger");
    public static readonly int WAVE_TRIGGER_HASH = Animator.Id("WaveTrigger");
    public static readonly int GREETINGS_TRIGGER_HASH = Animator.Id("GreetingsTrigger");
    public static readonly int SURPRISED_TRIGGER_HASH = Animator.Id("SurprisedTrigger");
    public static readonly int WALK_PROP_HASH = Animator.Id("Walking");
    public static readonly int HANDS_ON_STOMACH_TRIGGER_HASH = Animator.Id("HandsOnStomachTrigger");
    public static readonly int DRUM_STOMACH_TRIGGER_HASH = Animator.Id("DrumStomachTrigger");
    public static readonly int SCRATCH_HEAD_TRIGGER_HASH = Animator.Id("ScratchHeadTrigger");
    public static readonly int SLIP_HASH = Animator.Id("SlipTrigger");
    public static readonly int SLIP_VARIANT_HASH = Animator.Id("SlipVariant");
    public static readonly int RESET_TRIGGER_HASH = Animator.Id("ResetTrigger");
    public static readonly int MOUTH_OPEN_LEVEL_PROP_HASH = Animator.Id("MouthOpenLevel");
    public static readonly int MOUTH_ACTIVE_PROP_HASH = Animator.Id("MouthActive");
    public static readonly int CLOTHED_PROP_HASH = Animator.Id("Clothed");
    public static readonly int LAUGH_TRIGGER = Animator.Id("LaughTrigger");
    public static readonly int OPEN_MOUTH_TRIGGER = Animator.Id("OpenMouthTrigger");
    public static readonly int REFUSE_TRIGGER = Animator.Id("RefuseTrigger");

    /// <summary>For footsteps and claps; the first source is the voice's.</summary>
    AudioSource audioSource => field ??= Owner.GetAll<AudioSource>()[1];

    /// <summary>
    /// Found on first use and then kept: the nearest Dragon among the parents, or else the
    /// application's.
    /// </summary>
    Dragon dragon => field ??= Owner.GetInParents<Dragon>() ?? ApplicationManager.GetDragon();

    DragonSoundEffects effects => dragon.effects;

    public void Sleep()
    {
        dragonAnimator.SetTrigger(SLEEP_TRIGGER_HASH);
        // The flag outlasts the trigger: it also disables blinking and tells Dragon.WakeUp that
        // there is something to wake from.
        dragonAnimator.SetBool(SLEEP_PROP_HASH, true);
    }

    public void Wakeup()
    {
        dragonAnimator.SetBool(SLEEP_PROP_HASH, false);
        dragonAnimator.SetTrigger(WAKE_UP_TRIGGER_HASH);
    }

    public void Walk(bool walk) => dragonAnimator.SetBool(WALK_PROP_HASH, walk);

    public void Nod() => dragonAnimator.SetTrigger(NOD_TRIGGER_HASH);

    public void Applaud() => dragonAnimator.SetTrigger(APPLAUD_TRIGGER_HASH);

    public void Wave() => dragonAnimator.SetTrigger(WAVE_TRIGGER_HASH);

    public void Greet() => dragonAnimator.SetTrigger(GREETINGS_TRIGGER_HASH);

    public void Surprised() => dragonAnimator.SetTrigger(SURPRISED_TRIGGER_HASH);

    public void HandsOnStomach() => dragonAnimator.SetTrigger(HANDS_ON_STOMACH_TRIGGER_HASH);

    public void DrumStomach() => dragonAnimator.SetTrigger(DRUM_STOMACH_TRIGGER_HASH);

    public void ScratchHead() => dragonAnimator.SetTrigger(SCRATCH_HEAD_TRIGGER_HASH);

    public void Laugh() => dragonAnimator.SetTrigger(LAUGH_TRIGGER);

    public void OpenMouth() => dragonAnimator.SetTrigger(OPEN_MOUTH_TRIGGER);

    public void Refuse() => dragonAnimator.SetTrigger(REFUSE_TRIGGER);

    public void Slip(int slipVariant)
    {
        // Set before the trigger, so that the slip starts with the right variant and not the
        // previous one. The hooks below treat 0 as the short slip and any other number as the long
        // one.
        dragonAnimator.SetInt(SLIP_VARIANT_HASH, slipVariant);
        dragonAnimator.SetTrigger(SLIP_HASH);
    }

    public void SetMouthActive(bool active) => dragonAnimator.SetBool(MOUTH_ACTIVE_PROP_HASH, active);

    public void SetMouthLevel(float level) => dragonAnimator.SetFloat(MOUTH_OPEN_LEVEL_PROP_HASH, level);

    public void SetClothed(bool isDressed) => dragonAnimator.SetFloat(CLOTHED_PROP_HASH, isDressed ? 1 : 0);

    /// <summary>
    /// Comparing exactly with 1 works because SetClothed writes only 0 or 1.
    /// </summary>
    public bool IsClothed() => dragonAnimator.GetFloat(CLOTHED_PROP_HASH) == 1;

    public override void Reset()
    {
        base.Reset();
        // A sleep trigger not yet used up would otherwise send the dragon back to sleep after the
        // reset.
        dragonAnimator.ResetTrigger(SLEEP_TRIGGER_HASH);
        Walk(false);
        // Comes last, once the sleeping and walking flags are down, so that neither pulls the
        // animator back into its old state.
        dragonAnimator.SetTrigger(RESET_TRIGGER_HASH);
    }

    [Hook]
    public void HandleStepRight() => effects.Step(right: true, audioSource, StepVolume);

    [Hook]
    public void HandleStepLeft() => effects.Step(right: false, audioSource, StepVolume);

    [Hook]
    public void HandleClapHands(float strength) => effects.ClapHands(strength, audioSource);

    /// <summary>
    /// The sound comes from the clip, so Laugh itself only sets the trigger.
    /// </summary>
    [Hook]
    public void LaughAnimHook() => dragon.voice.PlayLaughAudio(interupt: true);

    [Hook]
    public void SlipAnimHook(int slipVariant)
    {
        // Variant 0 gives slipSound at volume 0.2 and pitch 1.6; any other gives slipAndSpinSound
        // at 0.5 and 1.2.
        var (clip, volume, pitch) = slipVariant == 0 ? (effects.slipSound, 0.2f, 1.6f) : (effects.slipAndSpinSound, 0.5f, 1.2f);
        effects.PlayAudio(clip, interupt: true, volume, pitch);
        SLIP_START_ANIMATION_SIGNAL.Dispatch();
    }

    [Hook]
    public void SlipVoiceAnimHook(int slipVariant) =>
        dragon.voice.PlayAudio(slipVariant == 0 ? dragon.voice.slipShort : dragon.voice.slipLong, volume: 0.5f);

    [Hook]
    public void SlipLandingAnimHook(int slipVariant)
    {
        // Variant 0 lands at half volume and a raised pitch; any other plays the same sound at 1
        // and 1.
        var (volume, pitch) = slipVariant == 0 ? (0.5f, 1.2f) : (1, 1);
        effects.PlayAudio(effects.slipLandSound, interupt: true, volume, pitch);
        SLIP_LANDING_ANIMATION_SIGNAL.Dispatch();
    }

    /// <summary>
    /// The strength is set in the clip, so each beat can sound different.
    /// </summary>
    [Hook]
    public void StomachDrumSoundAnimHook(float strength) => effects.PetBelly(strength);
}
