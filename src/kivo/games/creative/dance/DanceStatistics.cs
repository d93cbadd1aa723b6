/*
 * Reports the progress of the dance game in two ways: by setting the current game phase, and by
 * dispatching custom events. The studio's choices do both through Send, with one text serving as
 * phase and event name. The dictionaries are static and reused, so what one show writes remains
 * until it is overwritten.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>What the dance game tells analytics: its phases, and the child's choices as events.</summary>
public static class DanceStatistics
{
    public const string CONTEXT_PARAM_NAME = "name";

    const string HALF_DONE = "stage.performance.half.done";

    /// <summary>One dictionary for every event; its "name" is written before each send.</summary>
    static readonly Dictionary<string, object?> PARAM_DICT = [];

    /// <summary>
    /// Holds the half-way mark of the current show, which goes out as custom info and not with an
    /// event.
    /// </summary>
    static readonly Dictionary<string, object?> GAME_PHASE_PARAM_DICT = [];

    public static void SendSelectedDanceMove(string name) => Send("studio.selected.dance", name);

    public static void SendSelectedCategory(string name) => Send("studio.selected.category", name);

    public static void SendSelectedSong(string name) => Send("studio.selected.music", name);

    /// <summary>
    /// Despite its name, this marks that a dance move was removed; StudioController calls it when a
    /// card is taken away.
    /// </summary>
    public static void SetGamePhaseRemoveSelectedSong() => CurrentGameState.gamePhase = "studio.dance.move.removed";

    public static void SetGamePhaseStageIntroStarted()
    {
        // Starts each show as not half done, since the dictionary still holds the mark of the show
        // before.
        GAME_PHASE_PARAM_DICT[HALF_DONE] = false;
        CurrentGameState.gamePhase = "stage.intro.started";
    }

    public static void SetGamePhaseStageDanceStarted() => CurrentGameState.gamePhase = "stage.dance.started";

    public static void SetGamePhaseStageOutroStarted() => CurrentGameState.gamePhase = "stage.outro.started";

    /// <summary>
    /// StageController calls this again for each move after the half-way point, which just writes
    /// the same mark once more.
    /// </summary>
    public static void SetGamePhaseHalfPerformanceDone()
    {
        GAME_PHASE_PARAM_DICT[HALF_DONE] = true;
        CurrentGameState.customInfo = GAME_PHASE_PARAM_DICT;
    }

    /// <summary>
    /// Sends an event but leaves the game phase alone, unlike the studio's choices.
    /// </summary>
    public static void SendStageInteraction(string objectName)
    {
        PARAM_DICT[CONTEXT_PARAM_NAME] = objectName;
        StatisticsSignals.CUSTOM_EVENT.Dispatch("stage.interaction.name", PARAM_DICT);
    }

    public static void SendAtEndNavigation() => CurrentGameState.gamePhase = "stage.end.nav.shown";

    public static void SendEndedByForward()
    {
        CurrentGameState.gamePhase = "stage.ended.by.forwardbutton";
        StatisticsSignals.CUSTOM_EVENT.Dispatch("stage.forward.ended", null);
    }

    public static void SendEndedByMusic()
    {
        CurrentGameState.gamePhase = "stage.ended.by.musicended";
        StatisticsSignals.CUSTOM_EVENT.Dispatch("stage.music.ended", null);
    }

    /// <summary>
    /// A song named "x" sets the phase to "studio.selected.music" and sends an event of that name
    /// with "x" as its name parameter. Receivers are given the shared dictionary, so the name is
    /// only good until the next event.
    /// </summary>
    static void Send(string phaseAndEvent, string name)
    {
        CurrentGameState.gamePhase = phaseAndEvent;
        PARAM_DICT[CONTEXT_PARAM_NAME] = name;
        StatisticsSignals.CUSTOM_EVENT.Dispatch(phaseAndEvent, PARAM_DICT);
    }
}
