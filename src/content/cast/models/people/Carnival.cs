/*
 * Describes one look whose skirt is three bells joined into one mesh. Look holds the recipe, and
 * Tier is called from it once for each ruffle when the skirt is made.
 */
using static Tarvello.Content.Cast.Wardrobe;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>Plumes before and behind, and three tiers of ruffles.</summary>
static class Carnival
{
    static readonly Color Pink = Color.Hex(0xFF3FA4), Teal = Color.Hex(0x19D8D0);

    public static readonly Look Look = new("MC_F10", Bronze)
    {
        Face = new(Iris: 0xB5701E, Brows: 0x24141A, Lips: 0xFF2E8C, Shadow: 0x19D8D0),
        Hair = () => new Hairdresser(0x3A1A1A, 0x7A3A24).TwinBuns(),
        Torso =
        [
            new(0, Pink), new(1.11f, Gold, 0.008f), new(1.14f, Bronze), new(1.22f, Gold), new(1.24f, Teal),
            new(Sweetheart, Bronze), new(1.43f, Gold), new(1.485f, Bronze),
        ],
        Arms =
        [
            new(0.94f, Gold, 0.006f, 0.008f), new(1.03f, Bronze), new(1.21f, Pink, 0.04f, 0.004f),
            new(1.27f, Gold, 0.032f, 0.004f), new(1.32f, Bronze),
        ],
        Legs = [new(0.87f, Pink)],
        Skirt = () => Join(Tier(0, Teal), Tier(1, Gold), Tier(2, Pink)),
        Accessories = [Headwear.Plumes, Tails.Plumes],
    };

    /// <summary>
    /// Each tier up sits higher, flares wider and lies further out, so the ones beneath still show.
    /// The slant shrinks on the way up, and height less slant stays just above the bell's lower
    /// edge: 0.67 over 0.66 for tier 0, 0.874 over 0.86 for tier 2.
    /// </summary>
    static MeshBuilder Tier(int tier, Color color) => Skirts
        .Bell(0.66f + 0.1f * tier, flare: 0.4f + 0.17f * tier, pleats: 0.09f, folds: 12, over: 0.004f * tier)
        .Hang(new Garment(Hem.Slanted(0.75f + 0.09f * tier, 0.08f - 0.012f * tier), color));
}
