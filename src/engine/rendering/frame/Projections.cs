/*
 * Builds matrices for row vectors, with the near plane landing on depth -1 and the far plane on 1.
 */
namespace Tarvello.Engine;

/// <summary>Left-handed projections onto the cube from -1 to 1.</summary>
static class Projections
{
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        // Example: near 1 and far 3 give M33 = 2 and M43 = -3; M34 copies z into w, so z = 3 ends
        // at (6 - 3) / 3 = 1.
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    public static Matrix4x4 Parallel(float halfWidth, float halfHeight, float near, float far) => new()
    {
        M11 = 1 / halfWidth,
        M22 = 1 / halfHeight,
        M33 = 2 / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1,
    };
}
