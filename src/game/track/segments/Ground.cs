namespace Tarvello.Game;

/// <summary>A platform: tiled with the theme's ground piece, with a wall at its front when it is raised.</summary>
public class Ground : MapItemBase
{
    const float TileLength = Constants.GroundConfig.LengthPerGround;

    // A level file can ask for a platform of any length; beyond this the tiles grow longer instead of more.
    const int MostTiles = 500;

    public SceneObject groundRenderer = null!;
    public Obstacle? obstacle;
    public PrefabsAsset prefabsAsset = null!;

    /// <summary>The renderers of the tiles now shown.</summary>
    public readonly List<MeshRenderer> meshRenderer = [];

    /// <summary>The first is the theme's piece, the others are copies of it. Each is one unit long.</summary>
    public readonly List<SceneObject> groundObjects = [];

    public int activeGround;
    string? currentGroundType;

    public sealed record GroundInfo(string name, Template prefab);

    public void UpdateHeight(int height, bool dropAll)
    {
        obstacle?.Init();
        obstacle?.UpdateHeight(height, dropAll);
    }

    public override void UpdateRenderer()
    {
        groundRenderer.LocalPosition = Vector3.Zero;
        length = Span.Length();
        activeGround = Math.Clamp((int)(length / TileLength), 1, MostTiles);
        CreateGround(activeGround);
        Stretch(groundRenderer, activeGround);
    }

    public void CreateGround(int count)
    {
        meshRenderer.Clear();
        if (groundObjects is not [var first, ..] || !first.Exists())
            return;

        while (groundObjects.Count < count)
            groundObjects.Add(first.Copy(groundRenderer));
        for (int i = 0; i < groundObjects.Count; i++)
        {
            var tile = groundObjects[i];
            if (!tile.Exists())
                continue;
            if (i < count)
            {
                tile.LocalPosition = new Vector3(0, first.LocalPosition.Y, first.LocalPosition.Z + i);
                tile.LocalRotation = Quaternion.Identity;
                tile.LocalScale = first.LocalScale;
                if (tile.Get<MeshRenderer>() is { } renderer)
                    meshRenderer.Add(renderer);
            }
            tile.SetActive(i < count);
        }
    }

    public IEnumerator DelayUpdateMaterial()
    {
        yield return Wait.EndOfFrame;
        GroundMaterialCache.UpdateMaterial(this, activeGround);
    }

    protected override void DoInit()
    {
        base.DoInit();
        UpdateHeight(levelNote?.height ?? 0, false);
        DressInTheme();
    }

    protected override void ItemDestroyTrigger() => GroundMaterialCache.ReturnToPool(this);

    void DressInTheme()
    {
        string name = GameManager.Instance.themeController.PlatformDefineName;
        if (name != currentGroundType)
        {
            foreach (var tile in groundObjects)
                tile.DestroyNow();
            groundObjects.Clear();
            currentGroundType = null;
            if (prefabsAsset.GetPrefabById(name) is { } piece)
            {
                groundObjects.Add(piece.Build(groundRenderer));
                currentGroundType = name;
            }
        }
        UpdateRenderer();
        StartRoutine(DelayUpdateMaterial());
    }
}
