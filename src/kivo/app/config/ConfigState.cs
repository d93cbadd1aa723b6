namespace Orvel.Kivo.App;

/// <summary>The remote configuration in force; none until one has been read from the cache or fetched.</summary>
public static class ConfigState
{
    public static Config? loadedConfig { get; set; }

    static ConfigState() => Game.Resetting += () => loadedConfig = null;
}
