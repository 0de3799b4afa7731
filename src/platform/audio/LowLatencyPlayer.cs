namespace Tarvello.Platform;

/// <summary>
/// Plays one song file at a time on a mixer channel of its own, outside any scene. Positions are in seconds, and the
/// speed can change without changing the pitch.
/// </summary>
public static class LowLatencyPlayer
{
    static readonly AudioChannel channel = new();
    static readonly PitchShifter shifter = new();
    static Action<string>? log;
    static bool isVerbose, isInitialised, preservesPitch, hasOpenFailed, isInterrupted;

    public static void Init() => Init2(AudioMixer.SampleRate, AudioMixer.BufferFrames);

    /// <summary>The output's figures are only noted: the mixer converts to whatever the device wants.</summary>
    public static void Init2(int sampleRate, int bufferSize)
    {
        if (!isInitialised)
            channel.AddEffect(shifter);
        isInitialised = true;
        Trace($"output at {sampleRate} Hz, {bufferSize} frames a buffer");
    }

    public static void SetLogFunc(Action<string> callback) => log = callback;

    public static void VerboseLog() => isVerbose = true;

    /// <summary>
    /// Plays the song read from the path. The file was read once already, within its limit and off the main thread, by
    /// whoever hands over its clip: it is not read again, so that a file changed or replaced under a run, as a pause or a
    /// revive opens it anew, can neither hold up a frame nor change the song.
    /// </summary>
    public static void OpenFile(string path, AudioClip? clip)
    {
        CloseFile();
        channel.Clip = clip;
        hasOpenFailed = channel.Clip is null;
        Trace(hasOpenFailed ? $"cannot open {path}" : $"opened {path}");
    }

    public static void CloseFile() => (channel.Clip, hasOpenFailed, isInterrupted) = (null, false, false);

    public static bool IsFileOpenOK() => channel.Clip is not null;

    /// <summary>Always false: a file has opened, or failed to, by the time <see cref="OpenFile"/> returns.</summary>
    public static bool IsOpeningFile() => false;

    public static bool IsOpenFileError() => hasOpenFailed;

    public static void SetVolume(float volume) => channel.Volume = volume;

    public static void SetPreservePitch(bool preserve)
    {
        preservesPitch = preserve;
        SetPlayingSpeed(channel.Pitch);
    }

    public static void SetPlayingSpeed(float speed)
    {
        channel.Pitch = speed;
        shifter.Ratio = preservesPitch ? 1 / speed : 1;
    }

    public static float GetDuration() => channel.Clip?.Length ?? 0;

    public static bool IsPlaying() => channel.IsPlaying;

    public static float GetPlayingPosition() => channel.Time;

    public static void Seek(float position) => channel.Time = position;

    public static void SetPlayPause(bool play)
    {
        isInterrupted = false;
        if (!play)
            channel.Pause();
        else if (!channel.IsPlaying)
        {
            Seek(channel.Time);
            channel.Play();
        }
    }

    public static void Play() => SetPlayPause(true);

    public static void Pause() => SetPlayPause(false);

    public static void TogglePlayPause() => SetPlayPause(!IsPlaying());

    /// <summary>Holds a playing song until <see cref="OnForeground"/>.</summary>
    public static void OnBackground()
    {
        isInterrupted |= IsPlaying();
        channel.Pause();
    }

    public static void OnForeground()
    {
        if (isInterrupted)
            Play();
    }

    static void Trace(string message)
    {
        if (isVerbose)
            log?.Invoke("[LowLatencyPlayer] " + message);
    }
}
