/*
 * Decides what a player sees after a level or a battle, and which song comes next. LevelWon and
 * LevelLost wait out the ending, then pick a screen. Wins outside a duel pass through at most one
 * unlock popup and then ShowProgressionReward2, which carries along whether a rewarded ad was
 * watched. Most exits meet in PlayNextLevelSong, while retries replay the current song and revives
 * continue it.
 */
namespace Tarvello.Game;

// What follows a run in level mode and in battle racing: rewards and the next song, or the ways out of a loss.
public sealed partial class Gameplay
{
    const float PerfectEndingTime = 10;
    const string ReachedPerfectKey = "first_time_reach_perfect";

    /// <summary>Only the long ride that follows a perfect finish on the yacht can be cut short.</summary>
    public static bool CheckCanSkip(bool perfect, bool ending3) => perfect && ending3;

    /// <summary>
    /// Runs as a coroutine: report the result, let the ending play, then choose the result screen.
    /// </summary>
    IEnumerator LevelWon()
    {
        FireEventManager.me_result();
        FireEventManager.song_result();
        FireEventManager.fn_song_result();
        FireEventManager.fn_song_result_tutorial();
        // Comes after the events, so they go out while a first run's tutorial is still marked
        // unfinished.
        FinishTutorial();

        var longEnding = CheckCanSkip(
            perfect: ScoreController.Instance.Bonus >= Constants.Configs.MAX_BONUS,
            ending3: ABNewGameController.EndingType == Constants.ObjectDefine.END3);
        if (longEnding)
            Hud?.ShowSkip();
        // A long ending gets 10 seconds instead of ResultDelay.
        var until = Clock.RealTime + (longEnding ? PerfectEndingTime : ResultDelay);
        // At least one frame passes before touches are checked, and a touch shortens only the long
        // ending; an ordinary one runs its full delay.
        do
            yield return Wait.EndOfFrame;
        while (Clock.RealTime < until && !(longEnding && Input.Touches.Length > 0));

        Hud?.HideSkip();
        Clock.Scale = 1;
        // Stored once, after the first long ending, even if a touch cut it short.
        if (longEnding && Preferences.GetInt(ReachedPerfectKey) == 0)
        {
            Preferences.SetInt(ReachedPerfectKey, 1);
            Preferences.Save();
        }
        ShowWinResult();
    }

    /// <summary>
    /// The order is the priority: a duel is settled by who finished first, then a collected stage
    /// reward comes before the shoe offer. A battle against several rivals is no duel, so it takes
    /// the reward path like a normal win.
    /// </summary>
    void ShowWinResult()
    {
        var duel = Mode == GameMode.BATTLE_RACING && !GMTool.EnableMultipleNPC;
        if (duel && Run.FirstPlace == Player.Id)
            ShowBattleRacingResult();
        else if (duel)
            ShowRacingFailed();
        else if (HasStageReward)
            ShowUnlockReward();
        else if (ABTryShoeController.IsActive)
            ShowUnlockShoe();
        else
            ShowProgressionReward2(watchedAd: false);
    }

    IEnumerator LevelLost()
    {
        FireEventManager.me_result();
        FireEventManager.song_result();
        yield return Wait.Seconds(ResultDelay);
        FinishTutorial();
        Clock.Scale = 1;
        // Unlike a win, a loss in battle mode shows the racing screen however many rivals there
        // were.
        if (Mode == GameMode.BATTLE_RACING)
            ShowRacingFailed();
        else
            ShowSkip();
    }

    /// <summary>
    /// Reached from wins and losses alike, so losing the first run also completes the tutorial.
    /// </summary>
    static void FinishTutorial()
    {
        if (!UserDataService.Instance.IsFinishTutorial())
            UserDataService.Instance.UpdateFinishTutorial();
    }

    static bool HasStageReward => Run.stageProgressionController is { HasCollectedReward: true };

    public void ShowUnlockReward()
    {
        HideStartScreen();
        // Checked again here because the method is public and can be called without
        // ShowWinResult's test.
        if (!HasStageReward)
        {
            ShowProgressionReward2(watchedAd: false);
            return;
        }

        Screens.ShowGUI(GUIName.GUI_UnlockStageRewardPopupHandler, new UnlockPopup.Data
        {
            OnClose = result =>
            {
                NoteRewardedAd(result.adsWatched);
                Log.Info("[StageProgress] calling show progression reward");
                ShowProgressionReward2(result.adsWatched);
            },
        });
    }

    public void ShowUnlockShoe()
    {
        HideStartScreen();
        // With no shoe on trial there is nothing to unlock, so the chain moves straight on.
        if (!ABTryShoeController.Instance.IsTrying)
        {
            ShowProgressionReward2(watchedAd: false);
            return;
        }

        // Chosen before the popup opens, so the tab is already set when it closes.
        if (ABTestChecker.HasShopCloseOffer())
            SetFocusTab(ItemType.Heels);
        Screens.ShowGUI(GUIName.GUI_UnlockShoePopupHandler, new UnlockPopup.Data
        {
            OnClose = result =>
            {
                NoteRewardedAd(result.adsWatched);
                ShowProgressionReward2(result.adsWatched);
            },
        });
    }

    /// <summary>The last of the reward popups. A rewarded ad watched in any of them spares the player the interstitial.</summary>
    public void ShowProgressionReward2(bool watchedAd)
    {
        HideStartScreen();
        // Cleared first, so that an unlock from an earlier run cannot open the shop after this
        // one.
        shouldShowShop = false;
        if (!IsProgressionRewardOn || !ProgressionRewardManager.Instance.HasReward())
        {
            ProgressionRewardManager.Instance.Reset();
            PlayNextLevelSong(showAds: !watchedAd);
            return;
        }

        ShowProgressionPopup(result =>
        {
            NoteRewardedAd(result.adsWatched);

            // First: a song that is still loaded reaches its start screen inside the call below.
            shouldShowShop = result.unLocked;
            // One rewarded ad anywhere in the chain is enough: with watchedAd true and no ad in
            // this popup, showAds is still false.
            PlayNextLevelSong(showAds: !result.adsWatched && !watchedAd);
        });
    }

    /// <summary>
    /// Plays the song of the player's level; false when there is none to play, or when it is <paramref name="leaving"/>, the
    /// song that the player turns away from, which would only bring its own screen back.
    /// </summary>
    public bool PlayNextLevelSong(bool showAds, Action? onCompleAction = null, string from = "", SongData? leaving = null)
    {
        // Both refusals below come before any ad request or change of state, so a caller that gets
        // false can still show something else.
        var song = ABRemakeController.GetSongDataByLevel(ABRemakeController.Level, shouldRandom: true, shouldSkip: true);
        if (song is null)
        {
            Log.Info("PlayNextLevelSong: song is NULL!");
            return false;
        }
        if (song.ID == leaving?.ID)
        {
            Log.Info($"PlayNextLevelSong: the next song is {song.ID} again");
            return false;
        }

        // Overwritten on each successful call, so the default empty text clears the source left by
        // an earlier one.
        playSongFrom = from;
        // The callback runs before ShowInterstitialAds returns, so PlaySong and onCompleAction
        // have been called by the time true is returned. The mode is NORMAL even when the player
        // comes from a battle.
        ShowInterstitialAds(showAds, () =>
        {
            FireEventManager.fn_result_nextsong();
            GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
            onCompleAction?.Invoke();
        });
        return true;
    }

    /// <summary>
    /// The exits differ in ads: retrying or going home may bring an interstitial, while skipping or
    /// reviving does not.
    /// </summary>
    public void ShowSkip() => Screens.ShowGUI(GUIName.GUI_SkipLevelHandler, new SkipLevel.Data
    {
        mode = GameMode.NORMAL,
        OnRetry = () =>
        {
            FireEventManager.song_retry();
            PrepareReplay();
            ShowInterstitialAds(checkShowAds: true, Replay);
        },
        OnSkip = () =>
        {
            FireEventManager.song_skip();
            // Must precede the next call, which looks up the song for the player's level; Song is
            // also still the lost one here.
            ABRemakeController.SkipLevel(Song.ID);
            PlayNextLevelSong(showAds: false);
        },
        OnRevive = () =>
        {
            FireEventManager.song_revive();
            ReviveEndless();
        },
        OnHome = () => PlayNextLevelSong(showAds: true),
    });

    public void ReviveEndless()
    {
        // Puts the run back to READY before the tutorial is handed StartPlay, since the run starts
        // only from that state.
        Run.Revive();
        Screens.HideGUI(GUIName.GUI_SkipLevelHandler);
        Hud?.ShowTutorialOnRevive(StartPlay);
    }

    /// <summary>
    /// Neither way out of a lost race asks for an interstitial, unlike the retry and home choices
    /// in ShowSkip.
    /// </summary>
    public void ShowRacingFailed() => Screens.ShowGUI(GUIName.GUI_SkipLevelHandler, new SkipLevel.Data
    {
        mode = GameMode.BATTLE_RACING,
        OnRetryBattle = () =>
        {
            FireEventManager.song_retry();
            PrepareReplay();
            Replay();
        },
        OnHome = () => PlayNextLevelSong(showAds: false),
    });

    public void ShowBattleRacingResult() => Screens.ShowGUI(GUIName.GUI_BattleModeResultHandler, new BattleModeResult.Data
    {
        songData = Song,
        OnClose = () =>
        {
            // The source tag marks the song as following a won battle.
            PlayNextLevelSong(showAds: true, from: GamePlayUI_2.FromWonBattle);
            Screens.HideGUI(GUIName.GUI_BattleModeResultHandler);
        },
    });

    /// <summary>
    /// Uses the same revive screen as classic mode, but declining goes to the next song instead of
    /// game over.
    /// </summary>
    public void ShowReviveBattleRacing() => Screens.ShowGUI(GUIName.GUI_ReviveHandler, new Revive.Data
    {
        OnContinue = () =>
        {
            Screens.HideGUI(GUIName.GUI_ReviveHandler);
            Screens.HideGUI(GUIName.GUI_GamePlayUIHandler);
            Run.Revive();
        },
        OnSkip = () => PlayNextLevelSong(showAds: true),
    });
}
