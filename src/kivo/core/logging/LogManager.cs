using System.Text.RegularExpressions;

namespace Orvel.Logging;

/// <summary>Gives <paramref name="level"/> to the classes in whose full name the pattern is found.</summary>
public sealed record LoggerConfig(string loggerPattern = ".*", Level level = Level.Error)
{
    public Level GetLevel() => level;
}

/// <summary>Hands out one logger to a class, at the level of the first rule that matches its name.</summary>
public sealed class LogManager(params LoggerConfig[] loggerConfigs)
{
    static readonly LoggerConfig FALLBACK_LOGGER_CONFIG = new();
    static LogManager? INSTANCE;

    readonly Dictionary<string, Logger> loggers = [];

    public static LogManager Instance => INSTANCE ??= Loaded ?? CreateFallback();

    /// <summary>The settings that the app was started with.</summary>
    public static LogManager? Loaded { get; set; }

    public static Logger GetLogger(Type type) => Instance.GetOrCreateLogger(NameOf(type));

    public static void ReleaseLogger(Type type) => Instance.RemoveLogger(NameOf(type));

    public Logger GetOrCreateLogger(string name) =>
        loggers.TryGetValue(name, out var logger) ? logger : loggers[name] = new Logger(name, GetMatchingLoggerConfig(name).level);

    public LoggerConfig GetMatchingLoggerConfig(string loggerName) =>
        Array.Find(loggerConfigs, rule => Regex.IsMatch(loggerName, rule.loggerPattern, RegexOptions.Singleline)) ?? FALLBACK_LOGGER_CONFIG;

    public void RemoveLogger(string name) => loggers.Remove(name);

    public LoggerConfig[] GetLogConfigs() => loggerConfigs;

    /// <summary>Applies rules that were edited after loggers had been handed out.</summary>
    public void RefreshExistingLoggers()
    {
        foreach (var (name, logger) in loggers)
        {
            logger.SetLevel(GetMatchingLoggerConfig(name).level);
        }
    }

    static string NameOf(Type type) => (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName!;

    static LogManager CreateFallback()
    {
        Log.Warning("No LogManager asset instance was found. Creating a fallback instance.");
        return new LogManager(FALLBACK_LOGGER_CONFIG);
    }
}
