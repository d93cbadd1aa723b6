/*
 * Reports an opening's progress as one custom event, whose steps are told apart by the status
 * value.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>How an opening went, as the event "egg" with its status.</summary>
public static class EggStatistics
{
    public const string PROP_EGG = "egg";
    public const string CUSTOM_DATA_EGG_STATUS = "status";
    public const string STATUS_NEW_EGG_IN_GARDEN = "newegg";
    /// <summary>
    /// Sent at the first tap that counts, not when the egg appears; later taps on the same screen
    /// do not send it again.
    /// </summary>
    public const string STATUS_START_OPEN = "opening.started";
    public const string STATUS_OPENED_EGG = "opening.ended";
    public const string STATUS_BUNDLE_NOT_AVAILABLE_AFTER_INTRO = "bundle.missing.afterintro";

    public static void SendStatus(string status) =>
        StatisticsSignals.CUSTOM_EVENT.Dispatch(PROP_EGG, new() { [CUSTOM_DATA_EGG_STATUS] = status });

    public static void SendBundleMissingAfterIntroIsFinished() => SendStatus(STATUS_BUNDLE_NOT_AVAILABLE_AFTER_INTRO);
}
