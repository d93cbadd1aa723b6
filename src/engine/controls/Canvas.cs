namespace Orvel.Engine;

public enum CanvasSpace
{
    /// <summary>Over all cameras. World positions on it are screen pixels.</summary>
    Screen,

    /// <summary>Fills a camera's view at some distance, and sorts among what that camera sees.</summary>
    Camera,

    /// <summary>Stands wherever its object is put.</summary>
    World,
}

/// <summary>The top of a tree of controls, which it draws parents first. A canvas inside another is sized and sorted on its own.</summary>
public sealed class Canvas : Renderer, IScreenOverlay
{
    static readonly List<Canvas> running = [];

    /// <summary>Choose before the canvas is enabled.</summary>
    public CanvasSpace Space { get; set; }

    /// <summary>The main camera, unless another is given.</summary>
    public Camera? Camera { get; set; }

    public float Distance { get; set; } = 10;

    /// <summary>The screen's height in the canvas's units.</summary>
    public float ReferenceHeight { get; set; } = 1080;

    /// <summary>On a screen too narrow for this many units, everything is made smaller.</summary>
    public float LeastWidth { get; set; }

    /// <summary>Screen pixels to a unit, except in the world.</summary>
    public float ScaleFactor => MathF.Min(Screen.Height / ReferenceHeight, Screen.Width / MathF.Max(LeastWidth, 1));

    public ControlRect Rect => field ??= Owner.Get<ControlRect>() ?? Owner.Add<ControlRect>();

    /// <summary>The camera through which it is seen and touched; none for a screen canvas.</summary>
    public Camera? View => Space == CanvasSpace.Screen ? null : Camera.OrNull() ?? Camera.Main;

    public override Bounds Bounds => new Bounds(Rect.Rect.Center.WithZ(), Rect.Size.WithZ()).Transformed(Owner.LocalToWorld);

    /// <summary>From back to front.</summary>
    internal static IReadOnlyList<Canvas> InOrder => running;

    internal bool IsOnScreen =>
        Space == CanvasSpace.Screen || (View is { IsRunning: true, Target: null } view && view.CullingMask.Has(Owner.Layer));

    /// <summary>Sizes and places every control. This happens before each drawing; call it to measure something sooner.</summary>
    public static void LayOutAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Guard(static canvas => ((Canvas)canvas).LayOut());
        }
        running.StableSort(static canvas => canvas.Rank());
    }

    void IScreenOverlay.Draw(Painter painter)
    {
        try
        {
            Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Whether a walk down from a canvas goes on into this object.</summary>
    internal static bool Includes(SceneObject child) => child.ActiveInHierarchy && child.Get<Canvas>() is null;

    protected internal override void Draw(Painter painter)
    {
        if (Space != CanvasSpace.Camera || painter.Camera == View)
        {
            Draw(painter, Owner, alpha: 1, clip: null);
        }
    }

    protected override void OnEnable()
    {
        running.Add(this);
        if (Space == CanvasSpace.Screen)
        {
            Drawing.AddOverlay(this);
        }
        else
        {
            base.OnEnable();
        }
        LayOut();
    }

    protected override void OnDisable()
    {
        running.Remove(this);
        Drawing.RemoveOverlay(this);
        base.OnDisable();
    }

    static void Draw(Painter painter, SceneObject o, float alpha, Rect? clip)
    {
        alpha *= o.Get<ControlGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0)
        {
            return;
        }
        var inner = clip;
        if (o.Get<ControlRect>() is { } rect)
        {
            for (var i = 0; i < o.Components.Count; i++)
            {
                if (o.Components[i] is Graphic { IsRunning: true } graphic && (clip is null || !Shown(rect).IsEmpty))
                {
                    graphic.Paint(painter, rect.Rect, alpha);
                }
            }
            inner = o.Get<Clipper>() is { IsRunning: true } ? Shown(rect) : clip;
        }
        if (inner != clip)
        {
            Limit(inner);
        }
        for (var i = 0; i < o.Children.Count; i++)
        {
            if (Includes(o.Children[i]))
            {
                Draw(painter, o.Children[i], alpha, inner);
            }
        }
        if (inner != clip)
        {
            Limit(clip);
        }

        Rect Shown(ControlRect of) => clip?.Intersect(of.ScreenRectFor(painter.Camera)) ?? of.ScreenRectFor(painter.Camera);

        void Limit(Rect? pixels)
        {
            var size = painter.Camera?.PixelSize ?? Screen.Size;
            painter.Clip(pixels is { } area ? Engine.Rect.Between(area.Min / size, area.Max / size) : null);
        }
    }

    int Rank() => SortingOrder + (Space == CanvasSpace.Screen
        ? 1 << 30
        : Math.Clamp(View?.Order ?? 0, -200, 200) * (1 << 22) + SortingLayers.Rank(SortingLayer) * (1 << 16));

    void LayOut()
    {
        if (Space == CanvasSpace.Screen)
        {
            Cover(Screen.Size, (Screen.Size / 2).WithZ(), Quaternion.Identity, Screen.Height);
        }
        else if (Space == CanvasSpace.Camera && View is { } view)
        {
            var center = view.Owner.Position + view.Owner.Forward * Distance;
            Cover(view.PixelSize, center, view.Owner.Rotation, view.HalfSizeAt(Distance).Y * 2);
        }
        Layout.Update(Owner);
    }

    void Cover(Vector2 pixels, Vector3 center, Quaternion rotation, float worldHeight)
    {
        (Rect.Pivot, Rect.Size) = (Anchor.Center, pixels / ScaleFactor);
        var scale = new Vector3(worldHeight / Rect.Height) / (Owner.Parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(scale.LengthSquared()) && (Owner.Position, Owner.Rotation, Owner.LocalScale) != (center, rotation, scale))
        {
            (Owner.Position, Owner.Rotation, Owner.LocalScale) = (center, rotation, scale);
        }
    }
}
