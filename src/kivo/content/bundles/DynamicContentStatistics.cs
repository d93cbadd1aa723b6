/*
 * Turns the outcomes of fetching the versions file, downloading and parsing bundles, and checking
 * assets into named analytics events. The public methods choose an event name and its values, and
 * Send dispatches both on StatisticsSignals.NON_INTERACTIVE_EVENT. Nothing is stored between
 * calls, and the methods are static, so callers need no instance of the component. The PROP
 * constants are event names and the CONTEXT constants are keys within an event.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>How downloads went, as analytics events. Each event carries only its own values.</summary>
public sealed class DynamicContentStatistics : Component
{
    /// <summary>
    /// These strings leave the app as they stand, so changing one changes the name under which the
    /// event is reported.
    /// </summary>
    public const string PROP_VERSIONS_FILE_SUCCESS = "assets.versions.success";
    public const string PROP_VERSIONS_FILE_DOWNLOAD_FAILURE = "assets.versions.failure.network";
    public const string PROP_VERSIONS_FILE_PARSE_FAILURE = "assets.versions.failure.parse";
    public const string PROP_ASSET_LOAD_STATUS = "assets.download.status";
    public const string PROP_ASSET_PARSE_FAILURE = "assets.failure.parse";
    public const string PROP_ASSET_INVALID = "assets.invalid";
    public const string PROP_BUNDLE_VERSION_INFO = "assets.versionsinfo";
    /// <summary>
    /// Keys used in the same event must differ, since the initializers assign by key and a repeated
    /// one would silently overwrite the earlier value.
    /// </summary>
    public const string CONTEXT_BUNDLE_NAME = "bundle.name";
    public const string CONTECT_ASSET_NAME = "asset.name";
    public const string CONTEXT_APP_VERSION = "app.version";
    public const string CONTEXT_BUNDLE_VERSION = "bunde.version";
    public const string CONTEXT_DOWNLOAD_TIME = "download_time";
    public const string CONTEXT_DOWNLOAD_INCL_PAUSE_TIME = "download_w_pause_time";
    public const string CONTEXT_PARSE_TIME = "parse_time";
    public const string CONTEXT_PARSE_INCL_PAUSE_TIME = "parse_w_pause_time";
    public const string CONTEXT_FAILURE_COUNT = "failure_count";
    /// <summary>
    /// The type of this value depends on the event: error text for a versions file that failed to
    /// download, a bool for a bundle download.
    /// </summary>
    public const string CONTEXT_DOWNLOAD_STATUS = "download_status";

    public static void SendVersionsFileSuccess() => Send(PROP_VERSIONS_FILE_SUCCESS, null);

    /// <summary>
    /// A null error still sends the key, with null as its value.
    /// </summary>
    public static void SendVersionsFileDownloadError(string? error) =>
        Send(PROP_VERSIONS_FILE_DOWNLOAD_FAILURE, new() { [CONTEXT_DOWNLOAD_STATUS] = error });

    public static void SendVersionsFileParseError() => Send(PROP_VERSIONS_FILE_PARSE_FAILURE, null);

    public static void SendAssetBundleDownloadSuccess(
        string name, float downloadTime, float downloadTimeInclPause, float parseTime, float parseTimeInclPause, int failureCount) =>
        SendDownloadStatus(name, downloadTime, downloadTimeInclPause, parseTime, parseTimeInclPause, true, failureCount);

    public static void SendAssetBundleDownloadFailure(
        string name, float downloadTime, float downloadTimeInclPause, float parseTime, float parseTimeInclPause, int failureCount) =>
        SendDownloadStatus(name, downloadTime, downloadTimeInclPause, parseTime, parseTimeInclPause, false, failureCount);

    /// <summary>
    /// Success and failure share one event name and differ only in the bool under
    /// CONTEXT_DOWNLOAD_STATUS. The four times are all floats, so the compiler won't notice swapped
    /// arguments: each plain time comes before its counterpart with pauses, download before parse.
    /// For example, 4, 14, 1, 1 reports a download time of 4, or 14 with pauses, and 1 for both
    /// parse times.
    /// </summary>
    public static void SendDownloadStatus(
        string name, float downloadTime, float downloadTimeInclPause, float parseTime, float parseTimeInclPause, bool success, int failureCount) =>
        Send(PROP_ASSET_LOAD_STATUS, new()
        {
            [CONTEXT_BUNDLE_NAME] = name,
            [CONTEXT_DOWNLOAD_STATUS] = success,
            [CONTEXT_DOWNLOAD_INCL_PAUSE_TIME] = downloadTimeInclPause,
            [CONTEXT_PARSE_INCL_PAUSE_TIME] = parseTimeInclPause,
            [CONTEXT_DOWNLOAD_TIME] = downloadTime,
            [CONTEXT_PARSE_TIME] = parseTime,
            [CONTEXT_FAILURE_COUNT] = failureCount,
        });

    public static void SendAssetBundleParseFailure(string name) => Send(PROP_ASSET_PARSE_FAILURE, new() { [CONTEXT_BUNDLE_NAME] = name });

    /// <summary>For the checks of garments, eggs and the other content.</summary>
    public static void SendAssetInvalid(string assetName) => Send(PROP_ASSET_INVALID, new() { [CONTECT_ASSET_NAME] = assetName });

    /// <summary>
    /// The app version is read from BuildInfo at the time of the call and sent as a slug, while the
    /// bundle version stays a number.
    /// </summary>
    public static void SendBundleVersion(string name, int version) => Send(PROP_BUNDLE_VERSION_INFO, new()
    {
        [CONTEXT_BUNDLE_NAME] = name,
        [CONTEXT_APP_VERSION] = AppVersionSlug(BuildInfo.Instance.version),
        [CONTEXT_BUNDLE_VERSION] = version,
    });

    /// <summary>"2.10.1 Beta" is sent as "2_10_1_beta".</summary>
    internal static string AppVersionSlug(string version) => version.Replace('.', '_').Replace(' ', '_').ToLowerInvariant();

    /// <summary>
    /// Null stands for an event without values, as the versions file's success and parse failure
    /// send it.
    /// </summary>
    static void Send(string name, Dictionary<string, object?>? values) => StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(name, values);
}
