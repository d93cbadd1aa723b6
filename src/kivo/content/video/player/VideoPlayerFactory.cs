using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>Makes the player of this machine: over the host's video activity where there is one, else the stand-in.</summary>
public sealed class VideoPlayerFactory : Component
{
    public required Template editorPlayerTemplate;
    public required Template androidPlayerTemplate;

    public VideoPlayer CreateVideoPlayer()
    {
        var template = VideoHostActivities.Find(AndroidVideoPlayerBridge.ACTIVITY_CLASS) is null ? editorPlayerTemplate : androidPlayerTemplate;
        return template.Instantiate(Owner).Get<VideoPlayer>()!;
    }
}
