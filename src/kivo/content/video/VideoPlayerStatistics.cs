namespace Orvel.Kivo.Modules.Video;

/// <summary>How a request to the video or image service failed, in the words of the statistics.</summary>
public enum ApiError
{
    Network,
    Http,
    Other,
}

public static class ApiErrorExtensions
{
    public static string AsPropertyValue(this ApiError error) => error switch
    {
        ApiError.Network => "network",
        ApiError.Http => "http",
        _ => "other",
    };
}

/// <summary>The events about the video list and the pictures: how long a download took, or how it failed.</summary>
public static class VideoPlayerStatistics
{
    public const string VIDEO_API_EVENT = "video.api";
    public const string IMAGE_API_EVENT = "image.api";
    public const string STATUS_CUSTOM_VALUE = "status";
    public const string FAILURE_TYPE_CUSTOM_VALUE = "failure.type";
    public const string DOWNLOAD_TIME_CUSTOM_VALUE = "download.time-sec";

    public static void SendVideoLoadSuccess(float apiTime) => Success(VIDEO_API_EVENT, apiTime);

    public static void SendVideoLoadFailure(ApiError error) => Failure(VIDEO_API_EVENT, error);

    public static void SendImageLoadSuccess(float apiTime) => Success(IMAGE_API_EVENT, apiTime);

    public static void SendImageLoadFailure(ApiError error) => Failure(IMAGE_API_EVENT, error);

    static void Success(string name, float seconds) => StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(
        name, new() { [STATUS_CUSTOM_VALUE] = "success", [DOWNLOAD_TIME_CUSTOM_VALUE] = seconds });

    static void Failure(string name, ApiError error) => StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(
        name, new() { [STATUS_CUSTOM_VALUE] = "failure", [FAILURE_TYPE_CUSTOM_VALUE] = error.AsPropertyValue() });
}

/// <summary>A developer's switches for trying the lists and pictures with a bad service. No request reads them yet.</summary>
public static class FakeApiErrors
{
    static FakeApiErrors() => Game.Resetting += () =>
    {
        (categoryApiError, categoryApiExtraLatency, drawingsApiError, drawingsApiExtraLatency) = (false, 0, false, 0);
        (imageErrorPercent, imageApiExtraLatencyMin, imageApiExtraLatencyMax) = (0, 0, 0);
    };

    public static bool categoryApiError { get; set; }
    public static float categoryApiExtraLatency { get; set; }
    public static bool drawingsApiError { get; set; }
    public static float drawingsApiExtraLatency { get; set; }
    public static float imageErrorPercent { get; set; }
    public static float imageApiExtraLatencyMin { get; set; }
    public static float imageApiExtraLatencyMax { get; set; }

    public static bool imageApiError => Rng.Range(0, 100) < imageErrorPercent;

    public static float imageApiExtraLatency => imageApiExtraLatencyMin >= imageApiExtraLatencyMax
        ? imageApiExtraLatencyMin
        : Rng.Range(imageApiExtraLatencyMin, imageApiExtraLatencyMax);
}
