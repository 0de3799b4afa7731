namespace Tarvello.Game;

/// <summary>The hittable block of one lane, or one bonus stair.</summary>
public sealed class ObstacleItem : Component
{
    public enum Type { BOX, SPIKE }

    public Type type;

    /// <summary>Stands needed to pass; a block of height 0 does not hit.</summary>
    public int height;

    /// <summary>Knocks off the whole stack, and never ends the run.</summary>
    public bool dropAll;

    public Collider triggerCollider = null!;
    public bool dontReizeCollider;

    /// <summary>The volume hangs down the front of a platform from its top, and is kept deep enough for the step.</summary>
    public bool hangsFromTop;
    public bool disableColliderWhenHit = true;
    public Obstacle? obstacleParent;

    readonly HitChecker myHitChecker = new();
    float? builtDepth;

    public event Action<ObstacleItem>? OnHit;

    public bool CanHit { get; set; }
    public Obstacle? Parent => obstacleParent;
    public HitChecker HitChecker => obstacleParent?.HitChecker ?? myHitChecker;

    public void Init(Obstacle? parent)
    {
        obstacleParent = parent;
        dropAll = false;
        triggerCollider.Enabled = height > 0;
        if (!dontReizeCollider && triggerCollider is BoxCollider box)
        {
            box.Size = new Vector3(1, Math.Max(height, 0), 1) * Lanes.Width;
            box.Center = Vector3.Up * (box.Size.Y / 2);
        }
        CanHit = true;
        HitChecker.DoReset();
    }

    public void UpdateHeight(int height)
    {
        this.height = height;
        triggerCollider.Enabled = height > 0;
        if (hangsFromTop && triggerCollider is BoxCollider box)
            ReachDown(box);
    }

    // A level can raise a platform higher than the volume was built deep, and a runner at its foot must still meet it.
    void ReachDown(BoxCollider box)
    {
        float built = builtDepth ??= box.Size.Y;
        float depth = MathF.Max(built, (height + 1) * StandsHolder.STAND_HEIGHT);
        if (depth == box.Size.Y)
            return;
        float top = box.Center.Y + box.Size.Y / 2;
        box.Size = box.Size.WithY(depth);
        box.Center = box.Center.WithY(top - depth / 2);
    }

    public void Deactive()
    {
        CanHit = false;
        if (disableColliderWhenHit)
            triggerCollider.Enabled = false;
    }

    public void TriggerHit(Collider other)
    {
        Deactive();
        OnHit?.Invoke(this);
    }
}
