/*
 * Answers attribution calls locally: Initialize stores the key's presence and the receiver, and
 * Start reports to that receiver in a later frame. Events go to an outbox file whether or not
 * there is a key.
 */
namespace Tarvello.Platform;

/// <summary>Records attribution events in the data folder. No campaign leads here, so every install is organic.</summary>
public static class AttributionClient
{
    static readonly OutboxFile outbox = new("attribution.jsonl");
    static IConversionReceiver? receiver;
    static bool hasKey;

    public static string DeviceId => DeviceIdentity.AttributionId;
    public static string AppId { get; private set; } = "";

    public static void Initialize(string devKey, string appId, IConversionReceiver conversionReceiver)
    {
        hasKey = !string.IsNullOrEmpty(devKey);
        AppId = appId;
        receiver = conversionReceiver;
    }

    /// <summary>
    /// Initialize must have run by the time the frame comes, as the key and receiver are read then;
    /// with no receiver, nothing is reported.
    /// </summary>
    public static void Start() => MainThread.NextFrame(() =>
    {
        if (hasKey)
            receiver?.onConversionDataSuccess("""{"status":"organic"}""");
        else
            receiver?.onConversionDataFail("no developer key");
    });

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> values) => outbox.Write(name, values);

    public static void LogCall(string method, string text) => Log.Info($"[Attribution] {method}: {text}");

    /// <summary>
    /// A JSON null gives an empty dictionary, so callers need no null check.
    /// </summary>
    public static Dictionary<string, object> ParseCallback(string text) => Json.Read<Dictionary<string, object>>(text) ?? [];
}
