namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>The sceneries, and one that is new and is shown first, once.</summary>
public sealed class HideAndSeekConfig : Component
{
    public const string NEW_THEME_KEY = "hideandseek_new_theme";

    public HideAndSeekTheme? newTheme;
    public List<HideAndSeekTheme> themes = [];
    public int currentThemeIndex = -1;

    public HideAndSeekTheme ActivateRandomTheme()
    {
        var count = themes.Count;
        if (count == 0)
        {
            throw new ArgumentException("No hide and seek themes available!");
        }
        int index;
        if (count == 1)
        {
            index = 0;
        }
        else if (GetNewThemeIndex() is var fresh and >= 0)
        {
            index = fresh;
            Preferences.SetInt(NEW_THEME_KEY, index);
        }
        else
        {
            index = RandomUtil.GetRandomExcept(0, count, currentThemeIndex);
        }
        currentThemeIndex = index;
        for (var i = 0; i < count; i++)
        {
            themes[i].Owner.SetActive(i == index);
        }
        return themes[index];
    }

    /// <summary>Only whether the key exists counts: once a new scenery has been shown, none is forced again.</summary>
    public int GetNewThemeIndex() => Preferences.Has(NEW_THEME_KEY) || newTheme is null ? -1 : themes.IndexOf(newTheme);
}
