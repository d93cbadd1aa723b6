namespace Orvel.Kivo.DynamicContent;

/// <summary>A built-in egg.</summary>
public sealed class StaticEgg
{
    public EggThemeAsset? theme;
}
