namespace Tarvello.Game;

/// <summary>Trails behind an object, closing a fixed share of the gap each frame.</summary>
public sealed class TargetFollow : Component
{
    const float SharePerFrame = 1 / 15f;

    public SceneObject? target;
    public Vector3 offset;

    protected override void OnUpdate()
    {
        if (target.Exists())
            Owner.Position = Vector3.Lerp(Owner.Position, target.Position + offset, SharePerFrame);
    }
}
