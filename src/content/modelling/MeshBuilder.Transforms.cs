namespace Tarvello.Content;

public sealed partial class MeshBuilder
{
    public MeshBuilder Move(Vector3 offset) => Edit(vertex => vertex with { Position = vertex.Position + offset });

    public MeshBuilder Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    /// <summary>Turns the shape about the origin.</summary>
    public MeshBuilder Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    /// <summary>Turns the shape so that what pointed up points along the direction.</summary>
    public MeshBuilder Aim(Vector3 direction) => Turn(Quaternion.FromTo(Vector3.Up, direction));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Edit(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? ReverseWinding() : this;
    }

    /// <summary>Bends the shape through a smooth function of position; sharp edges stay sharp.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move) => Edit(vertex =>
    {
        const float probe = 1e-3f;
        var across = Perpendicular(vertex.Normal);
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = move(vertex.Position);
        var normal = Vector3.Cross(
            (move(vertex.Position + across * probe) - moved) / probe,
            (move(vertex.Position + along * probe) - moved) / probe);
        return vertex with { Position = moved, Normal = normal.Normalized };
    });

    /// <summary>Adds the shape's mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirror() => Add(Copy().Scale(-1, 1, 1));

    /// <summary>Repeats the shape evenly around the y axis.</summary>
    public MeshBuilder Around(int count)
    {
        var one = Copy();
        return Add(Enumerable.Range(1, count - 1).Select(i => one.Copy().Turn(0, 360f * i / count, 0)));
    }

    /// <summary>Repeats the shape in a row that starts where it is.</summary>
    public MeshBuilder Repeat(int count, Vector3 step)
    {
        var one = Copy();
        return Add(Enumerable.Range(1, count - 1).Select(i => one.Copy().Move(step * i)));
    }

    public MeshBuilder InsideOut() => Edit(vertex => vertex with { Normal = -vertex.Normal }).ReverseWinding();

    /// <summary>Makes an open surface visible from behind too, optionally in a colour of its own.</summary>
    public MeshBuilder TwoSided(Color? lining = null)
    {
        var back = Copy().InsideOut();
        return Add(lining is { } color ? back.Paint(color) : back);
    }

    /// <summary>Shades every triangle flat, like a cut gem.</summary>
    public MeshBuilder Faceted() => EditFaces((corner, _, normal) => corner with { Normal = normal });

    /// <summary>Works the normals out from the triangles, smoothly across all vertices that share a position.</summary>
    public MeshBuilder Smooth()
    {
        static Vector3 Key(Vertex vertex) => Vector3.Round(vertex.Position * 2e4f) + Vector3.Zero;

        Dictionary<Vector3, Vector3> sums = [];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var normal = FaceNormal(i);
            for (var corner = i; corner < i + 3; corner++)
            {
                var key = Key(vertices[indices[corner]]);
                sums[key] = sums.GetValueOrDefault(key) + normal;
            }
        }

        return Edit(vertex => vertex with { Normal = Unit(sums.GetValueOrDefault(Key(vertex), vertex.Normal)) });
    }

    /// <summary>Drops the triangles whose centre and normal pass the test, such as undersides that nobody sees.</summary>
    public MeshBuilder Without(Func<Vector3, Vector3, bool> isDropped)
    {
        var kept = Enumerable.Range(0, TriangleCount)
            .Where(face => !isDropped(FaceCentre(face * 3), Unit(FaceNormal(face * 3))))
            .SelectMany(face => indices.GetRange(face * 3, 3))
            .ToList();
        indices.Clear();
        indices.AddRange(kept);
        return this;
    }

    static Vector3 Perpendicular(Vector3 to) => Vector3.Cross(MathF.Abs(to.Y) < 0.9f ? Vector3.Up : Vector3.Back, to).Normalized;

    // The area of a tiny triangle is far below what counts as zero elsewhere.
    static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.Up;

    Vector3 Corner(int index) => vertices[indices[index]].Position;

    Vector3 FaceNormal(int first) => Vector3.Cross(Corner(first + 1) - Corner(first), Corner(first + 2) - Corner(first));

    Vector3 FaceCentre(int first) => (Corner(first) + Corner(first + 1) + Corner(first + 2)) / 3;

    MeshBuilder ReverseWinding()
    {
        for (var i = 0; i < indices.Count; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return this;
    }

    MeshBuilder EditFaces(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        var corners = indices
            .Select((index, i) => change(vertices[index], FaceCentre(i - i % 3), Unit(FaceNormal(i - i % 3))))
            .ToList();
        vertices.Clear();
        vertices.AddRange(corners);
        for (var i = 0; i < indices.Count; i++)
            indices[i] = i;
        return this;
    }
}
