/*
 * Reads and writes text preferences that hold, for one project, the list of running slugs and, for
 * each slug, the allocated variant and two sets of properties. PersistFetch takes a complete
 * reply, already cut to the install's bucket, clears what has ended and writes the rest;
 * LoadRunningExperiments later rebuilds the experiments from the same keys. Lists and properties
 * are flat text, joined and split by the two separator constants, so writer and reader must change
 * together. The stored variant has three states that callers rely on: absent, empty and named.
 */
namespace Orvel.Talvane;

/// <summary>One project's running experiments and their variants among the preferences, known before the network answers.</summary>
public sealed class ExperimentsStore(string projectId)
{
    /// <summary>
    /// Project "p1" and slug "menu" give keys such as "p1:menu:allocated-variant". Changing a
    /// pattern cuts installs off from what they have stored.
    /// </summary>
    public const string RUNNING_EXPERIMENTS_KEY_PATTERN = "{0}:running-experiments";
    public const string ALLOCATED_VARIANT_KEY_PATTERN = "{0}:{1}:allocated-variant";
    public const string RUNNING_EXPERIMENT_PROPERTIES_KEY_PATTERN = "{0}:{1}:running-experiment-properties";
    public const string ALLOCATED_VARIANT_PROPERTIES_KEY_PATTERN = "{0}:{1}:allocated-variant-properties";
    public const char LIST_ITEM_SEPARATOR = ',';
    public const char KEY_VALUE_SEPARATOR = '=';

    readonly Logger logger = LogManager.GetLogger(typeof(ExperimentsStore));

    /// <summary>
    /// Splitting an empty text would give one empty slug, so the empty case is answered apart.
    /// </summary>
    public string[] LoadRunningExperimentSlugs() =>
        Preferences.GetString(Key(RUNNING_EXPERIMENTS_KEY_PATTERN)) is { Length: > 0 } list ? list.Split(LIST_ITEM_SEPARATOR) : [];

    public void PersistRunningExperimentSlugs(IEnumerable<string> slugs) =>
        Preferences.SetString(Key(RUNNING_EXPERIMENTS_KEY_PATTERN), string.Join(LIST_ITEM_SEPARATOR, slugs));

    /// <summary>None if there has been no allocation; empty if it gave nothing.</summary>
    public string? LoadAllocatedVariant(string slug)
    {
        var key = Key(ALLOCATED_VARIANT_KEY_PATTERN, slug);
        return Preferences.Has(key) ? Preferences.GetString(key) : null;
    }

    /// <summary>
    /// Null is written as the empty text, so the key exists and LoadAllocatedVariant can tell this
    /// from a slug that was never allocated.
    /// </summary>
    public void PersistAllocatedVariant(string slug, string? variant) =>
        Preferences.SetString(Key(ALLOCATED_VARIANT_KEY_PATTERN, slug), variant ?? "");

    public void DeleteAllocatedVariant(string slug)
    {
        Delete(Key(ALLOCATED_VARIANT_KEY_PATTERN, slug));
        DeleteAllocatedVariantProperties(slug);
    }

    public void DeleteExperimentProperties(string slug) => Delete(Key(RUNNING_EXPERIMENT_PROPERTIES_KEY_PATTERN, slug));

    public void DeleteAllocatedVariantProperties(string slug) => Delete(Key(ALLOCATED_VARIANT_PROPERTIES_KEY_PATTERN, slug));

    public void PersistRunningExperimentProperties(string slug, IReadOnlyDictionary<string, string>? properties) =>
        Persist("Persisting experiment properties key: {0}, value: {1}", Key(RUNNING_EXPERIMENT_PROPERTIES_KEY_PATTERN, slug), properties);

    public void PersistAllocatedVariantProperties(string slug, IReadOnlyDictionary<string, string>? properties) => Persist(
        "Persisting allocated variant properties key: {0}, value: {1}", Key(ALLOCATED_VARIANT_PROPERTIES_KEY_PATTERN, slug), properties);

    public Dictionary<string, string> LoadExperimentProperties(string slug) =>
        LoadProperties(slug, Key(RUNNING_EXPERIMENT_PROPERTIES_KEY_PATTERN, slug));

    public Dictionary<string, string> LoadAllocatedVariantProperties(string slug) =>
        LoadProperties(slug, Key(ALLOCATED_VARIANT_PROPERTIES_KEY_PATTERN, slug));

    /// <summary>
    /// Follows the order of the stored slug list. A slug whose variant is absent or empty is left
    /// out, so an allocation that gave nothing yields no experiment.
    /// </summary>
    public OrderedDictionary<string, TalvaneExperiment> LoadRunningExperiments()
    {
        OrderedDictionary<string, TalvaneExperiment> running = [];
        foreach (var slug in LoadRunningExperimentSlugs())
        {
            if (LoadAllocatedVariant(slug) is not { Length: > 0 } variant)
            {
                logger.Error(
                    "Found experiment without an allocated variant when loading running experiments, skipping experiment for slug: {0}",
                    slug);
                continue;
            }
            var (own, ofVariant) = (LoadExperimentProperties(slug), LoadAllocatedVariantProperties(slug));
            running[slug] = new TalvaneExperiment(projectId, slug, variant, own, ofVariant);
            logger.Verbose(
                "Loading running experiment - slug: {0}, allocated variant: {1}, experiment properties: {2}, "
                + "allocated variant properties: {3}\n{4}",
                slug, variant, ToText(own), ToText(ofVariant), running[slug]);
        }
        return running;
    }

    /// <summary>Stores what a fetch brought for the install's bucket, and forgets the experiments that no longer run.</summary>
    public void PersistFetch(ExperimentsJson reply, AllocatedVariantsJson? allocation, IEnumerable<string> neededVariant)
    {
        var running = Array.FindAll(reply.activeExperiments, experiment => experiment.IsRunning());
        var slugs = Array.ConvertAll(running, experiment => experiment.experimentSlug);
        // The old list must be read before it is overwritten below. With "a,b" stored and b and c
        // now running, only the entries of a are deleted.
        foreach (var ended in LoadRunningExperimentSlugs().Except(slugs))
        {
            DeleteAllocatedVariant(ended);
            DeleteExperimentProperties(ended);
        }
        // Each needed slug is marked empty first, so one that the allocation does not mention
        // stays recorded as having been given nothing.
        foreach (var slug in neededVariant)
        {
            PersistAllocatedVariant(slug, null);
        }
        foreach (var entry in allocation?.experiments ?? [])
        {
            PersistAllocatedVariant(entry.experimentSlug, entry.allocatedVariant?.variantSlug);
        }
        PersistRunningExperimentSlugs(slugs);
        foreach (var experiment in running)
        {
            var slug = experiment.experimentSlug;
            if (experiment.properties is { Count: > 0 })
            {
                PersistRunningExperimentProperties(slug, experiment.properties);
            }
            // Reads the variant back, so this has to come after the allocation is stored. A
            // variant that the reply does not list has no properties to take.
            if (LoadAllocatedVariant(slug) is { Length: > 0 } allocated && experiment.FindVariant(allocated) is { } variant)
            {
                PersistAllocatedVariantProperties(slug, variant.properties);
            }
        }
    }

    /// <summary>
    /// Two pairs become "size=2,color=red"; null and an empty map both become the empty text.
    /// </summary>
    internal static string ToText(IReadOnlyDictionary<string, string>? properties) =>
        string.Join(LIST_ITEM_SEPARATOR, properties?.Select(pair => $"{pair.Key}{KEY_VALUE_SEPARATOR}{pair.Value}") ?? []);

    /// <summary>
    /// A pattern without {1} simply ignores the slug.
    /// </summary>
    string Key(string pattern, string slug = "") => string.Format(pattern, projectId, slug);

    void Delete(string key)
    {
        logger.Verbose("Deleting key: {0}", key);
        Preferences.Delete(key);
    }

    void Persist(string messageFormat, string key, IReadOnlyDictionary<string, string>? properties)
    {
        var text = ToText(properties);
        logger.Verbose(messageFormat, key, text);
        Preferences.SetString(key, text);
    }

    /// <summary>
    /// All or nothing: with "size=2,red" the second item has no value, so the first is dropped as
    /// well and the result is empty. Missing or empty text gives an empty map without an error.
    /// </summary>
    Dictionary<string, string> LoadProperties(string slug, string key)
    {
        Dictionary<string, string> properties = [];
        foreach (var item in Preferences.GetString(key) is { Length: > 0 } text ? text.Split(LIST_ITEM_SEPARATOR) : [])
        {
            var parts = item.Split(KEY_VALUE_SEPARATOR);
            if (parts.Length < 2 || !properties.TryAdd(parts[0], parts[1]))
            {
                var reason = parts.Length < 2 ? $"'{item}' has no value" : $"'{parts[0]}' is there twice";
                logger.Error("Unable to load properties, slug: {0}, key: {1}, message: {2}", slug, key, reason);
                return [];
            }
        }
        return properties;
    }
}
