/*
 * Serves the dragon's animation clips: hooks play effects, spoken words and claps, and a loop
 * drives the eyelids. Effects and claps share one audio source, while words have their own, so a
 * clap's pitch and volume do not touch the voice. The blink loop calls back through Blink and
 * IsBlinkDisabled, and runs while the component is enabled.
 */
using static Orvel.Kivo.Modules.HideAndSeek2.HideAndSeek2DragonAnimationProperties;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The found dragon's blinking, its claps and the sounds and words its clips call for.</summary>
public sealed class HideAndSeek2DragonAnimationInternal : Component, Blinking
{
    public const string BLINK_PROPERTY = "Eye Lid Position";
    const float Loudness = 0.15f;

    public required AudioSource effectsAudioSource;
    public required AudioSource dragonVoiceAudioSource;
    public required AudioClip clapClip;

    Animator dragonAnimator = null!;
    BlinkLoop blinkLoop = null!;

    public void Blink(bool closed) => dragonAnimator.SetFloat(BLINK_PROPERTY, closed ? 1 : 0);

    public bool IsBlinkDisabled() => !dragonAnimator.GetBool(IS_BLINKING_ENABLED);

    [Hook]
    public void PlaySoundEffectAnimHook(AudioClip clip) => effectsAudioSource.PlayOneShot(clip);

    [Hook]
    public void DragonSayAnimHook(AudioClip clip) => dragonVoiceAudioSource.PlayOneShot(clip);

    [Hook]
    public void HandleClapHands(float strength)
    {
        // A strong clap sounds lower.
        effectsAudioSource.Pitch = strength > 0.6f ? Rng.Range(0.8f, 1.1f) : Rng.Range(1.2f, 1.5f);
        // Volume scales with strength: 0.6 gives 0.09 and 1 gives 0.15. The pitch test above is
        // strict, so 0.6 itself still takes the higher range.
        effectsAudioSource.Volume = strength * Loudness;
        effectsAudioSource.PlayOneShot(clapClip);
    }

    protected override void OnCreate()
    {
        dragonAnimator = Owner.Require<Animator>();
        // Built at creation, because OnEnable starts the loop and needs it to exist.
        blinkLoop = new BlinkLoop(dragonAnimator, this, this, 2, 5);
    }

    protected override void OnEnable() => blinkLoop.StartBlink();

    protected override void OnDisable() => blinkLoop.StopBlink();
}
