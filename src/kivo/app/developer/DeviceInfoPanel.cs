/*
 * Builds a text report on the device for developers. When DeviceInfoContent is created it takes
 * one DeviceInfo, makes a DeviceInfoTextArea from the template for each section, and adds a line
 * for each fact. DeviceInfoPanel only shows and hides its own object, so opening it again does not
 * read the device anew. The report therefore stays as it was when the content was made.
 */
using Orvel.Kivo.Device;

namespace Orvel.Kivo.App.AppDebug;

/// <summary>Shows a developer what is known of the device.</summary>
public sealed class DeviceInfoPanel : Component
{
    protected override void OnStart() => Show();

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}

/// <summary>The device panel's text, in sections, taken once when the panel is made.</summary>
public sealed class DeviceInfoContent : Component
{
    /// <summary>Makes one section, with a <see cref="DeviceInfoTextArea"/>.</summary>
    public required Template deviceInfoTextArea;

    protected override void OnCreate() => GenerateTexts();

    void GenerateTexts()
    {
        var info = DeviceInfo.CreateDeviceInfo();
        Area("Info")
            .GenerateText("Device model", info.deviceModel).GenerateText("OS", info.operatingSystem)
            .GenerateText("Processor type", info.processorType).GenerateText("Graphics vendor", info.graphicsDeviceVendor)
            .GenerateText("Graphics hardware", info.graphicsDeviceName);
        Area("Hardware")
            .GenerateText("Main Memory", info.systemMemorySize + " MB").GenerateText("Processor count (logic)", info.processorCount)
            .GenerateText("Processor frequency", info.processorFrequency + " MHz").GenerateText("Graphics Memory", info.graphicsMemorySize + " MB")
            .GenerateText("Graphics multi-threaded", info.graphicsMultiThreaded);
        Area("Graphics API")
            .GenerateText("Device type", info.graphicsDeviceType).GenerateText("Device version", info.graphicsDeviceVersion)
            .GenerateText("Shader level", info.graphicsShaderLevel);
        Area("Graphics Capabilites")
            .GenerateText("GPU instancing", info.supportsInstancing).GenerateText("Render target count", info.supportedRenderTargetCount)
            .GenerateText("UV starts at top", info.graphicsUVStartsAtTop).GenerateText("Uses reversed z-buffer", info.usesReversedZBuffer)
            .GenerateText("Compute shaders", info.supportsComputeShaders).GenerateText("Max texture size", info.maxTextureSize);
        var formats = Area("Supported Texture Formats");
        // False sorts before true, so negating the flag puts the supported formats first; within
        // each group the names go in ordinal order, capitals before small letters. With B and A
        // supported and C not, the lines are A, B, C.
        foreach (var (format, supported) in info.supportedTextureFormats.OrderBy(pair => !pair.Value).ThenBy(pair => pair.Key, StringComparer.Ordinal))
        {
            formats.GenerateText(format, supported);
        }
    }

    /// <summary>
    /// The section becomes a child of this object, and the template must carry a
    /// DeviceInfoTextArea, since Require asks for one. It is returned so that the caller can chain
    /// its lines onto it.
    /// </summary>
    DeviceInfoTextArea Area(string heading)
    {
        var area = deviceInfoTextArea.Instantiate(Owner).Require<DeviceInfoTextArea>();
        area.SetHeading($"<b>{heading}</b>");
        return area;
    }
}

/// <summary>One section of the device panel: a heading and a line for each fact.</summary>
public sealed class DeviceInfoTextArea : Component
{
    public required Text textComponent;
    public Color lineColor = Color.White;

    public void SetHeading(string heading) => textComponent.Value = heading;

    public DeviceInfoTextArea GenerateText(string label, string value) => CreateTextComponent(label, value);

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    public DeviceInfoTextArea GenerateText(string label, int value) => CreateTextComponent(label, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public DeviceInfoTextArea GenerateText(string label, bool value) => CreateTextComponent(label, value ? "True" : "False");

    /// <summary>
    /// The GenerateText overloads turn their value into text and end here. Each call spawns a new
    /// line under this section and replaces none, so the order of the calls is the order in which
    /// lines are added, and filling a section twice would double it.
    /// </summary>
    public DeviceInfoTextArea CreateTextComponent(string label, string text)
    {
        // Label and value share one text, with only the label in bold.
        Label("Line", $"<b>{label}:</b> {text}", 24, lineColor).Aligned(Anchor.Left).Sized(900, 34).Spawn(Owner).Require<Text>().Alignment = Anchor.Left;
        return this;
    }
}
