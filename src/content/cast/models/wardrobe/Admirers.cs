/*
 * Defines the looks of the three men, each as a copy of the common base from Man with its own
 * clothes put in by a with expression. Garment lists run upwards by height, and the last torso
 * entry repeats the skin colour given to Man, so the two must change together. The lists are made
 * when the class initialises, whereas hair, trimmings and shoes are functions that build their
 * meshes when called. Trimmings receive the torso form and use it to find their places on the
 * body.
 */
using static Tarvello.Content.Cast.Complexions;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>The men who wait at the finish.</summary>
static class Admirers
{
    const int White = 0xFFFFFF, Navy = 0x27367E;

    public static readonly Look[] All = [Gentleman(), Captain(), Lifeguard()];

    static Look Gentleman()
    {
        const int jacket = 0x7A2FD0, trousers = 0x2A2244;
        // Used twice below, once lowered by 0.05, so the dark edge follows the white shirt front
        // at a constant distance. Its lowest value less that is 1.12, just above the jacket entry
        // at 1.11; a deeper cut would break the rising order.
        var lapels = Hem.Through(1.17f, 1.36f, 1.45f, 1.46f, 1.465f, 1.47f, 1.47f, 1.47f, 1.47f, 1.47f, 1.47f);
        return Man("BOY_1", Tan, 0x6B3A1C, 0x2A1820, () => new Hairdresser(0x2A1820, 0x54322C).Quiff()) with
        {
            Torso = [new(0, trousers), new(Hem.Through(1.04f, 0.96f, 0.95f, 0.95f), jacket, 0.016f, 0.008f, 0), new(1.11f, jacket), new(lapels + -0.05f, trousers), new(lapels, White), new(1.505f, Tan)],
            Arms = [new(0.93f, White, 0.007f), new(0.955f, jacket, 0.012f, 0.008f, 0.006f, 0)],
            Legs = [new(0.09f, trousers, 0.014f, 0.008f, 0.006f, 0), new(0.94f, trousers)],
            Trimmings = torso =>
            [
                Trinkets.Bow(0.052f).Move(torso.At(0, 1.462f, 0.016f)).Paint(0xFF3F7E), Trinkets.Button(0.012f).Move(torso.At(0, 1.1f, 0.002f)).Paint(0xFFCF4D),
                Trinkets.Flower(0.026f, Color.White, Color.Hex(0xFFCF4D)).Move(torso.At(-38, 1.36f, 0.008f)),
            ],
            Shoe = () => Loafer(0x1C1630, 0x1C1630),
        };
    }

    /// <summary>
    /// The eight stripes start 0.043 apart, from white at 1.085 to navy at 1.386, and even numbers
    /// are white. The scarf at 1.455 must stay above the last of them.
    /// </summary>
    static Look Captain() => Man("BOY_2", Peach, 0x2E9BE8, 0xA8702A, () => new Hairdresser(0xD99A36, 0xFFDC82).Tousled()) with
    {
        Torso =
        [
            new(0, White), new(1.05f, 0x8A4A22, 0.007f),
            .. Enumerable.Range(0, 8).Select(stripe => new Garment(1.085f + 0.043f * stripe, stripe % 2 == 0 ? White : Navy)),
            new(1.455f, 0xF5323F, 0.008f), new(1.495f, Peach),
        ],
        Arms = [new(1.22f, White, 0.009f), new(1.255f, Navy, 0.007f, 0.006f, 0)],
        Legs = [new(0.22f, 0xDDE6FF, 0.018f), new(0.27f, White, 0.012f, 0.008f, 0), new(0.94f, White)],
        Trimmings = torso => [Trinkets.Bow(0.045f).Turn(0, 0, 30).Move(torso.At(15, 1.452f, 0.02f)).Paint(0xF5323F)],
        Shoe = () => Loafer(Navy, White),
        Accessories = [Headwear.CaptainsCap],
    };

    /// <summary>
    /// Replaces the physique and rig that Man sets, which widens the shoulders by 0.085 a side
    /// instead of 0.042. The muscles are made on one side, at heights 1.125, 1.173 and 1.221, and
    /// Mirror supplies the other side.
    /// </summary>
    static Look Lifeguard() => Man("HotMuscleBoyV1", Bronze, 0x3FA85A, 0x4A2A18, () => new Hairdresser(0x5A3018, 0xD99A48).Spikes()) with
    {
        Physique = Physique.Strongman,
        Rig = RigKind.Mighty,
        Torso = [new(0, 0xF5323F), new(1.05f, White, 0.007f), new(1.08f, Bronze)],
        Arms = [new(0.94f, 0xFFD93B, 0.007f), new(0.985f, Bronze)],
        Legs = [new(0.68f, White, 0.014f), new(0.71f, 0xF5323F, 0.014f, 0.008f, 0), new(0.96f, 0xF5323F)],
        Trimmings = torso =>
        [
            .. Enumerable.Range(0, 3).Select(row => Ellipsoid(0.034f, 0.026f, 0.016f, 7).Move(torso.At(13, 1.125f + 0.048f * row, -0.005f)).Paint(Bronze).Mirror()),
            torso.Strap(0.009f, new(0, 1.34f), new(10, 1.4f), new(35, 1.46f), new(100, 1.48f)).Paint(White).Mirror(),
            Capsule(torso.At(0, 1.335f, 0.016f), torso.At(0, 1.305f, 0.02f), 0.012f, 5).Paint(0xFFD93B),
        ],
        Shoe = () => Loafer(0xFFD93B, White),
        Accessories = [Headwear.Sunglasses],
    };

    /// <summary>
    /// The physique and rig here are defaults: a with expression on the result can still override
    /// them.
    /// </summary>
    static Look Man(string id, Color skin, int iris, int brows, Func<MeshBuilder> hair) =>
        new(id, skin, new Features(iris, brows, Lips: 0xC9705E) { EyeHeight = 0.021f, Slant = 0.005f }, hair)
        {
            Physique = Physique.Man, Rig = RigKind.Broad,
        };

    /// <summary>
    /// The upper's colour begins at 0.022, the height of the second ring, so the edge of the sole
    /// lies on a ring of the form. Move both numbers together.
    /// </summary>
    static MeshBuilder Loafer(int upper, int sole) => new Form(12,
            new(0, 0.052f, 0.16f, 0.075f, 0.015f), new(0.022f, 0.055f, 0.165f, 0.078f, 0.015f), new(0.058f, 0.05f, 0.14f, 0.072f, 0.012f),
            new(0.085f, 0.043f, 0.065f, 0.056f), new(0.115f, 0.04f, 0.044f, 0.046f))
        { Roundness = 0.7f }.Cover(new(0, sole), new(0.022f, upper));
}
