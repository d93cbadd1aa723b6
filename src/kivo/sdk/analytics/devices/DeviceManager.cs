using Event;

namespace Orvel.Quenta;

/// <summary>The description of the device that every event of a run shares.</summary>
public static class DeviceManager
{
    public const string DEVICE_SOFTWARE_TYPE = "orvel-application";

    static Device? device;

    internal static bool InEditor => DataClient.Instance?.config?.InEditor ?? false;

    public static Device GetDevice() => device ??= Describe(GetPlatformDevice());

    public static IDevice GetPlatformDevice() => new AndroidDevice();

    static Device Describe(IDevice source) => new()
    {
        Os = new Event.OperatingSystem { Name = source.GetOsName(), Version = source.GetOsVersion() },
        Hardware = new Hardware
        {
            Platform = source.GetModel(),
            Manufacturer = source.GetManufacturer(),
            Type = source.GetHardwareType(),
            SubType = source.GetHardwareSubType(),
        },
        Software = new Software { Type = DEVICE_SOFTWARE_TYPE },
    };
}
