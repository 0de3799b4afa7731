/*
 * Builds two looks from one recipe, so that a change to the recipe reaches both, and only the id,
 * colours, hair and ears can differ.
 */
using static Tarvello.Content.Cast.Wardrobe;

namespace Tarvello.Content.Cast;

/// <summary>Long ears, long waves and a party dress, in two colourways.</summary>
static class Bunny
{
    public static readonly Look Lilac = In("MC_F2", Color.Hex(0xB79CFF), Tan, new(0x3A2244, 0x7B4A90), Headwear.WhiteBunnyEars);
    public static readonly Look Red = In("MC_F2_RED", Color.Hex(0xF5223F), Fair, new(0xF2B441, 0xFFE79A), Headwear.RedBunnyEars);

    /// <summary>
    /// Bands run from the bottom up and each ends where the next begins, so skin has to close the
    /// list to bare the neck. The white trim from Sweetheart - 0.014 to Sweetheart follows the
    /// neckline's shape at an even 0.014.
    /// </summary>
    static Look In(string id, Color dress, Color skin, Hairdresser hair, Accessory ears) => new(id, skin)
    {
        Face = new(Iris: 0x23B59A, Brows: 0x7A4A2A, Lips: 0xF02A50, Shadow: 0xE88A9A),
        Hair = () => hair.LongWaves(ends: 1.22f),
        Torso =
        [
            new(0, dress), new(1.12f, White, 0.006f), new(1.15f, dress), new(Sweetheart - 0.014f, White), new(Sweetheart, skin),
            new(1.462f, White, 0.005f), new(1.49f, skin),
        ],
        Arms = [new(0.93f, White, 0.012f, 0.016f), new(0.985f, dress), new(1.22f, skin)],
        Gloves = dress,
        Legs = [new(0.88f, dress)],
        Trimmings = torso => [BowTie(torso, dress), Buttons(torso, White, 1.19f, 1.235f)],
        Skirt = () => Skirts.Bell(0.83f, flare: 0.62f, pleats: 0.07f, folds: 12).Hang(new(0, White), new(0.862f, dress)),
        Accessories = [ears, Tails.Pompom],
    };
}
