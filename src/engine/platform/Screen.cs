namespace Orvel.Engine;

/// <summary>
/// The screen as the game knows it: pixels from the bottom left. It takes the window's size when a scene is loaded and keeps it
/// for that scene; the host fits the picture, and the fingers, to whatever the window has become since.
/// </summary>
public static class Screen
{
    const float NarrowestAspect = 4f / 3;
    const float WidestAspect = 20f / 9;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Set by the host.</summary>
    public static (int Width, int Height) WindowSize { get; set; } = (1280, 720);

    public static float Dpi { get; set => field = value > 0 ? value : 96; } = 96;

    /// <summary>Below 1, fewer pixels are drawn and stretched. Sizes and touches are not affected.</summary>
    public static float RenderScale { get; set => field = Maths.Clamp(value, 0.1f, 1); } = 1;

    /// <summary>The part of the window that shows the game, in the window's pixels.</summary>
    public static Rect Letterbox
    {
        get
        {
            var window = new Vector2(WindowSize.Width, WindowSize.Height);
            var size = Vector2.Round(Size * MathF.Min(window.X / Width, window.Y / Height));
            var corner = Vector2.Round((window - size) / 2);
            return Rect.Between(corner, corner + size);
        }
    }

    public static Vector2 FromWindow(Vector2 point) => (point - Letterbox.Min) / Letterbox.Size * Size;

    public static void FitWindow()
    {
        Width = Math.Max(1, Math.Min(WindowSize.Width, (int)MathF.Round(WindowSize.Height * WidestAspect)));
        Height = Math.Max(1, Math.Min(WindowSize.Height, (int)MathF.Round(WindowSize.Width / NarrowestAspect)));
    }
}
