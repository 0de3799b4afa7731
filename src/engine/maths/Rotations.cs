/*
 * Adds degree-based constructors and an Euler read-out to Quaternion. LookRotation builds a matrix
 * from three axes and falls back to FromTo when forward and up leave no sideways axis; FromTo
 * falls back to AngleAxis for opposite directions. EulerAngles goes back through a rotation
 * matrix.
 */
namespace Tarvello.Engine;

/// <summary>Euler angles are degrees, applied z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>
    /// The cosine of about 0.08 degrees; directions closer than that to opposite, or to straight up
    /// or down, take the special cases.
    /// </summary>
    const float Parallel = 0.999999f;

    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // The cross product vanishes when forward is parallel to up, so up cannot settle the
            // roll.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            // The rows are the turned x, y and z axes, because System.Numerics multiplies row
            // vectors.
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float cosine = Vector3.Dot(from, to);
            // Cross product and 1 + cosine, normalized, give the half-angle quaternion without
            // trigonometry. For opposite directions both shrink to zero, leaving nothing to
            // normalize.
            if (cosine > -Parallel)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));

            // A half turn works about any axis square to the direction. The helper axis is one not
            // nearly parallel to it, and its share along the direction is then removed.
            var side = MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            return Quaternion.AngleAxis(180, side - from * Vector3.Dot(side, from));
        }

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                // M32 is minus the sine of the pitch, and the root is never negative, so the pitch
                // lies in -90..90 before wrapping.
                float pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

                // Looking straight up or down, yaw and roll turn about the same axis: it all goes to the yaw.
                bool locked = MathF.Abs(m.M32) > Parallel;
                float yaw = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = locked ? 0 : MathF.Atan2(m.M12, m.M22);
                return new(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float ToTurn(float radians)
    {
        float degrees = radians * Maths.RadToDeg;
        // -90 becomes 270, while -0.0005 becomes 0.
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
