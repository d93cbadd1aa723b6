/*
 * Plays a place's sequences and turns the end of each into a signal for the rest of the game.
 * RunIntro picks the first or the replay intro, and both end in THEME_INTRO_DONE, so a listener
 * need not know which one ran. Celebration and restart have a signal each.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>One place to hide in, with its hideouts and its four sequences. It stays inactive until it is chosen.</summary>
public sealed class Theme : Component
{
    static readonly Logger logger = LogManager.GetLogger(typeof(Theme));

    public required Hideouts2 hideouts;
    public required SequencePlayer introSequence;
    public required SequencePlayer replayIntroSequence;
    public required SequencePlayer celebrationSequence;
    public required SequencePlayer restartSequence;
    /// <summary>
    /// Kept per place, so a first visit to another place still gets its full intro.
    /// </summary>
    public bool firstTime = true;

    public void RunIntro()
    {
        logger.Debug("Theme {0} intro, first time: {1}", Owner.Name, firstTime);
        if (firstTime)
        {
            // Cleared as the intro starts, not when it ends, so an intro cut short still counts as
            // seen.
            firstTime = false;
            introSequence.Play();
        }
        else
        {
            replayIntroSequence.Play();
        }
    }

    public void RunCelebration() => celebrationSequence.Play();

    public void RunRestart() => restartSequence.Play();

    public Hideouts2 GetHideouts() => hideouts;

    [Hook]
    public void SetCountdownGamePhase() => CurrentGameState.gamePhase = HideAndSeek2Module.STAT_GAME_PHASE_COUNTDOWN;

    [Hook]
    public void OutroDoneHook() { }

    [Hook]
    public void ReplayDoneHook() { }

    /// <summary>
    /// The same flag goes to all four players, so whatever is attached here is detached here too.
    /// </summary>
    protected override void Listen(bool on)
    {
        introSequence.ListenStopped(IntroDone, on);
        replayIntroSequence.ListenStopped(IntroDone, on);
        celebrationSequence.ListenStopped(CelebrationDone, on);
        restartSequence.ListenStopped(RestartDone, on);
    }

    static void IntroDone() => HideAndSeek2Signals.THEME_INTRO_DONE.Dispatch();

    static void CelebrationDone() => HideAndSeek2Signals.THEME_CELEBRATION_DONE.Dispatch();

    static void RestartDone() => HideAndSeek2Signals.THEME_RESTART_DONE.Dispatch();
}
