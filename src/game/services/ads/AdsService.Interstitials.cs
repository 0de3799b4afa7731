/*
 * Shows interstitials and turns the ad system's notices into analytics events and caller
 * callbacks. ShowInterstitial checks that an ad is ready, stores the callbacks in fields and asks
 * AdSystem to show; the handlers that Init hooks up through ListenToInterstitials read those
 * fields later. The fields hold one request at a time, so a newer show replaces the callbacks of
 * the one before.
 */
using Tarvello.Game;

namespace Hollen.Services;

public sealed partial class AdsService
{
    Action? onInterstitalSuccessCallback;
    Action? onInterstitalFailCallback;

    /// <summary>With no ad to show, the fail callback and then the time-out callback run at once.</summary>
    /// <param name="successCallback">Runs when the player closes the ad.</param>
    public void ShowInterstitial(Action? successCallback, Action? failCallback, FireEventAdsData? fireEventData, Action? timeout)
    {
        // Comes before any event is logged, since AdsAnalytics fills its events from this shared
        // context. A null request leaves the earlier values in place.
        CopyContext(fireEventData);
        if (AdSystem is null)
        {
            Refuse("Bootstrap.GetService<IInterstitialAds>() == null");
            return;
        }

        Analytics?.LogEventFullAdsRequest();
        if (!AdSystem.IsAdReady(AdType.Interstitial))
        {
            Analytics?.LogEventFullAdsRequestFailed();
            Analytics?.LogEventFullAdsShowReady();
            Analytics?.LogEventFullAdsShowNotReady();
            Refuse("Bootstrap.GetService<IInterstitialAds>() is not ready !!");
            return;
        }

        // Placed after both refusals, so a request that shows no ad leaves the sound alone.
        StopJingle();
        (onInterstitalSuccessCallback, onInterstitalFailCallback, onLoadingTimeoutCallback) =
            (successCallback, failCallback, timeout);
        Analytics?.LogEventFullAdsRequestSuccess();
        // Called once the callbacks are stored, so that even a failure raised during this call
        // finds them.
        AdSystem.ShowInterstitial();
        Log("[Interstitial] Bootstrap.GetService<IInterstitialAds>().ShowInterstitial()");

        void Refuse(string reason)
        {
            failCallback?.Invoke();
            timeout?.Invoke();
            Log(reason, LogType.Error);
        }
    }

    void ListenToInterstitials(IAdSystem ads)
    {
        ads.InterstitialShowFailCallback += OnAdShowFailed;
        ads.InterstitialSuccessedCallback += OnAdShowSuccessed;
        ads.InterstitialClosedCallback += OnAdClosed;
        ads.InterstitialClickedCallback += () => Analytics?.LogEventFullAdsClick();
    }

    /// <summary>
    /// Only logs that the ad has opened; the caller's success callback waits for OnAdClosed.
    /// </summary>
    static void OnAdShowSuccessed()
    {
        Analytics?.LogEventFullAdsShow();
        Log("[Interstitial] Ad Show Successed");
    }

    void OnAdClosed()
    {
        Analytics?.LogEventFullAdsFinish();
        onInterstitalSuccessCallback?.Invoke();
        Log("[Interstitial] Ad Closed");
    }

    void OnAdShowFailed()
    {
        Analytics?.LogEventFullAdsShowFailed();
        // RunOnce empties the slot first, so a repeated failure notice for the same show calls
        // nobody.
        RunOnce(ref onInterstitalFailCallback);
    }
}
