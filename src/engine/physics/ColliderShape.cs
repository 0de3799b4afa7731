using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarvello.Engine;

/// <summary>A collider as the solver sees it, relative to its body.</summary>
sealed class ColliderShape(Collider collider, Solid solid) : RigidBodyShape
{
    public Collider Collider => collider;
    public Solid Solid => solid;

    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => solid.GetCenter(out point);
}
