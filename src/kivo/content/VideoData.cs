namespace Orvel.Kivo.DynamicContent;

/// <summary>One video of a category.</summary>
public sealed class VideoData
{
    public string? programTitle;
    public string? imageId;
    public string? videoId;
    public string? videoOrvelId;

    /// <summary>Not in the list: the poster of a video that an egg brought.</summary>
    public Sprite? startVideoSprite;

    public bool hasEgg;
    public VideoEggData? egg;
}
