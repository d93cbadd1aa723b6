using Orvel.Kivo.Modules.Clouds;
using static Orvel.Kivo.Art.Character.Playground.Garden;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The clouds far behind the hills: six spread over the sky at first, drifting left, and new ones that come in past the garden's
/// east end once one of them has gone out past the west end, wide of what any screen shows when swiped to either end.
/// </summary>
static class GardenClouds
{
    /// <summary>Each kind on its own order, so that all clouds of a kind are drawn at once, whatever lies between them.</summary>
    const int BigOrder = -96;
    const int SmallOrder = -95;
    const float Depth = 50;

    /// <summary>Out of sight of the widest screen with the garden pulled past its end, by more than the largest cloud's half width.</summary>
    const float EastEdge = 66;
    const float WestEdge = -62;

    public static readonly Template Big = new(() => Cloud("Big cloud", BigCloud, BigOrder, 2.8f));
    public static readonly Template Small = new(() => Cloud("Small cloud", SmallCloud, SmallOrder, 2.5f));

    public static SceneObject Create()
    {
        SceneObject Mark(string name, float x, float y) => Group(name).At(x, y, Depth);
        var points = Group("Cloud spawn points")
            .Tagged(TagNames.CLOUD_SPAWN_POINTS)
            .Child(Mark("Upper start", EastEdge, 14.5f).As(out var upper), Mark("Lower start", EastEdge, 6.5f).As(out var lower),
                Mark("End", WestEdge, 10).As(out var end));
        List<SceneObject> starts = [];
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-40, 9), (-24, 13.5f), (-9, 7.5f), (6, 12.5f), (22, 8.5f), (38, 13.8f)])
        {
            starts.Add(Mark("Start", x, y));
        }
        points.Child([.. starts]).With(new CloudSpawnPointsView { upperStartLimit = upper, lowerStartLimit = lower, endLimit = end, startPositions = [.. starts] });
        return Group("Clouds", points).With(new CloudSpawnController { cloudPrefabs = [Big, Small] });
    }

    static SceneObject Cloud(string name, Sprite picture, int order, float size) => Group(name, Picture(picture, order).Scaled(size)).With(new CloudView());
}
