using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvello.Engine;

/// <summary>A box with rounded edges. With no box left it is a sphere, and with one side left a capsule.</summary>
readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    const float Touching = 1e-3f;
    const int MostCastSteps = 24;

    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(Vector3.Zero, Extents * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new(Center, box.Size + new Vector3(Radius * 2));
        }
    }

    /// <summary>True when the solid fills its <see cref="Bounds"/>.</summary>
    public bool IsUprightBox => Radius == 0 && MathF.Abs(Rotation.W) > 0.999999f;

    public bool Overlaps(in Solid other)
    {
        // Tested near the origin, where floats are finest: the track is thousands of units long.
        var near = this with { Center = Vector3.Zero };
        var far = other with { Center = Vector3.Zero };
        return NarrowPhase.Overlap(near, far, JQuaternion.Identity, other.Center - Center);
    }

    /// <summary>Moves a sphere along a ray until it touches. One that starts inside the solid misses it.</summary>
    public bool Cast(Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var origin = toLocal * (ray.Origin - Center);
        var direction = toLocal * ray.Direction;

        // A hair of rounding keeps a normal for a ray that ends exactly on a face.
        float reach = Radius + radius + Touching;
        (distance, normal) = (0, Vector3.Zero);

        // Each step goes to the plane that faces the sphere; a convex solid lies wholly behind it.
        for (int step = 0; step < MostCastSteps && distance <= maxDistance; step++)
        {
            var point = origin + direction * distance;
            var away = point - Vector3.Clamp(point, -Extents, Extents);
            float gap = away.Length() - reach;
            if (away != Vector3.Zero)
                normal = Rotation * Vector3.Normalize(away);
            if (gap < Touching)
                return step > 0;

            float closing = -Vector3.Dot(normal, ray.Direction);
            if (closing <= 0)
                return false;

            distance += gap / closing;
        }

        return false;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation) * (Vector3)direction;
        var corner = Vector3.CopySign(Extents, local);
        if (Radius > 0 && local != Vector3.Zero)
            corner += Vector3.Normalize(local) * Radius;

        result = Center + Rotation * corner;
    }

    public void GetCenter(out JVector point) => point = Center;
}
