namespace Tarvello.Engine;

/// <summary>Faces the way its sources face. It acts before the other constraints, so that they can follow its result.</summary>
public sealed class RotationConstraint : Constraint
{
    protected internal override int StepOrder => -2;

    protected override void OnPose()
    {
        if (TryGetGoal(out _, out var rotation))
            Owner.Rotation = rotation;
    }
}
