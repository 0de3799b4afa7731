using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarvello.Engine;

/// <summary>
/// An <see cref="Exception"/> is a failure that nobody expected; an <see cref="Error"/> was foreseen and handled.
/// </summary>
public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The game's log. Safe on any thread. Much of what it is told comes from outside (a server's answer, an address, a file's
/// text inside an error), so every entry is made safe here, whoever wrote it: one line, with its control and its invisible
/// format characters escaped, at most <see cref="LongestEntry"/> characters, and no address with the user part that may hold
/// a password. An exception keeps its stack trace on the lines below, which are the game's own.
/// </summary>
public static partial class Log
{
    /// <summary>Room for what the game says and a few hundred characters of what came with it, so one entry cannot fill the log.</summary>
    public const int LongestEntry = 600;

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Switched off, the log keeps only exceptions.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? where = null)
    {
        if (Written is null)
            return;

        var head = new StringBuilder(where is null ? "" : where + ": ");
        for (var cause = exception; cause is not null; cause = cause.InnerException)
            head.Append(cause == exception ? "" : " ---> ").Append(cause.GetType().FullName).Append(": ").Append(cause.Message);
        Written?.Invoke(new(LogLevel.Exception, Safe(head.ToString()) + "\n" + StackTraces(exception)));
    }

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

    static string Safe(string text)
    {
        if (text.Contains('@'))
            text = UserPart().Replace(text, "$1");
        if (text.Length <= LongestEntry && !HasEscapes(text))
            return text;

        var safe = new StringBuilder(Math.Min(text.Length, LongestEntry) + 40);
        int taken = 0;
        for (; taken < text.Length && (safe.Length < LongestEntry || char.IsLowSurrogate(text[taken])); taken++)
            taken += Escape(safe, text, taken);
        if (taken < text.Length)
            safe.Append($"… ({text.Length - taken} more characters)");
        return safe.ToString();
    }

    static void Write(LogLevel level, string message)
    {
        if ((Enabled || level == LogLevel.Exception) && Written is { } written)
            written(new(level, Safe(message)));
    }

    // The innermost first, as the runtime writes them.
    static string StackTraces(Exception exception)
    {
        var traces = new List<string>();
        for (var cause = exception; cause is not null; cause = cause.InnerException)
            traces.Insert(0, cause.StackTrace ?? "");
        return string.Join("\n   --- end of the inner exception ---\n", traces.Where(trace => trace.Length > 0));
    }

    static bool HasEscapes(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (NeedsEscape(text, i))
                return true;
        }

        return false;
    }

    // Line and paragraph separators break a line in most viewers, as a line feed does. Format characters are invisible, and
    // can turn the rest of a line around or hide what stands in it; some lie beyond the first plane, as a pair of halves.
    static bool NeedsEscape(string text, int at) =>
        char.IsControl(text[at]) || text[at] is '\u2028' or '\u2029'
        || CharUnicodeInfo.GetUnicodeCategory(text, at) == UnicodeCategory.Format;

    /// <summary>Appends the character at <paramref name="at"/>, escaped where it must be.</summary>
    /// <returns>How many characters after it went with it: 1 for the second half of an escaped pair.</returns>
    static int Escape(StringBuilder safe, string text, int at)
    {
        char c = text[at];
        _ = c switch
        {
            '\n' => safe.Append("\\n"),
            '\r' => safe.Append("\\r"),
            '\t' => safe.Append("\\t"),
            _ when NeedsEscape(text, at) => safe.Append($"\\u{(int)c:X4}"),
            _ => safe.Append(c),
        };
        // A half is read as a format character only when its pair follows.
        if (!char.IsHighSurrogate(c) || !NeedsEscape(text, at))
            return 0;

        safe.Append($"\\u{(int)text[at + 1]:X4}");
        return 1;
    }

    /// <summary>What stands between an address's scheme and its host: a name, and perhaps a password.</summary>
    [GeneratedRegex(@"(\b[A-Za-z][A-Za-z0-9+.\-]*://)[^/?#\s]*@")]
    private static partial Regex UserPart();
}
