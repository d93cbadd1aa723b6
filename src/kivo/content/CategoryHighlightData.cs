namespace Orvel.Kivo.DynamicContent;

/// <summary>When a category wears a star in the menu.</summary>
public sealed class CategoryHighlightData
{
    public bool enabled;
    public string? startDate;
    public string? endDate;

    public bool isEnabled() => enabled && new AvailabilitySettingsAsset(startDate, endDate).Available();
}
