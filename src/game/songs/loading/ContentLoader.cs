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

    /// <summary>The most songs in a row that the game fetches and finds it cannot play before the player picks.</summary>
    public const int MostPassedOver = 3;

    // Songs that the game went on from by itself since a song was last played or the player last had a say. Each of them
    // cost a fetch that no player asked for.
    static int passedOver;

    /// <summary>The level, the audio, and the audio file's full local path.</summary>
    public static event Action<LevelContent, AudioClip, string>? OnLoadDone;

    public event Action<float>? OnProgressChanged;

    public Text percentText = null!;
    public SceneObject loadingCanvas = null!;
    public SceneObject retryGroup = null!;
    public SceneObject? skipGroup;
    public SceneObject? loadingText;

    /// <summary>Says that the song cannot be played, with the way back.</summary>
    public SceneObject? refusedGroup;

    LevelContent? levelNote;
    AudioClip? mp3;
    string fullPath = "";
    int loadDataProccess;
    float contentProgress, mp3Progress, totalProgress;
    bool isLoading;
    bool isTutorial;
    SongData? currentSongData;
    SongData? loadingSong;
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
        (currentSongData, loadingSong, levelNote, loadDataProccess) = (null, song, null, 0);
        downloads.Clear();
        contentProgress = mp3Progress = totalProgress = 0;
        isTutorial = !UserDataService.Instance.IsFinishTutorial();
        ShowRetry(false);
        UpdateProgress();
        UpdateProgress(totalProgress);
        if (ABBannerAds.IsShow)
            ABBannerAds.HideBanner();
        loadingCanvas.SetActive(true);
        isLoading = true;

        try
        {
            Fetch(song);
        }
        catch (Exception failure)
        {
            // Whatever a song's row or files make of its loading costs that song alone.
            StopAllRoutines();
            StartRoutine(RefuseUnfetchable(song, "load_song", failure.Message));
        }
    }

    void Fetch(SongData song)
    {
        var files = SongAddress.Of(song);
        if (files.Refusal is { } refusal)
            StartRoutine(RefuseUnfetchable(song, files.Step!, refusal));
        else
        {
            FetchLevel(song, files.Level);
            FetchAudio(song, files.Audio);
        }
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
        passedOver = 0;
        Load(GlobalServices.Instance.CurrentSong!);
        FireEventManager.loading_song_stuck("retry_song", "");
    }

    /// <summary>The way back to the main menu from a song that could not be fetched, in either mode.</summary>
    public void HomeBtnClick()
    {
        StopLoading();
        GoHome();
    }

    /// <summary>
    /// The back key, in every state of the screen: what its one way on does where it offers skipping, otherwise
    /// <see cref="LeaveSong"/>.
    /// </summary>
    public void OnBackKey()
    {
        if (skipGroup is { ActiveSelf: true })
            SkipSong();
        else
            LeaveSong();
    }

    /// <summary>
    /// Gives the song up, loaded or not. The main menu follows; in level mode the song of the player's level, and when the
    /// song given up was that one, it counts as skipped and the next level's song follows. Where that is the song given up
    /// again, or there is none, the main menu follows there too, so that the screen never comes back to itself.
    /// </summary>
    public void LeaveSong()
    {
        StopLoading();
        passedOver = 0;
        if (!ABRemakeController.IsActive)
        {
            GoHome();
            return;
        }

        if (loadingSong is { } song && ABRemakeController.IsPickedByGame(song) && !RefusedSongs.Contains(song.ID))
            ABRemakeController.SkipLevel(song.ID);
        PlayNextLevelSongOrGoHome();
    }

    /// <summary>
    /// In level mode, the way on from a song that loaded but could not be set up: it counts as skipped, and the next
    /// level's song follows, or the main menu as in <see cref="LeaveSong"/>.
    /// </summary>
    public void SkipSong()
    {
        if (!ABRemakeController.IsActive || loadingSong is not { } song)
            return;
        StopLoading();
        passedOver = 0;
        ABRemakeController.SkipLevel(song.ID);
        PlayNextLevelSongOrGoHome();
    }

    void PlayNextLevelSongOrGoHome()
    {
        if (!Gameplay.Instance.PlayNextLevelSong(showAds: false, leaving: loadingSong))
            GoHome();
    }

    // A part still on its way must not set the run up behind the screen that follows.
    void StopLoading()
    {
        StopAllRoutines();
        isLoading = false;
    }

    void GoHome()
    {
        passedOver = 0;
        ABRemakeController.ForgetPick();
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
        levelAddress = address;
        DownloadLevel(address, song.Origin, OnFetched, OnFailed, OnRefused, progress => Advance(ref contentProgress, progress));

        void OnFetched(LevelContent level, string localPath)
        {
            (levelNote, levelPath) = (level, localPath);
            Log.Info("downloaded content! " + address);
            CompletePart(song);
        }

        void OnFailed(string error)
        {
            Log.Info($"download error: {error}: {address}");
            TriggerError("content");
        }

        void OnRefused(string reason)
        {
            Log.Error($"parse_content error:: {reason}: {address}");
            Refuse(song, "parse_content", reason);
        }
    }

    void FetchAudio(SongData song, string address)
    {
        DownloadAudioClip(address, song.Origin, OnFetched, OnFailed, OnRefused, progress => Advance(ref mp3Progress, progress));

        void OnFetched(AudioClip clip, string localPath)
        {
            (mp3, fullPath) = (clip, localPath);
            Log.Info("downloaded mp3! " + address);
            CompletePart(song);
        }

        void OnFailed(string error)
        {
            TriggerError("song");
            Log.Error($"download error: {error}: {address}");
        }

        void OnRefused(string reason)
        {
            Log.Error($"download error: {reason}: {address}");
            Refuse(song, "load_song", reason);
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
            Log.Error("parse_content error:: " + failure.Message);
            SongCache.Discard(levelAddress, levelPath);
            Refuse(loadingSong!, "parse_content", failure.Message);
            return false;
        }
    }

    /// <summary>
    /// The song's own files cannot be played, so another try would meet the same: the screen says so and offers the way
    /// back, and nothing that its fetch downloaded is kept. A song that the game picked by itself is passed over at once, as
    /// it would have been had the game known, but only so many in a row that cost a fetch: then the main menu follows.
    /// </summary>
    /// <param name="fetched">Whether its files were fetched, rather than its row giving none to fetch.</param>
    /// <param name="isTold">Whether the song's refusal was reported before, and is not again.</param>
    void Refuse(SongData song, string step, string reason, bool fetched = true, bool isTold = false)
    {
        StopAllRoutines();
        DiscardDownloads();
        RefusedSongs.Add(song.ID);
        if (!isTold)
            FireEventManager.loading_song_stuck(step, reason);
        ShowState(refusedGroup);
        if (!IsGamesPick(song))
            return;

        if (fetched && ++passedOver >= MostPassedOver)
        {
            Log.Warning($"[ContentLoader] {passedOver} songs in a row could not be played, the last {song.ID}: "
                + "the main menu follows, where the player picks");
            GoHome();
        }
        else if (ABRemakeController.IsPickedByGame(song))
            Gameplay.Instance.PlayNextLevelSong(showAds: false);
        else
            GlobalServices.Instance.PlayNextTutorial();
    }

    /// <summary>Whether the game picked the song by itself: the next in the level order, or the first run's.</summary>
    static bool IsGamesPick(SongData song) =>
        ABRemakeController.IsPickedByGame(song)
        || (song.placeSong == PlaceSongType.TUTORIAL && !UserDataService.Instance.IsFinishTutorial());

    /// <summary>
    /// A file that the song's row cannot have fetched makes the song one that cannot be played, just as a file that cannot be
    /// read does, once the loading screen is up. Where the game picked a song that it refused before, as it does when no song
    /// is left to play, the log and the events have heard of it already.
    /// </summary>
    IEnumerator RefuseUnfetchable(SongData song, string step, string reason)
    {
        bool isTold = RefusedSongs.Contains(song.ID) && IsGamesPick(song);

        // Refused before the screen next draws, so that the back key in between leaves a refused song, not a skipped one.
        RefusedSongs.Add(song.ID);
        if (!isTold)
            Log.Error($"[ContentLoader] The song {song.ID} cannot be played: {reason}");
        yield return Wait.EndOfFrame;
        Refuse(song, step, reason, fetched: false, isTold);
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
        passedOver = 0;
        downloads.Clear();
        RefusedSongs.Remove(song.ID);
        TriggerLoadDone();
    }

    void TriggerError(string step)
    {
        ShowRetry(true);
        FireEventManager.loading_song_stuck("load_" + step, "");
    }

    void ShowRetry(bool show) => ShowState(show ? retryGroup : null);

    /// <summary>Shows one of the groups in place of the loading caption, or the caption alone for none.</summary>
    void ShowState(SceneObject? shown)
    {
        retryGroup.SetActive(shown == retryGroup);
        skipGroup?.SetActive(shown is not null && shown == skipGroup);
        refusedGroup?.SetActive(shown is not null && shown == refusedGroup);
        loadingText?.SetActive(shown is null);
    }

    void SetActiveGroup(SceneObject? group, bool active)
    {
        group?.SetActive(active);
        loadingCanvas.SetActive(active);
        loadingText?.SetActive(!active);
    }
}
