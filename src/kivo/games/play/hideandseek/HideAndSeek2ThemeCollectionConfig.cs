namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>An ordered list of places.</summary>
public sealed class HideAndSeek2ThemeCollectionConfig
{
    public List<HideAndSeek2ThemeConfig> themes = [];
}
