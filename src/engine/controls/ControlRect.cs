namespace Orvel.Engine;

/// <summary>Named points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// Gives an object a rectangle, anchored in its parent's. The object's own position is that of the pivot, and stays free for anyone
/// to set: when the anchors move, it is moved along by as much.
/// </summary>
public sealed class ControlRect : EngineComponent, ICopyable
{
    Vector2 anchorPoint;
    ControlRect? placedIn;
    Vector2? slot;
    Vector2? reportedSize;

    /// <summary>Raised once in a frame in which the size has changed, and for the first size.</summary>
    public event Action? Resized;

    /// <summary>In the parent's rectangle, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>What the rectangle measures beyond the span between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = new(100);

    [NotCopied]
    public Vector2 Size
    {
        get => Span + ExtraSize;
        set => ExtraSize = value - Span;
    }

    [NotCopied]
    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    [NotCopied]
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>From the anchors to the pivot.</summary>
    [NotCopied]
    public Vector2 Offset
    {
        get
        {
            Follow();
            return Owner.LocalPosition.XY() - anchorPoint;
        }
        set
        {
            Follow();
            Owner.LocalPosition = (anchorPoint + value).WithZ(Owner.LocalPosition.Z);
        }
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Canvas? Canvas => Owner.GetInParents<Canvas>();

    /// <summary>The upright box around it, in screen pixels.</summary>
    public Rect ScreenRect => ScreenRectFor(Canvas?.View);

    internal bool IsPlaced { get; private set; }

    ControlRect? Outer => Owner?.Parent?.Get<ControlRect>() is { } outer && Owner.Get<Canvas>() is null ? outer : null;

    Vector2 Span => AnchorMin == AnchorMax ? default : (Outer?.Size ?? default) * (AnchorMax - AnchorMin);

    /// <summary>Where a point such as <see cref="Anchor.BottomLeft"/> is in the world. On a screen canvas, that is in pixels.</summary>
    public Vector3 WorldPoint(Vector2 point) => Owner.PointToWorld(((point - Pivot) * Size).WithZ());

    /// <summary>The point of the rectangle's plane that lies under a screen point, in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => ScreenToLocal(point, Canvas?.View);

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point));

    public void CopyFrom(Component original) => anchorPoint = ((ControlRect)original).anchorPoint;

    /// <summary>Not a number where there is no such point, so that no rectangle contains it.</summary>
    internal Vector2 ScreenToLocal(Vector2 point, Camera? view)
    {
        if (!Matrix4x4.Invert(Owner.LocalToWorld with { Z = new Vector4(Owner.Forward, 0) }, out var toLocal))
        {
            return Vector2.NaN;
        }
        var ray = view?.ScreenToRay(point) ?? new Ray(point.WithZ(), Vector3.UnitZ);
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return (origin - direction * (origin.Z / direction.Z)).XY();
    }

    internal Rect ScreenRectFor(Camera? view)
    {
        var rect = Rect;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 4; corner++)
        {
            var world = Owner.PointToWorld((rect.Min + rect.Size * new Vector2(corner % 2, corner / 2)).WithZ());
            var point = (view?.WorldToScreen(world) ?? world).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    /// <summary>For layouts. Only a new place moves the object, so a tween may take it away from the old one.</summary>
    internal void PlaceAt(Vector2 fromTopLeft)
    {
        var size = Size;
        (AnchorMin, AnchorMax) = (Anchor.TopLeft, Anchor.TopLeft);
        Size = size;
        Follow();
        var place = new Vector2(fromTopLeft.X + Pivot.X * size.X, -fromTopLeft.Y - (1 - Pivot.Y) * size.Y);
        if (slot != place)
        {
            slot = Offset = place;
        }
    }

    /// <summary>Moves the object by as much as its anchors have moved. In a draft, its position is still its offset.</summary>
    internal void Follow()
    {
        if (Owner?.Scene is null)
        {
            return;
        }
        var outer = Outer;
        var around = outer?.Rect ?? default;
        var point = around.Min + around.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (placedIn is not null && placedIn != outer)
        {
            // Whoever gave it a new parent has chosen its position too.
            slot = null;
        }
        else if (point != anchorPoint)
        {
            Owner.LocalPosition += (point - anchorPoint).WithZ();
        }
        (anchorPoint, placedIn, IsPlaced) = (point, outer, true);
    }

    internal void FollowWithChildren()
    {
        Follow();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Get<ControlRect>()?.FollowWithChildren();
        }
    }

    internal void ReportSize()
    {
        if (Resized is not null && reportedSize != Size)
        {
            reportedSize = Size;
            Log.Guard(Resized, this);
        }
    }

    protected override void OnEnable() => Follow();

    void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value)
        {
            return;
        }
        member = value;
        if (Owner?.Scene is not null)
        {
            FollowWithChildren();
        }
    }
}
