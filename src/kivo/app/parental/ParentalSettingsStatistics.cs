/*
 * Sends one custom event, with a fixed name and a single parameter, when the settings are shown
 * after the code pad.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>Tells the statistics that an adult reached the settings.</summary>
public static class ParentalSettingsStatistics
{
    public const string CUSTOM_EVENT_NAME = "parental.dialog";
    public const string NAVIGATION_PARAM = "action";
    public const string NAVIGATION_SETTINGS_OPENED = "opened";

    /// <summary>
    /// Reused for each event, so listeners share this instance.
    /// </summary>
    static readonly Dictionary<string, object?> PARAM_DICT = [];

    public static void SendParentalSettingsOpenStatistics()
    {
        PARAM_DICT[NAVIGATION_PARAM] = NAVIGATION_SETTINGS_OPENED;
        StatisticsSignals.CUSTOM_EVENT.Dispatch(CUSTOM_EVENT_NAME, PARAM_DICT);
    }
}
