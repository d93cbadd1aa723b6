/*
 * Gathers the gallery's statistics names and the calls that use them. Phases and the end
 * percentage are written to the shared CurrentGameState, while events go out through
 * StatisticsSignals: what the player does as custom events, and what loading does as
 * non-interactive ones.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The gallery's phases, its events, and those of the published-drawings loader.</summary>
public static class GalleryStatistics
{
    /// <summary>
    /// These strings are sent as they stand, as phases, event names or keys, so changing one
    /// changes what whoever reads the statistics must look for.
    /// </summary>
    public const string STAT_GAME_PHASE_ENTRY = "entry";
    public const string STAT_GAME_PHASE_INTRO_EMPTY_STARTED = "intro.empty.started";
    public const string STAT_GAME_PHASE_INTRO_STANDARD_STARTED = "intro.standard.started";
    public const string STAT_GAME_PHASE_INTRO_NEW_USER_PAINTING_STARTED = "intro.newuserpainting.started";
    public const string STAT_GAME_PHASE_ZOOMED = "gallery.zoomed";
    public const string STAT_GAME_PHASE_IN_GALLERY = "gallery.looking";
    public const string STAT_GAME_PHASE_UNWRAPPED = "gallery.unwrapped";
    /// <summary>
    /// Named like a phase, but used as the key of the percentage in the custom info.
    /// </summary>
    public const string STAT_GAME_PHASE_USER_UNWRAPPED_IN_PERCENTAGE = "gallery.unwrapped.count-percentage";
    public const string GALLERY_USER_ZOOMED_EVENT = "gallery.user.zoomed";
    public const string STAT_USER_PAINTED = "gallery.user.painted";
    public const string GALLERY_USER_UNWRAPPED_EVENT = "gallery.user.unwrapped";
    public const string DRAWINGS_API_EVENT = "drawings.api";
    public const string GALLERY_NOT_ENOUGH_DRAWINGS = "gallery.api.notenoughdrawingsloaded";
    public const string GALLERY_LOAD_TIME = "gallery.load.total.time-sec";
    public const string STATUS_CUSTOM_VALUE = "api.download.status";
    public const string FAILURE_TYPE_CUSTOM_VALUE = "api.failure.type";
    public const string STATUS_CODE_CUSTOM_VALUE = "http.response.code";
    public const string DOWNLOAD_TIME_CUSTOM_VALUE = "api.download.time-sec";

    /// <summary>
    /// Overwrites the phase before it, so only the latest one is held.
    /// </summary>
    public static void SetPhase(string phase) => CurrentGameState.gamePhase = phase;

    public static void SendGalleryUserZoomed(bool isUserPainting) =>
        StatisticsSignals.CUSTOM_EVENT.Dispatch(GALLERY_USER_ZOOMED_EVENT, new Dictionary<string, object?> { [STAT_USER_PAINTED] = isUserPainting });

    /// <summary>
    /// Success and failure share one event name; the status value tells them apart. Only success
    /// carries a time, and only failure a type and a response code.
    /// </summary>
    public static void SendDrawingsLoadSuccess(float apiTime) => StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(DRAWINGS_API_EVENT,
        new Dictionary<string, object?> { [STATUS_CUSTOM_VALUE] = "success", [DOWNLOAD_TIME_CUSTOM_VALUE] = apiTime });

    public static void SendDrawingsLoadFailure(ApiError error, int statusCode) => StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(DRAWINGS_API_EVENT,
        new Dictionary<string, object?>
        {
            [STATUS_CUSTOM_VALUE] = "failure",
            [FAILURE_TYPE_CUSTOM_VALUE] = error.AsText(),
            [STATUS_CODE_CUSTOM_VALUE] = statusCode,
        });

    public static void SendNotEnoughDrawingsStats() => StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(GALLERY_NOT_ENOUGH_DRAWINGS, []);

    /// <summary>
    /// Uses the same time key as the successful drawings event, so the event name is what separates
    /// total load time from download time.
    /// </summary>
    public static void SendGalleryLoadTotalTime(float time) =>
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(GALLERY_LOAD_TIME, new Dictionary<string, object?> { [DOWNLOAD_TIME_CUSTOM_VALUE] = time });

    /// <summary>
    /// Takes a percentage such as 25, not a fraction such as 0.25. It assigns a new dictionary, so
    /// each call replaces the whole custom info and does not add to it.
    /// </summary>
    public static void SetEndStatisticsCustomInfo(float unwrappedPercentage) =>
        CurrentGameState.customInfo = new Dictionary<string, object?> { [STAT_GAME_PHASE_USER_UNWRAPPED_IN_PERCENTAGE] = unwrappedPercentage };

    public static void SendUserUnwrapped() => StatisticsSignals.CUSTOM_EVENT.Dispatch(GALLERY_USER_UNWRAPPED_EVENT, []);
}

/// <summary>Why the published-drawings list could not be fetched.</summary>
public enum ApiError
{
    Network = 0,
    Http = 1,
    Other = 2,
}

public static class ApiErrorText
{
    /// <summary>
    /// The last arm takes Other and also any number outside the enum, so the switch has a text for
    /// every value and does not throw.
    /// </summary>
    public static string AsText(this ApiError error) => error switch
    {
        ApiError.Network => "network",
        ApiError.Http => "http",
        _ => "other",
    };
}
