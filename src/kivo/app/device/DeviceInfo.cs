/*
 * Copies the platform's facts about the device and its graphics into plain fields.
 * CreateDeviceInfo reads them afresh at each call, so an instance does not follow later changes.
 * The texture format table is turned into a yes or no per format, judged by the shader level and
 * the renderer's extensions.
 */
namespace Orvel.Kivo.Device;

/// <summary>A snapshot of what the app runs on, for the developer's device panel.</summary>
public sealed class DeviceInfo
{
    /// <summary>The texture formats that the renderer knows, with the extension that brings each one beyond the core of the API.</summary>
    static readonly (string Format, string? Extension)[] textureFormats =
    [
        ("Alpha8", null), ("R8", null), ("RG16", null), ("RGB24", null), ("RGBA32", null), ("RGBAHalf", null), ("RGBAFloat", null),
        ("DXT1", "GL_EXT_texture_compression_s3tc"), ("DXT5", "GL_EXT_texture_compression_s3tc"),
        ("BC7", "GL_ARB_texture_compression_bptc"), ("ETC2_RGBA8", "GL_ARB_ES3_compatibility"),
        ("ASTC_4x4", "GL_KHR_texture_compression_astc_ldr"),
    ];

    public string deviceModel = "";
    public string operatingSystem = "";
    /// <summary>
    /// In megabytes.
    /// </summary>
    public int systemMemorySize;
    public int processorCount;
    /// <summary>
    /// In megahertz; the statistics leave it out unless it is above zero.
    /// </summary>
    public int processorFrequency;
    public string processorType = "";
    public string graphicsDeviceName = "";
    public string graphicsDeviceVendor = "";
    public string graphicsDeviceType = "";
    public string graphicsDeviceVersion = "";
    /// <summary>
    /// Zero or less turns off instancing and all the texture formats in CreateDeviceInfo.
    /// </summary>
    public int graphicsShaderLevel;
    /// <summary>
    /// CreateDeviceInfo does not fill this in, so it stays 0.
    /// </summary>
    public int graphicsMemorySize;
    public int maxTextureSize;
    public bool graphicsMultiThreaded;
    public bool graphicsUVStartsAtTop;
    public int supportedRenderTargetCount;
    public bool supportsComputeShaders;
    public bool supportsInstancing;
    public bool usesReversedZBuffer;
    public Dictionary<string, bool> supportedTextureFormats = [];

    public static DeviceInfo CreateDeviceInfo()
    {
        var device = Platform.Device;
        var graphics = device.Graphics;
        return new DeviceInfo
        {
            deviceModel = device.Model,
            operatingSystem = device.OperatingSystem,
            systemMemorySize = device.MemoryMegabytes,
            processorCount = device.ProcessorCount,
            processorFrequency = device.ProcessorMegahertz,
            processorType = device.ProcessorType,
            graphicsDeviceName = graphics.Name,
            graphicsDeviceVendor = graphics.Vendor,
            graphicsDeviceType = graphics.Api,
            graphicsDeviceVersion = graphics.Version,
            graphicsShaderLevel = graphics.ShaderLevel,
            maxTextureSize = graphics.MaxTextureSize,
            supportedRenderTargetCount = graphics.RenderTargetCount,
            // The renderer draws from the main thread, with instancing and neither compute shaders nor a reversed depth buffer.
            supportsInstancing = graphics.ShaderLevel > 0,
            supportedTextureFormats = FindSupportedTextureFormats(graphics),
        };
    }

    static Dictionary<string, bool> FindSupportedTextureFormats(GraphicsFacts graphics)
    {
        Dictionary<string, bool> formats = [];
        foreach (var (format, extension) in textureFormats)
        {
            // A null extension marks a core format, which needs only a shader level above zero. At
            // level 0 even RGBA32 is false; above it RGBA32 is true, while BC7 also needs
            // GL_ARB_texture_compression_bptc in the extension list.
            formats.TryAdd(format, graphics.ShaderLevel > 0 && (extension is null || graphics.Extensions.Contains(extension)));
        }
        return formats;
    }
}
