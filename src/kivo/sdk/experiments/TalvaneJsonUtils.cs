namespace Orvel.Talvane;

/// <summary>Allocates variants on the device.</summary>
public static class TalvaneJsonUtils
{
    static Logger Logger => LogManager.GetLogger(typeof(TalvaneJsonUtils));

    public static AllocatedVariantsJson GetAllocatedVariantsJsonForExperiments(ExperimentsJson reply, IEnumerable<string> slugs)
    {
        List<ExperimentVariantJson> allocated = [];
        foreach (var slug in slugs)
        {
            if (Array.Find(reply.activeExperiments, each => each.experimentSlug == slug) is not { } experiment)
            {
                Logger.Error("Skipping this one, unable to find experiment for slug: {0}", slug);
            }
            else if (GetRandomVariantBasedOnDistribution(experiment) is not { } drawn)
            {
                Logger.Error(
                    "Skipping this one, got null in return as random variant for experimentSlug: {0}, searching in ExperimentJson: {1}",
                    slug,
                    experiment);
            }
            else
            {
                allocated.Add(new ExperimentVariantJson { experimentSlug = slug, allocatedVariant = experiment.FindVariant(drawn) });
            }
        }
        return new AllocatedVariantsJson { experiments = [.. allocated] };
    }

    /// <summary>The slug of a variant. Only the whole part of each weight counts, so with fractions the draw may give none.</summary>
    public static string? GetRandomVariantBasedOnDistribution(ExperimentJson experiment)
    {
        OrderedDictionary<string, float> weights = [];
        foreach (var variant in experiment.activeVariants)
        {
            weights[variant.variantSlug] = variant.distribution;
        }
        var top = (int)(float)weights.Values.Sum(weight => (double)weight);
        var pick = 1 + Rng.Range(0, Math.Max(top, 1));
        var total = 0L;
        foreach (var (slug, weight) in weights)
        {
            total += (int)weight;
            if (total >= pick)
            {
                Logger.Debug("Found random variant: {0}, for experiment: {1}", slug, experiment.experimentSlug);
                return slug;
            }
        }
        Logger.Error("Unable to find random variant in ExperimentJson: {0}", experiment);
        return null;
    }
}
