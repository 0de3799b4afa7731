/*
 * Builds the meshes of a night bay out of the shapes in Forms and MeshBuilder. Each public mesh is
 * joined once, on its first read, and then shared, while SkyLanterns makes a new one for every
 * call. The private helpers return unfinished builders around their own origin, and the meshes
 * move them into place, so a rock's height and the offset of what stands on it have to change
 * together. Colours with alpha 0 shine by their own light, as in Forms.Lit.
 */
using static Tarvello.Content.Forms;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>Sea stacks, blossom and lanterns by night. Each stands on the water at y = 0, with the track towards -x.</summary>
public static class BayArt
{
    public const int Flame = 0xFFC25C;

    /// <summary>Where the lantern hangs from a <see cref="LanternPost"/>.</summary>
    public static readonly Vector3 Hook = new(-5, 21, 0);

    const int DeepRock = 0x232B6B, Rock = 0x5A62B5, Moss = 0x2E8C96, Lacquer = 0xC93A5C, Tile = 0x2F3480, Bark = 0x4A3370;

    /// <summary>
    /// The branch leaves the trunk at the spline's middle point, near (1.5, 12, 0), and ends inside
    /// the second ball of blossom, so these offsets belong together.
    /// </summary>
    public static Mesh BlossomIsle => field ??= Join(
        Crag(11, 6, seed: 1),
        Tube(Spline.Through(4, new(1, 4, 0), new(1.5f, 12, 0), new(-2, 22, 0)), along => 1.6f - along, 5).Paint(Bark),
        Rod(new(1.4f, 12, 0), new(7, 20, 0), 0.6f, 4).Paint(Bark),
        Blossom(7.5f).Move(-2, 26, 0),
        Blossom(5.5f).Move(6.5f, 22, -1),
        Blossom(5).Move(-8.5f, 21.5f, -2),
        StoneLantern().Move(-5, 5, -4)).ToMesh();

    public static Mesh PineRock => field ??= Join(
        Crag(9, 13, seed: 2),
        Crag(4.5f, 5, seed: 3).Move(-9, 0, -4),
        Pine(20).Move(0, 12, 0),
        Pine(13).Move(4, 11, -3)).ToMesh();

    /// <summary>
    /// The pines start a little below the tops of their rocks, at 64 of 66 and 33 of 34, so that no
    /// gap shows under them.
    /// </summary>
    public static Mesh SeaStack => field ??= Join(
        Crag(19, 66, seed: 4),
        Crag(12, 34, seed: 5).Move(-19, 0, -12),
        Pine(22).Move(2, 64, 0),
        Pine(15).Move(-19, 33, -12)).ToMesh();

    /// <summary>
    /// Storeys stand 12 apart with sides of 18, 15, 12 and 9. Each is 14 high with its roof, so the
    /// roof's tip ends inside the storey above. The last one starts at 47.5 and peaks at 61.5,
    /// which hides the foot of the spire at 59.
    /// </summary>
    public static Mesh Pagoda => field ??= Crag(24, 12, seed: 6)
        .Add(Enumerable.Range(0, 4).Select(floor => Storey(18 - 3 * floor).Turn(0, 20, 0).Move(0, 11.5f + 12 * floor, 0)))
        .Add(Cone(0.9f, 14, 4).Lit(Flame).Move(0, 59, 0))
        .ToMesh();

    /// <summary>
    /// The pole's curve ends 2 above Hook and the thin rod drops from there to Hook, so both follow
    /// if Hook is moved.
    /// </summary>
    public static Mesh LanternPost => field ??= Join(
        Crag(3, 2, seed: 7),
        Tube(Spline.Through(6, Vector3.Zero, new(0.6f, 15, 0), new(-1.5f, 23, 0), Hook + Vector3.Up * 2), 0.4f, 4).Paint(Lacquer),
        Rod(Hook, Hook + Vector3.Up * 2, 0.12f).Paint(Tile)).ToMesh();

    /// <summary>Hangs from its origin.</summary>
    public static Mesh PaperLantern => field ??= Join(
        Ellipsoid(2.4f, 2.1f, 2.4f, 10)
            .Paint(point => Color.Lerp(Color.Hex(0xFFE9A8, 0), Color.Hex(0xFF7A45, 0), MathF.Abs(point.Y) / 2)),
        Post(1, 4.8f, 6).Paint(Lacquer).Move(0, -2.4f, 0)).Move(0, -2.2f, 0).ToMesh();

    public static Mesh Lotus => field ??= Join(
        Petal(3.8f, 1.8f).Around(7),
        Petal(2.3f, 3.4f).Turn(0, 25, 0).Around(5),
        Dome(0.9f, 1.4f, 5, 1).Lit(Flame)).Move(0, 0.3f, 0).ToMesh();

    public static Mesh LilyPads => field ??= Join(
        Pad(5), Pad(3).Turn(0, 120, 0).Move(6, 0, 6), Pad(2.4f).Turn(0, 230, 0).Move(-3, 0, -8)).ToMesh();

    public static Mesh WaterLantern => field ??= Join(
        Block(3, 0.5f, 3).Paint(Lacquer),
        Block(2.1f, 2.6f, 2.1f).Gradient(Color.Hex(0xFFF0B8, 0), Color.Hex(0xFF9447, 0)).Move(0, 0.5f, 0)).ToMesh();

    /// <summary>A flight of lanterns for the sky, 2 wide and 1 high.</summary>
    public static Mesh SkyLanterns(int seed)
    {
        // The seed fixes the whole flight. Each lantern takes its two draws for size first, then
        // x, then y, so another order of draws gives another sky.
        var dice = new Random(seed);
        // Multiplying two draws favours small lanterns: the scale runs from 0.009 to 0.031 but
        // averages about 0.0145, which reads as depth.
        return Join(Enumerable.Range(0, 26).Select(_ =>
            Flat([new(-0.6f, -1), new(0.6f, -1), new(0.9f, 0.6f), new(0.5f, 1.1f), new(-0.5f, 1.1f), new(-0.9f, 0.6f)])
                .Fade(0xFFF0B8, 0xF5803D)
                .Scale(0.009f + 0.022f * dice.NextSingle() * dice.NextSingle())
                .Move(2 * dice.NextSingle() - 1, dice.NextSingle(), 0))).ToMesh();
    }

    /// <summary>
    /// The profile is 1 high and painted before it is scaled, so the colour limits are shares of
    /// the height: moss covers the points at 0.95 and 1 on any rock. Lumpy comes after the scaling
    /// because its swell also varies with y; it moves x and z only, so the height stays exact.
    /// </summary>
    static MeshBuilder Crag(float radius, float height, int seed) =>
        Lathe([new(1, 0), new(0.8f, 0.35f), new(0.84f, 0.7f), new(0.6f, 0.95f), new(0, 1)], 7)
            .Paint(at => at.Y > 0.9f ? Color.Hex(Moss) : Color.Lerp(Color.Hex(DeepRock), Color.Hex(Rock), at.Y * 1.3f))
            .Scale(radius, height, radius)
            .Lumpy(0.1f, seed)
            .Faceted();

    static MeshBuilder Blossom(float radius) =>
        Ellipsoid(radius, radius * 0.72f, radius, 9).Gradient(Color.Hex(0xD95FC0, 0.6f), Color.Hex(0xFFD1F0, 0.6f));

    /// <summary>
    /// Built 1 high, then scaled to the height asked for. The tiers start at 0.12, 0.35 and 0.58
    /// and are 0.42 high, so they overlap and the last ends at exactly 1. The trunk ends at 0.2,
    /// inside the lowest tier.
    /// </summary>
    static MeshBuilder Pine(float height) => Join(Enumerable.Range(0, 3).Select(tier =>
            Lathe([new(0.3f - 0.07f * tier, 0), new(0, 0.42f)], 7).Fade(0x17527A, 0x3DB0A8).Move(0, 0.12f + 0.23f * tier, 0)))
        .Add(Post(0.04f, 0.2f, 4).Paint(Bark))
        .Scale(height);

    static MeshBuilder StoneLantern() => Join(
        Post(0.6f, 2.6f, 4).Paint(Rock),
        Post(1.2f, 1.8f, 4).Lit(Flame).Move(0, 2.6f, 0),
        Cone(2.2f, 1.5f, 4).Paint(Tile).Move(0, 4.4f, 0));

    /// <summary>
    /// The windows float 0.15 in front of the wall, as they would otherwise lie in its plane. With
    /// a side of 18 they are centred at -5.04, 0 and 5.04 along it. The four-sided roof is turned
    /// by 45 degrees to bring its corners over those of the block.
    /// </summary>
    static MeshBuilder Storey(float side) => Join(
        Block(side, 9, side).Paint(Lacquer),
        Quad(side * 0.22f, 5).Lit(Flame).Move(-side * 0.28f, 4.5f, -side / 2 - 0.15f)
            .Repeat(3, Vector3.Right * (side * 0.28f)).Around(4),
        Lathe([new(0, 8), new(side * 1.2f, 8.8f), new(side * 0.8f, 10), new(side * 0.4f, 13.5f), new(0, 14)], 4).Faceted()
            .Paint(Tile).Turn(0, 45, 0));

    /// <summary>
    /// One half is a single triangle from the root by the left edge to the tip, and Mirror supplies
    /// the other. A petal has no thickness, so it must be two-sided to show from behind.
    /// </summary>
    static MeshBuilder Petal(float reach, float height)
    {
        Vector3 tip = new(0, height, reach), left = new(-1.1f, height * 0.35f, reach * 0.62f);
        return new MeshBuilder().Triangle(Vector3.Zero, left, tip).Mirror()
            .Gradient(Color.Hex(0xFFF0D9, 0), Color.Hex(0xFF7AC8, 0)).TwoSided();
    }

    /// <summary>
    /// The arc stops 15 degrees short on either side, which leaves the notch of 30 degrees. The pad
    /// is drawn upright, laid flat, and raised 0.2 to keep it clear of the water.
    /// </summary>
    static MeshBuilder Pad(float radius) =>
        Flat([Vector2.Zero, .. Outlines.Arc(Vector2.Zero, radius, 15, 345, 10)]).Paint(0x2AA396).Turn(90, 0, 0).Move(0, 0.2f, 0);
}
