namespace Tarvello.Game;

/// <summary>The new shop, where each item is unlocked on its own cell: by diamonds, by ads, or only as a reward.</summary>
public sealed class Shop_2 : ShopBase
{
    /// <summary>What the shop's events give as the place it was opened from.</summary>
    public const string Place = "main_menu";

    public static bool IsEnableNewShop =>
        GlobalServices.Instance.RemoteConfig.shopData is { enableNewShop: true } || ABTestChecker.IsIn(ABName.AB_NEW_SHOP);

    public override ItemType[] Tabs { get; } = [ItemType.Characters, ItemType.Heels, ItemType.Wings];

    static string Character => Equipped(ItemType.Characters) ?? "";

    static string Heels => Equipped(ItemType.Heels) ?? "";

    public static bool IsFreeItem(ItemGameDefine define) =>
        define.data is { unlockValue: 0 } or { unlockType: UnlockTypes.Available };

    public override void OnCloseBtnClick()
    {
        base.OnCloseBtnClick();
        FireEventManager.shop_close(FireEventValue.CurrentSongId(), Character, Heels);
    }

    protected override void OnOpened() => FireEventManager.shop_open(Place, Character, Heels);

    protected override bool IsFree(ItemGameDefine item) => IsFreeItem(item);

    protected override void RefreshCharacter()
    {
        playerCharacter.CreateNewCharater(Character, Heels, Equipped(ItemType.Wings) ?? "", force: false);
        playerCharacter.CharacterRenderer.targetAnimator?.Play("ShopStand");
    }
}
