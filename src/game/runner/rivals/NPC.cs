/*
 * Sets up a rival and links her to the run. Init builds her character, hands her to movement,
 * stack, animation and foot steps, then renews the subscriptions and clears the finish
 * bookkeeping. From then on events drive her: game states start, stop or reset her, the player's
 * state leads to her ending, and the player's finished lap empties her stack. Run.player has to be
 * set by then, as Subscribe and Unsubscribe both reach into it.
 */
namespace Tarvello.Game;

/// <summary>A rival: a runner who steers herself, collects only her own heels, and whom nothing on the track can stop.</summary>
public sealed partial class NPC : Character
{
    public SceneObject? originalParent;
    public NPCMovement playerMovement = null!;
    public PlayerCharacter playerCharacter = null!;
    public PositionRangeTarget rangeTarget = null!;

    Vector3 startPosition;

    /// <summary>Her name in hit bookkeeping and at the finish line: the id of her character.</summary>
    public string Id => playerCharacter.CharacterRenderer.Id;

    public void Init(string charId, string shoeId, float speed, int bpm, float stepPerBeat, Vector3 startPosition)
    {
        // Undoes JoinFigure, which can leave her attached to the winner figure.
        Owner.SetParent(originalParent);
        SetState(State.Idle);
        this.speed = speed;
        this.startPosition = startPosition;

        // The character is made first, because the mesh merge and her Id both go through its
        // renderer.
        playerCharacter.CreateNewCharater(charId, shoeId, null, force: false);
        playerCharacter.CharacterRenderer.CombineMeshes();
        playerMovement.Init(this, speed, startPosition);
        standsHolder.Init(this, StandColor(shoeId));
        playerAnimation.Init(this);
        playerStepMove.ApplyFootStepSpeed(this, stepPerBeat, bpm);

        // Also runs on the first Init, where removing absent handlers does nothing; on later ones
        // it prevents doubled calls.
        Unsubscribe();
        Subscribe();
        ForgetFinish();
        rangeTarget.CustomTag = charId;
    }

    /// <summary>
    /// Changes her look without a new Init, so her position, speed and subscriptions stay.
    /// </summary>
    public void Refresh(string charId, string shoeId)
    {
        playerCharacter.CreateNewCharater(charId, shoeId, null, force: false);
        standsHolder.UpdateStandColor(StandColor(shoeId));
    }

    /// <summary>
    /// Sets the field along with the object, so that a later DoReset returns her to the same place.
    /// </summary>
    public void UpdateStartPosition(Vector3 position) => Owner.Position = startPosition = position;

    public override void DoReset()
    {
        Owner.KillTweens();
        playerMovement.DoReset(startPosition);
        standsHolder.ResetStands();
        playerAnimation.DoReset(force: false);
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Heels that the catalogue does not know give white stands.
    /// </summary>
    Color StandColor(string shoeId) => playerCharacter.characterAsset.GetShoeInfoById(shoeId)?.color ?? Color.White;

    void Subscribe()
    {
        FollowRun();
        Run.player.OnStateChanged += OnPlayerStateChanged;
        Run.player.OnEndlessFinishTrigger += OnLapFinished;
        playerMovement.OnPostionChanged += RaisePositionChanged;
        playerMovement.OnNormalWinMoveCompleted += OnWinNormal;
        playerMovement.OnPerfectWinMoveCompleted += OnWinPerfect;
        rangeTarget.OnEnterRangeTrigger += OnEnterRangeTrigger;
    }

    void Unsubscribe()
    {
        StopFollowingRun();
        Run.player.OnStateChanged -= OnPlayerStateChanged;
        Run.player.OnEndlessFinishTrigger -= OnLapFinished;
        playerMovement.OnPostionChanged -= RaisePositionChanged;
        playerMovement.OnNormalWinMoveCompleted -= OnWinNormal;
        playerMovement.OnPerfectWinMoveCompleted -= OnWinPerfect;
        rangeTarget.OnEnterRangeTrigger -= OnEnterRangeTrigger;
    }

    /// <summary>
    /// On LOSE only a walking rival is stood still; one who is sliding, balancing or finishing
    /// keeps her state.
    /// </summary>
    protected override void OnGameStateChanged(GameState state)
    {
        base.OnGameStateChanged(state);
        // Only from standing: after a pause she goes on with her slide, her jump or her finish.
        if (state == GameState.PLAY && CurrentState == State.Idle)
            SetState(State.Walk);
        else if (state == GameState.LOSE && CurrentState == State.Walk)
            SetState(State.Idle);
        else if (state == GameState.RESET)
            DoReset();
    }

    void OnLapFinished()
    {
        // No obstacle causes this drop, so no object is passed.
        if (TotalStands > 0)
            standsHolder.DropAll(null);
    }
}
