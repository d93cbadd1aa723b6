/*
 * Decides which bundles may load now. Entries wait in queuedBundles, one for each name, and move
 * to prioritizedBundles when their level is released. The lists returned by the Enqueue and
 * Dequeue methods are what the caller must start loading. The caller must also report the end of
 * each released entry through DequeueAndReturnBundlesToLoad, because the next level is held back
 * until the batch is empty.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// New bundle versions wait here in order of priority, and are released one priority level at a time. A newer version of a
/// bundle that is already released takes its place at once.
/// </summary>
public sealed class AssetBundlePriorityQueue
{
    static readonly AssetBundlePriorityComparer comparer = new();

    readonly Logger logger = LogManager.GetLogger(typeof(AssetBundlePriorityQueue));
    readonly List<AssetBundleInfo> queuedBundles = [];
    readonly List<AssetBundleInfo> prioritizedBundles = [];

    public IReadOnlyList<AssetBundleInfo> Queued => queuedBundles;
    public IReadOnlyList<AssetBundleInfo> Prioritized => prioritizedBundles;

    public List<AssetBundleInfo> EnqueueAndReturnBundlesToLoad(IEnumerable<AssetBundleInfo> entries)
    {
        var now = PrioritizeOrEnqueue(entries);
        // The sort must come before the release, which takes the leading run of the list. Entries
        // of equal priority may change places, as List.Sort is not stable.
        queuedBundles.Sort(comparer);
        // If something was replaced, the batch is not empty, so no further level could be released
        // anyway.
        return now.Count > 0 ? now : PrioritizeQueuedBundles();
    }

    public List<AssetBundleInfo> DequeueAndReturnBundlesToLoad(string bundleName, int version)
    {
        RemovePrioritizedBundle(bundleName, version);
        return PrioritizeQueuedBundles();
    }

    /// <summary>
    /// The version must match too. If version 3 ends after version 4 has taken its place, the entry
    /// for 4 stays and keeps holding back the next level.
    /// </summary>
    public void RemovePrioritizedBundle(string bundleName, int version) =>
        prioritizedBundles.RemoveAll(entry => entry.Name == bundleName && entry.Version == version);

    /// <summary>The next batch; none while a batch is downloading.</summary>
    public List<AssetBundleInfo> PrioritizeQueuedBundles()
    {
        if (prioritizedBundles.Count > 0)
        {
            return [];
        }
        var run = GetQueuedBundlesWithHighestPriority();
        if (run.Count > 0)
        {
            prioritizedBundles.AddRange(run);
            RemoveQueuedBundles(run);
            if (logger.IsEnabled(Level.Debug))
            {
                DebugLogPrioritizedBundles(run);
            }
        }
        return run;
    }

    public List<AssetBundleInfo> PrioritizeOrEnqueue(IEnumerable<AssetBundleInfo> entries) => [.. entries.SelectMany(PrioritizeOrEnqueue)];

    /// <summary>The entry when it replaces an older version in the batch, and so must load at once.</summary>
    public List<AssetBundleInfo> PrioritizeOrEnqueue(AssetBundleInfo entry)
    {
        // A name already in the batch is never queued as well. With version 3 in the batch,
        // version 4 replaces it and is returned, while 3 or 2 is discarded.
        var at = GetIndexIn(prioritizedBundles, entry.Name);
        if (at < 0)
        {
            AddOrReplaceInQueue(entry);
            return [];
        }
        var batched = prioritizedBundles[at];
        if (batched.Version < entry.Version)
        {
            logger.Debug("Replacing prioritized bundle:{0} with version:{1} old version:{2}", entry.Name, entry.Version, batched.Version);
            // Replaced in place, so the batch now waits for the newer version to end, whatever
            // priority it carries.
            prioritizedBundles[at] = entry;
            return [entry];
        }
        logger.Debug("Discarding enqueue of bundle:{0}:{1} since version:{2} is already prioritized", entry.Name, entry.Version, batched.Version);
        return [];
    }

    public void AddOrReplaceInQueue(AssetBundleInfo entry)
    {
        var at = GetIndexIn(queuedBundles, entry.Name);
        if (at < 0)
        {
            queuedBundles.Add(entry);
            logger.Debug("Enqueued bundle:{0}:{1}", entry.Name, entry.Version);
            return;
        }
        var waiting = queuedBundles[at];
        // A newer version wins even at a lower priority: version 3 at priority 5 gives way to
        // version 4 at priority 1. The same version sent again with a higher priority also takes
        // the place.
        if (waiting.Version < entry.Version)
        {
            logger.Debug("Replacing queued bundle:{0} with version:{1} old version:{2}", entry.Name, entry.Version, waiting.Version);
            queuedBundles[at] = entry;
        }
        else if (waiting.Priority < entry.Priority)
        {
            logger.Debug("Replacing queued bundle:{0} with priority:{1} old priority:{2}", entry.Name, entry.Priority, waiting.Priority);
            queuedBundles[at] = entry;
        }
        else
        {
            logger.Debug("Discarding enqueue of bundle:{0}:{1} since version:{2} is already queued", entry.Name, entry.Version, waiting.Version);
        }
    }

    /// <summary>The leading run of one level; a negative priority is no level of its own, so then it is all that waits.</summary>
    public List<AssetBundleInfo> GetQueuedBundlesWithHighestPriority()
    {
        List<AssetBundleInfo> run = [];
        int? level = null;
        foreach (var entry in queuedBundles)
        {
            // Needs the list sorted. Priorities 2, 2, 1 give the two entries of level 2, and 0, 0,
            // -1 give the two of level 0. With -1, -2, -3 the level is set anew at each entry, so
            // the break is never reached and all three are returned.
            if (level is null or < 0)
            {
                level = entry.Priority;
            }
            else if (entry.Priority != level)
            {
                break;
            }
            run.Add(entry);
        }
        return run;
    }

    /// <summary>
    /// Contains compares by value through AssetBundleInfo.Equals, so an entry goes when all its
    /// fields match one in the list.
    /// </summary>
    public void RemoveQueuedBundles(List<AssetBundleInfo> list) => queuedBundles.RemoveAll(list.Contains);

    public static int GetIndexIn(List<AssetBundleInfo> list, string bundleName) => list.FindIndex(entry => entry.Name == bundleName);

    public void DebugLogPrioritizedBundles(List<AssetBundleInfo> list) =>
        list.ForEach(entry => logger.Debug("Prioritized download of bundle:{0}:{1} priority:{2}", entry.Name, entry.Version, entry.Priority));
}
