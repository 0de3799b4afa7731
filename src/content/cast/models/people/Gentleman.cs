/*
 * Describes one man whose jacket, shirt and trousers are all bands on the same body, told apart by
 * colour, lift and the shape of their hems.
 */
using static Tarvello.Content.Cast.Wardrobe;

namespace Tarvello.Content.Cast;

/// <summary>A quiff and a velvet dinner jacket.</summary>
static class Gentleman
{
    static readonly Color Velvet = Color.Hex(0x7A2FD0), Midnight = Color.Hex(0x2A2244);
    /// <summary>
    /// Both hems must be set before Look, which reads them as it is built.
    /// </summary>
    static readonly Hem Opening = Lapels(button: 1.17f, collar: 1.485f), JacketHem = Hem.Through(1.04f, 0.96f, 0.95f, 0.95f);

    /// <summary>
    /// The jacket stands 0.018 off the body at its hem and comes down to nothing by 1.11, where the
    /// flush velvet band takes over without a step. The lapels are the 0.035 below Opening.
    /// </summary>
    public static readonly Look Look = new("BOY_1", Tan)
    {
        Physique = Physique.Man,
        Rig = RigKind.Broad,
        Face = Features.OfMan(iris: 0x6B3A1C, brows: 0x2A1820),
        Hair = () => new Hairdresser(0x2A1820, 0x54322C).Quiff(),
        Torso =
        [
            new(0, Midnight), new(JacketHem, Velvet, 0.018f, 0.01f, 0), new(1.11f, Velvet), new(Opening - 0.035f, Midnight),
            new(Opening, White), new(1.505f, Tan),
        ],
        Arms = [new(0.93f, White, 0.007f), new(0.955f, Velvet, 0.012f, 0.008f, 0.006f, 0)],
        Legs = [new(0.09f, Midnight, 0.014f, 0.008f, 0.006f, 0), new(0.94f, Midnight)],
        Trimmings = torso =>
        [
            BowTie(torso, Color.Hex(0xFF3F7E)), Buttons(torso, Gold, 1.1f),
            Trinkets.Flower(0.026f, White, Gold).Move(torso.At(-38, 1.36f, 0.008f)),
        ],
        Shoe = () => Loafer(Midnight * 0.7f, Midnight * 0.5f),
    };
}
