/*
 * Remembers the volume, speed and pitch mode last sent to the player, so that a setter can tell
 * whether a new value is worth a call. Init comes first, then OpenAudio and CloseAudio, which
 * clear the length and position through Track while the volume carries over to the next song.
 * Everything is static, so all callers share one song and one set of values.
 */
namespace Tarvello.Game;

/// <summary>The state of the one song that is open in the low-latency player. Clamps values and spares needless calls.</summary>
public static partial class SP
{
    public const string DLLName = "nativecpp";

    /// <summary>Seconds for which <see cref="smoothPlayingPosition"/> runs on without asking the player.</summary>
    public const float PP_INTERVAL = 0.1f;

    const float SmallestChange = 0.001f;
    const float LowestSpeed = 1, HighestSpeed = 4;

    static int sampleRate = 44100;
    static int bufferSize = 512;
    static string? _mp3Path;
    static float _duration;
    static float _volume = 1;
    static float _speed = 1;
    static bool _preservePitch;
    static float _playingPosition;
    static float _ppTimeStamp;

    public delegate void StringCB(string message);

    public sealed record BeatInfo(int bpm, float duration, float firstBeat);

    /// <summary>
    /// Kept only once it is positive; until then each read asks the player again.
    /// </summary>
    public static float duration => _duration > 0 ? _duration : _duration = SPGetDuration();

    public static float volume
    {
        get => _volume;
        set
        {
            value = Maths.Clamp01(value);
            // Compares with the last value sent, not the last one asked for, so small steps add up
            // until they pass the threshold.
            if (Math.Abs(value - _volume) >= SmallestChange)
                SPSetVolume(_volume = value);
        }
    }

    public static float playingSpeed
    {
        get => _speed;
        set
        {
            value = Math.Clamp(value, LowestSpeed, HighestSpeed);
            if (Math.Abs(value - _speed) >= SmallestChange)
                SPSetPlayingSpeed(_speed = value);
        }
    }

    public static bool preservePitch
    {
        get => _preservePitch;
        set
        {
            if (value != _preservePitch)
                SPSetPreservePitch(_preservePitch = value);
        }
    }

    public static float playingPosition
    {
        get => SPGetPlayingPosition();
        // The clamp needs the length, so while that is still 0 a seek to any time goes to 0.
        set => SPSeek(Stamp(Math.Clamp(value, 0, duration)));
    }

    public static float smoothPlayingPosition
    {
        get
        {
            float elapsed = Clock.RealTime - _ppTimeStamp;
            // Position 10 stamped 0.04 seconds ago at speed 1.5 gives 10.06; from 0.1 seconds on,
            // the player is asked and the result stamped anew.
            return elapsed < PP_INTERVAL ? _playingPosition + elapsed * _speed : Stamp(SPGetPlayingPosition());
        }
    }

    public static bool isPlaying => SPIsPlaying();

    public static bool isOpeningAudio => SPIsOpeningFile();

    public static bool isAudioError => SPIsOpenFileError();

    public static bool isReadyToPlay => SPIsFileOpenOK();

    public static void Init(bool verboseLog)
    {
        if (verboseLog)
        {
            StringCB toLog = message => Log.Info(message);
            LowLatencyPlayer.SetLogFunc(toLog.Invoke);
            SPVerboseLog();
        }

        ReadSampleRateBufferSize();
        LowLatencyPlayer.Init2(sampleRate, bufferSize);
    }

    /// <param name="clip">What was read from the path.</param>
    public static void OpenAudio(string? path, AudioClip? clip, float? setSpeed = null, bool? setPreservePitch = null)
    {
        // A path that is already open returns here, so the speed and pitch mode passed with it are
        // ignored.
        if (path is null || path == _mp3Path)
            return;

        Track(path);
        _speed = setSpeed ?? _speed;
        _preservePitch = setPreservePitch ?? _preservePitch;
        // Both are sent without comparison, since the fields were just overwritten and the setters
        // would see no change.
        SPSetPreservePitch(_preservePitch);
        SPSetPlayingSpeed(_speed);
        SPOpenFile(path, clip);
    }

    public static void CloseAudio()
    {
        if (_mp3Path is null)
            return;

        // Forgetting the path lets the same song be opened again; otherwise OpenAudio would take
        // it as still open.
        Track(null);
        SPCloseFile();
    }

    public static void SPEndInterrupt()
    {
        Log.Info("SPEndInterrupt ====> ");
        SPOnForeground();
    }

    public static BeatInfo GetBeatInfo(string path) => new(bpm: 60, duration: 60000, firstBeat: 0);

    static void ReadSampleRateBufferSize() => (sampleRate, bufferSize) = (AudioMixer.SampleRate, AudioMixer.BufferFrames);

    /// <summary>
    /// A zero time stamp makes the next smooth read ask the player, once the clock is past the
    /// interval.
    /// </summary>
    static void Track(string? path) => (_mp3Path, _duration, _playingPosition, _ppTimeStamp) = (path, 0, 0, 0);

    static float Stamp(float position)
    {
        _ppTimeStamp = Clock.RealTime;
        return _playingPosition = position;
    }
}
