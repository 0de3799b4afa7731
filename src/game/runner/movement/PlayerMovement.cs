namespace Tarvello.Game;

/// <summary>Moves the player: forward in time with the song, sideways by drags, and to her place after the finish.</summary>
public sealed partial class PlayerMovement : CharacterMovement
{
    const float RaycastInterval = 0.15f;
    const float SpeedBlendRate = 10;
    const float LookAtTime = 1;

    /// <summary>Seconds out of step with the song from which pickups are heard off their notes.</summary>
    const float AudibleSlip = 0.025f;

    public event Action? OnPostionChanged;

    public InputManager inputManager = null!;

    /// <summary>The start of the current endless lap.</summary>
    public SceneObject startPoint = null!;

    bool isInit;
    Vector3? centerPosWin;
    Action? onFinishCompleteAction;
    float landYWin;
    Vector3 startPlayerPosition;
    bool isSongRunning;
    bool shouldLerpZ;
    float lastTime;

    static GameManager Run => GameManager.Instance;

    public override void Init(Character character, float speed, Vector3 startPosition)
    {
        Unsubscribe();
        base.Init(character, speed, startPosition);
        inputManager.OnFingerDown += OnFingerDown;
        inputManager.OnFingerDragMove += OnFingerDragMove;
        inputManager.OnFingerUp += OnFingerUp;
        MessageBus.Instance.Subscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        character.OnStateChanged += OnStateChanged;
        character.OnSpeedChanged += OnSpeedChanged;
        Run.OnGameStart += OnGameStart;
        Run.OnAudioStart += OnAudioStart;
        Run.OnAudioEnd += OnSongOver;
        Run.player.OnEndlessFinishTrigger += OnSongOver;
        Run.OnLoopChanged += OnLoopChanged;

        startPlayerPosition = Owner.Position;
        RestartItemRefresh();
        isInit = true;
    }

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (character is null)
            return;

        inputManager.OnFingerDown -= OnFingerDown;
        inputManager.OnFingerDragMove -= OnFingerDragMove;
        inputManager.OnFingerUp -= OnFingerUp;
        MessageBus.instance?.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        character.OnStateChanged -= OnStateChanged;
        character.OnSpeedChanged -= OnSpeedChanged;
        Run.OnGameStart -= OnGameStart;
        Run.OnAudioStart -= OnAudioStart;
        Run.OnAudioEnd -= OnSongOver;
        Run.player.OnEndlessFinishTrigger -= OnSongOver;
        Run.OnLoopChanged -= OnLoopChanged;
    }

    public override void DoReset(Vector3 startPosition)
    {
        base.DoReset(startPosition);
        centerPosWin = null;
    }

    /// <summary>Names the place to walk to after either finish, and what to do there.</summary>
    public void SetWinPerfect(Vector3 centerPos, float landY, Action? onCompleteAction)
    {
        centerPosWin = centerPos;
        landYWin = landY;
        onFinishCompleteAction = onCompleteAction;
    }

    public void LookAt(Vector3 target) =>
        Owner.RotateTo(Quaternion.LookRotation(target - Owner.Position).EulerAngles, LookAtTime);

    protected override void OnUpdate()
    {
        if (!isInit || !(GameManager.IsPlaying || IsWinning))
        {
            ForgetProgress();
            return;
        }

        var from = Owner.Position;
        ProcessPositionZ();
        ProcessPositionY();

        var to = from + velocity * Clock.DeltaTime;
        to.X = Steer(from.X);
        to = ProcessPositionX(to);
        to.Y = MathF.Max(landY, to.Y);
        var drop = MathF.Abs(landY - from.Y);
        if (drop >= StandsHolder.STAND_HEIGHT / 2 && to.Y == landY)
            standsHolder.FixTargetPosition(drop);
        to.Z = KeepTime(to.Z);
        if (GameManager.autoPlay && !IsWinning)
            to = ProccessAutoPlay(to);

        Owner.Position = to;
        if (to.Y == landY)
            velocity.Y = 0;
        if (currentState == State.Balance)
            Balance();
        WatchProgress(to.Z);
        OnPostionChanged?.Invoke();
    }

    /// <summary>Draws her toward the place that the song has got to.</summary>
    float KeepTime(float z)
    {
        if (!isSongRunning)
            return z;

        // Her own speed cannot make up for the slow start off a bridge, a pause or a stall, and these add up.
        var inTime = SongPosition();
        shouldLerpZ |= currentState == State.Walk && MathF.Abs(inTime - z) > currentSpeed * AudibleSlip;
        return shouldLerpZ ? Maths.Lerp(z, inTime, Clock.DeltaTime) : z;
    }

    float SongPosition()
    {
        var (shortening, _) = ObjectGenerator.GetDistanceDiffByTime(Run.PlayTime, interpolate: true);
        return startPlayerPosition.Z + Run.GetDistanceByTime(Run.PlayTime, Run.Loop) - shortening;
    }

    // After a perfect finish she drifts toward the middle of the stage.
    Vector3 ProcessPositionX(Vector3 position) => currentState == State.PerfectWin && centerPosWin is { } place
        ? position.WithX(Maths.Lerp(position.X, place.X, Clock.DeltaTime))
        : position;

    protected override void ProcessPositionY()
    {
        if (currentState == State.Jump)
        {
            velocity.Y = 0;
            return;
        }

        if (Clock.RealTime - lastTime >= RaycastInterval / Tempo)
        {
            lastTime = Clock.RealTime;

            // With nothing to stand on above or below her she has left the track, and the run is lost there.
            if (!ProbeGround() && currentState == State.Walk)
                Run.player.Lose(Run.currentPlatform);
        }
        if (centerPosWin.HasValue && IsWinning && standsHolder.ChildCount == 0)
            landY = landYWin;
        ApplyGravity();
    }

    protected override void ProcessPositionZ()
    {
        if (IsWinning && centerPosWin is { } place && Owner.Position.Z >= place.Z)
        {
            ArriveAtFinishPlace();
            return;
        }

        var blend = SpeedBlendRate * Tempo * Clock.DeltaTime;
        var running = currentSpeed > 0 && velocity.Z != 0 ? Maths.Lerp(velocity.Z, currentSpeed, blend) : currentSpeed;
        velocity.Z = currentState switch
        {
            State.PerfectWin => currentSpeed * PerfectWalkShare,
            State.Jump => 0,
            State.Slide => Maths.Lerp(running, currentSpeed * ABBeachBall.SliderSpeedRatio, blend),
            State.Balance => currentSpeed * GMTool.BalanceSpeedRatio,
            _ => running,
        };
    }

    void ArriveAtFinishPlace()
    {
        RaiseWinMoveCompleted();
        var completion = onFinishCompleteAction;
        onFinishCompleteAction = null;
        completion?.Invoke();
        velocity.Z = 0;
        centerPosWin = null;
        isInit = false;
    }

    protected override Vector3 ProccessAutoPlay(Vector3 position) =>
        inputManager.touchCount == 0 ? base.ProccessAutoPlay(position) : position;

    protected override bool CheckActiveItems(int part)
    {
        if (part > 0)
            return false;

        RefreshActiveItems().RemoveAll(static item => item is Heels heels && !heels.HitChecker.CanHitWith(Player.Id));
        UpdateActiveAutoPlayPositions();
        return true;
    }

    protected override void OnJumpEnd() => character.OnJumpEnd();

    void OnStateChanged(State state)
    {
        prevState = currentState;
        currentState = state;
        if (state == State.Dead)
            currentSpeed = 0;
        // From here on her own speed keeps her in time, for as long as it can.
        if (state is State.Slide or State.Win or State.PerfectWin or State.Jump)
            shouldLerpZ = false;
        ChangeFooting();
    }

    void OnSpeedChanged(float value) => currentSpeed = speed = value;

    void OnGameStart()
    {
        shouldLerpZ = true;
        currentSpeed = speed;
    }

    void OnAudioStart() => shouldLerpZ = isSongRunning = true;

    // At a lap's finish the track is already measured for the next lap, so the song no longer says where she should be.
    void OnSongOver() => shouldLerpZ = isSongRunning = false;

    void OnLoopChanged() => startPlayerPosition = startPoint.Position;

    void OnDirectionChanged(Message message)
    {
        if (message.data is not DirectionTrigger.Data { targetTag: Constants.Tags.NPC })
            prevState = currentState;
    }
}
