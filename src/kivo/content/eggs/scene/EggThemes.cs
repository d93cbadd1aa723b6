namespace Orvel.Kivo.DynamicContent;

/// <summary>The four looks of an egg, by the ids that the bundles and the video service give them.</summary>
public static class EggThemes
{
    public static EggThemeAsset Default => field ??= new() { name = "DefaultEggTheme", eggShellColor = Palette.Cream };
    public static EggThemeAsset Halloween => field ??= new() { name = "HalloweenEggTheme", eggShellColor = Palette.Sun };
    public static EggThemeAsset Christmas => field ??= new() { name = "ChristmasEggTheme", eggShellColor = Palette.Berry };
    public static EggThemeAsset Easter => field ??= new() { name = "EasterEggTheme", eggShellColor = Palette.Lilac };

    /// <summary>None for an id that is not one of them.</summary>
    public static EggThemeAsset? ById(string? id) => id switch
    {
        "default" => Default,
        "halloween" => Halloween,
        "christmas" => Christmas,
        "easter" => Easter,
        _ => null,
    };
}
