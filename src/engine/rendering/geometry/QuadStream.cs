namespace Tarvello.Engine;

/// <summary>A mesh of coloured quads that is rewritten every frame, and allocates only when it grows.</summary>
public sealed class QuadStream
{
    readonly Mesh mesh = new();
    int count;

    public void Clear() => count = 0;

    /// <summary>
    /// The corners run clockwise from the texture's top left; a and b take the first colour, c and d the second.
    /// </summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color top, Color bottom)
    {
        if (count * 4 == mesh.Positions.Length)
            Reserve(Math.Max(16, 2 * count));
        ReadOnlySpan<Vector3> corners = [a, b, c, d];
        ReadOnlySpan<Color> colors = [top, top, bottom, bottom];
        corners.CopyTo(mesh.Positions.AsSpan(count * 4));
        colors.CopyTo(mesh.Colors.AsSpan(count * 4));
        count++;
    }

    public Mesh Finish()
    {
        mesh.MarkChanged(count * 4, count * 6);
        return mesh;
    }

    /// <summary>Makes room for so many quads at once, so that the stream does not grow by steps.</summary>
    public void Reserve(int quads)
    {
        if (quads * 4 <= mesh.Positions.Length)
            return;

        var (positions, colors) = (mesh.Positions, mesh.Colors);
        Array.Resize(ref positions, quads * 4);
        Array.Resize(ref colors, quads * 4);
        (mesh.Positions, mesh.Colors) = (positions, colors);
        mesh.Uvs = new Vector2[quads * 4];
        mesh.Indices = new int[quads * 6];
        for (var i = 0; i < mesh.Uvs.Length; i++)
            mesh.Uvs[i] = Meshes.Quad.Uvs[i % 4];
        for (var i = 0; i < mesh.Indices.Length; i++)
            mesh.Indices[i] = i / 6 * 4 + Meshes.Quad.Indices[i % 6];
    }
}
