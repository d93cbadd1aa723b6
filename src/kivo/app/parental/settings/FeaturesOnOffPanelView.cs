/*
 * Builds the panel's rows once, in OnStart, from the configured scene links and the feature
 * settings. NewRow makes each row under toggleParent, and the row's OnOffToggle is then given its
 * label and present state. From there on the row handles its own switch, so this panel keeps no
 * reference to it.
 */
using System.Globalization;
using Orvel.Kivo.Common.FeatureOnOff;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The scenes panel: the programme's hide-and-seek and the bath theme first, a divider, then every other scene by name.</summary>
public sealed class FeaturesOnOffPanelView : BaseView
{
    public required List<SceneLink> sceneLinks;

    /// <summary>Makes one switch row, with an <see cref="OnOffToggle"/>.</summary>
    public required Template sceneToggleTemplate;

    public required Template borderTemplate;

    /// <summary>Where the rows go.</summary>
    public required SceneObject toggleParent;

    protected override void OnStart()
    {
        var settings = ApplicationManager.GetFeatureOnOffSettings();
        // A copy, because RemoveAll below would otherwise take entries out of the configured list.
        var links = new List<SceneLink>(sceneLinks);
        if (links.Find(link => link.linkType == SceneLinkType.HideAndSeek_Special) is { } special)
        {
            AddSceneToggle(special, settings);
        }
        // Without a feature of this name in the settings, no bath theme row is made.
        foreach (var feature in settings.features.Where(f => f.featureName == FeatureOnOffSettings.BATH_THEME_LUMMERHAVEN_FEATURE))
        {
            NewRow(sceneToggleTemplate, feature.featureName + "FeatureToggle").Require<OnOffToggle>().SetFeatureNameAndOnOffStatus(
                FeatureOnOffSettings.BATH_THEME_LUMMERHAVEN_FEATURE, FeatureOnOffSettings.BATH_THEME_ON_OFF_TEXT, feature.IsOn());
        }
        NewRow(borderTemplate, "Divider");
        // The special scene has its row above, so it must not come again among the sorted ones.
        links.RemoveAll(link => link.linkType == SceneLinkType.HideAndSeek_Special);
        // The order follows the rules of the current culture, so the same names can sort
        // differently under another language.
        foreach (var link in links.OrderBy(link => link.userVisibleName, StringComparer.CurrentCulture))
        {
            AddSceneToggle(link, settings);
        }
    }

    /// <summary>
    /// The empty custom text makes SetSceneLink label the row with the link's userVisibleName.
    /// </summary>
    void AddSceneToggle(SceneLink link, FeatureOnOffSettings settings) =>
        NewRow(sceneToggleTemplate, link.linkType + "FeatureToggle").Require<OnOffToggle>()
            .SetSceneLink(link, settings.IsFeatureOn(link.linkType), "");

    SceneObject NewRow(Template template, string name)
    {
        var row = template.Draft();
        row.Name = name;
        return row.Spawn(toggleParent);
    }
}
