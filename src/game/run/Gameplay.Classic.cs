/*
 * Leads from the end of a classic run to the game-over screen. A win goes there after a delay; a
 * loss first offers a revive, and declining it joins the same path. On that path a winner may get
 * the progression popup, and an interstitial may be requested before the final screen opens.
 */
namespace Tarvello.Game;

// What follows a run in classic mode: the revive offer, the progression reward and the game-over screen.
public sealed partial class Gameplay
{
    IEnumerator ClassicWon()
    {
        yield return Wait.Seconds(ResultDelay);
        ShowGameOver();
    }

    IEnumerator ClassicLost()
    {
        yield return Wait.Seconds(ResultDelay);
        ShowRevive();
        FireEventManager.fn_song_revive_impression();
        FireEventManager.song_revive_impression();
    }

    public void ShowGameOver()
    {
        FireEventManager.fn_song_result();
        Screens.CloseAll();
        ShowProgressionReward();
    }

    public void ShowProgressionReward()
    {
        // A player who declined the revive has not won, so the popup is passed over.
        if (Run.player.IsWinning && IsProgressionRewardOn)
        {
            // An ad watched in the popup replaces the interstitial.
            ShowProgressionPopup(result => ShowGameOvertUI(isShowProgressionReward: true, showAds: !result.adsWatched));
            return;
        }

        ShowGameOvertUI(isShowProgressionReward: false, showAds: true);
        ProgressionRewardManager.Instance.Reset();
    }

    /// <summary>
    /// The screen is built inside the call, whether or not an ad was requested.
    /// </summary>
    public void ShowGameOvertUI(bool isShowProgressionReward, bool showAds) => ShowInterstitialAds(showAds, () =>
    {
        var score = ScoreController.Instance;
        Screens.ShowGUI(GUIName.GUI_GameOverHandler, new GameOver.Data
        {
            song = Song,
            score = score.Score,
            diamond = score.Diamond,
            star = score.Star,
            // The progression popup has already offered the bonus.
            bonus = isShowProgressionReward ? 0 : score.Bonus,
            OnReplay = () =>
            {
                PrepareReplay();
                Replay();
            },
            OnHome = () =>
            {
                Screens.CloseAll();
                GoHome();
            },
            // The screen starts the next song itself.
            OnNext = () => { },
        });
    });

    public void ShowRevive() =>
        Screens.ShowGUI(GUIName.GUI_ReviveHandler, new Revive.Data { OnContinue = Revive, OnSkip = ShowGameOver });

    public void Revive()
    {
        StopResult();
        Screens.HideGUI(GUIName.GUI_ReviveHandler);
        // Returns the run to READY, not PLAY: the song restarts only once play is started again.
        Run.Revive();
        Hud?.tutorial.SetActive(true);
    }
}
