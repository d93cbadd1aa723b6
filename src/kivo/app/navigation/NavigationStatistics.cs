/*
 * Sends a non-interactive event for each menu choice, with the kind of content and its info as
 * values. Both senders build on Destination, and only the shortcut menu adds how long it was open.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>Reports what the child chooses in the menu and at the end of a game.</summary>
public static class NavigationStatistics
{
    public const string PROP_MENU_SHORTCUT = "navigation.menu.shortcut";
    public const string PROP_MENU_ENDNAV = "navigation.menu.endnav";

    public enum ContentType
    {
        /// <summary>
        /// These names go into the report through ToString, so renaming one changes the reported
        /// value.
        /// </summary>
        games,
        video,
    }

    public static void SendUserNavigatesFromShortcutMenuStatistics(ContentType contentType, string contentInfo, float openedMenuStartTime)
    {
        var values = Destination(contentType, contentInfo);
        // The start must be an earlier reading of Clock.Time: opened at 10 and left at 12.5 gives
        // 2.5 seconds. Destination makes a new dictionary on each call, so adding to it touches no
        // other report.
        values["navigate.menu.time_in_sec"] = Clock.Time - openedMenuStartTime;
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(PROP_MENU_SHORTCUT, values);
    }

    public static void SendUserNavigatesFromEndNavMenuStatistics(ContentType contentType, string contentInfo) =>
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(PROP_MENU_ENDNAV, Destination(contentType, contentInfo));

    static Dictionary<string, object?> Destination(ContentType contentType, string contentInfo) =>
        new() { ["navigate.to"] = contentType.ToString(), ["navigate.info"] = contentInfo };
}
