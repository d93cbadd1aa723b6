namespace Orvel.Quenta;

/// <summary>An experiment that an event is tagged with, and the variant that this install has.</summary>
public sealed class Experiment(string projectId, string experimentId, string variantId)
{
    public string GetProjectId() => projectId;

    public string GetExperimentId() => experimentId;

    public string GetVariantId() => variantId;
}
