/*
 * Lists the shoes as recipes, each an id, a colour and functions that join pieces made by a Last.
 * Nothing is built until a recipe is called, and the Last passed in decides how many triangles it
 * gets. ShoeArt looks styles up by id and uses Whole to show a shoe without a leg.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <param name="Foot">Makes what moves with the foot, in the shoe's colour.</param>
/// <param name="Shin">Makes what climbs the leg, and so has to be skinned to it.</param>
sealed record ShoeStyle(string Id, int Rgb, Func<Last, Color, MeshBuilder> Foot, Func<Last, Color, MeshBuilder>? Shin = null)
{
    public Color Color => Color.Hex(Rgb);

    /// <summary>
    /// Both parts are made on the same last, so their rings match in detail. A style without a Shin
    /// is complete with its Foot.
    /// </summary>
    public MeshBuilder Whole(Last last) => Shin == null ? Foot(last, Color) : Foot(last, Color).Add(Shin(last, Color));
}

/// <summary>The collection.</summary>
static class ShoeStyles
{
    /// <summary>
    /// Height at which the plain ankle straps start. They are 0.018 wide by default and so end at
    /// 0.268.
    /// </summary>
    const float Ankle = 0.25f;

    static readonly Color White = Color.White, Gold = Color.Hex(0xFFD45E), Cream = Color.Hex(0xFFEBD2);
    static readonly Color Night = Color.Hex(0x35204F), Cork = Color.Hex(0xE8B878);
    /// <summary>
    /// Where ornaments sit on a pump: 0.006 above and 0.005 ahead of the front end of Last's
    /// Topline, (0, 0.076, 0.139), so they rest on the edge and not in it.
    /// </summary>
    static readonly Vector3 Throat = new(0, 0.082f, 0.144f);

    /// <summary>
    /// Ids must be unique, since a lookup takes the first match. Closed shoes pair a Pump or Bootee
    /// with an Outsole, which follows the same welt line; sandals take a Sole, Platform or Wedge,
    /// with straps to hold the foot. A Shaft starts at 0.255 while a Bootee ends at 0.27, and that
    /// overlap hides the joint. In Heels_11, slanted anklets at 0.28, 0.355 and 0.43 are mirrored,
    /// so that they cross.
    /// </summary>
    public static readonly ShoeStyle[] All =
    [
        new("Heels_1", 0xFF4FA0, (last, color) => Join(last.Pump(color, Cream), last.Outsole(Night), last.Stiletto(color))),
        new("Heels_2", 0xFF8A1E, (last, color) => Join(
            last.Platform(color, Cream), last.BlockHeel(color), last.Counter(color), last.Anklet(White, Ankle, 0.024f),
            last.Strap(color, 0.78f, 0.12f), last.Strap(White, 0.68f, 0.08f), last.Strap(color, 0.59f, 0.1f),
            last.Bead(Gold, 0.011f, new(0, 0.262f, 0.035f)))),
        new("Heels_3", 0xFFD21F, (last, color) => Join(
            last.Sole(color, Cream), last.Stiletto(color), last.Counter(color), last.Anklet(color, Ankle),
            last.Strap(color, 0.82f, 0.06f), last.Strap(color, 0.58f, 0.05f, 0.1f), last.Strap(color, 0.58f, 0.05f, -0.1f),
            Gem(0.019f, 6).Turn(55, 0, 0).Move(0, 0.118f, 0.1f).Paint(0x6FF0FF))),
        new("Heels_4", 0x1FC96B, (last, color) => Join(
            last.Bootee(color), last.Outsole(Night), last.BlockHeel(Night), last.Anklet(Gold, 0.262f, 0.034f, lift: 0.012f),
            last.Bead(Gold, 0.009f, new(0, 0.2f, 0.058f)), last.Bead(Gold, 0.009f, new(0, 0.155f, 0.085f)),
            last.Bead(Gold, 0.009f, new(0, 0.113f, 0.114f)))),
        new("Heels_5", 0x35C4FF, (last, color) => Join(
            last.Pump(color, Cream), last.Outsole(White), last.Stiletto(White),
            Trinkets.Bow(0.058f, last.Sides / 2 + 1).Turn(-50, 0, 0).Move(Throat))),
        new("Heels_6", 0x9B4DFF,
            (last, color) => Join(last.Bootee(color), last.Outsole(Gold), last.Stiletto(Gold)),
            (last, color) => last.Shaft(color, Hem.Through(0.575f, 0.55f, 0.53f), Gold)),
        new("Heels_7", 0xF5223F, (last, color) => Join(
            last.Pump(color, Cream), last.Outsole(Gold, platform: 0.016f), last.Stiletto(Gold),
            last.Counter(color), last.Anklet(color, Ankle),
            Extrude(Outlines.Heart(0.022f, last.Sides / 3), 0.012f).Turn(-50, 0, 0).Move(Throat).Paint(Gold))),
        new("Heels_8", 0x12D6C4, (last, color) => Join(
            last.Wedge(Cork, color), last.Counter(color), last.Anklet(color, Ankle), last.Strap(color, 0.7f, 0.26f),
            Trinkets.Flower(0.042f, White, Gold).Turn(-45, 0, 0).Move(0, 0.094f, 0.126f))),
        new("Heels_9", 0x2F62FF,
            (last, color) => Join(last.Bootee(color), last.Outsole(White, platform: 0.02f), last.BlockHeel(White)),
            (last, color) => last.Shaft(color, Hem.Through(0.68f, 0.66f, 0.645f), White)),
        new("Heels_10", 0xE436E0, (last, color) => Join(
            last.Bootee(color), last.Outsole(Night), last.Stiletto(color),
            Torus(0.04f, 0.023f, last.Sides, last.Sides / 3 + 2).Move(0, 0.278f, 0).Paint(0xFFF2FB),
            last.Bead(White, 0.017f, new(0.02f, 0.222f, 0.062f)).Mirror())),
        new("Heels_11", 0x9BE22D,
            (last, color) => Join(
                last.Sole(color, Cream), last.Stiletto(color), last.Counter(color),
                last.Strap(color, 0.8f, 0.08f), last.Strap(color, 0.63f, 0.08f), last.Strap(color, 0.47f, 0.07f)),
            (last, color) => Join(
                Join(Enumerable.Range(0, 3).Select(i => last.Anklet(color, Hem.Slanted(0.28f + 0.075f * i, 0.036f)))).Mirror(),
                last.Anklet(color, Ankle), last.Anklet(Gold, 0.465f, 0.028f, lift: 0.009f))),
        new("Heels_12", 0xFFB627, (last, color) => Join(
            last.Pump(color, White), last.Outsole(White), last.Stiletto(White), last.Counter(color), last.Anklet(color, Ankle),
            Gem(0.02f, 6).Turn(40, 0, 0).Move(Throat).Paint(0xFF4FA0), AnkleWing(last).Mirror())),
    ];

    /// <summary>
    /// Fans three feathers, of lengths 0.125, 0.103 and 0.081, at 35, 61 and 87 degrees. They are
    /// turned about the origin before the move, so they keep a common root, which then lands beside
    /// the right ankle; the caller mirrors it for the left. Rows follow the last: 3 for Coarse, 4
    /// for Worn and 8 for Fine.
    /// </summary>
    static MeshBuilder AnkleWing(Last last) => Join(Enumerable.Range(0, 3).Select(i => Trinkets
            .Feather(0.125f - 0.022f * i, 0.018f, Gold, White.WithAlpha(0.5f), rows: last.Sides / 4 + 2)
            .Turn(0, 90, 0).Turn(-35 - 26 * i, 0, 0)))
        .Turn(0, -28, 0).Move(0.036f, 0.215f, -0.005f);
}
