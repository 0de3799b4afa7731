using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>
/// Shapes and finishes that the scenery of several themes is made from. Scenery is many, so all are few triangles.
/// </summary>
public static class Forms
{
    /// <summary>Paints a shape so that it shines by its own light.</summary>
    public static MeshBuilder Lit(this MeshBuilder shape, int rgb) => shape.Paint(Color.Hex(rgb, alpha: 0));

    public static MeshBuilder Fade(this MeshBuilder shape, int bottom, int top) =>
        shape.Gradient(Color.Hex(bottom), Color.Hex(top));

    /// <summary>Paints the colours in turn on slices around the y axis.</summary>
    public static MeshBuilder Segments(this MeshBuilder shape, int count, params int[] colors) => shape.PaintFaces(point =>
        Color.Hex(colors[(int)(Maths.Repeat(MathF.Atan2(point.Z, point.X) / MathF.Tau, 1) * count) % colors.Length]));

    /// <summary>Paints the colours in turn on level bands, from y = 0 up.</summary>
    public static MeshBuilder Bands(this MeshBuilder shape, float height, params int[] colors) =>
        shape.PaintFaces(point => Color.Hex(colors[(int)(MathF.Max(point.Y, 0) / height) % colors.Length]));

    /// <summary>Pushes a round shape in and out around the y axis, differently for each seed.</summary>
    public static MeshBuilder Lumpy(this MeshBuilder shape, float amount, int seed) => shape.Edit(vertex =>
    {
        var at = vertex.Position;
        float angle = MathF.Atan2(at.Z, at.X);
        float swell = 1 + amount * (MathF.Sin(2 * angle + seed * 1.7f) + 0.7f * MathF.Sin(3 * angle + seed * 2.9f + at.Y * 0.2f));
        return vertex with { Position = at * new Vector3(swell, 1, swell) };
    });

    /// <summary>A box that stands on y = 0 and has no underside.</summary>
    public static MeshBuilder Block(float width, float height, float depth) =>
        Box(width, height, depth).Without((_, normal) => normal.Y < -0.5f).Move(0, height / 2, 0);

    /// <summary>An open-ended rod that stands on y = 0.</summary>
    public static MeshBuilder Post(float radius, float height, int sides = 5) =>
        Lathe([new(radius, 0), new(radius, height)], sides);

    public static MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 3) =>
        Post(radius, Vector3.Distance(from, to), sides).Aim(to - from).Move(from);

    /// <summary>The upper half of an ellipsoid.</summary>
    public static MeshBuilder Dome(float radius, float height, int sides = 8, int rows = 3) =>
        Lathe(Outlines.Arc(Vector2.Zero, 1, 0, 90, rows), sides).Scale(radius, height, radius);

    /// <summary>A gabled roof that stands on y = 0, with its ridge along x.</summary>
    public static MeshBuilder Gable(float length, float height, float span) =>
        Extrude([new(-span / 2, 0), new(span / 2, 0), new(0, height)], length).Turn(0, 90, 0);

    /// <summary>A ring of colour lying on the water, which melts into it at the rim.</summary>
    public static MeshBuilder Shallows(float radius, int color, int sea, int seed) =>
        Lathe([new(radius, 0.12f), new(radius * 0.72f, 0.13f), new(radius * 0.4f, 0.14f)], 14)
            .Paint(point => Color.Hex(point.Y < 0.125f ? sea : color, alpha: point.Y < 0.125f ? 0 : 0.75f))
            .Lumpy(0.08f, seed);

    /// <summary>The points of a line that hangs between two others.</summary>
    public static Vector3[] Slack(Vector3 from, Vector3 to, float sag, int steps) =>
        Spline.Through(steps, from, (from + to) / 2 - Vector3.Up * sag, to);
}
