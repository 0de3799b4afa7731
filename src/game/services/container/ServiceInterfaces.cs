/*
 * Contracts between services, their start-up and those who watch them; an event without parameters
 * has its own LogEvent overload, apart from the nullable dictionary.
 */
namespace Corvanta.OxbelSDK;

public enum ServiceStatus
{
    None,
    Initializing,
    Available,
    Unvailable,
}

public interface IStartup
{
    void Startup();
}

public interface IStatefulService
{
    ServiceStatus GetStatus();
}

public interface IServiceObserver
{
    void OnServiceUpdate(object service);
}

public interface IAnalytics
{
    void LogEvent(string eventName);
    void LogEvent(string eventName, Dictionary<string, object?>? param);
}
