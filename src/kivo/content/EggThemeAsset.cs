namespace Orvel.Kivo.DynamicContent;

/// <summary>The look of an egg.</summary>
public sealed class EggThemeAsset
{
    public Sprite[] eggNavigationIcons = [];

    public Sprite? GetRandomSprite() => eggNavigationIcons.FirstOrDefault();
}
