namespace Tarvello.Game;

/// <summary>Pairs a level text with the layouts that were drawn in it. It does nothing during play.</summary>
public sealed class ObstacleAssetImporter : Component
{
    public string pembaJson = "";
    public ObstacleAsset? obstacleAsset;
}
