/*
 * Hands the fetched configuration to analytics, the shop and the A/B tests. The order matters: the
 * user is identified and analytics set up first, then CheckAndInitABTest has the tests chosen, and
 * only after that do the shop and the controllers apply their values, since a test may change the
 * configuration. OnABTestChosen reports the choice.
 */
namespace Tarvello.Game;

public partial class GlobalServices
{
    static AnalyticService Analytics => AnalyticService.Instance;

    void InitServicesAndABTests()
    {
        Remote.SetUserId(DeviceIdentity.UniqueId);
        Remote.SetUserProperty("appsflyer_id", AttributionClient.DeviceId);
        Analytics.SetEventSendToAF(FirebaseConfig.eventSendToAF);
        Analytics.logEventCountConfig = FirebaseConfig.logEventCountConfigs;
        // Removing a handler that is not there does nothing, so this pair leaves one subscription
        // however often it runs.
        AdsService.Instance.OnLogEvent -= OnAdsServiceLogEvent;
        AdsService.Instance.OnLogEvent += OnAdsServiceLogEvent;

        CheckAndInitABTest();
        GameItemDatabase.Instance.ApplyFromConfig(RemoteConfig.shopData);

        NPCController.ApplyWithABTest();
        ABNewGameController.ApplyWithABTest();
        ABBeachBall.ApplyWithABTest();
        BattleRacingController.ApplyWithABTest();
        ABTryShoeController.ApplyWithABTest();
        ABBannerAds.Init();
    }

    void CheckAndInitABTest()
    {
        ABTestManagerBase.OnABTestChosen -= OnABTestChosen;
        ABTestManagerBase.OnABTestChosen += OnABTestChosen;
        // The developer's list is kept in the store, and begins as a copy of a document's.
        var origin = RemoteOrigin;
        // List and origin are replaced together, so the edited tests are not passed on under the
        // remote document's origin. Without edited models both stay as fetched.
        if (GM_ABTest.IsManualSetConfig && GM_ABTest.GetABTestModels() is { } edited)
            (RemoteConfig.allABTests, origin) = (edited, Origin.Kept("the developer's tests"));

        // Read before Initialize, so the check below goes by the state before the tests were set
        // up.
        bool isNewUser = ABTestManagerBase.IsNewUser;
        ABTestManagerBase.instance?.Initialize(RemoteConfig.allABTests, Remote.IsRemoteConfigFetchComplete, origin);
        if (isNewUser && !Remote.IsRemoteConfigFetchComplete)
        {
            Analytics.LogEvent("fetch_firebase_not_ok", new()
            {
                ["offline"] = App.IsOnline ? "false" : "true",
                ["message"] = Remote.FetchFirebaseError,
            });
        }
    }

    static void OnABTestChosen(ABTestModel? model)
    {
        if (model == null)
        {
            Analytics.LogEvent("Ab_Current");
            Analytics.LogEvent("Ab_Current_total");
            Analytics.LogEvent("Ab_test", new() { ["name"] = "Ab_Current" });
            return;
        }

        if (model.abName == ABName.AB_NULL)
            Analytics.LogEvent("Ab_Current_total");
        // An index of -1, or of 2 among two options, gives null here instead of throwing.
        if (model.listOptName.ElementAtOrDefault(model.focusOpIdx) is not { } option)
        {
            Log.Error($"ERROR -----> listOptName: {model.listOptName.Count}, focusOpIdx: {model.focusOpIdx}");
            return;
        }
        // Option "B" of a test X is logged as "X_B", and under "Ab_test" with the name "B".
        Analytics.LogEvent($"{model.abName}_{option}");
        Analytics.LogEvent("Ab_test", new() { ["name"] = option });
    }
}
