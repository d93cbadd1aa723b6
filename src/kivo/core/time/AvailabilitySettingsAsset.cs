/*
 * Decides whether today falls between two optional text dates, both ends included. The checks
 * without an argument ask DateUtil for today and pass it to the overloads that take a date. These
 * read the bound through Parse and turn an unreadable one into false through Refuse.
 */
namespace Orvel.Util;

/// <summary>The days on which something is on offer. An empty bound is open; one that cannot be read closes the window.</summary>
public readonly record struct AvailabilitySettingsAsset(string? startDate, string? endDate)
{
    public bool Available() => IsAfterOrEqualToStartDate() && IsBeforeOrEqualToEndDate();

    public bool IsAfterOrEqualToStartDate() => IsAfterOrEqualToStartDate(DateUtil.GetDateTimeOfToday());

    public bool IsAfterOrEqualToStartDate(DateTime date) =>
        !HasStartDate() || (Parse(startDate, out var start) ? date >= start : Refuse($"Failed to parse the start-date '{startDate}'."));

    public bool IsBeforeOrEqualToEndDate() => IsBeforeOrEqualToEndDate(DateUtil.GetDateTimeOfToday());

    /// <summary>
    /// An end without a time lasts to 23:59:59, so an end of 2024-05-31 still admits 2024-05-31
    /// 18:00:00.
    /// </summary>
    public bool IsBeforeOrEqualToEndDate(DateTime date) =>
        !HasEndDate() || (Parse(endDate, out var end, endOfDay: true) ? date <= end : Refuse($"Failed to parse the end-date '{endDate}'."));

    public bool HasStartDate() => !string.IsNullOrEmpty(startDate);

    /// <summary>Without a readable start, the device's own date, never the fake one.</summary>
    public DateTime GetStartDate()
    {
        if (HasStartDate())
        {
            if (Parse(startDate, out var start))
            {
                return start;
            }
            Refuse($"Failed to parse the start-date in GetStartDate '{startDate}'.");
        }
        return Clock.Now.Date;
    }

    public bool ValidateAssetIntegrity()
    {
        // The widest bounds stand for a missing side, so the final comparison holds when either
        // date is empty.
        var (start, end) = (DateTime.MinValue, DateTime.MaxValue);
        if (HasStartDate() && !Parse(startDate, out start))
        {
            return Refuse($"Wrong start date or date + time format: {startDate}");
        }
        if (HasEndDate() && !Parse(endDate, out end))
        {
            return Refuse($"Wrong end date or date + time format: {endDate}");
        }
        return start <= end || Refuse($"Start date:{startDate} is after end date: {endDate}");
    }

    /// <summary>
    /// Logs the bad text itself; the caller's Refuse adds which bound it was, so one unreadable
    /// date gives two warnings.
    /// </summary>
    static bool Parse(string? text, out DateTime date, bool endOfDay = false)
    {
        var parsed = DateUtil.ParseQuietly(text, out date, endOfDay, DateUtil.DATE_TIME_FORMAT);
        if (!parsed)
        {
            Log.Warning($"[AvailabilitySettings] Invalid date format: {text}");
        }
        return parsed;
    }

    /// <summary>
    /// Returns false so that a check can log and fail in one expression; GetStartDate ignores the
    /// result and goes on to its fallback.
    /// </summary>
    static bool Refuse(string reason)
    {
        Log.Warning($"[AvailabilitySettingsAsset] {reason}");
        return false;
    }

    bool HasEndDate() => !string.IsNullOrEmpty(endDate);
}
