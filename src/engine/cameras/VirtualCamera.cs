namespace Tarvello.Engine;

/// <summary>A point of view. The <see cref="CameraDirector"/> shows the running one of the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    internal static readonly List<VirtualCamera> Running = [];

    bool settled;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 60;
    public SceneObject? Follow { get; set; }
    public SceneObject? LookAt { get; set; }

    /// <summary>How it moves after <see cref="Follow"/>; without one it stays where it is put.</summary>
    public FollowBody? Body { get; set; }

    /// <summary>How it turns; without one it keeps the rotation it is given.</summary>
    public CameraAim? Aim { get; set; }

    public string Name => Owner.Name;

    internal Viewpoint Viewpoint => new(Owner.Position, Owner.EulerAngles, FieldOfView);

    /// <summary>Makes the next frame go straight to where the damping would lead.</summary>
    public void Snap() => settled = false;

    protected override void OnEnable()
    {
        Running.Add(this);
        Snap();
    }

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnPose()
    {
        float seconds = settled ? Clock.DeltaTime : float.PositiveInfinity;
        settled = true;
        if (Follow.Exists())
            Body?.Move(Owner, Follow, seconds);
        Aim?.Turn(this, seconds);
    }

    protected internal override int StepOrder => 100;

    /// <summary>The share of a gap to close, for a damping that closes nearly all of it in that many seconds.</summary>
    internal static float Closing(float damping, float seconds) => damping <= 0 ? 1 : 1 - MathF.Exp(-4.6f * seconds / damping);
}
