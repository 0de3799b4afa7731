/*
 * Shows rewarded videos and routes the ad system's notices to the callbacks of the current
 * request. ShowRewardVideo stores three callbacks, puts the loading panel up and starts the video.
 * The handlers wired by ListenToVideos, which Init calls, each run one callback through RunOnce
 * and then take the panel down. RewardedAd depends on the false result to treat a missing video as
 * a failure.
 */
using Tarvello.Game;

namespace Hollen.Services;

public sealed partial class AdsService
{
    Action? onRewardedWatched;
    Action? onRewardedFailed;
    Action? onRewardedClosed;

    public bool IsRewardVideoReady => AdSystem?.IsAdReady(AdType.Reward) == true;

    /// <summary>Each callback runs at most once. A video that pays reports that, and then its closing.</summary>
    /// <returns>False when there is no video to show; no callback runs then.</returns>
    public bool ShowRewardVideo(Action? onWatched, Action? onFailed, Action? onClosed, FireEventAdsData? fireEventData)
    {
        CopyContext(fireEventData);
        if (AdSystem is null)
        {
            Log("IVideoAds service is not available", LogType.Error);
            return false;
        }

        Analytics?.LogEventVideoAdsShowReady();
        if (!IsRewardVideoReady)
        {
            // Goes out through OnLogEvent, so it reaches that event's subscribers and carries a
            // name without parameters.
            OnLogEvent?.Invoke(AdsAnalytics.EVENT_VIDEOADS_SHOW_NOTREADY);
            return false;
        }

        StopJingle();
        (onRewardedWatched, onRewardedFailed, onRewardedClosed) = (onWatched, onFailed, onClosed);
        // Goes up before the show call, so that a handler running during that call can still take
        // it down. Otherwise it hides itself after 5 seconds.
        ActiveAdLoading(true);
        AdSystem.ShowRewardVideo();
        return true;
    }

    void ListenToVideos(IAdSystem ads)
    {
        ads.RewardOpenedCallback += () => Analytics?.LogEventVideoAdsShow();
        ads.RewardAdClickCallback += () => Analytics?.LogEventVideoAdsClick();
        ads.RewardedCallback += VideoAdRewardedEvent;
        ads.RewardClosedCallback += VideoAdsClosedEvent;
        ads.RewardShowFailCallback += VideoAdShowFailedEvent;
    }

    /// <summary>
    /// Leaves onRewardedClosed stored, so the closing notice that follows still reaches the caller.
    /// </summary>
    void VideoAdRewardedEvent()
    {
        Analytics?.LogEventVideoAdsFinish();
        RunOnce(ref onRewardedWatched);
        ActiveAdLoading(false);
    }

    void VideoAdsClosedEvent()
    {
        RunOnce(ref onRewardedClosed);
        ActiveAdLoading(false);
        Log("VideoAdsClosedEvent");
    }

    void VideoAdShowFailedEvent()
    {
        OnLogEvent?.Invoke(AdsAnalytics.EVENT_VIDEOADS_SHOW_FAILED);
        RunOnce(ref onRewardedFailed);
        ActiveAdLoading(false);
    }
}
