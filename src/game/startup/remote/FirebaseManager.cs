using Newtonsoft.Json.Linq;

namespace Tarvello.Game;

/// <summary>
/// Keeps the remote document's text: the cached or built-in copy at first, the fetched one once it has arrived.
/// </summary>
public partial class FirebaseManager : SingletonMono<FirebaseManager>
{
    public const string REMOTE_CONFIG_PREF = "REMOTE_CONFIG_PREF";
    public const string REMOTE_CONFIG_FETCH = "REMOTE_CONFIG_FETCH";

    /// <summary>1 when the kept document was read from this machine; a store without it kept one from the network.</summary>
    public const string REMOTE_CONFIG_LOCAL = "REMOTE_CONFIG_LOCAL";

    public const string BuiltInDocument = "configs/firebaseconfig";
    const string Tag = "[RemoteConfig] ";
    static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(12);

    string defaultsConfig = "";

    /// <summary>Where the document in force came from, which bounds the addresses that it may name.</summary>
    public Origin DocumentOrigin { get; private set; } = Origin.BuiltIn;

    public event Action<bool>? onRemoteConfigFetchComplete;
    public event Action<bool>? onCheckFirebaseDependencyFinish;

    public bool IsFirebaseAnalyticInitSuccess { get; private set; }

    /// <summary>The analytics service is available, or is known not to become so.</summary>
    public bool IsDependencyCheckFinished { get; private set; }

    /// <summary>A fetch succeeded, and its values are in force and cached.</summary>
    public bool IsRemoteConfigFetchComplete { get; private set; }

    /// <summary>A fetch is under way; when this turns false there is nothing left to wait for, whatever the outcome.</summary>
    public bool IsFetching { get; private set; }

    /// <summary>The last stage that the fetch reached, for analytics.</summary>
    public string FetchFirebaseError { get; private set; } = "";

    public void Init()
    {
        (defaultsConfig, DocumentOrigin) = Preferences.Has(REMOTE_CONFIG_PREF) ? CachedDocument() : (BuiltIn(), Origin.BuiltIn);
        StartRoutine(FetchOnceAnalyticsSettles());
    }

    static string BuiltIn() => Resources.Load<string>(BuiltInDocument) ?? "";

    /// <summary>Where a fetch takes the document from: the settings' address, or the built-in copy when they name none.</summary>
    public static Origin FetchedOrigin =>
        App.Settings.RemoteConfigUrl is { Length: > 0 } address ? Origin.Settings.Document(address) : Origin.BuiltIn;

    /// <summary>
    /// The document of the last fetch. One that no longer reads whole would put the code's bare defaults in force, a game
    /// that no document describes, so it gives way to the store's backup where that holds another that reads, or else to the
    /// built-in document. A kept document names files of this machine only when the store says it was read from here: the
    /// player's own document, say, which a typo keeps from being read at this start.
    /// </summary>
    static (string Document, Origin Origin) CachedDocument()
    {
        string cached = Preferences.GetString(REMOTE_CONFIG_PREF);
        if (Unreadable(cached) is not { } reason)
            return (cached, Kept());

        string backup = Preferences.GetBackupString(REMOTE_CONFIG_PREF);
        bool isBackupRead = backup != cached && Unreadable(backup) is null;
        Engine.Log.Warning($"{Tag}The cached document cannot be read ({reason}); the "
            + (isBackupRead ? "one in the store's backup serves." : "built-in one serves."));
        if (!isBackupRead)
        {
            Preferences.Delete(REMOTE_CONFIG_PREF);
            Preferences.Delete(REMOTE_CONFIG_LOCAL);
            return (BuiltIn(), Origin.BuiltIn);
        }

        Preferences.SetString(REMOTE_CONFIG_PREF, backup);
        Preferences.SetInt(REMOTE_CONFIG_LOCAL, Preferences.GetBackupInt(REMOTE_CONFIG_LOCAL));
        return (backup, Kept());
    }

    static Origin Kept() => Origin.Kept("the remote document", REMOTE_CONFIG_LOCAL);

    public string GetDefaultConfig() => defaultsConfig;

    /// <summary>
    /// The document laid over a new record's defaults. A member that cannot be read, or is a number of no use, keeps its
    /// default, and the log names it; a document that cannot be read at all gives just the defaults.
    /// </summary>
    public T ParseConfig<T>() where T : class, new()
    {
        if (defaultsConfig == "")
            return new T();

        try
        {
            var config = Json.ReadTolerantly<T>(defaultsConfig, out var unread) ?? new T();
            RemoteNumbers.ResetUnusable(config, "", unread);
            foreach (string member in unread)
                Engine.Log.Warning("ParseConfig: kept the default of " + member);
            return config;
        }
        catch (Exception failure)
        {
            Engine.Log.Error("ParseConfig: error: " + failure.Message);
            return new T();
        }
    }

    /// <summary>
    /// The activated parameters as one JSON object; empty when there are none, or when one of them is not JSON.
    /// </summary>
    public string GetRemoteConfigJson()
    {
        try
        {
            var document = new JObject();
            foreach (string key in RemoteConfigClient.Keys)
            {
                string text = RemoteConfigClient.GetValue(key).StringValue;
                JToken.Parse(Json.QuoteLongNumbers(text));
                document[key] = new JRaw(text);
            }
            return document.HasValues ? document.ToString(Newtonsoft.Json.Formatting.None) : "";
        }
        catch (Exception failure)
        {
            Engine.Log.Error($"{Tag}GetRemoteConfigJson: {failure.Message}");
            return "";
        }
    }

    /// <summary>
    /// Puts the activated parameters in force and caches them. Without usable ones, or when they make a document that cannot
    /// be read at all, the previous document stays, in this start and the next.
    /// </summary>
    public void ShowAllConfigs()
    {
        string document = GetRemoteConfigJson();
        Engine.Log.Info("ShowAllConfigs::: " + document);
        if (document != "" && Unreadable(document) is { } reason)
            Engine.Log.Error($"{Tag}ShowAllConfigs: the document cannot be read, and the last good one stays: {reason}");
        else if (document != "")
            (defaultsConfig, DocumentOrigin) = (document, FetchedOrigin);
        Preferences.SetString(REMOTE_CONFIG_PREF, defaultsConfig);
        Preferences.SetInt(REMOTE_CONFIG_LOCAL, DocumentOrigin.IsLocal ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>Why a document does not read at all; null when it does.</summary>
    static string? Unreadable(string document)
    {
        try
        {
            return Json.ReadTolerantly<RemoteConfig>(document, out _) != null ? null : "it is empty";
        }
        catch (Newtonsoft.Json.JsonException failure)
        {
            return failure.Message;
        }
    }

    public void SetUserId(string id)
    {
        if (!IsFirebaseAnalyticInitSuccess)
            return;

        Engine.Log.Info("SetUserId::userId:: " + id);
        AnalyticsClient.SetUserId(id);
    }

    public void SetUserProperty(string key, string value)
    {
        if (!IsFirebaseAnalyticInitSuccess)
            return;

        Engine.Log.Info($"SetUserProperty::key:: {key} ::value: {value}");
        AnalyticsClient.SetUserProperty(key, value);
    }

    public static void Log(string message, LogType type = LogType.Log) =>
        Bootstrap.GetService<IDebug>()?.WriteLog(Tag + message, type);
}
