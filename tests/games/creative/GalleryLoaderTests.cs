/*
 * Runs the gallery's loader against the test services and checks what it delivers, what it reports
 * and what it remembers. The loader asks one host for the list of drawings and another for their
 * pictures, then raises either its success or its failure signal; the fixture collects both, along
 * with the statistics events. Loading goes on over time, so a test calls LoadDrawings, lets
 * seconds pass and only then looks. The last two tests need no loader: they check the endpoint's
 * address and the stored flags of unwrapped drawings.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Gallery;
using Drawing = Orvel.Kivo.Modules.Gallery.Drawing;

namespace Kivolanda.Tests.Games;

public sealed class GalleryLoaderTests : ServicesTest
{
    static readonly string[] TwoIds = ["a", "b"];

    readonly List<string> heard = [];
    readonly GalleryDrawingsLoader loader;
    readonly List<Drawing> loaded = [];
    readonly List<DrawingsService.FailureStatus> failures = [];

    public GalleryLoaderTests()
    {
        // The signal is static and outlives the test, so Dispose has to remove this listener, or
        // later tests would still add to this list.
        StatisticsSignals.NON_INTERACTIVE_EVENT.AddListener(Heard);
        var config = new GalleryConfig { imageApiUrlProd = Services.Hosts["imageApi"] };
        var service = new DrawingsService { galleryConfig = config };
        var images = new ImageService();
        Group("Loader").With(service, images).With(loader = new GalleryDrawingsLoader
        {
            drawingsService = service,
            imageService = images,
            videoConfig = new VideoConfig { imageApiUrlProd = Services.Hosts["images"] },
            galleryConfig = config,
        }).Spawn();
        loader.drawingsLoadedSuccessSignal.AddListener(loaded.AddRange);
        loader.drawingsLoadedFailedSignal.AddListener(failures.Add);
    }

    public override void Dispose()
    {
        StatisticsSignals.NON_INTERACTIVE_EVENT.RemoveListener(Heard);
        base.Dispose();
    }

    [Fact]
    public void TheServedDrawingsArriveWithTheirPictures_InTheShapeThatTheyWereListedIn()
    {
        loader.LoadDrawings(4);
        RunSeconds(2);
        Assert.Equal(4, loaded.Count);
        Assert.All(loaded, drawing => Assert.True(drawing.IsValid()));
        var giraffe = loaded.Single(drawing => drawing.GetImageId() == "club-giraffe");
        Assert.True(giraffe.GetAspectRatio() < 1);
        Assert.Contains("drawings.api success", heard);
        var requests = TakeRequests();
        Assert.Contains(requests, request => request.Target == "/v1/club/drawings?maxCount=4");
        Assert.Contains(requests, request => request.Target.StartsWith("/original/540/club-giraffe.jpg"));
    }

    [Fact]
    public void AShortReplyFailsTheRest_AndTooFewPicturesMakeTheWholeLoadAFailure()
    {
        // Ten are asked for and four are served, so six slots fail. The four good drawings stay in
        // the loader, but the success signal is not raised.
        loader.LoadDrawings(10);
        RunSeconds(2);
        Assert.Empty(loaded);
        Assert.Equal([DrawingsService.FailureStatus.Error], failures);
        Assert.Equal(4, loader.drawings.Count(drawing => drawing.IsValid()));
        Assert.Equal(6, loader.drawings.Count(drawing => drawing.status == Drawing.LoadingStatus.FAILED));
        Assert.Contains("gallery.api.notenoughdrawingsloaded", heard);
    }

    /// <summary>
    /// An empty list marked removed is a successful call to the API and still a failure for the
    /// gallery. An empty body counts as "other" with status 200 and as "http" with status 500.
    /// </summary>
    [Theory]
    [InlineData(200, """{"drawings":[],"meta":{"status":"removed"}}""", "Removed", "drawings.api success")]
    [InlineData(200, "not json", "Error", "drawings.api failure other")]
    [InlineData(200, "", "Error", "drawings.api failure other")]
    [InlineData(500, "", "Error", "drawings.api failure http")]
    public void AListThatCannotBeUsedEndsInOneFailure(int status, string body, string expected, string reported)
    {
        Services.Fail("imageApi", status, body);
        loader.LoadDrawings(3);
        RunSeconds(1);
        Assert.Equal([Enum.Parse<DrawingsService.FailureStatus>(expected)], failures);
        // Compares the whole list, so a second event for the same failed load would break the
        // test.
        Assert.Equal([reported], heard);
        TakeErrors();
    }

    [Fact]
    public void TheRemoteConfigurationMayNameAnotherBase()
    {
        ConfigState.loadedConfig = new Config { app = new() { overrideUrls = new() { imageApi = "https://pictures.invalid/api/" } } };
        // The new GalleryConfig has no address set here, so the base comes from the override,
        // whose closing slash must not be doubled.
        Assert.Equal("https://pictures.invalid/api/v1/club/drawings?maxCount=5", new GalleryConfig().GetDrawingsEndpoint(5));
    }

    [Fact]
    public void UnwrappedFlagsLastAcrossRuns_AndStoredListsOfDifferentLengthsAreForgotten()
    {
        var state = GalleryDrawingsState.Instance;
        var drawings = TwoIds.Select(id => new Drawing { drawingsApiData = new() { imageId = id } }).ToList();
        Assert.True(state.UpdateState(drawings));
        state.MarkAsUnboxed("b");
        // An id outside the list is ignored and must not turn up as unwrapped after loading.
        state.MarkAsUnboxed("unknown");
        // Reads the flags back from storage, as a new run would.
        state.LoadState();
        Assert.True(state.HasBeenUnboxed("b") && !state.HasBeenUnboxed("a") && !state.HasBeenUnboxed("unknown"));
        // The same ids again are no change, so the update returns false.
        Assert.False(state.UpdateState(drawings));

        // One flag against two stored ids cannot be paired up, so the flags are dropped and "b" is
        // wrapped again.
        Preferences.SetString(GalleryDrawingsState.VALUES, """{"Items":[true]}""");
        state.LoadState();
        Assert.False(state.HasBeenUnboxed("b"));
        Logged.RemoveAll(entry => entry.Kind == LogKind.Warning);
    }

    /// <summary>
    /// Joins the event's name with its status and failure type where present, such as "drawings.api
    /// failure http"; without a status, or with null values, the name stands alone.
    /// </summary>
    void Heard(string name, Dictionary<string, object?>? values) => heard.Add(
        values is not null && values.TryGetValue(GalleryStatistics.STATUS_CUSTOM_VALUE, out var status)
            ? $"{name} {status}{(values.TryGetValue(GalleryStatistics.FAILURE_TYPE_CUSTOM_VALUE, out var type) ? " " + type : "")}"
            : name);
}
