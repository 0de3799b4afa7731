namespace Tarvello.Content;

/// <summary>The plain stretches of runway.</summary>
static class GroundTemplates
{
    // The wall is met before the runner's probe finds the platform's top and lifts her over it.
    const float WallReach = 1.5f;
    const float WallDepth = 200;

    /// <summary>A piece of deck for each theme.</summary>
    public static PrefabsAsset Decks { get; } = new()
    {
        prefabs = [.. DeckLook.All.Select(look => new PrefabsAsset.PrefabInfo(look.Id, Deck(look)))],
    };

    public static Template Platform { get; } = new(ObjectCode.Platform, root => AddWall(AddGround(root, new Ground())));

    /// <summary>Laid in no theme of its own, so it is decked in the plain runway.</summary>
    public static Template Revive { get; } = new("Revive ground", root =>
    {
        var ground = AddGround(root, new ReviveGround());
        ground.groundObjects.Add(Decks.GetPrefabById(ObjectCode.Platform)!.Build(ground.groundRenderer));
    });

    public static Template LapFinish { get; } = new(ObjectCode.EndlessFinish, root =>
    {
        AddWall(AddGround(root, new Ground()));
        root.Line("Lap line", tag: Constants.Tags.ENDLESS_FINISH);
        AddFinishLine(root.AddChild("Finish", new(0, 0, 4)));
    });

    public static T AddGround<T>(SceneObject root, T ground) where T : Ground
    {
        ground.prefabsAsset = Decks;
        ground.groundRenderer = root.AddChild("Tiles");
        root.Piece("Pier", DeckArt.Pier);
        return root.Segment(ground, Constants.Tags.GROUND);
    }

    /// <summary>A chequered line whose posts shoot confetti as the player crosses it.</summary>
    public static void AddFinishLine(SceneObject line)
    {
        line.Piece("Line", DeckArt.FinishLine);
        line.Piece("Posts", DeckArt.FinishPosts);
        var confetti = line.AddChild("Confetti", new(0, 2, 22)).Add(Particles.Confetti(2 * DeckArt.HalfWidth));
        line.Gate("Step", 0, line.Add(new StepTriggerEffect { effect = confetti }).PlayEffect);
    }

    static Template Deck(DeckLook look)
    {
        var art = new Lazy<(Mesh Mesh, Material Material)>(() => (DeckArt.Tile(look), DeckArt.Surface(look)));
        return new(look.Id, tile =>
        {
            tile.Show(art.Value.Mesh, art.Value.Material);
            tile.Floor(new(0, 0, 0.5f), new(2 * DeckArt.HalfWidth, DeckArt.Thickness, 1));

            // Below the surface, so that it ends only a jump that runs into a step, never one that is taking off.
            tile.Trigger(Constants.Tags.GROUND, new(0, -DeckArt.Thickness, 0.5f),
                new(2 * DeckArt.HalfWidth, DeckArt.Thickness, 1));
        });
    }

    static void AddWall(Ground ground)
    {
        var wall = ground.Owner.AddChild("Wall");
        var block = wall.Add(new ObstacleItem
        {
            dontReizeCollider = true,
            hangsFromTop = true,
            triggerCollider =
                wall.Trigger(Constants.Tags.OBSTACLE, new(0, 1 - WallDepth / 2, 0), new(60, WallDepth, 2 * WallReach)),
        });
        ground.obstacle = wall.Add(new Obstacle { obstacleItems = [block] });
        wall.Add(new WallFace { Block = block });
    }
}
