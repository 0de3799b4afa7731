/*
 * Startup loads the settings, and setting Enable to true passes their default entries to
 * RemoteConfigClient. After that, values take two steps: FetchAndActivate downloads them, and the
 * caller then uses ActivateFetched to put them in force before reading with GetValue.
 */
namespace Corvanta.OxbelSDK.Firebase;

/// <summary>Gives the remote configuration its defaults. Without a settings asset there are none.</summary>
[InjectService(Package = DeclaredServices.CloudPackage), StartupService]
[ServiceConfiguration("FirebaseRemoteConfig", typeof(RemoteConfig))]
public sealed class FirebaseRemoteConfigService : FirebaseService
{
    /// <summary>
    /// Stands in when no asset is found, so the fetch and the defaults need no null check.
    /// </summary>
    RemoteConfig configuration = new();
    bool m_enable;

    public override bool Enable
    {
        get => m_enable;
        set
        {
            m_enable = value;
            if (value)
                SetDefaults();
        }
    }

    public override void Startup()
    {
        var settings = Bootstrap.GetService<ConfigurationService>()!;
        // Loaded before base.Startup, because SetDefaults reads it as soon as Enable becomes true.
        configuration = settings.GetConfiguration<FirebaseRemoteConfigService, RemoteConfig>() ?? configuration;
        base.Startup();
    }

    public string[] GetKeys() => [.. RemoteConfigClient.Keys];

    public RemoteValue GetValue(string name) => RemoteConfigClient.GetValue(name);

    public void ActivateFetched()
    {
        Log("ActivateFetched...");
        RemoteConfigClient.Activate();
    }

    /// <summary>Only fetches: the values are read once <see cref="ActivateFetched"/> has been called.</summary>
    public void FetchAndActivate(Action<Task>? onCompleted = null)
    {
        Log("FetchAndActivate...");
        var fetch = RemoteConfigClient.Fetch(TimeSpan.FromHours(configuration.remoteConfigFetchTimeExpire));
        // The callback runs on the main thread and gets the task itself, from which it can tell
        // whether the fetch succeeded before it activates anything.
        if (onCompleted is not null)
            fetch.ContinueOnMainThread(onCompleted);
    }

    void SetDefaults()
    {
        var defaults = new Dictionary<string, object>();
        foreach (var entry in configuration.DefaultConfigs)
        {
            // An entry without a key is skipped with a warning, and the others are still set.
            if (string.IsNullOrEmpty(entry.Key))
            {
                Log("[RemoteConfig] key is null => ignore", LogType.Warning);
                continue;
            }
            Log($"[RemoteConfig] SetDefault {entry.Key} = {entry.Value}");
            // Assigning by index lets the last of two entries with the same key win, where Add
            // would throw.
            defaults[entry.Key] = entry.GetValue();
        }
        RemoteConfigClient.SetDefaults(defaults);
        Log("RemoteConfig configured and ready!");
    }

    /// <summary>
    /// Without an IDebug service the message is dropped.
    /// </summary>
    static void Log(string msg, LogType type = LogType.Log) =>
        Bootstrap.GetService<IDebug>()?.WriteLog($"[RemoteConfig] {msg}", type);
}
