using static System.FormattableString;

namespace Tarvello.Game;

/// <summary>
/// Plays the song of a run, and is its clock. Normally the engine's audio source plays it; in native mode the low-latency
/// player does, while the source carries the same clip muted.
/// </summary>
public sealed class AudioPlayer : SingletonMono<AudioPlayer>
{
    /// <summary>The mixer's parameter that puts the pitch of a sped-up song back where it was.</summary>
    public const string PitchShiftParameter = "pitchShift";

    const float EndTolerance = 0.01f;
    const float SmallestShift = 0.02f;

    public AudioSource audioSource = null!;
    public AudioGroup? mixer;
    public Action? OnAudioEnd;
    public Action? OnAudioStart;
    public bool isUseSuperpowerd;
    public bool isUseMixer;

    float duration;
    bool isEnd;
    SPNativeAudio? spAudio;
    bool isInited;
    string? mp3Path;
    float currentTime;
    bool isPaused;
    float lastShift;

    public float Duration => duration;

    public float GetClipLength => duration;

    public bool IsUseSuperpowerd { get => isUseSuperpowerd; set => isUseSuperpowerd = value; }

    public bool IsUseMixer { get => isUseMixer; set => isUseMixer = value; }

    /// <summary>The song's position in seconds while it plays; 0 before the start, in a pause and after the end.</summary>
    public float Time => IsPlaying() ? GetCurrentTimePlayed() : 0;

    public float TimeAudioSource => audioSource.Time;

    SPNativeAudio? Native => isUseSuperpowerd ? spAudio : null;

    public void OnInitial(bool _isUseSp, bool _useMixer)
    {
        if (isInited)
            return;

        (isUseSuperpowerd, isUseMixer) = (_isUseSp, _useMixer);
        Log.Error($"isUseSuperpowerd config: {_isUseSp} -------> IsUseSuperpowerd: {IsUseSuperpowerd}");
        if (isUseSuperpowerd)
            AddBridge();
        else if (_useMixer)
            audioSource.Output = mixer;
        isInited = true;
    }

    /// <summary>Loads a song. In engine mode it plays at once, muted, until the run starts it properly.</summary>
    public void InitClip(AudioClip audioClip, string? fullPath)
    {
        Stop();
        (duration, mp3Path, isPaused, currentTime, isEnd) = (audioClip.Length, fullPath, false, 0, false);
        audioSource.Volume = 0;
        audioSource.Clip = audioClip;
        if (Native is { } native)
            OpenSilent(native);
        else
            Play(forceStop: false);
    }

    public void Play(bool forceStop)
    {
        if (forceStop)
            audioSource.Stop();

        if (Native is { } native)
        {
            // A lost run has closed the song; a revive has since sought to where it goes on.
            if (isPaused)
            {
                native.OpenAudio(mp3Path, audioSource.Clip, audioSource.Pitch, setPreservePitch: true);
                native.Seek(currentTime);
                isPaused = false;
            }

            if (forceStop)
                Rewind(native);
            native.SetPlayOrPause(true);
            audioSource.Volume = 0;
        }

        audioSource.Play();
        isEnd = false;
    }

    public void Stop()
    {
        if (Native is { } native)
            Close(native);
        audioSource.Stop();
    }

    public void Pause()
    {
        if (Native is { } native)
        {
            if (isPaused)
                return;

            isPaused = true;
            Log.Info(Invariant($"Pause:: currentTimeInPause:: {currentTime}"));
            Close(native);
            audioSource.Volume = 0;
        }

        audioSource.Pause();
    }

    public void ReadyResume()
    {
        if (Native is not { } native)
            audioSource.Pause();
        else if (isPaused)
        {
            OpenSilent(native);
            Log.Info(Invariant($"ReadyResume:: currentTimeInPause:: {currentTime} ::duration: {native.GetClipLength()}"));
        }
    }

    public void Resume()
    {
        if (Native is { } native)
        {
            if (!isPaused)
                return;

            Log.Info(Invariant($"Resume:: currentTimeInPause:: {currentTime}"));
            native.Seek(currentTime);
            // Reopening went back to speed 1, which an endless lap is past.
            native.SetPlayingSpeed(audioSource.Pitch);
            native.SetPlayOrPause(true);
            native.SetVolume(1);
            isPaused = false;
        }

        audioSource.Resume();
    }

    public void Seek(float time)
    {
        Native?.Seek(time);
        audioSource.Time = time;
        if (isPaused)
            currentTime = time;
    }

    public void SetVolume(float v)
    {
        if (Native is { } native)
            native.SetVolume(v);
        else
            audioSource.Volume = v;
    }

    public float GetCurrentVolume() => Native?.GetCurrentVolume() ?? audioSource.Volume;

    /// <summary>Sets the volume at once: the spawner starts in the frame in which the song becomes audible.</summary>
    public void Fade(float volume, float duration) => SetVolume(volume);

    public void SetPitch(float pitch)
    {
        if (audioSource.Output is { } group && Math.Abs(pitch - lastShift) > SmallestShift)
        {
            group.SetFloat(PitchShiftParameter, 1 / pitch);
            lastShift = pitch;
        }

        Native?.SetPlayingSpeed(pitch);
        audioSource.Pitch = pitch;
    }

    public bool IsPlaying() => Native?.IsPlay() ?? audioSource.IsPlaying;

    public float GetCurrentTimePlayed() => Native?.GetCurrentTimeInClip() ?? audioSource.Time;

    public void EndInterrupt() => Native?.EndInterrupt();

    /// <summary>Readies the low-latency player. The mode itself changes only at the next start of the game.</summary>
    public void OnGMSuperpowerd(bool isONSP)
    {
        if (isONSP)
            AddBridge();
    }

    public void OnGMMixer(bool isOn)
    {
        audioSource.Output = isOn ? mixer : null;
        isUseMixer = isOn;
    }

    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (!isInited || isPaused)
            return;

        currentTime = GetCurrentTimePlayed();
        if (currentTime - duration >= -EndTolerance && !isEnd)
        {
            isEnd = true;
            OnAudioEnd?.Invoke();
        }
    }

    void AddBridge()
    {
        if (spAudio is not null)
            return;

        spAudio = Owner.Add<SPNativeAudio>();
        spAudio.Init();
        spAudio.SetChangePitch(false);
    }

    void OpenSilent(SPNativeAudio native)
    {
        native.OpenAudio(mp3Path, audioSource.Clip, setSpeed: 1, setPreservePitch: true);
        native.SetVolume(0);
        native.SetPlayOrPause(false);
        native.Seek(currentTime);
    }

    static void Rewind(SPNativeAudio native)
    {
        native.SetPlayOrPause(false);
        native.Seek(0);
    }

    static void Close(SPNativeAudio native)
    {
        Rewind(native);
        native.CloseAudio();
    }
}
