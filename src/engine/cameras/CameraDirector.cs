namespace Tarvello.Engine;

readonly record struct Viewpoint(Vector3 Position, Vector3 Angles, float FieldOfView);

/// <summary>Moves the camera on its object to the live virtual camera, blending from the one before.</summary>
public sealed class CameraDirector : Component
{
    Camera camera = null!;
    CameraBlend blend;
    float blendTime;
    Viewpoint blendStart;

    // While it still runs, the camera blended from goes on following its target.
    VirtualCamera? outgoing;

    /// <summary>Raised with the camera that has become live, and the one before it.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    public BlendTable Blends { get; init; } = new();

    /// <summary>For pairs that the table does not name.</summary>
    public CameraBlend DefaultBlend { get; init; }

    /// <summary>Something else moves the camera for now. The live one is still chosen and reported.</summary>
    public bool HandsOff { get; set; }

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blendTime < blend.Seconds;

    protected internal override int StepOrder => 101;

    protected override void OnWake() => camera = Owner.GetOrAdd<Camera>();

    protected override void OnPose()
    {
        if (Highest() is not { } highest)
            return;
        if (highest != Live)
            Activate(highest);

        blendTime += Clock.DeltaTime;
        if (HandsOff)
            return;

        var view = IsBlending ? Blended(highest) : highest.Viewpoint;
        (Owner.Position, Owner.EulerAngles, camera.FieldOfView) = view;
    }

    // Of equals, the one switched on last.
    static VirtualCamera? Highest()
    {
        VirtualCamera? highest = null;
        foreach (var candidate in VirtualCamera.Running)
        {
            if (highest is null || candidate.Priority >= highest.Priority)
                highest = candidate;
        }

        return highest;
    }

    void Activate(VirtualCamera next)
    {
        var previous = Live;
        outgoing = IsBlending ? null : previous;
        blendStart = new(Owner.Position, Owner.EulerAngles, camera.FieldOfView);
        blend = previous is null ? CameraBlend.Cut : Blends.Find(previous.Name, next.Name) ?? DefaultBlend;
        blendTime = 0;
        Live = next;
        CameraActivated?.Invoke(next, previous);
    }

    Viewpoint Blended(VirtualCamera incoming)
    {
        if (outgoing is { IsRunning: true })
            blendStart = outgoing.Viewpoint;

        var (from, to) = (blendStart, incoming.Viewpoint);
        float t = Easing.Apply(Ease.InOutSine, blendTime / blend.Seconds);

        // Angle by angle, so that the horizon stays level.
        var angles = new Vector3(
            Maths.LerpAngle(from.Angles.X, to.Angles.X, t), Maths.LerpAngle(from.Angles.Y, to.Angles.Y, t),
            Maths.LerpAngle(from.Angles.Z, to.Angles.Z, t));
        var position = Vector3.Lerp(from.Position, to.Position, t);
        if (blend.Orbits && incoming.Follow.Exists())
        {
            var pivot = incoming.Follow.Position;
            position = pivot + Quaternion.Euler(angles) * Vector3.Lerp(Around(pivot, from), Around(pivot, to), t);
        }

        return new(position, angles, float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }

    static Vector3 Around(Vector3 pivot, Viewpoint view) =>
        Quaternion.Conjugate(Quaternion.Euler(view.Angles)) * (view.Position - pivot);
}
