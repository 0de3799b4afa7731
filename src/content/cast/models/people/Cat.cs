/*
 * Describes one look in which neon bands divide dark gloves and stockings from a violet suit. The
 * bands come from Look's lists, while the cords that run up the body are meshes from Piping, made
 * with the trimmings.
 */
using static Tarvello.Content.Cast.Wardrobe;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>A sharp bob and a catsuit with neon piping.</summary>
static class Cat
{
    static readonly Color Violet = Color.Hex(0x7A35E8), Night = Color.Hex(0x2C2050), Neon = Color.Hex(0x3CF2E0, 0.3f);
    /// <summary>
    /// Adding a number to a hem shifts it whole, so the neon between Belt and Belt + 0.03 keeps its
    /// width all along the slant.
    /// </summary>
    static readonly Hem Belt = Hem.Slanted(1.06f, 0.02f), Garter = Hem.Slanted(0.72f, 0.035f);

    public static readonly Look Look = new("MC_F6", Porcelain)
    {
        Face = new(Iris: 0xE8C020, Brows: 0x1E1830, Lips: 0xB0269A, Shadow: 0x9A5CF0) { Slant = 0.018f, EyeHeight = 0.025f },
        Hair = () => new Hairdresser(0x241C3C, 0x4A3C88).Bob(),
        Torso =
        [
            new(0, Violet), new(Belt, Neon, 0.007f), new(Belt + 0.03f, Violet), new(1.465f, 0xFF5FC0, 0.006f),
            new(1.49f, Porcelain),
        ],
        Arms = [new(0, Night), new(1.12f, Neon), new(1.14f, Violet)],
        Gloves = Night,
        Legs = [new(0, Night), new(Garter, Neon), new(Garter + 0.025f, Violet)],
        Hose = Night,
        Trimmings = torso =>
        [
            Sphere(0.019f, 6).Move(torso.At(0, 1.452f, 0.022f)).Paint(Gold),
            Piping(torso, new(25, 1.09f), new(30, 1.17f), new(50, 1.27f), new(55, 1.35f), new(45, 1.425f)),
            Piping(torso, new(165, 1.09f), new(160, 1.2f), new(135, 1.33f), new(130, 1.425f)),
        ],
        Accessories = [Headwear.CatEars, Tails.Cat],
    };

    /// <summary>
    /// Takes angle and height on one side only and mirrors the cord, so one call draws a pair.
    /// </summary>
    static MeshBuilder Piping(Form torso, params Vector2[] places) => torso.Strap(0.013f, places).Paint(Neon).Mirror();
}
