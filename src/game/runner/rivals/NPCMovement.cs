/*
 * Works out a rival's position each frame. OnUpdate takes velocity from ProcessPositionZ and
 * ProcessPositionY, pulls z toward maxZ, keeps her from sinking below landY, lets the inherited
 * autoplay steer until she is winning, and then writes Owner.Position. CheckActiveItems refills
 * the lists of items and steering points in parts. After the finish, MoveTo sets a goal that is
 * judged by z alone, and UpdateWinPositionX sets the x to drift to. Speed and state arrive through
 * the NPC's events, and nothing moves before Init.
 */
namespace Tarvello.Game;

/// <summary>Moves a rival: automatic steering across the track, and along it a pull toward her place in the race.</summary>
public sealed class NPCMovement : CharacterMovement
{
    // Far enough sideways to clear a hole of any width before reaching it.
    const float DodgeDistance = 14;
    const float LineUpShare = 1 / 3f;

    public event Action? OnPostionChanged;

    /// <summary>The z that she is pulled toward; infinity is no pull.</summary>
    public float maxZ = float.PositiveInfinity;

    readonly List<ItemBase> pumpsList = [];

    bool isInit;
    /// <summary>
    /// The goal set by MoveTo. Null means that no walk is under way, which holds a winning rival at
    /// speed 0.
    /// </summary>
    Vector3? winPosition;
    Action? onReachWinPosition;
    NPC npc = null!;

    // The x that she drifts toward after the finish; 0 is none.
    float targetX;

    public override void Init(Character character, float speed, Vector3 startPosition)
    {
        // Has to run before npc is replaced, since the old handlers sit on the old npc.
        Unsubscribe();
        base.Init(character, speed, startPosition);
        npc = (NPC)character;
        npc.OnSpeedChanged += OnSpeedChanged;
        npc.OnStateChanged += OnStateChanged;
        GameManager.Instance.OnGameStart += OnGameStart;
        MessageBus.Instance.Subscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);

        isInit = true;
        maxZ = float.PositiveInfinity;
        winPosition = null;
        targetX = 0;
        activeAutoPlayPositions.Clear();
        RestartItemRefresh();
    }

    /// <summary>
    /// There is one goal at a time: a new call replaces an unfinished one, whose callback then
    /// never runs.
    /// </summary>
    public void MoveTo(Vector3 position, Action? complete) => (winPosition, onReachWinPosition) = (position, complete);

    public void UpdateMaxZ(float z) => maxZ = z;

    public void UpdateWinPositionX(float x) => targetX = x;

    protected override void OnDestroy() => Unsubscribe();

    protected override void OnUpdate()
    {
        if (!isInit || !(GameManager.IsPlaying || IsWinning))
            return;

        var from = Owner.Position;
        ProcessPositionZ();
        ProcessPositionY();

        // Sideways velocity is discarded here; x changes only through the autoplay and the drift
        // below.
        var to = (from + velocity * Clock.DeltaTime).WithX(from.X);
        to.Z = Pulled(to.Z);
        // A rise of half a stand or more is passed to the stack, while a smaller one is simply
        // closed by the clamp below. If a stand were 1 high, 0.6 would be passed on and 0.4 would
        // not.
        if (landY - to.Y >= StandsHolder.STAND_HEIGHT / 2)
            standsHolder.FixTargetPosition(landY - to.Y);
        to.Y = MathF.Max(landY, to.Y);
        if (!IsWinning)
            to = ProccessAutoPlay(to);
        // Covers a share of the remaining distance: a frame of 0.02 s closes a fiftieth of it, so
        // she slows as she gets near.
        if (targetX != 0)
            to.X = Maths.Lerp(to.X, targetX, Clock.DeltaTime);

        Owner.Position = to;
        // Exact comparison works because the clamp copies landY itself. Clearing the speed keeps a
        // fall from building up while she is grounded.
        if (to.Y == landY)
            velocity.Y = 0;
        OnPostionChanged?.Invoke();
    }

    float Pulled(float z)
    {
        if (IsWinning)
            return z;
        // Once the player is winning there is no race left to balance, so the pull is removed.
        if (GameManager.Instance.player.IsWinning)
            maxZ = float.PositiveInfinity;
        // Interpolating toward infinity would give no usable z, hence the test. From z 100 with
        // maxZ 150, a frame of 0.02 s adds 1; a maxZ behind her pulls her back in the same way.
        return float.IsFinite(maxZ) ? Maths.Lerp(z, maxZ, Clock.DeltaTime) : z;
    }

    protected override void ProcessPositionZ()
    {
        // The order of the arms matters. Without a goal both winning states stand still; with one,
        // PerfectWin moves at its own share and Win falls to the last arm at full speed.
        velocity.Z = currentSpeed * currentState switch
        {
            State.Slide => ABBeachBall.SliderSpeedRatio,
            State.Balance => GMTool.BalanceSpeedRatio,
            State.Win or State.PerfectWin when winPosition is null => 0,
            State.PerfectWin => PerfectWalkShare,
            _ => 1,
        };
        // With no goal the comparison against null is false, so the negated form returns. For a
        // goal at z 50, 49.9 walks on and 50 arrives.
        if (!IsWinning || !(Owner.Position.Z >= winPosition?.Z))
            return;

        RaiseWinMoveCompleted();
        velocity.Z = 0;
        // Goal and callback are cleared before the callback runs, because it may call MoveTo
        // again, as CheckMoveToEnd does through PoseAt. Clearing them afterwards would wipe the
        // new goal.
        winPosition = null;
        var arrived = onReachWinPosition;
        onReachWinPosition = null;
        arrived?.Invoke();
    }

    /// <summary>
    /// Returns the list as it stands, since CheckActiveItems does the filling.
    /// </summary>
    protected override List<ItemBase> RefreshActiveItems() => activeItems;

    // Spread over three frames: her own heels, then what is in everyone's way, then the points to steer for.
    protected override bool CheckActiveItems(int part)
    {
        // The parts must run in order: part 0 clears the list that part 1 appends to, and part 2
        // reads the results of both.
        switch (part)
        {
            case 0:
                activeItems.Clear();
                var kickable = ABTestChecker.HasHeelsKick();
                foreach (var item in Spawner.GetActiveNPCHeels(npc.Id))
                {
                    // With the kick test on, pickups that can no longer be collected are left out
                    // of her list.
                    if (item is Collectable pickup and (Heels or Ball) && (!kickable || pickup.CanCollect))
                        activeItems.Add(pickup);
                }
                return true;
            case 1:
                pumpsList.Clear();
                foreach (var item in Spawner.ActiveItems)
                {
                    if (item is Obstacle)
                        activeItems.Add(item);
                    else if (item is MidPump)
                        pumpsList.Add(item);
                }
                activeItems.AddRange(Spawner.ActiveMapItems);
                return true;
            case 2:
                UpdateActiveAutoPlayPositions();
                return true;
            default:
                return false;
        }
    }

    protected override void UpdateActiveAutoPlayPositions()
    {
        activeAutoPlayPositions.Clear();
        foreach (var pump in pumpsList)
            activeAutoPlayPositions.Add(pump.GetPerfectPosition());
        AddActiveItemPositions();
    }

    protected override void OnJumpEnd() => npc.OnJumpEnd();

    void Unsubscribe()
    {
        // Before the first Init, npc is still null and there is nothing to detach.
        if (!isInit)
            return;

        npc.OnSpeedChanged -= OnSpeedChanged;
        npc.OnStateChanged -= OnStateChanged;
        GameManager.Instance.OnGameStart -= OnGameStart;
        MessageBus.instance?.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
    }

    /// <summary>
    /// The right side is read in full first, so prevState receives the old state without a
    /// temporary.
    /// </summary>
    void OnStateChanged(State state) => (prevState, currentState) = (currentState, state);

    void OnSpeedChanged(float value)
    {
        currentSpeed = speed = value;
        // Crosses DodgeDistance in the time she needs to run the look-ahead distance. At speed 10
        // with a look-ahead of 20 that is 2 seconds, so she steers at 7.
        steerSpeed = DodgeDistance * value / frontCheckDistance;
        xSpeed = value * LineUpShare;
    }

    void OnGameStart() => currentSpeed = speed;

    void OnDirectionChanged(Message message)
    {
        // Turns aimed at the player, and messages without such data, leave prevState alone.
        if (message.data is DirectionTrigger.Data { targetTag: not Constants.Tags.PLAYER })
            prevState = currentState;
    }
}
