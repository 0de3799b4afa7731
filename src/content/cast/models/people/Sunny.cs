/*
 * Describes one look, whose skirt also gives it the skirted rig, as none is named.
 */
using static Tarvello.Content.Cast.Wardrobe;

namespace Tarvello.Content.Cast;

/// <summary>A high ponytail, a halter top and a tennis skirt.</summary>
static class Sunny
{
    static readonly Color Pink = Color.Hex(0xFF4FA0);

    /// <summary>
    /// The skirt's first band starts at 0 but shows only from the bell's edge, 0.81, to 0.83, where
    /// pink begins. The legs turn pink at 0.88, hidden behind it.
    /// </summary>
    public static readonly Look Look = new("MC_F1", Peach)
    {
        Face = new(Iris: 0x2E9BE8, Brows: 0x7A4426, Lips: 0xFF4F8B, Shadow: 0xF58FB4),
        Hair = () => new Hairdresser(0x8A4524, 0xE0944A).Ponytail(band: Pink),
        Torso =
        [
            new(0, Pink), new(1.115f, Pink, 0.008f), new(1.15f, Peach), new(1.215f, White), new(1.24f, Pink), new(Halter, Peach),
        ],
        Arms = [new(0.95f, Gold, 0.008f), new(0.975f, Peach)],
        Legs = [new(0.88f, Pink)],
        Skirt = () => Skirts.Bell(0.81f, flare: 0.42f, pleats: 0.055f).Hang(new(0, White), new(0.83f, Pink), new(0.855f, White)),
        Accessories = [Headwear.Hoops],
    };
}
