/*
 * Describes one man as bands of colour on torso, arms and legs, with makers for hair, trimmings
 * and shoes that run only when called.
 */
using static Tarvello.Content.Cast.Wardrobe;

namespace Tarvello.Content.Cast;

/// <summary>A peaked cap, a striped jersey and rolled white trousers.</summary>
static class Captain
{
    /// <summary>
    /// Static fields are set in the order written, so these must stay above Look, whose bands read
    /// them while it is built.
    /// </summary>
    static readonly Color Navy = Color.Hex(0x27367E), Red = Color.Hex(0xF5323F);

    /// <summary>
    /// Rig is named here because a look without a skirt would otherwise get the plain one.
    /// </summary>
    public static readonly Look Look = new("BOY_2", Peach)
    {
        Physique = Physique.Man,
        Rig = RigKind.Broad,
        Face = Features.OfMan(iris: 0x2E9BE8, brows: 0xA8702A),
        Hair = () => new Hairdresser(0xD99A36, 0xFFDC82).Tousled(),
        Torso =
        [
            new(0, White), new(1.05f, Leather, 0.007f), .. Stripes(1.085f, 0.043f, 8, White, Navy), new(1.455f, Red, 0.008f),
            new(1.495f, Peach),
        ],
        Arms = [new(1.22f, White, 0.009f), new(1.255f, Navy, 0.007f, 0.006f, 0)],
        Legs = [new(0.22f, 0xDDE6FF, 0.018f), new(0.27f, White, 0.012f, 0.008f, 0), new(0.94f, White)],
        Trimmings = torso => [Trinkets.Bow(0.045f).Turn(0, 0, 30).Move(torso.At(15, 1.452f, 0.02f)).Paint(Red)],
        Shoe = () => Loafer(Navy, White),
        Accessories = [Hats.CaptainsCap],
    };
}
