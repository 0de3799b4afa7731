/*
 * Stops all relative movement with two constraints: the ball socket holds the anchor point, the
 * fixed angle the rotation.
 */
using Jitter2.Dynamics.Constraints;

namespace Tarvello.Engine;

/// <summary>Makes two bodies move as one.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Tie()
    {
        Constrain<BallSocket>().Initialize(Owner.TransformPoint(Anchor));
        Constrain<FixedAngle>().Initialize();
    }
}
