/*
 * Adds named axes, copies with one component replaced, and normalising, stepping and angle helpers
 * to the numeric vector types, all as pure functions of their arguments.
 */
namespace Tarvello.Engine;

/// <summary>Space is left-handed: x right, y up, z along the track.</summary>
public static class Vectors
{
    /// <summary>
    /// Lengths up to this count as none, so Normalized yields zero instead of NaN or a direction
    /// made of rounding noise.
    /// </summary>
    const float NoLength = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector without length.</summary>
        public Vector3 Normalized => v.Length() is var length and > NoLength ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector3 WithX(float x) => v with { X = x };
        public Vector3 WithY(float y) => v with { Y = y };
        public Vector3 WithZ(float z) => v with { Z = z };

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            // Landing on the target itself prevents overshoot. From 0 towards 10 with a step of 4,
            // the results are 4, 8 and 10.
            return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
        }

        /// <summary>The unsigned angle in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
    }

    extension(Vector2 v)
    {
        public Vector2 WithX(float x) => v with { X = x };
        public Vector2 WithY(float y) => v with { Y = y };
    }
}
