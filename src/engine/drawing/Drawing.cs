namespace Orvel.Engine;

/// <summary>Something drawn over all cameras, in screen pixels.</summary>
public interface IScreenOverlay
{
    int SortingOrder { get; }

    void Draw(Painter painter);
}

/// <summary>Has the cameras draw. Without a device, as in a unit test, only visibility is worked out.</summary>
public static class Drawing
{
    static readonly DrawOrder order = new();
    static readonly List<(Frustum Frustum, LayerMask Mask)> views = [];
    static readonly List<Renderer> changedVisibility = [];
    static readonly List<IScreenOverlay> overlays = [];
    static readonly Material replace = Material.Flat(Blend.Opaque);
    static Painter? painter;

    public static IGraphicsDevice? Device
    {
        get;
        set => (field, painter) = (value, value is null ? null : new Painter(value));
    }

    /// <summary>On when every frame is drawn, so that decoding pictures ahead pays.</summary>
    public static bool Prefetches { get; set; }

    public static void AddOverlay(IScreenOverlay overlay) => overlays.Add(overlay);

    public static void RemoveOverlay(IScreenOverlay overlay) => overlays.Remove(overlay);

    /// <summary>Draws the screen's cameras and overlays as things stand.</summary>
    public static void DrawScreen()
    {
        if (painter is null)
        {
            return;
        }
        var cleared = false;
        var covered = ScreenCover.CoveredBelow();
        for (var i = 0; i < Camera.All.Count && covered is null; i++)
        {
            if (Camera.All[i] is { Target: null } camera)
            {
                Draw(camera, cleared ? camera.Clear : CameraClear.Color);
                cleared = true;
            }
        }
        painter.Begin(new Pass(null, Spanning(Screen.Size), cleared ? CameraClear.Nothing : CameraClear.Color, Color.Black), null);
        overlays.StableSort(static overlay => overlay.SortingOrder);
        foreach (var overlay in overlays)
        {
            if (!(overlay.SortingOrder < covered))
            {
                overlay.Draw(painter);
            }
        }
        painter.Flush();
    }

    /// <summary>Draws the screen and returns its picture.</summary>
    public static Texture Screenshot()
    {
        DrawScreen();
        return ReadBack(null, Screen.Width, Screen.Height);
    }

    internal static void DrawTextures()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is not null)
            {
                Draw(Camera.All[i]);
            }
        }
    }

    internal static void Draw(Camera camera, CameraClear? clear = null)
    {
        if (painter is null)
        {
            return;
        }
        var pass = new Pass(camera.Target, camera.ViewProjection, clear ?? camera.Clear, camera.Background);
        var entries = order.Sort(camera);

        // A picture that keeps what it holds gains nothing from a pass with nothing to add, and each pass costs the device a wait.
        if (entries.IsEmpty && pass is { Target: not null, Clear: CameraClear.Nothing })
        {
            return;
        }
        painter.Begin(pass with { UsesDepth = true, ViewRotation = camera.Owner.Rotation, Lighting = camera.Lighting }, camera);
        foreach (var entry in entries)
        {
            entry.Renderer.Guard(static renderer => ((Renderer)renderer).Draw(painter!));
        }
        painter.Flush();
    }

    internal static void UpdateVisibility()
    {
        Camera.SortByOrder();
        views.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            views.Add((Camera.All[i].Frustum, Camera.All[i].CullingMask));
        }
        foreach (var renderer in Renderer.Running)
        {
            if (IsInView(renderer) != renderer.IsVisible)
            {
                changedVisibility.Add(renderer);
            }
        }
        // The notices may enable and disable renderers, so they wait until the walk is over.
        changedVisibility.ForEach(static renderer => renderer.SetVisible(renderer.IsRunning && !renderer.IsVisible));
        changedVisibility.Clear();
    }

    internal static void Blit(Texture source, Rect uv, RenderTexture target)
    {
        painter?.Begin(new Pass(target, Spanning(Vector2.One), CameraClear.Color), null);
        painter?.Use(replace);
        painter?.Quad(source, Rect.Unit, Matrix4x4.Identity, uv, Color32.White);
        painter?.Flush();
    }

    internal static Texture ReadBack(RenderTexture? source, int width, int height)
    {
        var copy = new Texture(width, height);
        Device?.ReadPixels(source, width, height, copy.Pixels);
        ImageCodec.Unpremultiply(copy.Pixels);
        return copy;
    }

    internal static void ReleaseUnused()
    {
        Device?.ReleaseCopies();
        Texture.DropPrefetched();
        ImageCodec.ReleaseScratch();
    }

    static bool IsInView(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        foreach (var (frustum, mask) in views)
        {
            if (mask.Has(renderer.Owner.Layer) && frustum.Intersects(bounds))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A flat view that ignores z.</summary>
    static Matrix4x4 Spanning(Vector2 size) => Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
}
