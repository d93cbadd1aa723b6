namespace Orvel.Quenta;

/// <summary>The machine in a build for a developer's computer or for the web.</summary>
public sealed class ComputerDevice : IDevice
{
    public string GetManufacturer() => "";

    public string GetModel() => "";

    public string GetOsName() => Environment.OSVersion.Platform.ToString();

    public string GetOsVersion() => Environment.OSVersion.VersionString;

    public string GetHardwareType() => "computer";

    public string GetHardwareSubType() => "";
}
