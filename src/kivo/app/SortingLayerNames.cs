namespace Orvel.Kivo.App;

/// <summary>The sorting layers of flat drawing.</summary>
public static class SortingLayerNames
{
    public const string BALLOON = "Balloon";
    public const string PAINT_LETTER = "PaintLetter";
    public const string VIDEO = "Video";
    public const string DEFAULT = SortingLayers.Default;
}
