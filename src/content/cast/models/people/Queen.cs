/*
 * Describes one look whose gown is a torso of bands above a separate skirt, both shaped by hems
 * that change height round the body.
 */
using static Tarvello.Content.Cast.Wardrobe;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>A crown, puffed sleeves and a ball gown cut short in front.</summary>
static class Queen
{
    static readonly Color Royal = Color.Hex(0x2F55F0), Sky = Color.Hex(0x6F9CFF);
    /// <summary>
    /// Runs from 0.8 in front down to 0.42, the same height at which the bell in Look ends, so a
    /// longer train needs a lower bell too.
    /// </summary>
    static readonly Hem Train = Hem.Through(0.8f, 0.7f, 0.52f, 0.44f, 0.42f);

    /// <summary>
    /// The belt's lower hem dips to 1.09 in front and its top is level at 1.15, which makes it 0.06
    /// deep there and 0.03 elsewhere.
    /// </summary>
    public static readonly Look Look = new("MC_F7", Bronze)
    {
        Face = new(Iris: 0x6B3A1C, Brows: 0x24141A, Lips: 0xC81E50, Shadow: 0x6F8CFF),
        Hair = () => new Hairdresser(0x2E1A26, 0x5E3640).Updo(),
        Torso =
        [
            new(0, Royal), new(Hem.Through(1.09f, 1.12f, 1.12f), Gold, 0.008f), new(1.15f, Royal), new(Sweetheart - 0.016f, Gold),
            new(Sweetheart, Bronze), new(1.452f, Gold, 0.004f), new(1.468f, Bronze),
        ],
        Arms = [new(0, White), new(1.21f, Bronze), new(1.29f, Sky, 0.004f, 0.036f, 0.03f, 0)],
        Gloves = White,
        Legs = [new(0.86f, Royal)],
        Trimmings = torso => [Gem(0.016f, 6).Turn(75, 0, 0).Move(torso.At(0, 1.43f, 0.008f)).Paint(0xFF3F7E)],
        Skirt = () =>
            Skirts.Bell(0.42f, flare: 0.6f, pleats: 0.07f).Hang(new(Train, Gold), new(Train + 0.035f, Sky) { Fade = Royal }),
        Accessories = [Hats.Crown, Tails.Sash],
    };
}
