/*
 * Holds a substitute for today's date as text, which GetFakeDateString gives out only in debug
 * builds.
 */
namespace Orvel.Kivo.App.AppDebug;

/// <summary>The day that a developer has moved the calendar to.</summary>
public static class FakeDateUtils
{
    static FakeDateUtils() => Game.Resetting += () => fakeDate = null;

    public static string? fakeDate { get; set; }

    public static string? GetFakeDateString() => Platform.IsDebugBuild ? fakeDate : null;

    public static void IncrementFakeDateWithOneDay()
    {
        fakeDate = DateUtil.FormatDate(DateUtil.GetDateTimeOfToday().AddDays(1), DateUtil.DATE_FORMAT);
        // Comes after the date is set, so that listeners read the new day.
        AppSignals.FAKE_DATE_UPDATED.Dispatch();
    }
}
