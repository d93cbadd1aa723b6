/*
 * Builds the list of places afresh at each call: the fixed ones, then at most one dated place. A
 * dated place must pass its integrity check before its availability is asked.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The places on offer: the ones always there, and the newest seasonal one whose dates include today.</summary>
public sealed class ThemeRepository : Component
{
    static readonly Logger logger = LogManager.GetLogger(typeof(ThemeRepository));

    public required HideAndSeek2ThemeCollectionConfig staticThemes;
    public required HideAndSeek2ThemeCollectionConfig dynamicThemes;

    public List<HideAndSeek2ThemeConfig> GetThemes()
    {
        // A copy, because adding the seasonal place to the shared list would lengthen it at every
        // call.
        var themes = new List<HideAndSeek2ThemeConfig>(staticThemes.themes);
        if (GetCurrentDynamicTheme() is { } dynamic)
        {
            themes.Add(dynamic);
        }
        return themes;
    }

    public HideAndSeek2ThemeConfig? GetCurrentDynamicTheme()
    {
        var available = dynamicThemes.themes.Where(IsThemeValidAndAvailable).ToList();
        // Dates compare as ordinal text, so the last is the newest only if they are written
        // largest unit first, with padded numbers.
        available.Sort(static (one, other) => one.CompareTo(other));
        return available.Count > 0 ? available[^1] : null;
    }

    public bool IsThemeValidAndAvailable(HideAndSeek2ThemeConfig config)
    {
        if (config.availabilitySettings.ValidateAssetIntegrity())
        {
            return config.availabilitySettings.Available();
        }
        logger.Warn("The hide and seek theme {0} is not valid.", config.name);
        return false;
    }
}
