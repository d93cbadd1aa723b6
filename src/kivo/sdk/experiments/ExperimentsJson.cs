using System.Text.Json.Serialization;

namespace Orvel.Talvane;

// The service's replies. A reply may lack any member, so nothing in it is used before it is found complete.

/// <summary>The project's active experiments.</summary>
public sealed class ExperimentsJson
{
    public string? projectId;
    public ExperimentJson[] activeExperiments = null!;

    public bool IsComplete() =>
        activeExperiments is not null
        && activeExperiments.All(experiment => experiment?.IsComplete() == true)
        && activeExperiments.DistinctBy(experiment => experiment.experimentSlug).Count() == activeExperiments.Length;
}

/// <summary>One experiment, and the buckets that take part in it.</summary>
public sealed class ExperimentJson
{
    public const string EXPERIMENT_STATE_RUNNING = "RUNNING";

    public string experimentSlug = null!;
    public string? experimentState;
    public VariantJson[] activeVariants = null!;
    public int[] buckets = null!;
    public Dictionary<string, string>? properties;

    public bool IsRunning() => EXPERIMENT_STATE_RUNNING.Equals(experimentState, StringComparison.OrdinalIgnoreCase);

    public VariantJson? FindVariant(string? slug) => Array.Find(activeVariants, variant => variant.variantSlug == slug);

    /// <summary>No escaping keeps a slug of dots from climbing the path of an address.</summary>
    public bool IsComplete() =>
        experimentSlug is not (null or "" or "." or "..")
        && buckets is not null
        && activeVariants?.All(variant => variant?.variantSlug is not null) == true;
}

/// <summary>One variant, and its weight in the draw.</summary>
public sealed class VariantJson
{
    public string variantSlug = null!;
    public float distribution;
    public Dictionary<string, string>? properties;
}

/// <summary>The variants that the install has been given.</summary>
public sealed class AllocatedVariantsJson
{
    public ExperimentVariantJson[] experiments = null!;

    public bool IsComplete() => experiments?.All(entry => entry?.experimentSlug is not null) == true;
}

/// <summary>The variant given for one experiment, if any.</summary>
public sealed class ExperimentVariantJson
{
    public string experimentSlug = null!;
    public VariantJson? allocatedVariant;
}

/// <summary>Readers made at compile time, since reflecting on the records would hold up the splash.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ExperimentsJson))]
[JsonSerializable(typeof(AllocatedVariantsJson))]
sealed partial class TalvaneJsonContext : JsonSerializerContext;
