/*
 * Activates the dress that matches the current season when the component is enabled, and
 * deactivates the matching one when it is disabled.
 */
using Orvel.Kivo.App;

namespace Orvel.Kivo.AppThemes;

/// <summary>Dresses its scene for the season that the configuration gives for today, or that a developer has forced.</summary>
public sealed class AppThemeController : Component
{
    public List<AppThemeContent> themes = [];

    protected override void OnEnable() => GetMatchingThemeContent(GetActiveAppThemeType())?.Activate();

    protected override void OnDisable() => GetMatchingThemeContent(GetActiveAppThemeType())?.Deactivate();

    public static AppThemeType GetThemeTypeFromConfig() => new AppThemesConfig(ConfigState.loadedConfig?.app?.themes).GetActiveTheme();

    public static AppThemeType GetActiveAppThemeType()
    {
        var configured = GetThemeTypeFromConfig();
        // The forced number is cast without a check; one that fits no dress leaves the scene as it
        // is.
        return Preferences.Has(PreferenceKeys.APP_THEME_DEBUG_VALUE)
            ? (AppThemeType)Preferences.GetInt(PreferenceKeys.APP_THEME_DEBUG_VALUE)
            : configured;
    }

    /// <summary>
    /// Of two dresses for one season the later in the list wins. Null, as for None when no dress is
    /// listed for it, means nothing to change.
    /// </summary>
    public AppThemeContent? GetMatchingThemeContent(AppThemeType type) => themes.LastOrDefault(theme => theme.themeType == type);
}
