namespace Orvel.Kivo.App.AppDebug;

/// <summary>Shows a developer what is known of the device.</summary>
public sealed class DeviceInfoPanel : Component
{
    public void Show() => Owner.SetActive(true);
}
