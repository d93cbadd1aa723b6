namespace Orvel.Kivo.DynamicContent;

/// <summary>Fetches the video list.</summary>
public sealed class VideoService : Component
{
    public enum FailureStatus
    {
        Removed,
        Error,
    }
}
