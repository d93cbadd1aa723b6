namespace Orvel.Kivo.DynamicContent;

/// <summary>The most bits a second that the parent lets a video use.</summary>
public enum VideoQuality
{
    unlimited = -1,
    low = 450,
    medium = 750,
}

/// <summary>The parent's cap on the video bitrate. It lives only in the preferences.</summary>
public sealed class VideoQualitySettings : Singleton<VideoQualitySettings>
{
    public const string MAX_BITRATE_PROP = "orvel.kivo.maxbitrate";

    public static readonly Signal VIDEO_QUALITY_CHANGED = new();

    public void ChangeVideoQuality(int kbps)
    {
        if (kbps < 0)
        {
            Preferences.Delete(MAX_BITRATE_PROP);
        }
        else
        {
            Preferences.SetInt(MAX_BITRATE_PROP, kbps);
        }
        VIDEO_QUALITY_CHANGED.Dispatch();
    }

    public int GetMaxBitrateInKbps() => Preferences.Has(MAX_BITRATE_PROP) ? Preferences.GetInt(MAX_BITRATE_PROP) : -1;

    public VideoQuality GetCurrentVideoQuality() => (VideoQuality)GetMaxBitrateInKbps();
}
