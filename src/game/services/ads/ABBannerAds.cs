namespace Tarvello.Game;

public sealed class BannerAdsConfig
{
    /// <summary>Songs started in this session before the banner may show.</summary>
    public int songstart;

    /// <summary>Days since the first play before the banner may show.</summary>
    public int daydiff;

    /// <summary>Seconds between interstitials for a player who sees the banner.</summary>
    public float intervals;

    public bool isBottom;
}

/// <summary>The banner: for players in its test and, outside the test, by a developer switch.</summary>
public static class ABBannerAds
{
    const float DeveloperInterval = 10;

    static bool _isCanShowBanner;

    /// <summary>Raised when the answer of <see cref="isCanShowBanner"/> changes.</summary>
    public static event Action? OnRefreshBanner;

    /// <summary>Null while the banner is off, and when the test's data was unreadable.</summary>
    public static BannerAdsConfig? bannerAdsConfig { get; private set; }

    public static bool IsActive { get; private set; }
    public static bool IsShow { get; private set; }
    public static bool IsBannerLoaded { get; private set; }
    public static bool isAllowNotchOverlapBannerAndroid => true;

    /// <summary>In points.</summary>
    public static Vector2 BannerSize
    {
        get
        {
            Trace($"init bannerSize: {BannerUnit.StandardSize}");
            return BannerUnit.StandardSize;
        }
    }

    /// <summary>Asking is also what tells the canvases that the answer has changed.</summary>
    public static bool isCanShowBanner
    {
        get
        {
            bool isCanShow = IsActive && bannerAdsConfig is { } config
                && User.DayUserPlayed >= config.daydiff && User.sessionData.songStart >= config.songstart;
            Trace($"isCanShowBanner | isCanShow: {isCanShow} | _isCanShowBanner: {_isCanShowBanner}");
            if (isCanShow == _isCanShowBanner)
                return isCanShow;

            _isCanShowBanner = isCanShow;
            OnRefreshBanner?.Invoke();
            Trace("isCanShowBanner | OnRefreshBanner");
            return isCanShow;
        }
    }

    static UserDataService User => UserDataService.Instance;

    public static void Init()
    {
        Trace("Init");
        int opt = ABTestManagerBase.GetABTestOption(ABName.AB_BANNER_ADS);
        Trace($"Init | opt: {opt}");
        if (opt == -1)
        {
            InitByDeveloperSwitch();
        }
        else if (opt >= 0 && ABTestManagerBase.GetABTestData(ABName.AB_BANNER_ADS) is { Length: > 0 } data)
        {
            IsActive = true;
            bannerAdsConfig = Json.Read<BannerAdsConfig>(data);
        }
    }

    public static void ShowBanner()
    {
        if (!IsBannerLoaded)
        {
            LoadBannerAds(bannerAdsConfig?.isBottom == true ? BannerPosition.BOTTOM : BannerPosition.TOP);
            Trace($"ShowBanner | LoadBannerAds: {isCanShowBanner}");
            IsBannerLoaded = true;
        }

        AdsService.Instance.ShowBanner();
        IsShow = true;
    }

    public static void HideBanner()
    {
        AdsService.Instance.HideBanner();
        IsShow = false;
    }

    public static void LoadBannerAds(BannerPosition bannerPosition) => AdsService.Instance.LoadBannerAds(bannerPosition);

    static void InitByDeveloperSwitch()
    {
        if (GMTool.enableBannerAds)
        {
            IsActive = true;
            Trace($"Init Test | IsActive: {IsActive}");
            bannerAdsConfig = new() { intervals = DeveloperInterval, isBottom = GMTool.bannerAdsIsBottom };
        }

        Trace($"Init Test | isCanShowBanner: {isCanShowBanner}");
    }

    static void Trace(string detail) => Log.Info("[ABBannerAds] | " + detail);
}
