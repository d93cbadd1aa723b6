namespace Orvel.Kivo.App;

/// <summary>What the running game wants said about it when the child leaves. Every scene starts from the defaults.</summary>
public static class CurrentGameState
{
    public const string DEFAULT_GAME_PHASE = "unknown";
    public const Dictionary<string, object?>? DEFAULT_CUSTOM_INFO = null;

    public static string gamePhase { get; set; } = DEFAULT_GAME_PHASE;

    /// <summary>Stays the game's own; its entries are copied when the scene is left.</summary>
    public static Dictionary<string, object?>? customInfo { get; set; } = DEFAULT_CUSTOM_INFO;

    static CurrentGameState() => Game.Resetting += ResetState;

    public static string GetGamePhase() => gamePhase;

    public static void SetGamePhase(string exitPhase) => gamePhase = exitPhase;

    public static Dictionary<string, object?>? GetCustomInfo() => customInfo;

    public static void SetCustomInfo(Dictionary<string, object?>? info) => customInfo = info;

    public static void ResetState()
    {
        gamePhase = DEFAULT_GAME_PHASE;
        customInfo = DEFAULT_CUSTOM_INFO;
    }
}
