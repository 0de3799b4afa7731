using Jitter2.Dynamics.Constraints;

namespace Tarvello.Engine;

/// <summary>
/// The joint of a ragdoll: a limb twists about its axis and swings within a cone around it. Limits are degrees.
/// </summary>
public sealed class BallJoint : Joint
{
    /// <summary>The axis of the twist, in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>
    /// What the first swing turns about. The cone is round, so it only matters through the wider of the two limits.
    /// </summary>
    public Vector3 SwingAxis { get; set; } = Vector3.UnitY;

    /// <summary>The pivot in the connected body's space; null for wherever the anchor is.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    public float LowTwistLimit { get; set; } = -20;
    public float HighTwistLimit { get; set; } = 70;
    public float Swing1Limit { get; set; } = 40;
    public float Swing2Limit { get; set; } = 40;

    /// <summary>Above 0, the limits give way like a spring.</summary>
    public float LimitSpring { get; set; }

    public float LimitDamper { get; set; }

    private protected override void Tie()
    {
        var socket = Constrain<BallSocket>();
        socket.Initialize(Owner.TransformPoint(Anchor));
        if (ConnectedAnchor is { } anchor && ConnectedBody.Exists())
            socket.Anchor1 = ConnectedBody.Owner.TransformPoint(anchor);

        var axis = Owner.TransformDirection(Axis == Vector3.Zero ? Vector3.UnitX : Axis.Normalized);
        var cone = Constrain<ConeLimit>();
        cone.Initialize(axis, AngularLimit.FromDegree(0, Maths.Clamp(MathF.Max(Swing1Limit, Swing2Limit), 1, 179)));
        var twist = Constrain<TwistAngle>();
        var range = AngularLimit.FromDegree(Maths.Clamp(LowTwistLimit, -179, 0), Maths.Clamp(HighTwistLimit, 0, 179));
        twist.Initialize(axis, axis, range);

        if (LimitSpring <= 0)
            return;

        float resistance = LimitSpring * Clock.PhysicsStep + LimitDamper;
        cone.Softness = twist.Softness = 1 / resistance;
        cone.Bias = twist.Bias = LimitSpring * Clock.PhysicsStep / resistance;
    }
}
