namespace Orvel.Kivo.DynamicContent;

/// <summary>The egg of a video: its theme's id and its days.</summary>
public sealed class VideoEggData
{
    public string? theme;
    public AvailabilitySettingsAsset availabilitySettings;
}
