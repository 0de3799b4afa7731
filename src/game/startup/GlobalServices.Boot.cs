using static Tarvello.Game.BootStep;

namespace Tarvello.Game;

public partial class GlobalServices
{
    public const string CHECK_LANGUAGE = "CHECK_LANGUAGE";

    /// <summary>The longest, in real seconds, that the boot waits for a service before it goes on without it.</summary>
    const float ServiceTimeout = 10;

    const float ResolutionSettleTime = 0.1f;

    float progress;

    /// <summary>The boot has run to its end.</summary>
    public bool IsBooted { get; private set; }

    static FirebaseManager Remote => FirebaseManager.Instance;

    protected override void OnStart()
    {
        SetEnableLog(EnableLog || GMTool.EnableLog);
        Display.KeepAwake();
        GUIManager.instance.ShowGUI(GUIName.GUI_FirstLoadingHandler, new FirstLoading.Data { GetProgress = () => progress });
        StartRoutine(Boot());
    }

    // The bar fills by itself within a second; the boot only raises it to floors.
    protected override void OnUpdate() => progress = Maths.Clamp01(progress + Clock.DeltaTime);

    static IEnumerator WaitAtMost(float realSeconds, Func<bool> isDone)
    {
        for (var deadline = Clock.RealTime + realSeconds; !isDone() && Clock.RealTime < deadline;)
            yield return Wait.EndOfFrame;
    }

    IEnumerator Boot()
    {
        // Analytics come first: a step that failed before they are up could not be reported.
        yield return WaitAtMost(ServiceTimeout, () => Remote.IsDependencyCheckFinished);
        Guard("load_gm_cofig", () => Log.Info($"Use GM Config: {DevTool.LoadConfig()}"));
        Guard("init_social", FacebookManager.Init);

        // A document of this machine needs no network, so it is waited for: the kept copy that would serve in its place is
        // an older one, and may be the network's.
        bool isReadHere = FirebaseManager.FetchedOrigin is { IsLocal: true } fetched && fetched != Origin.BuiltIn;
        yield return WaitAtMost(ServiceTimeout, () => !Remote.IsFetching || (!App.IsOnline && !isReadHere));
        Log.Info($"Firebase:ParseConfigh: timeout: {!Remote.IsRemoteConfigFetchComplete}");
        (RemoteConfig, RemoteOrigin) = (Remote.ParseConfig<RemoteConfig>(), Remote.DocumentOrigin);
        Guard("apply_firebase_config", ApplyGameConfigWithFirebase);
        yield return Wait.EndOfFrame;

        // The files come after the bucketing, because a test may change the catalogue's address.
        Guard("init_abtest", InitServicesAndABTests, "WaitingForFinishInitial error:: ");
        yield return ConfigManager.Instance.InitConfig();
        yield return WaitAtMost(ServiceTimeout, () => GameInitialManager.Instance.isInitial);

        // A floor once the services are up, and one more for the record. The files are in by now, but the first floor is
        // still shown for a frame, or the bar would never rest on it.
        progress = Math.Max(progress, 0.3f);
        yield return null;
        progress = Math.Max(progress, 0.6f);
        yield return User.Init();
        Guard("apply_settings", ApplyStoredSettings);

        Guard("init_native_ads", InitNativeAds);
        Guard("init_language", CheckAndSelectLocalization);
        Guard("loading_start", FireEventManager.fn_loading_start);
        if (Guard("init_idfa", () => IDFAHelper.Init(FirebaseConfig.enableIDFA.GetValueGreaterEqualTo(App.Version))))
            yield return WaitAtMost(ServiceTimeout, () => IDFAHelper.requestPermissionComplete);

        Guard("init_localpush", InitLocalPushNoti);
        Guard("init_dailyreward", () => DailyReward.Instance.Initial());
        Guard("init_audioplayer", InitAudio);
        progress = 1;
        yield return Wait.EndOfFrame;

        Guard("check_framerate", ChooseGraphicLevel);
        Guard("refresh_resolution", () => Settings.RefreshResolution(GameManager.graphicSetting, force: false));
        GameManager.OnGraphicSettingChanged -= OnGraphicSettingChanged;
        GameManager.OnGraphicSettingChanged += OnGraphicSettingChanged;
        yield return Wait.Seconds(ResolutionSettleTime);

        Guard("log_retention", LogRetention);
        yield return Wait.EndOfFrame;

        Guard("loading_end", EndLoading);
        Guard("load_first_scene", CheckAndLoadFirstScene);
        IsBooted = true;
    }
}
