namespace Tarvello.Game;

// The play clock: song seconds that advance with the frames and are pulled onto what is being heard.
public sealed partial class GameManager
{
    const float SongFadeIn = 0.5f;

    /// <summary>Raised with the drift, in seconds, each time the clock is corrected toward the audio.</summary>
    public event Action<float>? OnSyncAudioTime;
    public event Action? OnAudioStart;

    /// <summary>The song's position minus the play clock, as last measured.</summary>
    public float audioPlayTimeDiff;

    float startPlayTime;
    float diff;
    bool hasStart;
    bool isCountInterstitialAds;

    public float PlayTime { get; private set; }

    /// <summary>Seconds of play counted toward the next interstitial; kept from run to run.</summary>
    public float TimeShowFullAds { get; set; }

    /// <summary>Starts the song from its beginning, for a run or a new lap.</summary>
    public void OnStartAudio()
    {
        Log.Info("OnStartAudio: " + hasStart);
        if (!hasStart)
            StartSong(0, forceStop: true);
    }

    public void OnStartAudioFrom(float time)
    {
        if (hasStart)
            return;
        Log.Info(FormattableString.Invariant($"OnStartAudioFrom:: {time}"));
        StartSong(time, forceStop: false);
    }

    void StartSong(float time, bool forceStop)
    {
        hasStart = true;
        audioPlayer.Fade(1, SongFadeIn);
        audioPlayer.Seek(time);
        audioPlayer.Play(forceStop);
        RebaseClock(time);
        OnAudioStart?.Invoke();
    }

    void RebaseClock(float songTime)
    {
        startPlayTime = Clock.Time - songTime;
        PlayTime = songTime;
        diff = 0;
    }

    protected override void OnUpdate()
    {
        if (!hasStart || gameState != GameState.PLAY)
            return;

        PlayTime = Clock.Time - startPlayTime + diff;
        if (isCountInterstitialAds)
            TimeShowFullAds += Clock.DeltaTime;
        FireEventManager.fn_song_15s_30s_45s();
        FireEventManager.me_start();
        ScoreController.UpdateProgress(PlayTime);
        CalculateSpeed();
        CheckSyncAudioTime();
        beatSyncController.UpdateTime(audioPlayer.Time);
        stageProgressionController?.TimeCheck();
    }

    public void CheckSyncAudioTime()
    {
        if (!audioPlayer.IsPlaying())
            return;

        audioPlayTimeDiff = audioPlayer.Time - PlayTime;
        if (MathF.Abs(audioPlayTimeDiff) > Constants.Configs.SYNC_AUDIO_INTERVAL)
            SyncAudio();
    }

    /// <summary>Books the drift; the clock lands on the song's position in the next frame.</summary>
    public void SyncAudio()
    {
        audioPlayTimeDiff = audioPlayer.Time - PlayTime;
        diff += audioPlayTimeDiff;
        OnSyncAudioTime?.Invoke(audioPlayTimeDiff);
    }
}
