using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>
/// The pieces that hairstyles are made of, in one colour that runs from roots to tips. A place on the scalp is a yaw from the
/// front towards the right and a pitch above the brows, in degrees.
/// </summary>
sealed partial class Hairdresser(int rootsRgb, int tipsRgb)
{
    const float GrooveShade = 0.84f;

    static readonly Vector3 Centre = new(0, 1.665f, -0.006f), Radii = new(0.136f, 0.147f, 0.143f);
    static readonly Hem Hairline = Hem.Through(36, 33, 18, -8, -30, -46, -50);

    readonly Color roots = Color.Hex(rootsRgb), tips = Color.Hex(tipsRgb);

    public static Vector3 Scalp(float yaw, float pitch, float lift = 0) =>
        Centre + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward * (Radii + new Vector3(lift));

    /// <summary>Hair combed close to the head, its edge tucked in to the skin.</summary>
    public MeshBuilder Cap(Hem? hairline = null) => Combed(24, 6, fade: 0.35f, (column, row) =>
    {
        var yaw = 180 - 15f * column;
        var pitch = Maths.Lerp((hairline ?? Hairline)[yaw], 90, (row - 1) / 5f);
        return row == 0 ? Scalp(yaw, pitch - 3, -0.03f) : Scalp(yaw, pitch, column % 2 == 0 || row == 6 ? 0.002f : -0.002f);
    }).On(Skeleton.Head);

    /// <summary>As much of the cap as longer hair leaves in sight.</summary>
    public MeshBuilder FrontCap() => Cap().Without((centre, _) => centre.Z < -0.02f);

    /// <summary>A pointed lock that lies on the scalp, through places given as (yaw, pitch).</summary>
    public MeshBuilder Lock(float halfWidth, params Vector2[] places)
    {
        const int rows = 6;
        Vector3[] course = [.. Spline.Profile(rows, places).Select(place => Scalp(place.X, place.Y))];
        var shape = Surface(3, rows, (u, v) =>
        {
            var row = Maths.RoundToInt(v * rows);
            var outwards = (course[row] - Centre).Normalized;
            var across = Vector3.Cross(outwards, course[Math.Min(row + 1, rows)] - course[Math.Max(row - 1, 0)]).Normalized;
            var width = halfWidth * Spline.Value(v, 0.45f, 1, 0.85f, 0);
            var (sin, cos) = MathF.SinCos(u * MathF.PI);
            return course[row] - across * cos * width + outwards * (sin * width * 0.72f - 0.004f - 0.006f * v);
        });
        return shape.Edit(vertex => vertex with { Color = Shade(0.6f - 0.5f * vertex.Uv.Y, vertex.Uv.X is 0 or 1 ? 1 : 0) })
            .On(Skeleton.Head);
    }

    /// <summary>Two locks either way from a parting, over the forehead and down to the ears.</summary>
    public MeshBuilder Parted(float parting) => Join(
        Lock(0.042f, new(parting - 4, 52), new(parting + 22, 36), new(56, 14), new(72, -26)),
        Lock(0.04f, new(parting, 72), new(parting + 40, 52), new(72, 24), new(86, -14)),
        Lock(0.046f, new(parting + 4, 52), new(parting - 28, 33), new(-52, 13), new(-72, -26)),
        Lock(0.042f, new(parting, 72), new(parting - 48, 50), new(-70, 24), new(-86, -14)));

    public MeshBuilder Fringe(float ends, float sweep = 0) => Join(Enumerable.Range(-2, 5).Select(i =>
        Lock(0.036f, new(i * 16, 74), new(i * 21, 42), new(i * 22 + sweep, ends - i * i * 2.5f))));

    /// <summary>The colour somewhere from the roots at 0 to the tips at 1. Every other strand lies in a groove.</summary>
    Color Shade(float along, int strand) => Color.Lerp(roots, tips, along) * (strand % 2 == 0 ? 1 : GrooveShade);

    /// <summary>A sheet whose columns are strands, with their roots in the last row.</summary>
    MeshBuilder Combed(int columns, int rows, float fade, Func<int, int, Vector3> pointAt)
    {
        Vertex Corner(int column, int row) => new(pointAt(column, row), Vector3.Up, Shade(fade * (rows - row) / rows, column));
        return Sheet(columns, rows, Corner).Smooth();
    }
}
