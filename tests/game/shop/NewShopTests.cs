/*
 * Drives the shop in which each item has its own button, Buy for diamonds or Watch for ads. The
 * tests reach an item by its id, act on its button, and then compare what is worn, owned and
 * saved, in one case across two launches that share a sandbox.
 */
namespace Tarvello.Game.Tests;

public class NewShopTests
{
    [Fact]
    public void Diamonds_buy_an_item_once_and_only_when_there_are_enough() => Sandbox.Run(game =>
    {
        game.SetRecord(diamonds: 250);
        game.Boot();
        game.OpenShop(ItemType.Heels);
        // The centre is kept as a point on the screen, so the second tap lands on the same place
        // whatever the button has become after the purchase.
        var buy = game.Reach("Heels_1", "Buy").Owner.Rect.ScreenArea.Center;

        game.Tap(buy);
        game.Tap(buy);
        game.Press(game.Reach("Heels_4", "Buy"));
        game.Find<MessagePopup>();

        // Only one payment of 100 was taken from 250, and the 150 left does not reach the price of
        // Heels_4.
        Assert.Equal((150, "Heels_1"), (game.Diamonds, game.Worn(ItemType.Heels)));
        Assert.False(UserDataService.Instance.HasOwnItem(ItemType.Heels, "Heels_4"));
    });

    [Fact]
    public void Only_watched_ads_count_toward_an_item_and_the_count_survives_a_restart()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.SetRecord();
            game.Boot();
            game.OpenShop(ItemType.Characters);
            game.Press(game.Reach("MC_F5", "Watch"));
            game.WatchAd();
            game.Press(game.Reach("MC_F5", "Watch"));
            // Closing the ad early must not count, so pressing the item afterwards does not put it
            // on.
            game.CloseAd();
            game.Press(game.Reach("MC_F5"));
            Assert.NotEqual("MC_F5", game.Worn(ItemType.Characters));
        });
        box.Launch(game =>
        {
            game.Boot();
            game.OpenShop(ItemType.Characters);
            // The one ad counted in the first launch and this one together win the item.
            game.Press(game.Reach("MC_F5", "Watch"));
            game.WatchAd();
            game.Back();
            game.Until(() => game.CanStart);

            Assert.Equal("MC_F5", Player.Instance.playerCharacter.CharacterRenderer.Id);
            Assert.Empty(UserDataService.Instance.UserData.rewardProgressItems);
        });
    }

    [Fact]
    public void Opening_the_shop_again_keeps_on_what_was_won_in_between() => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.Boot();
        game.OpenShop(ItemType.Heels);
        game.Back();
        // The item is given while the shop is closed, so a choice remembered from its first
        // opening would show here as the wrong heels.
        UserDataService.Instance.OwnAndWear(ItemType.Heels, "Heels_9");

        game.Press("Shop");
        game.Run(0.5f);

        Assert.Equal("Heels_9", game.Worn(ItemType.Heels));
    });
}
