/*
 * Stores a box as centre and full size and derives the corners, so the tests compare distances
 * between centres with half sizes.
 */
namespace Tarvello.Engine;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// Needs min at or below max on each axis; crossed corners give a negative size, which contains
    /// no point.
    /// </summary>
    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public readonly Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>
    /// Touching counts: boxes 2 wide, centred at x = 0 and x = 2, overlap because 2 &lt;= 1 + 1.
    /// </summary>
    public readonly bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X +
        Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y +
        Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z);
}
