/*
 * Drives the substitute video player against local hosts and records each state change with its
 * video id. A load fetches a description that lists the streams, and playing fetches the HLS
 * stream and then runs for a fixed time. The tests differ in what the hosts answer, and since a
 * problem may show on loading or only on playing, most of them look at the last state alone.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.VideoPlayback;

namespace Kivolanda.Tests;

public sealed class SubstitutePlayerTests : ServicesTest
{
    /// <summary>
    /// Both addresses hold the word URL, which a test replaces with a host of its own; a test that
    /// never plays can leave it as it is.
    /// </summary>
    const string Description = """{"programVersionId":"a","videoReferences":[{"url":"URL","format":"mp4"},{"url":"URL","format":"hls"}]}""";

    readonly List<string> states = [];
    readonly BrenkoEditorVideoPlayer player;

    public SubstitutePlayerTests()
    {
        VideoPlayerObject.Create(out var controller).Spawn();
        // The controller's player is read only after a frame has run.
        RunFrames();
        player = (BrenkoEditorVideoPlayer)controller.videoPlayer;
        player.AddStateChangeListener((state, _, id) => states.Add($"{state} {id}"));
    }

    [Fact]
    public void ItLoadsTheDescription_FetchesTheStream_AndPlaysForThirtySeconds()
    {
        Services.Fail("videoDescriptions", 200, Description.Replace("URL", Services.Hosts["api"] + "/kivolanda/config-api/v1/config", StringComparison.Ordinal));
        player.Play();
        Assert.Empty(states);
        player.Load(new VideoModel { videoId = "a/b" }, autoPlay: true);
        RunSeconds(0.7f);
        // The id changes along the way: loading reports the one asked for, loaded the
        // programVersionId from the description. Although autoPlay is set, playback waits for
        // Play.
        Assert.Equal(["LOADING a/b", "LOADED a"], states);
        // The slash in the id is escaped, so it stays one segment of the path.
        Assert.Contains(TakeRequests(), request => request.Target == "/video/a%2Fb");
        player.Play();
        RunFrames(3);
        Assert.Equal("PLAYING a", states[^1]);
        Assert.Equal(new Color(0, 1, 1, 1), player.placeholder.Color);
        // Three frames and 29.5 seconds are still short of thirty seconds; one more second passes
        // the end.
        RunSeconds(29.5f);
        Assert.Equal("PLAYING a", states[^1]);
        RunSeconds(1);
        Assert.Equal("ENDED a", states[^1]);
    }

    [Theory]
    [InlineData(404, "")]
    [InlineData(200, """{"programVersionId":"a","videoReferences":[{"url":"x","format":"mp4"}]}""")]
    [InlineData(200, """{"programVersionId":"a","videoReferences":[{"url":"file:///etc/passwd","format":"hls"}]}""")]
    public void AMissingVideoOrStreamIsALoadError(int status, string body)
    {
        Services.Fail("videoDescriptions", status, body);
        player.Load(new VideoModel { videoId = "a" }, autoPlay: true);
        RunSeconds(0.7f);
        // A missing description already fails on loading, while an unusable stream may be found
        // only on playing, so Play is called only if loading went through.
        if (states[^1] == "LOADED a")
        {
            player.Play();
            RunFrames(3);
        }
        Assert.Equal("LOADERROR a", states[^1]);
    }

    /// <summary>A host that takes the request and never answers gives a load error at the request's time-out, not a wait for ever.</summary>
    [Theory]
    [InlineData("description")]
    [InlineData("playlist")]
    public void ADescriptionOrPlaylistThatNeverComesIsALoadError_AtItsTimeOut(string hanging)
    {
        using var silent = new BadHosts("hanging", "videoDescriptions");
        var address = silent.Hosts["videoDescriptions"];
        // For the playlist the description is answered as usual and only its stream lies on the
        // silent host. For the description the host table is copied with that one entry changed.
        if (hanging == "playlist")
        {
            Services.Fail("videoDescriptions", 200, Description.Replace("URL", address + "/a.m3u8", StringComparison.Ordinal));
        }
        else
        {
            Platform.Hosts = new Dictionary<string, string>(Platform.Hosts) { ["videoDescriptions"] = address };
        }
        player.Load(new VideoModel { videoId = "a" }, autoPlay: true);
        RunSeconds(0.7f);
        player.Play();
        // One second more than the time-out, so the error must come from the player's own limit.
        RunSeconds(BrenkoEditorVideoPlayer.REQUEST_TIMEOUT + 1);
        Assert.Equal("LOADERROR a", states[^1]);
    }

    /// <summary>
    /// Dots are not changed by escaping, and as path segments they would be resolved away:
    /// "/video/.." becomes "/". The id therefore has to be refused before an address is made from
    /// it.
    /// </summary>
    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    public void AnIdThatWouldClimbOutOfItsPathIsALoadErrorWithoutARequest(string id)
    {
        Services.Fail("videoDescriptions", 200, Description);
        // Takes out the requests made so far, so the check at the end sees only those of this
        // load.
        TakeRequests();
        player.Load(new VideoModel { videoId = id }, autoPlay: true);
        RunSeconds(0.7f);
        Assert.Equal($"LOADERROR {id}", states[^1]);
        Assert.Empty(TakeRequests());
    }

    [Fact]
    public void TheAnswerToALoadThatWasReplacedIsDropped()
    {
        Services.Fail("videoDescriptions", 200, Description);
        player.Load(new VideoModel { videoId = "first" }, autoPlay: true);
        player.Load(new VideoModel { videoId = "second" }, autoPlay: true);
        RunSeconds(1);
        // The second load adds no LOADING of its own, and only one answer arrives. The
        // description's id is the same for both, so the request's path is what shows that the
        // second video was asked for.
        Assert.Equal(["LOADING first", "LOADED a"], states);
        Assert.Single(TakeRequests(), request => request.Target.StartsWith("/video/", StringComparison.Ordinal) && request.Target.EndsWith("second", StringComparison.Ordinal));
    }
}
