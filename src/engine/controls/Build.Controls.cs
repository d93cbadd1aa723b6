namespace Orvel.Engine;

// Canvases, what is shown on them, and where it goes.
public static partial class Build
{
    public static SceneObject ScreenCanvas(string name, int order = 0, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new ControlRect(), new Canvas { SortingOrder = order });

    public static SceneObject CameraCanvas(string name, Camera? camera, float distance, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new ControlRect(), new Canvas { Space = CanvasSpace.Camera, Camera = camera, Distance = distance });

    /// <summary>A hundred of its units make one of the world's.</summary>
    public static SceneObject WorldCanvas(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).Sized(width, height).Scaled(0.01f).With(new Canvas { Space = CanvasSpace.World });

    /// <summary>An unseen rectangle that fills its parent until it is given a size.</summary>
    public static SceneObject Panel(string name, params ReadOnlySpan<SceneObject> children) => Group(name, children).Stretched();

    /// <summary>A coloured panel, perhaps with round corners.</summary>
    public static SceneObject Plate(string name, Color color, float radius = 0) => Panel(name).With(
        new Image { Color = color, Sprite = radius > 0 ? ControlArt.Rounded : null, BorderScale = radius / ControlArt.CornerPixels });

    /// <summary>An image at the sprite's own size.</summary>
    public static SceneObject Icon(string name, Sprite? sprite, bool keepAspect = false) =>
        Group(name).With(
            new ControlRect { ExtraSize = (sprite?.Size ?? Vector2.One) * 100 },
            new Image { Sprite = sprite, KeepsAspect = keepAspect });

    /// <summary>Text in the middle of a panel.</summary>
    public static SceneObject Label(string name, string text, float size = 40, Color? color = null, TextStyle style = TextStyle.Regular) =>
        Panel(name).With(new Text { Value = text, FontSize = size, Color = color ?? ControlArt.Ink, Style = style });

    /// <summary>Left-aligned text that is as high as its lines need.</summary>
    public static SceneObject Paragraph(string name, string text, float size = 36, Color? color = null) =>
        Label(name, text, size, color).Aligned(Anchor.TopLeft).Fitted(width: false);

    /// <summary>Children side by side, centred in its height.</summary>
    public static SceneObject Row(string name, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Panel(name, children).With(new LineLayout { Spacing = spacing, Alignment = Anchor.Left });

    /// <summary>Children from the top down, each as wide as the column.</summary>
    public static SceneObject Column(string name, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Panel(name, children).With(new LineLayout { Vertical = true, Spacing = spacing, FillsAcross = true });

    public static SceneObject Grid(string name, Vector2 cell, float spacing, int columns = 0, int rows = 0) =>
        Panel(name).With(new GridLayout { CellSize = cell, Spacing = new Vector2(spacing), Columns = columns, Rows = rows });

    /// <summary>A clipped panel in which the content scrolls up and down. Content with a layout gets the height that it needs.</summary>
    /// <summary>A list that a finger slides up and down; with <paramref name="cue"/>, an arrow at its foot shows while more lies below.</summary>
    public static SceneObject ScrollsDown(string name, SceneObject content, bool cue = false)
    {
        var scroll = Scrolling(name, content.Along(Anchor.Top, RectOf(content).ExtraSize.Y), vertical: true);
        if (!cue)
        {
            return scroll;
        }
        var more = Plate("More", ControlArt.Accent, 26).Sized(52, 52).Pinned(Anchor.BottomRight, -8, 8).IgnoringTouches()
            .Child(Icon("Arrow", ControlArt.Arrow).Sized(30, 30).IgnoringTouches());
        return scroll.Child(more.With(new ScrollCue { View = scroll.Require<ScrollView>() }));
    }

    /// <summary>A row that a finger slides sideways; when it is narrower than the screen, it rests in the middle.</summary>
    public static SceneObject ScrollsSideways(string name, SceneObject content)
    {
        var scroll = Scrolling(name, content.Along(Anchor.Left, RectOf(content).ExtraSize.X), vertical: false);
        scroll.Require<ScrollView>().CentresNarrowContent = true;
        return scroll;
    }

    /// <summary>A fixed size. What filled its parent is now in the middle of it.</summary>
    public static SceneObject Sized(this SceneObject o, float width, float height)
    {
        var rect = RectOf(o);
        rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.ExtraSize = new Vector2(width, height);
        return o;
    }

    /// <summary>Lays a point of the object on the same point of its parent, then moves it right and up.</summary>
    public static SceneObject Pinned(this SceneObject o, Vector2 anchor, float x = 0, float y = 0) =>
        o.Anchored(anchor, anchor).Pivoted(anchor).At(x, y);

    public static SceneObject Anchored(this SceneObject o, Vector2 min, Vector2 max)
    {
        (RectOf(o).AnchorMin, RectOf(o).AnchorMax) = (min, max);
        return o;
    }

    /// <summary>The point that the object's position stands for, and about which it turns and grows.</summary>
    public static SceneObject Pivoted(this SceneObject o, Vector2 pivot)
    {
        RectOf(o).Pivot = pivot;
        return o;
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public static SceneObject Stretched(this SceneObject o, float margin = 0) => o.Stretched(margin, margin);

    public static SceneObject Stretched(this SceneObject o, float sides, float ends) => o.Stretched(sides, ends, sides, ends);

    public static SceneObject Stretched(this SceneObject o, float left, float bottom, float right, float top)
    {
        var rect = RectOf(o.Anchored(Vector2.Zero, Vector2.One));
        rect.ExtraSize = -new Vector2(left + right, bottom + top);
        rect.Offset = new Vector2(left, bottom) + rect.ExtraSize * rect.Pivot;
        return o;
    }

    /// <summary>A band inside one edge of the parent, such as <see cref="Anchor.Top"/>.</summary>
    public static SceneObject Along(this SceneObject o, Vector2 edge, float thickness)
    {
        var lengthwise = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
        RectOf(o).ExtraSize = (Vector2.One - lengthwise) * thickness;
        return o.Anchored(edge - lengthwise / 2, edge + lengthwise / 2).Pivoted(edge);
    }

    /// <summary>Where a label's text, or a layout's children, gather.</summary>
    public static SceneObject Aligned(this SceneObject o, Vector2 alignment)
    {
        o.Get<Text>()?.Alignment = alignment;
        o.Get<Layout>()?.Alignment = alignment;
        return o;
    }

    public static SceneObject Padded(this SceneObject o, float sides, float ends)
    {
        o.Require<Layout>().Padding = new Vector2(sides, ends);
        return o;
    }

    /// <summary>Takes the size of its layout or text.</summary>
    public static SceneObject Fitted(this SceneObject o, bool width = true, bool height = true)
    {
        var fit = o.Get<ContentFit>() ?? o.Add<ContentFit>();
        (fit.Width, fit.Height) = (width, height);
        return o;
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static SceneObject Flexible(this SceneObject o, float share = 1) => o.With(new LayoutItem { Share = share });

    /// <summary>Lets a label's letters shrink to half their size to fit.</summary>
    public static SceneObject Shrinking(this SceneObject o)
    {
        o.Require<Text>().LeastFontSize = o.Require<Text>().FontSize / 2;
        return o;
    }

    public static SceneObject Colored(this SceneObject o, Color color)
    {
        o.Require<Graphic>().Color = color;
        return o;
    }

    public static SceneObject Clipped(this SceneObject o) => o.With(new Clipper());

    /// <summary>Fingers land on its whole rectangle, whatever it shows.</summary>
    public static SceneObject CatchingTouches(this SceneObject o)
    {
        (o.Get<Graphic>() ?? o.Add<TouchArea>()).CatchesTouches = true;
        return o;
    }

    /// <summary>Fingers pass through the object and the children that it has so far.</summary>
    public static SceneObject IgnoringTouches(this SceneObject o)
    {
        o.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.CatchesTouches = false);
        return o;
    }

    /// <summary>Names one of the object's components in the middle of a description, for others to refer to.</summary>
    public static SceneObject Giving<T>(this SceneObject o, out T component) where T : Component
    {
        component = o.Require<T>();
        return o;
    }

    static ControlRect RectOf(SceneObject o) => o.Get<ControlRect>() ?? o.Add<ControlRect>();

    static SceneObject Scrolling(string name, SceneObject content, bool vertical) =>
        Panel(name, content.Get<IMeasurable>() is null or Image ? content : content.Fitted(width: !vertical, height: vertical))
            .CatchingTouches().Clipped()
            .With(new ScrollView { Content = RectOf(content), Vertical = vertical, Horizontal = !vertical });
}
