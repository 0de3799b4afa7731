namespace Tarvello.Content;

/// <summary>The track's share of the run scene: the spawner, and a pool for everything that a level can ask for.</summary>
public static class TrackRig
{
    /// <summary>The pools that every theme registers; the run adds those of the modes and offers that are on.</summary>
    public static IReadOnlyList<string> PoolNames { get; } =
    [
        ObjectCode.Platform, ObjectCode.Slider, ObjectCode.Bridge, ObjectCode.EndlessFinish, "obstacle", ObstacleLayouts.Spikes,
        ObjectGenerator.HeelsPool, ObjectCode.Diamond, "e1", "e2", "HeelCollectEffect", "NoteCollect", "HitObstacle",
        StandsHolder.HeelPool, ObstacleTemplates.BoxPool, ObstacleTemplates.SpikePool,
    ];

    public static void Build(GameManager run, SceneObject parent)
    {
        var root = parent.AddChild("Track");
        var layouts = ObstacleLayouts.Build();
        run.startPosition = root.AddChild("Start point");
        run.poolCollectionAsset = new PoolCollectionAsset
        {
            pools = [.. Pools(layouts), .. StandPools.All, .. RewardRig.Pools, NoteLabels.Pool],
        };
        run.objectGenerator = root.Add(new ObjectGenerator
        {
            startPoint = run.startPosition,
            obstacleAsset = layouts,
            reviveGround = GroundTemplates.Revive.Build(root).Get<ReviveGround>()!,
        });
        root.Add(new ObstacleAssetImporter { obstacleAsset = layouts });
    }

    // Sized so that no pool grows in a run of a shipped song: a piece built during one is a long frame, and garbage.
    static PoolDefinition[] Pools(ObstacleAsset layouts) =>
    [
        new(ObjectCode.Platform, [GroundTemplates.Platform], Size: 10),
        new(ObjectCode.EndlessFinish, [GroundTemplates.LapFinish], Size: 2),
        new(ObjectCode.Slider, [SliderTemplate.Slider], Size: 4),
        new(ObjectCode.Bridge, [BridgeTemplate.Bridge], Size: 2),
        new("Hole", [HoleTemplate.Hole], Size: 4),
        new("Jump", [PumpTemplate.Pump], Size: 3),
        new("obstacle", [ObstacleTemplates.Boxes(layouts)], Size: 6),
        new(ObstacleLayouts.Spikes, [ObstacleTemplates.Spikes(layouts)], Size: 3),
        .. ObstacleTemplates.BlockPools,
        new("MovingBoxObstacle", [ObstacleTemplates.SwingingBox], Size: 4),
        new(ObjectGenerator.HeelsPool, [PickupTemplates.Heel], Size: 40),
        new("BallCollectable", [PickupTemplates.PlayerBall], Size: 20),
        new("BallCollectable2", [PickupTemplates.RivalBall], Size: 20),
        new(ObjectCode.Diamond, [PickupTemplates.Diamond], Size: 24),
        new("TutorialArrow", [PickupTemplates.Arrow], Size: 10),
        new("HeelCollectEffect", [BurstTemplates.Heel], Size: 4),
        new("BallCollectEffect", [BurstTemplates.Ball], Size: 4),
        new("NoteCollect", [BurstTemplates.Diamond], Size: 6),
        new("HitObstacle", [BurstTemplates.Hit], Size: 20),
        new("e1", [DolphinTemplates.Spout], Size: 2),
        new("e2", [DolphinTemplates.Leap], Size: 2),
        new(Constants.ObjectDefine.END1, [Endings.RedCarpet], Size: 1),
        new(Constants.ObjectDefine.END2, [Endings.Disco], Size: 1),
        new(Constants.ObjectDefine.END3, [Endings.Yacht], Size: 1),
        new(ObjectCode.HighEnd, [Endings.Clouds], Size: 1),
    ];
}
