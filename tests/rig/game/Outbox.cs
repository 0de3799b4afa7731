using System.Text.Json.Nodes;

namespace Tarvello.Rig;

public static class Outbox
{
    /// <summary>The analytics events that an installation has written, oldest first.</summary>
    public static List<JsonNode> Read(string dataFolder) => Lines(dataFolder, "analytics.jsonl");

    public static List<JsonNode> ReadAttribution(string dataFolder) => Lines(dataFolder, "attribution.jsonl");

    /// <summary>The scheduled notifications, by rising id.</summary>
    public static List<Platform.Notification> ReadNotifications(string dataFolder) =>
        Json.Read<List<Platform.Notification>>(File.ReadAllText(Path.Combine(dataFolder, "outbox", "notifications.json")))!;

    public static List<JsonNode> Named(this List<JsonNode> events, string name) =>
        events.FindAll(sent => (string?)sent["name"] == name);

    public static List<string> Names(this List<JsonNode> events) => events.ConvertAll(sent => (string)sent["name"]!);

    /// <summary>Each start-up step that reported a failure, as its tag and the failure's message.</summary>
    public static List<string> FailedSteps(this List<JsonNode> events) =>
        events.Named("loading_start_stuck").ConvertAll(sent => $"{sent.Parameter("step")}: {sent.Parameter("exception")}");

    /// <summary>The text of one of an event's parameters; null when it has none of that name.</summary>
    public static string? Parameter(this JsonNode sent, string name) => sent["parameters"]![name]?.ToString();

    static List<JsonNode> Lines(string dataFolder, string fileName)
    {
        string file = Path.Combine(dataFolder, "outbox", fileName);
        return File.Exists(file) ? [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!)] : [];
    }
}
