/*
 * Describes one look whose colours blend up the body by fading each band into the next.
 */
using static Tarvello.Content.Cast.Wardrobe;

namespace Tarvello.Content.Cast;

/// <summary>A cloud of curls and a flared jumpsuit in the colours of a sunset.</summary>
static class Disco
{
    static readonly Color Rose = Color.Hex(0xFF3F7E), Coral = Color.Hex(0xFF6A3C), Orange = Color.Hex(0xFF8A1E);

    /// <summary>
    /// On the legs, a band fades to the colour that the next one starts with, and its last lift,
    /// 0.018, is the next one's first, so neither colour nor outline jumps at 0.55. The buckle at
    /// 1.135 is midway up the belt, from 1.11 to 1.16.
    /// </summary>
    public static readonly Look Look = new("MC_F3", Cocoa)
    {
        Face = new(Iris: 0x8A4B1E, Brows: 0x24141A, Lips: 0xD92A5B, Shadow: 0xFFB830),
        Hair = () => new Hairdresser(0x2A1620, 0x5C3430).Afro(),
        Torso = [new(0, Orange), new(1.11f, Gold, 0.008f), new(1.16f, Orange) { Fade = Gold }, new(Halter, Cocoa)],
        Arms = [new(0.95f, Gold, 0.01f), new(0.97f, Cocoa), new(0.985f, Gold, 0.009f), new(1.005f, Cocoa)],
        Legs =
        [
            new(0.24f, Rose, 0.085f, 0.04f, 0.018f) { Fade = Coral }, new(0.55f, Coral, 0.018f, 0.016f, 0) { Fade = Orange },
            new(0.87f, Orange),
        ],
        Trimmings = torso => [Buckle(torso, White, 1.135f)],
        Accessories = [Headwear.Hoops],
    };
}
