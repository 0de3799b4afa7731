namespace Tarvello.Engine;

/// <summary>What turns a virtual camera.</summary>
public abstract class CameraAim
{
    /// <summary>Seconds to catch up; 0 turns at once.</summary>
    public float Damping { get; set; }

    private protected abstract Quaternion? Goal(VirtualCamera camera);

    internal void Turn(VirtualCamera camera, float seconds)
    {
        if (Goal(camera) is { } goal)
            camera.Owner.Rotation = Quaternion.Slerp(camera.Owner.Rotation, goal, VirtualCamera.Closing(Damping, seconds));
    }
}

/// <summary>Faces a point at an offset from the camera's <see cref="VirtualCamera.LookAt"/>.</summary>
public sealed class LookAtAim : CameraAim
{
    public Vector3 Offset { get; set; }

    /// <summary>Only looks up and down, and keeps the heading it was given.</summary>
    public bool TiltOnly { get; set; }

    private protected override Quaternion? Goal(VirtualCamera camera)
    {
        if (!camera.LookAt.Exists())
            return null;

        var facing = Quaternion.LookRotation(camera.LookAt.Position + Offset - camera.Owner.Position);
        return TiltOnly ? Quaternion.Euler(facing.EulerAngles.X, camera.Owner.EulerAngles.Y, 0) : facing;
    }
}

/// <summary>Turns as the camera's <see cref="VirtualCamera.Follow"/> does.</summary>
public sealed class CopyTargetAim : CameraAim
{
    private protected override Quaternion? Goal(VirtualCamera camera) => camera.Follow.Exists() ? camera.Follow.Rotation : null;
}
