/*
 * Turns the array of theme and scenery pairs into a dictionary for lookup by theme. It is filled
 * on creation, and GetThemesWithSceneries fills it on request when it is still empty.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>Which scenery each theme shows.</summary>
public sealed class ThemeSceneryMapping : Component
{
    public ThemeSceneryMap[] themeSceneryMap = [];

    readonly Dictionary<BathThemeConfig, Scenery> themeSceneryDict = [];

    /// <summary>
    /// Hands out the dictionary itself and not a copy, so a caller's changes would show for all
    /// others.
    /// </summary>
    public Dictionary<BathThemeConfig, Scenery> GetThemesWithSceneries()
    {
        if (themeSceneryDict.Count == 0)
        {
            PopulateDictionary();
        }
        return themeSceneryDict;
    }

    public void PopulateDictionary()
    {
        if (themeSceneryMap.Length == 0)
        {
            Log.Error("No theme to scenery mapping found", Owner);
            return;
        }
        foreach (var entry in themeSceneryMap)
        {
            // Each theme may be listed only once, as Add throws on a key that is already there.
            themeSceneryDict.Add(entry.bathThemeConfig, entry.scenery);
        }
    }

    protected override void OnCreate() => PopulateDictionary();
}
