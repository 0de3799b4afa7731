namespace Tarvello.Game;

/// <summary>Boots the game, then holds its remote configuration and starts every song.</summary>
public partial class GlobalServices : SingletonMono<GlobalServices>
{
    public const string GameplayScene = "Gameplay";

    public bool EnableLog = true;
    public SceneObject? gmToolObject;
    public Template? nativeAdsGo;

    public event Action<SongData>? OnSongPlayChanged;
    public event Action<GameMode>? OnGameModeChanged;

    /// <summary>The built-in defaults until the boot has parsed the document, so read it when a value is needed.</summary>
    public RemoteConfig RemoteConfig { get; private set; } = new();

    /// <summary>Where <see cref="RemoteConfig"/> came from, which bounds the addresses that it may name.</summary>
    public Origin RemoteOrigin { get; private set; } = Origin.BuiltIn;

    public FirebaseConfig FirebaseConfig => RemoteConfig.config;

    /// <summary>The song last started; null until the first one.</summary>
    public SongData? CurrentSong { get; private set; }

    public GameMode CurrentMode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnGameModeChanged?.Invoke(value);
        }
    }

    static UserDataService User => UserDataService.Instance;

    public static void SetEnableLog(bool enable) => Log.Enabled = Development.isActiveLog = enable;

    public void PlaySong(SongData song, GameMode mode = GameMode.NORMAL)
    {
        if (User.IsFinishTutorial())
            AudioController.instance.ButtonClick_Play();
        FireEventCondition.SetFinishFunnelEvent();
        GUIManager.instance.CloseAll();
        GameManager.ActiveGameplay(true);

        CurrentSong = song;
        CurrentMode = mode;
        OnSongPlayChanged?.Invoke(song);
        FireEventManager.song_click();

        if (Scenes.ActiveName != GameplayScene)
        {
            Scenes.Load(GameplayScene);
            return;
        }

        // Between runs is the one moment when a full collection cannot be seen.
        App.TidyMemory();
        GameManager.Instance.Replay();
    }

    public bool CheckEndlessSong(string id) => User.IsSongCompleted(id);

    public void ActiveGMTool()
    {
        gmToolObject?.SetActive(true);
        GMTool.Show();
    }

    public void OnAdsServiceLogEvent(string eventName) => AnalyticService.Instance.OnLogEventCount(eventName);

    public void OnGraphicSettingChanged(GraphicSlide.STATE state) => Settings.RefreshResolution(state, force: true);
}
