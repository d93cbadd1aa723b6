namespace Orvel.Quenta;

/// <summary>The platform under the name that the collector knows it by.</summary>
public static class PlatformUtil
{
    public static string GetPlatformName() => Platform.Device.PlatformName switch
    {
        "Android" => "android",
        "iOS" => "ios",
        "Web" => "web",
        var other => throw new ArgumentException($"Unsupported runtime platform: {other}"),
    };
}
