/*
 * Holds the colours and necklines that outfits share, and builds small fastenings and a shoe.
 * Lapels uses a square root, so the opening rises fastest beside the button: it is halfway to the
 * collar at 11.25 degrees and all the way at 45. The fastenings ask the given torso for a point at
 * some height, so they follow the shape of that body, and are then painted in one colour.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>The colours, necklines and fastenings that several people share.</summary>
static class Wardrobe
{
    public static readonly Color Porcelain = Color.Hex(0xFFE3D6), Fair = Color.Hex(0xFFD6BD), Peach = Color.Hex(0xFCC8A4);
    public static readonly Color Tan = Color.Hex(0xEDB088), Bronze = Color.Hex(0xCE8C60), Cocoa = Color.Hex(0xA06642);
    public static readonly Color White = Color.White, Gold = Color.Hex(0xFFCF4D), Leather = Color.Hex(0x8A4A22);

    public static readonly Hem Sweetheart =
        Hem.Through(1.325f, 1.35f, 1.355f, 1.34f, 1.325f, 1.31f, 1.3f, 1.29f, 1.285f, 1.28f, 1.28f);

    public static readonly Hem Halter =
        Hem.Through(1.455f, 1.455f, 1.45f, 1.37f, 1.33f, 1.31f, 1.29f, 1.28f, 1.275f, 1.27f, 1.27f);

    public static readonly Hem Scoop = Hem.Through(1.36f, 1.385f, 1.44f, 1.44f, 1.43f, 1.41f, 1.4f);

    /// <summary>The opening of a jacket, from its top button up to the collar.</summary>
    public static Hem Lapels(float button, float collar) =>
        new(angle => Maths.Lerp(button, collar, MathF.Sqrt(MathF.Abs(angle) / 45)));

    /// <summary>Bands of two colours in turn, from a height up.</summary>
    public static IEnumerable<Garment> Stripes(float from, float width, int count, Color first, Color second) =>
        Enumerable.Range(0, count).Select(i => new Garment(from + width * i, i % 2 == 0 ? first : second));

    /// <summary>
    /// Each height gets its own button mesh; the joined set is painted once.
    /// </summary>
    public static MeshBuilder Buttons(Form torso, Color color, params float[] heights) =>
        Join(heights.Select(y => Trinkets.Button(0.0115f).Move(torso.At(0, y, 0.001f)))).Paint(color);

    public static MeshBuilder BowTie(Form torso, Color color) =>
        Trinkets.Bow(0.05f).Move(torso.At(0, 1.466f, 0.016f)).Paint(color);

    public static MeshBuilder Buckle(Form torso, Color color, float y) =>
        Trinkets.Ring(0.023f, 0.0065f).Move(torso.At(0, y, 0.012f)).Paint(color);

    public static MeshBuilder Loafer(Color upper, Color sole)
    {
        var last = new Form(12,
            new(0, 0.052f, 0.16f, 0.075f, 0.015f), new(0.022f, 0.055f, 0.165f, 0.078f, 0.015f),
            new(0.058f, 0.05f, 0.14f, 0.072f, 0.012f), new(0.085f, 0.043f, 0.065f, 0.056f), new(0.115f, 0.04f, 0.044f, 0.046f));
        // The upper begins at 0.022, which is also the height of the second section, so the colour
        // changes on a ring of the form. Keep the two equal when reshaping the sole.
        return (last with { Roundness = 0.7f }).Cover(new(0, sole), new(0.022f, upper));
    }
}
