using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <param name="Foot">Makes what moves with the foot, in the shoe's colour.</param>
/// <param name="Shin">Makes what climbs the leg, and so has to be skinned to it.</param>
sealed record ShoeStyle(string Id, int Rgb, Func<Last, Color, MeshBuilder> Foot, Func<Last, Color, MeshBuilder>? Shin = null)
{
    public Color Color => Color.Hex(Rgb);

    public MeshBuilder Whole(Last last) => Shin == null ? Foot(last, Color) : Foot(last, Color).Add(Shin(last, Color));
}

/// <summary>The collection.</summary>
static class ShoeStyles
{
    static readonly Color Gold = Color.Hex(0xFFD45E), Cream = Color.Hex(0xFFEBD2), Night = Color.Hex(0x35204F), Cork = Color.Hex(0xE8B878);
    static readonly Vector3 Throat = new(0, 0.082f, 0.142f);

    public static readonly ShoeStyle[] All =
    [
        new("Heels_1", 0xFF4FA0, (last, color) => Join(last.Pump(color), last.Sole(Night, Cream), last.Stiletto(color))),
        new("Heels_2", 0xFF8A1E, (last, color) => Join(
            last.Platform(Cream, Cream), last.BlockHeel(Cream), last.Counter(color), last.Anklet(color, 0.25f, 0.022f),
            last.Strap(color, 0.72f, 0.17f), last.Bead(Gold, 0.011f, new(0, 0.26f, 0.035f)))),
        new("Heels_3", 0xFFD21F, (last, color) => Join(
            last.Sole(color, Cream), last.Stiletto(color), last.Counter(color), last.Anklet(color, 0.25f),
            last.Strap(color, 0.8f, 0.06f), last.Strap(color, 0.56f, 0.05f, 0.1f), last.Strap(color, 0.56f, 0.05f, -0.1f),
            Gem(0.017f, 6).Turn(55, 0, 0).Move(0, 0.122f, 0.096f).Paint(0x6FF0FF))),
        new("Heels_4", 0x1FC96B, (last, color) => Join(
            last.Bootee(color), last.Sole(Night, Night), last.BlockHeel(Night), last.Anklet(Gold, 0.262f, 0.034f).Scale(1.25f, 1, 1.25f),
            last.Bead(Gold, 0.009f, new(0, 0.2f, 0.062f)), last.Bead(Gold, 0.009f, new(0, 0.155f, 0.088f)),
            last.Bead(Gold, 0.009f, new(0, 0.113f, 0.116f)))),
        new("Heels_5", 0x35C4FF, (last, color) => Join(
            last.Pump(color), last.Sole(Color.White, Cream), last.Stiletto(Color.White),
            Trinkets.Bow(0.055f, last.Sides / 2).Turn(-50, 0, 0).Move(Throat).Paint(Color.White))),
        new("Heels_6", 0x9B4DFF,
            (last, color) => Join(last.Bootee(color), last.Sole(Gold, Gold), last.Stiletto(Gold)),
            (last, color) => last.Shaft(color, Hem.Through(0.575f, 0.55f, 0.53f), Gold)),
        new("Heels_7", 0xF5223F, (last, color) => Join(
            last.Pump(color), last.Platform(color * 0.85f, Cream), last.Stiletto(Gold), last.Counter(color), last.Anklet(color, 0.25f, 0.02f),
            Extrude(Outlines.Heart(0.022f, 3), 0.012f).Turn(-50, 0, 0).Move(Throat).Paint(Gold))),
        new("Heels_8", 0x12D6C4, (last, color) => Join(
            last.Wedge(Cork, Cream), last.Counter(color), last.Anklet(color, 0.25f), last.Strap(color, 0.68f, 0.24f),
            Trinkets.Flower(0.04f, Color.White, Gold).Turn(-45, 0, 0).Move(0, 0.098f, 0.122f))),
        new("Heels_9", 0x2F62FF,
            (last, color) => Join(last.Bootee(color), last.Platform(Color.White, Color.White), last.BlockHeel(Color.White)),
            (last, color) => last.Shaft(color, Hem.Through(0.72f, 0.7f, 0.68f), Color.White)),
        new("Heels_10", 0xE436E0, (last, color) => Join(
            last.Bootee(color), last.Sole(Night, Night), last.Stiletto(color),
            Torus(0.04f, 0.023f, last.Sides, last.Sides / 2 + 1).Move(0, 0.278f, 0).Paint(0xFFF2FB),
            last.Bead(Color.White, 0.017f, new(0.02f, 0.222f, 0.066f)).Mirror())),
        new("Heels_11", 0x9BE22D,
            (last, color) => Join(
                last.Sole(color, Cream), last.Stiletto(color), last.Counter(color),
                last.Strap(color, 0.78f, 0.08f), last.Strap(color, 0.6f, 0.08f), last.Strap(color, 0.43f, 0.07f)),
            (last, color) => Join(Enumerable.Range(0, 3).SelectMany(turn => new[]
            {
                last.Anklet(color, Hem.Slanted(0.285f + 0.075f * turn, 0.036f)), last.Anklet(color, Hem.Slanted(0.285f + 0.075f * turn, -0.036f)),
            })).Add(last.Anklet(Gold, 0.475f, 0.026f))),
        new("Heels_12", 0xFFB627, (last, color) => Join(
            last.Pump(color), last.Sole(Color.White, Color.White), last.Stiletto(Color.White), last.Counter(color), last.Anklet(color, 0.25f),
            Gem(0.02f, 6).Turn(40, 0, 0).Move(Throat).Paint(0xFF4FA0), AnkleWing().Mirror())),
    ];

    static MeshBuilder AnkleWing() => Join(Enumerable.Range(0, 3).Select(feather =>
            Trinkets.Feather(0.125f - 0.022f * feather, 0.017f, Gold, Color.White, rows: 3).Turn(0, 90, 0).Turn(-35 - 26 * feather, 0, 0)))
        .Turn(0, -28, 0).Move(0.036f, 0.215f, -0.005f);
}
