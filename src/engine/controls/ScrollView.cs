namespace Orvel.Engine;

/// <summary>Lets a finger slide a child larger than this object. It glides after a flick, and springs back from its ends.</summary>
public sealed class ScrollView : EngineComponent, IDragListener
{
    const float RestingSpeed = 2;

    int? finger;
    bool dragged;
    Vector2 grip;
    Vector2 lastPosition;

    /// <summary>Raised in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public required ControlRect Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public bool Bounces { get; set; } = true;

    /// <summary>Content narrower than the view rests in its middle, not at its left.</summary>
    public bool CentresNarrowContent { get; set; }

    /// <summary>The share of its speed that a glide has left after a second; 0 for no glide.</summary>
    public float Glide { get; set; } = 0.135f;

    [NotCopied]
    public Vector2 Velocity { get; set; }

    public bool IsDragging => finger is not null;
    public ControlRect Viewport => Owner.Require<ControlRect>();

    /// <summary>0 shows the content's left end and 1 its right. Setting it stops a glide.</summary>
    [NotCopied]
    public float HorizontalPosition { get => Progress(0); set => SetProgress(0, value); }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    [NotCopied]
    public float VerticalPosition { get => Progress(1); set => SetProgress(1, value); }

    Vector2 Position
    {
        get => Content.Owner.LocalPosition.XY();
        set => Content.Owner.LocalPosition = value.WithZ(Content.Owner.LocalPosition.Z);
    }

    /// <summary>Where the content's pivot may rest.</summary>
    Rect Range
    {
        get
        {
            var view = Viewport.Rect;
            var content = Content.Size * Content.Owner.LocalScale.XY();
            var size = Vector2.Max(content, view.Size);
            var highest = view.Min + Content.Pivot * size;
            if (CentresNarrowContent && content.X < view.Width)
            {
                highest.X = view.Min.X + Content.Pivot.X * content.X + (view.Width - content.X) / 2;
            }
            return Rect.Between(highest - (size - view.Size), highest);
        }
    }

    public void OnDragPossible(PointerEvent pointer) => Velocity = default;

    /// <summary>The newest finger takes over.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        (finger, dragged) = (pointer.FingerId, true);
        grip = Position - Viewport.ScreenToLocal(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = grip + Viewport.ScreenToLocal(pointer.Position);
        if (pointer.FingerId != finger || !float.IsFinite(wanted.X + wanted.Y))
        {
            return;
        }
        var inside = Vector2.Clamp(wanted, Range.Min, Range.Max);
        var pull = Bounces ? (wanted - inside) / 2 : default;
        var given = inside + pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Viewport.Size, Vector2.One));
        Position = new Vector2(Horizontal ? given.X : Position.X, Vertical ? given.Y : Position.Y);
    }

    public void OnEndDrag(PointerEvent pointer) => finger = finger == pointer.FingerId ? null : finger;

    protected override void OnStart()
    {
        if (CentresNarrowContent)
        {
            // From the first frame, not by a glide from the left.
            Layout.Update(Owner);
            Position = Vector2.Clamp(Position, Range.Min, Range.Max);
        }
        lastPosition = Position;
    }

    protected override void OnDisable() => (finger, Velocity) = (null, default);

    protected override void OnAfterAnimation()
    {
        // Whoever passes a drag on by hand may never pass on its end.
        if (finger is { } id && Touches.Find(id) is not { IsOver: false })
        {
            finger = null;
        }
        if (Clock.Delta <= 0)
        {
            return;
        }
        if (IsDragging)
        {
            var latest = (Position - lastPosition) / Clock.Delta;
            Velocity = Glide > 0 ? Vector2.Lerp(Velocity, latest, Maths.Clamp01(Clock.Delta * 15)) : default;
        }
        else
        {
            var range = Range;
            // Narrow content that the layout has moved, not a finger, goes straight back to the middle, without a glide.
            var narrow = CentresNarrowContent && !dragged && range.Width == 0;
            var (x, speedX) = narrow ? (range.X, 0) : Horizontal ? Coast(Position.X, Velocity.X, range.X, range.Right) : (Position.X, 0);
            var (y, speedY) = Vertical ? Coast(Position.Y, Velocity.Y, range.Y, range.Top) : (Position.Y, 0);
            Velocity = new Vector2(speedX, speedY);
            if (Position != new Vector2(x, y))
            {
                Position = new Vector2(x, y);
            }
            else if (Velocity == default)
            {
                dragged = false;
            }
        }
        if (Position != lastPosition)
        {
            lastPosition = Position;
            Scrolled?.Invoke();
        }
    }

    (float Position, float Speed) Coast(float position, float speed, float min, float max)
    {
        const float Stiffness = 16;
        var (time, end) = (Clock.Delta, Maths.Clamp(position, min, max));
        if (position == end)
        {
            speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(Glide, time);
            return (Bounces ? position + speed * time : Maths.Clamp(position + speed * time, min, max), speed);
        }
        // A critically damped spring, solved exactly.
        var (beyond, decay) = (position - end, MathF.Exp(-Stiffness * time));
        var drive = speed + Stiffness * beyond;
        var next = (beyond + drive * time) * decay;
        return !Bounces || next * MathF.Sign(beyond) < 0.1f ? (end, 0) : (end + next, (speed - Stiffness * drive * time) * decay);
    }

    float Progress(int axis)
    {
        Content.Follow();
        return Range.Size[axis] > 0 ? (Range.Max[axis] - Position[axis]) / Range.Size[axis] : 0;
    }

    void SetProgress(int axis, float progress)
    {
        // The content may have been filled or shown in this very frame.
        Layout.Update(Owner);
        var position = Position;
        position[axis] = Range.Max[axis] - progress * Range.Size[axis];
        (Position, Velocity) = (position, default);
    }
}
