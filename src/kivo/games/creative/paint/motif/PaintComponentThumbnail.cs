namespace Orvel.Kivo.Common.Paint;

/// <summary>A motif's small picture hanging from a rope, as an overview of the motifs would show it.</summary>
public sealed class PaintComponentThumbnail
{
    public enum RopeStyleEnum
    {
        CENTERED = 0,
        LEFT = 1,
        RIGHT = 2,
        DOUBLE = 3,
    }

    public Sprite? sprite;
    public RopeStyleEnum ropeStyle;
}
