/*
 * Shows a button as disabled when the feature settings have its link's type off, asking again
 * whenever a link is set, the button is enabled or a feature is switched.
 */
using Orvel.Kivo.Common.FeatureOnOff;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>Disables a link whose scene the parents have switched off.</summary>
public sealed class SceneDisabledButtonState : DisablingButtonState
{
    public required SceneObject featureDisabledOverlay;

    SceneLink? sceneLink;

    public void SetSceneLink(SceneLink? link)
    {
        sceneLink = link;
        UpdateSceneAvailableStatus();
    }

    protected override void OnEnable()
    {
        FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.AddListener(HandleFeatureSwitched);
        UpdateSceneAvailableStatus();
    }

    protected override void OnDisable() => FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.RemoveListener(HandleFeatureSwitched);

    /// <summary>
    /// Both arguments go unused: the settings are asked again, whichever type was switched.
    /// </summary>
    void HandleFeatureSwitched(SceneLinkType linkType, bool isOn) => UpdateSceneAvailableStatus();

    /// <summary>
    /// Without a link the button counts as available.
    /// </summary>
    void UpdateSceneAvailableStatus() => SetDisabledStatus(
        sceneLink is not null && !ApplicationManager.GetFeatureOnOffSettings().IsFeatureOn(sceneLink.linkType),
        featureDisabledOverlay);
}
