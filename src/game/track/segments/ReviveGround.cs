namespace Tarvello.Game;

/// <summary>
/// The one stretch of ground, kept outside the pools, on which a revived player restarts. It keeps the tiles that it was
/// built with, whatever the theme.
/// </summary>
public sealed class ReviveGround : Ground
{
    public void Init(Vector3 start, Vector3 end)
    {
        length = end.Z - start.Z;
        Owner.Position = start;
        PlaceMarkers(0);
        UpdateRenderer();
        StartRoutine(DelayUpdateMaterial());
    }
}
