/*
 * Plays a new player's first twelve levels, takes every prize and shops once on the way, then
 * starts the game again to see that the outfit was saved. Both launches share one sandbox, which
 * carries the save, and the outfit string, which carries the expected look. After each win the
 * prize popups must be worked through before the shop can be opened or the next level won.
 */
namespace Tarvello.Game.Tests;

public class NewPlayerTests
{
    static UserDataService User => UserDataService.Instance;

    static CharacterRenderer Model => Player.Instance.playerCharacter.CharacterRenderer;

    static string Outfit => $"{Model.Id} {Model.ShoeId} {Model.WingsID}";

    [Fact]
    public void Twelve_levels_bring_rewards_and_purchases_that_are_still_worn_after_a_restart()
    {
        var outfit = "";
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.Host.FramesPerSecond = 30;
            game.Boot();
            var kept = new List<string>();
            while (User.GetLevel() <= 12)
            {
                game.Win();
                KeepEveryPrize(game, kept);
                if (User.GetLevel() == 4)
                    GoShopping(game);
            }

            Assert.Equal(["Heels", "Wings", "Characters", "Heels", "Wings", "Characters"], kept);
            // Also stores the outfit for the second launch to compare with.
            Assert.DoesNotContain("MC_F2", outfit = Outfit);
        });
        box.Launch(game =>
        {
            game.Boot();
            Assert.Equal(outfit, Outfit);
            Assert.True(User.HasOwnItem(ItemType.Characters, "MC_F1") && User.HasOwnItem(ItemType.Characters, "MC_F3"));
        });
    }

    /// <summary>
    /// An unlock popup comes only after some wins, but the progression popup follows either way, so
    /// the first wait accepts both.
    /// </summary>
    static void KeepEveryPrize(Driver game, List<string> kept)
    {
        game.Until(() => game.Shows<UnlockPopup>() || game.Shows<ProgressionReward>());
        if (game.Shows<UnlockPopup>())
            Keep("Keep it");

        var popup = game.Find<ProgressionReward>();
        game.Press("Collect");
        // Collecting either ends the popup or fills the bar and reveals an item, and only a reveal
        // has a prize to claim.
        game.Until(() => !popup.IsRunning || popup.uiState.Current == ProgressionReward.RevealState);
        if (popup.IsRunning)
            Keep("Claim");
        game.GoOn();

        void Keep(string button)
        {
            game.Press(button);
            game.WatchAd();
            // A granted item goes to the end of the inventory, so the last entry is the prize just
            // kept.
            kept.Add(User.UserData.inventory.items[^1].itemType.ToString());
        }
    }

    static void GoShopping(Driver game)
    {
        game.OpenShop(ItemType.Characters);
        game.Press(game.Reach("MC_F3", "Watch"));
        game.WatchAd();
        game.Press(game.Reach("MC_F1", "Buy"));
        game.Back();
        game.StartRun();
        // The last purchase is the one worn. The space ends the id, so a longer id with the same
        // beginning would not pass.
        Assert.StartsWith("MC_F1 ", Outfit);
    }
}
