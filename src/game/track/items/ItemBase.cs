namespace Tarvello.Game;

/// <summary>
/// Base of every pooled track object: it is placed for a record, settles on the ground and retires behind the camera.
/// </summary>
public class ItemBase : Component
{
    const float ProbeInterval = 1;
    const float ProbeHeight = 1000;
    const float ProbeRadius = 1;
    const float RunnerClearance = 10;

    static readonly int GroundMask = Layers.Mask(Constants.LayerMasks.GROUND);

    public LevelBuilder.ObjectInfo? levelNote;
    public SceneObject? itemRenderer;

    /// <summary>The run camera, behind which the object retires.</summary>
    public SceneObject? target;

    public bool isActive;
    public bool stayOnGround;
    float delayCheckGround;

    /// <summary>Raised by <see cref="DoDestroy"/>, after the object is switched off.</summary>
    public event Action<ItemBase>? OnItemDestroy;

    public int Loop { get; set; }

    public virtual Vector3 StartPosition => Owner.Position;
    public virtual Vector3 EndPosition => Owner.Position;

    public virtual void Init(LevelBuilder.ObjectInfo? noteData, SceneObject? target, Vector3 position, int loop)
    {
        levelNote = noteData;
        Loop = loop;
        Owner.Position = position;
        this.target = target;
        delayCheckGround = ProbeInterval;
        isActive = true;
        stayOnGround = false;
        DoInit();
    }

    public virtual void Clone(ItemBase source) => Init(source.levelNote, source.target, source.Owner.Position, source.Loop);

    /// <summary>For an object that an obstacle carries: it has no record and stays where it is put.</summary>
    public virtual void Init(SceneObject? target)
    {
        levelNote = null;
        this.target = target;
        isActive = true;
        stayOnGround = true;
        DoInit();
    }

    protected virtual void DoInit() { }

    protected override void OnUpdate()
    {
        if (!isActive || !target.Exists())
            return;
        if (IsOutOfCamera() && GameManager.IsPlaying)
        {
            DoDestroy();
            return;
        }
        if (stayOnGround || delayCheckGround <= 0)
            return;

        // Counted in song time, like the spawner's look-ahead: on a fast lap the runner would arrive before the probe.
        delayCheckGround -= Clock.DeltaTime / (GameManager.Instance.Exists() ? GameManager.Instance.CurrentScale : 1);
        if (delayCheckGround <= 0)
        {
            delayCheckGround = 0;
            CheckRaycast();
        }
    }

    public virtual bool IsOutOfCamera() => IsBehindTarget(0);

    public virtual void Deactive()
    {
        ItemDeactiveTrigger();
        isActive = false;
        stayOnGround = false;
        Owner.SetActive(false);
        Owner.KillTweens(false);
    }

    public virtual void DoDestroy()
    {
        Deactive();
        RaiseItemDestroy();
        ItemDestroyTrigger();
    }

    public virtual void CheckRaycast()
    {
        var position = Owner.Position;
        var above = position + Vector3.Up * ProbeHeight;
        if (!Physics.SphereCast(above, ProbeRadius, Vector3.Down, out var hit, float.PositiveInfinity, GroundMask))
        {
            delayCheckGround = ProbeInterval;
            return;
        }
        Owner.Position = position.WithY(hit.Point.Y);
        stayOnGround = true;
        itemRenderer?.SetActive(true);
        OnPlaceOnGround();
    }

    /// <summary>Where a runner that steers itself aims.</summary>
    public virtual Vector3 GetPerfectPosition() => Owner.Position;

    public virtual List<Vector3> GetPerfectPositions() => [Owner.Position];

    protected virtual void ItemDestroyTrigger() { }
    protected virtual void OnPlaceOnGround() { }
    protected virtual void ItemDeactiveTrigger() { }

    protected void RaiseItemDestroy() => OnItemDestroy?.Invoke(this);

    protected bool IsBehindTarget(float depth)
    {
        // The first-person camera is level with the runner, who still needs what she is about to touch.
        float runner = Player.Instance.Exists() ? Player.Instance.Owner.Position.Z - RunnerClearance : float.PositiveInfinity;
        return target.Exists() && Owner.Position.Z + depth < MathF.Min(target.Position.Z, runner);
    }

    /// <summary>The track covered in this object's lap from its note time over a share of its duration.</summary>
    protected float DistanceOverDuration(float share = 1)
    {
        if (levelNote is not { } record)
            return 0;
        var run = GameManager.Instance;
        float from = run.GetDistanceByTime(record.timeAppear, Loop, false);
        return MathF.Abs(run.GetDistanceByTime(record.timeAppear + record.duration * share, Loop, false) - from);
    }
}
