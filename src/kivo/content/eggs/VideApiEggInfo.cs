namespace Orvel.Kivo.DynamicContent;

/// <summary>An egg that the video service has announced: one video of an egg category.</summary>
public sealed class VideApiEggInfo
{
    public string? videoOrvelId;
    public string? programTitle;
    public string? imageId;
    public EggThemeAsset? theme;
    public AvailabilitySettingsAsset availabilitySettings;
}
