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
    public bool disableColliderWhenHit = true;
    public Obstacle? obstacleParent;

    readonly HitChecker myHitChecker = new();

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
