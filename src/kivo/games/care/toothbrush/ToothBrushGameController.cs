/*
 * Steers a round of brushing from the game intro to the restart button. StartGame resets the teeth
 * and plays the intro, whose hooks turn on the speaker and signal that the child may brush. When
 * the face controller reports that all teeth are clean, the brush sound stops and a second signal
 * starts the end sequence. The last hook offers the restart, and RestartGame runs the same path
 * again. The stage reached is kept in ToothBrushGlobalState.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Runs a play-through: the game intro opens the mouth, brushing goes on until every tooth is clean, then the end sequence.</summary>
public sealed class ToothBrushGameController : Component
{
    public required DragonFaceController dragonFaceController;
    public required ToothBrushNavigationController navigationController;
    public required ToothBrushTouchManager touchManager;
    public required SequencePlayer gameIntroSequence;
    public required SequencePlayer endSequence;
    public required GameSpeaker gameSpeaker;
    public required Camera gameCamera;
    public required SceneObject splashScreen;

    public void EnableGameCamera()
    {
        gameCamera.Enabled = true;
        splashScreen.SetActive(true);
    }

    public void DisableGameCamera()
    {
        gameCamera.Enabled = false;
        splashScreen.SetActive(false);
    }

    public void StartGame()
    {
        // Teeth are reset before the intro, or a replay would begin with the clean teeth of the
        // last round.
        dragonFaceController.ResetCompletion();
        ToothBrushGlobalState.Instance.gameState = ToothBrushGameState.Started;
        StartIntroSequence();
    }

    public void RestartGame()
    {
        // Set before StartGame, so whatever runs during the start already sees that this is a
        // replay.
        ToothBrushGlobalState.Instance.firstRound = false;
        StartGame();
    }

    public void EnableSwipeAndTouch(bool enabled) => touchManager.EnableSwipe(enabled);

    public float GetCompletion() => dragonFaceController.GetAverageCompletion();

    /// <summary>
    /// Sent as a signal rather than handled directly; HandleGameIntroEnded picks it up and enables
    /// swiping and the idle animations.
    /// </summary>
    [Hook]
    public void GameReadyForInteractionEventHook() => ToothBrushSignals.GAME_READY_FOR_INTERACTION_SIGNAL.Dispatch();

    [Hook]
    public void IntroSequenceDoneEventHook() => gameSpeaker.EnableSpeaker();

    [Hook]
    public void EndSequenceDoneEventHook()
    {
        navigationController.ShowRestartButton();
        ToothBrushGlobalState.Instance.gameState = ToothBrushGameState.Ended;
        touchManager.EnableSwipe(true);
    }

    protected override void OnCreate() => DisableGameCamera();

    protected override void Listen(bool on)
    {
        ToothBrushSignals.GAME_READY_FOR_INTERACTION_SIGNAL.Listen(HandleGameIntroEnded, on);
        ToothBrushSignals.GAME_SUCCESS_SIGNAL.Listen(HandleGameSuccess, on);
        ToothBrushSignals.GAME_SUCCESS_SEQUENCE_STARTED_SIGNAL.Listen(HandleGameSuccessSequenceStarted, on);
    }

    void StartIntroSequence()
    {
        // The same player serves each round, so it is stopped before it is played again.
        gameIntroSequence.Stop();
        gameIntroSequence.Play();
        // Undoes the muting that HandleGameSuccess did at the end of the round before.
        touchManager.EnableBrushSound(true);
    }

    void HandleGameIntroEnded() => MakeGameInteractive();

    void MakeGameInteractive()
    {
        touchManager.EnableSwipe(true);
        dragonFaceController.faceAnimationHelper.randomIdleEnabled = true;
    }

    void HandleGameSuccess()
    {
        touchManager.EnableBrushSound(false);
        StartSuccessSequence();
    }

    /// <summary>
    /// Goes through the face controller, whose signal comes back to
    /// HandleGameSuccessSequenceStarted below.
    /// </summary>
    void StartSuccessSequence() => dragonFaceController.StartSuccessSequence();

    void HandleGameSuccessSequenceStarted() => StartEndSequence();

    void StartEndSequence()
    {
        // Stays off until IntroSequenceDoneEventHook turns it on again in the next round.
        gameSpeaker.DisableSpeaker();
        ToothBrushGlobalState.Instance.gameState = ToothBrushGameState.Success;
        endSequence.Stop();
        endSequence.Play();
    }
}
