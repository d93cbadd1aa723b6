namespace Orvel.Talvane;

/// <summary>The settings of the experiments client, and the addresses that follow from them.</summary>
public sealed class TalvaneConfig
{
    public const string TALVANE_PLATFORM_NAME_ANDROID = "android";

    public string projectId = "kivolanda";

    /// <summary>In seconds, as the delays of the retries are.</summary>
    public int timeout = 30;

    public int[]? retryScheme = [1, 5, 10];
    public bool clientSideAllocations = true;
    public EnvironmentEndpointType environment;

    /// <summary>Counts only in a debug build that uses the staging service.</summary>
    public string debugForcePlatform = "";

    public enum EnvironmentEndpointType
    {
        prod,
        stage,
    }

    bool UsesStage => environment == EnvironmentEndpointType.stage && Platform.IsDebugBuild;

    public string GetExperimentsUrl() => $"{GetBaseUrl()}/talvane/public/experiments/{projectId}/{GetPlatformName()}";

    /// <summary>The slugs come from the server, so they are escaped.</summary>
    public string GetAllocationUrl(IEnumerable<string> slugs, int bucketId) =>
        $"{GetBaseUrl()}/talvane/public/allocate/{projectId}/{string.Join(',', slugs.Select(Uri.EscapeDataString))}"
        + $"/{GetPlatformName()}/{bucketId}";

    public string GetPlatformName()
    {
        if (!UsesStage || debugForcePlatform == "")
        {
            return TALVANE_PLATFORM_NAME_ANDROID;
        }
        Log.Warning(
            $"Forcing platform to '{debugForcePlatform}', in builds this will be automatically set to the current platform instead");
        if (string.IsNullOrEmpty(debugForcePlatform))
        {
            LogManager.GetLogger(typeof(TalvaneConfig))
                .Debug("Unable to get the current platform name for build target: {0}", Platform.Device.PlatformName);
        }
        return debugForcePlatform;
    }

    string? GetBaseUrl()
    {
        if (UsesStage)
        {
            Log.Warning("Using Talvane stage url, in builds this will be automatically set to the prod url instead.");
            return Platform.Hosts.GetValueOrDefault("stagingApi");
        }
        if (environment == EnvironmentEndpointType.stage)
        {
            Log.Warning(
                "Forcing Talvane prod url even though stage was set in the config since this is not a debug build or the brenko editor");
        }
        return Platform.Hosts.GetValueOrDefault("experiments");
    }
}
