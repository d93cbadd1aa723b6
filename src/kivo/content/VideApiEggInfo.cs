namespace Orvel.Kivo.DynamicContent;

/// <summary>An egg that the video service has announced.</summary>
public sealed class VideApiEggInfo
{
    public EggThemeAsset? theme;
}
