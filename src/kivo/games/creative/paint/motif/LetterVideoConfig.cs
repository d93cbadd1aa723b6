namespace Orvel.Kivo.Common.Paint;

/// <summary>The video that a painted letter is rewarded with, as the video service knows it.</summary>
public sealed class LetterVideoConfig
{
    public bool clip;
    public string videoId = "";

    /// <summary>The id that the reward video is played with.</summary>
    public string videoOrvelId = "";

    public string programTitle = "Trindelvik";
}
