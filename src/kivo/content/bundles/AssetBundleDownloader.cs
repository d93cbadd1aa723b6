namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Fetches one bundle version through the version-keyed cache: a cached copy of that version is used without a download. A bundle is
/// checked against its own manifest before it is used; one that fails counts as an empty reply. A download is kept in the cache only
/// once the loader has parsed it.
/// </summary>
public sealed class AssetBundleDownloader(Component runner, DynamicContentConfig config)
{
    readonly Logger logger = LogManager.GetLogger(typeof(AssetBundleDownloader));
    Routine? downloadRoutine;
    WebRequest? ongoingRequest;

    public bool success { get; private set; }

    /// <summary>Never reset: a stopped downloader stays stopped.</summary>
    public bool aborted { get; private set; }

    public ContentBundle? assetBundle { get; private set; }

    /// <summary>The bytes of a bundle that was downloaded rather than found in the cache, until it is kept.</summary>
    public byte[]? downloadedData { get; private set; }
    public string bundleName { get; private set; } = "";
    public int bundleVersion { get; private set; }

    public Routine? Download(string name, int version)
    {
        (bundleName, bundleVersion, success, assetBundle, downloadedData) = (name, version, false, null, null);
        return downloadRoutine = runner.StartRoutine(Fetch(name, version));
    }

    public void Stop()
    {
        (success, downloadedData) = (false, null);
        AbortOngoingRequest();
        StopDownloadRoutine();
    }

    public void AbortOngoingRequest()
    {
        aborted = true;
        if (ongoingRequest is { } request)
        {
            request.Abort();
            ongoingRequest = null;
            logger.Info("PERF '{0}:{1}' download aborted", bundleName, bundleVersion);
        }
    }

    public void StopDownloadRoutine()
    {
        runner.StopRoutine(downloadRoutine);
        downloadRoutine = null;
    }

    /// <summary>None when the cache holds that version already.</summary>
    public WebRequest? GetAssetBundleRequest(string url, int version)
    {
        if (DynamicContentConfig.UseAssetBundleCache && AssetBundleCache.Read(bundleName, version) is not null)
        {
            return null;
        }
        var request = WebRequest.Get(url);
        request.Timeout = config.assetBundleRequestTimeout;
        request.MaxReplyBytes = ContentBundle.MaxBundleBytes;
        request.Headers["user-agent"] = NetworkManager.GetUserAgent();
        return request;
    }

    IEnumerator Fetch(string name, int version)
    {
        while (!AssetBundleCache.IsReady)
        {
            yield return null;
        }
        var url = config.GetBundleUrl(name);
        logger.Debug("About to download '{0}:{1}' from url: {2}", name, version, url);
        var began = Clock.RealTime;
        byte[]? data;
        var cached = false;
        var fault = "it is not there";
        if (GetAssetBundleRequest(url, version) is { } request)
        {
            ongoingRequest = request;
            yield return request.Send();
            ongoingRequest = null;
            if (request.Result is not WebResult.Success)
            {
                HandleDownloadError(request.Error, began);
                request.Dispose();
                downloadRoutine = null;
                yield break;
            }
            data = request.Data;
            request.Dispose();
        }
        else
        {
            (data, cached) = (AssetBundleCache.Read(name, version), true);
        }
        if (data is not null && ContentBundle.Open(data, name, version, out fault) is { } bundle)
        {
            downloadedData = cached ? null : data;
            HandleDownloadSuccess(bundle, began);
        }
        else
        {
            if (cached)
            {
                AssetBundleCache.Remove(name, version);
            }
            logger.Warn("The bundle '{0}:{1}' is refused: {2}", name, version, fault);
            success = false;
            logger.Error("PERF '{0}:{1}' error empty bundle time: {2} s, time since game start: {3} s", name, version, Clock.RealTime - began, Clock.RealTime);
        }
        downloadRoutine = null;
    }

    public void HandleDownloadSuccess(ContentBundle bundle, float began)
    {
        (assetBundle, success) = (bundle, true);
        logger.Info("PERF '{0}:{1}' download success time: {2} s, time since game start: {3} s", bundleName, bundleVersion, Clock.RealTime - began, Clock.RealTime);
    }

    public void HandleDownloadError(string? error, float began)
    {
        success = false;
        logger.Warn("PERF '{0}:{1}' download error:{2} time: {3} s, time since game start: {4} s", bundleName, bundleVersion, error, Clock.RealTime - began, Clock.RealTime);
    }
}
