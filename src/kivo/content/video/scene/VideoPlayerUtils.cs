/*
 * Chooses a category's first and next video by whether each programme title is switched on, and
 * turns a control's rectangle into margins for the player. Start indexes count in the category's
 * full list, but next indexes count in the filtered list, so the two must not be mixed.
 * GetNextVideoInCategory filters, finds the active video by id and then steps on from it. An index
 * of -1 means that there is no such video.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.VideoPlayback;

namespace Orvel.Kivo.Modules.Video;

/// <summary>Which video plays first and which next, among those whose programmes are switched on, and where the player goes.</summary>
public static class VideoPlayerUtils
{
    public static int GetStartVideoIndex(VideoCategoryData category)
    {
        var titles = VideoTitlesOnOffState.Instance;
        // The places are taken before filtering, so the result fits category.videos: if only 1 and
        // 3 of four videos are on, START_VIDEO_LAST gives 3 and anything else gives 1.
        var on = category.videos.Index().Where(each => titles.IsOn(each.Item.programTitle)).Select(each => each.Index).ToList();
        return on.Count == 0 ? -1 : category.meta.contentInfo.startVideo == ListContentInfo.START_VIDEO_LAST ? on[^1] : on[0];
    }

    public static VideoData? GetStartVideo(VideoCategoryData category) =>
        GetStartVideoIndex(category) is var index and >= 0 ? category.videos[index] : null;

    public static List<VideoData> GetNonBlockedVideos(VideoCategoryData category)
    {
        var titles = VideoTitlesOnOffState.Instance;
        return [.. category.videos.Where(video => titles.IsOn(video.programTitle))];
    }

    public static int FindVideoIndex(List<VideoData> videos, VideoData? activeVideo) =>
        activeVideo is null ? -1 : videos.FindIndex(video => video.videoOrvelId == activeVideo.videoOrvelId);

    /// <summary>
    /// Wraps at both ends: among three videos, left from 0 gives (0 - 1 + 3) % 3 = 2, and right
    /// from 2 gives 0. The list must not be empty, as a remainder by zero throws.
    /// </summary>
    public static int GetNextVideoIndex(VideoCategoryData category, int index, List<VideoData> videos) =>
        category.meta.contentInfo.playOrder == ListContentInfo.PLAY_ORDER_LEFT
            ? (index - 1 + videos.Count) % videos.Count
            : (index + 1) % videos.Count;

    /// <summary>None when the video is not among those switched on.</summary>
    public static VideoData? GetNextVideoInCategory(VideoCategoryData category, VideoData? activeVideo)
    {
        var videos = GetNonBlockedVideos(category);
        var index = FindVideoIndex(videos, activeVideo);
        return index < 0 ? null : videos[GetNextVideoIndex(category, index, videos)];
    }

    public static VideoModel CreateVideoModel(VideoData video) => new()
    {
        videoId = video.videoOrvelId,
        hasEgg = video.hasEgg,
        eggStartDate = video.egg is { } egg ? egg.availabilitySettings.GetStartDate() : default,
        statisticsPos1 = video.statisticsPos1,
        statisticsPos2 = video.statisticsPos2,
    };

    /// <summary>
    /// Compares ids, not references; two nulls do not count as the same video.
    /// </summary>
    public static bool IsSameVideo(VideoData? a, VideoData? b) => a is not null && b is not null && a.videoOrvelId == b.videoOrvelId;

    public static VideoPlayerLayoutConfig CreateVideoPlayerLayoutConfig(Camera camera, ControlRect rect)
    {
        var screen = rect.ScreenRect;
        return new VideoPlayerLayoutConfig
        {
            marginLeft = screen.X,
            marginBottom = screen.Y,
            marginRight = Screen.Width - screen.Right,
            marginTop = Screen.Height - screen.Top,
        };
    }
}

/// <summary>Where the video goes, as margins in screen pixels.</summary>
public sealed class VideoPlayerLayoutConfig
{
    public float marginTop;
    public float marginBottom;
    public float marginLeft;
    public float marginRight;

    /// <summary>Left, top, right and bottom.</summary>
    public Vector4 GetMarginsInPercent() => new(
        marginLeft / Screen.Width * 100, marginTop / Screen.Height * 100, marginRight / Screen.Width * 100, marginBottom / Screen.Height * 100);
}
