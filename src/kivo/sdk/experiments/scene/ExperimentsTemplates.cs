namespace Orvel.Talvane;

/// <summary>The experiments of this app.</summary>
public static class ExperimentsTemplates
{
    public static ExperimentsConfig Known { get; } = new(
        new Experiment("config-rollout", new("control", keepOriginal: true), new("candidate")),
        new Experiment("baseline", new("a", keepOriginal: true), new("b")));

    /// <summary>Goes at the top level of the first scene, before anything that reads the active experiments.</summary>
    public static Template Manager { get; } = new(() =>
        Group("ExperimentsManager").With(new ExperimentsManager { talvaneConfig = new TalvaneConfig(), experimentsConfig = Known }));
}
