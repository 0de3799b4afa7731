/*
 * Describes one look with a short jacket over a bare midriff, built from bands, and gold stars on
 * its front and back that Star cuts to size.
 */
using static Tarvello.Content.Cast.Wardrobe;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>Pink bunches, headphones and a cropped bomber jacket.</summary>
static class PopStar
{
    static readonly Color Mint = Color.Hex(0x35E0D0), Pink = Color.Hex(0xFF5FAE), Indigo = Color.Hex(0x4A35B8);

    /// <summary>
    /// The jacket's lifts end at 0 where the flush mint band begins at 1.385, so there is no step
    /// between them. Hose repeats the white of the lowest leg band, which keeps foot and stocking
    /// alike.
    /// </summary>
    public static readonly Look Look = new("MC_F4", Fair)
    {
        Face = new(Iris: 0x9B5CFF, Brows: 0xC2407E, Lips: 0xFF5C93, Shadow: 0xB9A0FF),
        Hair = () => new Hairdresser(0xFF5FAE, 0xFFC2E6).Pigtails(band: Mint),
        Torso =
        [
            new(0, Indigo), new(1.09f, Gold, 0.006f), new(1.115f, Fair), new(1.19f, White, 0.008f),
            new(1.215f, Mint, 0.012f, 0.016f, 0.008f, 0), new(1.385f, Mint), new(1.455f, White, 0.008f), new(1.49f, Fair),
        ],
        Arms =
        [
            new(0.94f, White, 0.008f), new(0.975f, Mint, 0.012f, 0.03f, 0.022f), new(1.2f, White, 0.022f),
            new(1.24f, Mint, 0.022f, 0.016f, 0),
        ],
        Legs = [new(0, White), new(0.69f, Pink), new(0.725f, Fair), new(0.83f, Indigo, 0.012f, 0), new(0.94f, Indigo)],
        Hose = White,
        Trimmings = torso => [Star(0.04f).Move(torso.At(0, 1.3f, 0.024f)), Star(0.06f).Move(torso.At(180, 1.31f, 0.008f))],
        Accessories = [Headwear.Headphones],
    };

    /// <summary>
    /// The inner points stay at 0.48 of the radius, so both sizes have the same shape: 0.0192 for
    /// the 0.04 star in front, 0.0288 for the 0.06 one behind.
    /// </summary>
    static MeshBuilder Star(float radius) => Extrude(Outlines.Star(radius, radius * 0.48f), 0.02f).Paint(Gold);
}
