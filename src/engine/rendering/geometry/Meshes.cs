namespace Tarvello.Engine;

/// <summary>Flat meshes of side 1, centred on the origin.</summary>
public static class Meshes
{
    /// <summary>Upright, and facing a camera that looks along +z.</summary>
    public static readonly Mesh Quad = Square(Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>Lying, and facing up; the top of its texture points along +z.</summary>
    public static readonly Mesh Floor = Square(Vector3.UnitZ, Vector3.UnitY);

    static Mesh Square(Vector3 up, Vector3 normal)
    {
        var right = Vector3.UnitX;
        return new Mesh
        {
            Positions = [(up - right) / 2, (up + right) / 2, (right - up) / 2, -(up + right) / 2],
            Normals = [normal, normal, normal, normal],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }
}
