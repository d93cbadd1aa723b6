/*
 * Sends custom events without values for menu presses; TopNavigationPanel calls these from its
 * button hooks, not when code opens or closes the menu directly.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>Reports the presses that open and close the menu.</summary>
public static class SceneNavigationStatistics
{
    public const string MENU_BUTTON_OPEN = "navigation.menubutton.open";
    public const string MENU_BUTTON_CLOSE = "navigation.menubutton.close";

    public static void SendOpenMenuButtonClicked() => StatisticsSignals.CUSTOM_EVENT.Dispatch(MENU_BUTTON_OPEN, null);

    public static void SendCloseMenuButtonClicked() => StatisticsSignals.CUSTOM_EVENT.Dispatch(MENU_BUTTON_CLOSE, null);
}
