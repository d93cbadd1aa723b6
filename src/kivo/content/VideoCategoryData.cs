namespace Orvel.Kivo.DynamicContent;

/// <summary>One category of the video list.</summary>
public sealed class VideoCategoryData
{
    public VideoData[] videos = [];
    public string? categoryId;
    public ListEggData egg = new();
    public CategoryMeta meta = new();
    public CategoryHighlightData? highlight;
}
