using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Video;

/// <summary>The scene's controls around the player: the rows of thumbnails and the start screen.</summary>
public sealed class VideoUIController : Component
{
    public required Categories categories;
    public required ControlRect videoPlayerAreaTransform;
    public required VideoStartScreen videoStartScreen;

    protected override void OnEnable() => VideoPlayerSignals.PLAY_VIDEO.AddListener(HandleVideoPlay);

    protected override void OnDisable() => VideoPlayerSignals.PLAY_VIDEO.RemoveListener(HandleVideoPlay);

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

    public void SetInteractive(bool interactive)
    {
        categories.SetInteractive(interactive);
        videoStartScreen.SetInteractive(interactive);
    }

    public VideoPlayerLayoutConfig CalculateVideoPlayerLayout()
    {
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
