/*
 * Connects the stage's music signals and the speaker's touches to one animator. When the music
 * starts, StageSpeaker hands the song to its controller, which sets the playing state and a speed
 * fitted to that song; when the dance ends, the signal calls the controller's ReturnToIdle
 * directly. Touches change only the button's bool, so the speaker can be pressed with or without
 * music.
 */
using Orvel.Kivo.Modules.Dance.Config;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>The big speaker beside the stage, which bounces to the beat while the show plays.</summary>
public sealed class StageSpeaker : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public required StageSpeakerAnimationController animationController;

    readonly Logger logger = LogManager.GetLogger(typeof(StageSpeaker));

    public void HandleTouchBegin(TapInfo info) => animationController.PressButton();

    public void HandleTouchEnd(TapInfo info)
    {
        logger.Debug("Stage speaker tap");
        animationController.ReleaseButton();
    }

    /// <summary>
    /// Leaving and cancelling must release the button too, or it would stay down after a touch that
    /// never ends on the speaker.
    /// </summary>
    public void HandleTouchExit(TapInfo info) => animationController.ReleaseButton();

    public void HandleTouchCancel(TapInfo info) => animationController.ReleaseButton();

    protected override void Listen(bool on)
    {
        DanceSignals.STAGE_MUSIC_STARTED.Listen(HandleMusicStarted, on);
        DanceSignals.STAGE_DANCE_ENDED.Listen(animationController.ReturnToIdle, on);
    }

    void HandleMusicStarted(SongConfig song)
    {
        logger.Debug("Stage speaker start playing music");
        animationController.StartPlaying(song);
    }
}

/// <summary>The stage speaker's animator.</summary>
public sealed class StageSpeakerAnimationController : Component
{
    public const string IS_PLAYING_NAME = "IsPlaying";
    public const string IS_BUTTON_PRESSED_NAME = "IsButtonPressed";

    /// <summary>
    /// Built from the name constant, so the text and the id cannot drift apart.
    /// </summary>
    public static readonly ParameterId IS_PLAYING = IS_PLAYING_NAME;
    public static readonly ParameterId IS_BUTTON_PRESSED = IS_BUTTON_PRESSED_NAME;

    public required Animator animator;
    public required DanceGameConfig danceGameConfig;

    /// <summary>
    /// The speed is worked out afresh for each song, since ReturnToIdle leaves the last one on the
    /// animator.
    /// </summary>
    public void StartPlaying(SongConfig song)
    {
        animator.SetBool(IS_PLAYING, true);
        animator.Speed = danceGameConfig.GetAdjustedAnimationSpeed(song);
    }

    public void ReturnToIdle() => animator.SetBool(IS_PLAYING, false);

    public void PressButton() => animator.SetBool(IS_BUTTON_PRESSED, true);

    public void ReleaseButton() => animator.SetBool(IS_BUTTON_PRESSED, false);
}
