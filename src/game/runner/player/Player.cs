/*
 * Ties the player's parts together for a run. Init clears the run's state, sets up movement,
 * stack, animation and foot steps, and then subscribes to their events. Game state changes arrive
 * in OnGameStateChanged, which starts her walk, carries her state over a pause and resets her.
 * Revive puts her at a given position with some stands in hand, while DoReset sends her back to
 * the stored start position. Unsubscribe mirrors Subscribe, and a handler added to one needs its
 * twin in the other.
 */
namespace Tarvello.Game;

/// <summary>The runner that the user steers.</summary>
public sealed partial class Player : Character
{
    /// <summary>The player's name in hit bookkeeping and at the finish line.</summary>
    public const string Id = Constants.Tags.PLAYER;

    // Far more than any wall or rail asks for. The remote document's count is built stand by stand in the revive's frame,
    // so a huge one would hold that frame for ever.
    const int MostReviveHeels = 50;

    /// <summary>
    /// Rivals subscribe to this, and each drops her whole stack when it is raised.
    /// </summary>
    public event Action? OnEndlessFinishTrigger;

    public PlayerMovement playerMovement = null!;
    public PlayerCharacter playerCharacter = null!;
    public PositionRangeTarget rangeTarget = null!;
    public SceneObject? originalParent;

    Vector3 startPosition;
    /// <summary>
    /// The state held when READY_RESUME arrived. PLAY goes back to it only while fromReadyResume is
    /// set.
    /// </summary>
    State prevState;
    bool fromReadyResume;
    bool isCheckFinish;

    public static Player Instance { get; private set; } = null!;

    protected override void OnWake()
    {
        // The first to wake holds the place. A later one destroys its own object and leaves
        // Instance as it was.
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Sets the stored start as well as the object, so a DoReset before Init already returns here.
    /// </summary>
    public void PreInit(Vector3 startPosition) => Owner.Position = this.startPosition = startPosition;

    public void Init(float speed, int bpm, float stepPerBeat, Vector3 startPosition)
    {
        SetState(State.Idle);
        this.speed = speed;
        this.startPosition = startPosition;
        isCheckFinish = false;
        fromReadyResume = false;
        bonusStair = 0;

        var standColor = UserDataService.Instance.GetEquipShoeColor();
        playerCharacter.InitWithEquipment();
        // Merging has to follow the dressing above, since it works on the meshes that the renderer
        // holds by then.
        CombineMeshes();
        if (GMTool.EnableRandomCharacterOnBeat)
            playerCharacter.characterChanger?.Init();

        playerMovement.Init(this, speed, startPosition);
        standsHolder.Init(this, standColor);
        playerAnimation.Init(this);
        playerStepMove.ApplyFootStepSpeed(this, stepPerBeat, bpm);

        // Dropping the handlers first keeps one of each, however often Init runs. Removing a
        // handler that was never added does nothing.
        Unsubscribe();
        Subscribe();
        emojiCloud.Owner.SetActive(false);
        SetGroundCollision(true);
    }

    void Subscribe()
    {
        FollowRun();
        standsHolder.OnStandChanged += OnStackChanged;
        playerMovement.OnPostionChanged += RaisePositionChanged;
        playerMovement.OnNormalWinMoveCompleted += OnBonusStairReached;
        playerMovement.OnPerfectWinMoveCompleted += OnWinPerfect;
        UserDataService.Instance.OnEquipmentChanged += OnEquipmentChanged;
        UserDataService.Instance.OnApplyEquipment += CombineMeshes;
        rangeTarget.OnEnterRangeTrigger += OnEnterRangeTrigger;
    }

    void Unsubscribe()
    {
        StopFollowingRun();
        standsHolder.OnStandChanged -= OnStackChanged;
        playerMovement.OnPostionChanged -= RaisePositionChanged;
        playerMovement.OnNormalWinMoveCompleted -= OnBonusStairReached;
        playerMovement.OnPerfectWinMoveCompleted -= OnWinPerfect;
        rangeTarget.OnEnterRangeTrigger -= OnEnterRangeTrigger;
        // The service can be gone before she is destroyed, and then there is nothing left to
        // detach from.
        if (UserDataService.instance is not { } user)
            return;
        user.OnEquipmentChanged -= OnEquipmentChanged;
        user.OnApplyEquipment -= CombineMeshes;
    }

    public void UpdatePlayerPosition(Vector3 position) => playerMovement.DoReset(position);

    public void Revive(Vector3 position)
    {
        playerMovement.DoReset(position);
        playerAnimation.DoReset(force: false);
        SetGroundCollision(true);
        // Takes the smaller of the configured number and the cap: 5 gives 5 stands, 80 gives 50,
        // and zero or less gives none.
        for (var i = 0; i < Math.Min(GlobalServices.Instance.FirebaseConfig.reviveHeels, MostReviveHeels); i++)
            standsHolder.AddStand(shouldCheckStand: true, Vector3.Zero);
        standsHolder.Revive();
        SetState(State.Idle);
    }

    public override void DoReset()
    {
        // A turn, a tip or a fall that is still under way would carry on into the next run.
        Owner.KillTweens();
        Owner.SetParent(originalParent);
        playerMovement.DoReset(startPosition);
        standsHolder.ResetStands();
        playerAnimation.DoReset(force: false);
        SetGroundCollision(true);
    }

    public override void SetState(State state)
    {
        // Worked out before the base call moves CurrentState on; afterwards the test could not
        // tell a new slide from a repeated one, which stays silent.
        var startsSliding = state == State.Slide && CurrentState != State.Slide;
        base.SetState(state);
        if (startsSliding)
            AudioController.instance.Slide();
    }

    /// <summary>
    /// The last argument means ignore, hence the negation. The setting belongs to the two layers
    /// and not to this object, and it lasts until changed, so Init, Revive and DoReset each turn
    /// collision back on.
    /// </summary>
    public void SetGroundCollision(bool canCollide) =>
        Physics.IgnoreLayers(Layers.Index(Constants.LayerMasks.PLAYER), Layers.Index(Constants.LayerMasks.GROUND), !canCollide);

    protected override void OnGameStateChanged(GameState state)
    {
        base.OnGameStateChanged(state);
        switch (state)
        {
            case GameState.PLAY:
                // Paused in Slide, she returns to Slide; paused in Walk, she was shown as Idle and
                // walks again. Without a pause before it, PLAY starts the walk.
                SetState(fromReadyResume ? prevState : State.Walk);
                break;
            case GameState.READY_RESUME:
                fromReadyResume = true;
                // Stored before the switch to Idle below, or Idle would be what PLAY brings back.
                // States other than Walk and Balance are left as they are.
                prevState = CurrentState;
                if (CurrentState is State.Walk or State.Balance)
                    SetState(State.Idle);
                break;
            case GameState.READY:
                // What she was doing at an earlier pause has nothing to do with where a revive puts her.
                fromReadyResume = false;
                break;
            case GameState.RESET:
                DoReset();
                break;
        }
    }

    /// <summary>
    /// Adapts the signature: growth and loss of the stack raise the same event.
    /// </summary>
    void OnStackChanged(bool grew) => RaiseStandChanged();
}
