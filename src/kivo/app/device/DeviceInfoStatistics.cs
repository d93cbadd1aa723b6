namespace Orvel.Kivo.Device;

/// <summary>Reports, once in a run, what the app runs on.</summary>
public static class DeviceInfoStatistics
{
    public static void SendDeviceInfoStatistics() { }
}
