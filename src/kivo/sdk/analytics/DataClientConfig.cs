namespace Orvel.Quenta;

/// <summary>The app's settings for the analytics client.</summary>
public sealed class DataClientConfig
{
    public const SdkBuildConfig.EnvironmentEndpointType PRODUCTION_FORCE_ENVIRONMENT = SdkBuildConfig.EnvironmentEndpointType.production;

    public string? productName;
    public string? productFamily;

    /// <summary>Counts in debug builds only.</summary>
    public SdkBuildConfig.EnvironmentEndpointType UseEnvironment;

    public bufferType useBufferType;
    public int bufferEvents = 10;
    public int bufferSeconds = 30;
    public int bufferHardLimit = 1000;
    public int bufferHardLimitRemoveEvents = 100;

    /// <summary>
    /// Real seconds that a post may take: a batch of half a megabyte at most, over a slow link. A collector that does not answer
    /// in time fails the post, whose buffered events stay for the next one, instead of holding all posting for the rest of the run.
    /// </summary>
    public int postTimeoutSeconds = 30;
    public int automaticHeartbeatSeconds = 300;

    /// <summary>For a developer's own debug build: posts are dry runs, unless the two switches below say otherwise.</summary>
    public bool editorMode;

    public bool editorTrackingEnabled;
    public bool editorSimulateNetworkDown;

    public enum bufferType
    {
        none,
        fileBinary,
        fileText,
        preferences,
        memory,
    }

    public bool InEditor => editorMode && Platform.IsDebugBuild;

    public bool ValidateConfig()
    {
        if (string.IsNullOrEmpty(productName))
        {
            Log.Error("[DataClientConfig] Validation failed, Product Name must be set");
        }
        if (string.IsNullOrEmpty(productFamily))
        {
            Log.Error("[DataClientConfig] Validation failed, Product Family must be set");
        }
        return !string.IsNullOrEmpty(productName) && !string.IsNullOrEmpty(productFamily);
    }

    public SdkBuildConfig.EnvironmentEndpointType GetEnvironment() => Platform.IsDebugBuild ? UseEnvironment : PRODUCTION_FORCE_ENVIRONMENT;

    public string GetProductVersion() => Platform.AppVersion;
}
