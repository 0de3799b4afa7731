/*
 * Follows the steps from the end of a run to the next one and checks when an interstitial ad
 * appears and how long the finish lasts. The remote document sets from which song ads may come and
 * how much play must lie between them. Each loop repeats a whole run, so the outcome of one pass
 * depends on the passes before it.
 */
namespace Tarvello.Game.Tests;

public sealed class ResultChainTests
{
    [Fact]
    public void Interstitials_begin_with_a_later_song_and_then_keep_their_interval_of_play() => Sandbox.Run(game =>
    {
        // The boot has set up one song, so the first run here is the second.
        game.SetRemote(document => (document.config.tutorialFsSongstart, document.config.InterstitialInterval) = (3, 7));
        game.Boot();
        game.Load(new TestTrack(seconds: 8).Wall(5, height: 1));

        // Each run ends at the wall at 5 s, short of the 7 s interval, while two together exceed
        // it. So after the ad of the third run the fourth shows none and the fifth does.
        foreach (var shown in new[] { false, false, true, false, true })
        {
            game.Lose();
            game.Press("Retry");
            Assert.Equal(shown, game.TryUntil(game.Shows<AdCard>, 1));
            game.GoOn();
        }
    });

    [Fact]
    public void A_rewarded_ad_after_a_win_spares_the_interstitial() => Sandbox.Run(game =>
    {
        game.SetRecord();
        // With start 0 and an interval of 1 s every 3 s run is due an ad, so a missing one can be
        // put down to the rewarded ad.
        game.SetRemote(document => (document.config.tutorialFsSongstart, document.config.InterstitialInterval) = (0, 1));
        game.Boot();

        foreach (var watches in new[] { true, false })
        {
            game.Load(new TestTrack(seconds: 3));
            game.Win();
            game.Press(watches ? "Claim" : "Collect");
            if (watches)
                game.WatchAd();
            game.Until(() => game.RunState != GameState.END);
            Assert.Equal(!watches, game.TryUntil(game.Shows<AdCard>, 1));
            game.GoOn();
        }
    });

    [Fact]
    public void Only_the_long_ride_after_a_perfect_finish_can_be_tapped_away() => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.Boot();

        // Seconds count from the win and include the one second run before the tap. Six heels give
        // a 10 s ride that the tap ends at 1 s; with two heels the tap changes nothing and it
        // lasts 3 s.
        foreach (var (heels, taps, seconds) in new[] { (2, true, 3), (6, false, 10), (6, true, 1) })
        {
            game.Load(new TestTrack(seconds: 4).Heels(1, heels));
            game.Win();
            var won = Clock.RealTime;
            game.Run(1);
            Assert.Equal(heels == 6, game.Find<GamePlayUI>().winSkip!.ActiveSelf);
            if (taps)
                game.Tap(Display.Size / 2);

            game.Find<ProgressionReward>();
            Assert.Equal(seconds, Clock.RealTime - won, tolerance: 0.15f);
        }
    });
}
