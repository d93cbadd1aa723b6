namespace Orvel.Kivo.App;

/// <summary>Whether the services have outgrown this version of the app.</summary>
public static class AppInfo
{
    public const int CURRENT_SUPPORT_LEVEL = 2;

    public static bool IsDeprecated(Config? config) => config?.app?.deprecationInfo?.requiredLevel > CURRENT_SUPPORT_LEVEL;
}
