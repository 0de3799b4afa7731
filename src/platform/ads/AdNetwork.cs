namespace Tarvello.Platform;

/// <summary>
/// The local ad network. It serves house ads, and has them, lacks them or fails to show them as the settings say.
/// </summary>
public sealed class AdNetwork
{
    /// <param name="appKey">Without one there are no ads.</param>
    public AdNetwork(string appKey)
    {
        var mode = appKey.Length == 0 ? AdsMode.None : App.Settings.Ads;
        Rewarded = new(mode, isRewarded: true);
        Interstitial = new(mode, isRewarded: false);
        Banner = new(mode);
    }

    public FullScreenUnit Rewarded { get; }
    public FullScreenUnit Interstitial { get; }
    public BannerUnit Banner { get; }
}
