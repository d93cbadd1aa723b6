namespace Orvel.Talvane;

/// <summary>The experiments that the app knows. Others that the service runs are stored, but never active.</summary>
public sealed record ExperimentsConfig(params Experiment[] experiments)
{
    public bool HasExperiment(string name) => Array.Exists(experiments, experiment => experiment.experimentName == name);
}

/// <summary>An experiment by its slug, with the variants that the app knows of it.</summary>
public sealed record Experiment(string experimentName, params ExperimentVariant[] variants)
{
    public T? GetVariant<T>(string variantName) where T : ExperimentVariant =>
        Array.FindLast(variants, variant => variant.variantName == variantName) as T;
}

/// <summary>One variant by its slug.</summary>
public record ExperimentVariant(string variantName, bool keepOriginal = false);
