/*
 * Runs a switch row that stands for either a scene or a named feature. The panel calls
 * SetSceneLink or SetFeatureNameAndOnOffStatus to fill it, and that choice decides which signal
 * ToggleValueChanged later dispatches.
 */
using Orvel.Kivo.Common.FeatureOnOff;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>One switch of the scenes panel: a scene's link type, or a named feature such as the bath theme.</summary>
public sealed class OnOffToggle : Component
{
    public required Toggle toggle;
    public required Text label;
    public Color enabledColor = new(0, 0, 0, 1);
    public Color disabledColor = new(0.5f, 0.5f, 0.5f, 1);

    public SceneLinkType sceneLinkType { get; private set; }
    /// <summary>
    /// Null marks a scene row. SetSceneLink does not clear it, so a row that has had a feature name
    /// keeps reporting as that feature.
    /// </summary>
    public string? featureName { get; private set; }

    protected override void OnCreate() => toggle.ValueChanged += ToggleValueChanged;

    public void SetSceneLink(SceneLink link, bool isOn, string customText)
    {
        sceneLinkType = link.linkType;
        label.Value = customText.Length > 0 ? customText : link.userVisibleName;
        // Silent, so that filling the row is not taken for a parent's choice and reported as one;
        // the colour therefore needs its own call.
        toggle.SetSilently(isOn);
        UpdateColor(isOn);
    }

    public void SetFeatureNameAndOnOffStatus(string featName, string labelText, bool isOn)
    {
        featureName = featName;
        label.Value = labelText;
        toggle.SetSilently(isOn);
        UpdateColor(isOn);
    }

    public void ToggleValueChanged(bool on)
    {
        if (featureName is not null)
        {
            FeatureOnOffSettings.FEATURE_ON_THEME_SIGNAL.Dispatch(featureName, on);
        }
        else
        {
            FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.Dispatch(sceneLinkType, on);
            // The statistics count blocking, the opposite of on: switching a scene off sends true.
            OnOffSettingsStatistics.SendSceneBlocked(sceneLinkType, !on);
        }
        UpdateColor(on);
    }

    public void UpdateColor(bool on) => label.Color = on ? enabledColor : disabledColor;
}
