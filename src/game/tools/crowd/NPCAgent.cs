namespace Tarvello.Game;

/// <summary>One runner of a crowd: she races past the player, and is done once she is far ahead.</summary>
public sealed class NPCAgent : Character
{
    const float SpeedSpread = 10;
    const float GoalAhead = 250;
    const float GoalRadius = 10;

    public event Action<NPCAgent>? OnReachedDestination;

    public PlayerCharacter playerCharacter = null!;
    public NavAgent navMeshAgent = null!;

    Vector3 destination;

    public void Init(string charId, string shoeId, float speed, int bpm, float stepPerBeat, Vector3 startPosition)
    {
        Owner.Position = startPosition;
        SetState(State.Idle);
        playerCharacter.CreateNewCharater(charId, shoeId, null, false);
        playerAnimation.Init(this);
        playerStepMove.ApplyFootStepSpeed(this, stepPerBeat, bpm);

        // A runner drawn too slow to arrive would stay on the track for good.
        navMeshAgent.Speed = MathF.Max(Chance.Range(speed - SpeedSpread, speed), 1);
        navMeshAgent.AvoidancePriority = Chance.Range(1, 50);
        RandomRunPositions();
    }

    public void RandomRunPositions() =>
        destination = new(Chance.Range(-6, 6), Owner.Position.Y, Player.Instance.Owner.Position.Z + GoalAhead);

    public IEnumerator DelayRun(float delay)
    {
        yield return Wait.Seconds(delay);
        StartRun();
    }

    public void StartRun()
    {
        navMeshAgent.SetDestination(destination);
        SetState(State.Walk);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // Measured along the floor: the track at the goal may lie higher or lower than where she set out.
        if ((destination - Owner.Position).WithY(0).Length() > GoalRadius)
            return;

        navMeshAgent.Stop();
        OnReachedDestination?.Invoke(this);
    }
}
