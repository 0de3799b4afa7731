namespace Tarvello.Game;

// Speed and track distance. Each endless lap runs faster, and its song plays faster by the same factor.
public sealed partial class GameManager
{
    public event Action<float>? OnSpeedChanged;
    public event Action<float>? OnAudioScaleChanged;
    public event Action? OnLoopChanged;

    /// <summary>
    /// The reference speed over the run's: scales falls and stack motions so that they keep pace with the track.
    /// </summary>
    public float ratio = 1;

    float speed = 1;
    float audioScale = 1;

    /// <summary>The endless lap, from 1; 0 in an ordinary run.</summary>
    public int Loop { get; private set; }

    public bool IsEndlessMode { get; private set; }

    /// <summary>The song time at which a lap starts to speed up.</summary>
    public float BeginSpeedTime { get; set; }

    /// <summary>The song time at which a lap has reached its own speed.</summary>
    public float EndSpeedTime { get; set; }

    public float CurrentSpeed
    {
        get => speed;
        set
        {
            if (speed == value)
                return;
            speed = value;
            OnSpeedChanged?.Invoke(value);
        }
    }

    /// <summary>The song's own speed over the run's; the song plays at the inverse.</summary>
    public float CurrentScale
    {
        get => audioScale;
        set
        {
            if (audioScale == value)
                return;
            audioScale = value;
            audioPlayer.SetPitch(1 / value);
            OnAudioScaleChanged?.Invoke(value);
        }
    }

    static float SongSpeed => OrDefault(Song.speed, Constants.Configs.SPEED);

    public void GetSpeedByLoop(int loop, out float outSpeed, out float outScale)
    {
        var factor = OrDefault(Song.increaseSpeed, Constants.Configs.DEFAULT_INCREASE_SPEED);
        var cap = OrDefault(Song.maxSpeed, Constants.Configs.MAX_SPEED);
        outSpeed = MathF.Min(cap, SongSpeed * MathF.Pow(factor, Math.Max(0, loop)));
        outScale = SongSpeed / outSpeed;
    }

    public void GetSpeedByTime(float timeAppear, int loop, out float outSpeed, out float outScale)
    {
        GetSpeedByLoop(loop - 1, out outSpeed, out outScale);
        if (timeAppear < BeginSpeedTime)
            return;

        GetSpeedByLoop(loop, out var lapSpeed, out var lapScale);
        var window = EndSpeedTime - BeginSpeedTime;
        var blend = window > 0 ? (timeAppear - BeginSpeedTime) / window : 1;
        outSpeed = Maths.Lerp(outSpeed, lapSpeed, blend);
        outScale = Maths.Lerp(outScale, lapScale, blend);
    }

    /// <summary>The one source of track distance: how far along its lap a song time lies.</summary>
    public float GetDistanceByTime(float timeAppear, int loop, bool ignoreScale = false)
    {
        if (ignoreScale)
            return SongSpeed * timeAppear;

        GetSpeedByTime(timeAppear, loop, out var speedThen, out var scaleThen);
        return scaleThen * timeAppear * speedThen;
    }

    public void CalculateSpeed()
    {
        if (!IsEndlessMode)
            return;

        GetSpeedByTime(audioPlayer.Time, Loop, out var speedNow, out var scaleNow);
        CurrentSpeed = speedNow;
        CurrentScale = scaleNow;
    }

    /// <summary>Begins the next lap. The clock stands until <see cref="OnStartAudio"/> restarts the song.</summary>
    public void NextLoop()
    {
        hasStart = false;
        BeginSpeedTime = 0;
        Loop++;
        CalculateSpeed();
        beatSyncController.DoReset();
        OnLoopChanged?.Invoke();
        Log.Info("NextLoop: " + Loop);
    }

    // The catalogue leaves a number at 0 to ask for the usual one.
    static float OrDefault(float value, float usual) => value == 0 ? usual : value;
}
