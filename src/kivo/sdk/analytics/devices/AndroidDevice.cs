/*
 * Answers the questions that DeviceManager asks to build the device record, from the platform's
 * device data and the screen's size and density. The hardware type and subtype check the editor
 * first, then television, and the subtype goes on to tell tablet from phone; the first match wins.
 * The television and tablet answers are held in the instance once found.
 */
namespace Orvel.Quenta;

/// <summary>The machine as an Android television, tablet or phone.</summary>
public sealed class AndroidDevice : IDevice
{
    public const string OS_NAME = "android";
    public const float TABLET_CHECK_INCHES = 6.5f;
    public const float TABLET_CHECK_ASPECT_RATIO = 2;

    bool? isTV;
    bool? isTablet;

    public string GetManufacturer() => Platform.Device.Manufacturer.ToLowerInvariant();

    public string GetModel() => Platform.Device.Model;

    public string GetOsName() => OS_NAME;

    public string GetOsVersion() => Platform.Device.PlatformRelease;

    public string GetHardwareType() => DeviceManager.InEditor ? "computer" : IsAndroidTV() ? "large-screen" : "mobile";

    public string GetHardwareSubType() => DeviceManager.InEditor ? "" : IsAndroidTV() ? "tv" : IsTablet() ? "tablet" : "phone";

    /// <summary>A failed query counts as no television, and is made again next time.</summary>
    public bool IsAndroidTV()
    {
        try
        {
            return isTV ??= Platform.Device.SystemFeatures.Overlaps(["android.software.leanback", "android.hardware.type.television"]);
        }
        catch (Exception exception)
        {
            Log.Error($"[AndroidDevice] Unable to check if AndroidTV: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// A 2560 by 1600 screen at 320 dpi is 8 by 5 inches, about 9.4 across, and its ratio of 1.6
    /// counts as 1, so it is a tablet.
    /// </summary>
    public bool IsTablet() =>
        isTablet ??= DeviceDiagonalSizeInInches() > TABLET_CHECK_INCHES && DeviceAspectRatio() < TABLET_CHECK_ASPECT_RATIO;

    public float DeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length();

    /// <summary>Rounded down to a whole number.</summary>
    public float DeviceAspectRatio() => Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);
}
