/*
 * Stores the time and the game of the last greeting as text in the preferences, for
 * GreetingsController to read back. Both writes go through Persist, which saves at once.
 */
namespace Orvel.Kivo.Modules.Greetings;

/// <summary>When and where the child was last greeted.</summary>
public static class GreetingsPreferences
{
    const string TimeKey = "kivo.greeting.last.datetime";
    const string ActivityKey = "kivo.greeting.last.activity";
    /// <summary>
    /// Writing and reading must use the same format, or stored times no longer parse. It keeps
    /// whole seconds and no time zone.
    /// </summary>
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public static bool HasLatestGreetingDateTimeKey() => Preferences.Has(TimeKey);

    public static bool IsNewGreetingVisit(double timeDiff) => DateUtil.GetTimePassedInSeconds(GetPersistedDateTime()) > timeDiff;

    public static void PersistGreetingTime() => Persist(TimeKey, DateUtil.FormatDate(Clock.Now, TimeFormat));

    /// <summary>
    /// A missing or unreadable time becomes DateTime.MinValue, so it counts as a visit long ago and
    /// a greeting is due.
    /// </summary>
    public static DateTime GetPersistedDateTime() =>
        DateUtil.ParseDate(Preferences.GetString(TimeKey), out var time, false, TimeFormat) ? time : DateTime.MinValue;

    public static bool HasLastGreetingsSceneNameKey() => Preferences.Has(ActivityKey);

    public static string GetLastGreetingSceneName() => Preferences.GetString(ActivityKey, GreetingsController.UNKNOWN_SCENE);

    public static void PersistGreetingActivity(string sceneName) => Persist(ActivityKey, sceneName);

    static void Persist(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }
}
