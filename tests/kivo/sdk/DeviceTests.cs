/*
 * Checks how an Android device is classed from its system features and screen. The facts live in
 * static state, so each case sets them before it creates the device, and Dispose puts the defaults
 * back for other tests.
 */
using Orvel.Quenta;

namespace Kivolanda.Tests;

public sealed class DeviceTests : EngineTest
{
    public override void Dispose()
    {
        (Platform.Device, Screen.Dpi) = (new DeviceFacts(), 96);
        base.Dispose();
    }

    /// <summary>
    /// The same 1920 by 1080 screen at 160 dpi is a tablet of about 13.8 inches or, with a
    /// television feature, a TV. At 400 dpi, 2400 by 1080 is about 6.6 inches, a phone.
    /// </summary>
    [Theory]
    [InlineData("android.software.leanback", 1920, 1080, 160, "large-screen tv")]
    [InlineData("android.hardware.type.television", 1280, 720, 100, "large-screen tv")]
    [InlineData("", 1920, 1080, 160, "mobile tablet")]
    [InlineData("", 2400, 1080, 400, "mobile phone")]
    [InlineData("", 1280, 960, 300, "mobile phone")]
    public void TheScreenAndTheSystemSayWhatKindOfDeviceItIs(string feature, int width, int height, float dpi, string kind)
    {
        Platform.Device = new DeviceFacts { Manufacturer = "Samsung", Model = "SM-X200", SystemFeatures = new HashSet<string> { feature } };
        (Screen.WindowSize, Screen.Dpi) = ((width, height), dpi);
        Screen.FitWindow();
        var device = new AndroidDevice();
        Assert.Equal(kind, $"{device.GetHardwareType()} {device.GetHardwareSubType()}");

        // Turning the device later changes nothing.
        (Screen.WindowSize, Screen.Dpi) = ((height, width), 1000);
        // At 1000 dpi the tablet would measure like a phone if it were classed again.
        Screen.FitWindow();
        Assert.Equal(kind, $"{device.GetHardwareType()} {device.GetHardwareSubType()}");
        Assert.Equal(("samsung", "SM-X200", "android"), (device.GetManufacturer(), device.GetModel(), device.GetOsName()));
    }
}
