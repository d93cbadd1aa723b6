/*
 * Builds a list of valid seasons sorted by start date, from which GetActiveTheme takes the first
 * active one.
 */
using Orvel.Kivo.App;

namespace Orvel.Kivo.AppThemes;

/// <summary>The configured seasons, by start date: of two that overlap, the one that starts first wins.</summary>
public sealed class AppThemesConfig
{
    public List<AppThemeConfig> themeConfigs { get; } = [];

    public AppThemesConfig(IEnumerable<AppTheme?>? appThemes)
    {
        foreach (var theme in appThemes ?? [])
        {
            if (theme is null)
            {
                continue;
            }
            try
            {
                // The constructor throws on an unknown id or bad dates. Catching that for each
                // theme separately keeps the remaining ones.
                themeConfigs.Add(new AppThemeConfig(theme));
            }
            catch (ArgumentException e)
            {
                Log.Warning($"[AppThemesConfig] failed to parse theme with id {theme.themeId}. Error: {e.Message}");
            }
        }
        themeConfigs.Sort(static (one, other) => one.CompareTo(other));
    }

    /// <summary>
    /// Relies on the sorting in the constructor, since Find returns the first match.
    /// </summary>
    public AppThemeType GetActiveTheme() => themeConfigs.Find(theme => theme.IsActive())?.themeType ?? AppThemeType.None;
}
