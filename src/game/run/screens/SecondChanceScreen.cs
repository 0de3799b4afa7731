namespace Tarvello.Game;

/// <summary>A screen after a loss, whose better ways on are paid for with a rewarded ad.</summary>
public abstract class SecondChanceScreen : GUIBase
{
    /// <summary>A choice has been reported, and further presses mean nothing.</summary>
    protected bool hasClosed;

    /// <param name="onClosed">Runs when the ad has gone, watched or not.</param>
    /// <param name="onNoAd">Runs when the notice that there is no ad has been dismissed.</param>
    protected void AskForAd(string placement, Action? reward, Action? onClosed = null, Action? onNoAd = null)
    {
        if (GMTool.DebugMode)
        {
            hasClosed = true;
            reward?.Invoke();
            return;
        }

        // The service calls nothing back when it has no ad ready.
        if (!AdsService.Instance.ShowRewardVideo(reward, ShowNotice, Closed, FireEventAdsData.Rewarded(placement, placement)))
            ShowNotice();

        void ShowNotice() => GUIManager.ShowNoAdAvailable(onNoAd);

        void Closed()
        {
            onClosed?.Invoke();
            AudioPlayer.Instance.EndInterrupt();
        }
    }
}
