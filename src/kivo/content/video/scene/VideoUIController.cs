/*
 * Passes the calls made on it to the category rows and the start screen, and keeps the two in
 * step. While enabled it also listens to PLAY_VIDEO, so a start from the start screen's own button
 * marks the video in the rows too. Layout goes both ways: the area control gives the player its
 * margins, and FitStartScreen takes margins back to place the start screen.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Video;

/// <summary>The scene's controls around the player: the rows of thumbnails and the start screen.</summary>
public sealed class VideoUIController : Component
{
    public required Categories categories;
    public required ControlRect videoPlayerAreaTransform;
    public required VideoStartScreen videoStartScreen;

    /// <summary>The canvases of the controls, which give way to an egg while it hatches.</summary>
    public SceneObject[] screens = [];

    protected override void OnEnable() => VideoPlayerSignals.PLAY_VIDEO.AddListener(HandleVideoPlay);

    protected override void OnDisable() => VideoPlayerSignals.PLAY_VIDEO.RemoveListener(HandleVideoPlay);

    /// <summary>
    /// The index counts in category.videos, switched-off videos included. One out of range, such as
    /// the -1 of GetStartVideoIndex, still selects the category but leaves the start screen as it
    /// was.
    /// </summary>
    public void SelectCategory(VideoCategoryData category, int videoIndex)
    {
        categories.SelectCategory(category.categoryId);
        if (videoIndex >= 0 && videoIndex < category.videos.Length)
        {
            var video = category.videos[videoIndex];
            categories.SetVideoSelected(video, true);
            videoStartScreen.Show(video);
        }
    }

    /// <summary>Lays the start screen over the area that the player has fitted its picture into: left, top, right, bottom in pixels.</summary>
    public void FitStartScreen(Vector4 marginsInPixels)
    {
        var rect = videoStartScreen.Owner.Require<ControlRect>();
        // Anchors are parts of the screen measured from the bottom left, so W, the bottom margin,
        // goes into the minimum, and the right and top margins are taken from 1. On a screen 1000
        // wide, margins of 100 left and 200 right give 0.1 and 0.8.
        rect.AnchorMin = new Vector2(marginsInPixels.X / Screen.Width, marginsInPixels.W / Screen.Height);
        rect.AnchorMax = new Vector2(1 - marginsInPixels.Z / Screen.Width, 1 - marginsInPixels.Y / Screen.Height);
        rect.ExtraSize = Vector2.Zero;
    }

    public void ShowControls(bool shown) => Array.ForEach(screens, screen => screen.SetActive(shown));

    /// <summary>
    /// The start screen's play button is made non-interactive on creation, so it needs a call with
    /// true here.
    /// </summary>
    public void SetInteractive(bool interactive)
    {
        categories.SetInteractive(interactive);
        videoStartScreen.SetInteractive(interactive);
    }

    public VideoPlayerLayoutConfig CalculateVideoPlayerLayout()
    {
        // Layout runs first because the margins are read from the area's screen rectangle.
        Canvas.LayOutAll();
        return VideoPlayerUtils.CreateVideoPlayerLayoutConfig(Camera.Main!, videoPlayerAreaTransform);
    }

    public void HandleVideoPlay(VideoData video, bool autoplay) => categories.SetVideoSelected(video, false);

    public void PopulateCategories(List<VideoCategoryData> lists) => categories.PopulateCategories(lists);

    public void HighlightVideo(int index) => categories.HighlightVideo(index);

    public void ClearHighlight(string? videoOrvelId) => categories.ClearHighlight(videoOrvelId);

    public void DeselectCurrentCategory() => categories.DeselectCurrentCategory();

    public void SetThumbnail(string videoOrvelId, Sprite? sprite) => categories.SetThumbnail(videoOrvelId, sprite);

    public void HideStartScreen() => videoStartScreen.Hide();

    public bool IsShowingStartScreen() => videoStartScreen.IsShowing();
}
