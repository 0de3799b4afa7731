/*
 * Startup looks for settings, passes them to the platform's Init and reports the resulting status
 * to Bootstrap. Subclasses supply Init and AppsFlyerTrackerCallbacks, while the events and the
 * conversion callbacks have shared versions here that go through AttributionClient. The callbacks
 * with data are logged and parsed; the failures are only logged.
 */
namespace Corvanta.OxbelSDK;

public interface IAppsflyerService : IAnalytics, IStatefulService
{
    void Init(string devKey, string ituneId);
    void AppsFlyerTrackerCallbacks();
}

/// <summary>Starts install attribution and forwards events to it, every value as text.</summary>
[ServiceConfiguration("appsflyer", typeof(AppsflyerConfiguration))]
public abstract class AppsflyerService : Component, IAppsflyerService, IStartup, IConversionReceiver
{
    protected const string OpenSessionEvent = "af_open_session";

    public AppsflyerConfiguration? configuration;

    public ServiceStatus ServiceStatus { get; private set; }

    public ServiceStatus GetStatus() => ServiceStatus;

    public abstract void Init(string devKey, string appId);

    public abstract void AppsFlyerTrackerCallbacks();

    public virtual void Startup()
    {
        if (FindSettings() is { } settings)
        {
            Init(settings.devKey, settings.appId);
            // Set after Init returns, so an event that Init logs goes out before the status reads
            // Available.
            ServiceStatus = ServiceStatus.Available;
        }
        else
        {
            ServiceStatus = ServiceStatus.Unvailable;
            Development.Log("Attribution did not start: its settings were not found", LogType.Error);
        }
        // Reached with or without settings, so Bootstrap hears of a failed start as well.
        Bootstrap.Instance!.OnServiceUpdate(this);
    }

    public virtual void LogEvent(string eventName) =>
        AttributionClient.SendEvent(eventName, new Dictionary<string, string> { ["af_count"] = "1" });

    /// <summary>
    /// EventText.Of drops null values: level = 3 and skin = null are sent as level = "3" alone, and
    /// a null dictionary is sent as an empty one.
    /// </summary>
    public virtual void LogEvent(string eventName, Dictionary<string, object?>? param) =>
        AttributionClient.SendEvent(eventName, EventText.Of(param));

    public virtual void onConversionDataSuccess(string conversionData) =>
        Receive(nameof(onConversionDataSuccess), conversionData);

    public virtual void onAppOpenAttribution(string conversionData) => Receive(nameof(onAppOpenAttribution), conversionData);

    public virtual void onConversionDataFail(string error) => AttributionClient.LogCall(nameof(onConversionDataFail), error);

    public virtual void onAppOpenAttributionFailure(string error) =>
        AttributionClient.LogCall(nameof(onAppOpenAttributionFailure), error);

    AppsflyerConfigData? FindSettings()
    {
        // Read once during Startup, so SetConfig has to be called before then to have an effect.
        // This path leaves the configuration field as it was.
        if (AppsflyerConfiguration.customConfig is { } custom)
        {
            Development.Log($"Using custom attribution settings for app id {custom.appId}");
            return custom;
        }
        // Looked up under AppsflyerService, the type that carries the configuration attribute, so
        // the platform subclasses share one asset. ConfigurationService must already be available
        // here.
        configuration =
            Bootstrap.GetService<ConfigurationService>()!.GetConfiguration<AppsflyerService, AppsflyerConfiguration>();
        return configuration is null ? null : new(configuration.devKey, configuration.appId);
    }

    static void Receive(string callback, string conversionData)
    {
        AttributionClient.LogCall(callback, conversionData);
        AttributionClient.ParseCallback(conversionData);
    }
}
