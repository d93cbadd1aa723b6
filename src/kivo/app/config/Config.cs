namespace Orvel.Kivo.App;

/// <summary>The remote configuration, as the service writes it. Any level may be missing.</summary>
public sealed class Config
{
    public App? app;

    /// <summary>All that concerns this app.</summary>
    public sealed class App
    {
        public DeprecationInfo? deprecationInfo;
        public Urls? overrideUrls;
        public List<AppTheme?>? themes;
        public PrioritizedVideoContent? prioritizedVideoContent;
    }
}

/// <summary>The lowest level of the app that the services still support.</summary>
public sealed class DeprecationInfo
{
    public int requiredLevel = -1;
}

/// <summary>Base addresses that replace the built-in ones, when not empty.</summary>
public sealed class Urls
{
    public string? videoApi;
    public string? imageApi;
    public string? dynamicContentApi;
}

/// <summary>A seasonal look and its dates.</summary>
public sealed class AppTheme
{
    public string? themeId;
    public string? startDate;
    public string? endDate;
}
