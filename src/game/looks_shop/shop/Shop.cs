/*
 * Sells a random draw from the locked items of the open tab. BtnBuyClick takes the price, and
 * StartUnlockRandom picks the winner and saves it at once; Flash then only plays the draw, and
 * GiveWinner puts the item on and reopens its tab. Hide calls GiveWinner too, so leaving during
 * the draw still completes it. While winner is set, both buttons do nothing and IsOwned reports
 * that cell as locked.
 */
namespace Tarvello.Game;

/// <summary>The classic shop: diamonds unlock a random item of the open tab, and ads earn diamonds.</summary>
public sealed class Shop : ShopBase
{
    public sealed class Data
    {
        /// <summary>The name of the item type whose tab is to be open.</summary>
        public string? FocusTab;
    }

    public const int DefaultRandomPrice = 600;
    const int UnsoldPrice = 999;
    /// <summary>
    /// One cell takes 6 steps of 0.05 seconds, about 0.3 in all. A draw of 2 seconds visits some
    /// seven cells, since the time is checked only between cells.
    /// </summary>
    const float FlashTime = 0.05f;
    const int FlashesPerItem = 3;
    const float DrawTime = 2;

    public Text priceDiamond = null!;
    public Text rewardAdsDiamond = null!;
    public Button buyBtn = null!;
    public Button adsBtn = null!;

    Routine? unlockRandom;

    // Already the player's, but shown as locked until the flashing ends.
    ItemShop? winner;

    bool IsRandom => winner is not null;

    public override ItemType[] Tabs { get; } = [ItemType.Characters, ItemType.Heels];

    List<ItemShop> LockedCells => currentTab.itemShops.FindAll(cell => !IsOwned(cell));

    /// <summary>
    /// Everything counts as owned under UnlockAllItems, which leaves no cell to draw and so hides
    /// both buttons of this shop.
    /// </summary>
    public static bool CheckExistInInventory(ItemType type, string id) => GMTool.UnlockAllItems || User.HasOwnItem(type, id);

    public static int GetCurrentPriceRandom(ItemType type) => type switch
    {
        ItemType.Heels => Price("random_heels", DefaultRandomPrice),
        ItemType.Characters => Price("random_character", DefaultRandomPrice),
        _ => UnsoldPrice,
    };

    public static int GetCurrentDiamondWatchAds(ItemType type) => type switch
    {
        ItemType.Heels => Reward("watch_heels", Constants.Configs.DIAMOND_REWARD_ADS),
        ItemType.Characters => Reward("watch_characters", Constants.Configs.DIAMOND_REWARD_ADS),
        _ => 0,
    };

    public void BtnBuyClick()
    {
        // Checked before paying, so that no diamonds are spent while a draw is running or when
        // nothing is left to win.
        if (IsRandom || currentSelect is null || LockedCells.Count == 0)
            return;

        AudioController.instance.Unlock();
        if (GMTool.DebugMode || User.UseDiamond(GetCurrentPriceRandom(currentTab.itemType)))
            StartUnlockRandom();
        else
            GUIManager.ShowNotEnoughDiamond();
    }

    public void BtnAdsClick()
    {
        if (IsRandom || currentSelect is null)
            return;
        if (GMTool.DebugMode)
        {
            StartUnlockRandom();
            return;
        }

        // Fixed before the ad is requested, so the amount reported and the amount paid agree even
        // if the selection changes meanwhile.
        var reward = GetCurrentDiamondWatchAds(currentSelect.ItemType);
        RewardedAd.Request(FireEventAdsData.Shop("diamond", $"{reward}"), () => User.AddDiamond(reward));
    }

    public override void Hide(params object?[] parameter)
    {
        GiveWinner();
        base.Hide(parameter);
    }

    protected override bool IsFree(ItemGameDefine item) => item.data.unlockType == UnlockTypes.Available;

    protected override bool IsOwned(ItemShop cell) => cell != winner && base.IsOwned(cell);

    protected override void RefreshCharacter() =>
        playerCharacter.CreateNewCharater(Equipped(ItemType.Characters), Equipped(ItemType.Heels), null, force: false);

    protected override void RefreshView()
    {
        if (currentSelect is null)
            return;

        base.RefreshView();
        // A winner still flashing counts as locked, so the buttons stay until the draw of the last
        // item has ended.
        var anyLocked = LockedCells.Count > 0;
        buyBtn.Owner.SetActive(anyLocked);
        adsBtn.Owner.SetActive(anyLocked);
        priceDiamond.Value = $"{GetCurrentPriceRandom(currentTab.itemType)}";
        rewardAdsDiamond.Value = $"+{GetCurrentDiamondWatchAds(currentSelect.ItemType)}";
    }

    static int Price(string id, int builtIn) => RemoteAmount.Price(id, Listed(id) ?? builtIn, builtIn);

    static int Reward(string id, int builtIn) => RemoteAmount.Reward(id, Listed(id) ?? builtIn);

    /// <summary>
    /// Null when the list or the entry is missing, which sends the callers to their built-in
    /// amount.
    /// </summary>
    static int? Listed(string id) => GlobalServices.Instance.FirebaseConfig.listPriceData?.Find(entry => entry?.id == id)?.price;

    void StartUnlockRandom()
    {
        // BtnAdsClick comes here in debug mode without looking for locked cells, so an empty list
        // has to be caught here as well.
        if (LockedCells is not [_, ..] candidates)
            return;

        // The item goes into the same save as the payment, whatever becomes of the screen or the game.
        winner = Chance.Pick(candidates);
        User.AddItem(winner.ItemType, winner.Id);
        User.Save();
        // The candidates and their scroll view are handed over, so a change of tab does not alter
        // a draw in progress.
        unlockRandom = StartRoutine(Flash(candidates, currentTab.scrollRect));
    }

    IEnumerator Flash(List<ItemShop> candidates, ScrollView scroll)
    {
        // A lone candidate flashes one round only.
        var until = Clock.RealTime + (candidates.Count == 1 ? 0 : DrawTime);
        var next = 0;
        do
        {
            var cell = candidates[next++ % candidates.Count];
            AnchorItem(scroll, cell);
            for (var i = 0; i < 2 * FlashesPerItem; i++)
            {
                cell.UpdateStatus(i % 2 == 0 ? ItemShop.Status.selected : ItemShop.Status.undefined);
                yield return Wait.Seconds(FlashTime);
            }
        }
        while (Clock.RealTime < until);
        GiveWinner();
    }

    void GiveWinner()
    {
        if (winner is not { } won)
            return;

        // Cleared first, so that the refresh after the tab change below sees the item as owned.
        // The equipment is also set before that change, because the new selection is read from it.
        winner = null;
        StopRoutine(unlockRandom);
        AudioController.instance.AfterRandom();
        FireEventManager.shop_unlock(won.ItemType.ToString(), won.Id);
        User.AddEquipment(won.ItemType, won.Id);
        tabShopGroup.HandleOnValueChanged(won.ItemType.ToString());
    }
}
