namespace Tarvello.Content;

public sealed partial class MeshBuilder
{
    const float CreaseAngle = 50;

    /// <summary>
    /// A smooth sheet of points for u and v from 0 to 1, which a texture covers upright.
    /// It faces whoever sees u run to the right and v upwards.
    /// </summary>
    public static MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Grid(columns, rows, (column, row) => pointAt((float)column / columns, (float)row / rows));

    /// <summary>Joins closed rings of equally many points; rising rings run counter-clockwise seen from above.</summary>
    public static MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        var sides = rings[0].Length;
        var shape = Grid(sides, rings.Count - 1, (column, row) => rings[row][column % sides]);
        return capped ? shape.Add(Fan(rings[0]), Fan(rings[^1]).InsideOut()) : shape;
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. The profile climbs the outside; start and end it at
    /// radius 0 to close the shape. Sharp turns in it stay sharp.
    /// </summary>
    public static MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16)
    {
        var shape = new MeshBuilder();
        var start = 0;
        for (var end = 1; end < profile.Count; end++)
        {
            if (end < profile.Count - 1 && !IsCrease(profile[end - 1], profile[end], profile[end + 1]))
                continue;

            var first = start;
            shape.Add(Grid(sides, end - first, (column, row) => OnCircle((float)column / sides, profile[first + row])));
            start = end;
        }

        return shape;
    }

    public static MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A round tube whose radius is a function of the way along the path, from 0 to 1.</summary>
    public static MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8) =>
        Sweep(path, along => new Vector2(radiusAt(along)), Perpendicular((path[1] - path[0]).Normalized), sides);

    /// <summary>
    /// A tube of oval section: straps, leaves, locks of hair. X is its half-width and Y its half-thickness, which at the
    /// start lies towards <paramref name="facing"/>.
    /// </summary>
    public static MeshBuilder Sweep(IReadOnlyList<Vector3> path, Func<float, Vector2> sizeAt, Vector3 facing, int sides = 8)
    {
        var rings = new Vector3[path.Count][];
        for (var i = 0; i < path.Count; i++)
        {
            var ahead = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            facing = (facing - ahead * Vector3.Dot(facing, ahead)).Normalized;
            var across = Vector3.Cross(ahead, facing);
            var size = sizeAt((float)i / (path.Count - 1));
            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                rings[i][side] = path[i] + across * (cos * size.X) + facing * (sin * size.Y);
            }
        }

        return Loft(rings);
    }

    /// <summary>
    /// A slab with a rounded rim, cut from an outline in the xy plane that does not cross itself; centred on z = 0.
    /// </summary>
    public static MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var points = Outlines.CounterClockwise(outline);
        var inner = Outlines.Inset(points, bevel);
        var front = Flat(inner).Move(0, 0, -depth / 2);
        var shape = Join(front, front.Copy().Scale(1, 1, -1));
        var rim = depth / 2 - bevel;
        for (var i = 0; i < points.Length; i++)
        {
            var start = shape.vertices.Count;
            foreach (var corner in (ReadOnlySpan<int>)[i, (i + 1) % points.Length])
            {
                var outward = new Vector3(Outlines.WallNormal(points, i, corner, CreaseAngle), 0);
                if (bevel > 0)
                    shape.vertices.Add(new Vertex(new Vector3(inner[corner], -depth / 2), Vector3.Back, Color.White));
                shape.vertices.Add(new Vertex(new Vector3(points[corner], -rim), outward, Color.White));
                shape.vertices.Add(new Vertex(new Vector3(points[corner], rim), outward, Color.White));
                if (bevel > 0)
                    shape.vertices.Add(new Vertex(new Vector3(inner[corner], depth / 2), Vector3.Forward, Color.White));
            }

            var rows = (shape.vertices.Count - start) / 2;
            for (var at = start; at < start + rows - 1; at++)
                shape.Stitch(at + 1, at + rows + 1, at + rows, at);
        }

        return shape;
    }

    /// <summary>The filled outline at z = 0, facing a viewer who looks along +z.</summary>
    public static MeshBuilder Flat(IReadOnlyList<Vector2> outline)
    {
        var points = Outlines.CounterClockwise(outline);
        var shape = new MeshBuilder();
        shape.vertices.AddRange(points.Select(point => new Vertex(new Vector3(point, 0), Vector3.Back, Color.White, point)));
        shape.indices.AddRange(Outlines.Triangulate(points));
        return shape.ReverseWinding();
    }

    /// <summary>A sheet like <see cref="Surface"/> whose corners are given whole, with their normals and colours.</summary>
    public static MeshBuilder Sheet(int columns, int rows, Func<int, int, Vertex> cornerAt)
    {
        var shape = new MeshBuilder();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                shape.vertices.Add(
                    cornerAt(column, row) with { Uv = new Vector2((float)column / columns, 1 - (float)row / rows) });
                var at = shape.vertices.Count - 1;
                if (row > 0 && column > 0)
                    shape.Stitch(at - columns - 2, at - columns - 1, at, at - 1);
            }
        }

        return shape;
    }

    static MeshBuilder Grid(int columns, int rows, Func<int, int, Vector3> pointAt) =>
        Sheet(columns, rows, (column, row) => new Vertex(pointAt(column, row), Vector3.Up, Color.White)).Smooth();

    /// <summary>Adds a quad from its bottom left corner round by the bottom right, leaving out a half that has no area.</summary>
    void Stitch(int a, int b, int c, int d)
    {
        bool Apart(int one, int other) => Vector3.DistanceSquared(vertices[one].Position, vertices[other].Position) > 1e-11f;

        if (Apart(a, d) && Apart(d, c))
            indices.AddRange(a, d, c);
        if (Apart(a, b) && Apart(b, c))
            indices.AddRange(a, c, b);
    }

    static MeshBuilder Fan(Vector3[] ring)
    {
        var centre = ring.Aggregate(Vector3.Add) / ring.Length;
        return Grid(ring.Length, 1, (column, row) => row == 0 ? centre : ring[column % ring.Length]);
    }

    static Vector3 OnCircle(float turn, Vector2 profilePoint)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (turn % 1));
        return new Vector3(cos * profilePoint.X, profilePoint.Y, sin * profilePoint.X);
    }

    static bool IsCrease(Vector2 before, Vector2 at, Vector2 after) =>
        Vector3.Angle(new Vector3(at - before, 0), new Vector3(after - at, 0)) > CreaseAngle;
}
