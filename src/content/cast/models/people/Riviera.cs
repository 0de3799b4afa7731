/*
 * Describes one look whose dress is bands on the torso and a striped bell below.
 */
using static Tarvello.Content.Cast.Wardrobe;

namespace Tarvello.Content.Cast;

/// <summary>A wide straw hat and an off-the-shoulder sundress.</summary>
static class Riviera
{
    static readonly Color Lemon = Color.Hex(0xFFD93B), Coral = Color.Hex(0xFF5470);

    /// <summary>
    /// The stripes start at 0.6, just where the bell ends, so no edge is left without a colour. The
    /// white frill is repeated on the arms at about the same height, and skin closes both lists.
    /// </summary>
    public static readonly Look Look = new("MC_F5", Tan)
    {
        Face = new(Iris: 0x4F9E3C, Brows: 0x5A2418, Lips: 0xFF4A4A, Shadow: 0xE8A070),
        Hair = () => new Hairdresser(0x7A2A1C, 0xC2502A).Flip(),
        Torso =
        [
            new(0, Lemon), new(1.12f, Coral, 0.007f), new(1.165f, Lemon), new(1.325f, White, 0.018f, 0.004f), new(1.372f, Tan),
        ],
        Arms = [new(0.95f, White, 0.009f), new(0.975f, Tan), new(1.29f, White, 0.022f, 0.006f), new(1.355f, Tan)],
        Legs = [new(0.86f, Lemon)],
        Skirt = () => Skirts.Bell(0.6f, flare: 0.5f, pleats: 0.06f, folds: 12).Hang([.. Stripes(0.6f, 0.032f, 4, White, Lemon)]),
        Accessories = [Hats.SunHat],
    };
}
