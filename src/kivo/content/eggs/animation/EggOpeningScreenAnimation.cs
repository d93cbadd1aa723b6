/*
 * Passes the opening's progress to the stage's animator, and signals back when its clip has taken
 * the dragon away.
 */
using static Orvel.Kivo.DynamicContent.EggOpeningScreenAnimationProperties;

namespace Orvel.Kivo.DynamicContent;

/// <summary>The stage around the egg: its backdrop and the small dragon's way on and off.</summary>
public sealed class EggOpeningScreenAnimation : Component
{
    public required Animator eggOpeningAnimator;
    public required AudioSource soundEffectsAudioSource;

    /// <summary>
    /// Being a bool, it stays set, so an egg opened while the stage is still arriving is noticed
    /// once Watch begins.
    /// </summary>
    public void SetEggOpened() => eggOpeningAnimator.SetBool(IS_EGG_OPENED, true);

    protected override void OnEnable() => EggOpeningSignals.REMOVE_BACKGROUND.AddListener(RemoveBackground);

    protected override void OnDisable() => EggOpeningSignals.REMOVE_BACKGROUND.RemoveListener(RemoveBackground);

    void RemoveBackground() => eggOpeningAnimator.SetTrigger(REMOVE_BACKGROUND_TRIGGER);

    [Hook]
    void PlaySoundEffectAnimHook(AudioClip clip) => soundEffectsAudioSource.PlayOneShot(clip);

    /// <summary>
    /// The Opened clip calls this at 3.6 seconds; the opening screen then restores the scene's
    /// camera.
    /// </summary>
    [Hook]
    static void EggDragonInactiveAnimHook() => EggOpeningSignals.EGG_DRAGON_OUT_OF_VIEW.Dispatch();
}
