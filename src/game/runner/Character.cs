namespace Tarvello.Game;

/// <summary>Any figure that runs on the track. Movement, animation, stack and cameras follow it through its events.</summary>
public partial class Character : Component
{
    const float TurnAroundTime = 2;
    const int LowestWinningStair = 5;
    const int LowestAngryStair = 3;

    public event Action<State>? OnStateChanged;

    /// <summary>Raised for a picked heel or ball, with the ball's local angles (zero for a heel).</summary>
    public event Action<Vector3>? OnAddStand;
    public event Action<int>? OnStandChanged;
    public event Action<float>? OnSpeedChanged;
    public event Action? OnPositionChanged;
    public event Action<string>? OnBodyTriggerEnter;
    public event Action<Collectable>? OnMissItem;

    public StandsHolder standsHolder = null!;
    public PlayerStepMove playerStepMove = null!;
    public PlayerAnimation playerAnimation = null!;
    public int bonusStair;

    protected float speed;

    float transitionTime;

    public State CurrentState { get; private set; }

    public int TotalStands => standsHolder.ChildCount;

    public float TotalStandsHeight => standsHolder.TotalStandHeight;

    public bool IsWinning => CurrentState is State.Win or State.PerfectWin;

    /// <summary>True for a moment after a slider or a bridge, while the runner finds her feet.</summary>
    public bool IsTransition => transitionTime > 0;

    /// <summary>On stands a slide is done in the splits; on beach balls the runner stays upright.</summary>
    public bool ShouldSpreadLeg => !GMTool.IsActiveBall;

    public float Speed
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

    public void SetTransition(float time) => transitionTime = time;

    public virtual void SetState(State state)
    {
        if (CurrentState == state)
            return;
        CurrentState = state;
        OnStateChanged?.Invoke(state);
    }

    protected override void OnUpdate() => transitionTime = MathF.Max(transitionTime - Clock.DeltaTime, 0);

    public virtual void DoReset() => standsHolder.ResetStands();

    /// <summary>The runner has reached her bonus stair: she turns round and shows what she thinks of it.</summary>
    public virtual void OnWinNormal()
    {
        Owner.RotateTo(Owner.LocalEulerAngles + new Vector3(0, 180, 0), TurnAroundTime);
        if (!Player.IsActiveEndingReaction || bonusStair >= LowestWinningStair)
            playerAnimation.Win();
        else if (bonusStair >= LowestAngryStair)
            playerAnimation.Angry();
        else
            playerAnimation.Cry();
    }

    public virtual void OnWinPerfect() => playerAnimation.PerfectWin();

    /// <summary>Where she stops at the finish: the stair her stands reach, or its centre when it has no stairs.</summary>
    protected Vector3 TakeBonusStair(normalWinEffect stairs)
    {
        var places = stairs.winPosList;
        bonusStair = Math.Clamp(TotalStands, 0, Math.Max(places.Count - 1, 0));
        return places.Count > 0 ? places[bonusStair].Position : stairs.center.Position;
    }

    /// <summary>Bound to the trigger on the runner's body, which lands on a slider long after her stack has.</summary>
    public void OnPlayerBodyTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Constants.Tags.LAND)
            OnBodyTriggerEnter?.Invoke(Constants.Tags.LAND);
    }

    /// <summary>Called by the movement when a jump's arc lands.</summary>
    public void OnJumpEnd()
    {
        if (CurrentState == State.Jump)
            SetState(State.Walk);
    }

    /// <summary>Throws the runner to a pump's destination, in the time that running there would take.</summary>
    protected void JumpMidPump(CharacterMovement movement, Vector3 destination)
    {
        const float jumpClipTime = 3;
        var jumpTime = (destination.Z - Owner.Position.Z) / (Run.CurrentSpeed * Run.CurrentScale);
        playerAnimation.SetJumpSpeed(Math.Clamp(jumpClipTime / jumpTime, 0.5f, 2));
        if (CurrentState == State.Jump && movement.canJumpAgain)
            playerAnimation.Jump();
        else
            SetState(State.Jump);
        movement.JumpMidPump(jumpTime, destination.WithY(Owner.Position.Y));
    }

    /// <summary>Puts the picked heel or ball under the runner's feet.</summary>
    protected void RaiseAddStand(Collectable picked) =>
        OnAddStand?.Invoke(picked is Ball ball ? ball.ModelAngles : Vector3.Zero);

    protected void RaiseStandChanged() => OnStandChanged?.Invoke(TotalStands);

    protected void RaisePositionChanged() => OnPositionChanged?.Invoke();

    protected void RaiseMissItem(Collectable missed) => OnMissItem?.Invoke(missed);
}
