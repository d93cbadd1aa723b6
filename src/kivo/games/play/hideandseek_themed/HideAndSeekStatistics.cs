/*
 * Replaces the whole custom info of the current game state with one entry, the hiding place's id,
 * and leaves it untouched when no game is active.
 */
namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Where the character still hid when the child left.</summary>
public static class HideAndSeekStatistics
{
    public const string STAT_GAMEEND_HIDEOUT = "gameend.hideout.id";

    public static void SetEndStatisticsCustomInfo(bool activeGame, string characterHideoutId)
    {
        if (activeGame)
        {
            CurrentGameState.customInfo = new Dictionary<string, object?> { [STAT_GAMEEND_HIDEOUT] = characterHideoutId };
        }
    }
}
