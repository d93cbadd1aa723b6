using Event;

namespace Orvel.Quenta;

/// <summary>The description of the device that every event of a run shares.</summary>
public static class DeviceManager
{
    public const string DEVICE_SOFTWARE_TYPE = "orvel-application";

    static Device? device;

    // The host may describe another device to the next game in the process.
    static DeviceManager() => Game.Resetting += () => device = null;

    internal static bool InEditor => DataClient.Instance?.config?.InEditor ?? false;

    /// <summary>Built on the first call. The record is held before it is filled, so a query that fails costs one event, not all of them.</summary>
    public static Device GetDevice()
    {
        if (device is not null)
        {
            return device;
        }
        var source = GetPlatformDevice();
        device = new Device();
        device.Os = new Event.OperatingSystem { Name = source.GetOsName(), Version = source.GetOsVersion() };
        device.Hardware = new Hardware
        {
            Platform = source.GetModel(),
            Manufacturer = source.GetManufacturer(),
            Type = source.GetHardwareType(),
            SubType = source.GetHardwareSubType(),
        };
        device.Software = new Software { Type = DEVICE_SOFTWARE_TYPE };
        return device;
    }

    public static IDevice GetPlatformDevice() => new AndroidDevice();
}
