using System.Text.Json.Nodes;

namespace Kivolanda.Playtest;

/// <summary>Something on screen that has a live collider or control, and a point near its middle where a finger would find it.</summary>
/// <param name="Whole">All of its screen bounds, which may reach past the edges where <paramref name="Area"/> is cut at them.</param>
sealed record Touchable(SceneObject Object, Rect Area, Vector2 Point, Rect Whole)
{
    static readonly float[] shares = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.05f, 0.95f];

    /// <summary>Places to try within a rectangle, from its middle outwards.</summary>
    static readonly Vector2[] probes =
        [.. shares.SelectMany(x => shares.Select(y => new Vector2(x, y))).OrderBy(share => Vector2.Distance(share, new Vector2(0.5f)))];

    public static List<Touchable> OnScreen() => Matching(_ => true);

    /// <summary>By name, or by the end of a path such as "Card 3/Face".</summary>
    public static Touchable? Find(string name) =>
        Matching(o => name.EndsWith(o.Name, StringComparison.Ordinal) && $"/{o.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
            .FirstOrDefault();

    /// <summary>x and y are the point, in pixels from the top left.</summary>
    public JsonObject ToJson() => new()
    {
        ["name"] = Object.Name,
        ["path"] = Object.Path,
        ["x"] = (int)Point.X,
        ["y"] = (int)(Screen.Height - Point.Y),
        ["width"] = (int)Area.Width,
        ["height"] = (int)Area.Height,
        ["bounds"] = new JsonArray(
            (int)MathF.Floor(Whole.Min.X), (int)MathF.Floor(Screen.Height - Whole.Max.Y),
            (int)MathF.Ceiling(Whole.Max.X), (int)MathF.Ceiling(Screen.Height - Whole.Min.Y)),
    };

    static List<Touchable> Matching(Func<SceneObject, bool> wanted) =>
    [
        .. Pointers.Reachable().Where(control => wanted(control.Object)).Select(c => new Touchable(c.Object, c.ScreenRect, c.Point, c.ScreenRect)),
        .. Collider.Live.Where(collider => wanted(collider.Owner)).Select(Locate).OfType<Touchable>(),
    ];

    static Touchable? Locate(Collider collider)
    {
        var cameras = Camera.All.Where(camera => camera.Target is null);
        if ((cameras.LastOrDefault(camera => camera.CullingMask.Has(collider.Owner.Layer)) ?? Camera.Main) is not { } eye
            || !eye.Frustum.Intersects(collider.Bounds))
        {
            return null;
        }
        var whole = Projected(collider.Bounds, eye);
        var area = whole.Intersect(Rect.Between(default, Screen.Size));
        var hits = probes.Select(share => area.Min + area.Size * share)
            .Where(point => Pointers.HitTest(point) is null && collider.Raycast(eye.ScreenToRay(point), out _)).ToList();
        if (area.IsEmpty || hits.Count == 0)
        {
            return null;
        }
        var uncovered = hits.FindIndex(point => IsFirstHit(collider, eye.ScreenToRay(point)));
        return new Touchable(collider.Owner, area, hits[Math.Max(0, uncovered)], whole);
    }

    static bool IsFirstHit(Collider collider, Ray ray) =>
        collider.Raycast(ray, out var own) && !Collider.Live.Any(other => other.Raycast(ray, out var hit) && hit.Distance < own.Distance);

    /// <summary>The box's screen bounds, uncut; a box reaching behind the eye counts as the whole screen.</summary>
    public static Rect Projected(Bounds box, Camera eye)
    {
        Vector3[] corners =
            [.. Enumerable.Range(0, 8).Select(i => eye.WorldToScreen(box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2)))];
        var seen = Bounds.Around(corners);
        return seen.Min.Z <= 0 ? Rect.Between(default, Screen.Size) : Rect.Between(seen.Min.XY(), seen.Max.XY());
    }
}
