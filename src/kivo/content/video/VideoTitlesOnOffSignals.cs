namespace Orvel.Kivo.DynamicContent;

/// <summary>Tells that the parent has switched a programme on or off.</summary>
public static class VideoTitlesOnOffSignals
{
    public static readonly Signal VIDEO_TITLES_ON_OFF_STATUS_CHANGED = new();
}
