/*
 * Raises a static event from the frame update when its owner's Z differs from the last one
 * announced, so listeners need not poll; a move in X or Y alone raises nothing.
 */
namespace Tarvello.Game;

/// <summary>The moving point from which <see cref="ActiveByDistance"/> measures.</summary>
public sealed class ActiveByDistanceTarget : Component
{
    Vector3 prevPosition;

    public static event Action<ActiveByDistanceTarget>? OnPositionChanged;

    public static ActiveByDistanceTarget? Instance { get; private set; }

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate()
    {
        if (Owner.Position.Z == prevPosition.Z)
            return;
        OnPositionChanged?.Invoke(this);
        prevPosition = Owner.Position;
    }
}
