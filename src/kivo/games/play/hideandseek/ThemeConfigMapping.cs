namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Which place in the scene belongs to a config.</summary>
public sealed record ThemeMap(HideAndSeek2ThemeConfig hideAndSeek2ThemeConfig, Theme theme);

/// <summary>Finds the scene's place for each config, and keeps every place hidden until it is chosen.</summary>
public sealed class ThemeConfigMapping : Component
{
    static readonly Logger logger = LogManager.GetLogger(typeof(ThemeConfigMapping));

    public List<ThemeMap> themeMapList = [];

    readonly Dictionary<HideAndSeek2ThemeConfig, Theme> themesDict = [];

    public Dictionary<HideAndSeek2ThemeConfig, Theme> GetThemesDict()
    {
        if (themesDict.Count == 0)
        {
            PopulateDictionary();
        }
        return themesDict;
    }

    protected override void OnCreate()
    {
        PopulateDictionary();
        DisableThemeObjects();
    }

    void PopulateDictionary()
    {
        if (themeMapList.Count == 0)
        {
            logger.Error(this, "No theme mapping found");
            return;
        }
        foreach (var map in themeMapList)
        {
            // A config listed twice keeps its first place, and says so.
            if (!themesDict.TryAdd(map.hideAndSeek2ThemeConfig, map.theme))
            {
                logger.Error(this, "The theme {0} is mapped twice; the second place is left out", map.hideAndSeek2ThemeConfig.name);
            }
        }
    }

    void DisableThemeObjects()
    {
        foreach (var map in themeMapList)
        {
            map.theme.Owner.SetActive(false);
        }
    }
}
