namespace Tarvello.Platform;

/// <summary>Records analytics in the data folder. What is attached to the user is recorded as an event of its own.</summary>
public static class AnalyticsClient
{
    static readonly OutboxFile outbox = new("analytics.jsonl");

    public static bool CollectionEnabled { get; set; }

    public static void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!CollectionEnabled)
            return;
        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        outbox.Write(name, values);
    }

    public static void SetUserId(string id) => SetUserProperty("user_id", id);

    public static void SetUserProperty(string name, string value) =>
        LogEvent("set_user_property", new AnalyticsParameter(name, value));
}
