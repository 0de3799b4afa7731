/*
 * Puts a negative amount into the remote data, then makes the payment or claims the reward as a
 * player would, and compares the diamonds before and after. Spoil prepares the document before the
 * game boots, GoToPayment reaches the right screen and reads the balance, and Pay presses the
 * buttons. All three choose their way by the same amount string, so a new case has to be fitted
 * into each.
 */
namespace Tarvello.Game.Tests;

/// <summary>A slip in the remote data never turns a price into a payment, or a reward into a charge.</summary>
public class RemoteAmountTests
{
    /// <summary>
    /// Taken as it stands, a price of -100 would lift 700 diamonds to 800, a change of +100.
    /// Heels_1 expects -100, which only a real price of 100 gives.
    /// </summary>
    const int Slip = -100;

    [Theory]
    [InlineData("random_character", -600)]
    [InlineData("watch_characters", 0)]
    [InlineData("Heels_1", -100)]
    [InlineData("song", 0)]
    [InlineData("daily diamonds", 0)]
    [InlineData("progressionRewardRatio", 0)]
    [InlineData("progressionRewardMulti", 0)]
    public void A_price_below_zero_is_the_built_in_one_or_none_and_a_reward_below_zero_pays_nothing(string amount, int change)
    {
        using var box = new Sandbox();
        // The empty file only provides an address for the settings. The spoiled document is
        // written over it inside the launch and has to be there before Boot.
        var address = box.WriteFile("remote.json", "");
        box.Settings["remoteConfigUrl"] = address;
        box.Launch(game =>
        {
            File.WriteAllText(new Uri(address).LocalPath, RemoteDocument.With(document => Spoil(document, amount)));
            game.SetRecord(diamonds: 700);
            game.Boot();

            // The balance is read after the level is won or the shop opened, so diamonds earned on
            // the way there do not count as change.
            int before = GoToPayment(game, amount);
            Pay(game, amount);

            Assert.Equal(change, game.Diamonds - before);
        });
    }

    [Fact]
    public void A_battle_won_for_a_reward_below_zero_pays_nothing()
    {
        // The row with 50 shows that valid rewards pass unchanged, while -50 is read as 0 and its
        // row is kept.
        var songs = new SongDataCollection().LoadSongData("ID\tbattleReward\nkept\t50\nslip\t-50")!;
        Assert.Equal([50, 0], songs.Select(song => song.battleReward));
    }

    static void Spoil(RemoteConfig document, string amount)
    {
        var tuning = document.config;
        document.Drop(ABName.AB_STAGE_PROGRESSION);
        // The two character prices are spoiled in listPriceData and tested with the new shop off.
        // Other amounts run with it on, as Heels_1 has its price in the shop data.
        document.shopData!.enableNewShop = amount is not ("random_character" or "watch_characters");
        // "song" has no case here, because Pay spoils that price on the loaded song itself.
        switch (amount)
        {
            case "random_character" or "watch_characters":
                // An id missing from the list throws here, so a case cannot pass with nothing
                // spoiled.
                tuning.listPriceData.Find(entry => entry.id == amount)!.price = Slip;
                break;
            case "Heels_1":
                document.shopData.Heels.Find(item => item?.Id == amount)!.UnlockValue = Slip;
                break;
            case "daily diamonds":
                tuning.dailyReweard.rewards[0].amount = Slip;
                break;
            case "progressionRewardRatio":
                tuning.progressionRewardRatio = Slip;
                break;
            case "progressionRewardMulti":
                tuning.progressionRewardMulti = Slip;
                break;
        }
    }

    /// <summary>Goes to where the amount is paid or charged, and gives the balance there.</summary>
    static int GoToPayment(Driver game, string amount)
    {
        if (amount.StartsWith("progression", StringComparison.Ordinal))
        {
            game.Load(new TestTrack(seconds: 4).Heels(1, count: 3));
            game.Win();
            game.Find<ProgressionReward>();
        }
        else if (amount is "random_character" or "watch_characters" or "Heels_1")
        {
            game.OpenShop(amount == "Heels_1" ? ItemType.Heels : ItemType.Characters);
        }
        return game.Diamonds;
    }

    static void Pay(Driver game, string amount)
    {
        switch (amount)
        {
            case "random_character":
                game.Press("Buy");
                game.Run(3);
                break;
            case "watch_characters":
                game.Press("Watch");
                game.WatchAd();
                break;
            case "Heels_1":
                game.Press(game.Reach(amount, "Buy"));
                // Wearing the heels proves that the purchase went through, and was not just
                // refused.
                Assert.Equal(amount, game.Worn(ItemType.Heels));
                break;
            case "song":
                // A song's price comes from its catalogue, with no built-in price behind it: it is not for sale.
                var song = ConfigManager.Instance.Songs!.LevelSongs[^1];
                song.unlockValue = Slip;
                Assert.False(UserDataService.Instance.BuySongByDiamond(song));
                break;
            case "daily diamonds":
                game.Press("Daily");
                game.Press("CLAIM");
                game.Until(() => !game.Shows<DailyRewardPopup>(), 2);
                break;
            default:
                // Both progression cases end here: the ratio is paid by "Collect" alone, the
                // multiplier by "Claim" followed by an ad.
                game.Press(amount == "progressionRewardRatio" ? "Collect" : "Claim");
                if (amount == "progressionRewardMulti")
                    game.WatchAd();
                game.Until(() => !game.Shows<ProgressionReward>(), 3);
                break;
        }
    }
}
