using System.Text.Json.Nodes;

namespace Tarvello.Rig;

public static class Outbox
{
    /// <summary>The analytics events that an installation has written, oldest first.</summary>
    public static List<JsonNode> Read(string dataFolder)
    {
        string file = Path.Combine(dataFolder, "outbox", "analytics.jsonl");
        return File.Exists(file) ? [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!)] : [];
    }

    public static List<JsonNode> Named(this List<JsonNode> events, string name) => events.FindAll(sent => (string?)sent["name"] == name);
}
