namespace Tarvello.Game;

public static class RewardedAd
{
    /// <summary>
    /// Asks for a rewarded video, and tells the player when there is none. Exactly one of <paramref name="onWatched"/> and
    /// <paramref name="onUnpaid"/> runs.
    /// </summary>
    /// <param name="onUnpaid">There was no video, it failed, or it was closed early.</param>
    /// <param name="onClosed">Runs last, when a video that did show has gone.</param>
    public static void Request(FireEventAdsData context, Action onWatched, Action? onUnpaid = null, Action? onClosed = null)
    {
        bool paid = false;
        if (!AdsService.Instance.ShowRewardVideo(Watched, Failed, Closed, context))
            Failed();

        void Watched()
        {
            paid = true;
            onWatched();
        }

        void Failed()
        {
            GUIManager.ShowNoAdAvailable();
            onUnpaid?.Invoke();
        }

        void Closed()
        {
            if (!paid)
                onUnpaid?.Invoke();
            onClosed?.Invoke();
        }
    }
}
