/*
 * Models lagoon scenery: islets, a hut, pool toys, shallows and a balloon. The mesh properties
 * join coloured parts into one mesh on first read and keep it in their backing field, so later
 * reads share that mesh. Balloon takes its colours from the caller and builds a new mesh on each
 * call. Parts are shaped round the origin, then turned, then moved, since a turn after the move
 * would swing them round the origin instead.
 */
using static Tarvello.Content.Forms;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>Palm islets, huts on stilts and pool toys. Each stands on the water at y = 0, with the track towards -x.</summary>
public static class LagoonArt
{
    /// <summary>
    /// The Lagoon theme passes this same colour to its water, so changing it alters both the sea
    /// and the shoals.
    /// </summary>
    public const int Sea = 0x12BFE0;

    const int Sand = 0xFFEDB8, WetSand = 0xF5CF8A, Timber = 0xC98A55, White = 0xFFFFFF;
    const int Coral = 0xFF6B6B, Pink = 0xFF7FB5, Lemon = 0xFFD93D, Teal = 0x19C9B7;

    public static Mesh PalmIslet => field ??= Join(
        Islet(12, seed: 1),
        Palm(35, lean: 8).Turn(0, 10, 0).Move(0, 1, 1),
        Palm(24, lean: 7).Turn(0, 130, 0).Move(3, 1, -2),
        Bush(3).Move(4, 1.6f, 4),
        Rock(2.2f).Move(-8, 0, -6)).ToMesh();

    /// <summary>
    /// The towel's five rows are 6 / 5 = 1.2 deep, the divisor that gives each row its own stripe
    /// number. Rows at -2.4, -1.2, 0, 1.2 and 2.4 come out teal, white, teal, white, teal.
    /// </summary>
    public static Mesh BeachIslet => field ??= Join(
        Islet(13, seed: 2),
        Palm(30, lean: 6).Turn(0, -20, 0).Move(5, 1, 4),
        Parasol(Coral).Turn(-8, 0, 8).Move(-3, 1.5f, -1),
        Plane(3, 6, 1, 5).PaintFaces(at => Color.Hex(Maths.RoundToInt(at.Z / 1.2f) % 2 == 0 ? Teal : White)).Turn(-6, 25, 0)
            .Move(-2, 2.5f, -5),
        Surfboard(Lemon).Turn(6, 20, -8).Move(4, 1.4f, -5),
        Surfboard(Pink).Turn(6, -10, -16).Move(6.6f, 1, -4)).ToMesh();

    /// <summary>
    /// Heights stack up: the deck starts at 3.6 and is 0.9 thick, so the walls stand at 4.5. Door
    /// and windows lie 0.05 outside the walls, which end at z = -5 and x = -5.5, so that the
    /// surfaces don't coincide and flicker.
    /// </summary>
    public static Mesh Hut => field ??= Join(
        Post(0.55f, 4).Paint(0xA86B42).Move(5.5f, 0, -6).Repeat(2, Vector3.Forward * 12).Mirror(),
        Block(16, 0.9f, 16).Paint(0xE8B67D).Move(0, 3.6f, 0),
        Block(9, 0.6f, 4).Paint(0xE8B67D).Move(-9, 2, -2),
        Post(0.4f, 3.6f).Paint(0xA86B42).Move(-13, 0, -3.8f).Repeat(2, Vector3.Forward * 3.6f),
        Block(11, 8, 11).Fade(0xFFF3DE, 0xF0D2AE).Move(0, 4.5f, 0.5f),
        Quad(3, 5.5f).Paint(Teal).Move(-2, 7.25f, -5.05f),
        Quad(2.6f, 2.6f).Paint(Coral).Move(2.6f, 8.6f, -5.05f),
        Quad(5, 3).Paint(Teal).Turn(0, 90, 0).Move(-5.55f, 8.4f, 0.5f),
        Thatch(11.5f, 5, 5).Move(0, 11, 0.5f),
        Thatch(7, 0, 6.5f).Move(0, 14.4f, 0.5f)).ToMesh();

    public static Mesh Jungle => field ??= Join(
        Islet(34, seed: 3).Scale(1, 1.4f, 1),
        Dome(20, 24, 10).Lumpy(0.1f, 4).Fade(0x1FAE62, 0x8BE05A).Move(6, 1, 4),
        Dome(13, 13, 8).Lumpy(0.1f, 5).Fade(0x1FAE62, 0x6FD65A).Move(-8, 2, -9),
        Palm(30, lean: 8).Move(-21, 1, -5),
        Palm(26, lean: 6).Turn(0, 200, 0).Move(12, 1, -21)).ToMesh();

    public static Mesh Flamingo => field ??= Join(
        Torus(3.3f, 1.4f, 12, 6).Paint(Pink).Move(0, 0.8f, 0),
        Tube(Spline.Through(7, new(-3.3f, 1, 0), new(-4.2f, 4, 0), new(-3.2f, 7, 0), new(-4.4f, 8.8f, 0)), 1, 6).Paint(Pink),
        Sphere(1.3f, 8).Paint(Pink).Move(-4.6f, 8.8f, 0),
        Cone(0.75f, 2.4f, 6).Fade(White, 0x33264D).Turn(0, 0, 125).Move(-5.4f, 8.7f, 0),
        Sphere(0.25f, 4).Paint(0x33264D).Move(-4.9f, 9.2f, -1.15f),
        Cone(1.2f, 3, 6).Paint(0xFF5CA0).Turn(0, 0, -45).Move(3.8f, 1.2f, 0)).ToMesh();

    public static Mesh BeachBall => field ??=
        Sphere(2.6f, 12).Segments(6, Coral, White, Lemon, White, 0x3D8BFF, White).Turn(-35, 0, 20).Move(0, 2, 0).ToMesh();

    public static Mesh SwimRing => field ??= Torus(2.8f, 1.1f, 12, 6).Segments(6, Lemon, White).Move(0, 0.6f, 0).ToMesh();

    /// <summary>
    /// Built at size 1; Lagoon.Ashore stretches it to suit the radius of what stands on it.
    /// </summary>
    public static Mesh Shoal => field ??= Shallows(1, 0x8DF7E4, Sea, seed: 1).ToMesh();

    /// <summary>A hot-air balloon, about 2 high, for the sky.</summary>
    public static Mesh Balloon(params int[] colors) => Join(
        Lathe(Spline.Profile(8, new(0.18f, 0.35f), new(0.55f, 0.85f), new(0.76f, 1.35f), new(0.55f, 1.85f), new(0, 2.05f)), 12)
            .Segments(12, colors),
        Rod(new(0.1f, 0.15f, 0), new(0.17f, 0.36f, 0), 0.012f).Paint(Timber).Mirror(),
        Block(0.24f, 0.18f, 0.24f).Paint(Timber)).Shaded(0xC9CCF0).ToMesh();

    /// <summary>
    /// The trunk leans towards -x for a positive lean; callers turn the finished palm to point it
    /// elsewhere.
    /// </summary>
    public static MeshBuilder Palm(float height, float lean)
    {
        var top = new Vector3(-lean, height, 0);
        // The middle point has only 22% of the lean at half the height, so the trunk starts nearly
        // upright and bends more towards the top.
        var spine = Spline.Through(5, Vector3.Zero, new(-lean * 0.22f, height * 0.5f, 0), top);
        var trunk = Tube(spine, along => 1.25f - 0.55f * along, 5).Fade(0xB0703F, 0xE6B070);
        float reach = 6 + height * 0.17f;
        // Six long fronds stand 60 degrees apart. The three shorter, steeper ones are turned by 30
        // so that they rise in the gaps.
        var crown = Join(Frond(reach, rise: 0.5f).Around(6), Frond(reach * 0.8f, rise: 1.15f).Turn(0, 30, 0).Around(3));
        var nuts = Sphere(0.9f, 4).Paint(0x8A5230).Move(0.9f, -0.9f, 0).Around(3);
        // The crown is tilted while still centred on the origin and only then lifted to the
        // trunk's end; the other way round, the tilt would pull it off the trunk.
        return trunk.Add(crown.Add(nuts).Turn(0, 0, 10).Move(top));
    }

    static MeshBuilder Frond(float length, float rise) => Surface(2, 4, (u, v) =>
        {
            float halfWidth = Spline.Value(v, 0.03f, 0.17f, 0.2f, 0.15f, 0), across = 2 * u - 1;
            // The blade rises, then droops with the square of v: a rise of 0.5 ends 0.4 of the
            // length below its base, a rise of 1.15 ends 0.25 above. Both edges hang below the
            // midrib, which folds the leaf.
            return length * new Vector3(across * halfWidth, rise * v - 0.9f * v * v - MathF.Abs(across) * halfWidth * 0.55f, v);
        })
        .Gradient(Color.Hex(0x17A85A), Color.Hex(0x86E646), Vector3.Forward)
        .TwoSided(Color.Hex(0x27B865));

    /// <summary>
    /// The profile begins at -0.1 to leave no gap at the waterline, and that lowest ring is the one
    /// painted as wet sand. Lumpy comes last so that beach and foam ring are deformed together.
    /// </summary>
    static MeshBuilder Islet(float radius, int seed) =>
        Lathe([new(radius, -0.1f), new(radius * 0.82f, 1.1f), new(radius * 0.45f, 2.1f), new(0, 2.4f)], 14)
            .Paint(point => Color.Hex(point.Y < 0.5f ? WetSand : Sand))
            .Add(Lathe([new(radius * 1.07f, 0.2f), new(radius * 0.9f, 0.25f)], 14).Lit(White))
            .Lumpy(0.08f, seed);

    static MeshBuilder Bush(float radius) => Join(
        Dome(radius, radius, 7, 2),
        Dome(radius * 0.7f, radius * 0.7f, 6, 2).Move(-radius, 0, -radius * 0.5f)).Fade(0x17A85A, 0x86E646);

    static MeshBuilder Rock(float radius) => Dome(radius, radius, 5, 2).Lumpy(0.15f, 2).Faceted().Fade(0xA79BC2, 0xDDD5EA);

    static MeshBuilder Parasol(int color) =>
        Join(Post(0.2f, 9, 4).Paint(White), Dome(5.5f, 2.6f, 10, 2).Segments(10, color, White).Move(0, 7.5f, 0));

    /// <summary>
    /// Raised before the caller tilts it, so the board leans from its foot and not about its
    /// middle.
    /// </summary>
    static MeshBuilder Surfboard(int color) => Ellipsoid(1.2f, 4.2f, 0.3f, 6).Paint(color).Move(0, 3, 0);

    /// <summary>
    /// The first two points form the underside of the eaves. The factor 0.46 instead of a half
    /// makes the slope sag: radii 11.5 and 5 give 7.59 halfway up, where a straight roof has 8.25.
    /// A topRadius of 0 closes the roof in a point.
    /// </summary>
    static MeshBuilder Thatch(float radius, float topRadius, float height) =>
        Lathe([new(radius * 0.7f, 0), new(radius, 0), new((radius + topRadius) * 0.46f, height / 2), new(topRadius, height)], 10)
            .Fade(0xDB9B45, 0xFFD884);
}
