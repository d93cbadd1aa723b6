namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>What the exit event says about the search: the place, the hiding place, the taps it took and whether the dragon was found.</summary>
public static class HideAndSeek2Stats
{
    public const string PROP_ATTEMPTS = "attempts";
    public const string PROP_THEME = "current_theme";
    public const string PROP_HIDEOUT = "current_hideout";
    public const string PROP_CHARACTER_FOUND = "found";
    public const string CHARACTER_NOT_HIDDEN = "not_hide_still_in_intro";
    public const string THEME_NOT_CHOOSEN = "theme_not_choosen";

    public static readonly Dictionary<string, object?> PARAM_DICT = [];

    /// <summary>Leaves <see cref="CurrentGameState"/> alone.</summary>
    public static void ResetStats()
    {
        PARAM_DICT.Clear();
        PARAM_DICT[PROP_HIDEOUT] = CHARACTER_NOT_HIDDEN;
        PARAM_DICT[PROP_THEME] = THEME_NOT_CHOOSEN;
        PARAM_DICT[PROP_ATTEMPTS] = 0;
        PARAM_DICT[PROP_CHARACTER_FOUND] = false;
    }

    public static void UpdateCurrentGameState(string theme)
    {
        PARAM_DICT[PROP_THEME] = theme;
        PARAM_DICT[PROP_ATTEMPTS] = 0;
        PARAM_DICT[PROP_CHARACTER_FOUND] = false;
        Publish();
    }

    public static void UpdateCurrentGameStateWithHideout(string hideout)
    {
        PARAM_DICT[PROP_HIDEOUT] = hideout;
        Publish();
    }

    public static void UpdateCurrentGameStateWithNoOfAttempts(int attempts)
    {
        PARAM_DICT[PROP_ATTEMPTS] = attempts;
        Publish();
    }

    public static void SendNoOfAttemptsStatsWhenFound(string theme, int attempts)
    {
        PARAM_DICT[PROP_THEME] = theme;
        PARAM_DICT[PROP_ATTEMPTS] = attempts;
        PARAM_DICT[PROP_CHARACTER_FOUND] = true;
        Publish();
    }

    // The same dictionary, so that later changes show in the exit event.
    static void Publish() => CurrentGameState.customInfo = PARAM_DICT;
}
