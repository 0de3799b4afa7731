namespace Tarvello.Game;

/// <summary>Turns a player camera into a view from the side, placed by the remote document.</summary>
public sealed class CreativeCameraController : Component
{
    public CameraController2 cameraController = null!;

    protected override void OnStart()
    {
        if (GlobalServices.Instance.FirebaseConfig.creativeCameraConfig is not { } config)
            return;

        cameraController.offset.X = config.offsetX;
        cameraController.startRotation.Y = config.rotationY;
        cameraController.Init();
    }
}
