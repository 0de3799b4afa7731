/*
 * Describes one look in bands, with a button and a bow placed to match them.
 */
using static Tarvello.Content.Cast.Wardrobe;

namespace Tarvello.Content.Cast;

/// <summary>Red plaits and freckles, a knotted shirt and denim shorts.</summary>
static class Rodeo
{
    static readonly Color Denim = Color.Hex(0x3D7BDB), Red = Color.Hex(0xE8383F);

    /// <summary>
    /// The trimmings follow the bands by number alone, so move them together: the button at 1.088
    /// is midway up the belt from 1.07 to 1.105, and the bow at 1.222 sits where the shirt's hem is
    /// 1.22 in front.
    /// </summary>
    public static readonly Look Look = new("MC_F8", Fair)
    {
        Face = new(Iris: 0x3FA85A, Brows: 0xA8461A, Lips: 0xF2604E, Shadow: 0xE8A884) { HasFreckles = true },
        Hair = () => new Hairdresser(0xD1501A, 0xFF8F3A).Plaits(band: Denim),
        Torso =
        [
            new(0, Denim), new(1.07f, Leather, 0.008f), new(1.105f, Fair), new(Hem.Through(1.22f, 1.19f, 1.18f), White),
            .. Stripes(1.245f, 0.0275f, 5, Red, White), new(Scoop, Fair),
        ],
        Arms = [new(1.17f, White, 0.012f), new(1.21f, Red, 0.008f, 0.008f, 0)],
        Legs = [new(0.82f, 0xBFDCFF, 0.01f), new(0.85f, Denim, 0.005f, 0), new(0.94f, Denim)],
        Trimmings = torso =>
        [
            Trinkets.Button(0.028f).Move(torso.At(0, 1.088f, 0.008f)).Paint(Gold),
            Trinkets.Bow(0.05f).Move(torso.At(0, 1.222f, 0.014f)).Paint(Red),
        ],
        Accessories = [Hats.RodeoHat],
    };
}
