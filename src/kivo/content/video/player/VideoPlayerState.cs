using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>Where a player is with its video.</summary>
public enum VideoPlayerState
{
    UNKNOWN,
    LOADING,
    LOADED,
    LOADERROR,
    PLAYING,
    PAUSED,
    ENDED,
}

/// <summary>What a player reports about the watching.</summary>
public enum VideoPlayerStatistics
{
    STARTED,
    COMPLETED,
    HEART_BEAT,
    REPORT,
}
