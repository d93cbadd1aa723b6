/*
 * Lists the configured experiments and turns each choice in a drop-down into a stored variant
 * override. When the panel is created it instantiates the widget template once per experiment and
 * hands the experiment over through SetExperiment. From then on the widget alone reads, saves and
 * clears the override, through ExperimentUtils.
 */
using Orvel.Talvane;

namespace Orvel.Kivo.App.AppDebug;

/// <summary>Lets a developer choose the variant of each experiment; the choice is kept, and shown again the next time.</summary>
public sealed class ExperimentOverridePanel : Component
{
    public required ExperimentsConfig experimentsConfig;
    public required Template experimentWidgetTemplate;
    public required SceneObject experimentWidgetsContainer;

    protected override void OnCreate()
    {
        foreach (var experiment in experimentsConfig.experiments)
        {
            experimentWidgetTemplate.Instantiate(experimentWidgetsContainer).Require<ExperimentWidget>().SetExperiment(experiment);
        }
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}

/// <summary>One experiment and a drop-down of its variants, the first of which is no override.</summary>
public sealed class ExperimentWidget : Component
{
    public const string NO_OVERRIDE_OPTION_LABEL = "<i>No override</i>";

    public required DropDown variantDropDown;
    public required Text experimentLabel;

    public Experiment? experiment { get; private set; }

    public void SetExperiment(Experiment shown)
    {
        experiment = shown;
        variantDropDown.Options = [NO_OVERRIDE_OPTION_LABEL, .. shown.variants.Select(variant => variant.variantName)];
        // The options must be in place before an index is chosen, and the stored choice is shown
        // before DropDownChanged is attached, so that filling the widget does not save an
        // override.
        variantDropDown.SetSilently(GetSelectedIndex());
        variantDropDown.ValueChanged += DropDownChanged;
        experimentLabel.Value = shown.experimentName;
    }

    public void DropDownChanged(int index)
    {
        if (experiment is null)
        {
            return;
        }
        if (index == 0)
        {
            Log.Message($"Clear override for experiment '{experiment.experimentName}'");
            ExperimentUtils.ClearOverridenVariant(experiment);
        }
        else
        {
            // Option 0 is the no-override label, so index 2 means variants[1], the second variant.
            var variant = experiment.variants[index - 1];
            Log.Message($"Override experiment '{experiment.experimentName}' with variant '{variant.variantName}'");
            ExperimentUtils.SaveOverridenVariant(experiment, variant);
        }
    }

    /// <summary>
    /// LastIndexOf gives -1 for a stored variant that the array does not hold, and adding 1 turns
    /// that into option 0.
    /// </summary>
    int GetSelectedIndex() =>
        ExperimentUtils.GetOverridenVariant(experiment!) is { } chosen ? Array.LastIndexOf(experiment!.variants, chosen) + 1 : 0;
}
