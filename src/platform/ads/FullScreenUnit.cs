namespace Tarvello.Platform;

/// <summary>Rewarded cards, which are always at hand, or interstitials, each of which must be loaded first.</summary>
public sealed class FullScreenUnit
{
    readonly AdsMode mode;
    readonly bool isRewarded;
    bool isLoaded;
    bool isBusy;

    internal FullScreenUnit(AdsMode mode, bool isRewarded) => (this.mode, this.isRewarded) = (mode, isRewarded);

    public event Action? Opened;
    public event Action? Clicked;

    /// <summary>Comes just before <see cref="Closed"/>, when a rewarded card was watched to its end.</summary>
    public event Action? Paid;

    public event Action? Closed;
    public event Action<string>? Failed;

    public bool IsReady => mode != AdsMode.None && (isRewarded || isLoaded);

    public void Load() => isLoaded = true;

    /// <summary>Answers in a later frame. A request while one is being answered joins it.</summary>
    public void Show()
    {
        if (isBusy)
            return;

        bool canShow = IsReady && mode == AdsMode.Ready;
        (isBusy, isLoaded) = (true, false);
        MainThread.NextFrame(() =>
        {
            if (canShow && AdCard.Current is null && HouseAds.Next() is { } ad)
            {
                AdCard.Open(ad, isRewarded, () => Clicked?.Invoke(), OnClosed);
                Opened?.Invoke();
                return;
            }

            isBusy = false;
            Failed?.Invoke("The ad could not be shown");
        });
    }

    void OnClosed(bool wasWatched)
    {
        isBusy = false;
        if (wasWatched)
            Log.Guard(Paid);
        Closed?.Invoke();
    }
}
