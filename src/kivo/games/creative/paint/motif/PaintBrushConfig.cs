namespace Orvel.Kivo.Common.Paint;

/// <summary>A brush: one colour, or a pattern laid over the motif pixel by pixel; its button's faces, its size and its sounds.</summary>
public sealed class PaintBrushConfig
{
    public required string name;

    /// <summary>When given, its pixels are the brush's colours, in row order.</summary>
    public Texture? texture;

    public Color32 color = Color32.White;
    public Sprite? thumbnail;
    public Sprite? selectedThumbnail;

    /// <summary>In pixels of the motif.</summary>
    public int radius = 25;

    public AudioClip? selectionSound;
    public AudioClip? paintSound;

    public override string ToString() => name;
}
