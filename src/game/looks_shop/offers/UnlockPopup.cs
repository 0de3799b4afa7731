/*
 * Shows an item on the character and closes with a result. Show calls the subclass's ShowItem; the
 * unlock button then leads through a rewarded ad to onVideoRewardWatched, which calls Unlock and
 * Close, while OnLoseItClick closes without unlocking. The flags isWatchingAd and isClosed hold
 * off repeated clicks, and Show clears both.
 */
namespace Tarvello.Game;

/// <summary>After a level, offers what the runner picked up and wore in it for good, in return for an ad.</summary>
public abstract class UnlockPopup : GUIBase
{
    public sealed class Data
    {
        public Action<NextResult>? OnClose;
    }

    public sealed record NextResult(bool adsWatched);

    public PlayerCharacter playerCharacter = null!;

    /// <summary>
    /// Stays Heels unless a subclass sets it; its number goes into the ad's event data.
    /// </summary>
    protected ItemType currentType = ItemType.Heels;

    Data? popupData;
    bool isWatchingAd;

    // The buttons can still be hit while the popup fades out.
    bool isClosed;

    public override bool Show(params object?[] parameter)
    {
        isWatchingAd = isClosed = false;
        // Shown without Data, the popup keeps the earlier one and its OnClose.
        popupData = parameter.FirstOrDefault() as Data ?? popupData;
        ShowItem();
        return base.Show(parameter);
    }

    public void OnUnlockBtnClicked()
    {
        if (isWatchingAd || isClosed)
            return;

        isWatchingAd = true;
        if (GMTool.DebugMode)
        {
            onVideoRewardWatched();
            return;
        }

        var context = FireEventAdsData.Rewarded("unlockpermanently", $"unlock_{(int)currentType}");
        // Without the reward only the flag is cleared, so the player can ask again.
        RewardedAd.Request(context, onVideoRewardWatched, onUnpaid: () => isWatchingAd = false);
    }

    public void onVideoRewardWatched()
    {
        isWatchingAd = false;
        Unlock();
        Close(watchedAd: true);
    }

    public void OnLoseItClick() => Close(watchedAd: false);

    public void Close(bool watchedAd)
    {
        if (isClosed)
            return;

        // Set before the callback, so that OnClose runs once for a showing.
        isClosed = true;
        playerCharacter.CharacterRenderer.DestroyWing();
        handler?.Hide();
        popupData?.OnClose?.Invoke(new(watchedAd));
    }

    protected abstract void ShowItem();

    protected abstract void Unlock();

    protected void Cheer(string shoeId, string? wingsId)
    {
        var character = UserDataService.Instance.GetEquipment(ItemType.Characters)?.itemId;
        playerCharacter.CreateNewCharater(character, shoeId, wingsId, force: false);
        StartRoutine(playerCharacter.CharacterRenderer.SetState("Cheer_03"));
    }
}
