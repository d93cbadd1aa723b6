namespace Orvel.Kivo.AppThemes;

/// <summary>One configured season: its theme and the days that it lasts.</summary>
public sealed class AppThemeConfig
{
    public const string HALLOWEEN_THEME_ID = "halloween";
    public const string CHRISTMAS_THEME_ID = "christmas";
    public const string EASTER_THEME_ID = "easter";

    public AppThemeType themeType { get; }
    public AvailabilitySettingsAsset availabilitySettings { get; }

    /// <exception cref="ArgumentException">The id is not one of the three, or a date cannot be read or the start comes after the end.</exception>
    public AppThemeConfig(AppTheme theme)
    {
        themeType = GetTypeFromId(theme.themeId);
        availabilitySettings = new AvailabilitySettingsAsset(theme.startDate, theme.endDate);
        if (!availabilitySettings.ValidateAssetIntegrity())
        {
            throw new ArgumentException($"Invalid start and/or end date strings. Start date: {theme.startDate}. End date: {theme.endDate}");
        }
    }

    public static AppThemeType GetTypeFromId(string? id) => id switch
    {
        HALLOWEEN_THEME_ID => AppThemeType.Halloween,
        CHRISTMAS_THEME_ID => AppThemeType.Christmas,
        EASTER_THEME_ID => AppThemeType.Easter,
        _ => throw new ArgumentException($"Could not find a match for theme id '{id}'"),
    };

    public bool IsActive() => availabilitySettings.Available();

    /// <summary>
    /// By start date, as text. An order of showing, not an identity: two of one date are still two, so the type leaves sorting and equality
    /// to those who ask for this order by name.
    /// </summary>
    public int CompareTo(AppThemeConfig? other) => ReferenceEquals(this, other) ? 0
        : other is null ? 1
        : string.Compare(availabilitySettings.startDate, other.availabilitySettings.startDate, StringComparison.CurrentCulture);
}
