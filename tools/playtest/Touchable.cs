using System.Text.Json.Nodes;

namespace Kivolanda.Playtest;

/// <summary>Something on screen that has a live collider or control, and a point near its middle where a finger would find it.</summary>
sealed record Touchable(SceneObject Object, Rect Area, Vector2 Point)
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
    };

    static List<Touchable> Matching(Func<SceneObject, bool> wanted) =>
    [
        .. Pointers.Reachable().Where(control => wanted(control.Object)).Select(c => new Touchable(c.Object, c.ScreenRect, c.Point)),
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
        var area = OnScreen(collider.Bounds, eye);
        var hits = probes.Select(share => area.Min + area.Size * share)
            .Where(point => Pointers.HitTest(point) is null && collider.Raycast(eye.ScreenToRay(point), out _)).ToList();
        if (area.IsEmpty || hits.Count == 0)
        {
            return null;
        }
        var uncovered = hits.FindIndex(point => IsFirstHit(collider, eye.ScreenToRay(point)));
        return new Touchable(collider.Owner, area, hits[Math.Max(0, uncovered)]);
    }

    static bool IsFirstHit(Collider collider, Ray ray) =>
        collider.Raycast(ray, out var own) && !Collider.Live.Any(other => other.Raycast(ray, out var hit) && hit.Distance < own.Distance);

    static Rect OnScreen(Bounds box, Camera eye)
    {
        Vector3[] corners =
            [.. Enumerable.Range(0, 8).Select(i => eye.WorldToScreen(box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2)))];
        var (screen, seen) = (Rect.Between(default, Screen.Size), Bounds.Around(corners));
        return seen.Min.Z <= 0 ? screen : Rect.Between(seen.Min.XY(), seen.Max.XY()).Intersect(screen);
    }
}
