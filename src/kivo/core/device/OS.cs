namespace Orvel.Util;

/// <summary>What scenes want to know of the machine.</summary>
public static class OS
{
    const int LOW_DEVICE_MEMORY_THRESHOLD = 768;

    public static bool IsLowMemoryDevice() => Platform.Device.MemoryMegabytes < LOW_DEVICE_MEMORY_THRESHOLD;

    /// <summary>Width over height. Pixels are square, so this holds in inches too.</summary>
    public static float GetScreenRatio() => Screen.Aspect;
}
