/*
 * Describes one man who wears little, so that much of his shape comes from trimmings. Look's list
 * of them calls StomachMuscles for three rows, then adds a cord round the neck and the whistle
 * where it ends.
 */
using static Tarvello.Content.Cast.Wardrobe;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>Muscles, sunglasses and a whistle.</summary>
static class Lifeguard
{
    static readonly Color Red = Color.Hex(0xF5323F), Yellow = Color.Hex(0xFFD93B);

    public static readonly Look Look = new("HotMuscleBoyV1", Bronze)
    {
        Physique = Physique.Strongman,
        Rig = RigKind.Mighty,
        Face = Features.OfMan(iris: 0x3FA85A, brows: 0x4A2A18),
        Hair = () => new Hairdresser(0x5A3018, 0xD99A48).Spikes(),
        Torso = [new(0, Red), new(1.05f, White, 0.007f), new(1.08f, Bronze)],
        Arms = [new(0.94f, Yellow, 0.007f), new(0.985f, Bronze)],
        Legs = [new(0.68f, White, 0.014f), new(0.71f, Red, 0.014f, 0.008f, 0), new(0.96f, Red)],
        Trimmings = torso =>
        [
            .. Enumerable.Range(0, 3).Select(row => StomachMuscles(torso, 1.125f + 0.048f * row)),
            torso.Strap(0.009f, new(0, 1.34f), new(10, 1.4f), new(35, 1.46f), new(100, 1.48f)).Mirror(),
            Capsule(torso.At(0, 1.335f, 0.016f), torso.At(0, 1.305f, 0.02f), 0.012f, 5).Paint(Yellow),
        ],
        Shoe = () => Loafer(Yellow, White),
        Accessories = [Headwear.Sunglasses],
    };

    /// <summary>
    /// Makes one pair, as the lump at 13 degrees is mirrored. The negative lift sinks its centre
    /// into the torso, so that only a swell shows, and it is painted in the look's skin colour to
    /// blend in. The rows are at 1.125, 1.173 and 1.221.
    /// </summary>
    static MeshBuilder StomachMuscles(Form torso, float y) =>
        Ellipsoid(0.038f, 0.029f, 0.015f, 8).Move(torso.At(13, y, -0.006f)).Paint(Bronze).Mirror();
}
