namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>Tells the adult, when the configuration says so, that this version of the app is no longer supported.</summary>
public sealed class DeprecationWarning : Component
{
    public required SceneObject warning;

    protected override void OnEnable() => warning.SetActive(AppInfo.IsDeprecated(ConfigState.loadedConfig));
}
