/*
 * Keeps one date string in the preferences and compares it with today. IsNewDay only reads, so
 * PersistLatestWakeupDay has to follow it for the day to count as seen.
 */
namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The last day on which the wake-up game was opened.</summary>
public static class WakeUpPreferences
{
    public const string CURRENT_SOUND_DATE_KEY = "kivo.wakeup.currentsound.date";

    public static string GetPersistedDateString() => Preferences.GetString(CURRENT_SOUND_DATE_KEY);

    public static bool IsNewDay() => DateUtil.IsDateDifferentThanToday(GetPersistedDateString());

    public static void PersistLatestWakeupDay()
    {
        Preferences.SetString(CURRENT_SOUND_DATE_KEY, DateUtil.FormatDate(DateUtil.GetDateTimeOfToday(), DateUtil.DATE_FORMAT));
        Preferences.Save();
    }
}
