/*
 * Turns a layout into columns, one for each lane and row that has a cell. InitWithData chooses the
 * layout and LoadObstacle rebuilds from it: the old columns are emptied and shelved, new ones are
 * placed and filled, their pickups are carried, and the heights of the rows behind are lowered.
 * Columns are reused between layouts, and columns, obstacleItems and lines are filled in step, in
 * layout order.
 */
namespace Tarvello.Game;

/// <summary>An obstacle built from a layout, column by column.</summary>
public sealed class Obstacle2 : Obstacle
{
    public SceneObject columnParent = null!;
    public Template columnPrefab = null!;
    public ObstacleAsset obstacleAsset = null!;

    /// <summary>The id of the layout now shown.</summary>
    public string objectDefine = "";

    readonly List<ObstacleColumn> inactiveColumns = [];
    readonly List<ObjectDefine> columnCells = [];

    // The layout that a note brings with it, kept for the next such note.
    readonly ObstacleInfo noteLayout = new();
    readonly Dictionary<(int X, int Z), ObstacleColumn> columnMapper = [];
    ObstacleInfo? layout;

    public void InitWithData(string id, bool force, LevelBuilder.ObjectInfo? info)
    {
        // The same id is not rebuilt, so new note cells under an unchanged id show only with
        // force.
        if (!force && id == objectDefine)
            return;
        objectDefine = id;
        layout = info?.noteData is { HasObjectDefine: true, objectDefines: { } cells }
            ? NoteLayout(id, cells)
            : obstacleAsset.GetObstacleInfoById(id);
        LoadObstacle();
    }

    public void LoadObstacle()
    {
        // Comes first, as FreeLanes reads the columns that it builds.
        InitColumns();
        spawnDiamond = FreeLanes().Count > 0;
        if (layout is null)
            return;

        spawnDiamond &= !layout.objectDefines.Exists(cell => ObstacleColumn.IsFeature(cell.define));
        foreach (var column in columns)
        {
            // Set before the column is filled, because its moving boxes take their parent from the
            // block.
            column.obstacleItem.obstacleParent = this;
            layout.GetObjectAt(column.x, column.z, columnCells);
            column.Init(columnCells);
            foreach (var child in column.Owner.Children)
            {
                // Parts switched off by an earlier reset can still be children here, hence the
                // test for active ones.
                if (child.ActiveSelf && child.Get<Collectable>() is { } pickup and (Diamond or Heels))
                    Carry(pickup);
            }
        }

        // A runner who has paid for the blocks in front pays only for the extra height of the one behind.
        foreach (var column in columns)
        {
            if (column.z <= 0)
                continue;
            int paid = 0;
            foreach (var front in columns)
            {
                if (front.x == column.x && front.z >= 0 && front.z < column.z)
                    paid += front.obstacleItem.height;
            }
            // Heights in front may already be lowered, so the sum is right when a lane's rows are
            // listed front to back: 1, 2, 3 become 1, 1, 1. A result of 0 or less turns the
            // trigger off, as when a 1 stands behind a 2.
            column.obstacleItem.UpdateHeight(column.obstacleItem.height - paid);
        }
    }

    public override void OnChildItemDestroy(ItemBase item)
    {
        item.OnItemDestroy -= ChildDestroyed;
        childItems.Remove(item);
    }

    // Emptied at once, while what the columns borrowed from the pools cannot have been handed to anyone else.
    protected override void ItemDeactiveTrigger()
    {
        foreach (var column in columns)
            column.DoReset();
    }

    void InitColumns()
    {
        foreach (var column in columns)
        {
            column.DoReset();
            column.Owner.SetActive(false);
            inactiveColumns.Add(column);
        }
        columns.Clear();
        columnMapper.Clear();
        obstacleItems.Clear();
        lines.Clear();

        foreach (var cell in layout?.objectDefines ?? [])
        {
            // Cells stacked at different levels of one lane and row share a column.
            if (!columnMapper.ContainsKey((cell.x, cell.z)))
                AddColumn(cell.x, cell.z);
        }
    }

    ObstacleInfo NoteLayout(string id, List<ObjectDefine> cells)
    {
        noteLayout.id = id;
        noteLayout.objectDefines.Clear();
        // The cells are copied over, so clearing this layout for the next note leaves the note's
        // own list alone.
        noteLayout.objectDefines.AddRange(cells);
        return noteLayout;
    }

    void AddColumn(int x, int z)
    {
        var column = inactiveColumns.FirstOrDefault() ?? columnPrefab.Build(columnParent).Get<ObstacleColumn>()!;
        inactiveColumns.Remove(column);
        column.Owner.SetActive(true);
        (column.x, column.z) = (x, z);
        // Lane 0 lies at minus OuterX, and each row is one lane width further along.
        column.Owner.LocalPosition = new Vector3(x * Lanes.Width - Lanes.OuterX, 0, z * Lanes.Width);
        columns.Add(column);
        columnMapper[(x, z)] = column;
        obstacleItems.Add(column.obstacleItem);
        lines.Add(column.Owner);
    }
}
