/*
 * Exercises the video player from its controller down to the host activity, and the layout that
 * places the picture. FakeActivity records the calls that reach the activity, while Send delivers
 * the text messages an activity would send back, so a test plays both sides of the exchange.
 * HostPlayer registers the fake before it spawns the player, and several players in one test share
 * it. Ends, video statistics and heartbeats arrive through static signals and are collected in
 * lists, which Dispose disconnects. The margin and layout tests need no activity.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.VideoPlayback;

namespace Kivolanda.Tests;

public sealed class VideoPlayerTests : EngineTest
{
    readonly FakeActivity activity = new();
    readonly List<string> ended = [];
    readonly List<string> statistics = [];

    public VideoPlayerTests()
    {
        VideoPlayerController.ENDED.AddListener(ended.Add);
        StatisticsSignals.VIDEO.AddListener(HeardVideo);
        StatisticsSignals.HEART_BEAT.AddListener(HeardBeat);
    }

    public override void Dispose()
    {
        VideoHostActivities.Unregister(AndroidVideoPlayerBridge.ACTIVITY_CLASS);
        // This is a new delegate, but delegates with the same target and method are equal, so it
        // removes the one added in the constructor.
        VideoPlayerController.ENDED.RemoveListener(ended.Add);
        StatisticsSignals.VIDEO.RemoveListener(HeardVideo);
        StatisticsSignals.HEART_BEAT.RemoveListener(HeardBeat);
        base.Dispose();
    }

    [Fact]
    public void TheControllerStartsALoadedVideoOnlyWhileShown_AndAnnouncesItsEndOnlyThen()
    {
        var (controller, player) = HostPlayer();
        Assert.Equal(["Init VideoPlayer HandleAndroidJavaEvent "], activity.Calls.Take(1));
        // The spaces around the id are gone by the time it reaches the activity, and the loaded
        // message must carry the trimmed id.
        controller.Play(new VideoModel { videoId = " a " }, true);
        Assert.Equal("Load a True", activity.Calls[^2]);
        Send(player, "video.loaded:a");
        // The controller has not been shown yet, so the loaded video waits although autoplay was
        // asked for.
        Assert.DoesNotContain("Play", activity.Calls);

        controller.Show();
        controller.Play(new VideoModel { videoId = "b" }, true);
        Send(player, "video.loaded:b");
        Assert.Equal("Play", activity.Calls[^1]);
        // Messages may carry a further field after the id; the end is still announced as plain
        // "b".
        Send(player, "video.playing:b:7");
        Send(player, "video.ended:b:7");
        Assert.Equal(["b"], ended);

        controller.Hide();
        controller.Play(new VideoModel { videoId = "c" }, true);
        // The full run of messages arrives again while hidden. The list of ends must stay as it
        // was.
        Send(player, "video.loaded:c");
        Send(player, "video.playing:c");
        Send(player, "video.ended:c");
        Assert.Equal(["b"], ended);
    }

    [Fact]
    public void AFailedLoadShowsTheErrorOnTheNextShow_AndANewLoadClearsIt()
    {
        var (controller, player) = HostPlayer();
        var view = controller.videoPlayerView;
        controller.Play(new VideoModel { videoId = "a" }, true);
        Send(player, "video.error:a");
        // The failure came while the player was hidden, so the message waits for Show.
        Assert.False(view.infoView.errorMessage.Owner.ActiveSelf);
        controller.Show();
        Assert.True(view.infoView.errorMessage.Owner.ActiveSelf);
        // With the error standing, the activity is neither shown nor paused; the info view takes
        // its place on the screen.
        Assert.NotEqual("Show", activity.Calls[^1]);
        controller.Pause();
        Assert.NotEqual("Pause", activity.Calls[^1]);

        controller.Play(new VideoModel { videoId = "b" }, true);
        Assert.False(view.infoView.errorMessage.Owner.ActiveSelf);
        Assert.True(view.infoView.spinner.Owner.ActiveSelf);
        // Loaded alone does not end the waiting. Once the video plays, the info view goes away and
        // the activity is shown as the last call.
        Send(player, "video.loaded:b");
        Send(player, "video.playing:b");
        Assert.False(view.infoView.canvasObject.ActiveSelf);
        Assert.Equal("Show", activity.Calls[^1]);
    }

    [Fact]
    public void ListenersHearEachChangeOnce_AndTheControllerKeepsOneListener()
    {
        var (controller, player) = HostPlayer();
        List<VideoPlayerState> heard = [];
        player.AddStateChangeListener((state, _, _) => heard.Add(state));
        // A message without an id still changes the state. The repeated pause is dropped because
        // nothing changed, and the unknown event is ignored, which leaves two entries from four
        // messages.
        Send(player, "video.playing");
        Send(player, "video.paused:x");
        Send(player, "video.paused:x");
        Send(player, "video.what:x");
        Assert.Equal([VideoPlayerState.PLAYING, VideoPlayerState.PAUSED], heard);
        for (var i = 0; i < 3; i++)
        {
            controller.Enabled = false;
            controller.Enabled = true;
        }
        // One listener is the test's own and the other the controller's. A controller that added
        // itself on every enable without removing itself would push the count up.
        Assert.Equal(2, player.ListenerCount);
    }

    [Fact]
    public void TheActivitysStatisticsBecomeVideoEvents_AndMuteKeepsTheVolumeToComeBackTo()
    {
        var (controller, player) = HostPlayer();
        controller.Play(new VideoModel { videoId = "a", statisticsPos1 = "garden", statisticsPos2 = "2" }, true);
        Send(player, "stats.started:a");
        // The field after the id becomes the playback id and "extra" is ignored. The started
        // message has no such field, so its line ends in a space. The heartbeat travels over its
        // own signal and carries no values here.
        Send(player, "stats.completed:a:p1:extra");
        Send(player, "stats.heart_beat:a:p2");
        Assert.Equal(["videostart a garden 2 none ", "videocompletion a garden 2 none p1", "heartbeat"], statistics);

        Audio.MasterVolume = 0.8f;
        Send(player, "video.mute");
        // The second mute finds the volume at 0 already. It must not store that 0, or unmuting
        // could not return to 0.8.
        Send(player, "video.mute");
        Assert.Equal(0, Audio.MasterVolume);
        Send(player, "video.unmute");
        Assert.Equal(0.8f, Audio.MasterVolume);
    }

    /// <summary>
    /// Hiding is held back in one case only: the caller wants it until playing starts, and the
    /// activity cannot play before it is shown. Hidden, such an activity would never get to
    /// playing.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Hide")]
    [InlineData(false, true, "")]
    [InlineData(false, false, "Hide")]
    public void HidingUntilPlayingLeavesAnActivityThatCannotPlayHiddenOnScreen(bool playsHidden, bool untilPlaying, string call)
    {
        activity.PlaysHidden = playsHidden;
        var (_, player) = HostPlayer();
        // Drops the calls made during start-up, so that a Hide in the list can only come from the
        // call below.
        activity.Calls.Clear();
        player.Hide(untilPlaying);
        Assert.Equal(call, activity.Calls.LastOrDefault(each => each == "Hide") ?? "");
    }

    [Fact]
    public void InsetsAreRoundedToWholePixels_AndASecondSceneDoesNotInitialiseAgain()
    {
        var (_, player) = HostPlayer();
        player.SetMargins(new Vector4(10.5f, 11.5f, 0.4f, 2.6f));
        // Halves go to the even neighbour: 10.5 becomes 10 and 11.5 becomes 12, while 0.4 and 2.6
        // go to 0 and 3.
        Assert.Equal("SetInsets 10 12 0 3", activity.Calls[^1]);
        HostPlayer();
        Assert.Single(activity.Calls, call => call.StartsWith("Init", StringComparison.Ordinal));
    }

    [Fact]
    public void APlayerThatGoesWithoutClosingClosesTheStreamItLoaded_ButNotAnotherPlayers()
    {
        var (first, _) = HostPlayer();
        first.Play(new VideoModel { videoId = "a" }, true);
        var (second, _) = HostPlayer();
        second.Play(new VideoModel { videoId = "b" }, true);
        activity.Calls.Clear();
        // The second player has loaded "b" since, so the first may pause and hide but must not
        // close a stream that is no longer its own. The second player's end adds the Close.
        first.Owner.Destroy();
        RunFrames();
        Assert.Equal(["Pause", "Hide"], activity.Calls);
        second.Owner.Destroy();
        RunFrames();
        Assert.Equal(["Pause", "Hide", "Pause", "Hide", "Close"], activity.Calls);
    }

    [Fact]
    public void AnEggVideoOfTodayIsToldApartFromOlderOnes()
    {
        Assert.Equal("none", VideoPlayer.GetEggInfo(new VideoModel()));
        Assert.Equal("current-day", VideoPlayer.GetEggInfo(new VideoModel { hasEgg = true, eggStartDate = new DateTime(2027, 3, 1) }));
        Assert.Equal("other-day", VideoPlayer.GetEggInfo(new VideoModel { hasEgg = true, eggStartDate = new DateTime(2027, 2, 28) }));
    }

    /// <summary>
    /// A list of n breakpoints divates the aspect ratios into n + 1 ranges, each with its own
    /// margins. A ratio equal to a breakpoint still belongs to the lower range: 1.5 gives 0 and 1.8
    /// gives 1. Beyond both 1.4 and 1.7, 2.2 gives 2.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 1.3f, 0)]
    [InlineData(new[] { 1.5f }, 1.3f, 0)]
    [InlineData(new[] { 1.5f }, 1.5f, 0)]
    [InlineData(new[] { 1.5f }, 1.8f, 1)]
    [InlineData(new[] { 1.4f, 1.7f }, 1.6f, 1)]
    [InlineData(new[] { 1.4f, 1.7f }, 2.2f, 2)]
    public void TheMarginsAreChosenByTheScreensShape(float[] breakpoints, float aspect, int chosen)
    {
        Screen.WindowSize = ((int)(720 * aspect), 720);
        Screen.FitWindow();
        // Each margin holds its own index in all four components, so the result tells which one
        // was chosen.
        var margins = Enumerable.Range(0, breakpoints.Length + 1).Select(i => new Vector4(i)).ToArray();
        Assert.Equal(new Vector4(chosen), new VideoPlayerConfig(new Camera(), breakpoints, margins).GetMarginsInPercent());
        // Even without breakpoints one margin is needed, so an empty array is refused in each of
        // the cases.
        Assert.Throws<ArgumentException>(() => new VideoPlayerConfig(new Camera(), breakpoints, []));
    }

    [Fact]
    public void TheLayoutFitsSixteenByNineAndSharesWhatIsLeft()
    {
        Screen.WindowSize = (960, 720);
        Screen.FitWindow();
        var camera = Spawn(new Camera { Orthographic = true, OrthographicSize = 3 });
        var layout = new LayoutCalculator();
        Assert.True(layout.ReConfigure(new VideoPlayerConfig(camera, new Vector4(10)), Vector3.Zero));
        // An orthographic size of 3 makes the view 6 units high and 8 wide, or 120 pixels to a
        // unit. Margins of 10 percent leave 768 by 576 pixels; 16:9 fits there as 768 by 432,
        // which is 6.4 by 3.6 units. The remaining 288 pixels of height are split into 144 above
        // and below.
        Assert.Equal(6.4f, layout.videoAreaSizeInWorldPoints.X, 3);
        Assert.Equal(3.6f, layout.videoAreaSizeInWorldPoints.Y, 3);
        Assert.Equal(new Vector4(96, 144, 96, 144), Round(layout.marginsInPixels));
        // Equal settings a second time report that nothing changed.
        Assert.False(layout.ReConfigure(new VideoPlayerConfig(camera, new Vector4(10)), Vector3.Zero));

        // Nothing asked of an axis shares it equally; the first layout is worked out even for no margins at all.
        var bare = new LayoutCalculator();
        Assert.True(bare.ReConfigure(new VideoPlayerConfig(camera, Vector4.Zero), Vector3.Zero));
        Assert.Equal(new Vector4(0, 90, 0, 90), Round(bare.marginsInPixels));
        var top = new LayoutCalculator();
        top.ReConfigure(new VideoPlayerConfig(camera, new Vector4(0, 0, 0, 40)), new Vector3(0, 0, 5));
        // The fourth margin takes 40 percent of 720, or 288 pixels, at the bottom. The 432 left
        // allow a width of 768, and the spare 192 are shared as 96 on each side. The picture's
        // centre lies 144 pixels above the middle of the screen, hence 1.2 units; the depth of 5
        // is passed through.
        Assert.Equal(new Vector4(96, 0, 96, 288), Round(top.marginsInPixels));
        Assert.Equal((0, 1.2f, 5), (MathF.Round(top.position.X, 3), MathF.Round(top.position.Y, 3), top.position.Z));
    }

    (VideoPlayerController Controller, AndroidVideoPlayer Player) HostPlayer()
    {
        // The activity must be registered under its class name before the player spawns, and
        // videoPlayer is read only after a frame has run.
        VideoHostActivities.Register(AndroidVideoPlayerBridge.ACTIVITY_CLASS, activity);
        VideoPlayerObject.Create(out var controller).Spawn();
        RunFrames();
        return (controller, (AndroidVideoPlayer)controller.videoPlayer);
    }

    /// <summary>
    /// Addresses the receiver by object and method name, the same pair that the activity was given
    /// in Init.
    /// </summary>
    static void Send(AndroidVideoPlayer player, string text) => HostMessages.Deliver(AndroidVideoPlayer.OBJECT_NAME, "HandleAndroidJavaEvent", text);

    /// <summary>
    /// Removes float noise, so that whole pixels can be compared exactly.
    /// </summary>
    static Vector4 Round(Vector4 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z), MathF.Round(value.W));

    /// <summary>
    /// Flattens an event into one line. The indexer throws on a missing key, so each video event
    /// must carry all four values, even if one is empty.
    /// </summary>
    void HeardVideo(string name, string id, Dictionary<string, string> values) =>
        statistics.Add($"{name} {id} {values["video.list-category"]} {values["video.list-position"]} {values["video.from-egg"]} {values["playback_id"]}");

    void HeardBeat() => statistics.Add("heartbeat");

    /// <summary>
    /// Only records, in call order, and never answers by itself: a test has to Send each loaded,
    /// playing or ended message.
    /// </summary>
    sealed class FakeActivity : IVideoHostActivity
    {
        public List<string> Calls { get; } = [];
        public bool PlaysHidden { get; set; } = true;

        public void Init(string callbackObject, string callbackMethod, string clientId) => Calls.Add($"Init {callbackObject} {callbackMethod} {clientId}");

        public void SetInsets(int left, int top, int right, int bottom) => Calls.Add($"SetInsets {left} {top} {right} {bottom}");

        public void Show() => Calls.Add("Show");

        public void Hide() => Calls.Add("Hide");

        public void PreLoad(string videoIds) => Calls.Add("PreLoad " + videoIds);

        public void Load(string videoId, bool autoPlay) => Calls.Add($"Load {videoId} {autoPlay}");

        public void Play() => Calls.Add("Play");

        public void Pause() => Calls.Add("Pause");

        public void Close() => Calls.Add("Close");

        public void Destroy() => Calls.Add("Destroy");

        public void SetMaxBandWidth(int kbps) => Calls.Add($"SetMaxBandWidth {kbps}");

        /// <summary>
        /// The question is not recorded, so it cannot disturb the tests that look at the last call.
        /// </summary>
        public bool SupportPlayBeforeShown() => PlaysHidden;
    }
}
