using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>What the engine draws around and over the video: the frame behind it, the spinner, the error message and the pause sign.</summary>
public sealed class VideoPlayerView : Component
{
    public const float BORDER_SIZE = 35.0f;

    public required InfoView infoView;
    public required SceneObject border;

    /// <summary>Where a tap on the picture is caught: on only while the picture may show, so that an egg over it can be tapped.</summary>
    public SceneObject? tapCanvas;

    public VideoPlayer videoPlayer = null!;
    public readonly LayoutCalculator layoutCalculator = new();

    bool showingError;
    bool visible;

    public void SetVideoPlayer(VideoPlayer player) => videoPlayer = player;

    public bool IsVisible() => visible;

    public bool IsShowingError() => showingError;

    /// <summary>The third flag is not used.</summary>
    public void RequestLoadVideo(VideoModel video, bool triggeredFromAutoplay, bool fistLoadedVideo)
    {
        showingError = false;
        infoView.ShowPaused(false);
        videoPlayer.Load(video, triggeredFromAutoplay);
        infoView.ShowSpinner();
        videoPlayer.Hide(true);
    }

    public void RequestPause()
    {
        infoView.HideSpinner();
        videoPlayer.Pause();
    }

    public void RequestPlay() => videoPlayer.Play();

    public void Show()
    {
        visible = true;
        border.SetActive(true);
        tapCanvas?.SetActive(true);
        if (showingError)
        {
            infoView.ShowErrorMessage();
        }
        else
        {
            videoPlayer.Show();

            // A video that the menu stopped goes on only with a tap, which the sign asks for.
            infoView.ShowPaused(videoPlayer.currentState == VideoPlayerState.PAUSED && videoPlayer.currentVideo is not null);
        }
    }

    public void Hide()
    {
        visible = false;
        RequestPause();
        videoPlayer.Hide(false);
        infoView.HideSpinner();
        infoView.HideErrorMessage();
        infoView.ShowPaused(false);
        border.SetActive(false);
        tapCanvas?.SetActive(false);
    }

    public void Close()
    {
        videoPlayer.Hide(false);
        videoPlayer.Close();
    }

    public void ShowErrorMessage()
    {
        showingError = true;
        infoView.ShowPaused(false);
        videoPlayer.Hide(false);
        if (visible)
        {
            infoView.ShowErrorMessage();
        }
    }

    public void ShowVideo()
    {
        infoView.HideSpinner();
        videoPlayer.Show();
    }

    /// <summary>The sign that the picture stands still until it is tapped.</summary>
    public void ShowPaused(bool paused) => infoView.ShowPaused(paused);

    public void UpdateVideoQuality() => videoPlayer.SetMaxBitrate(VideoQualitySettings.Instance.GetMaxBitrateInKbps());

    public void ReConfigure(VideoPlayerConfig config)
    {
        if (layoutCalculator.ReConfigure(config, Owner.Position))
        {
            UpdateLayout(config);
        }
        UpdateVideoQuality();
    }

    public void UpdateLayout(VideoPlayerConfig config)
    {
        ChangePositionAndScale(config.videoCamera);
        SetSortingLayerAndOrder(config.sortingLayer, config.sortingOrder);
    }

    void ChangePositionAndScale(Camera camera)
    {
        layoutCalculator.SetSpritePositionAndScale(border);
        if (border.Get<SpriteRenderer>() is { Sprite: not null } renderer)
        {
            // The frame is drawn in nine slices at the area's size, so that its rim keeps its width, and stands out by the same
            // width on every side: BORDER_SIZE pixels of a 1080-line screen.
            border.LocalScale = Vector3.One;
            renderer.Size = layoutCalculator.videoAreaSizeInWorldPoints + new Vector2(2 * BORDER_SIZE / 100);
        }
        infoView.UpdateSize(camera, layoutCalculator.position, layoutCalculator.videoAreaSizeInWorldPoints);
        videoPlayer.SetMargins(layoutCalculator.marginsInPixels);
    }

    void SetSortingLayerAndOrder(string? layerName, int order)
    {
        if (border.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.SortingLayer = layerName ?? SortingLayerNames.DEFAULT;
            renderer.SortingOrder = order;
        }
    }
}
