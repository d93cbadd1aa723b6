namespace Orvel.Engine;

/// <summary>A component that knows how much room it would like.</summary>
public interface IMeasurable
{
    Vector2 PreferredSize { get; }
}

/// <summary>Sizes its object's rectangle to the layout, text or image on it.</summary>
public sealed class ContentFit : EngineComponent
{
    public bool Width { get; set; }
    public bool Height { get; set; }
}

/// <summary>How the parent's layout treats this object.</summary>
public sealed class LayoutItem : EngineComponent
{
    public bool Ignored { get; set; }

    /// <summary>Above 0, its share of the room that the others leave in a row or column.</summary>
    public float Share { get; set; }
}

/// <summary>Places the active children of its object.</summary>
public abstract class Layout : EngineComponent, IMeasurable
{
    readonly List<ControlRect> items = [];

    /// <summary>At each side, and at top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    public Vector2 PreferredSize => Measure(Gather(), Room) + 2 * Padding;

    /// <summary>The alignment with y running downwards, as places do here.</summary>
    protected Vector2 Lean => new(Alignment.X, 1 - Alignment.Y);

    Vector2 Room => Owner.Require<ControlRect>().Size - 2 * Padding;

    /// <summary>Widths go down the tree on the way in; the heights that follow from them come back up on the way out.</summary>
    internal static void Update(SceneObject o)
    {
        var rect = o.Get<ControlRect>();
        var layout = rect is not null && o.Get<Layout>() is { Enabled: true } found ? found : null;
        rect?.Follow();
        layout?.Arrange(layout.Gather(), layout.Room);
        for (var i = 0; i < o.Children.Count; i++)
        {
            if (Canvas.Includes(o.Children[i]))
            {
                Update(o.Children[i]);
            }
            else if (o.Children[i].Get<ControlRect>() is { IsPlaced: false } waiting)
            {
                waiting.FollowWithChildren();
            }
        }
        if (rect is not null && o.Get<ContentFit>() is { Enabled: true } fit && (layout ?? o.Get<IMeasurable>()) is { } content)
        {
            rect.Width = fit.Width ? content.PreferredSize.X : rect.Width;
            rect.Height = fit.Height ? content.PreferredSize.Y : rect.Height;
        }
        layout?.Arrange(layout.Gather(), layout.Room);
        rect?.ReportSize();
    }

    protected abstract Vector2 Measure(List<ControlRect> children, Vector2 room);

    protected abstract void Arrange(List<ControlRect> children, Vector2 room);

    protected void Place(ControlRect child, Vector2 fromTopLeft) => child.PlaceAt(Padding + fromTopLeft);

    List<ControlRect> Gather()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.ActiveSelf && child.Get<LayoutItem>() is not { Ignored: true } && child.Get<ControlRect>() is { } rect)
            {
                items.Add(rect);
            }
        }
        return items;
    }
}
