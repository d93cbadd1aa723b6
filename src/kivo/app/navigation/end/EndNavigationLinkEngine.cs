/*
 * Builds the row of links offered after a game: the same scene again, at most one egg, then games,
 * then videos. GetSuggestionLinks joins the lists from the helpers, and duplicates drop out
 * because NavButtonLink compares by scene link and category. Egg and game links pass FilterLinks,
 * which wants the feature switched on and the link known to sceneLinksConfig. Nothing is kept
 * between calls, but games and videos are shuffled, so two calls can differ.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>Chooses what to suggest when a game is over: the same again, a waiting egg, other games, and videos.</summary>
public sealed class EndNavigationLinkEngine : Component
{
    /// <summary>
    /// The order is the priority: the first type with an unopened egg is the one considered.
    /// </summary>
    static readonly (EggContentTypeAsset Content, SceneLinkType Scene)[] eggScenes =
    [
        (EggContentTypeAsset.Decoration, SceneLinkType.Garden),
        (EggContentTypeAsset.Food, SceneLinkType.Kitchen),
        (EggContentTypeAsset.Video, SceneLinkType.VideoPlayer),
        (EggContentTypeAsset.Garment, SceneLinkType.DressDragon),
        (EggContentTypeAsset.Memory, SceneLinkType.Memory),
    ];

    /// <summary>The games that may be suggested.</summary>
    public required SceneLinksConfig menuSceneLinks;

    public required SceneLinksConfig sceneLinksConfig;
    public required VideoDataRepository videoDataRepository;
    /// <summary>
    /// None means that the replay link follows the current scene.
    /// </summary>
    public SceneLinkType forceRestartLink = SceneLinkType.None;

    static string CurrentScene => ApplicationManager.GetKivoSceneManager().GetCurrentScene();

    /// <summary>In the order of the row. Videos take their places before games are counted.</summary>
    public List<NavButtonLink> GetSuggestionLinks(int numberOfSuggestionLinks)
    {
        // This link is not filtered, so the row starts with the replay even if that scene is
        // switched off.
        List<NavButtonLink> baseLinks = [LinkTo(forceRestartLink != SceneLinkType.None ? forceRestartLink : SceneNames.GetLinkType(CurrentScene))];
        // GetEggLinks can return two links, the draw egg first; only one gets a place.
        AddUniqueLinks(baseLinks, GetEggLinks(), 1);
        var videos = GetVideoLinks();
        var games = GetGameLinks(numberOfSuggestionLinks).Except(baseLinks);

        // With four places, a replay and an egg leave two; one video then leaves one for a game.
        // With one place, 1 - 2 is raised to 0 and only the replay is kept.
        var remaining = Math.Max(0, numberOfSuggestionLinks - baseLinks.Count);
        var videoPlaces = Math.Min(videos.Count, remaining);
        return [.. baseLinks.Take(numberOfSuggestionLinks), .. games.Take(remaining - videoPlaces), .. videos.TakeLast(videoPlaces)];
    }

    /// <summary>
    /// The inner list is built in full before AddRange runs, because Except is lazy and would
    /// otherwise read result while it grows. Except also removes repeats among the candidates
    /// themselves.
    /// </summary>
    static void AddUniqueLinks(List<NavButtonLink> result, List<NavButtonLink> candidates, int maxItems) =>
        result.AddRange([.. candidates.Except(result).Take(maxItems)]);

    static bool IsSwitchedOn(SceneLinkType linkType) => ApplicationManager.GetFeatureOnOffSettings().IsFeatureOn(linkType);

    /// <summary>
    /// A null config matches no category.
    /// </summary>
    static List<VideoCategoryData> Matching(List<VideoCategoryData> categories, TagConfig? config) =>
        categories.FindAll(category => config is not null && config.MatchesAnyTag(category.meta.tags));

    NavButtonLink LinkTo(SceneLinkType linkType) => new(sceneLinksConfig.GetSceneLink(linkType));

    NavButtonLink LinkToVideo(string? categoryId) => new(sceneLinksConfig.GetSceneLink(SceneLinkType.VideoPlayer), categoryId);

    List<NavButtonLink> FilterLinks(IEnumerable<NavButtonLink> links) =>
        [.. links.Where(link => IsSwitchedOn(link.linkType) && sceneLinksConfig.Contains(link.sceneLink))];

    List<NavButtonLink> GetEggLinks()
    {
        List<NavButtonLink> links = [];
        if (ApplicationManager.GetStaticEggManager().HasUnopenedEggOfType(StaticEggContentType.DrawItem))
        {
            links.Add(LinkTo(SceneLinkType.Draw));
        }
        var downloaded = ApplicationManager.GetDynamicEggManager();
        // Take(1) settles on one type before the network is checked, so a video egg that comes
        // first while offline adds no link, and later types are not tried.
        foreach (var (_, scene) in eggScenes.Where(egg => downloaded.HasUnopenedEggOfType(egg.Content)).Take(1))
        {
            if (scene != SceneLinkType.VideoPlayer)
            {
                links.Add(LinkTo(scene));
            }
            else if (NetworkManager.IsConnected())
            {
                links.Add(LinkToVideo(SceneLink.EggCategoryId));
            }
        }
        return FilterLinks(links);
    }

    List<NavButtonLink> GetGameLinks(int count)
    {
        List<NavButtonLink> links = [];
        // The limit holds for each of the two sources, so the list can be longer than count; the
        // caller cuts it to the free places.
        AddUniqueLinks(links, GetSceneSpecificLinks(), count);
        AddUniqueLinks(links, GetRemainingLinks(), count);
        return links;
    }

    /// <summary>What comes next in a dragon's day.</summary>
    List<NavButtonLink> GetSceneSpecificLinks() => FilterLinks(CurrentScene switch
    {
        SceneNames.WAKE_UP_SCENE or SceneNames.KITCHEN_SCENE => [LinkTo(SceneLinkType.DressDragon), LinkTo(SceneLinkType.Toothbrush)],
        SceneNames.BATH_SCENE => [LinkTo(SceneLinkType.DressDragon), LinkTo(SceneLinkType.Kitchen)],
        _ => [],
    });

    /// <summary>All games in a random order, with those that the child has just visited last.</summary>
    List<NavButtonLink> GetRemainingLinks()
    {
        var names = menuSceneLinks.GetSceneNames();
        RandomUtil.RandomizeList(names);
        var history = ApplicationManager.GetKivoSceneManager().GetSceneHistory();
        // False sorts before true and OrderBy is stable, so the shuffle survives within each
        // group: B, A, C with A in the history becomes B, C, A.
        return FilterLinks(names.OrderBy(name => history.Contains(name)).Select(name => LinkTo(SceneNames.GetLinkType(name))));
    }

    /// <summary>The promoted categories come last, since the row takes its videos from the end.</summary>
    List<NavButtonLink> GetVideoLinks()
    {
        if (!IsSwitchedOn(SceneLinkType.VideoPlayer))
        {
            return [];
        }
        var categories = videoDataRepository.GetCategories(
            addEggCategories: false, filterEmptyCategories: true, filterOnAvailableEgg: true, filterOnDisablePrograms: true);
        var sections = ConfigState.loadedConfig?.app?.prioritizedVideoContent?.endNavigation;
        var promo = sections?.promo?.defaultConfig;
        TagConfig?[] candidates =
            [sections?.standard?.FindGameTagConfig(SceneNames.GetCanonicalSceneName(CurrentScene)), sections?.standard?.defaultConfig];
        // The tags for this game are tried before the default ones. If neither matches a category,
        // standard is null and one video is drawn from all categories.
        var standard = Array.Find(candidates, config => Matching(categories, config).Count > 0);

        List<NavButtonLink> links = [];
        AddUniqueLinks(links, ShuffledLinks(Matching(categories, promo)), promo?.maxItems ?? 0);
        AddUniqueLinks(links, ShuffledLinks(standard is null ? categories : Matching(categories, standard)), standard?.maxItems ?? 1);
        // Promoted P1 and P2 with standard S1 become S1, P2, P1. If the row has room for two
        // videos, TakeLast keeps P2 and P1, so standard videos give way first.
        links.Reverse();
        return links;
    }

    List<NavButtonLink> ShuffledLinks(List<VideoCategoryData> categories)
    {
        var links = categories.ConvertAll(category => LinkToVideo(category.categoryId));
        RandomUtil.RandomizeList(links);
        return links;
    }
}
