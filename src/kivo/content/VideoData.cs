namespace Orvel.Kivo.DynamicContent;

/// <summary>One video of a category.</summary>
public sealed class VideoData
{
    public string? programTitle;
}
