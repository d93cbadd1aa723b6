namespace Orvel.Kivo.DynamicContent;

/// <summary>Which video of a category plays first, and which way the next one is taken. Any other words mean "First" and "Right".</summary>
public sealed class ListContentInfo
{
    public const string PLAY_ORDER_LEFT = "Left";
    public const string PLAY_ORDER_Right = "Right";
    public const string START_VIDEO_FIRST = "First";
    public const string START_VIDEO_LAST = "Last";

    public string? startVideo;
    public string? playOrder;
}
