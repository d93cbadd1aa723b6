namespace Orvel.Engine;

/// <summary>A control that a finger can get at: the part of the screen that shows it, and a point there that reaches it.</summary>
public readonly record struct ReachableControl(SceneObject Object, Rect ScreenRect, Vector2 Point);

// What lies under a point.
public static partial class Pointers
{
    static readonly float[] probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The topmost object that catches touches at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        for (var i = Canvas.InOrder.Count - 1; i >= 0; i--)
        {
            if (Canvas.InOrder[i] is { IsOnScreen: true } canvas && HitTest(canvas.Owner, point, canvas.View) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>All that would hear of a press or a drag now, and is neither covered nor locked. Not for use in every frame.</summary>
    public static List<ReachableControl> Reachable()
    {
        List<ReachableControl> found = [];
        foreach (var graphic in Scenes.FindAll<Graphic>().Where(each => each is { IsRunning: true, CatchesTouches: true }))
        {
            var area = ShownPart(graphic.Owner);
            var points = probes.SelectMany(y => probes.Select(x => area.Min + area.Size * new Vector2(x, y)));
            if (Listener(graphic.Owner) is { } control && !area.IsEmpty && control.Get<Control>() is not { IsInteractable: false }
                && !found.Exists(each => each.Object == control))
            {
                var reaching = points.Where(p => Listener(HitTest(p)) == control);
                found.AddRange(reaching.Take(1).Select(p => new ReachableControl(control, area, p)));
            }
        }
        return found;
    }

    static SceneObject? Listener(SceneObject? o) =>
        o is null || Listens<IPressListener>(o) || Listens<IDragListener>(o) ? o : Listener(o.Parent);

    static Rect ShownPart(SceneObject o)
    {
        var area = Rect.Between(default, Screen.Size).Intersect(o.Get<ControlRect>()?.ScreenRect ?? default);
        for (var outer = o.Parent; outer is not null; outer = outer.Parent)
        {
            area = outer.Get<Clipper>() is { IsRunning: true } ? area.Intersect(outer.Require<ControlRect>().ScreenRect) : area;
        }
        return area;
    }

    static SceneObject? HitTest(SceneObject o, Vector2 point, Camera? view)
    {
        if (o.Get<ControlGroup>() is { Enabled: true, BlocksTouches: false } || (o.Get<Clipper>() is { IsRunning: true } && !Covers()))
        {
            return null;
        }
        for (var i = o.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Includes(o.Children[i]) && HitTest(o.Children[i], point, view) is { } hit)
            {
                return hit;
            }
        }
        for (var i = 0; i < o.Components.Count; i++)
        {
            if (o.Components[i] is Graphic { IsRunning: true, CatchesTouches: true })
            {
                return Covers() ? o : null;
            }
        }
        return null;

        bool Covers() => o.Get<ControlRect>() is { } rect && rect.Rect.Contains(rect.ScreenToLocal(point, view));
    }
}
