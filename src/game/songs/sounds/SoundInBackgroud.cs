namespace Tarvello.Game;

/// <summary>The music behind the menus: the song last loaded for a run, looping. Level mode has none.</summary>
public sealed class SoundInBackgroud : SingletonMono<SoundInBackgroud>
{
    public const string LAST_PATH_SONG_PLAYED = "LAST_PATH_SONG_PLAYED";
    public const string IS_ON_OFF_BG = "IS_ON_OFF_BG";

    public float timeFadeSound = 1.5f;
    public float bgVolume = 1;

    AudioSource au = null!;
    bool isOnBGMusic;
    Tween? fade;

    public bool IsOnBGMusic
    {
        get => isOnBGMusic;
        set
        {
            isOnBGMusic = value;
            if (value)
                OnRequestPlayBG();
            else
                StopBG();
            Preferences.SetInt(IS_ON_OFF_BG, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public void OnRequestPlayBG()
    {
        if (ABRemakeController.IsActive || !isOnBGMusic)
            return;

        if (au.Clip is not null)
        {
            PlayBG();
            return;
        }

        // The record names the file that the last run was let read, which may be the player's own: only that one.
        var recorded = Origin.Recorded(LAST_PATH_SONG_PLAYED, out string path);
        StartRoutine(AudioRequest.Fetch("file://" + path, recorded, OnLastSongLoaded));
    }

    public void PlayBG()
    {
        if (au.IsPlaying)
            return;

        fade?.Kill(complete: true);
        au.Volume = 0;
        FadeTo(bgVolume);
        au.Play();
    }

    public void StopBG(Action? OnCompleted = null)
    {
        if (!au.IsPlaying)
        {
            OnCompleted?.Invoke();
            return;
        }

        fade?.Kill(complete: true);
        FadeTo(0).OnComplete(() =>
        {
            au.Stop();
            OnCompleted?.Invoke();
        });
    }

    /// <summary>The clip at an address among the game's own files, which is all that it may name.</summary>
    public IEnumerator GetAudioClip(string uri, Action<AudioClip?> OnCompleted) => AudioRequest.Fetch(uri, Origin.Game, OnCompleted);

    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    public async Task<WebRequest> LoadAudioAsync(string url, Origin origin)
    {
        var request = new WebRequest("GET", url, origin) { Limit = FileLimits.SongAudio }.Send();
        await request.Completion;
        return request;
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        au = Owner.Add(new AudioSource { PlayOnWake = false, Loop = true });
        isOnBGMusic = Preferences.GetInt(IS_ON_OFF_BG, 1) > 0;
        ContentLoader.OnLoadDone -= OnContentLoadDone;
        ContentLoader.OnLoadDone += OnContentLoadDone;
    }

    void OnContentLoadDone(LevelContent level, AudioClip clip, string fullPath)
    {
        Preferences.SetString(LAST_PATH_SONG_PLAYED, fullPath);
        Preferences.Save();
        StopBG(() => au.Clip = clip);
    }

    void OnLastSongLoaded(AudioClip? clip)
    {
        // While the file was read, a run may have brought its own song, or the music may have been switched off.
        if (clip is null || au.Clip is not null)
            return;

        au.Clip = clip;
        if (isOnBGMusic)
            PlayBG();
    }

    Tween FadeTo(float volume) => fade = Tween.To(au.Volume, volume, timeFadeSound, value => au.Volume = value);
}
