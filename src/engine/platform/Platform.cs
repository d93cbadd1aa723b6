namespace Orvel.Engine;

/// <summary>What the host tells the game about where it runs.</summary>
public static class Platform
{
    /// <summary>Where the app keeps what must outlast a run.</summary>
    public static string DataFolder { get; set; } = Path.GetTempPath();

    /// <summary>The baked art that is shipped beside the executable.</summary>
    public static string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Base addresses of the services, and their credentials, under the keys of the settings file.</summary>
    public static IReadOnlyDictionary<string, string> Hosts { get; set; } = new Dictionary<string, string>();

    public static DeviceFacts Device { get; set; } = new();
    public static bool IsDebugBuild { get; set; }
    public static string AppVersion { get; set; } = "1.0.0";

    /// <summary>Whether a request is worth trying. With the services built in, it always is on a desktop.</summary>
    public static bool IsNetworkReachable { get; set; } = true;

    public static bool ScreenMaySleep { get; set; } = true;

    /// <summary>The program that films need and this machine lacks, asked anew each time; null where films can be played.</summary>
    public static Func<string?> MissingVideoProgram { get; set; } = static () => null;
}
