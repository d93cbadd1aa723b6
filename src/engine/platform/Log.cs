namespace Orvel.Engine;

public enum LogKind
{
    Message,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogKind Kind, string Text, object? Context = null, Exception? Exception = null)
{
    public override string ToString() => Context is null ? Text : $"{Text} [{Context}]";
}

/// <summary>The engine's log. The host decides where entries go.</summary>
public static class Log
{
    static readonly HashSet<string> reported = [];

    public static event Action<LogEntry>? Written;

    public static void Message(string text, object? context = null) => Written?.Invoke(new LogEntry(LogKind.Message, text, context));

    public static void Warning(string text, object? context = null) => Written?.Invoke(new LogEntry(LogKind.Warning, text, context));

    public static void Error(string text, object? context = null) => Written?.Invoke(new LogEntry(LogKind.Error, text, context));

    public static void Exception(Exception exception, object? context = null) =>
        Written?.Invoke(new LogEntry(LogKind.Error, $"{exception.GetType().Name}: {exception.Message}", context, exception));

    /// <summary>For an authoring mistake, such as an unknown name, that would otherwise be logged in every frame.</summary>
    public static void ErrorOnce(string text, object? context = null)
    {
        lock (reported)
        {
            if (!reported.Add(text))
            {
                return;
            }
        }
        Error(text, context);
    }

    /// <summary>Runs a callback so that its failure is logged and the caller goes on.</summary>
    public static void Guard(Action? callback, object? context)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    internal static void ForgetReported() => reported.Clear();
}
