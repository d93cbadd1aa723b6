using Icons = Orvel.Kivo.Art.Content.Eggs.Icons;
using Shells = Orvel.Kivo.Art.Content.Eggs.Shells;

namespace Orvel.Kivo.DynamicContent;

/// <summary>The four looks of an egg, by the ids that the bundles and the video service give them: two shells each, and their icons.</summary>
public static class EggThemes
{
    public static EggThemeAsset Default => field ??= Theme("DefaultEggTheme", Palette.Lilac, (Shells.Default1, Icons.Default1), (Shells.Default2, Icons.Default2));

    public static EggThemeAsset Halloween => field ??= Theme("HalloweenEggTheme", Palette.Sun, (Shells.Halloween1, Icons.Halloween1), (Shells.Halloween2, Icons.Halloween2));

    public static EggThemeAsset Christmas => field ??= Theme("ChristmasEggTheme", Palette.Berry, (Shells.Christmas1, Icons.Christmas1), (Shells.Christmas2, Icons.Christmas2));

    public static EggThemeAsset Easter => field ??= Theme("EasterEggTheme", Palette.Rose, (Shells.Easter1, Icons.Easter1), (Shells.Easter2, Icons.Easter2));

    /// <summary>None for an id that is not one of them.</summary>
    public static EggThemeAsset? ById(string? id) => id switch
    {
        "default" => Default,
        "halloween" => Halloween,
        "christmas" => Christmas,
        "easter" => Easter,
        _ => null,
    };

    static EggThemeAsset Theme(string name, Color splinters, params (Sprite Shell, Sprite Icon)[] looks) => new()
    {
        name = name,
        eggTextures = [.. looks.Select(look => look.Shell.Texture)],
        eggNavigationIcons = [.. looks.Select(look => look.Icon)],
        eggShellColor = splinters,
    };
}
