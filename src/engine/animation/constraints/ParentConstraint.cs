namespace Tarvello.Engine;

/// <summary>Moves and turns with its sources as a child would, without taking their scale.</summary>
public sealed class ParentConstraint : Constraint
{
    /// <summary>In world units along the sources' axes.</summary>
    public Vector3 Offset { get; set; }

    protected override void OnPose()
    {
        if (!TryGetGoal(out var position, out var rotation))
            return;

        Owner.Position = position + rotation * Offset;
        Owner.Rotation = rotation;
    }
}
