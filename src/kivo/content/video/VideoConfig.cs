using System.Globalization;
using System.Net;
using Orvel.Talvane;

namespace Orvel.Kivo.DynamicContent;

/// <summary>The settings of the video service and its pictures: where they are, the picture sizes, and how long to wait.</summary>
public sealed class VideoConfig
{
    public const string EXPERIMENTS_PROPERTY_TRIGGER = "send-to-video-api";
    public const string EXPERIMENTS_PROPERTY_API_CALL_PREFIX = "exp-";
    const string VideoApiPath = "/kivolanda/video-api";

    static readonly Logger logger = LogManager.GetLogger(typeof(VideoConfig));

    public ImageFormatsConfig thumbnailImageFormats = new() { imageFormat = ImageFormat.JPEG, ratio = RatioType.Wide, width = 384 };
    public ImageFormatsConfig videoCategoryImageFormats = new() { imageFormat = ImageFormat.PNG, ratio = RatioType.Square, width = 256 };
    public ImageFormatsConfig eggPosterImageFormats = new() { imageFormat = ImageFormat.JPEG, ratio = RatioType.Wide, width = 960 };

    /// <summary>Not consulted.</summary>
    public EnvironmentType environmentEditor = EnvironmentType.Prod;

    /// <summary>Not consulted.</summary>
    public EnvironmentType environmentServerBuild = EnvironmentType.Prod;

    /// <summary>Which service a debug build asks; 2, a developer's own server, keeps the configured address.</summary>
    public EnvironmentType environmentDevelopmentBuild = (EnvironmentType)2;

    public int videoApiTimeout = 20;
    public string editorForcePlatform = "";
    public string imageApiUrlProd = Platform.Hosts.GetValueOrDefault("images", "");
    public int categoryImageApiTimeout = 10;
    public int thumbnailImageApiTimeout = 10;
    public int eggPosterImageApiTimeout = 5;
    public int galleryImageApiTimeout = 10;
    public Sprite? eggCategoryIcon;
    public CategoryReplacementImage[] replacementImages = [];

    public static string VIDEO_API_URL_PROD => Platform.Hosts.GetValueOrDefault("api", "") + VideoApiPath;
    public static string VIDEO_API_URL_STAGE => Platform.Hosts.GetValueOrDefault("stagingApi", "") + VideoApiPath;

    /// <summary>There is no editor here, so the platform is always the real one.</summary>
    public static bool IsEditor => false;

    public string GetVideoCategoriesEndpoint(bool inDaridi) => GetVideoEndpoint(inDaridi, "/v1/categories/episodes");

    public string GetVideoEndpoint(bool inDaridi, string listType)
    {
        var url = Override() ?? VIDEO_API_URL_PROD;
        if (Platform.IsDebugBuild)
        {
            url = environmentDevelopmentBuild switch
            {
                EnvironmentType.Stage => VIDEO_API_URL_STAGE,
                EnvironmentType.Prod => VIDEO_API_URL_PROD,
                _ => url,
            };
        }
        var platform = IsEditor && editorForcePlatform.Length > 0 ? editorForcePlatform : GetPlatformNameFromRuntimeTarget();
        url += listType + "?inDaridi=" + (inDaridi ? "true" : "false") + "&platform=" + platform;
        foreach (var experiment in ExperimentsManager.GetActiveExperiments())
        {
            if (experiment.GetExperimentProperties().TryGetValue(EXPERIMENTS_PROPERTY_TRIGGER, out var flag)
                && (flag == "1" || string.Equals(flag, "true", StringComparison.OrdinalIgnoreCase)))
            {
                url += "&" + EXPERIMENTS_PROPERTY_API_CALL_PREFIX + WebUtility.UrlEncode(experiment.GetSlug()) + "="
                    + WebUtility.UrlEncode(experiment.GetAllocatedVariant());
            }
        }
        return url;
    }

    /// <summary>The desktop build stands in for the phone, so it names the phone's platform.</summary>
    public static string GetPlatformNameFromRuntimeTarget() => "android";

    /// <summary>The id comes from a server, so it is escaped as one part of the path.</summary>
    public string GetImageProxyEndpoint(string imageId, ImageFormatsConfig imageConfig, bool useHalfRes) => string.Format(
        CultureInfo.InvariantCulture,
        "{0}/{1}/{2}/{3}.{4}?quality={5}",
        imageApiUrlProd,
        imageConfig.ratio.AsPropertyValue(),
        useHalfRes ? imageConfig.width / 2 : imageConfig.width,
        Uri.EscapeDataString(imageId),
        imageConfig.imageFormat.AsPropertyValue(),
        imageConfig.quality);

    public string GetCategoryImageEndpoint(string imageId) => GetImageProxyEndpoint(imageId, videoCategoryImageFormats, false);

    public string GetThumbnailImageEndpoint(string imageId) => GetImageProxyEndpoint(imageId, thumbnailImageFormats, false);

    public string GetEggPosterImageEndpoint(string imageId) => GetImageProxyEndpoint(imageId, eggPosterImageFormats, false);

    public string GetGalleryImagePortraitEndpoint(string imageId, ImageFormatsConfig imageFormat, bool useHalfRes) =>
        GetImageProxyEndpoint(imageId, imageFormat, useHalfRes);

    public Sprite? GetEggVideoCategoryIcon() => eggCategoryIcon;

    public ImageFormatsConfig GetThumbnailsImageFormatConfig() => thumbnailImageFormats;

    /// <summary>The configuration's address for the video service, when it is a web address.</summary>
    static string? Override()
    {
        var given = ConfigState.loadedConfig?.app?.overrideUrls?.videoApi;
        if (string.IsNullOrEmpty(given))
        {
            return null;
        }
        if (!IsWebAddress(given))
        {
            logger.Warn("Ignoring the video address '{0}' of the configuration: it is not http or https", given);
            return null;
        }
        return given.TrimEnd('/');
    }

    /// <summary>
    /// An id from a server as one part of an address's path, or none for "." and "..": a web address folds those into its
    /// parent however they are escaped, so they would name another resource.
    /// </summary>
    public static string? AsPathSegment(string? id) => id is "." or ".." ? null : Uri.EscapeDataString(id ?? "");

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}

/// <summary>A category's picture that ships with the app, used in place of the image proxy's.</summary>
public sealed class CategoryReplacementImage
{
    public Sprite? sprite;
    public string categoryId = "";
}
