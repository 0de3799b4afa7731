/*
 * Prepares the waiting screen each time Show runs: it sets the battle look, may open the battle
 * popup at once, names the song and decides which buttons, banner and progression appear. The
 * click handlers lead to other screens, while OnStartGame hands control to the callback in Data.
 * The subscription to song changes ends with Hide or destruction.
 */
namespace Tarvello.Game;

/// <summary>The screen that a run of level mode waits on: the song's name, the start, and the ways to everything else.</summary>
public sealed class GamePlayUI_2 : GUIBase
{
    public sealed class Data
    {
        public GameMode Mode;
        public Action? OnStartGame;

        /// <summary>Where the player comes from.</summary>
        public string from = "";
    }

    public const string FromWonBattle = "win_battle_racing";
    public const string BattleLookOn = "on";
    public const string BattleLookOff = "off";

    public StateSwitcher gameModeState = null!;
    public MoveTMPBox? songText;
    public Button? battleBtn;
    public Button? songListBtn;
    public StageProgressionUI stageProgressionUI = null!;

    Data? data;

    static GlobalServices Services => GlobalServices.Instance;

    /// <summary>
    /// The pattern turns down a negative first level before comparing: with a first level of 5,
    /// level 4 gets no button and level 5 does. Missing data does not prevent the offer.
    /// </summary>
    bool OffersBattle =>
        GMTool.EnableBattleRacing
        && data?.Mode != GameMode.BATTLE_RACING
        && BattleRacingController.GetFirstLevelBattle() is >= 0 and var first
        && ABRemakeController.Level >= first;

    public override bool Show(params object?[] parameter)
    {
        // A call without Data keeps what an earlier one brought, so the screen can be shown again
        // with the same callback.
        if (parameter is [Data given, ..])
            data = given;
        if (data is not null)
        {
            gameModeState.Set(data.Mode == GameMode.BATTLE_RACING && !GMTool.EnableMultipleNPC ? BattleLookOn : BattleLookOff);
            if (data.from == FromWonBattle || BattleRacingController.ShouldShowBattleUI())
                OnBattleModeClicked();
        }

        var namesSong = ABRemakeController.Option is 1 or 2 || ABRemakeController.OptionFlowSonglist >= 0;
        // Passing null hides the song label. This direct call is needed because the subscription
        // below reports only later changes.
        OnSongPlayChanged(namesSong ? Services.CurrentSong : null);
        if (namesSong)
        {
            // Show may run again without Hide between; removing first keeps the handler from being
            // added twice.
            Services.OnSongPlayChanged -= OnSongPlayChanged;
            Services.OnSongPlayChanged += OnSongPlayChanged;
            Services.CheckAndShowRatingPopupRemake();
        }

        // Must follow the assignment of `data`, whose mode OffersBattle reads.
        battleBtn?.Owner.SetActive(OffersBattle);
        CheckAndShowBannerAds();
        songListBtn?.Owner.SetActive(ABRemakeSonglist.ShouldShowButton);
        if (ABTestChecker.HasStageProgression() && UserDataService.Instance.IsFinishTutorial())
            stageProgressionUI.Init();
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        Services.OnSongPlayChanged -= OnSongPlayChanged;
        base.Hide(parameter);
    }

    /// <summary>
    /// Covers destruction without Hide. If the services are already gone, there is nothing to
    /// unsubscribe from.
    /// </summary>
    protected override void OnDestroy() => GlobalServices.instance?.OnSongPlayChanged -= OnSongPlayChanged;

    public void OnSongPlayChanged(SongData? song)
    {
        // A null song hides the label but leaves its old text in place.
        songText?.Owner.SetActive(song is not null);
        if (song is not null)
            songText?.text = song.songName;
    }

    public void OnStartGame()
    {
        // A press is ignored until the camera switcher allows a start.
        if (GameManager.Instance.cameraSwitcher.IsCanStart)
            data?.OnStartGame?.Invoke();
    }

    public void OnBattleModeClicked()
    {
        FireEventManager.button_click("battle");
        GUIManager.instance.ShowGUI(GUIName.GUI_BattleModeHandler);
    }

    public void OnShopBtnClick()
    {
        FireEventManager.button_click("shop");
        GUIManager.ShowShop(null);
    }

    public void OnSongListClicked()
    {
        FireEventManager.button_click("songlist");
        FireEventManager.song_menu_open();
        GUIManager.instance.ShowGUI(GUIName.GUI_SongListPopupHandler);
    }

    public void OnSettingBtnClick() => GUIManager.instance.ShowGUI(GUIName.GUI_SettingsHandler);

    public void CheckAndShowBannerAds()
    {
        if (ABBannerAds.IsActive && ABBannerAds.isCanShowBanner)
            ABBannerAds.ShowBanner();
    }

    public override void OnBackKeyAndroid() => QuitQuestion.Ask();
}
