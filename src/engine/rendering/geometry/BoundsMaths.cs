namespace Tarvello.Engine;

public static class BoundsMaths
{
    /// <summary>The smallest upright box that holds the transformed box.</summary>
    public static Bounds Transformed(this Bounds box, in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * box.Size.X + Vector4.Abs(matrix.Y) * box.Size.Y + Vector4.Abs(matrix.Z) * box.Size.Z;
        return new Bounds(Vector3.Transform(box.Center, matrix), size.AsVector3());
    }
}
