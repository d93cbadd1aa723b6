/*
 * Describes an iOS device mostly by fixed values; outside the editor the hardware type follows
 * from SubType, where "tv" gives "large-screen" and anything else gives "mobile".
 */
namespace Orvel.Quenta;

/// <summary>The machine in a build for iOS.</summary>
public sealed class IosDevice : IDevice
{
    public string SubType { get; set; } = "";

    public string GetManufacturer() => "apple";

    public string GetModel() => Platform.Device.Model.ToLowerInvariant();

    public string GetOsName() => "ios";

    public string GetOsVersion() => "";

    public string GetHardwareType() => DeviceManager.InEditor ? "computer" : SubType == "tv" ? "large-screen" : "mobile";

    public string GetHardwareSubType() => SubType;
}
