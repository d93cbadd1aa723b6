/*
 * Turns a fresh DeviceInfo into a dictionary of named parameters and dispatches it as one
 * statistics event. A static flag lets SendDeviceInfoStatistics do this once, until the game's
 * reset clears the flag.
 */
namespace Orvel.Kivo.Device;

/// <summary>Reports, once in a run, what the app runs on.</summary>
public static class DeviceInfoStatistics
{
    /// <summary>
    /// The event's name and its parameter keys; changing a value changes what receivers of the
    /// event have to look for.
    /// </summary>
    public const string NON_INTERACTIVE_EVENT_NAME = "device-info";
    public const string CONTEXT_PARAM_DEVICE_MODEL = "device-model";
    public const string CONTEXT_PARAM_SYSTEM_MEMORY = "system-memory";
    public const string CONTEXT_PARAM_PROCESSOR_TYPE = "processor-type";
    public const string CONTEXT_PARAM_PROCESSOR_COUNT = "processor-count";
    public const string CONTEXT_PARAM_PROCESSOR_FREQUENCY = "processor-frequency";
    public const string CONTEXT_PARAM_GRAPHICS_VENDOR = "graphics-vendor";
    public const string CONTEXT_PARAM_GRAPHICS_HARDWARE = "graphics-hardware";
    public const string CONTEXT_PARAM_SHADER_LEVEL = "shader-level";
    public const string CONTEXT_PARAM_GRAPHICS_DEVICE_TYPE = "graphics-device-type";
    public const string CONTEXT_PARAM_GRAPHICS_DEVICE_VERSION = "graphics-device-version";
    public const string CONTEXT_PARAM_GRAPHICS_MULTI_THREADED = "graphics-multi-threaded";
    public const string CONTEXT_PARAM_GRAPHICS_MEMORY = "graphics-memory";
    public const string CONTEXT_PARAM_GPU_INSTANCING = "gpu-instancing";
    public const string CONTEXT_PARAM_RENDER_TARGET_COUNT = "render-target-count";
    public const string CONTEXT_PARAM_MAX_TEXTURE_SIZE = "max-texture-size";

    static bool statisticsSent;

    /// <summary>
    /// A static constructor runs once, before the class is first used, so the handler is added a
    /// single time however often the statistics are asked for.
    /// </summary>
    static DeviceInfoStatistics() => Game.Resetting += () => statisticsSent = false;

    public static void SendDeviceInfoStatistics()
    {
        if (statisticsSent)
        {
            return;
        }
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(NON_INTERACTIVE_EVENT_NAME, CreateDeviceInfoData());
        // Set after the dispatch, so that an exception from building or dispatching the data
        // leaves the flag clear and a later call tries again.
        statisticsSent = true;
    }

    /// <summary>
    /// Builds the data without looking at the sent flag or changing it, so it can be called at any
    /// time.
    /// </summary>
    public static Dictionary<string, object?> CreateDeviceInfoData()
    {
        var info = DeviceInfo.CreateDeviceInfo();
        var data = new Dictionary<string, object?>
        {
            [CONTEXT_PARAM_DEVICE_MODEL] = info.deviceModel,
            [CONTEXT_PARAM_SYSTEM_MEMORY] = info.systemMemorySize,
            [CONTEXT_PARAM_PROCESSOR_TYPE] = info.processorType,
            [CONTEXT_PARAM_PROCESSOR_COUNT] = info.processorCount,
        };
        // A frequency of 0 is left out, so receivers must allow for the key being absent; the
        // other keys are present in each event.
        if (info.processorFrequency > 0)
        {
            data[CONTEXT_PARAM_PROCESSOR_FREQUENCY] = info.processorFrequency;
        }
        data[CONTEXT_PARAM_GRAPHICS_VENDOR] = info.graphicsDeviceVendor;
        data[CONTEXT_PARAM_GRAPHICS_HARDWARE] = info.graphicsDeviceName;
        data[CONTEXT_PARAM_SHADER_LEVEL] = info.graphicsShaderLevel;
        data[CONTEXT_PARAM_GRAPHICS_DEVICE_TYPE] = info.graphicsDeviceType;
        data[CONTEXT_PARAM_GRAPHICS_DEVICE_VERSION] = info.graphicsDeviceVersion;
        // Sent as the text "True" or "False", not as a boolean, as is the instancing value below.
        data[CONTEXT_PARAM_GRAPHICS_MULTI_THREADED] = info.graphicsMultiThreaded ? "True" : "False";
        data[CONTEXT_PARAM_GRAPHICS_MEMORY] = info.graphicsMemorySize;
        data[CONTEXT_PARAM_GPU_INSTANCING] = info.supportsInstancing ? "True" : "False";
        data[CONTEXT_PARAM_RENDER_TARGET_COUNT] = info.supportedRenderTargetCount;
        data[CONTEXT_PARAM_MAX_TEXTURE_SIZE] = info.maxTextureSize;
        return data;
    }
}
