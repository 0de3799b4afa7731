/*
 * Makes basic shapes by handing points to the shared builders: flat sheets go through Surface,
 * profiles spun about the y axis through Lathe, and the ball, the ring and the rounded box
 * straight to Grid. Those builders stitch the triangles, work out the normals and leave out
 * triangles without area, so points may coincide at poles and tips. Each call returns a new
 * builder that the caller can go on to change.
 */
namespace Tarvello.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Degrees that carry the face at z = -0.5 to the four sides, then to the two ends of the y
    /// axis.
    /// </summary>
    static readonly Vector3[] BoxFaceTurns =
        [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];

    /// <summary>A rectangle facing a viewer who looks along +z.</summary>
    public static MeshBuilder Quad(float width, float height) =>
        Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>A level sheet facing up.</summary>
    public static MeshBuilder Plane(float width, float length, int columns = 1, int rows = 1) =>
        Surface(columns, rows, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * length));

    /// <summary>A level circle facing up.</summary>
    public static MeshBuilder Disc(float radius, int sides = 24) => Lathe([new(radius, 0), new(0, 0)], sides);

    /// <summary>
    /// Each face keeps its own four corners, so the edges stay sharp. The cube has sides of 1 until
    /// the last step, which lets one scale set all three sizes.
    /// </summary>
    public static MeshBuilder Box(float width, float height, float depth) =>
        Join(BoxFaceTurns.Select(turn => Quad(1, 1).Move(0, 0, -0.5f).Turn(Quaternion.Euler(turn)))).Scale(width, height, depth);

    /// <summary>A centred box with rounded edges: 44 triangles with one step of rounding, 104 with two.</summary>
    public static MeshBuilder RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var half = new Vector3(width, height, depth) / 2;
        // A radius above the smallest half-size would make the core negative. A box of 2 by 1 by 1
        // with radius 0.8 gets 0.5, which leaves a core of (0.5, 0, 0).
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        // Each quarter has steps + 1 points, both its ends included; the column between two
        // quarters spans a flat side. Steps must be at least 1, as At divides by it.
        var columns = 4 * (steps + 1);

        // A ball cut into eighths, which are pulled apart to the corners of the core.
        (Vector3 Corner, Vector3 Normal) At(int column, int row)
        {
            var (quarter, step) = Math.DivRem(column % columns, steps + 1);
            // Rows steps and steps + 1 both lie at angle 0, one on the lower corners and one on
            // the upper, and the upright walls span them. With 2 steps the rows stand at -90, -45,
            // 0, 0, 45 and 90 degrees.
            var (sinUp, cosUp) = MathF.SinCos(MathF.PI / 2 * (row - steps - (row > steps ? 1 : 0)) / steps);
            var normal = OnCircle((quarter + (float)step / steps) / 4, new Vector2(cosUp, sinUp));
            return (core * new Vector3(quarter is 0 or 3 ? 1 : -1, row > steps ? 1 : -1, quarter < 2 ? 1 : -1), normal);
        }

        var shape = Grid(columns, 2 * steps + 1, (column, row) => At(column, row).Corner + At(column, row).Normal * radius);
        // The ball's own normals replace the averaged ones, so that flat sides shade flat. The
        // index is split by the row length of columns + 1, which holds only until the lids are
        // added.
        for (var i = 0; i < shape.vertices.Count; i++)
            shape.vertices[i] = shape.vertices[i] with { Normal = At(i % (columns + 1), i / (columns + 1)).Normal };

        // The end rows stop at the corners of the core and leave a rectangle open. Scaling the
        // copy by -1 also reverses its winding, so the lower lid faces down.
        var lid = Plane(core.X * 2, core.Z * 2).Move(0, half.Y, 0);
        return shape.Add(lid, lid.Copy().Scale(1, -1, 1));
    }

    public static MeshBuilder Sphere(float radius, int sides = 12)
    {
        // Twelve sides give 8 rows from pole to pole; very few sides still give 2, which keeps a
        // ring of points between the poles.
        var rows = Math.Max(sides * 2 / 3, 2);
        var arc = Outlines.Arc(Vector2.Zero, radius, -90, 90, rows);
        return Grid(sides, rows, (column, row) => OnCircle((float)column / sides, arc[row]));
    }

    public static MeshBuilder Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 12) =>
        Sphere(1, sides).Scale(radiusX, radiusY, radiusZ);

    /// <summary>Stands on y = 0.</summary>
    public static MeshBuilder Cylinder(float radius, float height, int sides = 16, float bevel = 0) => bevel <= 0
        ? Lathe([new(0, 0), new(radius, 0), new(radius, height), new(0, height)], sides)
        : Lathe(
            [
                new(0, 0),
                .. Outlines.Arc(new Vector2(radius - bevel, bevel), bevel, -90, 0, 2),
                .. Outlines.Arc(new Vector2(radius - bevel, height - bevel), bevel, 0, 90, 2),
                new(0, height),
            ],
            sides);

    /// <summary>Stands on y = 0.</summary>
    public static MeshBuilder Cone(float radius, float height, int sides = 12) =>
        Lathe([new(0, 0), new(radius, 0), new(0, height)], sides);

    /// <summary>A rod with round ends around the line between two points.</summary>
    public static MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 10) => Lathe(
        [.. Outlines.Arc(Vector2.Zero, radius, -90, 0, 3), .. Outlines.Arc(new(0, Vector3.Distance(from, to)), radius, 0, 90, 3)],
        sides).Aim(to - from).Move(from);

    /// <summary>A level ring around the y axis.</summary>
    public static MeshBuilder Torus(float radius, float thickness, int sides = 20, int tubeSides = 8)
    {
        // The thickness is the radius of the tube, so the ring reaches radius + thickness from the
        // axis. The section does not repeat its first point, hence the wrapped row below.
        var section = Outlines.Circle(thickness, tubeSides);
        return Grid(sides, tubeSides, (column, row) =>
            OnCircle((float)column / sides, section[row % tubeSides] + new Vector2(radius, 0)));
    }

    /// <summary>A brilliant-cut stone with its widest rim on y = 0.</summary>
    public static MeshBuilder Gem(float radius, int sides = 8) =>
        Lathe([new(0, -1.15f), new(1, 0), new(0.58f, 0.45f), new(0, 0.45f)], sides).Scale(radius).Faceted();
}
