/*
 * Works out the day's sound from the calendar and keeps it in a field, so LoadSoundOfToday has to
 * run before GetSound. Until it runs again the kept sound stays the same, even past midnight.
 */
namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Picks the sound of the day: every child hears the same one on the same calendar day.</summary>
public sealed class NoiseRepository : Component
{
    public required WakeUpSoundConfig soundconfig;

    readonly Logger logger = LogManager.GetLogger(typeof(NoiseRepository));
    WakeUpSound? currenctSound;

    public void LoadSoundOfToday()
    {
        // The stored date has no influence on which sound is picked below.
        if (WakeUpPreferences.IsNewDay())
        {
            WakeUpPreferences.PersistLatestWakeupDay();
        }
        currenctSound = LoadCurrentSound();
    }

    public WakeUpSound? LoadCurrentSound()
    {
        if (soundconfig.sounds.Count == 0)
        {
            logger.Error("The wake-up sound list is empty.");
            return null;
        }
        // With six sounds, day 40 of the year gives 40 % 6 = 4, the fifth in the list. An empty
        // list has returned above, as the remainder by zero would throw.
        var index = DateUtil.GetDateTimeOfToday().DayOfYear % soundconfig.sounds.Count;
        logger.Debug("Loading sound at index {0}", index);
        return soundconfig.sounds[index];
    }

    /// <summary>
    /// Returns null, after logging an error, when nothing was loaded or the list was empty.
    /// </summary>
    public WakeUpSound? GetSound()
    {
        if (currenctSound is null)
        {
            logger.Error("Trying to access sounds before they are loaded and initialized.");
        }
        return currenctSound;
    }
}
