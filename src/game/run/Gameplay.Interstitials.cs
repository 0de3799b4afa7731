using System.Globalization;

namespace Tarvello.Game;

// The pacing of interstitial ads: not in the first songs, not too often, and not right after a rewarded one.
public sealed partial class Gameplay
{
    const float QuietTimeAfterAd = 10;
    const float NoQuietTime = -1;
    const int OptionNotRead = -2;
    const string SongStartTest = "AB_FS_SONG_START";
    const string IntervalTest = "AB_INTERVAL_FS";

    static int songStartFSOpt = OptionNotRead;
    static int songStartFS;

    int intervalFSOpt = OptionNotRead;
    float intervalFS = 1;
    float lastTimeWatchAd;

    /// <summary>How many songs a player starts before interstitials begin.</summary>
    public static int SongStartFS
    {
        get
        {
            var remote = GlobalServices.Instance.FirebaseConfig.tutorialFsSongstart;
            if (songStartFSOpt == OptionNotRead)
            {
                songStartFSOpt = ABTestManagerBase.GetABTestOption(SongStartTest);
                songStartFS = TestValue(SongStartTest, remote);
            }
            return songStartFSOpt >= 0 ? songStartFS : remote;
        }
    }

    /// <summary>
    /// Seconds of play between interstitials. Players who see banners or billboards get those formats' interval.
    /// </summary>
    public float IntervalFS
    {
        get
        {
            float remote = GlobalServices.Instance.FirebaseConfig.InterstitialInterval;
            if (intervalFSOpt == OptionNotRead)
            {
                intervalFSOpt = ABTestManagerBase.GetABTestOption(IntervalTest);
                intervalFS = TestValue(IntervalTest, remote);
            }

            if (ABBannerAds.IsActive && ABBannerAds.bannerAdsConfig is { } banner)
                return banner.intervals;
            if (NativeAdsController.Config is { } billboards)
                return billboards.intervalfs;
            return intervalFSOpt >= 0 ? intervalFS : remote;
        }
    }

    /// <summary>Asks for an interstitial when one is due, and goes on at once either way: the ad covers what follows.</summary>
    public void ShowInterstitialAds(bool checkShowAds, Action onShowCompleted)
    {
        if (checkShowAds && IsInterstitialDue)
            AdsService.Instance.ShowInterstitial(OnInterstitialClosed, null, FireEventAdsData.Interstitial("result"), null);
        onShowCompleted();
    }

    bool IsInterstitialDue =>
        !GMTool.DebugMode
        && UserDataService.Instance.UserPlayedCount >= SongStartFS
        && (lastTimeWatchAd < 0 || Clock.RealTime - lastTimeWatchAd >= QuietTimeAfterAd)
        && Run.TimeShowFullAds >= IntervalFS;

    static void OnInterstitialClosed()
    {
        AudioPlayer.Instance.EndInterrupt();
        Run.TimeShowFullAds = 0;
    }

    void NoteRewardedAd(bool watched)
    {
        if (watched)
            lastTimeWatchAd = Clock.RealTime;
    }

    static T TestValue<T>(string test, T fallback) where T : struct, IParsable<T> =>
        T.TryParse(ABTestManagerBase.GetABTestData(test), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
