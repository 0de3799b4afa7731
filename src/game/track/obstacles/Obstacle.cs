/*
 * Keeps an obstacle's blocks, columns and carried pickups together, and works out where a runner
 * does best to cross it. DoInit calls Init, which ties each block to the obstacle, may add a
 * diamond and only then computes the perfect positions, because a carried diamond changes them. A
 * hit block switches itself off and raises OnHit, and OnItemHit then switches off the rest. Blocks
 * that were given this obstacle as parent answer with its HitChecker, so a hit counts for the
 * whole wall. Deactive destroys the pickups still carried.
 */
namespace Tarvello.Game;

/// <summary>A wall of blocks across the lanes. Each runner pays for it once, in stands, by the block that she meets.</summary>
public class Obstacle : ItemBase
{
    /// <summary>
    /// Starts both searches for the lowest block, so it has to exceed every real height. Without
    /// blocks the obstacle's own position is used.
    /// </summary>
    const int TallerThanAnyBlock = 99;
    /// <summary>
    /// An index into obstacleItems, not a lane; it only settles ties.
    /// </summary>
    const int MiddleBlock = 2;

    /// <summary>The depth along the track.</summary>
    public float length = 1;

    public bool spawnDiamond;
    public bool disableOthersWhenHit = true;
    public List<ObstacleItem> obstacleItems = [];
    public readonly List<SceneObject> lines = [];
    public readonly List<ObstacleColumn> columns = [];

    /// <summary>The pickups that come and go with the obstacle.</summary>
    public readonly List<ItemBase> childItems = [];

    readonly List<Vector3> perfectPositions = [];
    readonly List<int> freeLanes = new(Lanes.Count);
    Vector3 perfectPosition;

    public HitChecker HitChecker => field ??= new();

    // Made into delegates once, as an obstacle listens to its blocks and pickups anew each time that it is placed.
    Action<ObstacleItem> ItemHit => field ??= OnItemHit;
    protected Action<ItemBase> ChildDestroyed => field ??= OnChildItemDestroy;

    public virtual void Init()
    {
        foreach (var block in obstacleItems)
        {
            // Sizes the collider from the height already set and clears dropAll, so heights are to
            // be set before this and dropAll after it.
            block.Init(this);
            // Removed before it is added, so that placing the obstacle again does not make one hit
            // count twice.
            block.OnHit -= ItemHit;
            block.OnHit += ItemHit;
        }
        if (spawnDiamond)
            SpawnDiamond();
        CalcPerfectPosition();
        CalcPerfectPositions();
    }

    public void UpdateHeight(int height, bool dropAll)
    {
        foreach (var block in obstacleItems)
        {
            block.UpdateHeight(height);
            block.dropAll = dropAll;
        }
    }

    public void OnItemHit(ObstacleItem item)
    {
        if (!disableOthersWhenHit)
            return;
        foreach (var block in obstacleItems)
            block.Deactive();
    }

    public virtual void OnChildItemDestroy(ItemBase item) { }

    public override bool IsOutOfCamera() => IsBehindTarget(length);
    public override Vector3 GetPerfectPosition() => perfectPosition;
    public override List<Vector3> GetPerfectPositions() => perfectPositions;

    public override void Deactive()
    {
        foreach (var child in childItems)
        {
            // Let go before DoDestroy, which can raise the event at once: Obstacle2's handler
            // removes from childItems, and that would break this loop.
            child.OnItemDestroy -= ChildDestroyed;
            if (!child.Exists() || !child.isActive)
                continue;

            // Destroyed, not just switched off: the spawner lists a carried heel until it hears that it is gone.
            child.Owner.SetParent(Pools.Root);
            child.DoDestroy();
        }
        childItems.Clear();
        base.Deactive();
    }

    protected override void DoInit()
    {
        Init();
        // The blocks reset this same checker in Init; the call here also covers an obstacle
        // without blocks.
        HitChecker.DoReset();
    }

    protected override void OnPlaceOnGround()
    {
        // The pickups leave the obstacle's hierarchy but stay in childItems, so Deactive still
        // finds them.
        foreach (var child in childItems)
            child.Owner.SetParent(Pools.Root);
    }

    protected void Carry(ItemBase child)
    {
        child.OnItemDestroy -= ChildDestroyed;
        child.OnItemDestroy += ChildDestroyed;
        // Order matters: only a diamond in first place draws the perfect position to itself.
        childItems.Add(child);
    }

    /// <summary>The lanes without a column, in order. The list is reused by the next call.</summary>
    protected List<int> FreeLanes()
    {
        freeLanes.Clear();
        for (int lane = 0; lane < Lanes.Count; lane++)
            freeLanes.Add(lane);
        // Two columns may share a lane in different rows; removing a lane that has already gone
        // does nothing.
        foreach (var column in columns)
            freeLanes.Remove(column.x);
        return freeLanes;
    }

    void SpawnDiamond()
    {
        var free = FreeLanes();
        // The free lanes are checked first, so that no diamond leaves the pool without a place to
        // stand.
        if (free.Count == 0 || Pools.Take(ObjectCode.Diamond)?.Get<Diamond>() is not { } diamond)
            return;
        diamond.Owner.Name = "d1_" + Owner.Name;
        diamond.Init(target);
        diamond.Owner.SetParent(Owner, keepWorld: false);
        diamond.Owner.LocalPosition = new Vector3(Lanes.X(Chance.Pick(free)), 0, 0);
        Carry(diamond);
    }

    void CalcPerfectPosition()
    {
        var best = Owner;
        int lowest = TallerThanAnyBlock;
        for (int i = 0; i < obstacleItems.Count; i++)
        {
            var block = obstacleItems[i];
            // The first of the lowest blocks wins, unless the middle one ties with it: heights 2,
            // 1, 1, 3 pick index 1, then index 2.
            if (block.height < lowest || (block.height == lowest && i == MiddleBlock))
                (best, lowest) = (block.Owner, block.height);
        }
        perfectPosition = (childItems is [Diamond diamond, ..] ? diamond.Owner : best).Position;
    }

    void CalcPerfectPositions()
    {
        perfectPositions.Clear();
        if (childItems is not [Diamond, ..])
        {
            int lowest = TallerThanAnyBlock;
            foreach (var block in obstacleItems)
                lowest = Math.Min(lowest, block.height);
            foreach (var block in obstacleItems)
            {
                if (block.height == lowest)
                    perfectPositions.Add(block.Owner.Position);
            }
        }
        // Serves both a leading diamond, whose position is then the only entry, and an obstacle
        // without blocks. It relies on CalcPerfectPosition having run.
        if (perfectPositions.Count == 0)
            perfectPositions.Add(perfectPosition);
    }
}
