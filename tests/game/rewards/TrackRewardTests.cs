/*
 * Tests the items that a player finds on the track, wears for the rest of the run and may keep by
 * watching an ad. The level in the record decides what is offered, so it is set before the boot or
 * the load that picks the item. Winning leads to the offer, and GoOn leaves it, after which the
 * save and the model must agree on what is owned and worn.
 */
namespace Tarvello.Game.Tests;

public class TrackRewardTests
{
    // The first ten items are placed before the song starts, so a reward needs one after them.
    static TestTrack LongRow => new TestTrack(seconds: 16).Heels(1, count: 12).Wall(5, height: 10).Diamond(11).Diamond(14);

    [Theory]
    [InlineData(3, ItemType.Heels, true)]
    [InlineData(5, ItemType.Wings, true)]
    [InlineData(5, ItemType.Wings, false)]
    public void A_stage_reward_is_worn_but_kept_only_for_an_ad(int level, ItemType type, bool keeps) => Sandbox.Run(game =>
    {
        game.SetRecord(level);
        game.Boot();
        game.Load(LongRow);
        using (var meter = new RunMeter(game))
        {
            game.Win();
            // The run itself must stay nearly free of allocations, at no more than 512 bytes a
            // frame.
            Assert.InRange(meter.Figures.AllocBytesPerFrame, 0, 512);
        }
        var (id, model) = (GameManager.Instance.stageProgressionController!.CurrentItemID, Player.Instance.playerCharacter);
        // Heels are compared by id because the runner has a pair on in any case. For wings it is
        // enough that there are some, as the new record starts with none.
        bool IsWorn() => type == ItemType.Heels ? model.CharacterRenderer.ShoeId == id : model.CharacterRenderer.Wings.Exists();
        Assert.True(IsWorn());

        game.Press("Keep it", seconds: 20);
        // Closing the ad early must grant nothing, yet leave the offer open for the second press.
        game.CloseAd();
        if (keeps)
        {
            game.Press("Keep it");
            game.WatchAd();
        }
        game.GoOn();

        Assert.Equal((keeps, keeps), (UserDataService.Instance.HasOwnItem(type, id), IsWorn()));
    });

    /// <summary>
    /// The turn goes on from the last wing given and skips owned ones: FoxWing leads to AngelWing,
    /// and DragonWing wraps round past the owned ButterflyWing to FoxWing. An id that is not found
    /// starts again at the front.
    /// </summary>
    [Theory]
    [InlineData("", "ButterflyWing", "FoxWing")]
    [InlineData("FoxWing", "ButterflyWing", "AngelWing")]
    [InlineData("DragonWing", "ButterflyWing", "FoxWing")]
    [InlineData("withdrawn", "DragonWing", "ButterflyWing")]
    public void The_next_unowned_item_in_turn_is_the_reward(string last, string owned, string next) => Sandbox.Run(game =>
    {
        game.SetRecord(edit: record =>
        {
            record.stageProgessionData.lastWingsID = last;
            record.inventory.Add(ItemType.Wings, owned);
        });
        game.BootServices();

        Assert.Equal(next, StageProgressionController.GetItem(ItemType.Wings)?.data.id);
    });

    [Fact]
    public void A_new_shoe_is_offered_on_its_level_and_the_next_offer_is_some_levels_later() => Sandbox.Run(game =>
    {
        game.SetRecord(level: 2);
        // Equal start and end indexes leave a single shoe to offer.
        const string offer = """{"startLevel": 3, "repeatLevelFrom": 3, "repeatLevelTo": 5, "startIndex": 3, "endIndex": 3}""";
        game.SetRemote(remote => remote.Drop(ABName.AB_STAGE_PROGRESSION).Force(ABName.AB_TRY_SHOE, offer));
        game.Boot();
        // Level 2 is still below the offer's startLevel of 3.
        Assert.False(ABTryShoeController.CanTryNewShoe);
        UserDataService.Instance.SetLevel(3);
        game.Load(LongRow);
        var offered = ABTryShoeController.Instance.CurrentShoeId;

        game.Win();
        game.Press("Keep it", seconds: 20);
        game.WatchAd();
        UserDataService.Instance.SetLevel(4);
        game.GoOn();

        Assert.Equal(offered, game.Worn(ItemType.Heels));
        // The gap of 3 to 5 levels counts from level 4, which was set just before going on: 7 to
        // 9.
        Assert.InRange(Preferences.GetInt(ABTryShoeController.TRY_SHOE_NEXT_LEVEL), 7, 9);
    });
}
