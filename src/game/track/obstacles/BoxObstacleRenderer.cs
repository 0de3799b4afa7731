namespace Tarvello.Game;

/// <summary>Gives a box the look that the theme or the game variant asks for.</summary>
public sealed class BoxObstacleRenderer : Component
{
    public const string Box = "box", Bucket = "bucket", Neon = "neon";

    /// <summary>Has one state for each of the three looks.</summary>
    public StateSwitcher boxVS = null!;

    public MaterialColorChanger? bucketColorChanger, boxColorChanger;

    public void Init()
    {
        var (look, colorChanger) = GameManager.Instance.themeController.ObstacleBoxName switch
        {
            Bucket => (Bucket, bucketColorChanger),
            Neon => (Neon, null),
            _ => (Box, boxColorChanger),
        };
        boxVS.Set(look);
        colorChanger?.UpdateColor(ABNewGameController.BucketColor, false);
    }
}
