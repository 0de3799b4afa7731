namespace Tarvello.Game;

/// <summary>Plays the song whose card is chosen in the song list. It shares the runs' song cache.</summary>
public sealed class SongPreview : Component
{
    public static SongPreview? Instance;

    public AudioSource audioSource = null!;

    Routine? previewCoroutine;
    string currentUrl = "";

    /// <summary>
    /// Plays the song's audio; a value that a run would refuse, or a file that the song's catalogue may not name, is not heard.
    /// </summary>
    public static void Preview(SongData song, Action? onSuccess, Action? onError)
    {
        if (!Instance.Exists())
            return;
        if (SongAddress.PreviewRefusal(song) is { } refusal)
        {
            Log.Info("[SongPreview]" + refusal);
            onError?.Invoke();
        }
        else
            Instance.LoadAndPlay(song.mp3, song.Origin, onSuccess, onError);
    }

    public static void StopPreview(bool resumeBG)
    {
        if (!Instance.Exists())
            return;

        Instance.CancelLoad();
        Instance.Stop();
        if (resumeBG && SoundInBackgroud.Instance.IsOnBGMusic)
            SoundInBackgroud.Instance.PlayBG();
    }

    public static bool IsPreview(string mp3) => Instance.Exists() && Instance.currentUrl == mp3;

    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    public void LoadAndPlay(string url, Origin origin, Action? onSuccess, Action? onError)
    {
        CancelLoad();
        try
        {
            previewCoroutine = StartRoutine(GetRequestAudioClip(url, origin, OnLoaded, OnFailed));
        }
        catch (Exception failure)
        {
            OnFailed(failure.Message);
        }

        void OnLoaded(AudioClip clip, string localPath)
        {
            SoundInBackgroud.Instance.StopBG();
            currentUrl = url;
            Play(clip);
            onSuccess?.Invoke();
        }

        void OnFailed(string message)
        {
            onError?.Invoke();
            Log.Info("[SongPreview]" + message);
        }
    }

    public void Play(AudioClip? clip)
    {
        if (clip is null)
            return;

        audioSource.Clip = clip;
        audioSource.Play();
    }

    public void Stop() => audioSource.Stop();

    /// <inheritdoc cref="LoadAndPlay"/>
    public IEnumerator GetRequestAudioClip(
        string uri, Origin origin, Action<AudioClip, string> callback, Action<string> error, Action<float>? progress = null)
    {
        // The game's own songs have no host to come from, so a preview takes the built-in copy just as a run does.
        string? localCopy;
        try
        {
            localCopy = SongCache.FindOrUnpack(uri);
        }
        catch (Exception failure)
        {
            return Refused(error, failure.Message);
        }
        return SongCache.Fetch(SongFiles.Audio, SongCache.Secure(uri), origin, localCopy, callback, error, error, progress);
    }

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// A song whose file the cache refuses or cannot read fails as a download does: whatever goes wrong while a preview is
    /// set up reaches the song list's error path, as it reaches the loader's retry button in a run.
    /// </summary>
    static IEnumerator Refused(Action<string> error, string message)
    {
        error(message);
        yield break;
    }

    void CancelLoad()
    {
        currentUrl = "";
        if (previewCoroutine is not null)
            StopRoutine(previewCoroutine);
        previewCoroutine = null;
    }
}
