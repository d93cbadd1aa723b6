namespace Orvel.Engine;

/// <summary>Words over everything else, for counters. They need no object, and stay only for the frame in which they are shown.</summary>
public sealed class DebugLabel : IScreenOverlay
{
    static readonly List<DebugLabel> labels = [];
    static int shown;

    readonly TextPicture picture = new();
    (Vector2 TopLeft, Color Color) look;

    DebugLabel() { }

    int IScreenOverlay.SortingOrder => int.MaxValue;

    /// <summary>The place and the size are in screen pixels, here from the top left.</summary>
    public static void Show(string text, Vector2 topLeft, float fontSize = 24, Color? color = null)
    {
        if (shown == labels.Count)
        {
            labels.Add(new DebugLabel());
        }
        var label = labels[shown++];
        label.picture.Block.Set(text, TextStyle.Bold, readsTags: true);
        label.picture.Block.Arrange(fontSize, float.PositiveInfinity);
        label.look = (topLeft, color ?? Color.White);
        Drawing.AddOverlay(label);
    }

    void IScreenOverlay.Draw(Painter painter)
    {
        var size = picture.Block.Size + new Vector2(12, 4);
        var area = new Rect(look.TopLeft.X, Screen.Height - look.TopLeft.Y - size.Y, size.X, size.Y);
        painter.Use(Material.Sprites);
        painter.Quad(Texture.White, area, Matrix4x4.Identity, Rect.Unit, Color.Black.WithAlpha(0.55f));
        picture.Draw(painter, area, new Vector2(0, 0.5f), Matrix4x4.CreateTranslation(6, 0, 0), look.Color);
    }

    internal static void ClearAll()
    {
        for (; shown > 0; shown--)
        {
            Drawing.RemoveOverlay(labels[shown - 1]);
        }
    }
}
