/*
 * Leads the wake-up scene through its phases. OnCreate chooses the start variant and loads the
 * sound, and OnSceneVisible then starts either the plain intro or the start screen, which waits
 * for a tap before the new-day intro. Each path records its phase in WakeUpState and leaves the
 * playing to the cinematic controller. Signals from the game move the audio mix from start to
 * ongoing to end, and a restart takes it back to the start and runs the replay.
 */
using Orvel.Kivo.Modules.Greetings;

namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The wake-up scene from start to end: the start screen of a greeting or the plain intro, the mixer, the end and the replay.</summary>
public sealed class WakeUpModule : Module
{
    const float SnapshotSeconds = 0.3f;

    public required SceneNavigation navigationController;
    public required NoiseRepository noiseRepository;
    public required WakeUpGameController gameController;
    public required WakeUpCinematicController cinematicController;
    public required AudioMixerSnapshot gameStartSnapshot;
    public required AudioMixerSnapshot gameOngoingSnapshot;
    public required AudioMixerSnapshot endSnapshot;

    /// <summary>
    /// OnCreate overwrites this, so a value set before then has no effect.
    /// </summary>
    public WakeUpStartVariant startStartVariant = WakeUpStartVariant.Standard;
    /// <summary>
    /// True from the first noise until a restart, so that later noises do not start the transition
    /// again.
    /// </summary>
    bool gameOngoing;

    public override void OnSceneVisible(bool visible)
    {
        if (visible)
        {
            StartSceneIntro();
        }
        else
        {
            PrepareCloseScene();
        }
    }

    public override void OnRestartScene()
    {
        // Cleared so that the first noise of the replay moves the mix to ongoing again.
        gameOngoing = false;
        gameStartSnapshot.TransitionTo(SnapshotSeconds);
        StartReplay();
    }

    public void StartSceneIntro()
    {
        if (startStartVariant == WakeUpStartVariant.Standard)
        {
            navigationController.ToggleNavigation(SceneNavigationVariant.MenuOnly);
            StartLoadSameSoundSequence();
        }
        else
        {
            navigationController.ToggleNavigation(SceneNavigationVariant.StartScreen);
            StartSplashIntro();
        }
    }

    public void StartSplashIntro()
    {
        WakeUpState.gamePhase = WakeUpGamePhase.SplashIntro;
        // Handles one tap only; OnDisable removes the listener if no tap has come.
        WakeUpSignals.SPLASH_TAP.AddOnce(HandleSplashTap);
        cinematicController.RunStartScreenSequence();
    }

    public void StartLoadNewSoundSequence()
    {
        gameController.dragon.interactive = true;
        WakeUpState.gamePhase = WakeUpGamePhase.NewSoundIntro;
        // The tap can come while the start screen sequence is still playing, so it is stopped
        // before the next one starts.
        cinematicController.StopStartScreenSequence();
        cinematicController.RunNewDayIntroSequence(noiseRepository.GetSound());
    }

    public void StartLoadSameSoundSequence()
    {
        // The start screen sequence needs no stop here, as this path is taken only when it was not
        // played.
        gameController.dragon.interactive = true;
        WakeUpState.gamePhase = WakeUpGamePhase.SameSoundIntro;
        cinematicController.RunStandardIntroSequence(noiseRepository.GetSound());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The variant must be set before the check below, and the sound loaded before an intro
        // asks for it with GetSound.
        SetStartVariant();
        noiseRepository.LoadSoundOfToday();
        if (startStartVariant == WakeUpStartVariant.Intro)
        {
            cinematicController.ShowStartScreen();
        }
    }

    protected override void OnStart() => MarkSceneAsReady();

    /// <summary>
    /// With 0 seconds the start mix applies at once; the other transitions take 0.3 s.
    /// </summary>
    protected override void OnEnable() => gameStartSnapshot.TransitionTo(0);

    protected override void OnDisable()
    {
        WakeUpSignals.SPLASH_TAP.RemoveListener(HandleSplashTap);
        StopAllRoutines();
    }

    protected override void Listen(bool on)
    {
        WakeUpSignals.GAME_ENDED.Listen(HandleGameEnded, on);
        WakeUpSignals.SET_WAKE_UP_END_AUDIO_SNAPSHOT_SIGNAL.Listen(HandleSetEndAudioMixerSnapshot, on);
        WakeUpSignals.NOISE_PLAYED.Listen(HandleSetGameOngoingAudioMixerSnapshot, on);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The signal is static and outlives the scene, so listeners left on it would be called in
        // a later one.
        WakeUpSignals.SPLASH_TAP.RemoveAllListeners();
    }

    void SetStartVariant() => startStartVariant = GreetingsEnabledController.IsSceneLoadedForGreetingsIntro()
        ? WakeUpStartVariant.Intro
        : WakeUpStartVariant.Standard;

    void HandleSplashTap()
    {
        navigationController.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        StartLoadNewSoundSequence();
    }

    void StartReplay()
    {
        navigationController.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        // Loaded again before the replay reads it with GetSound.
        noiseRepository.LoadSoundOfToday();
        StartLoadReplaySoundSequence();
    }

    void StartLoadReplaySoundSequence()
    {
        gameController.SendDragonBackToBed();
        // HandleGameEnded and the waking switch interaction off, so a replay has to turn it back
        // on.
        gameController.dragon.interactive = true;
        WakeUpState.gamePhase = WakeUpGamePhase.ReplayIntro;
        cinematicController.RunReplayIntroSequence(noiseRepository.GetSound());
    }

    void PrepareCloseScene()
    {
        // On closing, either controller may already be gone; OrNull lets its call be skipped.
        navigationController.OrNull()?.HideImmediately();
        cinematicController.OrNull()?.StopCinematic();
    }

    void HandleSetGameOngoingAudioMixerSnapshot(WakeUpSoundCategory category)
    {
        if (!gameOngoing)
        {
            gameOngoingSnapshot.TransitionTo(SnapshotSeconds);
            gameOngoing = true;
        }
    }

    /// <summary>
    /// Has its own signal, apart from GAME_ENDED, so the mix does not depend on when the end
    /// navigation appears.
    /// </summary>
    void HandleSetEndAudioMixerSnapshot() => endSnapshot.TransitionTo(SnapshotSeconds);

    void HandleGameEnded()
    {
        gameController.dragon.interactive = false;
        navigationController.ToggleNavigation(SceneNavigationVariant.EndNav);
    }
}
