/*
 * Turns a press and its release into animator parameters, and turns the animator's events back
 * into sounds. TriggerHold notes the time and whether the game is active; TriggerRelease reads
 * both to set the speed and force of the spring. The Handle methods are called by name from the
 * clips in ThemedLooks, and some of them take their pitch from the speed last set. One audio
 * source carries every sound, so each new clip stops the one before.
 */
namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>A hideout's hold and spring: the shorter the press of a miss, the faster and springier the release.</summary>
public sealed class HideoutDefaultAnimationHelper : Component
{
    public const string HIDDEN_PROP_HASH = "Hidden";
    public const string GAME_ACTIVE_PROP_HASH = "GameActive";
    public const string SUCCESS_PROP_HASH = "Success";
    public const string HOLDING_PROP_HASH = "Holding";
    public const string HOLD_TRIGGER_HASH = "HoldTrigger";
    public const string RELEASE_TRIGGER_HASH = "ReleaseTrigger";
    public const string FORCE_PROP_HASH = "Force";

    public AudioClip? holdSound;
    public AudioClip? holdingSound;
    public AudioClip? releaseSound;
    public AudioClip? showSound;
    public AudioClip? landSound;
    public float landSoundPitchAdjust;
    public float animationSpeed = 1;
    public bool loopingHoldSound;
    public bool activateWhenEnabled;

    Animator hideoutAnimator = null!;
    AudioSource audioSource = null!;
    double holdStartTime;

    /// <summary>Before the animator is ready, a request of either kind ends as shown.</summary>
    public bool active
    {
        set
        {
            // The pattern also fails on null, so a request made before OnCreate is kept for
            // OnEnable.
            if (hideoutAnimator is { IsInitialized: true })
            {
                hideoutAnimator.SetBool(HIDDEN_PROP_HASH, !value);
            }
            else
            {
                activateWhenEnabled = true;
            }
        }
    }

    public void TriggerHold(bool gameActive)
    {
        hideoutAnimator.SetBool(GAME_ACTIVE_PROP_HASH, gameActive);
        hideoutAnimator.SetBool(HOLDING_PROP_HASH, true);
        // The last release may have left the animator at up to double speed, and the press must
        // run at normal speed.
        hideoutAnimator.Speed = 1;
        hideoutAnimator.SetTrigger(HOLD_TRIGGER_HASH);
        holdStartTime = Clock.RealTime;
        PlaySound(holdSound, 0.5f, 0.7f, false, false);
    }

    public void TriggerRelease(bool success)
    {
        hideoutAnimator.SetBool(HOLDING_PROP_HASH, false);
        hideoutAnimator.SetBool(SUCCESS_PROP_HASH, success);
        StopSound();
        // GameActive is read back as it was at the press, so a game that starts during a hold
        // still gets the plain release.
        if (!hideoutAnimator.GetBool(GAME_ACTIVE_PROP_HASH) || success)
        {
            animationSpeed = 1.5f;
        }
        else
        {
            var held = MathF.Max(MathF.Min((float)(Clock.RealTime - holdStartTime), 1), 0.001f);
            // A hold of 0.05 s or less gives the top speed of 2, 0.1 s gives 1.5, and a full
            // second or more gives 1.05; the floor of 0.001 keeps the division away from zero.
            animationSpeed = MathF.Min(1 + 0.05f / held, 2);
            hideoutAnimator.SetFloat(FORCE_PROP_HASH, held);
        }
        hideoutAnimator.Speed = animationSpeed;
        hideoutAnimator.SetTrigger(RELEASE_TRIGGER_HASH);
    }

    public void PlaySound(AudioClip? clip, float volume, float pitch, bool stop, bool loop)
    {
        // A missing clip returns before StopSound, so whatever is playing goes on.
        if (clip is null)
        {
            return;
        }
        if (!loop || loopingHoldSound)
        {
            StopSound();
            audioSource.Pitch = pitch;
            audioSource.Loop = false;
            audioSource.PlayOneShot(clip, volume);
            return;
        }
        StopSound();
        // Set after StopSound, which clears it.
        loopingHoldSound = true;
        audioSource.Pitch = pitch;
        audioSource.Clip = clip;
        audioSource.Loop = true;
        audioSource.Play();
    }

    public void StopSound()
    {
        audioSource.Stop();
        audioSource.Clip = null;
        loopingHoldSound = false;
    }

    [Hook]
    public void HandleLoopHoldingSound()
    {
        if (!loopingHoldSound)
        {
            PlaySound(holdingSound, audioSource.Volume, 1, false, true);
        }
    }

    [Hook]
    public void HandlePopSound() => PlaySound(releaseSound, 1, animationSpeed, false, false);

    [Hook]
    public void HandleShowSound(float volume) => PlaySound(showSound, volume, Rng.Range(0.8f, 1.2f), false, false);

    [Hook]
    public void HandleQuickShowSound(float volume) => PlaySound(showSound, volume, Rng.Range(1.8f, 2.2f), false, false);

    /// <summary>
    /// At speed 2 the landing plays at half volume and twice the pitch, before the adjustment; near
    /// speed 1 it is almost full and unchanged.
    /// </summary>
    [Hook]
    public void HandleSpeedRelativeLandSound() => PlaySound(landSound, 1 / animationSpeed, MathF.Max(animationSpeed, 1) + landSoundPitchAdjust, false, false);

    [Hook]
    public void HandleLandSound(float volume) => PlaySound(landSound, volume, Rng.Range(0.8f, 1.2f) + landSoundPitchAdjust, false, false);

    [Hook]
    public void HandleQuickLandSound(float volume) => PlaySound(landSound, volume, Rng.Range(1.8f, 2.2f), false, false);

    protected override void OnCreate()
    {
        hideoutAnimator = Owner.Require<Animator>();
        audioSource = Owner.Require<AudioSource>();
    }

    protected override void OnEnable()
    {
        if (activateWhenEnabled)
        {
            hideoutAnimator.SetBool(HIDDEN_PROP_HASH, false);
            activateWhenEnabled = false;
        }
    }
}
