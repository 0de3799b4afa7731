/*
 * Adds unlocking to a shop cell: while its item is locked, the cell shows an ad button, a diamond
 * button or none. An ad click leads through the rewarded ad to CheckAndUnlockRewardItem, which
 * counts the ad, while a diamond click tries to pay at once. Both end in UnlockItem, which stores
 * the item and then selects the cell as a click would.
 */
namespace Tarvello.Game;

/// <summary>A cell of the new shop, with the button that unlocks its item.</summary>
public sealed class ItemShop2 : ItemShop
{
    public const string NoButton = "0";
    public const string AdButton = "1";
    public const string DiamondButton = "3";

    public StateSwitcher buttonState = null!;
    public Text? rewardAdText;
    public Text? coinText;

    static UserDataService User => UserDataService.Instance;

    bool IsLocked => status == Status.undefined;

    int UnlockValue => data.data.unlockValue;

    int AdsWatched => User.GetProgressRewardItem(Id, ItemType);

    public override void RefreshView()
    {
        base.RefreshView();
        rewardAdText?.Value = $"{AdsWatched}/{UnlockValue}";
        coinText?.Value = $"{UnlockValue}";
        // A locked item with another unlock type gets no button, so its cell offers no way to
        // unlock it.
        buttonState.Set(data.data.unlockType switch
        {
            UnlockType.REWARD_ADS when IsLocked => AdButton,
            UnlockType.DIAMOND when IsLocked => DiamondButton,
            _ => NoButton,
        });
    }

    public override void OnBtnSelectedClick()
    {
        base.OnBtnSelectedClick();
        var song = FireEventValue.CurrentSongId();
        FireEventManager.shop_item_click(Id);
        FireEventManager.shop_item_select(Shop_2.Place, song, Id, ItemType);
        FireEventManager.shop_item_equip(song, Id, ItemType);
    }

    public void OnRewardBtnClicked()
    {
        if (!IsLocked)
            return;

        FireEventManager.shop_item_click(Id);
        var nth = AdsWatched + 1;
        // Names the reward by its step: with an UnlockValue of 3, the first two ads give the id
        // followed by _1 and _2, and the last gives the id alone.
        var reward = nth < UnlockValue ? $"{Id}_{nth}" : Id;
        if (GMTool.DebugMode)
            UnlockItem();
        else
            RewardedAd.Request(FireEventAdsData.Shop("character", reward), CheckAndUnlockRewardItem);
    }

    public void CheckAndUnlockRewardItem()
    {
        var done = User.UpdateProgressRewardItem(Id, ItemType, AdsWatched + 1, UnlockValue);
        FireEventManager.shop_item_unlock(Id, ItemType, data.data.unlockType, AdsWatched);
        if (!done)
        {
            // The count has moved but the item is still locked, so redrawing this one cell is
            // enough.
            RefreshView();
            return;
        }

        FireEventManager.result_item_unlock(Id);
        UnlockItem();
    }

    public void OnCoinBtnClicked()
    {
        if (!IsLocked)
            return;

        FireEventManager.shop_item_click(Id);
        FireEventManager.shop_item_unlock(Id, ItemType, data.data.unlockType, 0);
        if (GMTool.DebugMode || User.UseDiamond(UnlockValue))
            UnlockItem();
        else
            GUIManager.ShowNotEnoughDiamond();
    }

    public void UnlockItem()
    {
        FireEventManager.shop_item_purchased(Id);
        // The item has to be owned before the click, because the shop puts a selected item on only
        // if it is owned.
        User.AddItem(ItemType, Id);
        OnBtnSelectedClick();
    }
}
