/*
 * Creates the game's service objects in one call to Build. Resource factories and the house ads'
 * stock are set first, so that they are in place before a component is added; then come the scene
 * objects, each holding one service or a related pair.
 */
using QZ_Helper;

namespace Tarvello.Content;

/// <summary>The boot scene's long-lived services, and the settings that they load.</summary>
public static class ServiceObjects
{
    public static void Build()
    {
        Resources.Register("appsflyer", static () => new AppsflyerConfiguration { devKey = "local", appId = "tarvello" });
        Resources.Register("FirebaseRemoteConfig", static () => new Corvanta.OxbelSDK.Firebase.RemoteConfig());
        Resources.Register(AdsService.DEFAULT_LOADING_PATH, static () => AdLoadingPanel.Template);
        HouseAdStock.Fill();

        var container = new SceneObject("Bootstrap");
        container.Add<Bootstrap>();
        container.Add<VyxPassport>();

        new SceneObject("AnalyticService").Add<AnalyticService>();
        new SceneObject("AdsService").Add<AdsService>();
        new SceneObject("LocalPushService").Add<LocalPushService>();
        // Passed as an instance, since its server address has to be set from the app's settings.
        new SceneObject("LocationService").Add(new LocationService { serverURL = App.Settings.GeoLookupUrl });

        var daily = new SceneObject("DailyReward");
        daily.Add<DailyRewardSystem>();
        daily.Add<DailyReward>();
    }
}
