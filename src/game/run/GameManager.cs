global using GameState = Tarvello.Game.GameManager.GameState;

namespace Tarvello.Game;

/// <summary>Owns one run of one song: the state that screens, runners, spawner and cameras all follow.</summary>
public sealed partial class GameManager : Component
{
    public enum GameState
    {
        LOADING,
        READY,
        PLAY,
        END,
        LOSE,
        RESET,
        PAUSE,
        READY_RESUME,
    }

    const int FramesPerSecond = 60;
    const int AllStars = 3;

    public event Action? OnGameStart;
    public event Action? OnGamePause;
    public event Action? OnGameResume;
    public event Action<GameState>? OnGameStateChanged;
    public event Action? OnAudioEnd;

    public ThemeCollectionAsset themeCollectionAsset = null!;
    public PoolCollectionAsset poolCollectionAsset = null!;
    public ObjectGenerator objectGenerator = null!;
    public Player player = null!;
    public Camera playerCamera = null!;
    public SceneObject root = null!;
    public ThemeController themeController = null!;
    public BeatSyncController beatSyncController = null!;
    public CameraSwitcher cameraSwitcher = null!;
    public NPCController npcController = null!;
    public SceneObject startPosition = null!;
    public InputManager inputManager = null!;
    public ContentLoader contentLoader = null!;

    /// <summary>The track segment that last announced its direction; the cause of a loss with no obstacle to blame.</summary>
    public ItemBase? currentPlatform;

    GameState gameState;
    AudioPlayer audioPlayer = null!;

    public static GameManager Instance { get; private set; } = null!;

    public static bool IsPlaying => Instance.Exists() && Instance.gameState == GameState.PLAY;

    public GameState currentGameState
    {
        get => gameState;
        set
        {
            if (gameState == value)
                return;
            gameState = value;
            OnGameStateChanged?.Invoke(value);
        }
    }

    /// <summary>The tag of the first runner over the finish line; empty until there is one.</summary>
    public string FirstPlace { get; private set; } = "";

    /// <summary>The track object that ended the run, which is where a revive goes on from.</summary>
    public ItemBase? LoseFromTarget { get; private set; }

    public int ReviveTimes { get; private set; }

    static SongData Song => GlobalServices.Instance.CurrentSong!;

    static bool IsBattle => GlobalServices.Instance.CurrentMode == GameMode.BATTLE_RACING;

    /// <summary>Shows or hides the run's scenery. Level mode has no menu to make room for, so there it stays.</summary>
    public static void ActiveGameplay(bool active)
    {
        if (Instance.Exists() && !ABRemakeController.IsActive)
            Instance.root.SetActive(active);
    }

    protected override void OnWake()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        App.TargetFrameRate = FramesPerSecond;
        Input.MultiTouch = false;
        LightImpact();
        inputManager.Init();

        audioPlayer = AudioPlayer.Instance;
        audioPlayer.OnAudioEnd += OnAudioPlayerEnd;
        MessageBus.Instance.Subscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        ScoreController.Instance.OnStarChanged += OnStarChanged;

        TryStep("reset_game", ResetGame);
        TryStep("init", DoInit);
    }

    protected override void OnDestroy()
    {
        ContentLoader.OnLoadDone -= OnContentLoadDone;
        if (audioPlayer is null)
            return;
        audioPlayer.OnAudioEnd -= OnAudioPlayerEnd;
        MessageBus.instance?.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Pause();
        else
            ReadyResume();
    }

    public void ResetGame()
    {
        ActiveGameplay(true);
        FireEventCondition.Reset();
        currentPlatform = null;
        LoseFromTarget = null;
        hasStart = false;
        ReviveTimes = 0;
        RebaseClock(0);
        currentGameState = GameState.RESET;
        FirstPlace = "";
        audioPlayer.Stop();
        AudioController.instance.StopWin();
    }

    /// <summary>Sets the current song up again without reloading the scene.</summary>
    public void Replay()
    {
        ResetGame();
        DoInit();
    }

    public void StartPlay()
    {
        if (gameState != GameState.READY)
            return;

        currentGameState = GameState.PLAY;
        FireEventManager.song_start();
        FireEventManager.fn_song_start_tutorial();
        FireEventManager.fn_tutorial_start();
        FireEventManager.fn_tutorial_play_click();
        if (ReviveTimes == 0)
            OnStartAudio();
        else
            OnStartAudioFrom(objectGenerator.reviveTime);
        OnGameStart?.Invoke();
    }

    public void Pause()
    {
        if (gameState != GameState.PLAY || player.IsWinning)
            return;

        audioPlayer.Pause();
        currentGameState = GameState.PAUSE;
        OnGamePause?.Invoke();
    }

    public void ReadyResume()
    {
        if (gameState != GameState.PAUSE)
            return;

        audioPlayer.ReadyResume();
        currentGameState = GameState.READY_RESUME;
    }

    public void Resume()
    {
        if (gameState == GameState.PLAY)
            return;

        audioPlayer.Resume();
        currentGameState = GameState.PLAY;
        OnGameResume?.Invoke();
        RebaseClock(audioPlayer.Time);
    }

    public void Revive()
    {
        hasStart = false;
        ReviveTimes++;
        objectGenerator.ContinueFrom(LoseFromTarget);
        player.Revive(objectGenerator.revivePosition);
        currentGameState = GameState.READY;
        LoseFromTarget = null;
    }

    public void Win()
    {
        currentGameState = GameState.END;
        PlayedSongCount++;
    }

    public void Lose(ItemBase? from)
    {
        // First, because the result events that the change of state sets off name it.
        LoseFromTarget = from;
        currentGameState = GameState.LOSE;
        audioPlayer.Pause();
        FireEventManager.fn_song_fail();
        FireEventManager.song_fail();
    }

    /// <summary>A rival finished first. That ends the run only in a one-on-one battle.</summary>
    public void LoseBattleRacing()
    {
        if (!IsBattle || GMTool.EnableMultipleNPC)
            return;

        Lose(null);
        player.RandomLoseReaction();
    }

    /// <summary>Records the first runner to finish; false for everyone after.</summary>
    public bool SetFirstPlace(string tag)
    {
        if (FirstPlace.Length > 0)
            return false;
        FirstPlace = tag;
        return true;
    }

    /// <summary>In level mode, counts the song as skipped and plays the next level's song, as the loading screen's SKIP does.</summary>
    public void Skip() => contentLoader.SkipSong();

    public void Retry()
    {
        if (ABRemakeController.IsActive)
            InitContent();
    }

    void OnAudioPlayerEnd()
    {
        if (gameState != GameState.PLAY)
            return;
        ScoreController.Complete();
        OnAudioEnd?.Invoke();
    }

    void OnDirectionChanged(Message message)
    {
        // The rivals announce their segments too, and a revive must not go on from one of those.
        if (message.data is DirectionTrigger.Data { targetTag: Player.Id } direction)
            currentPlatform = direction.target;
    }

    static void OnStarChanged(int star)
    {
        if (star == AllStars)
            FireEventManager.song_end();
    }
}
