/*
 * Describes six sounds as plain data, which the scene hands to NoiseRepository to pick from.
 * Config lists them, Sound turns one row into a WakeUpSound, and Finale builds a clip set for each
 * intensity in the row. A strong finale has drums at pitch 1 and a rattle; a normal or soft one
 * has drums at pitch 1.15 and a sparkle, with the soft one's drums at volume 0.5 instead of 0.8.
 */
using static Orvel.Kivo.Modules.WakeUp.WakeUpSoundCategory;
using static Orvel.Kivo.Modules.WakeUp.WakeUpSoundIntensity;
using Own = Orvel.Kivo.Art.Games.Care.Wakeup;
using Pictures = Orvel.Kivo.Art.Games.Care.Wakeup.Machine;

namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The six sounds of the day, in an order that never gives two days of one kind running. The first finale is the gentler one.</summary>
static class WakeUpSoundBank
{
    /// <summary>
    /// Builds a new config on each read. The kinds repeat every three rows, and the order holds
    /// over New Year too: day 365 gives 365 % 6 = 5, the cheese, and day 1 gives the rooster.
    /// Adding or removing a row shifts the sound of most days and can break that order.
    /// </summary>
    public static WakeUpSoundConfig Config => new()
    {
        sounds =
        [
            Sound("alarm clock", General, Pictures.AlarmClock, Own.Lines.DescribeAlarmClock, [Own.AlarmClock1, Own.AlarmClock2, Own.AlarmClock3],
                (Normal, Own.AlarmClockFinale), (Strong, Own.AlarmClockBig)),
            Sound("rooster", Animal, Pictures.Rooster, Own.Lines.DescribeRooster, [Own.Rooster1, Own.Rooster2, Own.Rooster3],
                (Normal, Own.RoosterFinale), (Strong, Own.RoosterBig)),
            Sound("sock", FoulSmell, Pictures.Sock, Own.Lines.DescribeSock, [Own.Sock1, Own.Sock2, Own.Sock3],
                (Normal, Own.SockFinale), (Strong, Own.SockBig)),
            Sound("trumpet", General, Pictures.Trumpet, Own.Lines.DescribeTrumpet, [Own.Trumpet1, Own.Trumpet2, Own.Trumpet3],
                (Soft, Own.TrumpetLullaby), (Strong, Own.TrumpetFanfare)),
            Sound("cow", Animal, Pictures.Cow, Own.Lines.DescribeCow, [Own.Cow1, Own.Cow2, Own.Cow3],
                (Soft, Own.CowSoft), (Strong, Own.CowBig)),
            Sound("cheese", FoulSmell, Pictures.Cheese, Own.Lines.DescribeCheese, [Own.Cheese1, Own.Cheese2, Own.Cheese3],
                (Soft, Own.CheeseSoft), (Strong, Own.CheeseBig)),
        ],
    };

    /// <summary>
    /// The blasts grow louder by their place in the array, at volumes 0.9, 0.95 and 1 for three
    /// clips, all at pitch 1.
    /// </summary>
    static WakeUpSound Sound(string name, WakeUpSoundCategory category, Sprite picture, AudioClip description, AudioClip[] blasts,
        params (WakeUpSoundIntensity Intensity, AudioClip Sound)[] finales) => new()
        {
            name = name,
            soundCategory = category,
            soundButtonTexture = picture,
            descriptionClip = description,
            basicClipSet = new() { clips = [.. blasts.Select((clip, i) => new WakeUpSoundClip(clip, 1, 0.9f + 0.05f * i))] },
            finaleClipSets = [.. finales.Select(Finale)],
        };

    /// <summary>The day's own sound over drums, and a sparkle for a gentle one or a rattle for a strong one.</summary>
    static WakeUpSoundClipSet Finale((WakeUpSoundIntensity Intensity, AudioClip Sound) finale) => new()
    {
        soundIntensity = finale.Intensity,
        clips =
        [
            new(finale.Sound),
            new(Own.FinaleDrums, finale.Intensity == Strong ? 1 : 1.15f, finale.Intensity == Soft ? 0.5f : 0.8f),
            new(finale.Intensity == Strong ? Own.Rattle : Own.FinaleSparkle, 1, 0.8f),
        ],
    };
}
