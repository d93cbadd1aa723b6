/*
 * Keeps the on/off choice and the minutes in Preferences, with a static copy of each. A read takes
 * the stored value if its key exists and refreshes the copy, else returns the copy; a write sets
 * both and saves at once.
 */
namespace Orvel.Kivo.Modules.Timer;

/// <summary>The option to begin every start of the app with the last chosen play time.</summary>
public static class TimerPersistenceStatus
{
    static bool isOn;
    static int setTimeInMinutes;

    /// <summary>
    /// The reset handler clears only the copies, so a key still stored wins at the next read.
    /// </summary>
    static TimerPersistenceStatus() => Game.Resetting += () => (isOn, setTimeInMinutes) = (false, 0);

    public static bool IsOn()
    {
        if (Preferences.Has(PreferenceKeys.TIMER_PERSISTSENCE_ON_OFF_PROP))
        {
            isOn = Preferences.GetInt(PreferenceKeys.TIMER_PERSISTSENCE_ON_OFF_PROP) != 0;
        }
        return isOn;
    }

    public static void ToggleOnOff(bool on)
    {
        isOn = on;
        Preferences.SetInt(PreferenceKeys.TIMER_PERSISTSENCE_ON_OFF_PROP, on ? 1 : 0);
        Preferences.Save();
    }

    public static int GetTimeInMinutes()
    {
        if (Preferences.Has(PreferenceKeys.TIMER_PERSISTENCE_TIME))
        {
            setTimeInMinutes = Preferences.GetInt(PreferenceKeys.TIMER_PERSISTENCE_TIME);
        }
        return setTimeInMinutes;
    }

    public static void SetTimeInMinutes(int minutes)
    {
        setTimeInMinutes = minutes;
        Preferences.SetInt(PreferenceKeys.TIMER_PERSISTENCE_TIME, minutes);
        Preferences.Save();
    }
}
