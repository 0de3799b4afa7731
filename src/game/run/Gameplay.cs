/*
 * Turns the game states a run reports into screens: the loading screen, then the start screen or
 * HUD at READY, and a result at END or LOSE. OnStart subscribes OnGameStateChanged, which does the
 * dispatching, and ABRemakeController.IsActive separates level mode from classic mode in each of
 * those cases. Level mode passes through the start screen and starts play from there, while
 * classic mode and revives go straight to the HUD and start at its tap. The result runs as a
 * single routine, which Replay and GoHome stop before they move on. Requests for the shop wait in
 * fields until a start screen is shown.
 */
namespace Tarvello.Game;

/// <summary>The run's director: turns game states into screens and decides what follows a run.</summary>
public sealed partial class Gameplay : Component
{
    const float ResultDelay = 3;

    /// <summary>Held false while the interstitial at game open is up, so the loading screen stays behind it.</summary>
    public static bool readyToHideLoading = true;

    /// <summary>
    /// True from LOADING until READY. While it is set, CheckAndHideLoading refuses, whatever
    /// readyToHideLoading says.
    /// </summary>
    static bool loading;

    Routine? delayShowGamover;
    string playSongFrom = "";
    ItemType focusTab = ItemType.Heels;
    bool shouldFocus;
    bool shouldShowShop;

    public static Gameplay Instance { get; private set; } = null!;

    static GameManager Run => GameManager.Instance;

    static GUIManager Screens => GUIManager.instance!;

    static SongData Song => GlobalServices.Instance.CurrentSong!;

    static GameMode Mode => GlobalServices.Instance.CurrentMode;

    static GamePlayUI? Hud => Screens.GetGUI<GamePlayUI>(GUIName.GUI_GamePlayUIHandler);

    public static void CheckAndHideLoading()
    {
        // The call that finds both flags right hides the screen, and an earlier one does nothing.
        // Whoever turns readyToHideLoading back on therefore has to call this again.
        if (Instance.Exists() && readyToHideLoading && !loading)
            Instance.HideLoading();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        Run.OnGameStateChanged += OnGameStateChanged;
        lastTimeWatchAd = Clock.RealTime;
    }

    /// <summary>
    /// The event is static and outlives this component, so a start screen still waiting for the
    /// camera has to be withdrawn here.
    /// </summary>
    protected override void OnDestroy() => CameraSwitcher.OnSwitchCameraDone -= OnStartCameraArrived;

    public void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.LOADING:
                loading = true;
                break;
            case GameState.READY:
                OnReady();
                break;
            case GameState.END:
                OnWon();
                break;
            case GameState.LOSE:
                // Stars are stored for a lost run as well, before its result starts.
                UpdateSongPlayed();
                StartResult(ABRemakeController.IsActive ? LevelLost() : ClassicLost());
                break;
        }
    }

    void OnReady()
    {
        // Cleared before the check, which would otherwise still refuse to hide the loading screen.
        loading = false;
        CheckAndHideLoading();
        // With ReviveTimes at 1, say, level mode skips its start screen too, and the HUD waits for
        // a tap.
        if (Run.ReviveTimes > 0 || !ABRemakeController.IsActive)
        {
            ShowGamePlay(startPlay: false);
        }
        else if (GMTool.UseCreativeCamera2)
        {
            // Removing first keeps a single subscription if READY comes again before the camera
            // arrives; two would show the start screen twice.
            CameraSwitcher.OnSwitchCameraDone -= OnStartCameraArrived;
            CameraSwitcher.OnSwitchCameraDone += OnStartCameraArrived;
        }
        else
        {
            ShowGameplayUI();
        }
    }

    void OnStartCameraArrived()
    {
        // Good for one arrival only: the next READY that needs the flight subscribes anew.
        CameraSwitcher.OnSwitchCameraDone -= OnStartCameraArrived;
        ShowGameplayUI();
    }

    void OnWon()
    {
        lastTimeWatchAd = NoQuietTime;
        UpdateSongPlayed();
        if (!ABRemakeController.IsActive)
        {
            StartResult(ClassicWon());
            return;
        }

        // Only NORMAL records the level as completed; the other modes still get the level result
        // below.
        if (Mode == GameMode.NORMAL)
        {
            ABRemakeController.CompleteLevel(Song.ID);
            GameManager.IsPlayedASong = true;
        }
        StartResult(LevelWon());
    }

    public void HideLoading() => Run.contentLoader.HideLoading();

    public void ShowLoading() => Screens.ShowGUI(GUIName.GUI_LoadingHandler);

    /// <summary>Shows the HUD. The run starts at once with <paramref name="startPlay"/>, otherwise at the HUD's tap.</summary>
    public void ShowGamePlay(bool startPlay)
    {
        // With startPlay true the HUD's own start callback does nothing, because the run is
        // started below once the HUD is up. Acting on both would start it twice.
        Screens.ShowGUI(GUIName.GUI_GamePlayUIHandler, new GamePlayUI.Data
        {
            Mode = Mode,
            OnStartGame = () =>
            {
                if (!startPlay)
                    StartPlay();
            },
            OnResumeGame = () =>
            {
                // A resume that comes when the run is no longer waiting in READY_RESUME is
                // ignored.
                if (Run.currentGameState == GameState.READY_RESUME)
                    Run.Resume();
            },
        });
        if (startPlay)
            StartPlay();
    }

    /// <summary>Shows level mode's start screen, and the shop over it when the last reward asked for that.</summary>
    public void ShowGameplayUI()
    {
        Screens.ShowGUI(GUIName.GUI_GamePlayUI_2Handler, new GamePlayUI_2.Data
        {
            Mode = Mode,
            from = playSongFrom,
            OnStartGame = () =>
            {
                // The tap on the start screen already was the player's go, so the HUD opens with
                // the run started and asks for no second tap.
                HideStartScreen();
                ShowGamePlay(startPlay: true);
            },
        });

        // It holds for one song only: a replay, or a song picked from a list, comes from nowhere special.
        playSongFrom = "";

        // The reward's shop goes first. If a focus tab is pending too, shouldFocus stays set and
        // that tab waits for a later start screen. It also keeps waiting while HasShopCloseOffer
        // is false.
        if (shouldShowShop)
        {
            ShowShop(ProgressionRewardManager.Instance.PreviousUnlockType);
            shouldShowShop = false;
        }
        else if (ABTestChecker.HasShopCloseOffer() && shouldFocus)
        {
            ShowShop(focusTab);
            shouldFocus = false;
        }
    }

    /// <summary>
    /// Only notes the tab; ShowGameplayUI opens it later, once. The last of several calls wins.
    /// </summary>
    public void SetFocusTab(ItemType type)
    {
        focusTab = type;
        shouldFocus = true;
    }

    public void StartPlay() => Run.StartPlay();

    /// <summary>
    /// Reads the stars at the moment of the call, so call it while the finished run's score still
    /// stands.
    /// </summary>
    public void UpdateSongPlayed() => UserDataService.Instance.UpdateSongPlayed(Song.ID, ScoreController.Instance.Star);

    public void Replay()
    {
        // A result still on its way would otherwise open over the new run.
        StopResult();
        AudioController.instance.ButtonClick_Play();
        Run.Replay();
    }

    public void GoHome()
    {
        StopResult();
        // The slot tells the menu that the player comes from a run.
        Screens.ShowGUI(GUIName.GUI_MainMenuHandler, GUIName.GUI_GamePlayUIHandler);
        GameManager.ActiveGameplay(false);
    }

    static void ShowShop(ItemType tab) => GUIManager.ShowShop(new Shop.Data { FocusTab = tab.ToString() });

    static void HideStartScreen() => Screens.HideGUI(GUIName.GUI_GamePlayUI_2Handler);

    static void PrepareReplay()
    {
        Screens.CloseAll();
        Song.placeSong = PlaceSongType.REPLAY;
    }

    /// <summary>
    /// A negative curUnlockType switches the reward off: -1 fails, 0 passes. The remote config has
    /// to allow it as well.
    /// </summary>
    static bool IsProgressionRewardOn =>
        ProgressionRewardManager.Instance.curUnlockType >= 0 && GlobalServices.Instance.FirebaseConfig.enableProgressionReward;

    static void ShowProgressionPopup(Action<ProgressionReward.NextResult> onNext)
    {
        var progression = ProgressionRewardManager.Instance;
        Screens.ShowGUI(GUIName.GUI_ProgressionRewardHandler, new ProgressionReward.Data
        {
            curUnlockType = progression.curUnlockType,
            curUnlocked = progression.curUnlocked,
            nextUnlocked = progression.nextUnlocked,
            multiFinished = ScoreController.Instance.Bonus,
            OnNext = onNext,
        });
    }

    void StartResult(IEnumerator result)
    {
        // Two end states in quick succession leave one routine running, the later one.
        StopResult();
        delayShowGamover = StartRoutine(result);
    }

    void StopResult()
    {
        StopRoutine(delayShowGamover);
        delayShowGamover = null;
    }
}
