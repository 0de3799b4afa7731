/*
 * Fills one lane and row with pooled objects and empties it again. Init resets the column, obtains
 * an object for each cell and gives the block the height of its plain boxes. What it shows is
 * recorded in activeObjects for DoReset to switch off, except diamonds, which are left to the
 * obstacle that carries them. The position x and z and the block's parent have to be set before
 * Init, since pickups take their lane from x and swinging boxes take that parent.
 */
namespace Tarvello.Game;

/// <summary>
/// One lane and row of a built obstacle: its boxes, swinging boxes and pickups, and the block that runners hit.
/// </summary>
public sealed class ObstacleColumn : Component
{
    public const string BlockCell = "Obstacle";
    public const string MovingCell = "MovingObstacle";
    public const string HeelCell = "Heel";
    public const string DiamondCell = "Diamond";

    // By then the obstacle has been put in its place, which the rival's heel copies.
    const float RivalHeelDelay = 0.1f;

    public ObstacleItem obstacleItem = null!;

    /// <summary>The pool of the blocks, which all columns share, so that one that has gone by lends its blocks to the next.</summary>
    public string blockPool = "";

    readonly Dictionary<string, List<SceneObject>> activeObjects = [];

    public int x { get; set; }
    public int z { get; set; }

    static GameManager Run => GameManager.Instance;

    /// <summary>Whether a cell holds more than a plain box.</summary>
    public static bool IsFeature(string define) => define is HeelCell or DiamondCell || IsMoving(define);

    public void Init(List<ObjectDefine> cells)
    {
        DoReset();
        int height = 0;
        foreach (var cell in cells)
        {
            // A moving cell's define also holds its settings, so the plain code is used as the key
            // instead.
            string code = IsMoving(cell.define) ? MovingCell : cell.define;
            // An empty pool, an unknown code or a heel that is not wanted leaves a gap, which adds
            // no height.
            if (Obtain(code, cell.define) is not { } shown)
                continue;
            shown.Get<BoxObstacleRenderer>()?.Init();
            shown.SetActive(true);
            shown.LocalPosition = new Vector3(0, cell.y * Lanes.Width, 0);
            // The top box decides, gaps included: boxes at levels 0 and 2 give height 3. Swinging
            // boxes add nothing, as they have a Height of their own.
            if (code == BlockCell)
                height = Math.Max(height, cell.y + 1);
            if (code != DiamondCell)
                Keep(activeObjects, code, shown);
        }
        obstacleItem.UpdateHeight(height);
    }

    public void DoReset()
    {
        foreach (var (code, shown) in activeObjects)
        {
            foreach (var part in shown)
            {
                // Let go here, so that a heel later lent to another column cannot change this
                // one's list.
                part.Get<Heels>()?.OnItemDestroy -= HeelDestroyed;
                part.SetActive(false);
            }
            shown.Clear();
        }
        // Height 0 also turns the block's trigger off.
        obstacleItem.UpdateHeight(0);
    }

    static bool IsMoving(string define) => define.Contains(MovingCell, StringComparison.Ordinal);

    static void Keep(Dictionary<string, List<SceneObject>> lists, string code, SceneObject part)
    {
        if (!lists.TryGetValue(code, out var list))
            lists[code] = list = [];
        if (!list.Contains(part))
            list.Add(part);
    }

    SceneObject? Obtain(string code, string define) => code switch
    {
        BlockCell => Borrow(Pools.Take(blockPool)),
        MovingCell => GetMovingBox(define),
        HeelCell => GetHeel(),
        DiamondCell => TakePickup<Diamond>(ObjectCode.Diamond, null)?.Owner,
        _ => null,
    };

    SceneObject? Borrow(SceneObject? pooled)
    {
        pooled?.SetParent(Owner, keepWorld: false);
        return pooled;
    }

    T? TakePickup<T>(string pool, string? name) where T : Collectable
    {
        if (Borrow(Pools.Take(pool, name))?.Get<T>() is not { } pickup)
            return null;
        pickup.Init(Run.playerCamera.Owner);
        // DoInit can choose a lane from a note, so the column's own is written last.
        pickup.Lane = x;
        return pickup;
    }

    SceneObject? GetHeel()
    {
        string shoeId = Player.Instance.CurrentShoeId;
        // The pool is asked last, so no heel is borrowed without a shoe id or in ball mode.
        if (string.IsNullOrEmpty(shoeId) || GMTool.IsActiveBall
            || TakePickup<Heels>(ObjectGenerator.HeelsPool, shoeId) is not { } heel)
            return null;
        Run.objectGenerator.AddActiveItem(heel, shoeId);
        heel.OnItemDestroy += HeelDestroyed;
        Tween.After(RivalHeelDelay, () => Run.objectGenerator.CheckAndCreateItemForNPC(heel, true), unscaled: true)
            .On(heel.Owner);
        return heel.Owner;
    }

    SceneObject? GetMovingBox(string define)
    {
        if (Borrow(Pools.Take("MovingBoxObstacle"))?.Get<MovingBoxObstacle>() is not { } box)
            return null;
        // Number 1 of the define is the direction (0 horizontal, 1 vertical), 2 the range and 3
        // the speed. For a horizontal box the range's sign picks the side: -2 swings two cells
        // towards negative x.
        var direction = (MovingBoxObstacle.Direction)ObjectCode.Whole(define, 1);
        box.Init(ObjectCode.Whole(define, 2), ObjectCode.Whole(define, 3), direction, obstacleItem.Parent);
        return box.Owner;
    }

    // Made into a delegate once, for every heel that the column carries.
    Action<ItemBase> HeelDestroyed => field ??= OnHeelDestroy;

    void OnHeelDestroy(ItemBase heel)
    {
        heel.OnItemDestroy -= HeelDestroyed;
        // A heel that has gone back to its pool may be lent out again, and must not be switched
        // off by this column's next reset.
        activeObjects.GetValueOrDefault(HeelCell)?.Remove(heel.Owner);
    }
}
