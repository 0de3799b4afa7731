/*
 * Routes the services' messages to the engine's log by severity. WriteLog, for callers holding an
 * IDebug, forwards to the static Log, so both obey the one static switch.
 */
namespace Corvanta.OxbelSDK;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public interface IDebug
{
    void WriteLog(string text, LogType logType = LogType.Log);
}

/// <summary>The services' logger, with a switch of its own.</summary>
[InjectService]
public sealed class Development : IDebug
{
    public static bool isActiveLog = true;

    public static void SetActiveLog(bool isActive) => isActiveLog = isActive;

    public void WriteLog(string text, LogType logType = LogType.Log) => Log(text, logType);

    public static void Log(string text, LogType logType = LogType.Log)
    {
        // Assert messages are dropped even with the switch on; Error and Exception both end up as
        // errors.
        if (!isActiveLog || logType == LogType.Assert)
            return;
        if (logType == LogType.Log)
            Tarvello.Engine.Log.Info(text);
        else if (logType == LogType.Warning)
            Tarvello.Engine.Log.Warning(text);
        else
            Tarvello.Engine.Log.Error(text);
    }
}
