/*
 * Plays rewarded and interstitial ads through the game and checks which callbacks run, in which
 * order, and what gets logged. RequestVideo and RequestInterstitial start an ad and return a list
 * that its callbacks fill later, so a test keeps the list, drives the game on and then compares
 * the words in it. The scenarios cover watching, leaving, pausing and having no ad to show.
 */
namespace Tarvello.Game.Tests;

public class AdTests
{
    [Fact]
    public void A_rewarded_card_pays_once_when_watched_and_nothing_when_left() => Sandbox.Run(game =>
    {
        game.Boot();
        (Action Leave, string Outcome)[] ways =
        [
            (game.WatchAd, "watched closed"), (game.CloseAd, "unpaid closed"),
            (game.Back, "unpaid closed"), (game.WatchAd, "watched closed"),
        ];
        // The four ways run in one session, so a callback or a lock left over from one card would
        // show up in the next.
        foreach (var (leave, outcome) in ways)
        {
            var heard = RequestVideo();
            game.Find<AdCard>();
            // Half a second before the reward falls due nothing may have been reported yet.
            game.Run(AdCard.RewardSeconds - 0.5f);
            Assert.Empty(heard);
            leave();
            game.Run(6);
            Assert.Equal(outcome, string.Join(' ', heard));
            Assert.True(game.CanStart);
        }

        var finished = game.SentEvents().Named("videoads_finish");
        // The first and fourth cards are watched to the end, yet their counts read 1 and 4: the
        // number also moves on for the two cards that were left early.
        Assert.Equal(["1", "4"], finished.Select(sent => sent.Parameter("accumulated_count")));
        Assert.Equal(("revive", "a life"), (finished[0].Parameter("location"), finished[0].Parameter("reward")));
        // Attribution hears of each card that is shown, paid or not.
        Assert.Equal(4, Outbox.ReadAttribution(App.DataFolder).Named("videoads_show").Count);
    });

    [Fact]
    public void A_card_takes_all_input_and_holds_the_run_and_its_music_and_waits_in_the_background() => Sandbox.Run(game =>
    {
        game.Boot();
        game.PlayTo(2);
        var heard = RequestVideo();
        var card = game.Find<AdCard>();
        var (time, place) = (GameManager.Instance.PlayTime, Player.Instance.Owner.Position);

        game.Drag(new(100, 200), new(500, 200));
        // Pressing the advertisement counts as a click, but neither closes the card nor pays.
        game.Press(card.AdButton);
        // Twice the reward time passes while the world is paused. The card must still be there
        // afterwards, so paused time does not count towards the reward.
        World.SetPaused(true);
        game.Run(2 * AdCard.RewardSeconds);
        World.SetPaused(false);
        game.Step();

        Assert.True(card.Exists() && AudioMixer.IsHeld);
        // The small tolerances allow for the frames around the request, not for a run that goes on
        // behind the card.
        Assert.Equal(time, GameManager.Instance.PlayTime, 0.05f);
        Assert.Equal(0, Vector3.Distance(place, Player.Instance.Owner.Position), 0.5f);

        game.WatchAd();
        Assert.False(AudioMixer.IsHeld);
        Assert.Contains("watched", heard);
        Assert.Single(game.SentEvents().Named("videoads_click"));
    });

    /// <summary>
    /// With no ad at all an interstitial reports a failure and later a timeout as well. When
    /// showing it fails, the failure is the one report.
    /// </summary>
    [Theory]
    [InlineData("none", "videoads_show_notready", "failed timeout", "fullads_show_notready")]
    [InlineData("fail", "videoads_show_failed", "failed", "fullads_show_failed")]
    public void Without_an_ad_the_player_is_told_and_nothing_is_paid(
        string ads, string counted, string interstitial, string logged)
    {
        using var box = new Sandbox { Settings = { ["ads"] = ads } };
        box.Launch(game =>
        {
            // Listing 1 as a milestone makes the first occurrence log an extra event ending in
            // _01, which is looked for at the end.
            game.SetRemote(document => document.config.logEventCountConfigs = [new() { eventName = counted, listNumber = [1] }]);
            game.Boot();
            var heard = RequestVideo();
            game.Find<MessagePopup>();
            game.Press("OK");
            game.Until(() => game.CanStart, 2);
            Assert.Equal(["unpaid"], heard);

            heard = RequestInterstitial();
            game.Run(6);
            Assert.Equal(interstitial, string.Join(' ', heard));
            Assert.Superset(new HashSet<string> { counted + "_01", logged }, game.SentEvents().Names().ToHashSet());
        });
    }

    [Fact]
    public void An_interstitial_waits_to_be_closed_and_the_next_is_loaded_by_itself() => Sandbox.Run(game =>
    {
        game.Boot();
        // The second round shows that another interstitial is ready after the first was closed.
        for (int i = 0; i < 2; i++)
        {
            AdsService.Instance.ActiveAdLoading(true);
            var heard = RequestInterstitial();
            game.Run(8);
            Assert.Empty(heard);
            game.CloseAd();
            Assert.Equal(["closed"], heard);

            // Nobody has hidden the loading panel, so it goes by itself.
            game.Until(() => game.CanStart, 6);
            Assert.Equal(["closed", "timeout"], heard);
        }
    });

    /// <summary>
    /// The words arrive as the game runs, so the list may still be empty when it is returned.
    /// </summary>
    static List<string> RequestVideo()
    {
        List<string> heard = [];
        var context = FireEventAdsData.Rewarded("revive", "a life");
        RewardedAd.Request(context, () => heard.Add("watched"), () => heard.Add("unpaid"), () => heard.Add("closed"));
        return heard;
    }

    static List<string> RequestInterstitial()
    {
        List<string> heard = [];
        var context = FireEventAdsData.Interstitial("result");
        AdsService.Instance.ShowInterstitial(
            () => heard.Add("closed"), () => heard.Add("failed"), context, () => heard.Add("timeout"));
        return heard;
    }
}
