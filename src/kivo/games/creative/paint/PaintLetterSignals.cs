namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>What the chest and the video's ways out tell the paint-a-letter game.</summary>
public static class PaintLetterSignals
{
    public static readonly Signal SHOW_VIDEO = new();
    public static readonly Signal CLOSE_VIDEO = new();
}
