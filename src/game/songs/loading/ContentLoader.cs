using static System.FormattableString;

namespace Tarvello.Game;

/// <summary>
/// The run's loading screen: fetches a song's level and audio side by side and announces them when both are ready.
/// It keeps the last song it completed, for replays.
/// </summary>
public sealed partial class ContentLoader : Component
{
    public const string EMBED_PATH = "songs";

    const int Parts = 2;

    /// <summary>The level, the audio, and the audio file's full local path.</summary>
    public static event Action<LevelContent, AudioClip, string>? OnLoadDone;

    public event Action<float>? OnProgressChanged;

    public Text percentText = null!;
    public SceneObject loadingCanvas = null!;
    public SceneObject retryGroup = null!;
    public SceneObject? skipGroup;
    public SceneObject? loadingText;

    LevelContent? levelNote;
    AudioClip? mp3;
    string fullPath = "";
    int loadDataProccess;
    float contentProgress, mp3Progress, totalProgress;
    bool isLoading;
    bool isTutorial;
    SongData? currentSongData;
    int shownPercent = -1;
    string levelAddress = "", levelPath = "";

    public float Progress => totalProgress;

    public void Load(SongData song)
    {
        if (currentSongData is not null && currentSongData.ID == song.ID)
        {
            TriggerLoadDone();
            return;
        }

        // What is still under way for an earlier load must not count towards this one.
        StopAllRoutines();
        (currentSongData, levelNote, loadDataProccess) = (null, null, 0);
        contentProgress = mp3Progress = totalProgress = 0;
        isTutorial = !UserDataService.Instance.IsFinishTutorial();
        ShowRetry(false);
        UpdateProgress();
        UpdateProgress(totalProgress);
        if (ABBannerAds.IsShow)
            ABBannerAds.HideBanner();
        loadingCanvas.SetActive(true);
        isLoading = true;

        bool isLong = ABRemakeSonglist.ShouldUseLongVersion(song.ID);
        string Address(string? usual, string? full) =>
            isLong && !string.IsNullOrEmpty(full) ? full : SongCache.Secure(usual ?? "");
        FetchLevel(song, Address(song.content, song.contentFull));
        FetchAudio(song, Address(song.mp3, song.mp3Full));
    }

    public void TriggerLoadDone()
    {
        isLoading = false;
        UpdateProgress(1);
        OnLoadDone?.Invoke(levelNote!, mp3!, fullPath);
    }

    public void UpdateProgress(float progress)
    {
        int percent = (int)MathF.Round(progress * 100, MidpointRounding.ToEven);
        if (percent != shownPercent)
            percentText.Value = Invariant($"{shownPercent = percent}%");
    }

    public void UpdateProgress()
    {
        totalProgress = isTutorial || totalProgress >= 1 ? 1 : (contentProgress + mp3Progress) / Parts;
        OnProgressChanged?.Invoke(totalProgress);
    }

    public void HideLoading() => loadingCanvas.SetActive(false);

    public void SetActiveSkip(bool active) => SetActiveGroup(skipGroup, active);

    public void SetActiveRetry(bool active) => SetActiveGroup(retryGroup, active);

    public void RetryBtnClick()
    {
        Load(GlobalServices.Instance.CurrentSong!);
        FireEventManager.loading_song_stuck("retry_song", "");
    }

    public void HomeBtnClick()
    {
        if (ABRemakeController.IsActive)
            return;

        GUIManager.instance.ShowGUI(GUIName.GUI_MainMenuHandler);
        GameManager.ActiveGameplay(false);
        HideLoading();
    }

    protected override void OnUpdate()
    {
        if (isLoading)
            UpdateProgress(Maths.Clamp01(totalProgress));
    }

    void FetchLevel(SongData song, string address)
    {
        DownloadData(address, OnFetched, OnFailed, progress => Advance(ref contentProgress, progress));

        void OnFetched(byte[] bytes, string localPath)
        {
            (levelAddress, levelPath) = (address, localPath);
            if (!TryParse(bytes))
                return;

            Log.Info("downloaded content!\n" + address);
            CompletePart(song);
        }

        void OnFailed(string error)
        {
            Log.Info($"download error {error}\n{address}");
            TriggerError("content");
        }
    }

    void FetchAudio(SongData song, string address)
    {
        DownloadAudioClip(address, OnFetched, OnFailed, progress => Advance(ref mp3Progress, progress));

        void OnFetched(AudioClip clip, string localPath)
        {
            (mp3, fullPath) = (clip, localPath);
            Log.Info("downloaded mp3!\n" + address);
            CompletePart(song);
        }

        void OnFailed(string error)
        {
            TriggerError("song");
            Log.Error($"download error {error}\n{address}");
        }
    }

    bool TryParse(byte[] bytes)
    {
        try
        {
            levelNote = LevelContent.Read(bytes, levelAddress);
            return true;
        }
        catch (Exception failure)
        {
            RefuseLevel(failure, canRetry: true);
            return false;
        }
    }

    bool FitsSong()
    {
        try
        {
            levelNote!.EndBy(mp3!.Length);
            return true;
        }
        catch (InvalidDataException failure)
        {
            RefuseLevel(failure, canRetry: false);
            return false;
        }
    }

    /// <summary>
    /// Forgets a level that cannot be played. When another try would meet the same level, level mode, which has no way
    /// home, offers to skip the song instead.
    /// </summary>
    void RefuseLevel(Exception failure, bool canRetry)
    {
        Log.Error("parse_content error:: " + failure.Message);
        SongCache.Discard(levelAddress, levelPath);
        FireEventManager.loading_song_stuck("parse_content", failure.Message);
        if (canRetry || !ABRemakeController.IsActive)
            ShowRetry(true);
        else
            SetActiveSkip(true);
    }

    void Advance(ref float partProgress, float reported)
    {
        partProgress = Math.Max(partProgress, reported);
        UpdateProgress();
    }

    void CompletePart(SongData song)
    {
        if (++loadDataProccess < Parts || !isLoading || !FitsSong())
            return;

        currentSongData = song;
        TriggerLoadDone();
    }

    void TriggerError(string step)
    {
        ShowRetry(true);
        FireEventManager.loading_song_stuck("load_" + step, "");
    }

    void ShowRetry(bool show)
    {
        retryGroup.SetActive(show);
        skipGroup?.SetActive(false);
        loadingText?.SetActive(!show);
    }

    void SetActiveGroup(SceneObject? group, bool active)
    {
        group?.SetActive(active);
        loadingCanvas.SetActive(active);
        loadingText?.SetActive(!active);
    }
}
