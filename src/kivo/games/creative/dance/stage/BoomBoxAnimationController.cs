/*
 * Turns calls about the boombox into animator parameters, and turns hooks in its animation into
 * sounds. The controller keeps playing and button state in two separate bools, so a press does not
 * interrupt the beat state. BoomboxAnimationSoundEffects has no link to the controller: its hooks
 * play a configured sound when they are called.
 */
using Orvel.Kivo.Modules.Dance.Config;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>The boombox's animator: bouncing to the song, its button down and up, and a hop at each new song.</summary>
public sealed class BoomBoxAnimationController : Component
{
    public const string IS_PLAYING_NAME = "IsPlaying";
    public const string IS_BUTTON_PRESSED_NAME = "IsButtonPressed";
    public const string SWITCH_MUSIC_TRIGGER_NAME = "SwitchMusicTrigger";

    public static readonly ParameterId IS_PLAYING = IS_PLAYING_NAME;
    public static readonly ParameterId IS_BUTTON_PRESSED = IS_BUTTON_PRESSED_NAME;
    public static readonly ParameterId SWITCH_MUSIC_TRIGGER = SWITCH_MUSIC_TRIGGER_NAME;

    public required Animator animator;
    public required DanceGameConfig danceGameConfig;

    public void StartBeatMovement() => animator.SetBool(IS_PLAYING, true);

    public void ReturnToIdle() => animator.SetBool(IS_PLAYING, false);

    public void PressButton() => animator.SetBool(IS_BUTTON_PRESSED, true);

    public void ReleaseButton() => animator.SetBool(IS_BUTTON_PRESSED, false);

    /// <summary>
    /// Sets the playing state along with the trigger, so a switch also works from idle. The speed
    /// set here outlasts ReturnToIdle and StartBeatMovement, which change only the bool.
    /// </summary>
    public void SwitchMusic(SongConfig song)
    {
        animator.SetTrigger(SWITCH_MUSIC_TRIGGER);
        animator.SetBool(IS_PLAYING, true);
        animator.Speed = danceGameConfig.GetAdjustedAnimationSpeed(song);
    }
}

/// <summary>The boombox's clicks and its landing, from its clips' events.</summary>
public sealed class BoomboxAnimationSoundEffects : Component
{
    public required AudioSource audioSource;
    public required Config.Boombox.BoomboxSoundEffectsConfig config;

    [Hook]
    public void ButtonPressAnimHook() => audioSource.PlayOneShot(config.buttonPress);

    [Hook]
    public void ButtonReleaseAnimHook() => audioSource.PlayOneShot(config.buttonRelease);

    [Hook]
    public void LandAnimHook() => audioSource.PlayOneShot(config.boomBoxLanding);
}
