namespace Tarvello.Content;

/// <summary>
/// Keeps its object just in front of the camera, behind the HUD's diamond counter: where collected diamonds fly to.
/// </summary>
sealed class CoinTarget : Component
{
    const float Depth = 4;

    public Camera camera = null!;

    /// <summary>The counter's icon, once the HUD has been built.</summary>
    public static SceneObject? Counter { get; set; }

    protected override void OnUpdate()
    {
        if (Counter.Exists())
            Owner.Position = camera.ScreenToWorld(Counter.Position.WithZ(Depth));
    }
}
