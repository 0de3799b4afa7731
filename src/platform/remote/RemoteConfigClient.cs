using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvello.Platform;

/// <summary>
/// Fetches the remote document, one JSON object whose members are the parameters, from the address in the settings.
/// Fetched values are read only once they have been activated.
/// </summary>
public static class RemoteConfigClient
{
    const string BuiltInDocument = "configs/firebaseconfig";
    const float TimeoutSeconds = 60;
    const int TooManyRequests = 429;
    static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(30);

    static Dictionary<string, string> defaults = [];
    static Dictionary<string, string> active = [];
    static Dictionary<string, string>? fetched;

    public static FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public static IEnumerable<string> Keys => active.Keys.Union(defaults.Keys);

    public static RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    public static void SetDefaults(IReadOnlyDictionary<string, object> values) =>
        defaults = values.ToDictionary(
            entry => entry.Key,
            entry => entry.Value as string ?? JsonConvert.ToString(entry.Value));

    /// <summary>
    /// Ends on the main thread, faulted when no document arrived. A fetch of this process that is younger than
    /// <paramref name="cacheExpiry"/> is not repeated.
    /// </summary>
    public static Task Fetch(TimeSpan cacheExpiry)
    {
        if (Info.Status == FetchStatus.Success && Clock.UtcNow - Info.FetchTime < cacheExpiry)
            return Task.CompletedTask;
        if (Clock.UtcNow < Info.ThrottledEndTime)
            return Task.CompletedTask;

        Info = Info with { Status = FetchStatus.Pending, FailureReason = FetchFailureReason.None };
        string address = App.Settings.RemoteConfigUrl;
        var result = new TaskCompletionSource();
        if (address.Length == 0)
            Accept(() => Resources.Load<string>(BuiltInDocument) ?? "{}", result);
        else
            MainThread.Run(Download(address, result));
        return result.Task;
    }

    public static Task Activate()
    {
        active = fetched ?? active;
        return Task.CompletedTask;
    }

    /// <summary>A file: address too, so that a file that never ends, or one that is not a file, holds up nothing.</summary>
    static IEnumerator Download(string address, TaskCompletionSource result)
    {
        var request = new WebRequest("GET", address, Origin.Settings)
        {
            Timeout = TimeoutSeconds, Limit = FileLimits.RemoteDocument,
        }.Send();
        yield return request;

        if (request.Status == TooManyRequests)
        {
            Info = new(FetchStatus.Failure, FetchFailureReason.Throttled, Info.FetchTime, Clock.UtcNow + ThrottleTime);
            result.SetResult();
        }
        else
        {
            Accept(
                () => request.Error is null ? BoundedFile.Decode(request.Bytes) : throw new IOException(request.Error), result);
        }
    }

    static void Accept(Func<string> readDocument, TaskCompletionSource result)
    {
        try
        {
            fetched = Parameters(readDocument());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"[RemoteConfigClient] no document: {e.Message}");
            Info = new(FetchStatus.Failure, FetchFailureReason.Error, Info.FetchTime);
            result.SetException(e);
            return;
        }
        Info = new(FetchStatus.Success, FetchTime: Clock.UtcNow);
        result.SetResult();
    }

    // A string member is the parameter's text as it stands, so a server may hold each parameter as escaped JSON.
    static Dictionary<string, string> Parameters(string document)
    {
        using var reader = new JsonTextReader(new StringReader(Json.QuoteLongNumbers(document.TrimStart('\uFEFF'))))
        {
            DateParseHandling = DateParseHandling.None,
            Culture = CultureInfo.InvariantCulture,
        };
        var root = JObject.Load(reader);

        // The object ends at its closing brace. Anything after it but white space and comments, which may stand anywhere in
        // it, makes the reader throw with its line: a brace too many, or a second document pasted after the first, would
        // otherwise lose all that follows without a word.
        while (reader.Read())
        {
        }

        return root.Properties().ToDictionary(
            member => member.Name,
            member => member.Value is JValue { Value: string text } ? text : member.Value.ToString(Formatting.None));
    }
}
