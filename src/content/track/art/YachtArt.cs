/*
 * Builds the yacht, its lagoon and small props as meshes, each on first use and then kept. Plan
 * makes an outline of 17 points in a fixed order; Band and Deck loft between such outlines, and
 * Hull and Cabin stack them from below the waterline up to the sun deck at y 0. Lagoon and
 * LagoonWater are separate meshes, since the water has its own material, and both use LagoonCenter
 * and LagoonRadii to stay aligned.
 */
using static Tarvello.Content.MeshBuilder;
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

/// <summary>
/// A toy superyacht whose sun deck is at the origin, and the lagoon that it lies in. The lagoon stands on a pedestal, because a
/// level can end at any height and in a desert.
/// </summary>
public static class YachtArt
{
    /// <summary>
    /// Heights are measured down from the sun deck at y 0, so the yacht floats 18 below it.
    /// </summary>
    public const float Waterline = -18;
    const float MainDeck = -11;
    const float UpperDeck = -5.5f;
    /// <summary>
    /// The z at which every outline from Plan begins; outlines differ only in how far forward their
    /// bow reaches.
    /// </summary>
    const float Stern = -13;

    static readonly Color Navy = Color.Hex(0x24479E), Glass = Color.Hex(0x2A8FE0);
    static readonly Color Teak = Color.Hex(0xF2C083), Sand = Color.Hex(0xFFE3A8);
    static readonly Vector3 LagoonCenter = new(0, Waterline, 32);
    /// <summary>
    /// Y stays 1 because OnShore multiplies by the whole vector, and any other value would lift or
    /// sink the palms.
    /// </summary>
    static readonly Vector3 LagoonRadii = new(38, 1, 86);

    /// <summary>
    /// Mast reads only Z from here; its pole runs from y 13 to 18.5 by its own numbers, so a new Y
    /// needs a change there too. The 2.5 left above this point is more than the Pennant's height of
    /// 2.2.
    /// </summary>
    public static Vector3 MastTop { get; } = new(0, 16, -10.5f);

    /// <summary>
    /// Beside the hull, and so low that a screen there never comes between the circling camera and the sun deck.
    /// </summary>
    public static Vector3 Mooring { get; } = new(-24, Waterline + 4, 22);

    /// <summary>
    /// The sun deck's rail lies just inside the upper cabin's roof edge: half-beam 9.7 against 9.9,
    /// bow 13.5 against 14.5. The slice [4..^4] keeps the middle 9 of 17 points, so the lower rail
    /// guards only the foredeck, from about z 22.6 forward.
    /// </summary>
    public static Mesh Yacht => field ??= Join(
        Hull(),
        Cabin(MainDeck, UpperDeck, halfBeam: 10.4f, bow: 27),
        Cabin(UpperDeck, 0, halfBeam: 10.2f, bow: 16),
        DanceFloor(),
        Railing(Plan(9.7f, 13.5f, 1.3f), 1.3f),
        Railing(Plan(12, 41, MainDeck + 1.4f, sheer: 2)[4..^4], 1.4f),
        Cylinder(3, 0.8f, 12, 0.3f).Paint(Cream).Add(Disc(2.4f, 12).Paint(Aqua).Move(0, 0.83f, 0)).Move(0, UpperDeck, 19),
        LifeRing().Move(10.9f, MainDeck + 3, -6).Mirror(),
        Mast()).ToMesh();

    public static Mesh Pennant => field ??= Flat([new(0, 0), new(4.5f, 1.1f), new(0, 2.2f)]).Paint(Pink).TwoSided().ToMesh();

    public static Mesh Gull => field ??= Join(
        Ellipsoid(0.35f, 0.3f, 1.1f, 5),
        Cone(0.14f, 0.5f, 3).Turn(90, 0, 0).Paint(Gold).Move(0, 0, 1),
        new MeshBuilder().Triangle(new(0, 0, 0.5f), new(1.3f, 0.6f, 0.3f), new(0, 0, -0.4f))
            .Triangle(new(1.3f, 0.6f, 0.3f), new(2.7f, 0.2f, -0.5f), new(0.7f, 0.3f, -0.2f), Color.Hex(0xC5CCE5)).TwoSided()
            .Mirror()).ToMesh();

    /// <summary>
    /// The basin is shaped at unit radius and then stretched to an ellipse; the palms are joined
    /// after that, so they keep their proportions. The sand slopes from y 1.1 down to -0.2 inside
    /// the shore, which buries the water disc's edge. The test for -0.2 matches the profile's last
    /// point exactly, so both numbers must change together.
    /// </summary>
    public static Mesh Lagoon => field ??= Join(
        Lathe([new(0.25f, -120), new(0.3f, -16), new(0.95f, -5), new(1.06f, -1), new(1.06f, 0.6f), new(1.03f, 1.1f),
            new(0.96f, -0.2f)], 28)
            .Paint(point => point.Y > 0.8f || point.Y == -0.2f ? Sand : Cream)
            .Scale(LagoonRadii.X, 1, LagoonRadii.Z),
        Join(new[] { -62, -35, -10, 20, 48 }.Select(degrees => Palm().Turn(0, degrees * 3, 0).Move(OnShore(degrees)))).Mirror())
        .Move(LagoonCenter)
        .ToMesh();

    public static Mesh LagoonWater => field ??= Disc(1, 28).Scale(LagoonRadii.X, 1, LagoonRadii.Z).Move(LagoonCenter).ToMesh();

    /// <summary>
    /// Sharing the decks' order draws the water after the hole lids, whose depth then hides it as
    /// it hides a deck.
    /// </summary>
    public static Material Water { get; } = new()
    {
        Name = "Lagoon", Shading = Shading.Water, Color = Color.Hex(0x23C6E8), Emission = Color.Hex(0xC8FAFF),
        Order = Finishes.DeckOrder,
    };

    /// <summary>
    /// Relative to the lagoon's centre. At 1.02 of the radii the trunk's foot, at y 0.82, is
    /// slightly below the sand's slope there, about 0.91.
    /// </summary>
    static Vector3 OnShore(float degrees) =>
        new Vector3(MathF.Cos(degrees * Maths.DegToRad), 0.8f, MathF.Sin(degrees * Maths.DegToRad)) * LagoonRadii * 1.02f;

    /// <summary>A deck's edge, from the right corner of the stern round the bow to the left one.</summary>
    /// <param name="sheer">How much higher the bow is.</param>
    static Vector3[] Plan(float halfBeam, float bow, float y, float sheer = 0)
    {
        (float Along, float Across)[] shape =
            [(0, 0.84f), (0.07f, 0.96f), (0.25f, 1), (0.48f, 1), (0.66f, 0.9f), (0.8f, 0.68f), (0.91f, 0.4f), (0.98f, 0.14f)];
        // Squaring Along keeps the stern level and lifts mainly the bow: halfway along, only a
        // quarter of the sheer is added.
        Vector3[] right = [.. shape.Select(at =>
            new Vector3(at.Across * halfBeam, y + sheer * at.Along * at.Along, float.Lerp(Stern, bow, at.Along)))];
        // The left side is the right one mirrored and reversed, so the path continues round the
        // bow. The fixed count and order let any two outlines be lofted point to point.
        return [.. right, new(0, y + sheer, bow), .. right.Reverse().Select(point => point.WithX(-point.X))];
    }

    static MeshBuilder Band(Vector3[] lower, Vector3[] upper, Color color) => Loft([lower, upper], capped: false).Paint(color);

    /// <summary>
    /// Lofts the edge to its own projection on the centre line. Normals are set straight up so that
    /// a deck with sheer is still lit as one flat surface.
    /// </summary>
    static MeshBuilder Deck(Vector3[] edge) => Loft([edge, [.. edge.Select(point => point.WithX(0))]], capped: false)
        .Edit(vertex => vertex with { Normal = Vector3.Up, Color = Teak });

    static MeshBuilder Hull()
    {
        // From here up the half-beam grows from 9 to 12.5 at the gunwale, which flares the hull;
        // keel lies 1 below the water so that no gap shows.
        Vector3[] keel = Plan(9, 31, Waterline - 1), boot = Plan(10.4f, 35, Waterline + 2);
        Vector3[] stripe = Plan(10.8f, 36, Waterline + 2.8f);
        Vector3[] gunwale = Plan(12.5f, 43, MainDeck, sheer: 2), edge = Plan(12, 41.5f, MainDeck + 0.3f, sheer: 2);
        // The order follows the hull upwards, each band starting on the outline where the last
        // ended. The glowing band lies just above the water, from half-beam 10.7 in to 9, which is
        // inside the hull there, so only its outer part shows.
        return Join(
            Band(keel, boot, Navy), Band(boot, stripe, Pink), Band(stripe, gunwale, Color.White), Band(gunwale, edge, Gold),
            Deck(edge),
            Band(Plan(10.7f, 34.5f, Waterline + 0.08f), Plan(9, 31, Waterline + 0.3f), Aqua.Paler(0.8f).Glowing),
            Ellipsoid(0.35f, 0.8f, 0.8f, 6).Paint(Navy).Move(11.7f, MainDeck - 2, -4).Repeat(5, Vector3.Forward * 4).Mirror());
    }

    /// <summary>A storey with a raked band of windows, roofed by the deck above.</summary>
    static MeshBuilder Cabin(float floor, float roof, float halfBeam, float bow)
    {
        // The walls lean back as they rise: with bow 27 they reach z 31 at the floor, 29 at the
        // sill and 25 at the lintel.
        Vector3[] sill = Plan(halfBeam - 0.2f, bow + 2, floor + 2), lintel = Plan(halfBeam - 0.7f, bow - 2, roof - 1.2f);
        // The eave juts 1.1 beyond the lintel on each side, then the roof draws in again to the
        // deck's edge.
        Vector3[] eave = Plan(halfBeam + 0.4f, bow, roof - 0.6f), edge = Plan(halfBeam - 0.3f, bow - 1.5f, roof);
        return Join(
            Band(Plan(halfBeam, bow + 4, floor), sill, Color.White),
            Band(sill, lintel, Glass).Gradient(Navy, Glass.Paler(0.2f)),
            Loft([lintel, eave, edge], capped: false),
            Deck(edge));
    }

    /// <summary>Planks, and a compass rose among them.</summary>
    static MeshBuilder DanceFloor() => Join(
        Join(Enumerable.Range(-4, 9).Select(i => Plane(0.1f, 25 - i * i * 0.5f).Move(i * 1.9f, 0.02f, -i * i * 0.25f)))
            .Paint(Teak.Deeper(0.2f)),
        Disc(7, 28).Paint(Cream).Move(0, 0.04f, 0),
        Disc(6.5f, 28).Paint(Aqua).Move(0, 0.06f, 0),
        Flat(Outlines.Star(6.2f, 2.2f, 8)).Turn(90, 0, 0).Paint(Cream).Move(0, 0.08f, 0));

    /// <summary>
    /// The path is the top rail, and posts hang from its points by height, so the caller must pass
    /// a path that is height above the deck.
    /// </summary>
    static MeshBuilder Railing(Vector3[] path, float height) =>
        Join(path.Select(point => Lathe([new(0.1f, -height), new(0.1f, 0)], 3).Move(point))).Add(Tube(path, 0.14f, 4))
            .Paint(Cream);

    /// <summary>
    /// The sign of X * Z alternates between quarters, which gives four stripes. It is painted while
    /// the ring lies flat, before the turn stands it against the cabin's side.
    /// </summary>
    static MeshBuilder LifeRing() =>
        Torus(1.1f, 0.38f, 8, 4).PaintFaces(point => point.X * point.Z > 0 ? Coral : Color.White).Turn(0, 0, 90);

    /// <summary>An arch over the stern, hung with flags, that carries the mast.</summary>
    static MeshBuilder Mast()
    {
        var arch = Spline.Through(14, new(9, 0, -8), new(8.2f, 9, -10), new(0, 13, MastTop.Z), new(-8.2f, 9, -10),
            new(-9, 0, -8));
        // Nine flags centred on x 0. The square term makes them sag like a line, from y 10.16 at
        // the ends to 9.2 in the middle.
        var flags = Enumerable.Range(0, 9).Select(i => Flat([new(-0.7f, 0), new(0, -1.5f), new(0.7f, 0)])
            .Paint(Party[i % Party.Length].Glowing).TwoSided().Move((i - 4) * 1.65f, 9.2f + 0.06f * (i - 4) * (i - 4), -10));
        return Join(Sweep(arch, _ => new(0.5f, 1), Vector3.Forward, 6), Cylinder(0.18f, 5.5f, 5).Move(0, 13, MastTop.Z))
            .Add(flags);
    }

    /// <summary>
    /// The trunk tapers from 0.9 to 0.5 and ends at (2.5, 13, 0). The fronds are copied around the
    /// y axis first and moved there last, so that point must match the spline's end. A frond is
    /// widest at v 0.44, narrows to nothing at its tip and droops to 2 below its root.
    /// </summary>
    static MeshBuilder Palm() => Join(
        Tube(Spline.Through(3, Vector3.Zero, new(0.8f, 7, 0), new(2.5f, 13, 0)), along => 0.9f - 0.4f * along, 5).Paint(0xC98A4B),
        MeshBuilder.Surface(2, 3, (u, v) =>
            new((u - 0.5f) * 3 * MathF.Sin(MathF.PI * (0.1f + 0.9f * v)), 5 * v - 7 * v * v - MathF.Abs(u - 0.5f), 7.5f * v))
            .Gradient(Color.Hex(0x1FA85C), Color.Hex(0x6FE07A))
            .TwoSided()
            .Around(6)
            .Move(2.5f, 13, 0));
}
