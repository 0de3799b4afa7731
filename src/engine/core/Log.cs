namespace Tarvello.Engine;

/// <summary>
/// An <see cref="Exception"/> is a failure that nobody expected; an <see cref="Error"/> was foreseen and handled.
/// </summary>
public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The game's log. Safe on any thread.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Switched off, the log keeps only exceptions.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? where = null) =>
        Write(LogLevel.Exception, where is null ? exception.ToString() : $"{where}: {exception}");

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Enabled || level == LogLevel.Exception)
            Written?.Invoke(new(level, message));
    }
}
