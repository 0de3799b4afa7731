namespace Tarvello.Content;

/// <summary>
/// A shape being modelled. The static methods make white shapes around the origin; every other method changes the shape
/// and returns it, so a model reads as a description:
/// <c>MeshBuilder.Join(MeshBuilder.Sphere(1).Paint(red).Move(0, 2, 0), MeshBuilder.Cone(1, 2).Paint(tan)).ToMesh()</c>.
/// Triangles are clockwise seen from outside.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public IReadOnlyList<Vertex> Vertices => vertices;
    public IReadOnlyList<int> Indices => indices;
    public int TriangleCount => indices.Count / 3;

    public static MeshBuilder Join(params IEnumerable<MeshBuilder> shapes) => new MeshBuilder().Add(shapes);

    /// <summary>Adds copies of the shapes as they are now.</summary>
    public MeshBuilder Add(params IEnumerable<MeshBuilder> shapes)
    {
        foreach (var shape in shapes)
        {
            var (offset, count) = (vertices.Count, shape.indices.Count);
            vertices.AddRange(shape.vertices);
            for (var i = 0; i < count; i++)
                indices.Add(shape.indices[i] + offset);
        }

        return this;
    }

    public MeshBuilder Copy() => Join(this);

    /// <summary>Adds a flat triangle that faces the side from which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color? color = null)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            indices.Add(vertices.Count);
            vertices.Add(new Vertex(corner, normal, color ?? Color.White));
        }

        return this;
    }

    public Mesh ToMesh() => new()
    {
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Colors = [.. vertices.Select(vertex => vertex.Color)],
        Uvs = [.. vertices.Select(vertex => vertex.Uv)],
        Indices = [.. indices],
        Skin = vertices.Exists(vertex => vertex.Weights != default) ? [.. vertices.Select(vertex => vertex.Weights)] : [],
    };

    public MeshBuilder Edit(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    public MeshBuilder Paint(Color color) => Edit(vertex => vertex with { Color = color });

    public MeshBuilder Paint(int rgb) => Paint(Color.Hex(rgb));

    /// <summary>Colours each vertex by its present position.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt) => Edit(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>
    /// Blends between two colours across the whole shape, from bottom to top unless another direction is given.
    /// </summary>
    public MeshBuilder Gradient(Color from, Color to, Vector3? direction = null)
    {
        var axis = direction ?? Vector3.Up;
        var low = vertices.Min(vertex => Vector3.Dot(vertex.Position, axis));
        var high = vertices.Max(vertex => Vector3.Dot(vertex.Position, axis));
        return Paint(point => Color.Lerp(from, to, Maths.InverseLerp(low, high, Vector3.Dot(point, axis))));
    }

    /// <summary>Gives each triangle one colour, by its centre, for stripes and checks with sharp borders.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Color> colorAt) =>
        EditFaces((corner, centre, _) => corner with { Color = colorAt(centre) });

    public MeshBuilder Skin(Func<Vector3, SkinWeights> weightsAt) =>
        Edit(vertex => vertex with { Weights = weightsAt(vertex.Position) });
}
