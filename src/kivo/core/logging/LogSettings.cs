namespace Orvel.Logging;

/// <summary>The log levels that the app ships with.</summary>
public static class LogSettings
{
    public static LogManager Shipped => field ??= new LogManager(new LoggerConfig(".*", Platform.IsDebugBuild ? Level.Info : Level.Warning));

    /// <summary>Goes first in the first scene.</summary>
    public static SceneObject Bootstrap() => Group("LogManagerBootstrap").With(new LogManagerBootstrap { logManager = Shipped });
}
