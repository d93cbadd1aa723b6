/*
 * Puts a hand-made egg bundle into the running app's content repository and reads back the
 * category built from it. The content is stored and announced by signal before the video
 * repository is spawned, and the category must then hold only opened eggs, in order and with their
 * posters.
 */
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

/// <summary>The category of the egg videos that the child has downloaded, in the running app.</summary>
public sealed class EggVideoCategoryTests : AppTest
{
    [Fact]
    public void TheEggCategoryHoldsTheOpenedEggVideosNewestFirst_WithTheirPosters()
    {
        // The latest egg is the locked one; every egg before its day counts as opened.
        LaunchToPlayground();
        var (older, newer, locked) = (Video("older", "2027-02-01"), Video("newer", "2027-02-20"), Video("locked", "2027-02-28"));
        var content = new AssetBundleContent { bundleName = ContentSettings.EggBundle.bundleName, version = 1 };
        content.Add(new EggConfigAsset { name = "eggs", eggItems = [older.egg!, newer.egg!, locked.egg!] });
        // The order is mixed on purpose, so that newest first can only come from sorting. The
        // entry without an egg has no start date and must be missing from the category, as must
        // the locked one.
        content.Add(new VideoEggConfigAsset { name = "videos", eggVideoAssets = [older, locked, newer, new VideoEggAsset { name = "eggless" }] });
        // Stands in for a finished download: the map is filled first, so whoever hears the signal
        // already finds the content.
        DynamicContentRepository.Instance.contentMap[content.bundleName] = content;
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.Dispatch(content.bundleName, content.version);
        VideoRepositoryObject.Create(out var repository).Spawn();

        var category = repository.GetEggCategories(filterEmptyCategories: true).Single();
        Assert.Equal(EggCategoryEpisodesBuilder.EGG_CATEGORY_LIST_ID, category.categoryId);
        Assert.Equal(["newer", "older"], category.videos.Select(video => video.videoOrvelId));
        Assert.Equal([newer.videoPoster, older.videoPoster], category.videos.Select(video => video.startVideoSprite));
        // The second position counts from zero in the order shown, so the newest video is "0"
        // whatever its place in the bundle.
        Assert.Equal([("assetbundle-egg", "0"), ("assetbundle-egg", "1")], category.videos.Select(video => (video.statisticsPos1, video.statisticsPos2)));
        Assert.Equal(("First", "Right", false), (category.meta.contentInfo.startVideo, category.meta.contentInfo.playOrder, category.egg.eggList));
        Assert.Null(category.highlight);
    }

    /// <summary>
    /// One id serves as asset name, video id and egg name, so results can be told apart by it. Each
    /// video gets a poster sprite of its own, which lets the test see that posters stay with their
    /// videos.
    /// </summary>
    static VideoEggAsset Video(string id, string start) => new()
    {
        name = id,
        videoId = id,
        videoOrvelId = id,
        programTitle = "Trädgården",
        videoPoster = new Sprite(new Texture(2, 2, id)),
        egg = new DynamicEggAsset
        {
            name = id,
            contentType = EggContentTypeAsset.Video,
            availabilitySettings = new(start, null),
            eggContentSprite = new Sprite(new Texture(1, 1)),
        },
    };
}
