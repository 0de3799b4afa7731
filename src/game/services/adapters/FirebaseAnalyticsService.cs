/*
 * Sends events to AnalyticsClient once Enable is set to true, which also turns on collection and
 * counts a session. The LogEvent overloads all end in the one that takes an array; it traces the
 * name, stops if the service is off, and adds the network state. The dictionary overload first
 * turns its values into typed parameters.
 */
using System.Diagnostics;
using System.Globalization;

namespace Corvanta.OxbelSDK;

/// <summary>The app's analytics. Created before every other service, so it is the one a lookup of the interface finds.</summary>
[InjectService(Order = -100001, Package = DeclaredServices.CloudPackage), StartupService]
public sealed class FirebaseAnalyticsService : FirebaseService, IAnalytics
{
    public const string PARAM_INTERNET_STATUS = "NetworkReachability";
    const string SessionCountKey = "vyx_open_session";

    bool m_isEnable;

    public override bool Enable
    {
        get => m_isEnable;
        set
        {
            // Assigned before the LogEvent call below, which would otherwise be stopped by its own
            // Enable check.
            m_isEnable = value;
            if (!value)
                return;
            ServiceStatus = ServiceStatus.Available;
            AnalyticsClient.CollectionEnabled = true;
            Development.Log("Enabling analytics");
            LogEvent("fb_analytics_initialize");
            // Queued, so the stored count is read and written on the main thread whichever thread
            // sets Enable.
            Core.DoOnMainThread.QueueOnMainThread(CountSession);
        }
    }

    static string Reachability => App.IsOnline ? "ReachableViaLocalAreaNetwork" : "NotReachable";

    /// <summary>
    /// Only spaces and hyphens change: "level-up time" becomes "level_up_time".
    /// </summary>
    public static string ValidateFirebaseName(string inputStr) => inputStr.Replace(' ', '_').Replace('-', '_');

    public void LogEvent(string eventName) => LogEvent(eventName, Array.Empty<AnalyticsParameter>());

    public void LogEvent(string eventName, Dictionary<string, object?>? param)
    {
        var parameters = new List<AnalyticsParameter>();
        foreach (var (key, value) in param ?? [])
        {
            // A null value costs only its own parameter; the event still goes out with the rest.
            if (value is null)
                Development.Log($"Parameter {key} is null", LogType.Warning);
            else
                parameters.Add(Typed(ValidateFirebaseName(key), value));
        }
        LogEvent(eventName, parameters.ToArray());
    }

    public void LogEvent(string eventName, AnalyticsParameter[] parameters)
    {
        // Runs before the Enable check, so debug builds show events that are not sent.
        TraceInDevelopment(eventName);
        if (!Enable)
            return;
        try
        {
            // The event name is cleaned here, but parameter names go out as given, so callers of
            // this overload clean their own.
            AnalyticsClient.LogEvent(ValidateFirebaseName(eventName), [.. parameters, new(PARAM_INTERNET_STATUS, Reachability)]);
        }
        catch (Exception e)
        {
            // A failed send is logged and the event is lost; the caller carries on.
            Development.Log(e.Message, LogType.Error);
        }
    }

    /// <summary>
    /// Calls to this method are left out when the calling code is built without DEBUG.
    /// </summary>
    [Conditional("DEBUG")]
    static void TraceInDevelopment(string eventName) => Development.Log(eventName);

    // 32-bit integers go out as text: the reports built on these events read them so.
    static AnalyticsParameter Typed(string name, object value) => value switch
    {
        long whole => new(name, whole),
        float real => new(name, real),
        double real => new(name, real),
        _ => new(name, value.ToEventText()),
    };

    static void CountSession()
    {
        // A missing count reads as 0, so the first session is stored as 1.
        int sessions = Preferences.GetInt(SessionCountKey, 0) + 1;
        Preferences.SetInt(SessionCountKey, sessions);
        AnalyticsClient.SetUserProperty(SessionCountKey, sessions.ToString(CultureInfo.InvariantCulture));
    }
}
