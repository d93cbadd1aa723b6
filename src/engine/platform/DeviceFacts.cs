using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>The machine, as diagnostics and the services want it described.</summary>
public sealed record DeviceFacts
{
    /// <summary>The services know only this platform, so a desktop reports it too.</summary>
    public string PlatformName { get; init; } = "Android";

    public int SdkLevel { get; init; } = 35;
    public string PlatformRelease { get; init; } = "15";
    public string Manufacturer { get; init; } = "Desktop";
    public string Model { get; init; } = $"PC ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    /// <summary>0 where the system does not say.</summary>
    public int ProcessorMegahertz { get; init; }

    /// <summary>The platform's own names for what the device has. A desktop has none.</summary>
    public IReadOnlySet<string> SystemFeatures { get; init; } = new HashSet<string>();

    public bool HasTouchScreen { get; init; }
    public GraphicsFacts Graphics { get; init; } = new();
}

/// <summary>The graphics device and what it can do.</summary>
public sealed record GraphicsFacts
{
    public string Name { get; init; } = "";
    public string Vendor { get; init; } = "";
    public string Api { get; init; } = "";
    public string Version { get; init; } = "";
    public int ShaderLevel { get; init; }
    public int MaxTextureSize { get; init; }
    public int RenderTargetCount { get; init; }
    public IReadOnlySet<string> Extensions { get; init; } = new HashSet<string>();
}
