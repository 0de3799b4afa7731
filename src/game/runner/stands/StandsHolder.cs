namespace Tarvello.Game;

/// <summary>A runner's stack: a pair of stands for every heel she has picked up, or one ball for every ball.</summary>
public sealed partial class StandsHolder : Component
{
    public const string HeelPool = "Heels_1_Stands";
    public const string BallPool = "BallStand";
    public const string RivalBallPool = "BallStand2";

    // The engine's audio is heard later than the low-latency player's, so pickups are met that much later too.
    public const float AudioLatencyOffset = 1.75f;
    const float DroppedStandGap = 3;
    const float SpikeEaseShare = 0.75f;

    /// <summary>Raised when more stands are asked for than the stack holds.</summary>
    public event Action? OnLose;

    /// <summary>Raised when the count changed; true when the stack grew.</summary>
    public event Action<bool>? OnStandChanged;

    public SceneObject rightParent = null!;
    public SceneObject leftParent = null!;
    public SceneObject midParent = null!;
    public ParentConstraint rightParentConstraint = null!;
    public ParentConstraint leftParentConstraint = null!;
    public Body holderRigidbody = null!;
    public BoxCollider holderBoxCollider = null!;

    // Each list runs from the foot down to the ground.
    readonly List<Stand> leftStands = [];
    readonly List<Stand> rightStands = [];
    readonly List<Stand> midStands = [];
    readonly List<Stand>[] sides;

    Color currentStandColor = Color.White;
    string standPool = HeelPool;
    Stand.Type currentStandType;
    Character currentCharacter = null!;
    Vector3? originColliderCenter;

    public StandsHolder() => sides = [leftStands, rightStands, midStands];

    public static float STAND_HEIGHT => GMTool.IsActiveBall ? ABBeachBall.BallHeight : Constants.Configs.STAND_HEIGHT;

    public int ChildCount { get; private set; }

    /// <summary>With <paramref name="force"/>, counts the pieces themselves, which may be ahead of the announced count.</summary>
    public int GetChildCount(bool force) =>
        !force ? ChildCount : (currentStandType.HasFlag(Stand.Type.LEFT) ? leftStands : midStands).Count;

    public void Init(Character character, Color standColor)
    {
        ResetStands();
        currentState = State.Idle;
        rendererTarget.LocalPosition = Vector3.Zero;
        isUpdatingStand = false;
        ChildCount = 0;

        var balls = GMTool.IsActiveBall;
        standPool = !balls ? HeelPool : character is Player ? BallPool : RivalBallPool;
        Pools.Recall(standPool);
        currentStandType = balls ? Stand.Type.MIDDLE : Stand.Type.LEFT | Stand.Type.RIGHT;

        character.OnStateChanged -= OnStateChanged;
        character.OnStateChanged += OnStateChanged;
        character.OnAddStand -= OnAddStand;
        character.OnAddStand += OnAddStand;
        currentCharacter = character;
        currentStandColor = standColor;

        var centre = originColliderCenter ??= holderBoxCollider.Center;
        if (!AudioPlayer.Instance.IsUseSuperpowerd)
            holderBoxCollider.Center = GMTool.UseSuperpowered ? centre : centre + Vector3.Back * AudioLatencyOffset;
    }

    void OnAddStand(Vector3 angle) => AddStand(shouldCheckStand: true, angle);

    public void AddStand(bool shouldCheckStand, Vector3 angle)
    {
        AddPiece(Stand.Type.LEFT, leftStands, leftParent);
        AddPiece(Stand.Type.RIGHT, rightStands, rightParent);
        if (AddPiece(Stand.Type.MIDDLE, midStands, midParent) is { } ball && ABBeachBall.KeepRotation)
            ball.UpdateRenderRotation(angle);
        if (shouldCheckStand)
            CheckStand(1);
    }

    Stand? AddPiece(Stand.Type side, List<Stand> stands, SceneObject parent)
    {
        if (!currentStandType.HasFlag(side) || Pools.Take(standPool)?.Get<Stand>() is not { } stand)
            return null;

        stand.Owner.SetParent(parent, keepWorld: false);
        stand.OnDrop -= StandDropped;
        stand.OnDrop += StandDropped;
        stand.Init(side, stands.Count, currentStandColor, Slot(stands.Count), Owner.Tag);
        if (stands.Count > 0)
            stand.Connect(stands[^1]);
        stands.Add(stand);
        return stand;
    }

    static Vector3 Slot(int index) => Vector3.Down * (STAND_HEIGHT * index);

    /// <summary>Leaves the bottom <paramref name="number"/> stands behind, in front of what knocked them off.</summary>
    public void Drop(int number, SceneObject? other, float contactOffset = 0)
    {
        var spiked = other?.Get<ObstacleItem>() is { type: ObstacleItem.Type.SPIKE };
        RemoveChildren(number, other, contactOffset);
        CheckStand(spiked ? SpikeEaseShare : 1);
    }

    public void DropAll(SceneObject? other, float contactOffset = 0)
    {
        RemoveChildren(GetChildCount(force: true), other, contactOffset);
        CheckStand(1);
    }

    void RemoveChildren(int number, SceneObject? other, float contactOffset)
    {
        if (ChildCount < number)
        {
            OnLose?.Invoke();
            return;
        }

        var dropZ = other is null ? Owner.Position.Z : other.Position.Z - DroppedStandGap - contactOffset;
        foreach (var stands in sides)
        {
            for (var dropped = 0; dropped < number && stands.Count > 0; dropped++)
            {
                var bottom = stands[^1];
                bottom.Owner.Position = bottom.Owner.Position.WithZ(dropZ);
                bottom.Drop();
                stands.Remove(bottom);
            }
        }
    }

    // Made into a delegate once: every stand that is picked up is listened to.
    Action<Stand> StandDropped => field ??= OnStandDropped;

    void OnStandDropped(Stand stand)
    {
        stand.OnDrop -= StandDropped;
        foreach (var stands in sides)
            stands.Remove(stand);
    }

    public void ResetStands()
    {
        foreach (var stands in sides)
        {
            foreach (var stand in stands)
            {
                stand.OnDrop -= StandDropped;
                stand.Deactive();
            }
            stands.Clear();
        }
        StandUpright();
    }

    /// <summary>Sets the colour of the stands to come. White is what a shoe without a record gives, and is ignored.</summary>
    public void UpdateStandColor(Color c)
    {
        if (c != Color.White)
            currentStandColor = c;
    }

    public void UpdateAllStandColor(Color c)
    {
        UpdateStandColor(c);
        foreach (var stand in leftStands.Concat(rightStands))
            stand.colorChanger?.UpdateColor(c);
    }

    public void UpdateWithRenderer(CharacterRenderer renderer)
    {
        leftLeg = renderer.leftFoot;
        rightLeg = renderer.rightFoot;
        leftParentConstraint.SetOnlySource(renderer.leftLeg ?? leftLeg);
        rightParentConstraint.SetOnlySource(renderer.rightLeg ?? rightLeg);
    }
}
