namespace Orvel.Kivo.Modules.Memory;

/// <summary>The three introductions: before the first deck choice, before a replay's, and between the choice and the deal.</summary>
public sealed class MemoryIntroController : Component
{
    public required SequencePlayer preThemeSequence;
    public required SequencePlayer replayPreThemeSequence;
    public required SequencePlayer gameIntroSequence;

    public void RunPreThemeIntro() => preThemeSequence.Play();

    public void RunReplayPreThemeIntro() => replayPreThemeSequence.Play();

    public void RunGameIntro() => gameIntroSequence.Play();

    /// <summary>Leaves a running game introduction alone.</summary>
    public void StopAll()
    {
        preThemeSequence.Stop();
        replayPreThemeSequence.Stop();
    }

    protected override void Listen(bool on)
    {
        preThemeSequence.ListenStopped(PreThemeDone, on);
        replayPreThemeSequence.ListenStopped(ReplayPreThemeDone, on);
        gameIntroSequence.ListenStopped(GameIntroDone, on);
    }

    static void PreThemeDone() => MemorySignals.PRE_THEME_INTRO_DONE.Dispatch();

    static void ReplayPreThemeDone() => MemorySignals.REPLAY_PRE_THEME_INTRO_DONE.Dispatch();

    static void GameIntroDone() => MemorySignals.GAME_INTRO_DONE.Dispatch();
}
