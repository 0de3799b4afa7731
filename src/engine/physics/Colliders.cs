/*
 * Reduces boxes, spheres and capsules to two measures, half extents and a rounding radius, the
 * form in which Solid describes a shape. Setters store through Reshape, and Measure applies the
 * scale it is passed.
 */
namespace Tarvello.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    protected override (Vector3, float) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The axis that it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Direction { get; set => Reshape(ref field, Math.Clamp(value, 0, 2)); } = 1;

    protected override (Vector3, float) Measure(Vector3 scale)
    {
        // Only the two axes across the capsule widen it: with Direction 1 those are z and x.
        float radius = Radius * MathF.Max(scale[(Direction + 1) % 3], scale[(Direction + 2) % 3]);
        // Height 2 and radius 0.5 leave a half length of 0.5; a height below the diameter gives 0,
        // a sphere.
        return (Vector3.Zero.WithElement(Direction, MathF.Max(Height * scale[Direction] / 2 - radius, 0)), radius);
    }
}
