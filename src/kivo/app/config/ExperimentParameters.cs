using System.Web;
using Orvel.Talvane;

namespace Orvel.Kivo.App;

/// <summary>Tells a service which variants this install has, so that it can answer by variant.</summary>
public static class ExperimentParameters
{
    public const string EXPERIMENTS_PROPERTY_API_CALL_PREFIX = "exp-";

    /// <summary>One escaped "name=value" for each active experiment that has the property <paramref name="flag"/> switched on.</summary>
    public static List<string> FlaggedWith(string flag) =>
    [
        .. ExperimentsManager.GetActiveExperiments()
            .Where(each => each.GetExperimentProperties().GetValueOrDefault(flag)?.ToLowerInvariant() is "1" or "true")
            .Select(each => EXPERIMENTS_PROPERTY_API_CALL_PREFIX
                + $"{HttpUtility.UrlEncode(each.GetSlug())}={HttpUtility.UrlEncode(each.GetAllocatedVariant())}"),
    ];
}
