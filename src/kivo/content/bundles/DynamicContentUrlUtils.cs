namespace Orvel.Kivo.DynamicContent;

/// <summary>Where the versions file and the bundles are, for each environment.</summary>
public static class DynamicContentUrlUtils
{
    public const string VERSIONS_FILE_NAME = "versions.json";
    public const string BASE_URL_LOCAL = "AssetBundles";
    const string ContentPath = "/kivolanda-dynamic-content/current";

    static readonly Logger logger = LogManager.GetLogger(typeof(DynamicContentUrlUtils));

    public static string BASE_URL_DEV => Host("content") + ContentPath;
    public static string BASE_URL_STAGE => Host("stagingApi") + ContentPath;
    public static string BASE_URL_PROD => Host("api") + ContentPath;

    public static string GetVersionsFileUrl(DeviceEnvironment deviceEnv, EditorEnvironment editorEnvEnvironment) =>
        GetRemoteUrl(VERSIONS_FILE_NAME, deviceEnv, editorEnvEnvironment);

    /// <summary>The editor's environment plays no part on the device.</summary>
    public static string GetRemoteUrl(string fileName, DeviceEnvironment deviceEnvironment, EditorEnvironment editorEnvironment) =>
        GetDeviceBaseUrl(deviceEnvironment) + "/" + DynamicContentUtils.GetPlatformName() + "/" + fileName;

    /// <summary>The remote configuration may move production elsewhere; it is read anew for each address.</summary>
    public static string GetDeviceBaseUrl(DeviceEnvironment deviceEnvironment) => deviceEnvironment switch
    {
        DeviceEnvironment.Stage => BASE_URL_STAGE,
        DeviceEnvironment.Dev => BASE_URL_DEV,
        _ => Override() ?? BASE_URL_PROD,
    };

    static string? Override()
    {
        var given = ConfigState.loadedConfig?.app?.overrideUrls?.dynamicContentApi;
        if (string.IsNullOrEmpty(given))
        {
            return null;
        }
        // Only the web may be asked for content, never a file or another scheme.
        if (!Uri.TryCreate(given, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            logger.Warn("Ignoring the content address '{0}' of the configuration: it is not http or https", given);
            return null;
        }
        return given.TrimEnd('/');
    }

    static string Host(string key) => Platform.Hosts.GetValueOrDefault(key, "");
}
