/*
 * Checks the desktop's video player from the choice of a stream in an HLS playlist up to what the
 * game's VideoPlayerController shows. The constructor registers a DesktopVideoActivity under the
 * class name that the Android bridge uses, so that the game's own player code runs against it
 * unchanged. The playing tests spawn a controller, run a frame, show it, play a video and then run
 * frames until the state that they want is reached. The registration, the decoder's program name
 * and the drawing device are static, so they must be put back, or they would reach the tests that
 * follow.
 */
using Kivolanda.Desktop.Video;
using Orvel.Kivo.VideoPlayback;

namespace Kivolanda.Tests;

public sealed class VideoHostTests : ServicesTest
{
    /// <summary>
    /// One address is relative to the playlist and the other absolute, and BANDWIDTH stands once
    /// before and once after RESOLUTION, so the parser can count on neither form.
    /// </summary>
    const string Master = """
        #EXTM3U
        #EXT-X-STREAM-INF:BANDWIDTH=600000,RESOLUTION=640x360
        360/index.m3u8
        #EXT-X-STREAM-INF:RESOLUTION=320x180,BANDWIDTH=260000
        https://cdn.test/180/index.m3u8
        """;

    readonly DesktopVideoActivity activity = new();

    public VideoHostTests() => VideoHostActivities.Register(AndroidVideoPlayerBridge.ACTIVITY_CLASS, activity);

    public override void Dispose()
    {
        activity.Dispose();
        VideoHostActivities.Unregister(AndroidVideoPlayerBridge.ACTIVITY_CLASS);
        // One test names a decoder that does not exist; left in place, the name would make later
        // videos fail.
        StreamDecoder.Program = "ffmpeg";
        base.Dispose();
    }

    /// <summary>
    /// BANDWIDTH is in bits per second and the limit in kilobits: 450 admits the stream of 260000
    /// but not that of 600000. A limit of -1 is none at all, and 100 is below both, so the leanest
    /// is taken rather than nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, "https://host.test/v/360/index.m3u8")]
    [InlineData(750, "https://host.test/v/360/index.m3u8")]
    [InlineData(450, "https://cdn.test/180/index.m3u8")]
    [InlineData(100, "https://cdn.test/180/index.m3u8")]
    public void TheRichestStreamWithinTheLimitIsChosen_OrTheLeanest(int kbps, string chosen)
    {
        var variants = HlsPlaylists.Variants(Master, new Uri("https://host.test/v/master.m3u8"));
        Assert.Equal(chosen, HlsPlaylists.Choose(variants, kbps)!.Playlist.AbsoluteUri);
        // The length of a playlist is the sum of its segments: 4.0 + 9.5 = 13.5 seconds.
        Assert.Equal(13.5, HlsPlaylists.Duration("#EXTINF:4.0,\na.ts\n#EXTINF:9.5,\nb.ts\n"));
    }

    [Fact]
    public void TheBitrateLimitAndThePlayBeforeShownQuestionAreLoggedInTheirOwnWords()
    {
        var bridge = new AndroidVideoPlayerBridge("player", "OnVideoEvent");
        bridge.Init("kivolanda");
        bridge.SetMaxBitrate(450);
        Assert.True(bridge.SupportPlayBeforeShown());
        Assert.Equal(
            ["JavaBridge: SetMaxBitrate, maxBitrateInKbps=450", "JavaBridge: SupportPlayBeforeShown"],
            Logged.Where(entry => entry.Kind == LogKind.Message && (entry.Text.Contains("SetMaxBitrate", StringComparison.Ordinal) || entry.Text.Contains("SupportPlayBeforeShown", StringComparison.Ordinal))).Select(entry => entry.Text));
    }

    [Fact]
    public void WithoutTheDecoderAVideoIsALoadError_AndTheLogSaysWhy()
    {
        StreamDecoder.Program = "no-such-decoder";
        activity.WaitsForDecoder = true;
        VideoPlayerObject.Create(out var controller).Spawn();
        RunFrames();
        List<VideoPlayerState> states = [];
        // Listening starts before Show and Play, so the list also catches LOADING, which is over
        // by the time the frames have run.
        controller.videoPlayer.AddStateChangeListener((state, _, _) => states.Add(state));
        controller.Show();
        controller.Play(new VideoModel { videoId = "garden-morning" }, true);
        RunFrames(3);
        Assert.Equal([VideoPlayerState.LOADING, VideoPlayerState.LOADERROR], states);
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.ToString().Contains("no-such-decoder cannot be run", StringComparison.Ordinal));
        Assert.True(controller.videoPlayerView.infoView.errorMessage.Owner.ActiveSelf);
        Assert.Empty(StreamDecoder.LiveProcessIds);
    }

    [Fact]
    public void TheNextClipTakesOverTheLastOnesPictureBlocksAndSound_SoThatItsStartAllocatesLittle_AndClosingLetsThemGo()
    {
        activity.WaitsForDecoder = true;
        VideoPlayerObject.Create(out var controller).Spawn();
        RunFrames();
        controller.Show();
        controller.Play(new VideoModel { videoId = "garden-morning" }, true);
        RunUntilPlaying(controller);

        // Paused, the decoder fills its queue of pictures, each in a block of its own.
        controller.Pause();
        Assert.True(activity.AwaitPicturesBuffered(TimeSpan.FromMinutes(1)), "The decoder did not fill its queue.");
        Assert.Equal(VideoSession.BufferedPictures, activity.MadePictureBlocks);

        // The counter covers this thread only, so what the decoder allocates on other threads is
        // left out. The limit is 65,536 bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        controller.Play(new VideoModel { videoId = "garden-monkey" }, true);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 1 << 16, $"Changing the clip allocated {allocated} bytes on the game's thread.");
        RunUntilPlaying(controller);
        RunFrames(10);

        // Changed while the decoder is still filling its queue, the block that it was filling goes on to the next clip too.
        controller.Play(new VideoModel { videoId = "garden-morning" }, true);
        RunUntilPlaying(controller);
        controller.Play(new VideoModel { videoId = "garden-monkey" }, true);
        RunUntilPlaying(controller);
        controller.Pause();
        Assert.True(activity.AwaitPicturesBuffered(TimeSpan.FromMinutes(1)), "The decoder did not fill its queue.");
        // The count is still that of the first clip after three changes, so none of them made a
        // block of its own.
        Assert.Equal(VideoSession.BufferedPictures, activity.MadePictureBlocks);

        // Closed, as on leaving the scene, the player keeps nothing for a next clip that may never come, nor does the graphics device.
        var device = new ReleaseRecorder();
        // The recorder is in place only while the player closes, so it lists what Close releases
        // and nothing from earlier frames.
        Drawing.Device = device;
        try
        {
            controller.Close();
        }
        finally
        {
            Drawing.Device = null;
        }
        Assert.Empty(StreamDecoder.LiveProcessIds);
        Assert.Equal(0, activity.KeptPictureBlocks);
        Assert.Equal(["Video"], device.Released);
    }

    /// <summary>A loaded machine may be slow to start the decoders.</summary>
    static void RunUntilPlaying(VideoPlayerController controller)
    {
        // The state is looked at before each frame, so at most 60 frames run before the test
        // fails, and none if the video is already playing.
        for (var frames = 0; controller.videoPlayer.currentState != VideoPlayerState.PLAYING; frames++)
        {
            Assert.True(frames < 60, $"The video is {controller.videoPlayer.currentState}, not playing.");
            RunFrames();
        }
    }

    [Fact]
    public void AStreamAddressThatIsNotTheWebIsRefused()
    {
        // The description arrives with status 200 and in good form, so only the scheme of its
        // stream address can cause the load error.
        Services.Fail("videoDescriptions", 200, """{"programVersionId":"a","videoReferences":[{"url":"file:///etc/passwd","format":"hls"}]}""");
        activity.WaitsForDecoder = true;
        VideoPlayerObject.Create(out var controller).Spawn();
        RunFrames();
        controller.Show();
        controller.Play(new VideoModel { videoId = "a" }, true);
        RunFrames(3);
        Assert.Equal(VideoPlayerState.LOADERROR, controller.videoPlayer.currentState);
        Assert.Contains(Logged, entry => entry.ToString().Contains("is not http or https", StringComparison.Ordinal));
    }
}
