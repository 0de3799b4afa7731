namespace Tarvello.Game;

/// <summary>Keeps to an offset from an object, at every physics step.</summary>
public sealed class ObjectFollower : Component
{
    public SceneObject? target;
    public bool followRotation;
    public Vector3 offset;

    /// <summary>Scales the position axis by axis; an axis of 0 is pinned to 0.</summary>
    public Vector3 followDirection = Vector3.One;

    /// <summary>A new target is followed from where this object stands, not from the stored offset.</summary>
    public bool updateOffset = true;

    public void UpdateTarget(SceneObject newTarget)
    {
        target = newTarget;
        if (updateOffset)
            offset = Owner.Position - target.Position;
        else
            Owner.Position = target.Position + offset;
    }

    public void ForceUpdate()
    {
        if (!target.Exists())
            return;

        Owner.Position = (target.Position + offset) * followDirection;
        if (followRotation)
            Owner.Rotation = target.Rotation;
    }

    protected override void OnPhysicsStep() => ForceUpdate();
}
