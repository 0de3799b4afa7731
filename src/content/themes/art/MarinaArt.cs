/*
 * Models the marina's boats, pier, buoy, quays, lighthouse and big wheel. Mesh properties build on
 * first read and keep the result, while private builders supply hulls, sails, bunting and houses.
 * Pieces that move on their own, such as the lamp globe and the wheel, are meshes apart from the
 * pier and the stand. The public measurements tie them together: the Marina theme uses them to
 * place those pieces and the halos.
 */
using static Tarvello.Content.Forms;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>Boats, piers and a harbour town. Each stands on the water at y = 0, with the track towards -x.</summary>
public static class MarinaArt
{
    /// <summary>
    /// Sets both the top of the pier's lamp posts and the height at which Marina.Boardwalk puts the
    /// globes.
    /// </summary>
    public const float LampHeight = 23;
    public const float WheelRadius = 34;
    /// <summary>
    /// The middle of the lit lamp room, which reaches from 50 to 56; the halo is centred here. The
    /// gallery and roof have fixed heights, so they must be moved along with it.
    /// </summary>
    public const float LighthouseLamp = 53;

    const int White = 0xFFFFFF, Navy = 0x2B3F8C, Red = 0xF0455A, Gold = 0xFFC247, Teal = 0x1FB5B0;
    const int Plank = 0xD99A66, Pile = 0x8A5648, Lamplight = 0xFFE9A3, Stone = 0xC9A3A8;

    static readonly int[] Facades = [0xFF9E80, 0xFFD98A, 0x8FDAD0, 0xFF8FB0, 0xFFF0DB, 0xB9A3F5];

    public static Mesh[] Sailboats => field ??= [Sailboat(Navy, Red), Sailboat(Red, Gold), Sailboat(Teal, 0xFF7FB5)];

    /// <summary>
    /// The lit window band is 0.2 wider than the cabin and reaches 0.1 past its stern, so it shows
    /// through the white walls on three sides. It ends short of the cabin's front.
    /// </summary>
    public static Mesh Cruiser => field ??= Join(
        Hull(26, 4.6f, 4, Navy),
        RoundedBox(6.6f, 3.4f, 13, 1.2f, 1).Paint(White).Move(0, 5.2f, -2),
        RoundedBox(6.8f, 1.2f, 11, 0.5f, 1).Lit(Lamplight).Move(0, 5.5f, -3.1f),
        RoundedBox(5, 2.4f, 7, 0.9f, 1).Paint(White).Move(0, 7.8f, -3),
        Block(5.1f, 0.8f, 5.6f).Paint(Navy).Move(0, 7.6f, -3.8f),
        Rod(new(0, 9, -4), new(0, 13, -5.5f), 0.2f).Paint(White)).ToMesh();

    /// <summary>A boardwalk along the track with a lamp post at each end, and bunting between them.</summary>
    public static Mesh Pier => field ??= Join(
        Block(7, 0.8f, 46).Paint(Pile).Move(0, 2.2f, 0),
        Plane(7, 46, 1, 16).PaintFaces(at => Color.Hex(Plank) * (Maths.FloorToInt(at.Z / 2.875f) % 2 == 0 ? 1 : 0.9f))
            .Move(0, 3.06f, 0),
        Lathe([new(0.7f, 0), new(0.7f, 4.6f), new(0, 4.9f)], 5).Paint(Pile).Move(3.6f, 0, -22)
            .Repeat(4, Vector3.Forward * 14.6f).Mirror(),
        Lathe([new(0.8f, 3), new(0.3f, 6), new(0.25f, LampHeight - 2), new(0.9f, LampHeight - 1.2f)], 5).Paint(Navy)
            .Move(0, 0, -19).Repeat(2, Vector3.Forward * 38),
        Bunting(new(0, LampHeight - 3, -19), new(0, LampHeight - 3, 19))).ToMesh();

    public static Mesh Globe => field ??= Sphere(1.5f, 8).Lit(Lamplight).ToMesh();

    public static Mesh Buoy => field ??= Join(
        Lathe([new(1.9f, 0), new(2, 1), new(1, 1.8f), new(0.8f, 3.6f), new(0.55f, 5.4f), new(0, 5.6f)], 7)
            .Bands(1.8f, Red, White),
        Sphere(0.7f, 5).Lit(Lamplight).Move(0, 6.1f, 0)).ToMesh();

    /// <summary>
    /// The number is that of the first house: the quays hold houses 0 to 3 and 3 to 6.
    /// </summary>
    public static Mesh[] Quays => field ??= [Quay(0), Quay(3)];

    /// <summary>
    /// The tower's six rings narrow from 6.4 to 3.9, the radius at which the gallery begins. They
    /// are 9 apart, like the bands, so colours change at a ring. The bands are painted before the
    /// tower is lifted by 4, as they go by height.
    /// </summary>
    public static Mesh Lighthouse => field ??= Join(
        Dome(15, 7, 8, 2).Lumpy(0.12f, 1).Faceted().Fade(0x7C5C8F, Stone),
        Lathe([.. Enumerable.Range(0, 6).Select(i => new Vector2(6.4f - 0.5f * i, 9 * i))], 12).Bands(9, Red, White)
            .Move(0, 4, 0),
        Lathe([new(3.9f, 47), new(5.8f, 49), new(5.8f, 50), new(0, 50)], 12).Paint(Navy),
        Post(3, 6, 8).Lit(Lamplight).Move(0, LighthouseLamp - 3, 0),
        Lathe([new(0, 56), new(4.6f, 56), new(2.6f, 59), new(0, 61.5f)], 10).Paint(Red)).ToMesh();

    /// <summary>
    /// The legs meet at WheelRadius + 10 = 44, the height at which Marina.Fairground hangs the
    /// wheel. The rim's lowest point is then at 10, above the base's top at 4. The legs are set
    /// back to z = 2, behind the wheel.
    /// </summary>
    public static Mesh WheelStand => field ??= Join(
        Block(56, 4, 22).Paint(Stone),
        Rod(new(15, 4, 0), new(0, WheelRadius + 10, 0), 1.1f, 4).Paint(White).Mirror().Move(0, 0, 2)).ToMesh();

    /// <summary>A big wheel about the z axis.</summary>
    public static Mesh Wheel => field ??= Join(
        Torus(WheelRadius, 0.7f, 24, 3).Lit(Lamplight),
        Torus(WheelRadius * 0.6f, 0.5f, 12, 3).Lit(0xFFA3C4),
        Rod(Vector3.Zero, Vector3.Right * WheelRadius, 0.35f).Paint(White).Around(12),
        Sphere(3, 6).Lit(Gold),
        Sphere(3.4f, 6).Move(WheelRadius, 0, 0).Turn(0, 15, 0).Around(12).Segments(12, Red, Teal, Gold, 0xB07CFF))
            .Turn(90, 0, 0).ToMesh();

    /// <summary>
    /// The sign of a sail's foot gives its direction: the mainsail runs aft and the jib towards the
    /// bow. The bands are 23 / 5 = 4.6 high, one for each of the five colours and each row of the
    /// sail's surface.
    /// </summary>
    static Mesh Sailboat(int hull, int stripe) => Join(
        Hull(19, 3.4f, 2.8f, hull),
        RoundedBox(3.4f, 1.8f, 6, 0.6f, 1).Paint(White).Move(0, 3.2f, -2),
        Post(0.25f, 28, 4).Paint(White).Move(0, 2, 1.5f),
        Sail(-10.5f, 23).Bands(4.6f, White, stripe, White, White, stripe).Turn(0, -30, 0).Move(0, 5.5f, 1.2f),
        Sail(7.5f, 21).Paint(stripe).Turn(0, -20, 0).Move(0, 4.5f, 1.9f)).ToMesh();

    /// <summary>
    /// The sail is deepest at mid foot and flat along the mast, the free edge and the top. Its
    /// width shrinks with v to the power 1.5, so the free edge curves outwards: a quarter of the
    /// way up, 0.875 of the foot is left, not 0.75.
    /// </summary>
    static MeshBuilder Sail(float foot, float height) =>
        Surface(2, 5, (u, v) => new Vector3(float.SinPi(u) * (1 - v) * 1.3f, v * height, u * foot * (1 - v * MathF.Sqrt(v))))
            .TwoSided();

    /// <summary>The bow points along +z.</summary>
    static MeshBuilder Hull(float length, float halfBeam, float height, int color)
    {
        // One side from stern to bow, with x in half beams and y in lengths.
        Vector2[] plan = [new(0.8f, -0.5f), new(1, -0.15f), new(0.85f, 0.18f), new(0.45f, 0.4f), new(0, 0.52f)];
        // The way back mirrors the side but leaves out the bow, which lies on the centre line and
        // would be doubled. Five points and four make a closed ring of nine.
        Vector2[] outline = [.. plan, .. plan[..^1].Reverse().Select(point => point.WithX(-point.X))];
        Vector3[] Ring(float size, float y) =>
            [.. outline.Select(point => new Vector3(point.X * halfBeam * size, y, point.Y * length * size))];

        // The rings grow upwards, so the sides flare. Faces are coloured by height: the deck at
        // the very top, white above the middle, the hull's colour below. The 0.99 spares the deck
        // an exact comparison of floats.
        return Loft([Ring(0.8f, 0), Ring(0.94f, height * 0.5f), Ring(1, height)]).PaintFaces(at =>
            Color.Hex(at.Y > height * 0.99f ? 0xF2C28F : at.Y > height * 0.5f ? White : color));
    }

    static MeshBuilder Bunting(Vector3 from, Vector3 to)
    {
        // The loop starts at 1, so the flags run gold, teal, white, red and then repeat.
        int[] colors = [Red, Gold, Teal, White];
        var line = Slack(from, to, sag: 4, steps: 9);
        var flags = new MeshBuilder();
        for (int i = 1; i < line.Length; i++)
            flags.Triangle(line[i - 1], line[i], (line[i - 1] + line[i]) / 2 - Vector3.Up * 2.8f,
                Color.Hex(colors[i % colors.Length], 0.4f));
        return flags.TwoSided();
    }

    /// <summary>
    /// Houses stand on the block's top at y = 5, at z = -27, -9, 9 and 27. Being 17 wide, they
    /// leave gaps of 1, and every other one is set back by 2.
    /// </summary>
    static Mesh Quay(int first) => Block(30, 5, 78).Fade(0x8F6C96, Stone).Move(2, 0, 0)
        .Add(Enumerable.Range(0, 4).Select(i => House(first + i).Move(4 + i % 2 * 2, 5, i * 18 - 27)))
        .ToMesh();

    static MeshBuilder House(int number)
    {
        const float side = 17, storey = 8;
        // House numbers 0, 1 and 2 get 3, 5 and 4 storeys, and then the pattern repeats.
        int storeys = 3 + number * 2 % 3;
        // Three windows a storey, at x = -5, 0 and 5; the integer division i / 3 is the storey.
        // One in three is dark, and as 7 leaves 1 when divided by 3, it falls in the same column
        // on each storey. The quads lie 0.15 in front of the wall.
        var windows = Join(Enumerable.Range(0, storeys * 3).Select(i =>
            ((i * 7 + number) % 3 == 0 ? Quad(2.6f, 4).Paint(0x5C5AA8) : Quad(2.6f, 4).Lit(Lamplight))
            .Move((i % 3 - 1) * 5, 4.4f + i / 3 * storey, -side / 2 - 0.15f)));
        var facade = Color.Hex(Facades[number % Facades.Length]);
        // The copy leaves the front windows in place while the second set turns to the wall facing
        // the track. That fits only because the house is square. The roof juts out by 1 on each
        // side.
        return Join(
            Block(side, storeys * storey, side).Gradient(facade * 0.88f, facade),
            windows,
            windows.Copy().Turn(0, 90, 0),
            Gable(side + 2, 7, side + 2).Paint(number % 2 == 0 ? 0xD9534F : 0xB8456B).Move(0, storeys * storey, 0));
    }
}
