namespace Tarvello.Engine;

/// <summary>Stays at a fixed world offset from its sources.</summary>
public sealed class PositionConstraint : Constraint
{
    public Vector3 Offset { get; set; }

    protected override void OnPose()
    {
        if (TryGetGoal(out var position, out _))
            Owner.Position = position + Offset;
    }
}
