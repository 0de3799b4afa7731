using Tarvello.Game;

namespace Hollen.Services;

/// <summary>The one way to rewarded videos, interstitials and the banner. When an ad is due is for its callers to say.</summary>
public sealed partial class AdsService : SingletonMono<AdsService>
{
    public const string DEFAULT_LOADING_PATH = "AdTemplate/LoadingPanel";
    const float LoadingSeconds = 5;

    public Template? templateLoading;

    SceneObject? instanceLoading;
    Routine? loadingTimeout;
    Action? onLoadingTimeoutCallback;

    /// <summary>Raised with the name of an outcome that may be counted.</summary>
    public event Action<string>? OnLogEvent;

    /// <summary>Null before <see cref="Init"/>.</summary>
    public IAdSystem? AdSystem { get; private set; }

    static IAdsAnalytics? Analytics => Bootstrap.GetService<IAdsAnalytics>();

    public void Init()
    {
        AdSystem = new IronSourceAdSystem();
        if (Bootstrap.GetService<AdsContext>() is { } context)
            (context.Connection, context.Location) = (FireEventValue.IsOnlienString(), "loading");

        ListenToInterstitials(AdSystem);
        ListenToVideos(AdSystem);
        AdSystem.BannerAdsClickCallback += () => Analytics?.LogEventBannerClick();

        templateLoading ??= Resources.Load<Template>(DEFAULT_LOADING_PATH);
        instanceLoading = templateLoading?.Build(Owner);
        instanceLoading?.Name = "rewarded_loading";
    }

    /// <summary>Shows or hides the panel that waits for an ad. Left up, it goes by itself and reports the time-out.</summary>
    public void ActiveAdLoading(bool isActive)
    {
        instanceLoading?.SetActive(isActive);
        StopRoutine(loadingTimeout);
        loadingTimeout = isActive ? StartRoutine(TimeOutLoading()) : null;
    }

    public void LoadBannerAds(BannerPosition bannerPosition) =>
        BannerSystem($"[Banner]:  Bootstrap.GetService<IBannerAds>().LoadBanner() | bannerPosition: {bannerPosition}")
            ?.LoadBannerAds((IronSourceBannerPosition)bannerPosition);

    public void ShowBanner() =>
        BannerSystem("[Banner] Bootstrap.GetService<IBannerAds>().ShowBanner()", errorTag: "")?.ShowBanner();

    public void HideBanner() => BannerSystem("[Banner]: Bootstrap.GetService<IBannerAds>().HideBanner() ")?.HideBanner();

    IAdSystem? BannerSystem(string action, string errorTag = "[Banner] ")
    {
        if (AdSystem is null)
            Log(errorTag + "Bootstrap.GetService<IBannerAds>() == null", LogType.Error);
        else
            Log(action);
        return AdSystem;
    }

    IEnumerator TimeOutLoading()
    {
        yield return Wait.Seconds(LoadingSeconds);
        ActiveAdLoading(false);
        RunOnce(ref onLoadingTimeoutCallback);
    }

    static void CopyContext(FireEventAdsData? request)
    {
        if (request is null || Bootstrap.GetService<AdsContext>() is not { } context)
            return;

        context.SongContentId = request.SongContentId;
        context.SongName = request.SongName;
        context.SongUnlockType = request.SongUnlockType;
        context.Connection = request.Connection;
        context.Location = request.Location;
        context.AccumulatedCount = request.AccumulatedCount;
        context.Reward = request.Reward;
    }

    // Cleared before it runs, so that a callback may ask for the next ad.
    static void RunOnce(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }

    static void StopJingle() => AudioController.instance?.StopWin();

    static void Log(string msg, LogType type = LogType.Log) => Bootstrap.GetService<IDebug>()?.WriteLog(msg, type);
}
