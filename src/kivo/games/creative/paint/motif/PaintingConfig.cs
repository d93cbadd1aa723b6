namespace Orvel.Kivo.Common.Paint;

/// <summary>One motif to paint: its picture, the line that names it, how much of it must be painted, and its reward video.</summary>
public sealed class PaintingConfig
{
    public required string name;

    /// <summary>Its texture's pixels are read, so it must be a whole picture, shown at 100 pixels a unit about its centre.</summary>
    public required Sprite motif;

    public AudioClip? startSound;

    /// <summary>The share of the paintable pixels that must be painted.</summary>
    public float fillRate = 0.97f;

    public PaintComponentThumbnail? treeImage;
    public LetterVideoConfig? videoConfig;

    public override string ToString() => name;
}
