/*
 * Forwards AdNetwork's notices as IAdSystem events and passes show, hide and load calls the other
 * way. The constructor subscribes and then loads the first interstitial; after that the closing
 * and failure handlers load the next one, so callers never ask for it. Rewarded videos are shown
 * and queried here but not loaded. Failure details are dropped, because the events carry no
 * arguments.
 */
namespace Hollen.Services;

/// <summary>Passes the ad network's notices on, and keeps an interstitial loaded.</summary>
public sealed class IronSourceAdSystem : IAdSystem
{
    readonly AdNetwork network = new(APP_KEY);

    public IronSourceAdSystem()
    {
        // The lambda reads the event when the notice arrives, so subscribers that AdsService adds
        // after construction are still reached.
        network.Rewarded.Opened += () => RewardOpenedCallback?.Invoke();
        network.Rewarded.Paid += () => RewardedCallback?.Invoke();
        network.Rewarded.Closed += () => RewardClosedCallback?.Invoke();
        network.Rewarded.Failed += _ => RewardShowFailCallback?.Invoke();
        network.Rewarded.Clicked += () => RewardAdClickCallback?.Invoke();
        network.Interstitial.Opened += () => InterstitialSuccessedCallback?.Invoke();
        network.Interstitial.Clicked += () => InterstitialClickedCallback?.Invoke();
        network.Interstitial.Failed += _ =>
        {
            InterstitialShowFailCallback?.Invoke();
            // A failed show can leave the loaded ad usable, so a new load is requested only when
            // none is ready.
            if (!network.Interstitial.IsReady)
                network.Interstitial.Load();
        };
        network.Interstitial.Closed += () =>
        {
            InterstitialClosedCallback?.Invoke();
            // Loads without asking IsReady, unlike the failure path, since a closed ad has already
            // been shown.
            network.Interstitial.Load();
        };
        network.Banner.Clicked += () => BannerAdsClickCallback?.Invoke();
        // Comes last, so that a notice raised while loading already finds its handlers.
        network.Interstitial.Load();
    }

    public event Action? RewardedCallback;
    public event Action? RewardOpenedCallback;
    public event Action? RewardClosedCallback;
    public event Action? RewardShowFailCallback;
    public event Action? RewardAdClickCallback;
    public event Action? InterstitialShowFailCallback;
    public event Action? InterstitialClosedCallback;
    public event Action? InterstitialSuccessedCallback;
    public event Action? InterstitialClickedCallback;
    public event Action? BannerAdsClickCallback;

    static string APP_KEY => App.Settings.AdAppKey;

    public void ShowRewardVideo() => network.Rewarded.Show();

    public void ShowInterstitial() => network.Interstitial.Show();

    /// <summary>
    /// The network takes only a top-or-not flag, so any value other than TOP loads the banner as
    /// not at the top.
    /// </summary>
    public void LoadBannerAds(IronSourceBannerPosition Position) =>
        network.Banner.Load(atTop: Position == IronSourceBannerPosition.TOP);

    public void HideBanner() => network.Banner.Hide();

    public void ShowBanner() => network.Banner.Display();

    public bool IsAdReady(AdType Type) => Type switch
    {
        AdType.Reward => network.Rewarded.IsReady,
        AdType.Interstitial => network.Interstitial.IsReady,
        _ => false,
    };
}
