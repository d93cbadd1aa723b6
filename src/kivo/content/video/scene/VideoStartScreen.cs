using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Video;

/// <summary>The poster of a video and a big play button, for a video that waits to be started, such as an egg's.</summary>
public sealed class VideoStartScreen : Component
{
    public required Image posterImage;
    public required Button playButton;

    public VideoData? video;
    bool showing;

    protected override void OnCreate() => playButton.Interactable = false;

    protected override void OnEnable() => playButton.Clicked += HandlePlayButton;

    protected override void OnDisable() => playButton.Clicked -= HandlePlayButton;

    public void Show(VideoData shown)
    {
        posterImage.Sprite = shown.startVideoSprite;
        posterImage.Color = shown.startVideoSprite is null ? Color.Hex(0x2A2147) : Color.White;
        video = shown;
        Owner.SetActive(true);
        showing = true;
    }

    public void Hide()
    {
        Owner.SetActive(false);
        showing = false;
    }

    public bool IsShowing() => showing;

    public void HandlePlayButton()
    {
        if (video is not null)
        {
            VideoPlayerSignals.PLAY_VIDEO.Dispatch(video, false);
        }
        Hide();
    }

    public void SetInteractive(bool interactive) => playButton.Interactable = interactive;
}

/// <summary>A dialog for a video that cannot be shown. The scene shows the player's own error message instead.</summary>
public sealed class VideoErrorDialog : Component
{
    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
