namespace Tarvello.Engine;

/// <summary>Keeps a virtual camera at an offset, along the world's axes, from what it follows.</summary>
public sealed class FollowBody
{
    public Vector3 Offset { get; set; }

    /// <summary>Seconds to catch up on each axis; 0 follows rigidly.</summary>
    public Vector3 Damping { get; set; }

    internal void Move(SceneObject camera, SceneObject target, float seconds)
    {
        var closing = new Vector3(
            VirtualCamera.Closing(Damping.X, seconds),
            VirtualCamera.Closing(Damping.Y, seconds),
            VirtualCamera.Closing(Damping.Z, seconds));
        camera.Position = Vector3.Lerp(camera.Position, target.Position + Offset, closing);
    }
}
