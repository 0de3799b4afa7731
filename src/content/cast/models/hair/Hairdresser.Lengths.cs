using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

// Hair that stands or hangs away from the head.
sealed partial class Hairdresser
{
    const int CurtainColumns = 22, CrownRows = 4;
    const float Temple = 57;

    /// <summary>Long waves, swept behind the shoulders.</summary>
    public MeshBuilder Mane(Hem ends) => Curtain(fallRows: 7, (column, top, fall) =>
    {
        var (sin, cos) = MathF.SinCos((2f * column / CurtainColumns - 1) * 1.35f);
        var onBack = new Vector3(sin * 0.15f, 0, -0.075f - (0.05f + Ridge(column)) * cos);
        var point = Vector3.Lerp(top, onBack, Maths.SmoothStep(0, 1, fall * 1.7f));
        var wave = 0.014f * MathF.Sin(fall * 10 + column * 0.25f) * MathF.Min(1, fall * 3);
        var end = ends[CurtainYaw(column)] + column % 2 * 0.045f;
        return (point + point.WithY(0).Normalized * wave).WithY(Maths.Lerp(top.Y, end, fall));
    }).Down((Skeleton.Head, 1.6f), (Skeleton.Mane[0], 1.44f), (Skeleton.Mane[1], 1.28f));

    /// <summary>Hair that hangs round the neck, clear of the shoulders.</summary>
    /// <param name="spread">Half its width at the ends.</param>
    /// <param name="jag">How much shorter every other strand is.</param>
    public MeshBuilder Bell(Hem ends, float spread, float jag) => Curtain(fallRows: 4, (column, top, fall) =>
    {
        var end = ends[CurtainYaw(column)] + column % 2 * jag;
        return (top * Maths.Lerp(1, spread / Radii.X, fall * fall)).WithY(Maths.Lerp(top.Y, end, MathF.Pow(fall, 0.8f)));
    }).On(Skeleton.Head);

    /// <summary>A free-hanging, grooved hank whose radii are spread evenly along it.</summary>
    public MeshBuilder Hank(Vector3[] course, params float[] radii)
    {
        var sides = radii.Max() > 0.045f ? 10 : 6;
        return Tube(Spline.Through(course.Length * 2, course), along => Spline.Value(along, radii), sides)
            .Edit(vertex => vertex with { Color = Shade(1.15f - vertex.Uv.Y, Maths.RoundToInt(vertex.Uv.X * sides)) });
    }

    public MeshBuilder Plait(float radius, params Vector3[] course)
    {
        const int knots = 6;
        float RadiusAt(float along) => radius * (1 - 0.3f * along) * (0.68f + 0.32f * Rhythm.Hop(along * knots));
        return Tube(Spline.Through(knots * 2, course), RadiusAt, 6)
            .Edit(vertex => vertex with { Color = Shade(Rhythm.Hop(vertex.Uv.Y * knots), strand: 0) });
    }

    public MeshBuilder Bun(float radius, Vector3 at) => Combed(12, 6, fade: 0.6f, (column, row) =>
    {
        var isGroove = column % 2 == 1 && row is > 0 and < 6;
        return Quaternion.Euler(90 - 30f * row, 16 * row - 30f * column, 0) * Vector3.Forward * radius * (isGroove ? 0.92f : 1);
    }).Aim(at - Centre).Move(at).On(Skeleton.Head);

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

    static float CurtainYaw(int column) => Maths.Lerp(360 - Temple, Temple, (float)column / CurtainColumns);

    static float Ridge(int column) => column % 2 == 0 ? 0.018f : 0.009f;

    /// <summary>Covers the head from temple to temple, and falls from its widest line with the ends turned in.</summary>
    /// <param name="fallen">The point of a column, from the top of its fall and the way down it, 0 to 1.</param>
    MeshBuilder Curtain(int fallRows, Func<int, Vector3, float, Vector3> fallen) =>
        Combed(CurtainColumns, CrownRows + fallRows, fade: 1, (column, row) =>
        {
            var (yaw, pitch) = (CurtainYaw(column), 90f * (row - fallRows) / CrownRows);
            if (row >= fallRows)
                return Scalp(yaw, pitch, pitch == 90 ? 0.002f : column is 0 or CurtainColumns ? -0.004f : Ridge(column));

            var point = fallen(column, Scalp(yaw, 0, Ridge(column)), 1 - (float)row / fallRows);
            return row == 0 ? point - point.WithY(0).Normalized * 0.022f : point;
        });
}
