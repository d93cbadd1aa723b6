/*
 * Carries out what the gift's animation clips call for: sounds, particles, confetti and the
 * signals that tell the rest of the egg opening how far the show has come. SetEggTheme prepares
 * the particles and the end type beforehand. The show begins when EggContentAnimation sets the
 * show flag, and the clip's own hook clears it again.
 */
using static Orvel.Kivo.DynamicContent.EggContentAnimationProperties;

namespace Orvel.Kivo.DynamicContent;

/// <summary>Answers the gift's clips: its sounds, the dragon's words, and the end of the show.</summary>
public sealed class EggContentAnimationInternal : Component
{
    public required ParticleEmitter contentBackgroundParticleSystem;
    public required AudioSource soundEffectsAudioSource;
    public required AudioSource dragonVoiceAudioSource;

    /// <summary>The paper that rains round the gift.</summary>
    public required ConfettiEffect celebration;

    /// <summary>
    /// Set in OnCreate, which must run before SetEggTheme, since that method writes to the
    /// animator.
    /// </summary>
    Animator eggContentAnimator = null!;
    int selectedEnd;

    public void SetEggTheme(EggThemeAsset? theme)
    {
        // A null theme, or one without particles, keeps the current emitter, but the end type
        // below is set all the same.
        if (theme?.finishedParticlesPrefab is { } particles)
        {
            contentBackgroundParticleSystem = ParticleOverride.Replace(contentBackgroundParticleSystem, particles);
        }
        selectedEnd = 1;
        eggContentAnimator.SetInt(SELECTED_END_TYPE, selectedEnd);
    }

    public int GetEndAnimationIndex() => 1;

    protected override void OnCreate() => eggContentAnimator = Owner.Require<Animator>();

    /// <summary>
    /// Clears the flag that ShowContent set, so the clip itself decides when the show is over.
    /// </summary>
    [Hook]
    void EndShowContentAnimHook() => eggContentAnimator.SetBool(SHOW_CONTENT, false);

    [Hook]
    static void AnimationDoneAnimHook() => EggOpeningSignals.EGG_CONTENT_ANIMATION_DONE.Dispatch();

    [Hook]
    static void FadeOutBackgroundAnimHook() => EggOpeningSignals.REMOVE_BACKGROUND.Dispatch();

    [Hook]
    void PlaySoundAnimHook(AudioClip clip)
    {
        (soundEffectsAudioSource.Pitch, soundEffectsAudioSource.Volume) = (1, 1);
        // Pitch and volume are put back to 1 first, so the clip does not depend on what the source
        // was last set to.
        soundEffectsAudioSource.PlayOneShot(clip);
    }

    [Hook]
    void PlayDragonSay(AudioClip clip) => dragonVoiceAudioSource.PlayOneShot(clip);

    [Hook]
    void PlayBackgroundParticlesAnimHook() => contentBackgroundParticleSystem.Play();

    [Hook]
    void CelebrateAnimHook() => celebration.Trigger();
}
