/*
 * Declares the reporting calls for full-screen, video and banner ads, from request or readiness
 * through to show and click. None takes an argument or returns a result, so a caller has only the
 * shared Context for passing details, and must allow for it being null.
 */
namespace Corvanta.OxbelSDK;

public interface IAdsAnalytics
{
    AdsContext? Context { get; }

    void LogEventFullAdsRequest();
    void LogEventFullAdsRequestFailed();
    void LogEventFullAdsRequestSuccess();
    void LogEventFullAdsShowReady();
    void LogEventFullAdsShowNotReady();
    void LogEventFullAdsShow();
    void LogEventFullAdsShowFailed();
    void LogEventFullAdsFinish();
    void LogEventFullAdsClick();
    void LogEventVideoAdsShowReady();
    void LogEventVideoAdsShowNotReady();
    void LogEventVideoAdsShow();
    void LogEventVideoAdsShowFailed();
    void LogEventVideoAdsFinish();
    void LogEventVideoAdsClick();
    void LogEventBannerClick();
    void LogEventBannerRequest();
    void LogEventBannerRequestFailed();
    void LogEventBannerRequestSuccess();
    void LogEventBannerReady();
    void LogEventBannerNotReady();
    void LogEventBannerShow();
}
