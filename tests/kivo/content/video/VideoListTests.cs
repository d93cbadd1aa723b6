/*
 * Drives VideoDataRepository from a canned service answer through to the categories that it hands
 * out. The constructor listens to the statistics signal and spawns the repository; Load then
 * starts a fetch and runs frames until a callback answers. Tests compare three things: the
 * callback's answer, the categories returned under different filters, and the events collected in
 * a list. The signal is static, so Dispose has to take the listener off again.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

public sealed class VideoListTests : ServicesTest
{
    /// <summary>
    /// The gaps are deliberate: the second garden video has no imageId, and the second category has
    /// neither name nor picture and a null video list. The two eggs share a title but start a day
    /// apart, so the title filter hits both and the egg filter only one.
    /// </summary>
    const string List = """
        {"categories":[
          {"categoryId":"garden","categoryImageId":"garden-c","categoryName":"Garden","meta":{"contentInfo":{"startVideo":"Last","playOrder":"Left"}},
           "videos":[{"programTitle":"Dragon","videoOrvelId":"a","imageId":"ia","clip":true},{"programTitle":"Monkey","videoOrvelId":"b"}]},
          {"categoryId":"empty","videos":null},
          {"categoryId":"eggs","egg":{"eggList":true},"videos":[
            {"programTitle":"Dragon","videoOrvelId":"today","hasEgg":true,"egg":{"availabilitySettings":{"startDate":"2027-03-01","endDate":""}}},
            {"programTitle":"Dragon","videoOrvelId":"yesterday","hasEgg":true,"egg":{"availabilitySettings":{"startDate":"2027-02-28","endDate":""}}}]}
        ],"meta":{}}
        """;

    readonly List<(string Name, Dictionary<string, object?>? Values)> events = [];
    readonly VideoDataRepository repository;

    public VideoListTests()
    {
        StatisticsSignals.NON_INTERACTIVE_EVENT.AddListener(Heard);
        VideoRepositoryObject.Create(out repository).Spawn();
    }

    public override void Dispose()
    {
        StatisticsSignals.NON_INTERACTIVE_EVENT.RemoveListener(Heard);
        base.Dispose();
    }

    [Fact]
    public void AFetchedListIsReadWithDefaults_PlacedForStatistics_AndFilteredOnCopies()
    {
        // Fail sets the answer of the api host whatever the status, so 200 with a body is a
        // successful fetch.
        Services.Fail("api", 200, List);
        var answers = Load();
        Assert.Equal(["success"], answers);
        var categories = repository.GetCategories(false, false, false, false);
        Assert.Equal(["garden", "empty", "eggs"], categories.Select(category => category.categoryId));
        var garden = categories[0];
        Assert.Equal(("Last", "Left", "Garden"), (garden.meta.contentInfo.startVideo, garden.meta.contentInfo.playOrder, garden.categoryName));
        // The first position is the category's id, the second the video's index in it, counted
        // from zero and kept as text.
        Assert.Equal([("garden", "0"), ("garden", "1")], garden.videos.Select(video => (video.statisticsPos1, video.statisticsPos2)));
        Assert.Equal(("", ""), (garden.videos[1].imageId, categories[1].categoryImageId));
        Assert.NotNull(categories[1].highlight);
        Assert.Empty(categories[1].videos);

        // Emptying the returned category must not reach the repository, so the next call still
        // finds both garden videos.
        garden.videos = [];
        Assert.Equal(2, repository.GetCategories(false, false, false, false)[0].videos.Length);
        Assert.Equal("success", events.Single().Values!["status"]);

        // The title filter runs before the empty filter, and the egg filter after it.
        VideoTitlesOnOffState.Instance.SetOnOffState("Dragon", false);
        // With Dragon off, garden keeps only "b". Both videos of "eggs" carry that title, so the
        // category is empty by the time the empty filter runs and is dropped together with
        // "empty".
        var filtered = repository.GetCategories(addEggCategories: false, filterEmptyCategories: true, filterOnAvailableEgg: true, filterOnDisablePrograms: true);
        Assert.Equal(["garden"], filtered.Select(category => category.categoryId));
        Assert.Equal(["b"], filtered[0].videos.Select(video => video.videoOrvelId));
        // Dragon is switched on again so that the egg filter alone decides: the video starting on
        // 2027-03-01 stays and the one of the day before goes.
        VideoTitlesOnOffState.Instance.SetOnOffState("Dragon", true);
        var eggs = repository.GetCategories(false, true, true, false).Single(category => category.categoryId == "eggs");
        Assert.Equal(["today"], eggs.videos.Select(video => video.videoOrvelId));
        Assert.True(repository.HasUpToDateVideoContent());
        // The two steps add up to 15 minutes. At 14.9 the content is still current; at 15 it no
        // longer is.
        Calendar.Advance(TimeSpan.FromMinutes(14.9));
        Assert.True(repository.HasUpToDateVideoContent());
        Calendar.Advance(TimeSpan.FromMinutes(0.1));
        Assert.False(repository.HasUpToDateVideoContent());
    }

    /// <summary>
    /// The last column joins the events of one fetch. A removed list still counts as a successful
    /// request in the statistics, although the caller hears a failure. A body that cannot be parsed
    /// gives two events: success for the request, then a failure of type "other".
    /// </summary>
    [Theory]
    [InlineData(500, "", "failure:Error", "http")]
    [InlineData(200, """{"categories":[{"categoryId":"x"}],"meta":{"status":"removed"}}""", "failure:Removed", "success")]
    [InlineData(200, "<html>", "failure:Error", "success other")]
    [InlineData(0, "", "failure:Error", "network")]
    public void AFailedFetchKeepsTheOldList_AndSaysHowItFailed(int status, string body, string answer, string statistics)
    {
        Services.Fail("api", 200, List);
        Load();
        // The first load has reported its own success, which must not mix with the events of the
        // failing one.
        events.Clear();
        Services.Fail("api", status, body);
        Assert.Equal([answer], Load());
        Assert.Equal(statistics, string.Join(' ', events.Select(each => each.Values!.GetValueOrDefault("failure.type") ?? each.Values!["status"])));
        Assert.Equal(3, repository.GetCategories(false, false, false, false).Count);
        TakeErrors();
    }

    /// <summary>
    /// The dropped call gets neither of its callbacks, and only one request for the list goes out.
    /// </summary>
    [Fact]
    public void ASecondLoadWhileOneIsOutIsDropped()
    {
        Services.Fail("api", 200, List);
        List<string> answers = [];
        repository.LoadData(() => answers.Add("first"), _ => answers.Add("first failed"));
        repository.LoadData(() => answers.Add("second"), _ => answers.Add("second failed"));
        RunFrames(3);
        Assert.Equal(["first"], answers);
        Assert.Single(TakeRequests(), request => request.Target.Contains("categories/episodes", StringComparison.Ordinal));
    }

    /// <summary>
    /// Nothing is loaded here, so the egg category comes from the repository itself. It has no
    /// videos, which is why GetEggCategories(true) leaves it out and GetEggCategories(false)
    /// returns it.
    /// </summary>
    [Fact]
    public void TheEggCategoryIsEmptyWithoutTheEggBundle()
    {
        Assert.Equal(["assetbundle-egg"], repository.GetCategories(true, false, false, false).Select(category => category.categoryId));
        Assert.Empty(repository.GetEggCategories(true));
        Assert.Empty(repository.GetEggCategories(false).Single().videos);
    }

    /// <summary>
    /// Stops at the first answer and gives up after 30 frames. A load that never answers then
    /// returns an empty list, which fails the caller's comparison instead of hanging the test.
    /// </summary>
    List<string> Load()
    {
        List<string> answers = [];
        repository.LoadData(() => answers.Add("success"), status => answers.Add($"failure:{status}"));
        for (var i = 0; i < 30 && answers.Count == 0; i++)
        {
            RunFrames();
        }
        return answers;
    }

    void Heard(string name, Dictionary<string, object?>? values) => events.Add((name, values));
}
