namespace Orvel.Util;

/// <summary>Which build of the app this is.</summary>
public sealed class BuildInfo : Singleton<BuildInfo>
{
    public readonly string platform = Platform.Device.PlatformName;
    public readonly string version = Platform.AppVersion;
}
