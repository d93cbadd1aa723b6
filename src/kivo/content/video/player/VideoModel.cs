using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>A video to play, and what its statistics say about it.</summary>
public sealed class VideoModel
{
    string? id;

    /// <summary>The id that the player plays; white space around it is dropped.</summary>
    public string? videoId
    {
        get => id;
        set => id = value?.Trim();
    }

    public bool hasEgg;
    public DateTime eggStartDate;
    public string statisticsPos1 = "unknown";
    public string statisticsPos2 = "unknown";
}
