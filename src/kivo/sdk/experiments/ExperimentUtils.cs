/*
 * Keeps one preference for each experiment whose variant was chosen by hand, holding the variant's
 * name under a key made from the experiment's name. Saving, reading and clearing go through the
 * same key.
 */
using System.Globalization;
using System.Text;

namespace Orvel.Talvane;

/// <summary>The variants that a developer has chosen by hand.</summary>
public static class ExperimentUtils
{
    public const string EXPERIMENT__VARIANT_OVERRIDE_PROP_TEMPLATE = "experiments_variant_override_{0}";
    static readonly CompositeFormat OverrideKeyFormat = CompositeFormat.Parse(EXPERIMENT__VARIANT_OVERRIDE_PROP_TEMPLATE);

    /// <summary>
    /// Also null when the stored name matches no variant that the experiment lists.
    /// </summary>
    public static ExperimentVariant? GetOverridenVariant(Experiment experiment) =>
        Preferences.Has(Key(experiment)) ? experiment.GetVariant<ExperimentVariant>(Preferences.GetString(Key(experiment))) : null;

    public static void SaveOverridenVariant(Experiment experiment, ExperimentVariant variant) =>
        Preferences.SetString(Key(experiment), variant.variantName);

    public static void ClearOverridenVariant(Experiment experiment) => Preferences.Delete(Key(experiment));

    static string Key(Experiment experiment) => string.Format(CultureInfo.InvariantCulture, OverrideKeyFormat, experiment.experimentName);
}
