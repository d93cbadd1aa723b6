namespace Orvel.Kivo.DynamicContent;

/// <summary>The folder of the server that holds this platform's bundles.</summary>
public static class DynamicContentUtils
{
    public static string? GetPlatformName() => GetPlatformForAssetBundles(Platform.Device.PlatformName);

    /// <summary>None for a platform that has no bundles of its own.</summary>
    public static string? GetPlatformForAssetBundles(string platform) => platform switch
    {
        "OSX" or "macOS" => "OSX",
        "Windows" => "Windows",
        "iOS" => "iOS",
        "Android" => "Android",
        "WebGL" => "WebGL",
        _ => null,
    };
}
