/*
 * Follows category pictures from the loader through the image service to a local test host.
 * Callbacks and statistics events are written into one list, so each test checks not only what was
 * answered but also in which order. Requests are counted separately, which shows when a picture
 * came without the network.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

public sealed class ImageServiceTests : ServicesTest
{
    readonly List<string> heard = [];
    readonly CategoryImageLoader loader;

    public ImageServiceTests()
    {
        StatisticsSignals.NON_INTERACTIVE_EVENT.AddListener(Heard);
        var config = new VideoConfig { imageApiUrlProd = Services.Hosts["images"] };
        config.replacementImages = [new CategoryReplacementImage { categoryId = "own", sprite = new Sprite(Texture.White) }];
        var images = new ImageService();
        // The loader is assigned inside the call, so the field is set before the group is spawned.
        Group("Images").With(images, loader = new CategoryImageLoader { imageService = images, videoConfig = config }).Spawn();
    }

    public override void Dispose()
    {
        // The signal is static and outlives the test; a listener left behind would go on receiving
        // the events of later tests.
        StatisticsSignals.NON_INTERACTIVE_EVENT.RemoveListener(Heard);
        base.Dispose();
    }

    /// <summary>
    /// The status is 200, so the download counts as a success first; only decoding the body fails,
    /// which adds a failure of type "other" and then the callback.
    /// </summary>
    [Fact]
    public void AnAnswerThatIsNoPictureIsADownloadFollowedByAFailure()
    {
        Services.Fail("images", 200, "not a picture");
        loader.LoadImage("garden", "g", (id, _) => heard.Add("got " + id), id => heard.Add("failed " + id));
        RunFrames(3);
        Assert.Equal(["image.api success", "image.api failure other", "failed garden"], heard);
        Assert.Single(TakeRequests(), request => request.Target == "/square/256/g.png?quality=70");
        Logged.RemoveAll(entry => entry.Kind == LogKind.Warning);
    }

    [Fact]
    public void AShippedPictureAnswersAtOnce_AndACategoryWithoutPictureGetsNoAnswer()
    {
        loader.LoadImage("own", "g", (id, _) => heard.Add("got " + id), id => heard.Add("failed " + id));
        loader.LoadImage("garden", "", (id, _) => heard.Add("got " + id), id => heard.Add("failed " + id));
        // Checked before any frame has run: the shipped picture answers within the call. The empty
        // picture name gives neither success nor failure, even three frames later.
        Assert.Equal(["got own"], heard);
        RunFrames(3);
        Assert.Equal(["got own"], heard);
        Assert.Empty(TakeRequests());
    }

    [Fact]
    public void ASecondRequestForAPictureIsAnsweredFromTheCacheInTheSameFrame()
    {
        loader.LoadImage("garden", "category-garden", (id, _) => heard.Add("got " + id), id => heard.Add("failed " + id));
        RunFrames(3);
        Assert.Equal(["image.api success", "got garden"], heard);
        Assert.Single(TakeRequests());
        heard.Clear();
        loader.LoadImage("garden", "category-garden", (id, sprite) => heard.Add($"got {id} {sprite.Texture.Width}"), id => heard.Add("failed " + id));
        // No frame runs between the request and this check, so the answer must come from within
        // the call, and no second statistics event is logged.
        Assert.Equal(["got garden 256"], heard);
        RunFrames(2);
        Assert.Empty(TakeRequests());
    }

    [Fact]
    public void StoppedDownloadsEndWithoutAnAnswer()
    {
        List<string> ended = [];
        Action<WebRequest> finished = request => ended.Add(request.Error ?? request.Result.ToString());
        Http.Finished += finished;
        loader.LoadImage("garden", "category-garden", (id, _) => heard.Add("got " + id), id => heard.Add("failed " + id));
        // Stopped before a frame has run. The request still ends, once and with an error, but
        // neither the callbacks nor the statistics hear of it.
        loader.imageService.StopAllRequests();
        RunFrames(3);
        Http.Finished -= finished;
        Assert.Equal(["Request aborted"], ended);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Gives "image.api success", or "image.api failure other" when a failure type is present. The
    /// values must hold a status.
    /// </summary>
    void Heard(string name, Dictionary<string, object?>? values) =>
        heard.Add($"{name} {values!["status"]}{(values.TryGetValue("failure.type", out var type) ? " " + type : "")}");
}
