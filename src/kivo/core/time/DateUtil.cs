/*
 * Supplies today's date and converts between dates and text in fixed patterns. GetDateTimeOfToday
 * puts a fake date before the clock in debug builds, and the today checks build on it. Parsing
 * goes through ParseQuietly, which ParseDate wraps with a warning for callers that do not log
 * failures themselves.
 */
using System.Globalization;
using Orvel.Kivo.App.AppDebug;

namespace Orvel.Util;

/// <summary>Calendar days. Rules ask here for today, so that a developer's fake date moves them all together.</summary>
public static class DateUtil
{
    public const string DATE_TIME_FORMAT = "yyyy-MM-dd HH:mm:ss";
    public const string DATE_FORMAT = "yyyy-MM-dd";

    static readonly Logger logger = LogManager.GetLogger(typeof(DateUtil));

    public static DateTime GetDateTimeOfToday()
    {
        // An empty fake date counts as none; an unreadable one is logged and the clock's date is
        // used.
        if (Platform.IsDebugBuild && FakeDateUtils.GetFakeDateString() is { Length: > 0 } text)
        {
            if (ParseDate(text, out var fake))
            {
                logger.Debug("Using fake date: {0}", fake.Date);
                return fake.Date;
            }
            logger.Error("Unable to use fake date ({0}), falling back to today's date instead", text);
        }
        return Clock.Now.Date;
    }

    /// <summary>A text without a time stands for the start of that day, or for its last second.</summary>
    public static bool ParseDate(string? text, out DateTime date, bool endOfDay = false, string? format = null)
    {
        var parsed = ParseQuietly(text, out date, endOfDay, string.IsNullOrEmpty(format) ? DATE_TIME_FORMAT : format);
        if (!parsed)
        {
            logger.Warn("Invalid date format: {0}", text);
        }
        return parsed;
    }

    /// <summary>
    /// The invariant culture keeps the device's language and calendar out of the text, as in
    /// ParseExactly.
    /// </summary>
    public static string FormatDate(DateTime date, string format) => date.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Only a date at midnight can be today.</summary>
    public static bool IsDateToday(DateTime date) => date == GetDateTimeOfToday();

    /// <summary>
    /// Empty text counts as different from today, but unreadable text does not: it gives false.
    /// </summary>
    public static bool IsDateDifferentThanToday(string? text) =>
        string.IsNullOrEmpty(text) || (ParseDate(text, out var date) && !IsDateToday(date));

    /// <summary>
    /// Measured against the real clock even when a fake date is set, and negative for a date still
    /// to come.
    /// </summary>
    public static double GetTimePassedInSeconds(DateTime date) => (Clock.Now - date).TotalSeconds;

    public static double GetTimePassedInMinutes(DateTime date) => (Clock.Now - date).TotalMinutes;

    /// <summary>
    /// The text is tried as it stands first, so one with its own time keeps it whatever endOfDay
    /// says. With DATE_TIME_FORMAT, 2024-05-01 fails that try and is read as 2024-05-01 23:59:59 or
    /// 00:00:00.
    /// </summary>
    internal static bool ParseQuietly(string? text, out DateTime date, bool endOfDay, string pattern) =>
        ParseExactly(text, pattern, out date) || ParseExactly(text + (endOfDay ? " 23:59:59" : " 00:00:00"), pattern, out date);

    static bool ParseExactly(string? text, string pattern, out DateTime date) =>
        DateTime.TryParseExact(text, pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
