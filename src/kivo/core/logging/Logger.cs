/*
 * Filters messages by level and hands those that pass to Log, with the short class name in front.
 * The methods that take text go through Write, which drops the message or formats it and picks the
 * Log method. An exception goes straight to Log.Exception, without that prefix. A new level counts
 * from the next call on.
 */
using System.Globalization;

namespace Orvel.Logging;

/// <summary>
/// The order matters, because IsEnabled compares the numbers: a logger at Warning (2) lets Error
/// (1) through and drops Info (3).
/// </summary>
public enum Level : byte
{
    /// <summary>
    /// As a logger's level this silences it, since 0 is below the level of each message written
    /// here.
    /// </summary>
    None,
    Error,
    Warning,
    Info,
    Debug,
    Verbose,
}

/// <summary>One class's way to the log. Pass text from outside as an argument, never as the format.</summary>
public sealed class Logger(string name, Level level)
{
    /// <summary>
    /// Keeps what follows the last dot, so "Game.Shop.Cart" becomes "[Cart] ". Without a dot,
    /// LastIndexOf gives -1 and the slice starts at 0, which keeps the whole name.
    /// </summary>
    readonly string name = $"[{name[(name.LastIndexOf('.') + 1)..]}] ";
    Level level = level;

    public void SetLevel(Level newLevel) => level = newLevel;

    public bool IsEnabled(Level levelToCheck) => level >= levelToCheck;

    public void Error(string messageFormat, params ReadOnlySpan<object?> args) => Write(Level.Error, null, messageFormat, args);

    public void Error(IDestroyable? context, string messageFormat, params ReadOnlySpan<object?> args) =>
        Write(Level.Error, context, messageFormat, args);

    public void Error(IDestroyable? context, Exception exception)
    {
        if (IsEnabled(Level.Error))
        {
            Log.Exception(exception, context);
        }
    }

    /// <summary>
    /// Makes two entries, the text first and then the exception, both under the Error level.
    /// </summary>
    public void Error(IDestroyable? context, Exception exception, string messageFormat, params ReadOnlySpan<object?> args)
    {
        Error(context, messageFormat, args);
        Error(context, exception);
    }

    public void Warn(string messageFormat, params ReadOnlySpan<object?> args) => Write(Level.Warning, null, messageFormat, args);

    public void Warn(IDestroyable? context, string messageFormat, params ReadOnlySpan<object?> args) =>
        Write(Level.Warning, context, messageFormat, args);

    public void Info(string messageFormat, params ReadOnlySpan<object?> args) => Write(Level.Info, null, messageFormat, args);

    public void Info(IDestroyable? context, string messageFormat, params ReadOnlySpan<object?> args) =>
        Write(Level.Info, context, messageFormat, args);

    public void Debug(string messageFormat, params ReadOnlySpan<object?> args) => Write(Level.Debug, null, messageFormat, args);

    public void Debug(IDestroyable? context, string messageFormat, params ReadOnlySpan<object?> args) =>
        Write(Level.Debug, context, messageFormat, args);

    public void Verbose(string messageFormat, params ReadOnlySpan<object?> args) => Write(Level.Verbose, null, messageFormat, args);

    public void Verbose(IDestroyable? context, string messageFormat, params ReadOnlySpan<object?> args) =>
        Write(Level.Verbose, context, messageFormat, args);

    void Write(Level messageLevel, IDestroyable? context, string messageFormat, ReadOnlySpan<object?> args)
    {
        if (!IsEnabled(messageLevel))
        {
            return;
        }
        // Without arguments the text is not parsed, so braces come out as they are. With
        // arguments, a literal brace must be doubled, or string.Format throws.
        var line = name + (args.IsEmpty ? messageFormat : string.Format(CultureInfo.InvariantCulture, messageFormat, args));
        // Info, Debug and Verbose share Log.Message, so the written line does not tell them apart.
        Action<string, object?> write = messageLevel switch
        {
            Level.Error => Log.Error,
            Level.Warning => Log.Warning,
            _ => Log.Message,
        };
        write(line, context);
    }
}
