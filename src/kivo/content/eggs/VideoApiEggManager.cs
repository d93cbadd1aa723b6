/*
 * Tracks the latest egg of each video category and the video ids already opened. UpdateEggInfo
 * rebuilds the lists from fetched categories, reloads the opened ids against them and calls
 * CheckForNewEgg, which picks the last egg that is available and switched on. CheckForNewEgg can
 * also run alone, to judge the same lists again when availability or the title switches have
 * changed. The query methods only read the two dictionaries that these steps fill.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Knows which egg of each video category is the latest, and which are opened. The eggs come with every fetch of the video list;
/// every earlier egg of a category counts as opened.
/// </summary>
public sealed class VideoApiEggManager : Component
{
    public required VideoApiEggPersistenceService persistenceService;
    public required EggThemeAsset defaultTheme;
    public required EggThemeAsset halloweenTheme;
    public required EggThemeAsset christmaseTheme;
    public required EggThemeAsset easterTheme;

    Dictionary<string, bool> openedEggs = [];
    readonly Dictionary<string, VideApiEggInfo> latestAvailableEggs = [];
    Dictionary<string, List<VideApiEggInfo>> eggInfoLists = [];

    public void UpdateEggInfo(List<VideoCategoryData> videoCategories)
    {
        eggInfoLists = [];
        List<VideApiEggInfo> all = [];
        foreach (var category in videoCategories.Where(category => !IsNotApiEggCategory(category)))
        {
            var infos = CreateEggInfoList(category);
            all.AddRange(infos);
            eggInfoLists[category.categoryId ?? ""] = infos;
        }
        // The load drops and rewrites every id that is not in the list it gets, so the eggs of all
        // categories must be collected first; loading per category would lose the openings of the
        // others. It also replaces the marks held only in memory, which CheckForNewEgg then sets
        // again for the eggs that are current.
        openedEggs = persistenceService.Load(all);
        CheckForNewEgg();
    }

    public void CheckForNewEgg()
    {
        var changed = false;
        foreach (var (categoryId, infos) in eggInfoLists)
        {
            // The lists are already sorted by start date and the filter keeps that order. If only
            // the third of three eggs fails the filter, the second becomes the latest and the
            // first is marked as opened.
            var current = infos.FindAll(info => info.availabilitySettings.Available() && VideoTitlesOnOffState.Instance.IsOn(info.programTitle));
            MarkAllButLastEggAsOpened(current);
            if (current is [.., var last])
            {
                // The comparison is by reference. UpdateEggInfo creates new objects, so after a
                // fetch even the same video counts as a change, while a repeated check over the
                // same lists does not.
                if (latestAvailableEggs.GetValueOrDefault(categoryId) != last)
                {
                    latestAvailableEggs[categoryId] = last;
                    changed = true;
                }
            }
            else
            {
                latestAvailableEggs.Remove(categoryId);
            }
        }
        if (changed)
        {
            EggManagerSignals.NEW_EGG_AVAILABLE.Dispatch();
        }
    }

    public bool HasUnopenedEgg(string? categoryId) => !string.IsNullOrEmpty(categoryId)
        && latestAvailableEggs.TryGetValue(categoryId, out var egg) && IsUnopenedEgg(egg);

    public VideApiEggInfo? GetMostResentEgg(string? categoryId) =>
        string.IsNullOrEmpty(categoryId) ? null : latestAvailableEggs.GetValueOrDefault(categoryId);

    /// <summary>
    /// An egg whose id has no entry counts as unopened; a null egg does not.
    /// </summary>
    public bool IsUnopenedEgg(VideApiEggInfo? eggInfo) =>
        eggInfo is not null && !(openedEggs.TryGetValue(eggInfo.videoOrvelId ?? "", out var opened) && opened);

    public bool IsOpenedEgg(string? videoOrvelId) => !string.IsNullOrEmpty(videoOrvelId) && openedEggs.GetValueOrDefault(videoOrvelId);

    public void MarkEggAsOpened(VideApiEggInfo eggInfo)
    {
        openedEggs[eggInfo.videoOrvelId ?? ""] = true;
        persistenceService.Store(openedEggs);
    }

    /// <summary>In memory only, until the next egg of this manager is opened.</summary>
    public void MarkAllButLastEggAsOpened(List<VideApiEggInfo> eggDataList)
    {
        foreach (var info in eggDataList.SkipLast(1))
        {
            openedEggs[info.videoOrvelId ?? ""] = true;
        }
    }

    /// <summary>
    /// A null or unknown theme id gives the default theme, and the match is case-sensitive.
    /// </summary>
    public EggThemeAsset GetThemeFromThemeId(string? themeId) => themeId switch
    {
        "halloween" => halloweenTheme,
        "christmas" => christmaseTheme,
        "easter" => easterTheme,
        _ => defaultTheme,
    };

    /// <summary>
    /// A video without egg data still gets an entry, with default availability and the default
    /// theme. The result is ordered by start date as text, missing dates first, and CheckForNewEgg
    /// relies on that order to find the latest.
    /// </summary>
    public List<VideApiEggInfo> CreateEggInfoList(VideoCategoryData category) =>
    [
        .. category.videos.Select(video => new VideApiEggInfo
        {
            videoOrvelId = video.videoOrvelId,
            programTitle = video.programTitle,
            imageId = video.imageId,
            availabilitySettings = video.egg?.availabilitySettings ?? default,
            theme = GetThemeFromThemeId(video.egg?.theme),
        }).OrderBy(info => info.availabilitySettings.startDate ?? "", StringComparer.Ordinal),
    ];

    /// <summary>
    /// The pattern also covers a category with no egg data at all: only one whose eggList is true
    /// passes as an egg category.
    /// </summary>
    public static bool IsNotApiEggCategory(VideoCategoryData category) => category.egg is not { eggList: true };
}
