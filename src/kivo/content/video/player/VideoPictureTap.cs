namespace Orvel.Kivo.VideoPlayback;

/// <summary>A tap on the picture stops it, and the next one lets it go on; the pause sign shows in between.</summary>
public sealed class VideoPictureTap : Component
{
    public VideoPlayerController controller = null!;

    public void Toggle()
    {
        if (!controller.videoPlayerView.IsVisible())
        {
            return;
        }
        switch (controller.videoPlayer.currentState)
        {
            case VideoPlayerState.PLAYING:
                controller.Pause();
                break;
            case VideoPlayerState.PAUSED:
                controller.Resume();
                break;
        }
    }
}
