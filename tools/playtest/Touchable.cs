using System.Text.Json.Nodes;

namespace Kivolanda.Playtest;

/// <summary>Something on screen that has a live collider or control, and where a finger would find it.</summary>
sealed record Touchable(SceneObject Object, Rect Area)
{
    public static List<Touchable> OnScreen() => [];

    /// <summary>By name, or by the end of a path such as "Card 3/Face".</summary>
    public static Touchable? Find(string name) => OnScreen().Find(each => $"/{each.Object.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    /// <summary>x and y are the middle, in pixels from the top left.</summary>
    public JsonObject ToJson() => new()
    {
        ["name"] = Object.Name,
        ["path"] = Object.Path,
        ["x"] = (int)Area.Center.X,
        ["y"] = (int)(Screen.Height - Area.Center.Y),
        ["width"] = (int)Area.Width,
        ["height"] = (int)Area.Height,
    };
}
