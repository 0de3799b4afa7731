using Corvanta.OxbelSDK.Firebase;

namespace Corvanta.OxbelSDK;

/// <summary>
/// The container's services in discovery order. Reflection promises no order, and both the start-up order and ties in
/// priority depend on this one.
/// </summary>
static class DeclaredServices
{
    public const string CloudPackage = "VyxFirebase_Dotnet4";
    public const string AttributionPackage = "VyxAppsflyers";

    static readonly Type[] all =
    [
        typeof(Development), typeof(Core.DoOnMainThread), typeof(ConfigurationService),
        typeof(AdsAnalytics), typeof(AdsContext), typeof(EngagementAnalytics), typeof(EngagementContext),
        typeof(GoogleServiceChecker),
        typeof(AppsflyerAndroidService), typeof(AppsflyerIosService),
        typeof(AppsflyerMacService), typeof(AppsflyerWindowsService),
        typeof(FirebaseAnalyticsService), typeof(FirebaseRemoteConfigService),
    ];

    public static IEnumerable<Type> With<TDeclaration>() where TDeclaration : Attribute =>
        all.Where(type => type.IsDefined(typeof(TDeclaration), inherit: true));
}
