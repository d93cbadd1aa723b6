using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Video;

/// <summary>Every start of a video in the video scene, with whether it started by itself.</summary>
public static class VideoPlayerSignals
{
    public static readonly Signal<VideoData, bool> PLAY_VIDEO = new();
}
