/*
 * Drives the shop as it looks with enableNewShop off, where Buy on a tab gives one random item at
 * that tab's price. Both tests open it through OpenClassicShop, which sets the record and the
 * remote values before Boot, and then judge by the diamond balance and the count of owned heels.
 */
namespace Tarvello.Game.Tests;

public class ClassicShopTests
{
    static List<OnwItem> OwnedHeels => UserDataService.Instance.GetInventory(ItemType.Heels)!;

    static void OpenClassicShop(Driver game, int diamonds)
    {
        game.SetRecord(diamonds: diamonds);
        game.SetRemote(remote =>
        {
            remote.shopData!.enableNewShop = false;
            remote.config.listPriceData = [new() { id = "random_heels", price = 300 }];
        });
        game.Boot();
        game.OpenShop(ItemType.Heels);
    }

    [Theory]
    [InlineData("waits")]
    [InlineData("closes the shop")]
    [InlineData("quits")]
    public void The_open_tabs_price_buys_one_random_item_whatever_the_player_does_while_it_flashes(string then)
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            OpenClassicShop(game, diamonds: 700);
            Assert.Equal("300", game.Find<Shop>().priceDiamond.Value);
            game.Press("Buy");
            // This press falls while the first purchase still flashes and must not buy again: 700
            // - 300 leaves 400, where two purchases would leave 100.
            game.Press("Buy");
            if (then == "quits")
                return;
            if (then == "closes the shop")
                game.Back();
            game.Run(3);
            Assert.Equal(OwnedHeels[^1].itemId, Player.Instance.playerCharacter.CharacterRenderer.ShoeId);
        });
        box.Launch(game =>
        {
            // The second launch reads what the first one saved, so a purchase has to be stored
            // even when the player quits right after the presses. The count of 2 includes the pair
            // owned beforehand.
            game.BootServices();
            Assert.Equal((400, 2), (game.Diamonds, OwnedHeels.Count));
        });
    }

    [Fact]
    public void An_ad_earns_the_built_in_reward_which_is_too_little_for_an_item() => Sandbox.Run(game =>
    {
        OpenClassicShop(game, diamonds: 0);
        game.Press("Watch");
        game.WatchAd();
        game.Press("Buy");
        game.Find<MessagePopup>();

        // The ad's 150 is half the price of 300, so Buy brings up a message and changes nothing.
        Assert.Equal((150, 1), (game.Diamonds, OwnedHeels.Count));
    });
}
