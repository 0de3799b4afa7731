/*
 * Splits the attribution service into device variants, which drive AttributionClient, and editor
 * variants, which only log. Both log the open-session event from Init, which the base class calls
 * during Startup. The sealed classes at the end add no code of their own: their attributes tie
 * each to a platform, and the device ones also pass the name of their conversion event.
 */
using static Corvanta.OxbelSDK.DeclaredServices;

namespace Corvanta.OxbelSDK;

public abstract class AppsflyerDeviceService(string conversionEvent) : AppsflyerService
{
    protected const string HostName = "AppsFlyerObject";

    public override void Init(string devKey, string appId)
    {
        // The client gets its keys and this object as receiver before it starts, and the first
        // event follows the start.
        AttributionClient.Initialize(devKey, appId, this);
        AttributionClient.Start();
        LogEvent(OpenSessionEvent);
    }

    public override void AppsFlyerTrackerCallbacks() => LogEvent(conversionEvent);
}

/// <summary>Writes events to the log instead of sending them.</summary>
public class AppsflyerEditorService : AppsflyerService
{
    public override void Init(string devKey, string appId) => LogEvent(OpenSessionEvent);

    public override void AppsFlyerTrackerCallbacks() => LogEvent("af_editor_conversion");

    public override void LogEvent(string eventName) => Log.Info($"[Editor] LogEvent {eventName}");

    /// <summary>
    /// Null values stay visible here, unlike on a device: level = 3 and skin = null print as
    /// "level=3, skin=, ". A null dictionary prints no pairs.
    /// </summary>
    public override void LogEvent(string eventName, Dictionary<string, object?>? param) =>
        Log.Info("[Editor] LogEvent params: " + string.Concat((param ?? []).Select(p => $"{p.Key}={p.Value?.ToEventText()}, ")));
}

[InjectService(TargetPlatform = PlatformCode.Android, Package = AttributionPackage, GameObjectName = HostName), StartupService]
public sealed class AppsflyerAndroidService() : AppsflyerDeviceService("af_android_conversion");

[InjectService(TargetPlatform = PlatformCode.Ios, Package = AttributionPackage, GameObjectName = HostName), StartupService]
public sealed class AppsflyerIosService() : AppsflyerDeviceService("af_ios_conversion");

[InjectService(TargetPlatform = PlatformCode.MacEditor, Package = AttributionPackage), StartupService]
public sealed class AppsflyerMacService : AppsflyerEditorService;

[InjectService(TargetPlatform = PlatformCode.WindowsEditor, Package = AttributionPackage), StartupService]
public sealed class AppsflyerWindowsService : AppsflyerEditorService;
