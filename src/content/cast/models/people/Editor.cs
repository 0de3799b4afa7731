/*
 * Describes one look whose coat is made of two parts that have to agree: bands on the torso, and a
 * skirt cut to the shape of coat tails.
 */
using static Tarvello.Content.Cast.Wardrobe;

namespace Tarvello.Content.Cast;

/// <summary>A silver crop, a beret and a tailcoat with sharp shoulders.</summary>
static class Editor
{
    static readonly Color Emerald = Color.Hex(0x12B377), Ink = Color.Hex(0x22203A), Ivory = Color.Hex(0xFFF6E8);
    /// <summary>
    /// Used twice in Look: the darker lapel runs from 0.035 below this line up to it, and the shirt
    /// fills what lies above.
    /// </summary>
    static readonly Hem Opening = Lapels(button: 1.2f, collar: 1.45f);
    /// <summary>
    /// Heights from the front round to the back. The lowest, 0.6, is also where the bell in Look
    /// ends, so lower tails need a lower bell. Raising the line by 0.018 for the emerald leaves a
    /// gold edge.
    /// </summary>
    static readonly Hem CoatTails = Hem.Through(1.1f, 0.96f, 0.88f, 0.72f, 0.62f, 0.6f, 0.74f);

    public static readonly Look Look = new("MC_F9", Porcelain)
    {
        Face = new(Iris: 0x5C86B8, Brows: 0x6A6484, Lips: 0xD9143C, Shadow: 0x8F86A8) { Slant = 0.014f, EyeHeight = 0.025f },
        Hair = () => new Hairdresser(0xC9C6E6, 0xFFFFFF).Pixie(),
        Torso =
        [
            new(0, Ivory), new(1.115f, Ink, 0.009f), new(1.16f, Emerald), new(Opening - 0.035f, Emerald * 0.7f),
            new(Opening, Ink), new(1.5f, Porcelain),
        ],
        Arms =
        [
            new(0.96f, Ink, 0.012f), new(0.99f, Emerald, 0.009f, 0.008f, 0.01f), new(1.34f, Emerald, 0.01f, 0.024f, 0.02f),
        ],
        Legs = [new(0.27f, Ivory, 0.042f, 0.026f, 0.018f, 0), new(0.94f, Ivory)],
        Trimmings = torso => [Buckle(torso, Gold, 1.137f)],
        Skirt = () => Skirts.Bell(0.6f, flare: 0.26f, pleats: 0.025f, folds: 10, over: 0.008f)
            .Hang(new(CoatTails, Gold), new(CoatTails + 0.018f, Emerald)),
        Accessories = [Hats.Beret],
    };
}
