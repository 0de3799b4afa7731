using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>
/// The pieces that hairstyles are made of, in one colour that runs from roots to tips. A place on the scalp is a yaw from the
/// front towards the right and a pitch above the brows, in degrees.
/// </summary>
sealed class Hairdresser(int rootsRgb, int tipsRgb)
{
    const float GrooveShade = 0.84f;

    static readonly Vector3 Centre = new(0, 1.665f, -0.006f), Radii = new(0.136f, 0.147f, 0.143f);
    static readonly Hem Hairline = Hem.Through(36, 33, 18, -8, -30, -46, -50);

    readonly Color roots = Color.Hex(rootsRgb), tips = Color.Hex(tipsRgb);

    public static Vector3 Scalp(float yaw, float pitch, float lift = 0) =>
        Centre + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward * (Radii + new Vector3(lift));

    /// <summary>Hair combed close to the head, its edge tucked in to the skin.</summary>
    public MeshBuilder Cap(Hem? hairline = null) => Combed(24, 6, (column, row) =>
    {
        var yaw = 180 - 15f * column;
        var pitch = Maths.Lerp((hairline ?? Hairline)[yaw], 90, (row - 1) / 5f);
        return row == 0 ? Scalp(yaw, pitch - 3, -0.03f) : Scalp(yaw, pitch, column % 2 == 0 || row == 6 ? 0.002f : -0.002f);
    }, fade: 0.35f).On(Skeleton.Head);

    /// <summary>A curtain from the crown round the back of the head, from one temple to the other.</summary>
    /// <param name="gather">0 hangs straight round the neck; 1 is swept behind the shoulders.</param>
    /// <param name="spread">Half its width at the ends.</param>
    public MeshBuilder Curtain(Hem ends, float gather, float spread, float waves = 0, float jag = 0.03f, float from = 58)
    {
        const int columns = 22, crownRows = 4;
        var fallRows = gather > 0 ? 7 : 4;
        return Combed(columns, crownRows + fallRows, (column, row) =>
        {
            var yaw = Maths.Lerp(360 - from, from, (float)column / columns);
            var ridge = column % 2 == 0 ? 0.018f : 0.009f;
            if (row >= fallRows && column % columns == 0)
                ridge = -0.004f;
            if (row >= fallRows)
                return Scalp(yaw, 90f * (row - fallRows) / crownRows, row == fallRows + crownRows ? 0.002f : ridge);

            var (fall, top) = (1 - (float)row / fallRows, Scalp(yaw, 0, ridge));
            var (sin, cos) = MathF.SinCos((2f * column / columns - 1) * 1.35f);
            var end = Vector3.Lerp(top * (spread / Radii.X), new Vector3(sin * spread, 0, -0.075f - (0.05f + ridge) * cos), gather);
            var point = Vector3.Lerp(top, end, gather > 0 ? Maths.SmoothStep(0, 1, fall * 1.7f) : fall * fall);
            var swell = waves * MathF.Sin(fall * 10 + column * 0.25f) * MathF.Min(1, fall * 3) - (row == 0 ? 0.022f : 0);
            point += point.WithY(0).Normalized * swell;
            return point.WithY(Maths.LerpUnclamped(top.Y, ends[yaw] + (column % 2 == 0 ? 0 : jag), MathF.Pow(fall, gather > 0 ? 1 : 0.8f)));
        }, fade: 1).Down((Skeleton.Head, gather > 0 ? 1.6f : 1.2f), (Skeleton.Mane[0], gather > 0 ? 1.44f : 1.1f), (Skeleton.Mane[1], gather > 0 ? 1.28f : 1));
    }

    /// <summary>A pointed lock that lies on the scalp, through places given as (yaw, pitch).</summary>
    public MeshBuilder Lock(float halfWidth, params Vector2[] places)
    {
        const int rows = 6;
        var course = Spline.Profile(rows, places);
        Vector3 Point(int row) => Scalp(course[Maths.Clamp(row, 0, rows)].X, course[Maths.Clamp(row, 0, rows)].Y);
        return Surface(3, rows, (u, v) =>
        {
            var row = Maths.RoundToInt(v * rows);
            var outwards = (Point(row) - Centre).Normalized;
            var across = Vector3.Cross(outwards, Point(row + 1) - Point(row - 1)).Normalized;
            var width = halfWidth * Spline.Value(v, 0.45f, 1, 0.85f, 0);
            var (sin, cos) = MathF.SinCos(u * MathF.PI);
            return Point(row) - across * cos * width + outwards * (sin * width * 0.72f - 0.004f - 0.006f * v);
        }).Edit(vertex => vertex with { Color = Color.Lerp(roots, tips, 0.6f - 0.5f * vertex.Uv.Y) * (vertex.Uv.X is 0 or 1 ? GrooveShade : 1.03f) })
        .On(Skeleton.Head);
    }

    /// <summary>Two locks either way from a parting, over the forehead and down to the ears.</summary>
    public MeshBuilder Parted(float parting) => Join(
        Lock(0.042f, new(parting - 4, 52), new(parting + 22, 36), new(56, 14), new(72, -26)),
        Lock(0.04f, new(parting, 72), new(parting + 40, 52), new(72, 24), new(86, -14)),
        Lock(0.046f, new(parting + 4, 52), new(parting - 28, 33), new(-52, 13), new(-72, -26)),
        Lock(0.042f, new(parting, 72), new(parting - 48, 50), new(-70, 24), new(-86, -14)));

    public MeshBuilder Fringe(float pitch = 7, float sweep = 0) => Join(Enumerable.Range(-2, 5).Select(i =>
        Lock(0.036f, new(i * 16, 74), new(i * 21, 42), new(i * 22 + sweep, pitch - i * i * 2.5f))));

    /// <summary>A free-hanging, grooved hank whose radii are spread evenly along it.</summary>
    public MeshBuilder Hank(Vector3[] course, params float[] radii)
    {
        var sides = radii.Max() > 0.045f ? 10 : 6;
        var path = Spline.Through(course.Length * 2, course);
        return Tube(path, along => Spline.Value(along, radii), sides).Edit(vertex =>
        {
            var isGroove = Maths.RoundToInt(vertex.Uv.X * sides) % 2 == 1;
            return vertex with { Color = Color.Lerp(roots, tips, 1.15f - vertex.Uv.Y) * (isGroove ? GrooveShade : 1) };
        });
    }

    public MeshBuilder Plait(float radius, params Vector3[] course)
    {
        const int knots = 6;
        return Tube(Spline.Through(knots * 2, course), along => radius * (1 - 0.3f * along) * (0.68f + 0.32f * Rhythm.Hop(along * knots)), 6)
            .Edit(vertex => vertex with { Color = Color.Lerp(roots, tips, Rhythm.Hop(vertex.Uv.Y * knots)) });
    }

    public MeshBuilder Bun(float radius, Vector3 at) => Combed(12, 6, (column, row) =>
        Quaternion.Euler(90 - 30f * row, 180 - 30f * column + 16 * row, 0) * Vector3.Forward * radius * (column % 2 == 0 || row % 6 == 0 ? 1 : 0.92f),
        fade: 0.6f).Aim(at - Centre).Move(at).On(Skeleton.Head);

    /// <summary>A cloud of curls that leaves the face free.</summary>
    public MeshBuilder Curls(float radius)
    {
        const int count = 40;
        const float goldenAngle = 137.5f;
        var middle = Centre + new Vector3(0, 0.045f, -0.035f);
        var curl = Lathe([new(1, -0.35f), new(0.72f, 0.32f), new(0, 0.62f)], 8).Smooth().Scale(radius * 0.36f);
        var cloud = Sphere(radius * 0.84f, 10).Move(middle).Without((centre, _) => IsOverFace(centre)).Paint(roots);
        for (var i = 0; i < count; i++)
        {
            var pitch = MathF.Asin(1 - 1.75f * (i + 0.5f) / count) * Maths.RadToDeg;
            var outwards = Quaternion.Euler(-pitch, i * goldenAngle, 0) * Vector3.Forward;
            var at = middle + outwards * radius * 0.82f;
            if (!IsOverFace(at + new Vector3(0, -0.012f, 0.02f)))
                cloud.Add(curl.Copy().Gradient(roots, tips).Aim(outwards).Move(at));
        }

        // Shaded mostly as one ball, it looks soft instead of knobbly.
        return cloud.Edit(vertex => vertex with { Normal = (vertex.Normal + (vertex.Position - middle).Normalized).Normalized })
            .On(Skeleton.Head);

        static bool IsOverFace(Vector3 point) => point.Z > 0.03f && point.Y < 1.745f && MathF.Abs(point.X) < 0.16f;
    }

    MeshBuilder Combed(int columns, int rows, Func<int, int, Vector3> pointAt, float fade) => Sheet(columns, rows, (column, row) =>
        new Vertex(pointAt(column, row), Vector3.Up, Color.Lerp(roots, tips, fade * (1 - (float)row / rows)) * (column % 2 == 0 ? 1 : GrooveShade)))
        .Smooth();
}
