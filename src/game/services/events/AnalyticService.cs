using System.Text;
using Newtonsoft.Json;
using Tarvello.Game;

namespace Hollen.Services;

/// <summary>
/// The hub that every game event passes through. It remembers one-time events for the install, reports counted events at
/// their milestones, and forwards the listed events to attribution.
/// </summary>
public sealed class AnalyticService : SingletonMono<AnalyticService>
{
    public const string EVENT_CACHE_LOCAL_KEY = "EVENT_CACHE_LOCAL_KEY";
    const string CounterKey = "fire_event_counter";

    public bool isShowDebugLog = true;
    public bool isEnableAnalytics = true;
    public List<LogEventCountConfig>? logEventCountConfig;

    readonly List<string> eventSendToAF = [];
    readonly Dictionary<string, LogEventCountConfig> logEventCountConfigMapper = [];
    EventNameCacher? eventCacher;

    /// <summary>Null before the service's first frame.</summary>
    public FireEventCounter? EventCounter { get; private set; }

    // Runs send events at their start and end; each listing is written into one builder, which is kept.
    [ThreadStatic]
    static StringBuilder? listing;

    public static string Dictionary_ToLog(Dictionary<string, object?>? dict) => Listing(null, dict);

    public void SetShowDebugLog() => isShowDebugLog = true;

    public void SetEventSendToAF(IEnumerable<string>? values) => eventSendToAF.AddRange(values ?? []);

    public void SetEventForCount(List<LogEventCountConfig>? config) => logEventCountConfig = config;

    public void LogEvent(string customEventName, Dictionary<string, object?>? eventData = null)
    {
        if (!isEnableAnalytics)
            return;
        if (isShowDebugLog)
            Log.Info(Listing($"==========  Event name:    {customEventName}  ==========", eventData));

        if (eventData is { Count: > 0 })
            ValidFirebaseAnalytics()?.LogEvent(customEventName, eventData);
        else
            ValidFirebaseAnalytics()?.LogEvent(customEventName);

        if (eventSendToAF.Contains(customEventName))
            LogAFEvent(customEventName, eventData);
    }

    /// <summary>Sends an event at most once for an install. One that nobody could receive is tried again the next time.</summary>
    public void LogEventOneTime(string eventName, Dictionary<string, object?>? eventData = null)
    {
        if (ValidFirebaseAnalytics() is null)
            return;

        eventCacher ??= LoadEventCache();
        if (eventCacher.eventNames.Contains(eventName))
            return;

        LogEvent(eventName, eventData);
        eventCacher.eventNames.Add(eventName);
    }

    /// <summary>Counts an occurrence of an event that has milestones, and reports it when the count is one of them.</summary>
    public void OnLogEventCount(string eventName)
    {
        if (EventCounter is null || MilestonesOf(eventName) is not { Count: > 0 } milestones)
            return;

        int count = EventCounter.Increase(eventName);
        if (milestones.Contains(count))
            LogEvent($"{eventName}_{count:00}");
    }

    protected override void OnStart()
    {
        try
        {
            EventCounter = Json.Read<FireEventCounter>(Preferences.GetString(CounterKey)) ?? new();
        }
        catch (JsonException)
        {
            EventCounter = new();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveEventCache();
    }

    protected override void OnAppQuit() => SaveEventCache();

    List<int>? MilestonesOf(string eventName)
    {
        if (logEventCountConfig is null)
            return null;
        if (logEventCountConfigMapper.TryGetValue(eventName, out var entry))
            return entry.listNumber;

        entry = logEventCountConfig.Find(candidate => candidate?.eventName == eventName);
        if (entry is not null)
            logEventCountConfigMapper[eventName] = entry;
        return entry?.listNumber;
    }

    void SaveEventCache()
    {
        if (eventCacher is not null)
            Preferences.SetString(EVENT_CACHE_LOCAL_KEY, Json.Write(eventCacher));
        if (EventCounter is not null)
            Preferences.SetString(CounterKey, Json.Write(EventCounter));
        Preferences.Save();
    }

    static EventNameCacher LoadEventCache()
    {
        try
        {
            return Json.Read<EventNameCacher>(Preferences.GetString(EVENT_CACHE_LOCAL_KEY)) ?? new();
        }
        catch (JsonException failure)
        {
            LogError(failure.Message);
            return new();
        }
    }

    static IAnalytics? ValidFirebaseAnalytics()
    {
        var analytics = Bootstrap.GetService<IAnalytics>();
        if (analytics is null)
            LogError("The analytics service is not available: Bootstrap.GetService<IAnalytics>() gave nothing");
        return analytics;
    }

    static void LogAFEvent(string eventName, Dictionary<string, object?>? param)
    {
        AttributionClient.SendEvent(eventName, EventText.Of(param));
        Log.Info(Listing($"========== [Attribution] {eventName} ==========", param));
    }

    /// <summary>The values of an event on one line, as the log keeps it, after a heading if there is one.</summary>
    static string Listing(string? heading, Dictionary<string, object?>? values)
    {
        var text = (listing ??= new StringBuilder()).Clear();
        if (heading is not null)
            text.Append(heading).Append(' ');
        if (values is null)
            return text.Append("empty").ToString();

        text.Append('{');
        foreach (var (key, value) in values)
            text.Append($" {key}: {value?.ToEventText() ?? "null"},");
        return text.Append(" }").ToString();
    }

    static void LogError(string msg) => Bootstrap.GetService<IDebug>()?.WriteLog($"[RemoteConfig] {msg}", LogType.Error);

    public sealed class EventNameCacher
    {
        public List<string> eventNames = [];
    }

    public sealed class FireEventCounter
    {
        public List<Item> events = [];

        /// <returns>The count after this occurrence.</returns>
        public int Increase(string name)
        {
            var item = events.Find(candidate => candidate?.name == name);
            if (item is null)
                events.Add(item = new() { name = name });
            return ++item.count;
        }

        public sealed class Item
        {
            public string name = "";
            public int count;
        }
    }
}
