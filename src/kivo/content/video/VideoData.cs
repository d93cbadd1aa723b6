namespace Orvel.Kivo.DynamicContent;

/// <summary>One video of a category.</summary>
public sealed class VideoData
{
    public string? programTitle;
    public string? imageId;
    public string? videoId;

    /// <summary>The id that the player plays, and that statistics and eggs go by.</summary>
    public string? videoOrvelId;

    public bool clip;

    /// <summary>Not in the list: the poster of a video that an egg brought.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Sprite? startVideoSprite;

    /// <summary>Not in the list: the category's id and the video's place in it.</summary>
    public string statisticsPos1 = "unknown";

    public string statisticsPos2 = "unknown";

    public bool hasEgg;
    public VideoEggData? egg;

    public override string ToString() =>
        $"VideoData (, programTitle: {programTitle}, imageId: {imageId}, videoId: {videoId}, clip: {(clip ? "True" : "False")})";
}
