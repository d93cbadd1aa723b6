/*
 * Turns events from the clips into sounds or bath signals through the methods marked Hook. Effects
 * and voice have separate audio sources, so the pitch changes made for claps and stirring do not
 * reach the voice. Blinking runs while the component is enabled, and the graph's intro flag is
 * true from the end of the theme's intro to the end of the outro.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>Answers the bath dragon's clips: claps, splashes, stirring the water, its voice, and blinking between them.</summary>
public sealed class BathDragonAnimationInternal : DragonBaseAnimation
{
    public static readonly int IS_THEME_INTRO_DONE_HASH = Animator.Id("Is Theme Intro Done");

    public required AudioSource effectsAudioSource;
    public required AudioSource voiceAudioSource;
    public required AudioClip clapClip;
    public AudioClip[] waterStirClips = [];

    BlinkLoop blinkLoop = null!;
    /// <summary>
    /// Starts at -1, which matches no clip, so the first pick has nothing to leave out.
    /// </summary>
    int currentStirSoundIndex = -1;

    [Hook]
    public void HandleClapHands(float strength)
    {
        // Strong claps sound lower and louder. A strength of 0.8 plays at volume 0.4 with a pitch
        // from 0.8 to 1.1; 0.6 itself still takes the higher range, at volume 0.3.
        effectsAudioSource.Pitch = strength > 0.6f ? Rng.Range(0.8f, 1.1f) : Rng.Range(1.2f, 1.5f);
        effectsAudioSource.PlayOneShot(clapClip, strength * 0.5f);
    }

    [Hook]
    public void PlaySoundEffectAnimHook(AudioClip clip)
    {
        // Claps and stirs leave their random pitch on this shared source, so it is set back before
        // a plain effect.
        effectsAudioSource.Pitch = 1;
        effectsAudioSource.PlayOneShot(clip);
    }

    [Hook]
    public void PlayWaterStirEffect()
    {
        if (waterStirClips.Length == 0)
        {
            return;
        }
        // The last index is passed as the one to leave out, so that stirring does not repeat a
        // clip straight away.
        currentStirSoundIndex = RandomUtil.GetRandomExcept(0, waterStirClips.Length, currentStirSoundIndex);
        effectsAudioSource.Pitch = Rng.Range(0.85f, 1.15f);
        effectsAudioSource.PlayOneShot(waterStirClips[currentStirSoundIndex]);
    }

    [Hook]
    public void PlayVoiceAnimHook(AudioClip clip) => voiceAudioSource.PlayOneShot(clip);

    [Hook]
    public void DragonInWaterAnimHook() => BathSignals.DRAGON_IN_WATER.Dispatch();

    [Hook]
    public void DragonWaterSplashAnimHook() => BathSignals.DRAGON_WATER_SPLASH.Dispatch();

    /// <summary>
    /// Built here because OnEnable and OnDisable use the loop without a null check.
    /// </summary>
    protected override void OnCreate() => blinkLoop = new BlinkLoop(dragonAnimator, this, this, 4, 8);

    protected override void OnEnable() => blinkLoop.StartBlink();

    protected override void OnDisable() => blinkLoop.StopBlink();

    protected override void Listen(bool on)
    {
        BathSignals.THEME_INTRO_DONE.Listen(HandleThemeIntroDone, on);
        BathSignals.OUTRO_DONE.Listen(HandleOutroDone, on);
    }

    void HandleThemeIntroDone() => dragonAnimator.SetBool(IS_THEME_INTRO_DONE_HASH, true);

    void HandleOutroDone() => dragonAnimator.SetBool(IS_THEME_INTRO_DONE_HASH, false);
}
