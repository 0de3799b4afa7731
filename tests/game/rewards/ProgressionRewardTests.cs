/*
 * Covers the popup after a won song: its coin bonus, the ad that multiplies it, the shower of
 * coins and the bar that reveals an item when full. WinASong prepares the save and the remote
 * settings, boots, wins a short track and hands back the open popup. Each win adds 0.2 to the bar,
 * so tests that need a reveal start from a stored 0.8. Expected balances are worked out before the
 * first press, since pressing pays out.
 */
namespace Tarvello.Game.Tests;

public class ProgressionRewardTests
{
    /// <summary>
    /// The record and the remote settings must be in place before the boot that reads them. The
    /// stage progression test is dropped first, so the caller's own changes have the last word.
    /// </summary>
    static ProgressionReward WinASong(Driver game, Action<RemoteConfig>? remote = null, Action<UserData>? record = null)
    {
        game.SetRecord(edit: record);
        game.SetRemote(document =>
        {
            document.Drop(ABName.AB_STAGE_PROGRESSION);
            remote?.Invoke(document);
        });
        game.Boot();
        game.Load(new TestTrack(seconds: 4).Heels(1, count: 3));
        game.Win();
        return game.Find<ProgressionReward>();
    }

    /// <summary>
    /// Depends on the score of the run just won, so read it only after WinASong has returned.
    /// </summary>
    static int PlainBonus => 10 * ScoreController.Instance.Bonus;

    [Fact]
    public void The_plain_bonus_is_paid_once_however_often_it_is_tapped() => Sandbox.Run(game =>
    {
        var popup = WinASong(game);
        var expected = game.Diamonds + PlainBonus;
        // Taken while the button is still there, so that the taps below can go on hitting the spot
        // as the popup closes.
        var collect = popup.btnBonus.Rect.ScreenArea.Center;

        game.Press("Collect");
        while (game.Shows<ProgressionReward>())
            game.Tap(collect);

        Assert.Equal(expected, game.Diamonds);
        // One step of the bar, not one for every tap.
        Assert.Equal(0.2f, UserDataService.Instance.UserData.progressionRewardPercent);
    });

    [Fact]
    public void A_shower_of_coins_is_no_louder_than_other_effects_and_obeys_the_sound_switch() => Sandbox.Run(game =>
    {
        var popup = WinASong(game);
        GameManager.enableSoundEffect = false;
        // Lets the sounds of the win die away, or they would count towards the peak.
        game.Run(10);
        float peak = 0;
        AudioMixer.Listener = block => peak = Math.Max(peak, block.ToArray().Max());

        foreach (bool isOn in new[] { false, true })
        {
            (GameManager.enableSoundEffect, peak) = (isOn, 0);
            popup._coinSpread.Spread(popup.btnBonus, 40);
            game.Run(1.5f);
            // With the switch off the peak must be exactly 0. With it on, forty coins must be
            // heard and yet stay at or below 0.7.
            Assert.InRange(peak, isOn ? 0.08f : 0, isOn ? 0.7f : 0);
        }
    });

    /// <summary>
    /// With a duration of 1 the second shower starts at 0.5 and ends at 1.5. The first check, at
    /// 1.25, falls after the first shower's end and must still say no; the second, at 1.75, must
    /// say yes.
    /// </summary>
    [Fact]
    public void A_second_shower_while_coins_fly_is_over_once_its_own_coins_have_landed() => Sandbox.Run(game =>
    {
        var popup = WinASong(game);
        var coins = popup._coinSpread;

        coins.Spread(popup.btnBonus, 5);
        game.Run(coins._duration / 2);
        coins.Spread(popup.btnBonus, 3);
        game.Run(coins._duration * 0.75f);
        Assert.False(coins.isCollectCompleted);
        game.Run(coins._duration / 2);

        Assert.True(coins.isCollectCompleted);
    });

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void An_ad_multiplies_the_bonus_that_its_button_offers_even_after_one_closed_early(bool timingGame, int multiplier) => Sandbox.Run(game =>
    {
        var popup = WinASong(game, remote => _ = timingGame ? remote.Force(ABName.AB_MINIGAME_CLAIM_REWARD) : remote);
        var expected = game.Diamonds + multiplier * PlainBonus;

        game.Run(0.3f);
        // In the timing game the arrow's place sets the multiplier; within 15 of -60 it stands on
        // the fivefold one.
        game.Until(() => !timingGame || MathF.Abs(popup._timing._arrowRectTransform.AnchoredPosition.X + 60) < 15);
        game.Press("Claim");
        // An ad closed early pays nothing, and the button must offer the same sum again before the
        // second try.
        game.CloseAd();
        game.Until(() => popup.lbWatchDiamondBonus.Value == $"{(timingGame ? "" : "+")}{multiplier * PlainBonus}", 2);
        game.Press("Claim");
        game.WatchAd();
        game.GoOn();

        Assert.Equal(expected, game.Diamonds);
    });

    [Fact]
    public void A_revealed_character_struts_on_her_podium() => Sandbox.Run(game =>
    {
        // The win adds 0.2 to this 0.8, which fills the bar and leads to the reveal.
        var popup = WinASong(game, record: record =>
            (record.progressionRewardPercent, record.progressionRewardUnlockType) = (0.8f, (int)ItemType.Characters));
        game.Press("Collect");
        game.Until(() => popup.uiState.Current == ProgressionReward.RevealState);
        game.Run(0.5f);

        var model = popup.playerCharacter.CharacterRenderer;
        Assert.Equal(ProgressionRewardManager.Instance.GetItemIDAfterRandom, model.Id);
        Assert.Equal("WalkUnlock", model.targetAnimator.CurrentState);
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_full_bar_reveals_the_last_item_again_and_the_shop_opens_on_it_or_on_the_offer(
        bool keeps, bool sameSongNext) => Sandbox.Run(game =>
    {
        var popup = WinASong(game, remote => remote.Force(ABName.AB_SHOP_CLOSE_OFFER), record =>
        {
            (record.progressionRewardPercent, record.progressionRewardUnlockType) = (0.8f, (int)ItemType.Heels);
            // The item drawn earlier and not kept. It is also the only one of the twelve that the
            // loop below leaves unowned.
            record.progressionRewardRandomId = "Heels_9";
            foreach (var number in Enumerable.Range(1, 12).Except([9]))
                record.inventory.Add(ItemType.Heels, $"Heels_{number}");
        });
        if (sameSongNext)
        {
            // Past the last level the draw can repeat a song, which is then set up without a frame of loading.
            var levels = ConfigManager.Instance.Songs!.LevelSongs;
            // With the current song as the only one left, the next draw has to repeat it.
            levels.Clear();
            levels.Add(GlobalServices.Instance.CurrentSong!);
        }
        game.Press("Collect");
        game.Until(() => popup.uiState.Current == ProgressionReward.RevealState);

        game.Press(keeps ? "Claim" : "No thanks");
        if (keeps)
            game.WatchAd();
        // The shop opens after a refusal as well as after a claim, on the heels both times.
        game.Find<Shop_2>();
        game.Run(0.5f);

        Assert.Equal(ItemType.Heels, game.Find<ScrollViewListItemShop>().itemType);
        Assert.Equal(keeps, game.Worn(ItemType.Heels) == "Heels_9");
        // The bar starts over even when the item was turned down.
        Assert.Equal(0, UserDataService.Instance.UserData.progressionRewardPercent);
    });
}
