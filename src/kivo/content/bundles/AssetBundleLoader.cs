/*
 * Runs one bundle version from download to finished content. Load starts a routine that makes
 * attempt after attempt: the downloader fetches, the parser reads, the cache is updated, and a
 * Handle method returns the new failure count, which decides whether to wait and retry. Good
 * content goes to DynamicContentRepository; giving up or being stopped sends a signal instead. The
 * downloader's aborted flag is never reset, so a stopped loader no longer retries a failed
 * download and each load should get a new instance.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Downloads, reads and hands over one bundle version, with retries after the configured waits.</summary>
public sealed class AssetBundleLoader(Component runner, DynamicContentConfig config)
{
    public const int ZERO_FAILURES = 0;

    readonly Logger logger = LogManager.GetLogger(typeof(AssetBundleLoader));
    readonly AssetBundleParser parser = new(runner, config);
    readonly AssetBundleDownloader downloader = new(runner, config);
    Routine? loadRoutine;
    /// <summary>
    /// Seconds last reported by the tracker during the current attempt. A later report replaces the
    /// earlier one; they are not summed.
    /// </summary>
    float appInBackgroundTime;

    public string loadingBundleName { get; private set; } = "";
    public int loadingVersion { get; private set; }

    public void Load(string bundleName, int version)
    {
        (loadingBundleName, loadingVersion) = (bundleName, version);
        loadRoutine = runner.StartRoutine(AssetBundleDownloadRoutine());
    }

    public bool IsLoading() => loadRoutine is not null;

    /// <summary>
    /// A running load of version 5 also answers a request for version 4, so the caller need not
    /// start another.
    /// </summary>
    public bool IsLoadingSameOrNewerVersion(string bundleName, int version) =>
        IsLoading() && loadingBundleName == bundleName && loadingVersion >= version;

    public bool IsLoadingOlderVersion(string bundleName, int version) =>
        IsLoading() && loadingBundleName == bundleName && loadingVersion < version;

    public void StopLoading()
    {
        logger.Debug("Stopped loader for bundle '{0}:{1}'", loadingBundleName, loadingVersion);
        // A finished loader must not send the cancelled signal, since its end has been reported
        // already.
        if (!IsLoading())
        {
            return;
        }
        runner.StopRoutine(loadRoutine);
        downloader.Stop();
        parser.Stop();
        // The queue listens to this and drops the entry with this name and version from its batch.
        // If a newer version has taken that entry's place, nothing matches and the batch stays as
        // it is.
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_CANCELLED.Dispatch(loadingBundleName, loadingVersion);
        loadRoutine = null;
    }

    public void SetAppWasInBackgroundTime(float seconds) => appInBackgroundTime = seconds;

    IEnumerator AssetBundleDownloadRoutine()
    {
        var (name, version) = (loadingBundleName, loadingVersion);
        var failures = ZERO_FAILURES;
        while (true)
        {
            var (downloadFrameTime, downloadRealTime) = (Clock.Time, Clock.RealTime);
            // Reset for each attempt, so that time away during an earlier attempt or retry wait is
            // not subtracted from this one.
            appInBackgroundTime = 0;
            yield return downloader.Download(name, version);
            if (downloader.success)
            {
                var (parseFrameTime, parseRealTime) = (Clock.Time, Clock.RealTime);
                yield return parser.ParseBundle(downloader.assetBundle!, name, version);
                // Has to run before the fallback below, because parsing the older copy overwrites
                // parser.success, which must still speak of this version here.
                KeepOrForget(name, version);
                failures = HandleParseResult(name, version, downloadFrameTime, downloadRealTime, parseFrameTime, parseRealTime, failures);
            }
            else
            {
                failures = HandleDownloadFailure(name, version, downloadRealTime, failures);
            }
            // The conditions run from left to right, so the disk is searched only after a failure
            // and only while the repository has no content for this bundle. An aborted download
            // counts as 0 failures and never gets here.
            if (failures > 0 && !DynamicContentRepository.Instance.HasContent(name) && OlderCachedCopy(name, version) is (int olderVersion, { } older))
            {
                // Offline, or the newer version is broken: the copy on disk serves until the newer one arrives.
                yield return parser.ParseBundle(older, name, olderVersion);
                if (parser.success)
                {
                    logger.Info("Using the cached bundle '{0}:{1}' until version {2} arrives.", name, olderVersion, version);
                    DynamicContentRepository.Instance.AddContent(parser.content!);
                }
                else
                {
                    AssetBundleCache.Remove(name, olderVersion);
                }
            }
            // The loop ends only through this break. After a success or an abort failures is 0, so
            // the config has to answer false for 0 as well as for a spent retry budget.
            if (!config.HasMoreRetryAttemptsForAssetBundle(failures))
            {
                break;
            }
            // The count already includes the attempt that just failed, so the first wait is asked
            // for with 1, the second with 2.
            var wait = config.GetRetryDelayForAssetBundle(failures);
            logger.Debug("Will retry fetching bundle '{0}:{1}' in {2} seconds.", name, version, wait);
            yield return Wait.Seconds(wait);
        }
        // Success and abort both arrive with 0 and send nothing here; only a load that ran out of
        // retries is reported as failed.
        if (failures > 0)
        {
            logger.Debug("Will not perform more retries for bundle '{0}:{1}' since we have exceeded the maximum number of retries.", name, version);
            loadRoutine = null;
            DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_FAILED.Dispatch(name, version);
        }
        loadRoutine = null;
    }

    /// <summary>A download that parsed goes into the cache; a cached copy that does not parse is forgotten, to be downloaded again.</summary>
    void KeepOrForget(string name, int version)
    {
        // Four cases: a parsed download is stored, a parsed cached copy stays, an unparsed cached
        // copy is removed, and an unparsed download needs nothing because it was never stored.
        if (parser.success && downloader.downloadedData is { } data)
        {
            AssetBundleCache.Store(name, version, data);
        }
        else if (!parser.success && downloader.downloadedData is null)
        {
            AssetBundleCache.Remove(name, version);
        }
    }

    static (int version, ContentBundle bundle)? OlderCachedCopy(string name, int version)
    {
        // The pattern fails both when there is no older copy and when its data is null.
        if (AssetBundleCache.ReadOlder(name, version) is not (int olderVersion, { } data))
        {
            return null;
        }
        if (ContentBundle.Open(data, name, olderVersion, out var fault) is { } bundle)
        {
            return (olderVersion, bundle);
        }
        LogManager.GetLogger(typeof(AssetBundleLoader)).Warn("The cached bundle '{0}:{1}' is refused: {2}", name, olderVersion, fault);
        // Removed so that the next failed attempt does not open the same refused copy again.
        AssetBundleCache.Remove(name, olderVersion);
        return null;
    }

    /// <summary>
    /// Splits the attempt into download and parse time, then returns the new failure count. Example
    /// in real time: download began at 100, parsing at 104, now is 107, and 1 s was spent in the
    /// background. Parsing gets 107 - 104 - 1 = 2 s and the download gets 107 - 100 - 2 = 5 s, so
    /// the two add up to the whole 7 s.
    /// </summary>
    public int HandleParseResult(
        string name, int version, float downloadFrameTime, float downloadRealTime, float parseFrameTime, float parseRealTime, int failures)
    {
        var parseTime = Clock.Time - parseFrameTime;
        var parseTimeInclPause = Clock.RealTime - parseRealTime - appInBackgroundTime;
        var downloadTime = Clock.Time - downloadFrameTime - parseTime;
        var downloadTimeInclPause = Clock.RealTime - downloadRealTime - parseTimeInclPause;
        return parser.success
            ? HandleDownloadAndParseSuccess(name, version, downloadTime, downloadTimeInclPause, parseTime, parseTimeInclPause, failures)
            : HandleParseFailure(name, version, downloadTime, downloadTimeInclPause, parseTime, parseTimeInclPause, failures);
    }

    public int HandleDownloadAndParseSuccess(
        string name, int version, float downloadTime, float downloadTimeInclPause, float parseTime, float parseTimeInclPause, int failures)
    {
        // Done before the content goes out, so that a listener who asks finds this loader finished.
        loadRoutine = null;
        // The parser sets content together with success, and this method is reached only on
        // success, so content is not null.
        DynamicContentRepository.Instance.AddContent(parser.content!);
        logger.Info("Successfully loaded new content for bundle '{0}:{1}'.", name, version);
        // Here failures is the number of attempts that failed before this one, so 0 means it
        // worked the first time.
        DynamicContentStatistics.SendAssetBundleDownloadSuccess(name, downloadTime, downloadTimeInclPause, parseTime, parseTimeInclPause, failures);
        DynamicContentStatistics.SendBundleVersion(name, version);
        return ZERO_FAILURES;
    }

    /// <summary>
    /// Reports the failure and returns the count raised by one, which the routine uses to choose
    /// between another wait and giving up.
    /// </summary>
    public int HandleParseFailure(
        string name, int version, float downloadTime, float downloadTimeInclPause, float parseTime, float parseTimeInclPause, int failures)
    {
        DynamicContentStatistics.SendAssetBundleParseFailure(name);
        logger.Info("Failed to parse content for bundle '{0}:{1}'. Failure number {2}", name, version, failures + 1);
        DynamicContentStatistics.SendAssetBundleDownloadFailure(name, downloadTime, downloadTimeInclPause, parseTime, parseTimeInclPause, failures + 1);
        return failures + 1;
    }

    public int HandleDownloadFailure(string name, int version, float downloadRealTime, int failures)
    {
        // Returning zero failures makes the routine end without a retry, without the older copy
        // and without the failed signal.
        if (downloader.aborted)
        {
            logger.Info("Aborted download of bundle '{0}:{1}'.", name, version);
            return ZERO_FAILURES;
        }
        logger.Info("Failed to load new content for bundle '{0}:{1}'. Failure number {2}", name, version, failures + 1);
        DynamicContentStatistics.SendAssetBundleDownloadFailure(name, Clock.RealTime - downloadRealTime, 0, 0, 0, failures + 1);
        return failures + 1;
    }
}
