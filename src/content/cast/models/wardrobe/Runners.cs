/*
 * Defines the looks a player can choose, one method for each outfit, except that the two bunnies
 * share theirs. Garment lists run upwards by height, and the torso ends in the skin colour passed
 * to the constructor, so a change of complexion has to be made in both places. The lists are made
 * while All is initialised, whereas hair, skirts and trimmings are functions that build meshes
 * when called. Trimmings are given the torso form, so that bows, buttons and straps sit on its
 * surface.
 */
using static Tarvello.Content.Cast.Complexions;

namespace Tarvello.Content.Cast;

/// <summary>The women that a player can be.</summary>
static class Runners
{
    const int White = 0xFFFFFF, Gold = 0xFFCF4D;

    /// <summary>
    /// The necklines stand above All because its initialiser runs the outfit methods, which read
    /// them straight away; placed below, they would still be unset. This one climbs from 1.325 to
    /// 1.355 and ends at 1.28, so a torso entry beneath it has to start lower than 1.28.
    /// </summary>
    static readonly Hem Sweetheart = Hem.Through(1.325f, 1.35f, 1.355f, 1.34f, 1.325f, 1.31f, 1.3f, 1.29f, 1.285f, 1.28f, 1.28f);
    static readonly Hem Halter = Hem.Through(1.455f, 1.455f, 1.45f, 1.37f, 1.33f, 1.31f, 1.29f, 1.28f, 1.275f, 1.27f, 1.27f);
    static readonly Hem Scoop = Hem.Through(1.36f, 1.385f, 1.44f, 1.44f, 1.43f, 1.41f, 1.4f);

    public static readonly Look[] All =
    [
        Sunny(), Bunny("MC_F2", 0xB79CFF, Tan, new(0x3A2244, 0x6B3F7E), Headwear.WhiteBunnyEars),
        Bunny("MC_F2_RED", 0xF5223F, Fair, new(0xF2B441, 0xFFE79A), Headwear.RedBunnyEars),
        Disco(), PopStar(), Riviera(), Cat(), Queen(), Rodeo(), Editor(), Carnival(),
    ];

    /// <summary>
    /// Bare skin shows from 1.15 to 1.215. The top starts at 1.24 and the lowest point of Halter is
    /// 1.27, which leaves at least 0.03 of pink all round.
    /// </summary>
    static Look Sunny() => new("MC_F1", Peach, new(0x2E9BE8, 0x7A4426, 0xFF4F8B, 0xF58FB4), () => new Hairdresser(0x8A4524, 0xD98A45).Ponytail(0xFF4FA0))
    {
        Torso = [new(0, 0xFF4FA0), new(1.115f, 0xFF4FA0, 0.008f), new(1.15f, Peach), new(1.215f, White), new(1.24f, 0xFF4FA0), new(Halter, Peach)],
        Arms = [new(0.95f, Gold, 0.008f), new(0.975f, Peach)],
        Legs = [new(0.88f, 0xFF4FA0)],
        Skirt = () => Skirts.Bell(0.81f, flare: 0.42f, pleats: 0.055f).Hang(new(0, White), new(0.83f, 0xFF4FA0), new(0.855f, White)),
        Accessories = [Headwear.Hoops],
    };

    /// <summary>
    /// Suit, gloves, bow and skirt take the one suit colour. The hairdresser is made by the caller
    /// and captured, so repeated calls for the hair use the same instance, while the other outfits
    /// make a new one per call. Sweetheart lowered by 0.014 gives a white trim of constant width.
    /// </summary>
    static Look Bunny(string id, int suit, Color skin, Hairdresser hair, Accessory ears) =>
        new(id, skin, new(0x23B59A, 0x7A4A2A, 0xF02A50, 0xE88A9A), () => hair.LongWaves(1.22f))
        {
            Torso = [new(0, suit), new(1.12f, White, 0.006f), new(1.15f, suit), new(Sweetheart + -0.014f, White), new(Sweetheart, skin), new(1.462f, White, 0.005f), new(1.49f, skin)],
            Arms = [new(0.93f, White, 0.012f, 0.016f), new(0.985f, suit), new(1.22f, skin)],
            Gloves = Color.Hex(suit),
            Legs = [new(0.88f, suit)],
            Trimmings = torso => [Trinkets.Bow(0.048f).Move(torso.At(0, 1.468f, 0.016f)).Paint(suit), .. Buttons(torso, White, 1.19f, 1.235f)],
            Skirt = () => Skirts.Bell(0.83f, flare: 0.62f, pleats: 0.07f, folds: 12).Hang(new(0, White), new(0.862f, suit)),
            Accessories = [ears, Tails.Pompom],
        };

    /// <summary>
    /// On the legs each Fade is the colour of the next entry up, and the topmost equals the torso's
    /// first, so pink runs into orange without a break. Changing one colour means changing its
    /// neighbour's Fade as well.
    /// </summary>
    static Look Disco() => new("MC_F3", Cocoa, new(0x8A4B1E, 0x24141A, 0xD92A5B, 0xFFB830), () => new Hairdresser(0x2A1620, 0x5C3430).Afro())
    {
        Torso = [new(0, 0xFF8A1E), new(1.11f, Gold, 0.008f), new(1.16f, 0xFF8A1E) { Fade = Color.Hex(0xFFC22E) }, new(Halter, Cocoa)],
        Arms = [new(0.95f, Gold, 0.01f), new(0.97f, Cocoa), new(0.985f, Gold, 0.009f), new(1.005f, Cocoa)],
        Legs = [new(0.24f, 0xFF3F7E, 0.085f, 0.04f, 0.018f) { Fade = Color.Hex(0xFF6A3C) }, new(0.55f, 0xFF6A3C, 0.018f, 0.013f, 0) { Fade = Color.Hex(0xFF8A1E) }, new(0.87f, 0xFF8A1E)],
        Trimmings = torso => [Trinkets.Ring(0.026f, 0.007f).Move(torso.At(0, 1.135f, 0.012f)).Paint(White)],
        Accessories = [Headwear.Hoops],
    };

    static Look PopStar() => new("MC_F4", Fair, new(0x9B5CFF, 0xC2407E, 0xFF5C93, 0xB9A0FF) { EyeHeight = 0.032f, Slant = 0.007f },
        () => new Hairdresser(0xFF5FAE, 0xFFC2E6).Pigtails(0x35E0D0))
    {
        // The bodice begins at 1.215 and the collar at 1.455, so the stars at 1.3 and 1.31 land on
        // turquoise. The white of the stockings appears both in Legs and in Hose, and the two have
        // to agree.
        Torso =
        [
            new(0, 0x4A35B8), new(1.09f, Gold, 0.006f), new(1.115f, Fair), new(1.19f, White, 0.008f), new(1.215f, 0x35E0D0, 0.012f, 0.016f, 0.008f, 0),
            new(1.385f, 0x35E0D0), new(1.455f, White, 0.008f), new(1.49f, Fair),
        ],
        Arms = [new(0.94f, White, 0.008f), new(0.975f, 0x35E0D0, 0.012f, 0.03f, 0.022f), new(1.2f, White, 0.022f), new(1.24f, 0x35E0D0, 0.022f, 0.016f, 0)],
        Legs = [new(0, White), new(0.66f, 0xFF5FAE), new(0.68f, White), new(0.7f, 0xFF5FAE), new(0.725f, Fair), new(0.83f, 0x4A35B8, 0.012f, 0), new(0.94f, 0x4A35B8)],
        Hose = Color.White,
        Trimmings = torso => [Star(torso, 0, 1.3f, 0.04f), Star(torso, 180, 1.31f, 0.06f)],
        Accessories = [Headwear.Headphones],
    };

    /// <summary>
    /// The skirt is white up to 0.635, then yellow, with one more white line from 0.68 to 0.7. Its
    /// hem at 0.6 is well below the yellow leg entry at 0.86.
    /// </summary>
    static Look Riviera() => new("MC_F5", Tan, new(0x4F9E3C, 0x5A2418, 0xFF4A4A, 0xE8A070), () => new Hairdresser(0x7A2A1C, 0xC2502A).Flip())
    {
        Torso = [new(0, 0xFFD93B), new(1.12f, 0xFF5470, 0.007f), new(1.165f, 0xFFD93B), new(1.325f, White, 0.018f, 0.004f), new(1.372f, Tan)],
        Arms = [new(0.95f, White, 0.009f), new(0.975f, Tan), new(1.29f, White, 0.022f, 0.006f), new(1.355f, Tan)],
        Legs = [new(0.86f, 0xFFD93B)],
        Skirt = () => Skirts.Bell(0.6f, flare: 0.5f, pleats: 0.06f, folds: 12).Hang(new(0, White), new(0.635f, 0xFFD93B), new(0.68f, White), new(0.7f, 0xFFD93B)),
        Accessories = [Headwear.SunHat],
    };

    static Look Cat() => new("MC_F6", Porcelain, new(0xE8C020, 0x1E1830, 0xB0269A, 0x9A5CF0) { Slant = 0.018f, EyeHeight = 0.025f },
        () => new Hairdresser(0x241C3C, 0x3E3470).Bob())
    {
        // Paired hems share one slant, which keeps the turquoise stripe between them even: 0.03
        // wide on the torso and 0.025 on the legs. The straps start at 1.09, about where the upper
        // torso hem lies, and stop at 1.425, short of the collar at 1.465.
        Torso = [new(0, 0x7A35E8), new(Hem.Slanted(1.06f, 0.02f), 0x3CF2E0, 0.007f), new(Hem.Slanted(1.09f, 0.02f), 0x7A35E8), new(1.465f, 0xFF5FC0, 0.006f), new(1.49f, Porcelain)],
        Arms = [new(0, 0x2C2050), new(1.12f, 0x3CF2E0), new(1.14f, 0x7A35E8)],
        Gloves = Color.Hex(0x2C2050),
        Legs = [new(0, 0x2C2050), new(Hem.Slanted(0.72f, 0.035f), 0x3CF2E0), new(Hem.Slanted(0.745f, 0.035f), 0x7A35E8)],
        Hose = Color.Hex(0x2C2050),
        Trimmings = torso =>
        [
            MeshBuilder.Sphere(0.019f, 6).Move(torso.At(0, 1.452f, 0.022f)).Paint(Gold),
            torso.Strap(0.013f, new(25, 1.09f), new(30, 1.17f), new(50, 1.27f), new(55, 1.35f), new(45, 1.425f)).Paint(0x3CF2E0).Mirror(),
            torso.Strap(0.013f, new(165, 1.09f), new(160, 1.2f), new(135, 1.33f), new(130, 1.425f)).Paint(0x3CF2E0).Mirror(),
        ],
        Accessories = [Headwear.CatEars, Tails.Cat],
    };

    static Look Queen() => new("MC_F7", Bronze, new(0x6B3A1C, 0x24141A, 0xC81E50, 0x6F8CFF), () => new Hairdresser(0x22141E, 0x4A2A34).Updo())
    {
        Torso = [new(0, 0x2F55F0), new(Hem.Through(1.09f, 1.12f, 1.12f), Gold, 0.008f), new(1.15f, 0x2F55F0), new(Sweetheart + -0.016f, Gold), new(Sweetheart, Bronze), new(1.452f, Gold, 0.004f), new(1.468f, Bronze)],
        Arms = [new(0, White), new(1.21f, Bronze), new(1.29f, 0x6F9CFF, 0.004f, 0.036f, 0.03f, 0)],
        Gloves = Color.White,
        Legs = [new(0.86f, 0x2F55F0)],
        Trimmings = torso => [MeshBuilder.Gem(0.016f, 6).Turn(75, 0, 0).Move(torso.At(0, 1.43f, 0.008f)).Paint(0xFF3F7E)],
        Skirt = () =>
        {
            // Bell is given 0.42, the lowest value of this hem, so that there is cloth down to the
            // end of the train. The second garment uses the same hem raised by 0.035, which leaves
            // a gold border of even width.
            var train = Hem.Through(0.8f, 0.7f, 0.52f, 0.44f, 0.42f);
            return Skirts.Bell(0.42f, flare: 0.6f, pleats: 0.07f).Hang(new(train, Gold), new(train + 0.035f, 0x6F9CFF) { Fade = Color.Hex(0x2F55F0) });
        },
        Accessories = [Headwear.Crown, Tails.Sash],
    };

    static Look Rodeo() => new("MC_F8", Fair, new(0x3FA85A, 0xA8461A, 0xF2604E, 0xE8A884) { HasFreckles = true },
        () => new Hairdresser(0xD1501A, 0xFF8F3A).Plaits(0x35A0FF))
    {
        // The stripes are 0.025 apart from 1.25 to 1.35. The lowest point of Scoop is 1.36, so the
        // top red stripe is just 0.01 wide there, and a further stripe would need a higher
        // neckline.
        Torso = [new(0, 0x3D7BDB), new(1.07f, 0x8A4A22, 0.008f), new(1.105f, Fair), new(Hem.Through(1.22f, 1.19f, 1.18f), White), new(1.25f, 0xE8383F), new(1.275f, White), new(1.3f, 0xE8383F), new(1.325f, White), new(1.35f, 0xE8383F), new(Scoop, Fair)],
        Arms = [new(1.17f, White, 0.012f), new(1.21f, 0xE8383F, 0.008f, 0.008f, 0)],
        Legs = [new(0.82f, 0xBFDCFF, 0.01f), new(0.85f, 0x3D7BDB, 0.005f, 0), new(0.94f, 0x3D7BDB)],
        Trimmings = torso => [Trinkets.Button(0.028f).Move(torso.At(0, 1.088f, 0.008f)).Paint(Gold), Trinkets.Bow(0.05f).Move(torso.At(0, 1.222f, 0.014f)).Paint(0xE8383F)],
        Accessories = [Headwear.RodeoHat],
    };

    static Look Editor()
    {
        // Jacket, sleeves and skirt share this colour, so that the coat reads as one piece.
        const int suit = 0x12B377;
        // Lowered by 0.035 for the darker lapel, its lowest value is 1.165, just above the suit
        // entry at 1.16. A deeper opening needs that entry moved down too.
        var lapels = Hem.Through(1.2f, 1.34f, 1.43f, 1.44f, 1.445f, 1.45f, 1.45f, 1.45f, 1.45f, 1.45f, 1.45f);
        return new("MC_F9", Porcelain, new(0x5C86B8, 0x6A6484, 0xD9143C, 0x8F86A8) { Slant = 0.014f, EyeHeight = 0.025f },
            () => new Hairdresser(0xC9C6E6, 0xFFFFFF).Pixie())
        {
            Torso = [new(0, 0xFFF6E8), new(1.115f, 0x22203A, 0.009f), new(1.16f, suit), new(lapels + -0.035f, 0x0B7F58), new(lapels, 0x22203A), new(1.5f, Porcelain)],
            Arms = [new(0.96f, 0x22203A, 0.012f), new(0.99f, suit, 0.009f, 0.008f, 0.01f), new(1.34f, suit, 0.01f, 0.024f, 0.02f)],
            Legs = [new(0.27f, 0xFFF6E8, 0.042f, 0.026f, 0.018f, 0), new(0.94f, 0xFFF6E8)],
            Trimmings = torso => [Trinkets.Ring(0.02f, 0.006f).Move(torso.At(0, 1.137f, 0.012f)).Paint(Gold)],
            Skirt = () => Skirts.Bell(0.6f, flare: 0.26f, pleats: 0.025f, folds: 10, over: 0.008f)
                .Hang(new Garment(Hem.Through(1.1f, 0.96f, 0.88f, 0.72f, 0.62f, 0.6f, 0.74f), suit)),
            Accessories = [Headwear.Beret],
        };
    }

    /// <summary>
    /// Three tiers overlap like tiles: the hems are centred on 0.75, 0.84 and 0.93, and over grows
    /// by 0.004 a tier to keep the upper ones outside. Each bell reaches slightly below its slanted
    /// hem, for example 0.66 against 0.75 - 0.08 = 0.67, so the slant is not cut off.
    /// </summary>
    static Look Carnival() => new("MC_F10", Bronze, new(0xB5701E, 0x24141A, 0xFF2E8C, 0x19D8D0), () => new Hairdresser(0x3A1A1A, 0x7A3A24).TwinBuns())
    {
        Torso = [new(0, 0xFF3FA4), new(1.11f, Gold, 0.008f), new(1.14f, Bronze), new(1.22f, Gold), new(1.24f, 0x19D8D0), new(Sweetheart, Bronze), new(1.43f, Gold), new(1.485f, Bronze)],
        Arms = [new(0.94f, Gold, 0.006f, 0.008f), new(1.03f, Bronze), new(1.21f, 0xFF3FA4, 0.04f, 0.004f), new(1.27f, Gold, 0.032f, 0.004f), new(1.32f, Bronze)],
        Legs = [new(0.87f, 0xFF3FA4)],
        Skirt = () => MeshBuilder.Join(
            Skirts.Bell(0.66f, flare: 0.4f, pleats: 0.08f, folds: 12).Hang(new Garment(Hem.Slanted(0.75f, 0.08f), 0x19D8D0)),
            Skirts.Bell(0.76f, flare: 0.55f, pleats: 0.09f, folds: 12, over: 0.004f).Hang(new Garment(Hem.Slanted(0.84f, 0.07f), Gold)),
            Skirts.Bell(0.86f, flare: 0.75f, pleats: 0.1f, folds: 12, over: 0.008f).Hang(new Garment(Hem.Slanted(0.93f, 0.055f), 0xFF3FA4))),
        Accessories = [Headwear.Plumes, Tails.Plumes],
    };

    /// <summary>
    /// Yields one button per height, down the line at angle 0; without heights it yields nothing.
    /// </summary>
    static IEnumerable<MeshBuilder> Buttons(Form torso, int rgb, params float[] heights) =>
        heights.Select(y => Trinkets.Button(0.011f).Move(torso.At(0, y)).Paint(rgb));

    /// <summary>
    /// The inner corners lie at 0.48 of the radius, so 0.0192 for a star of 0.04. A star at exactly
    /// 0 is set 0.03 out from the torso and one at another angle 0.008; an angle of 360 would count
    /// as another.
    /// </summary>
    static MeshBuilder Star(Form torso, float angle, float y, float radius) =>
        MeshBuilder.Extrude(Outlines.Star(radius, radius * 0.48f), 0.02f).Move(torso.At(angle, y, angle == 0 ? 0.03f : 0.008f)).Paint(Gold);
}
