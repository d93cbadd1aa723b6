namespace Orvel.Kivo.DynamicContent;

/// <summary>When a category wears a star in the menu.</summary>
public sealed class CategoryHighlightData
{
    public bool enabled;
    public string? startDate;
    public string? endDate;

    /// <summary>A bound that is empty or cannot be read does not restrict.</summary>
    public bool isEnabled()
    {
        if (!enabled)
        {
            return false;
        }
        var today = DateUtil.GetDateTimeOfToday();
        if (!string.IsNullOrEmpty(startDate) && DateUtil.ParseDate(startDate, out var start) && today < start)
        {
            return false;
        }
        return string.IsNullOrEmpty(endDate) || !DateUtil.ParseDate(endDate, out var end) || today <= end;
    }
}
