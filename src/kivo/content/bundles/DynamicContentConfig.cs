namespace Orvel.Kivo.DynamicContent;

/// <summary>The settings of downloadable content: waits, retries, addresses and the bundles that the app knows.</summary>
public sealed class DynamicContentConfig
{
    /// <summary>Neither the versions loop nor the shipped bundles start.</summary>
    public bool disabled;

    public int versionsFileRequestTimeout = 60;

    /// <summary>Seconds between two downloads of the versions file after a success.</summary>
    public float versionCheckInterval = 1200;

    /// <summary>The waits after the first, second … failure in a row.</summary>
    public float[] versionsFileRetryDelays = [60, 300];

    public int assetBundleRequestTimeout = 60;

    /// <summary>The waits before the second, third … attempt at one bundle version.</summary>
    public float[] assetBundleRetryDelays = [60, 300];

    /// <summary>A bundle of the versions file that is not here is ignored.</summary>
    public AssetBundleConfig[] assetBundleConfigs = [];

    public DeviceEnvironment deviceEnvironment = DeviceEnvironment.Prod;
    public EditorEnvironment editorEnvironment = EditorEnvironment.Local;
    public bool editorUseDebugJson;
    public string? editorDebugJson;

    /// <summary>Fixed answers of the device build.</summary>
    public static bool ShouldClearCacheOnStart => false;

    public static bool UseAssetBundleCache => true;
    public static bool UseDebugJson => false;

    public bool HasBundleConfig(string bundleName) => Array.Exists(assetBundleConfigs, config => config.bundleName == bundleName);

    /// <summary>Of two with one name, the later.</summary>
    public AssetBundleConfig? GetBundleConfig(string bundleName) => Array.FindLast(assetBundleConfigs, config => config.bundleName == bundleName);

    public string GetVersionsFileUrl() => DynamicContentUrlUtils.GetVersionsFileUrl(deviceEnvironment, editorEnvironment);

    public string GetBundleUrl(string bundleName) => DynamicContentUrlUtils.GetRemoteUrl(bundleName, deviceEnvironment, editorEnvironment);

    public bool HasExceededNumberOfRetryAttempsForVersionsFile(int failureCount) => versionsFileRetryDelays.Length < failureCount;

    public float GetDownloadDelayForVersionsFile(int failureCount) => failureCount == 0 || versionsFileRetryDelays.Length == 0
        ? versionCheckInterval
        : versionsFileRetryDelays[Math.Min(failureCount, versionsFileRetryDelays.Length) - 1];

    public bool HasMoreRetryAttemptsForAssetBundle(int failureCount) => failureCount != 0 && assetBundleRetryDelays.Length >= failureCount;

    public float GetRetryDelayForAssetBundle(int failureCount) =>
        assetBundleRetryDelays[Math.Min(failureCount, assetBundleRetryDelays.Length) - 1];
}
