using Jitter2.Dynamics;
using SolverConstraint = Jitter2.Dynamics.Constraints.Constraint;

namespace Tarvello.Engine;

/// <summary>
/// Ties the nearest body on or above its object to another, in the pose that the two have when they start to move.
/// </summary>
public abstract class Joint : Component
{
    readonly List<SolverConstraint> constraints = [];
    (RigidBody? Own, RigidBody? Other) tied;

    /// <summary>None, or a kinematic one, ties the body to where it is in the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    internal void BeforeStep()
    {
        var twins = (Own: Owner.GetInParent<Body>()?.Twin, Other: ConnectedBody?.Twin);
        if (twins == tied)
            return;

        Untie();
        tied = twins;
        if (twins.Own != twins.Other)
            Tie();
    }

    private protected abstract void Tie();

    private protected T Constrain<T>() where T : SolverConstraint, new()
    {
        var world = Simulation.Solver;
        var constraint = world.CreateConstraint<T>(tied.Other ?? world.NullBody, tied.Own ?? world.NullBody);
        constraints.Add(constraint);
        return constraint;
    }

    protected override void OnEnable() => Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        Simulation.Joints.Remove(this);
        Untie();
    }

    void Untie()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Simulation.Solver.Remove(constraint);
        }

        constraints.Clear();
        tied = default;
    }
}
