namespace Tarvello.Engine;

/// <summary>
/// Triangles, clockwise when seen from outside: the cross product of (b - a) and (c - a) points outwards.
/// Every vertex array but <see cref="Positions"/> may be left empty.
/// </summary>
public sealed class Mesh
{
    static int created;

    Bounds? bounds;
    int? usedVertices;
    int? usedIndices;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>
    /// Alpha is opacity under a blended material. Under an opaque one, the lower it is, the more the vertex glows.
    /// </summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>(0, 0) is the top left corner of a texture.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public int[] Indices { get; set; } = [];
    public SkinWeights[] Skin { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to that bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public List<BlendShape> BlendShapes { get; } = [];

    public int Version { get; private set; }
    public int VertexCount => usedVertices ?? Positions.Length;
    public int IndexCount => usedIndices ?? Indices.Length;
    public Bounds Bounds => bounds ??= Measure();

    internal int Id { get; } = Interlocked.Increment(ref created);

    /// <summary>Call after writing to the arrays of a mesh that may already have been drawn.</summary>
    public void MarkChanged()
    {
        Version++;
        bounds = null;
    }

    /// <summary>For geometry that is rewritten often: only the first so many entries of the arrays are in use.</summary>
    public void MarkChanged(int vertexCount, int indexCount)
    {
        usedVertices = vertexCount;
        usedIndices = indexCount;
        MarkChanged();
    }

    /// <summary>The index of the named blend shape, or -1.</summary>
    public int BlendShapeIndex(string name)
    {
        for (var i = 0; i < BlendShapes.Count; i++)
            if (BlendShapes[i].Name == name)
                return i;
        return -1;
    }

    Bounds Measure()
    {
        if (VertexCount == 0)
            return default;
        Vector3 min = Positions[0], max = min;
        foreach (var position in Positions.AsSpan(0, VertexCount))
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        return Bounds.FromCorners(min, max);
    }
}

/// <summary>Up to four bones that move a vertex, heaviest first; the weights add up to 1.</summary>
public readonly record struct SkinWeights(
    int Bone0, float Weight0 = 1, int Bone1 = 0, float Weight1 = 0,
    int Bone2 = 0, float Weight2 = 0, int Bone3 = 0, float Weight3 = 0);

/// <summary>At full weight, vertex <c>Vertices[i]</c> is moved by <c>Offsets[i]</c>.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] Offsets);
