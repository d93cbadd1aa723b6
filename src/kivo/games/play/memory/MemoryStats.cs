namespace Orvel.Kivo.Modules.Memory;

/// <summary>What the scene's exit event says about the game: its phase, the deck and the pairs found.</summary>
public static class MemoryStats
{
    public const string PROP_FOUND_PAIRS = "card_pairs-count";
    public const string PROP_DECK = "current_deck";
    public const string PROP_DECK_NOT_SELECTED = "not_selected_deck";
    public const string MEMO_GAME_PHASE_ENTRY = "entry";
    public const string MEMO_GAME_PHASE_INTRO = "intro";
    public const string MEMO_GAME_PHASE_DECKS_PRESENT = "decks-present";
    public const string MEMO_GAME_PHASE_DECKS_PRESENT_REPLAY = "replay-decks-present";
    public const string MEMO_GAME_PHASE_STARTED = "started";
    public const string MEMO_GAME_PHASE_ENDNAV = "endnav";
    public const string MEMO_GAME_PHASE_REPLAY_INTRO = "replay-intro";
    public const string MEMO_GAME_PHASE_REPLAY_STARTED = "replay-started";
    public const string MEMO_GAME_PHASE_EGG_OPENING = "egg-opening";

    public static readonly Dictionary<string, object?> PARAM_DICT = [];

    public static void ResetStats()
    {
        PARAM_DICT.Clear();
        PARAM_DICT[PROP_FOUND_PAIRS] = 0;
        PARAM_DICT[PROP_DECK] = PROP_DECK_NOT_SELECTED;
        CurrentGameState.gamePhase = MEMO_GAME_PHASE_ENTRY;
        CurrentGameState.customInfo = PARAM_DICT;
    }

    public static void UpdateCurrentGameState(string currentDeck)
    {
        PARAM_DICT[PROP_DECK] = currentDeck;
        PARAM_DICT[PROP_FOUND_PAIRS] = 0;
        CurrentGameState.customInfo = PARAM_DICT;
    }

    public static void UpdateCurrentGameStateWithNoOfFoundPairs(int noOfFoundPairs)
    {
        PARAM_DICT[PROP_FOUND_PAIRS] = noOfFoundPairs;
        CurrentGameState.customInfo = PARAM_DICT;
    }
}
