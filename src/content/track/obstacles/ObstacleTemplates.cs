/*
 * Builds the track's obstacles in two layers. Boxes and Spikes make an Obstacle2 that gets the
 * layouts and a column template; a column holds the trigger and the name of a block pool, and the
 * visible blocks come from the pools in BlockPools. SwingingBox stands apart, with its own
 * trigger, model and rail.
 */
namespace Tarvello.Content;

static class ObstacleTemplates
{
    // With the runner's own width this just closes the lanes, so that a free lane between two blocks is fair to aim for.
    const float HitWidthShare = 0.45f;

    static readonly Material BoxPaint = new() { Name = "Box", Gloss = 0.8f, Rim = 0.35f };

    static Template Box { get; } = new("Box", root =>
    {
        var model = AddModel(root);
        var box = model.Piece("Box", ObstacleArt.Box, BoxPaint);
        box.Piece("Emblem", ObstacleArt.BoxEmblem);
        var bucket = model.Piece("Bucket", ObstacleArt.Bucket, BoxPaint);
        bucket.Piece("Trim", ObstacleArt.BucketTrim);

        // One changer serves both shapes because box and bucket share BoxPaint. The emblem, trim
        // and neon box are not given that material, so they are outside its targets.
        var paint = root.Add(new MaterialColorChanger { targets = [BoxPaint] });
        root.Add(new BoxObstacleRenderer
        {
            boxColorChanger = paint,
            bucketColorChanger = paint,
            boxVS = root.Add<StateSwitcher>()
                .ShowOnlyIn(box, BoxObstacleRenderer.Box)
                .ShowOnlyIn(bucket, BoxObstacleRenderer.Bucket)
                .ShowOnlyIn(model.Piece("Neon", ObstacleArt.NeonBox), BoxObstacleRenderer.Neon),
        });
    });

    static Template Spike { get; } = new("Spike", root => AddModel(root).Show(ObstacleArt.Spikes, Finishes.Plastic));

    public static Template SwingingBox { get; } = new("MovingBoxObstacle", root =>
    {
        var box = root.AddChild("Box");
        // Lifted by half its height so that it stands on the box's origin. It is 0.45 of a lane
        // wide and a full lane high and deep, and sits on the object that MovingBoxObstacle gets
        // as its target.
        box.Trigger(Constants.Tags.OBSTACLE, Vector3.Up * (Lanes.Width / 2), new Vector3(HitWidthShare, 1, 1) * Lanes.Width);
        AddModel(box).Show(ObstacleArt.SwingingBox, Finishes.Plastic);

        var rail = root.AddChild("Rail");
        AddModel(rail).Show(ObstacleArt.SwingRail, Finishes.Metal);
        root.Add(new MovingBoxObstacle { target = box, rail = rail });
    });

    /// <summary>
    /// Columns know their blocks by these names alone, so a column and its pool definition must use
    /// the same constant.
    /// </summary>
    public const string BoxPool = "ObstacleBox", SpikePool = "ObstacleSpike";

    /// <summary>Enough blocks for the obstacles in sight at once, built before the run: building one in it is a long frame.</summary>
    public static PoolDefinition[] BlockPools { get; } = [new(BoxPool, [Box], Size: 64), new(SpikePool, [Spike], Size: 8)];

    public static Template Boxes(ObstacleAsset layouts) => Obstacle("obstacle", layouts, Column(BoxPool, ObstacleItem.Type.BOX));

    public static Template Spikes(ObstacleAsset layouts) =>
        Obstacle(ObstacleLayouts.Spikes, layouts, Column(SpikePool, ObstacleItem.Type.SPIKE));

    /// <summary>
    /// The column template is made once per call and shared by the obstacles built from the result.
    /// </summary>
    static Template Obstacle(string name, ObstacleAsset layouts, Template column) => new(name, root =>
        root.Add(new Obstacle2 { obstacleAsset = layouts, columnPrefab = column, columnParent = root.AddChild("Columns") }));

    static Template Column(string blockPool, ObstacleItem.Type type) => new("Column", root =>
    {
        var block = root.AddChild("Block");
        // The trigger is a unit cube, so this scale narrows it to 0.45 of the column's unit width.
        // Anything parented to the block would be squeezed too.
        block.LocalScale = new(HitWidthShare, 1, 1);
        var item = new ObstacleItem
        {
            type = type, triggerCollider = block.Trigger(Constants.Tags.OBSTACLE, Vector3.Zero, Vector3.One),
        };
        root.Add(new ObstacleColumn { blockPool = blockPool, obstacleItem = block.Add(item) });
    });

    /// <summary>
    /// Returns the new child, not the parent, so callers hang their meshes beneath Arrival and a
    /// trigger on the parent stays apart from it.
    /// </summary>
    static SceneObject AddModel(SceneObject parent) => parent.AddChild("Model").Add<Arrival>().Owner;
}
