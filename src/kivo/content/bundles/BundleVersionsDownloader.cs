/*
 * Runs one web request as a routine on the given component and leaves its outcome in success and
 * jsonString. A caller yields on Download and reads both values afterwards; calls made while a
 * request is under way get the same routine back.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Fetches the versions file, one request at a time.</summary>
public sealed class BundleVersionsDownloader(Component runner, DynamicContentConfig config)
{
    readonly Logger logger = LogManager.GetLogger(typeof(BundleVersionsDownloader));
    Routine? downloadRoutine;

    public bool success { get; private set; }
    public string jsonString { get; private set; } = "";

    /// <summary>The running download, started if none runs.</summary>
    public Routine? Download() => downloadRoutine ??= runner.StartRoutine(Fetch());

    IEnumerator Fetch()
    {
        var began = Clock.RealTime;
        var url = config.GetVersionsFileUrl();
        logger.Debug("About to download from url: {0}", url);
        using var request = WebRequest.Get(url);
        request.Timeout = config.versionsFileRequestTimeout;
        // Caps the reply at 1 << 20 = 1,048,576 bytes.
        request.MaxReplyBytes = 1 << 20;
        request.Headers["user-agent"] = NetworkManager.GetUserAgent();
        yield return request.Send();
        if (request.Result is WebResult.Success)
        {
            logger.Info("PERF Download success time: {0} s, time since game start: {1} s", Clock.RealTime - began, Clock.RealTime);
            (success, jsonString) = (true, request.Text);
        }
        else
        {
            logger.Warn("PERF Download error time: {0} s, time since game start: {1} s", Clock.RealTime - began, Clock.RealTime);
            DynamicContentStatistics.SendVersionsFileDownloadError(request.Error);
            (success, jsonString) = (false, "");
        }
        // Cleared last, once both results are set. If it kept the finished routine, Download would
        // hand that back and send no further request.
        downloadRoutine = null;
    }
}
