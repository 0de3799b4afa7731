/*
 * Declares the contracts for banner, interstitial and rewarded video ads, with the banner position
 * and placement data they use. The interstitial and video contracts report through settable
 * delegate properties, not events. Subscribing therefore needs +=, since a plain assignment drops
 * the handlers already there.
 */
namespace Corvanta.OxbelSDK;

/// <summary>
/// AdsService casts this straight to IronSourceBannerPosition, so the numbers of both enums must
/// stay equal: BOTTOM is 2 in each.
/// </summary>
public enum BannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}

public sealed record AdPlacement(string PlacementName, string RewardName, int RewardAmount);

public interface IBannerAds
{
    bool IsLoading { get; }

    void LoadBanner(BannerPosition position);
    void HideBanner();
    void ShowBanner();
}

public interface IInterstitialAds
{
    AdsContext Context { get; }
    bool IsInterstitialReady { get; }
    bool IsLoading { get; }
    Action<string>? onInterstitialAdLoadFailedEvent { get; set; }
    Action<string>? onInterstitialAdShowFailedEvent { get; set; }
    Action? onInterstitialAdShowSucceededEvent { get; set; }
    Action? onInterstitialAdReadyEvent { get; set; }
    Action? onInterstitialAdClosedEvent { get; set; }

    void LoadInterstitial();
    void ShowInterstitial();
    void ShowInterstitial(string placementName);
}

/// <summary>
/// Has no load call, unlike IInterstitialAds: a caller can only read the two flags before showing.
/// </summary>
public interface IVideoAds
{
    AdsContext Context { get; }
    bool RewardedVideoAvailability { get; }
    bool IsLoading { get; }
    Action? onVideoAdsOpenedEvent { get; set; }
    Action? onVideoAdsClosedEvent { get; set; }

    /// <summary>Raised with the placement's name, the reward's name and its amount.</summary>
    Action<string, string, int>? onVideoAdRewardedEvent { get; set; }

    Action<string>? onVideoAdShowFailedEvent { get; set; }
    Action? onVideoAdsClickedEvent { get; set; }
    Action? onVideoAdsShowReadyEvent { get; set; }

    void ShowRewardedVideo();
    void ShowRewardedVideo(string adPlacement);
    AdPlacement GetPlacement(string placementName);
}
