namespace Orvel.Kivo.Modules.Gallery;

/// <summary>Where the published drawings are listed, how long they may take, and in which form their pictures are asked for.</summary>
public sealed class GalleryConfig
{
    public const string DRAWINGS_PATH = "v1/club/drawings";

    public string imageApiUrlProd = Platform.Hosts.GetValueOrDefault("imageApi", "");
    public string imageApiUrlStage = Platform.Hosts.GetValueOrDefault("stagingImageApi", "");
    public string imageApiUrlLocal = Platform.Hosts.GetValueOrDefault("localImageApi", "");
    public EnvironmentType environmentEditor = EnvironmentType.Prod;
    public EnvironmentType environmentServerBuild = EnvironmentType.Prod;
    public EnvironmentType environmentDevelopmentBuild = EnvironmentType.Prod;
    public int drawingApiTimeout = 10;
    public int totalDrawingsLoadTimeout = 10;
    public float gallerLoadSuccessThreshold = 0.5f;
    public ImageFormatsConfig drawingFormatsLandscape = new() { imageFormat = ImageFormat.JPEG, ratio = RatioType.Original, width = 960 };
    public ImageFormatsConfig drawingFormatsPortrait = new() { imageFormat = ImageFormat.JPEG, ratio = RatioType.Original, width = 540 };
    public ImageFormatsConfig drawingFormatsSquare = new() { imageFormat = ImageFormat.JPEG, ratio = RatioType.Square, width = 720 };

    /// <summary>The list address, asking for a number of drawings; a developer's substitute date goes along with it.</summary>
    public string GetDrawingsEndpoint(int noOfDrawings)
    {
        var url = GetDrawingsEndpointUrl(DRAWINGS_PATH) + "?maxCount=" + noOfDrawings;
        var fakeDate = App.AppDebug.FakeDateUtils.GetFakeDateString();
        if (!string.IsNullOrEmpty(fakeDate) && DateUtil.ParseDate(fakeDate, out _))
        {
            url += "&date=" + Uri.EscapeDataString(fakeDate);
        }
        return url;
    }

    public string GetDrawingsEndpointUrl(string path) => BaseUrl() + "/" + path;

    public string GetBaseUrl(EnvironmentType environment) => environment switch
    {
        EnvironmentType.Prod => imageApiUrlProd,
        EnvironmentType.Stage => imageApiUrlStage,
        EnvironmentType.LocalServer => imageApiUrlLocal,
        _ => throw new ArgumentOutOfRangeException(nameof(environment), environment, null),
    };

    public float GetGalleryLoadSuccessThreshold(int expected) => gallerLoadSuccessThreshold * expected;

    /// <summary>The remote configuration may name another base; a debug build takes the one of its chosen environment.</summary>
    string BaseUrl()
    {
        if (Platform.IsDebugBuild)
        {
            return GetBaseUrl(environmentEditor).TrimEnd('/');
        }
        var overridden = ConfigState.loadedConfig?.app?.overrideUrls?.imageApi;
        return string.IsNullOrEmpty(overridden) ? imageApiUrlProd.TrimEnd('/') : overridden.TrimEnd('/');
    }
}

/// <summary>The reply of the list: the drawings and a word on the service itself.</summary>
public sealed class DrawingsResultAPIData
{
    public List<DrawingsAPIData>? drawings;
    public DrawingsMetaAPIData? meta;
}

public sealed class DrawingsMetaAPIData
{
    public const string REMOVED = "removed";

    public string? status;
}
