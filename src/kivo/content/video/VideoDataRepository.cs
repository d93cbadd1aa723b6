/*
 * Feeds the video menus from a cache shared by every repository instance. LoadData has the video
 * service fetch the list, adds statistics positions and egg details to it, and stores it before
 * the caller hears of success. GetCategories then works on copies, so its filters leave the stored
 * list alone, and it can append a category built at each call from downloaded egg videos. Picture
 * requests go on to the loaders.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Where menus and the video scene ask for video categories: fetches the list, keeps it for the whole run, adds the category of
/// downloaded egg videos, filters copies, and passes picture requests on to the loaders.
/// </summary>
public sealed class VideoDataRepository : Component
{
    /// <summary>
    /// Static, so the list outlives a repository and its scene; the static constructor ties its
    /// clearing to Game.Resetting.
    /// </summary>
    internal static readonly VideoDataCache videoDataCache = new();

    public required VideoService videoService;
    public required EggCategoryEpisodesBuilder eggCategoryEpisodesBuilder;
    public required CategoryImageLoader categoryImageLoader;
    public required VideoImageLoader videoImageLoader;

    Logger logger = null!;

    static VideoDataRepository() => Game.Resetting += videoDataCache.Clear;

    protected override void OnCreate() => logger = LogManager.GetLogger(typeof(VideoDataRepository));

    /// <summary>
    /// Neither callback runs when the service is busy or not running, because it then drops the
    /// call. On success the cache is filled first, so the caller's callback can read the new list
    /// through GetCategories.
    /// </summary>
    public void LoadData(Action success, Action<VideoService.FailureStatus> failure) => videoService.Load(
        list =>
        {
            HandleVideoListLoadedSuccess(list);
            success();
        },
        status =>
        {
            HandleVideoListLoadedError(status);
            failure(status);
        });

    public bool HasUpToDateVideoContent() => videoDataCache.HasUpToDateContent();

    /// <summary>
    /// The order of the steps matters. The built egg category joins first, so the title and empty
    /// filters treat it like the others. Empty categories go before the egg filter runs, so a
    /// category with eggList set can still come back with no videos when none of its eggs may be
    /// watched.
    /// </summary>
    public List<VideoCategoryData> GetCategories(
        bool addEggCategories, bool filterEmptyCategories, bool filterOnAvailableEgg, bool filterOnDisablePrograms)
    {
        var categories = videoDataCache.GetCategories();
        if (addEggCategories)
        {
            categories.Add(GetEggCategory());
        }
        if (filterOnDisablePrograms)
        {
            var titles = VideoTitlesOnOffState.Instance;
            categories.ForEach(category => category.videos = [.. category.videos.Where(video => titles.IsOn(video.programTitle))]);
        }
        if (filterEmptyCategories)
        {
            // Runs backwards because RemoveAt shifts the later entries down: removing index 1 of 3
            // moves only index 2, which has been checked already.
            for (var i = categories.Count - 1; i >= 0; i--)
            {
                if (categories[i] is not { videos.Length: > 0 })
                {
                    Log.Message($"Removed category due to null or empty video list, at index: {i}");
                    categories.RemoveAt(i);
                }
            }
        }
        if (filterOnAvailableEgg)
        {
            // The category built from downloaded eggs has eggList false and is passed over; its
            // builder has already kept only opened eggs.
            foreach (var category in categories.Where(category => category.egg.eggList))
            {
                category.videos = [.. category.videos.Where(IsWatchableEggVideo)];
            }
        }
        return categories;
    }

    public List<VideoCategoryData> GetEggCategories(bool filterEmptyCategories)
    {
        var category = GetEggCategory();
        return filterEmptyCategories && category.videos.Length == 0 ? [] : [category];
    }

    /// <summary>
    /// Built afresh at each call and not cached, so its positions follow the eggs opened by then.
    /// </summary>
    public VideoCategoryData GetEggCategory()
    {
        var category = eggCategoryEpisodesBuilder.CreateCategory();
        category.UpdateStatisticsInfo();
        return category;
    }

    public void LoadCategoryImage(string categoryId, Action<string, Sprite> success, Action<string>? failure)
    {
        if (videoDataCache.GetCategory(categoryId) is { } category)
        {
            categoryImageLoader.LoadImage(categoryId, category.categoryImageId, success, failure ?? (_ => { }));
            return;
        }
        logger.Warn("Could not find the video category '{0}' in the video category cache", categoryId);
        failure?.Invoke(categoryId);
    }

    public void LoadCategoryImages(List<VideoCategoryData> categories, Action<string, Sprite> success, Action<string> failure) =>
        categoryImageLoader.LoadImages(categories, success, failure);

    public void LoadThumbnail(string videoOrvelId, string imageId, Action<string, Sprite> success, Action<string> failure) =>
        videoImageLoader.LoadThumbnail(videoOrvelId, imageId, success, failure);

    public void LoadEggPoster(string videoOrvelId, string imageId, Action<string, Sprite> success, Action<string> failure) =>
        videoImageLoader.LoadEggPoster(videoOrvelId, imageId, success, failure);

    static void HandleVideoListLoadedSuccess(List<VideoCategoryData> list)
    {
        // Positions and egg details go in before the list is cached, so that later copies carry
        // them. Without an application manager the egg details are skipped, and the list is cached
        // all the same.
        list.ForEach(category => category.UpdateStatisticsInfo());
        if (ApplicationManager.Instance is not null)
        {
            ApplicationManager.GetVideoApiEggManager().UpdateEggInfo(list);
        }
        videoDataCache.UpdateCategories(list);
    }

    /// <summary>Whoever asked shows the failure; the list kept from before is not offered in its place.</summary>
    void HandleVideoListLoadedError(VideoService.FailureStatus status) =>
        logger.Warn("Failed to fetch new video category info ({0}); the list is not shown.", status);

    /// <summary>An egg video that may be watched: its days have come, and it was opened or its egg is today's.</summary>
    static bool IsWatchableEggVideo(VideoData video)
    {
        var window = video.egg?.availabilitySettings ?? default;
        // Available() must hold in both cases. An egg whose window began yesterday shows only if
        // it has been opened, while one that starts today shows unopened too.
        return window.Available()
            && ((ApplicationManager.Instance is not null && ApplicationManager.GetVideoApiEggManager().IsOpenedEgg(video.videoOrvelId))
                || IsVideoEggOfToday(window));
    }

    /// <summary>
    /// The start date is read only after HasStartDate confirms one; a window without it never
    /// counts as today's.
    /// </summary>
    static bool IsVideoEggOfToday(AvailabilitySettingsAsset window) => window.HasStartDate() && DateUtil.IsDateToday(window.GetStartDate());
}

/// <summary>Makes the category of the egg videos that the child has downloaded and opened, newest first.</summary>
public sealed class EggCategoryEpisodesBuilder : Component
{
    public const string EGG_CATEGORY_LIST_ID = "assetbundle-egg";

    public AssetBundleConfig eggBundleConfig = ContentSettings.EggBundle;
    public readonly VideoEggAssetComparer videoEggAssetComparer = new();

    public VideoCategoryData CreateCategory()
    {
        // Missing content or a missing config gives a category without videos. The sort below
        // reorders the config's list in place.
        var config = DynamicContentRepository.Instance.GetContent(eggBundleConfig.bundleName)?.Get<VideoEggConfigAsset>();
        var assets = config?.eggVideoAssets ?? [];
        assets.Sort(videoEggAssetComparer);
        return new VideoCategoryData
        {
            categoryId = EGG_CATEGORY_LIST_ID,
            egg = new ListEggData { eggList = false },
            meta = new CategoryMeta
            {
                contentInfo = new ListContentInfo { startVideo = ListContentInfo.START_VIDEO_FIRST, playOrder = ListContentInfo.PLAY_ORDER_Right },
            },
            highlight = null,
            videos = [.. assets.Where(asset => asset.egg is not null && EggAssetHelper.IsEggAvailableAndOpened(asset.egg)).Select(asset => asset.AsVideo())],
        };
    }
}

/// <summary>Newest egg first. An egg video without an egg sorts last.</summary>
public sealed class VideoEggAssetComparer : IComparer<VideoEggAsset>
{
    public int Compare(VideoEggAsset? x, VideoEggAsset? y)
    {
        if (x is null || y is null)
        {
            throw new ArgumentException("Cannot compare null values.");
        }
        // A positive result puts x after y, so an x without an egg gives 1 and goes last. Asking y
        // to compare itself with x reverses the eggs' own order.
        return (x.egg, y.egg) switch
        {
            (null, null) => 0,
            (null, _) => 1,
            (_, null) => -1,
            _ => y.egg!.CompareTo(x.egg),
        };
    }
}
