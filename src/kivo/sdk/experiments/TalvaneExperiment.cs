namespace Orvel.Talvane;

/// <summary>A running experiment, with the variant that this install has.</summary>
public sealed class TalvaneExperiment(
    string projectId,
    string slug,
    string allocatedVariant,
    IReadOnlyDictionary<string, string> experimentProperties,
    IReadOnlyDictionary<string, string> allocatedVariantProperties)
{
    public string GetProjectId() => projectId;

    public string GetSlug() => slug;

    public string GetAllocatedVariant() => allocatedVariant;

    public IReadOnlyDictionary<string, string> GetExperimentProperties() => experimentProperties;

    public IReadOnlyDictionary<string, string> GetAllocatedVariantProperties() => allocatedVariantProperties;

    public override string ToString() =>
        $"ProjectId = {projectId}\nSlug: {slug}\nAllocated variant: {allocatedVariant}\n"
        + $"Experiment properties: {ExperimentsStore.ToText(experimentProperties)}\n"
        + $"Allocated variant properties: {ExperimentsStore.ToText(allocatedVariantProperties)}";
}
