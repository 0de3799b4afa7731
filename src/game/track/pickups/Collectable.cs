namespace Tarvello.Game;

/// <summary>Base of the pickups: it stands in a lane, knows who may collect it, and notices when the player runs past.</summary>
public class Collectable : ItemBase
{
    const float MissedBehind = 3;

    SceneObject? tutorialArrow;
    bool hasMissed;

    public bool CanCollect { get; set; }
    public int Lane { get; set; }
    public HitChecker HitChecker => field ??= new();

    protected bool IsRivals => HitChecker.CanHitWith(RunnerTags.Rival);

    public override void Clone(ItemBase source)
    {
        base.Clone(source);
        if (source is not Collectable other)
            return;
        Lane = other.Lane;
        stayOnGround = other.stayOnGround;
        if (other.tutorialArrow is not { } arrow)
            return;
        RemoveArrow();
        other.tutorialArrow = null;
        Attach(arrow);
    }

    /// <summary>Chooses the lane from the note; a note in lane 0 or below leaves it to chance.</summary>
    public virtual float GetPositionX()
    {
        if (levelNote?.noteData is not { } note)
            return 0;
        Lane = note.lane > 0 ? note.lane : Chance.Range(0, Lanes.Count);
        return GameManager.enableRandomLane ? Lanes.X(Lane) : 0;
    }

    public virtual int GetNeighborLane() => Lane switch
    {
        >= Lanes.Count - 1 => Lanes.Count - 2,
        0 => 1,
        _ => Chance.Value < 0.5f ? Lane + 1 : Lane - 1,
    };

    /// <summary>A random lane that is neither this one's nor listed; its own when there is none.</summary>
    public virtual int GetOtherLane(List<int>? ignoreList)
    {
        Span<int> others = stackalloc int[Lanes.Count];
        int count = 0;
        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            if (lane != Lane && ignoreList?.Contains(lane) != true)
                others[count++] = lane;
        }
        return count > 0 ? others[Chance.Range(0, count)] : Lane;
    }

    public virtual float GetPositionXByLane(int index) => Lanes.X(index);

    public virtual void UpdatePositionXByLane(int lane)
    {
        Lane = lane;
        Owner.LocalPosition = Owner.LocalPosition.WithX(GetPositionXByLane(lane));
    }

    /// <summary>Leaves the item in view: the caller destroys it, at once or after an effect.</summary>
    public virtual void Collect()
    {
        DoCollect();
        CanCollect = false;
        Owner.SetParent(Pools.Root);
        RemoveArrow();
    }

    public void AddArrow()
    {
        if (tutorialArrow is null && Pools.Take("TutorialArrow") is { } arrow)
            Attach(arrow);
    }

    protected virtual void DoCollect() { }

    protected override void DoInit()
    {
        Owner.LocalPosition = Owner.LocalPosition.WithX(GetPositionX());
        hasMissed = false;
        CanCollect = true;
        RemoveArrow();
        if (HitChecker.CanHitWith(RunnerTags.Player) && GameManager.totalTutorialArrows > 0)
        {
            GameManager.totalTutorialArrows--;
            AddArrow();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var player = Player.Instance;
        if (hasMissed || !CanCollect || !player.Exists() || player.Owner.Position.Z < Owner.Position.Z + MissedBehind)
            return;
        hasMissed = true;
        player.TriggerMissItem(this);
    }

    protected override void ItemDeactiveTrigger()
    {
        RemoveArrow();
        HitChecker.DoReset();
    }

    /// <summary>Hands the object back to its pool, free of whatever carried it, pointed at it or was moving it.</summary>
    protected void Retire()
    {
        RemoveArrow();
        Owner.KillTweens();
        Owner.SetActive(false);
        Owner.SetParent(Pools.Root);
        RaiseItemDestroy();
        HitChecker.DoReset();
    }

    void Attach(SceneObject arrow)
    {
        tutorialArrow = arrow;
        arrow.SetParent(Owner, keepWorld: false);
        arrow.LocalPosition = Vector3.Zero;
    }

    void RemoveArrow()
    {
        if (tutorialArrow.Exists() && tutorialArrow.Parent == Owner)
        {
            tutorialArrow.SetActive(false);
            tutorialArrow.SetParent(Pools.Root, keepWorld: false);
        }
        tutorialArrow = null;
    }
}
