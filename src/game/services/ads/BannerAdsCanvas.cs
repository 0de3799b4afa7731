using Hollen.Notch;

namespace Tarvello.Game;

/// <summary>Shrinks and shifts a screen's panel, so that neither the banner nor a cut-out covers it.</summary>
public sealed class BannerAdsCanvas : Component
{
    /// <summary>Pixels kept clear beside the banner.</summary>
    const float Gap = 10;

    public bool hasBannerAds = true;

    bool isCanCalCanvas;
    Vector2 fittedTo;

    public void Refresh()
    {
        Trace("UpdateBannerAds | Refresh");
        fittedTo = Display.Size;
        if (!isCanCalCanvas || !hasBannerAds || !ABBannerAds.IsActive || !ABBannerAds.isCanShowBanner)
            return;

        var size = ABBannerAds.BannerSize;
        UpdateBannerAds(size.X, size.Y);
    }

    public void UpdateBannerAds(float bannerSize_x, float bannerSize_y)
    {
        if (!hasBannerAds || ABBannerAds.bannerAdsConfig is not { } config || Owner.Get<UiRect>() is not { } panel)
            return;

        float density = NativeDeviceDisplay.nativeScaleFactor;
        float cutOut = (Display.Height - NotchScreenUtils.GetAreaSafe().Y) / density;
        float room = MathF.Max(cutOut, bannerSize_y * density + Gap);
        float anchoredPosY = config.isBottom ? room / 2 - cutOut : -room / 2;

        // The banner is measured in pixels, the panel in canvas units.
        float pixelsPerUnit = Owner.GetInParent<Canvas>()?.Scale ?? 1;
        panel.Size = panel.Size with { Y = -room / pixelsPerUnit };
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = anchoredPosY / pixelsPerUnit };
        Trace($"{Owner.Parent?.Name} | banner {bannerSize_x} x {bannerSize_y} | room {room} | "
            + $"{(config.isBottom ? "BOTTOM" : "TOP")} | anchoredPosY {anchoredPosY}");
    }

    protected override void OnWake() => ABBannerAds.OnRefreshBanner += Refresh;

    protected override void OnDestroy() => ABBannerAds.OnRefreshBanner -= Refresh;

    // Not a start step: a screen that is hidden again within its first frames would never finish that.
    protected override void OnEnable() => StartRoutine(RefreshOnceSettled());

    protected override void OnUpdate()
    {
        if (isCanCalCanvas && fittedTo != Display.Size)
            Refresh();
    }

    IEnumerator RefreshOnceSettled()
    {
        while (Owner.Get<DetectNotchScreen>() is { isInitialized: false })
            yield return null;

        isCanCalCanvas = true;
        Trace($"hasBannerAds: {hasBannerAds} | IsActive: {ABBannerAds.IsActive} | "
            + $"isCanShowBanner: {ABBannerAds.isCanShowBanner}");
        Refresh();
    }

    static void Trace(string detail) => Log.Info("[BannerAdsCanvas] | " + detail);
}
