/*
 * Builds the towers, roof furniture, neon signs and light beams of a city, with the window texture
 * for the walls. Walls computes texture coordinates for the grid that WindowAt paints, so the two
 * must agree on the number of windows in a repeat. Skyline stacks the same Walls into far towers,
 * and Neon turns any closed outline into a glowing sign. Meshes without arguments are made once
 * and kept, while Walls, Roof and Skyline build anew for each call.
 */
using static Tarvello.Content.Forms;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>
/// Towers and what stands on their roofs. A tower's roof is at its origin, and its walls reach down to the street.
/// </summary>
public static class CityArt
{
    public const int Cyan = 0x2BF0FF, Magenta = 0xFF4FD8, Amber = 0xFFD24D, Violet = 0xA877FF;

    /// <summary>How far the walls reach below a roof.</summary>
    public const float Drop = 260;

    const int Slate = 0x3B2F7A, Steel = 0x5B4CA8;
    /// <summary>
    /// Shared by WindowAt, which paints this many windows each way, and Walls, which divides by it.
    /// With WindowSpacing, one repeat covers 40 by 56 of wall.
    /// </summary>
    const int WindowsARepeat = 8;
    const float BeamLength = 140;

    static readonly Vector2 WindowSpacing = new(5, 7);

    public static Material Windows => field ??=
        new() { Shading = Shading.Unlit, Texture = Texture.Paint(128, 128, WindowAt, repeats: true) };

    /// <summary>
    /// Uses the texture of Windows again, so it is painted only once.
    /// </summary>
    public static Material FarWindows => field ??= new()
    {
        Texture = Windows.Texture,
        Color = Color.White * 0.55f,
        Emission = Color.Hex(0x3A1462),
    };

    public static Mesh WaterTank => field ??= Join(
        Post(0.3f, 5, 3).Paint(Slate).Move(2.6f, 0, 0).Around(4),
        Post(3.6f, 6.5f, 9).Fade(0x7A4590, 0xC46AA8).Move(0, 4.5f, 0),
        Cone(4.1f, 2.8f, 9).Paint(Steel).Move(0, 11, 0)).ToMesh();

    public static Mesh Vents => field ??= Join(
        Block(4.5f, 2.6f, 4.5f).Paint(Steel),
        Disc(1.6f, 8).Paint(0x231A52).Move(0, 2.7f, 0)).Repeat(2, Vector3.Forward * 6).ToMesh();

    /// <summary>
    /// The H is two bars, at x = 2.8 and its mirror image, and a crossbar 5 wide that reaches just
    /// into both.
    /// </summary>
    public static Mesh Helipad => field ??= Join(
        Lathe([new(10, 0.2f), new(9.2f, 0.2f)], 20),
        Plane(1.2f, 9).Move(2.8f, 0.2f, 0).Mirror(),
        Plane(5, 1.2f).Move(0, 0.2f, 0)).Lit(Amber).ToMesh();

    public static Mesh Pool => field ??= Join(
        Block(16, 0.8f, 28).Paint(0xC9BBFF),
        Plane(13.5f, 25).Gradient(Color.Hex(Cyan, 0), Color.Hex(0x2B7BFF, 0), Vector3.Forward).Move(0, 0.9f, 0),
        Torus(1.8f, 0.7f, 8, 4).Lit(Magenta).Move(-2, 1.2f, -4)).ToMesh();

    public static Mesh Mast => field ??= Lathe([new(2.2f, 0), new(0.6f, 8), new(0.2f, 26)], 4).Paint(Steel).ToMesh();

    public static Mesh Beacon => field ??= Sphere(1.2f, 5).Lit(0xFF4060).ToMesh();

    /// <summary>
    /// Everything sits at z = 0.6, behind a sign that faces -z. The brace runs from one leg's foot
    /// to the other leg at a height of 9, and Mirror adds the other leg and the crossing brace.
    /// </summary>
    public static Mesh SignLegs => field ??= Join(
        Rod(new(3.5f, 0, 0.6f), new(3.5f, 17, 0.6f), 0.3f),
        Rod(new(3.5f, 0, 0.6f), new(-3.5f, 9, 0.6f), 0.2f)).Paint(Steel).Mirror().ToMesh();

    /// <summary>Neon outlines about 16 across, centred, that face back along the track.</summary>
    public static (Mesh Mesh, int Color)[] Signs => field ??=
    [
        (Neon(Outlines.Heart(8), Magenta), Magenta),
        (Neon(Outlines.Star(9, 4.2f), Amber), Amber),
        (Neon(HeelOutline, Cyan), Cyan),
        (Neon([new(2, 9), new(-5, -1), new(-0.5f, -1), new(-2, -9), new(5, 2), new(0.6f, 2)], Amber), Amber),
        (Neon([new(-4.5f, 6), new(-8, 1.5f), new(0, -8), new(8, 1.5f), new(4.5f, 6)], Violet), Violet),
    ];

    /// <summary>One column of a level meter, standing on y = 0.</summary>
    public static Mesh MeterBar => field ??= Quad(3, 1.5f).Move(0, 1, 0).Repeat(6, Vector3.Up * 2.1f)
        .Gradient(Color.Hex(Cyan, 0), Color.Hex(Magenta, 0)).TwoSided().ToMesh();

    /// <summary>A cone of light along +z, as two crossed blades that fade towards their edges and their end.</summary>
    public static Mesh Beam => field ??= Join(Blade(), Blade().Turn(0, 90, 0)).Turn(90, 0, 0).ToMesh();

    static Vector2[] HeelOutline =>
    [
        new(-6.5f, 7.5f), new(-7.8f, 3.5f), new(-6.4f, 0), new(-6, -7), new(-5, -7), new(-4.4f, 0), new(-1.5f, -2.5f), new(1, -7),
        new(8.5f, -7), new(7.5f, -5), new(3.4f, -3), new(1.2f, -2.4f), new(-2.5f, 3.5f),
    ];

    /// <summary>The walls of a tower, for the <see cref="Windows"/> material.</summary>
    public static MeshBuilder Walls(float width, float depth, int seed, float height = Drop) => Block(width, height, depth)
        .Without((_, normal) => normal.Y > 0.5f)
        .Move(0, -height, 0)
        .Edit(vertex =>
        {
            // Walls that face x are measured along z, the others along x, and both downwards from
            // the roof, so the window rows start at the roof's edge for any height. The seed
            // shifts the pattern by whole windows: with seed 1, a point 10 along and 14 down is
            // window (2, 2) + (3, 5), and its Uv is (0.625, 0.875).
            bool isSide = MathF.Abs(vertex.Normal.X) > 0.5f;
            var onWall = new Vector2(isSide ? vertex.Position.Z + depth / 2 : vertex.Position.X + width / 2, -vertex.Position.Y);
            var shade = isSide ? new Color(0.72f, 0.68f, 0.9f) : Color.White;
            var inWindows = onWall / WindowSpacing + new Vector2(seed * 3, seed * 5);
            return vertex with { Uv = inWindows / WindowsARepeat, Color = shade };
        });

    /// <summary>A flat roof inside a parapet with a strip of neon along it.</summary>
    public static Mesh Roof(float width, float depth, int neon)
    {
        // A negative inset reaches out past the walls. The tiny heights given to the floor's two
        // rings below also tell them apart for painting: the outer one, at 0.01, takes 35 percent
        // of the neon's colour, and the inner one, at 0.02, none.
        Vector3[] Ring(float inset, float y) =>
            [.. new Vector2[] { new(1, 1), new(-1, 1), new(-1, -1), new(1, -1) }
                .Select(corner => new Vector3(corner.X * (width / 2 - inset), y, corner.Y * (depth / 2 - inset)))];

        // The neon's light falls on the roof near it.
        var floor = Loft([Ring(0.5f, 0.01f), Ring(6, 0.02f)], capped: false)
            .Paint(point => Color.Lerp(Color.Hex(Slate), Color.Hex(neon), point.Y < 0.015f ? 0.35f : 0))
            .Add(Plane(width - 12, depth - 12).Paint(Slate).Move(0, 0.02f, 0))
            .Edit(vertex => vertex with { Color = vertex.Color.WithAlpha(0) });
        // The rim starts 0.15 outside the walls and 0.1 below the roof, which covers the seam,
        // then goes up, inwards and down to the floor.
        return floor.Add(Loft([Ring(-0.15f, -0.1f), Ring(-0.15f, 0.45f), Ring(0.55f, 0.45f), Ring(0.55f, 0)], capped: false)
            .Lit(neon)).ToMesh();
    }

    /// <summary>A row of far towers, 400 wide, that stands on y = 0.</summary>
    public static Mesh Skyline(int seed)
    {
        var dice = new Random(seed);
        return Join(Enumerable.Range(0, 10).Select(i =>
        {
            // Widths of 25 to 40 and heights of 50 to 155 go in steps of one window, 5 and 7.
            // Centres are 40 apart, so even the widest towers only touch, and the row ends at -200
            // and 200. The 14 below is two rows of windows: odd towers get a narrower top of that
            // height, while on even ones it stays hidden inside.
            float width = 25 + 5 * dice.Next(4), height = 50 + 7 * dice.Next(16), x = i * 40 - 180;
            return Join(
                Walls(width, 30, seed + i, height + Drop).Move(x, height, 0),
                Walls(width - 10, 20, i, 14).Move(x, height + 14 * (i % 2), 0),
                Walls(1.2f, 1.2f, 0, 30).Move(x, height + (i % 3 == 1 ? 40 : 0), 0));
        })).ToMesh();
    }

    /// <summary>
    /// The blade widens from 3 to 20. Two columns put a vertex exactly at u = 0.5, where x is
    /// exactly 0, and only those vertices are opaque. An odd number of columns would have no such
    /// vertex, and the beam would vanish.
    /// </summary>
    static MeshBuilder Blade() => Surface(2, 3, (u, v) => new Vector3((u - 0.5f) * (3 + 17 * v), BeamLength * v, 0))
        .Paint(point => Color.White.WithAlpha(point.X == 0 ? 1 - point.Y / BeamLength : 0));

    static Mesh Neon(Vector2[] outline, int color)
    {
        // The inset's sign means inwards or outwards only for a known winding, so the outlines may
        // be listed either way round.
        var points = Outlines.CounterClockwise(outline);
        MeshBuilder Strip(float halfWidth, float z) => Loft(
            [
                [.. Outlines.Inset(points, -halfWidth).Select(point => new Vector3(point, z))],
                [.. Outlines.Inset(points, halfWidth).Select(point => new Vector3(point, z))],
            ], capped: false).TwoSided();

        // The nearly white core is 0.44 wide and lies 0.15 in front of the coloured strip, 1.2
        // wide, which shows as a glow on both sides of it.
        var core = Color.Lerp(Color.Hex(color), Color.White, 0.8f).WithAlpha(0);
        return Join(Strip(0.6f, 0).Lit(color), Strip(0.22f, -0.15f).Paint(core)).ToMesh();
    }

    static Color WindowAt(float u, float v)
    {
        int[] lights = [0xFFE08A, 0xFFE08A, 0x7FE9FF, 0xFF8FE0];
        var (column, row) = ((int)(u * WindowsARepeat), (int)(v * WindowsARepeat));
        var inCell = new Vector2(u * WindowsARepeat - column, v * WindowsARepeat - row);
        if (MathF.Abs(inCell.X - 0.5f) > 0.27f || MathF.Abs(inCell.Y - 0.55f) > 0.24f)
            return Color.Hex(0x2A1D63);

        // A fixed scramble gives 0 to 10, and only 0 to 3 light the window. The warm yellow is
        // listed twice and so comes up for two of the four. Column 2, row 0 gives 146 % 11 = 3, a
        // pink window.
        int draw = (column * 73 + row * 151 + column * row * 37) % 11;
        return Color.Hex(draw < lights.Length ? lights[draw] : 0x41338C);
    }
}
