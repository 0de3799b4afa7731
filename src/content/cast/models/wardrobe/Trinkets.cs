/*
 * Shapes small meshes from lathes, spheres and surfaces, for clothes, tails and wings to use. Each
 * is modelled around the origin, so the caller turns and moves the result into place. Feather is
 * the shared part: Flower sets six of them in a circle, and Plumes fans them out.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>Small ornaments, around the origin and facing +z.</summary>
static class Trinkets
{
    public static MeshBuilder Bow(float halfWidth, int sides = 6)
    {
        var loop = Lathe([new(0.08f, 0), new(0.48f, 0.75f), new(0.36f, 0.98f), new(0, 0.95f)], sides).Smooth().Scale(1, 1, 0.5f)
            .Turn(0, 0, -84);
        // The parts are modelled at about unit size, with a loop 0.98 long, so this last scale
        // makes halfWidth the reach to one side.
        return Join(loop.Mirror(), Sphere(0.24f, sides)).Scale(halfWidth);
    }

    public static MeshBuilder Flower(float radius, Color petals, Color heart) => Join(
        Feather(radius, radius * 0.4f, petals * 0.9f, petals, rows: 3).Turn(-75, 0, 0).Around(6).Turn(90, 0, 0),
        Sphere(radius * 0.28f, 5).Move(0, 0, radius * 0.1f).Paint(heart));

    /// <summary>A leaf with a raised spine that points up from the origin. It needs a two-sided material.</summary>
    public static MeshBuilder Feather(float length, float halfWidth, Color root, Color tip, int rows = 5, float curl = 0) =>
        Surface(2, rows, (u, v) =>
        {
            // The sine packs the rows towards the tip: v = 0.5 is already 0.71 of the way up.
            var along = MathF.Sin(v * MathF.PI / 2);
            var width = halfWidth * Spline.Value(v, 0.3f, 0.95f, 0.9f, 0);
            // Two columns give u = 0, 0.5 and 1, so the exact test finds the spine.
            return new Vector3(
                (1 - 2 * u) * width, along * length, (u == 0.5f ? width * 0.4f : 0) - curl * length * along * along * along);
        }).Gradient(root, tip);

    /// <summary>A fan of feathers that points up from the origin.</summary>
    public static MeshBuilder Plumes(int count, float degreesApart) => Join(Enumerable.Range(-count / 2, count).Select(i =>
    {
        // For a count of 7, i runs from -3 to 3. A negative odd i leaves -1, not 1, so the test is
        // against 0.
        var (tip, stagger) = i % 2 == 0 ? (Color.Hex(0xFF3FA4, 0.55f), 0) : (Color.Hex(0x19D8D0, 0.55f), -0.012f);
        return Feather(0.4f - 0.02f * Math.Abs(i), 0.052f, Color.Hex(0xFFCF4D, 0.55f), tip, curl: 0.18f)
            .Move(0, 0.05f, stagger).Turn(0, 0, degreesApart * i);
    }));

    public static MeshBuilder Ring(float radius, float thickness) => Torus(radius, thickness, 10, 4).Turn(90, 0, 0);

    public static MeshBuilder Button(float radius) =>
        Lathe([new(radius, 0), new(radius * 0.7f, radius * 0.5f), new(0, radius * 0.7f)], 6).Turn(90, 0, 0);

    /// <summary>A ball of fur or curls.</summary>
    public static MeshBuilder Puff(float radius, int sides = 10, float depth = 0.1f) => Sphere(radius, sides)
        .Edit(vertex =>
        {
            // The grid place is recovered from the UVs, so the row count here must match the
            // sphere's: 6 for 10 sides. An even number of sides makes the first and last columns
            // agree where they meet.
            var (column, row) = (Maths.RoundToInt(vertex.Uv.X * sides), Maths.RoundToInt(vertex.Uv.Y * (sides * 2 / 3)));
            // The poles are tufts in every column, which keeps their vertices together.
            var isTuft = (column + row) % 2 == 0 || vertex.Uv.Y is 0 or 1;
            return vertex with { Position = vertex.Position * (isTuft ? 1 + depth / 2 : 1 - depth / 2) };
        }).Smooth();
}
