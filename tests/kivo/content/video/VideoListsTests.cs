/*
 * Covers the choice of the start and next video in VideoPlayerUtils, and the rows of thumbnails
 * that Categories builds from the same category data. Row tests build a canvas with Rows, populate
 * it, select a category and run a frame before they look at its items. Switching programmes off
 * goes through the VideoTitlesOnOffState singleton, and existing rows follow once the status
 * signal is dispatched.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Video;

namespace Kivolanda.Tests;

public sealed class VideoListsTests : EngineTest
{
    /// <summary>
    /// Each entry of the last column reads "video&gt;next". "Left" walks backwards and wraps, so a
    /// is followed by c. With the title "Off" switched off, c is skipped: "Last" starts at b, b
    /// wraps to a, and c itself has no next. The unknown words "Middle" and "Up" act like "First"
    /// and "Right".
    /// </summary>
    [Theory]
    [InlineData("First", "Right", "", "a", "a>b b>c c>a")]
    [InlineData("Last", "Left", "", "c", "a>c b>a c>b")]
    [InlineData("Last", "Right", "Off", "b", "a>b b>a c>")]
    [InlineData("Middle", "Up", "", "a", "a>b b>c c>a")]
    public void TheStartAndNextVideosSkipSwitchedOffProgrammes(string start, string order, string switchedOff, string first, string nexts)
    {
        var category = Category(start, order, ("a", "On"), ("b", "On"), ("c", "Off"));
        if (switchedOff.Length > 0)
        {
            VideoTitlesOnOffState.Instance.SetOnOffState(switchedOff, false);
        }
        Assert.Equal(first, VideoPlayerUtils.GetStartVideo(category)?.videoOrvelId);
        var next = category.videos.Select(video => $"{video.videoOrvelId}>{VideoPlayerUtils.GetNextVideoInCategory(category, video)?.videoOrvelId}");
        Assert.Equal(nexts, string.Join(' ', next));
    }

    [Fact]
    public void WithEveryProgrammeSwitchedOffThereIsNoStartVideo()
    {
        VideoTitlesOnOffState.Instance.SetOnOffState("On", false);
        Assert.Equal(-1, VideoPlayerUtils.GetStartVideoIndex(Category("First", "Right", ("a", "On"))));
    }

    [Fact]
    public void ARowShowsItsCategoryWithPlaceholders_SelectsOneVideo_AndHidesSwitchedOffProgrammes()
    {
        var categories = Rows(out _);
        var garden = Category("First", "Right", ("a", "On"), ("b", "On"), ("c", "Off"), ("d", "On"), ("e", "On"));
        garden.categoryId = "garden";
        // The twin has the same id as garden. Rows are looked up by id, and the count of five
        // below shows that the first category's row is the one kept.
        var twin = Category("First", "Right", ("x", "On"));
        twin.categoryId = "garden";
        categories.PopulateCategories([garden, twin]);
        categories.SelectCategory("garden");
        RunFrames();
        var items = categories.videoLists["garden"].videoListItems;
        Assert.Equal(5, items.Count);
        var colours = items.Select(item => item.thumbnail.Color).ToList();
        // Placeholder colours repeat along the row: the fifth item has the first one's colour,
        // while neighbours differ.
        Assert.Equal(colours[0], colours[4]);
        Assert.NotEqual(colours[0], colours[1]);
        // No video was chosen yet, so selecting the category has already marked its start video.
        Assert.True(items[0].IsSelected);

        categories.SetVideoSelected(garden.videos[3], scrollToPosition: true);
        Assert.Equal([false, false, false, true, false], items.Select(item => item.IsSelected));
        // A video that is in no row clears the selection instead of leaving the old one marked.
        categories.SetVideoSelected(new VideoData { videoOrvelId = "elsewhere" }, scrollToPosition: true);
        Assert.DoesNotContain(items, item => item.IsSelected);

        // A null picture ends the loading sign and leaves the placeholder colour in place.
        categories.SetThumbnail("b", null);
        Assert.Equal(colours[1], items[1].thumbnail.Color);
        Assert.False(items[1].loader.ActiveSelf);

        // The item of "c" is deactivated rather than removed, so the other items keep their
        // indexes and still match the category's videos.
        VideoTitlesOnOffState.Instance.SetOnOffState("Off", false);
        VideoTitlesOnOffSignals.VIDEO_TITLES_ON_OFF_STATUS_CHANGED.Dispatch();
        Assert.Equal([true, true, false, true, true], items.Select(item => item.Owner.ActiveSelf));
        // Highlighting goes by index and clearing by video id; index 1 and "b" are the same item.
        categories.HighlightVideo(1);
        categories.ClearHighlight("b");
        Assert.False(items[1].IsHighlighted);
    }

    [Fact]
    public void ATapOnAThumbnailPlaysItsVideo_OnlyWhileTheListsTakeTaps()
    {
        var categories = Rows(out _);
        var garden = Category("First", "Right", ("a", "On"), ("b", "On"));
        garden.categoryId = "garden";
        categories.PopulateCategories([garden]);
        categories.SelectCategory("garden");
        RunFrames();
        List<string> played = [];
        Action<VideoData, bool> heard = (video, auto) => played.Add($"{video.videoOrvelId} {auto}");
        VideoPlayerSignals.PLAY_VIDEO.AddListener(heard);
        var item = categories.videoLists["garden"].videoListItems[1];
        var finger = new PointerEvent(0);
        // Three presses follow. The first comes before SetInteractive(true) and is ignored, the
        // second turns into a drag and is no tap, and only the third plays. The False in "b False"
        // is the signal's second argument, named auto in the listener here.
        item.OnPointerDown(finger);
        item.OnPointerUp(finger);
        categories.SetInteractive(true);
        item.OnPointerDown(finger);
        item.OnBeginDrag(finger);
        item.OnPointerUp(finger);
        item.OnPointerDown(finger);
        item.OnPointerUp(finger);
        // Taken off the static signal before the assertion, so that a failed comparison does not
        // leave it listening.
        VideoPlayerSignals.PLAY_VIDEO.RemoveListener(heard);
        Assert.Equal(["b False"], played);
    }

    [Fact]
    public void ChoosingAVideoScrollsTheOneBeforeItToTheLeftEdge_AndANarrowRowNeverScrolls()
    {
        var categories = Rows(out _);
        // Twelve videos make the row wider than its view. Only v6 has the title "Off", so one
        // switch hides exactly that item.
        var wide = Category("First", "Right", [.. Enumerable.Range(0, 12).Select(i => ($"v{i}", i == 6 ? "Off" : "On"))]);
        wide.categoryId = "wide";
        var narrow = Category("First", "Right", ("n0", "On"), ("n1", "On"));
        narrow.categoryId = "narrow";
        categories.PopulateCategories([wide, narrow]);
        categories.SelectCategory("wide");
        RunFrames();
        VideoTitlesOnOffState.Instance.SetOnOffState("Off", false);
        VideoTitlesOnOffSignals.VIDEO_TITLES_ON_OFF_STATUS_CHANGED.Dispatch();
        var row = categories.videoLists["wide"];
        var view = row.scrollRect.Viewport.ScreenRect;
        // Reads the item's place on the screen at the moment of the call, so it follows the
        // scrolling between the assertions.
        float Left(int index) => row.videoListItems[index].Owner.Require<ControlRect>().ScreenRect.X;

        categories.SetVideoSelected(wide.videos[4], scrollToPosition: true);
        Assert.Equal(view.X, Left(3), 1f);

        // With the video before it hidden, the nearest shown one stands at the edge.
        categories.SetVideoSelected(wide.videos[7], scrollToPosition: true);
        // Item 6 is hidden, so choosing 7 brings 5 to the edge.
        Assert.Equal(view.X, Left(5), 1f);

        // The ends limit the scrolling: the last video stops at position 1, and the first, with
        // none before it, at 0.
        categories.SetVideoSelected(wide.videos[11], scrollToPosition: true);
        Assert.Equal(1, row.scrollRect.HorizontalPosition, 0.001f);
        categories.SetVideoSelected(wide.videos[0], scrollToPosition: true);
        Assert.Equal(0, row.scrollRect.HorizontalPosition, 0.001f);

        categories.SelectCategory("narrow");
        RunFrames();
        var shown = categories.videoLists["narrow"];
        // Two items fit in the view, so choosing the second must leave the content exactly where
        // it stood.
        var before = shown.contentContainer.Owner.LocalPosition;
        categories.SetVideoSelected(narrow.videos[1], scrollToPosition: true);
        Assert.Equal(before, shown.contentContainer.Owner.LocalPosition);
    }

    /// <summary>
    /// Categories sits on the canvas and gets its container and row template before it is spawned;
    /// callers populate it afterwards.
    /// </summary>
    static Categories Rows(out SceneObject container)
    {
        var rows = container = Panel("VideoLists");
        var categories = new Categories { videoListsContainer = rows, videoListTemplate = VideoScene.Row };
        ScreenCanvas("Canvas", 0, rows).With(categories).Spawn();
        return categories;
    }

    /// <summary>
    /// Title is the programme name that the on/off state works with, so videos that share one are
    /// switched together. The id "c" is only a default, which the row tests overwrite because rows
    /// are found by it.
    /// </summary>
    static VideoCategoryData Category(string start, string order, params (string Id, string Title)[] videos) => new()
    {
        categoryId = "c",
        meta = new CategoryMeta { contentInfo = new ListContentInfo { startVideo = start, playOrder = order } },
        videos = [.. videos.Select(video => new VideoData { videoOrvelId = video.Id, programTitle = video.Title })],
    };
}
