/*
 * Creates an item per video and keeps videoListItems in the order of the videos, so an index means
 * the same in both. Show and the on/off signal both lead to ShowItemsBySwitch, which asks
 * VideoTitlesOnOffState about each item's programme. Selection is kept twice, as a flag in the
 * item and as selectedVideoItemIndex here, and scrolling relies on the latter.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Video;

/// <summary>The thumbnails of one category in a row that scrolls sideways. Videos of switched-off programmes stay in it, hidden.</summary>
public sealed class VideoList : Component
{
    public required ControlRect contentContainer;
    public required Template videoListItemTemplate;
    public required ScrollView scrollRect;

    public readonly List<VideoListItem> videoListItems = [];
    public int selectedVideoItemIndex = -1;
    ControlRect scrollRectTransform = null!;

    protected override void OnCreate() => scrollRectTransform = scrollRect.Viewport;

    /// <summary>
    /// Listens only while enabled. A row that misses a change while hidden catches up in Show.
    /// </summary>
    protected override void OnEnable() => VideoTitlesOnOffSignals.VIDEO_TITLES_ON_OFF_STATUS_CHANGED.AddListener(ShowItemsBySwitch);

    protected override void OnDisable() => VideoTitlesOnOffSignals.VIDEO_TITLES_ON_OFF_STATUS_CHANGED.RemoveListener(ShowItemsBySwitch);

    public void AddVideos(IEnumerable<VideoData> videos)
    {
        foreach (var (i, video) in videos.Index())
        {
            var item = videoListItemTemplate.Instantiate(contentContainer.Owner).Require<VideoListItem>();
            item.SetConfig(video, scrollRect, i);
            videoListItems.Add(item);
            // The first video starts out selected. Without videos the index stays at -1.
            if (i == 0)
            {
                Owner.SetActive(true);
                item.SetSelected(true);
                selectedVideoItemIndex = 0;
            }
        }
    }

    public void Show()
    {
        Owner.SetActive(true);
        // Comes after the activation, because ShowItemsBySwitch returns at once for an inactive
        // row.
        ShowItemsBySwitch();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        videoListItems.ForEach(item => item.Show(false));
    }

    public void SetInteractive(bool interactive) => videoListItems.ForEach(item => item.SetInteractive(interactive));

    public void SetVideoSelected(VideoData? video)
    {
        // Stays -1 for null or a video not in this row; if several items match, the last one's
        // index is kept.
        selectedVideoItemIndex = -1;
        for (var i = 0; i < videoListItems.Count; i++)
        {
            if (videoListItems[i].SetSelectedIfMatch(video))
            {
                selectedVideoItemIndex = i;
            }
        }
    }

    public void SetScrollPosition()
    {
        if (selectedVideoItemIndex <= 0)
        {
            scrollRect.HorizontalPosition = 0;
        }
        else
        {
            SetScrollPositionToVideo(selectedVideoItemIndex);
        }
    }

    /// <summary>
    /// The video before the chosen one starts at the left edge, so that one earlier video stays in sight. That is the nearest
    /// one shown: a hidden item keeps the place it had before it was hidden, which is now another's.
    /// </summary>
    public void SetScrollPositionToVideo(int index)
    {
        // Sizes and positions are read below, so the layout has to be brought up to date first.
        Canvas.LayOutAll();
        var contentWidth = contentContainer.Size.X;
        var viewWidth = scrollRectTransform.Size.X;
        // Content no wider than the view cannot scroll, and would make the divisor below zero or
        // negative.
        if (contentWidth <= viewWidth || index <= 0 || index >= videoListItems.Count)
        {
            return;
        }
        // Searches backwards from index - 1 down to 0. For index 3 with item 2 hidden, it finds
        // item 1.
        var shown = videoListItems.FindLastIndex(index - 1, index, item => item.Owner.ActiveSelf);
        if (shown < 0)
        {
            scrollRect.HorizontalPosition = 0;
            return;
        }
        var before = videoListItems[shown].Owner.Require<ControlRect>();
        // The item's left edge, measured from the content's left edge. With a content of 1000 and
        // pivots of 0.5, an item 200 wide at x = -150 gives -150 - 100 + 500 = 250; in a view of
        // 600 the position is 250 / 400 = 0.625.
        var offset = before.Owner.LocalPosition.X - before.Size.X * before.Pivot.X + contentWidth * contentContainer.Pivot.X;
        scrollRect.HorizontalPosition = Maths.Clamp01(offset / (contentWidth - viewWidth));
    }

    public void SetThumbnail(string videoOrvelId, Sprite? sprite) =>
        videoListItems.FindAll(item => item.GetOrvelVideoId() == videoOrvelId).ForEach(item => item.SetThumbnail(sprite));

    public void HighlightVideo(int index)
    {
        if (index >= 0 && index < videoListItems.Count)
        {
            videoListItems[index].Highlight(true);
        }
    }

    public void ClearHighlight(string? videoOrvelId) =>
        videoListItems.FindAll(item => item.GetOrvelVideoId() == videoOrvelId).ForEach(item => item.Highlight(false));

    public bool ContainsSelectedVideo() => selectedVideoItemIndex >= 0;

    void ShowItemsBySwitch()
    {
        if (!Owner.ActiveSelf)
        {
            return;
        }
        var titles = VideoTitlesOnOffState.Instance;
        // An item without a video has a null title, which counts as on.
        videoListItems.ForEach(item => item.Show(titles.IsOn(item.video?.programTitle)));
    }
}
