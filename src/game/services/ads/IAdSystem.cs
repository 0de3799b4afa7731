/*
 * Separates AdsService from a concrete ad network: orders go in through the methods and outcomes
 * come back as events without arguments, so a subscriber must itself remember which request an
 * event belongs to.
 */
namespace Hollen.Services;

public enum AdType : byte { Reward, Interstitial }

/// <summary>
/// The values match BannerPosition, which AdsService casts to this type.
/// </summary>
public enum IronSourceBannerPosition { TOP = 1, BOTTOM = 2 }

/// <summary>An ad network, as far as the game needs one.</summary>
public interface IAdSystem
{
    event Action? RewardedCallback;
    event Action? RewardOpenedCallback;
    event Action? RewardClosedCallback;
    event Action? RewardShowFailCallback;
    event Action? RewardAdClickCallback;
    event Action? InterstitialShowFailCallback;
    event Action? InterstitialClosedCallback;
    event Action? InterstitialSuccessedCallback;
    event Action? InterstitialClickedCallback;
    event Action? BannerAdsClickCallback;

    void ShowRewardVideo();
    void ShowInterstitial();
    void LoadBannerAds(IronSourceBannerPosition Position);
    void HideBanner();
    void ShowBanner();
    bool IsAdReady(AdType Type);
}
