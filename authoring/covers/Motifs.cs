/*
 * Supplies the shapes and painting steps that the covers are composed from. A shape is either a
 * drawn path or a function that gives a point's distance, positive outside and negative inside.
 * Artwork.Paint skips along a row by that distance, so a function may understate it but must not
 * overstate it. Motifs without a place are drawn about 50, 50, and At puts them where a cover
 * needs them.
 */
using Tarvello.Engine.UI;
using static Tarvello.Engine.UI.Shape;

namespace Tarvello.Authoring;

/// <summary>Shapes that several covers share. Those without a place are drawn about the middle.</summary>
static class Motifs
{
    public const int White = 0xFFFFFF;

    public static Shape Sparkle { get; } = Fill("M50 0 Q54 46 100 50 Q54 54 50 100 Q46 54 0 50 Q46 46 50 0 Z");

    public static Shape Star { get; } = Fill("M50 8 L61 37 L92 38 L68 58 L76 88 L50 71 L24 88 L32 58 L8 38 L39 37 Z").Grown(3);

    public static Shape Crown { get; } = Fill("M20 72 L12 32 L34 50 L50 22 L66 50 L88 32 L80 72 Z").Grown(1.5f)
        | Circle(12, 30, 5) | Circle(50, 19, 5.5f) | Circle(88, 30, 5);

    /// <summary>A pump, toe to the right.</summary>
    public static Shape Shoe { get; } = Fill(
        "M21 14 C12 24 10 34 15 44 C19 52 20 66 20 85 L24 85 C24 68 25 56 29 50 C39 56 43 70 49 80 Q52 85 60 85 L86 85 "
        + "Q95 84 90 79 C85 74 78 71 73 66 C66 70 58 68 53 60 C44 45 36 26 21 14 Z");

    /// <summary>
    /// The frond's root is at 50, 50, so that Palm can fan out copies by turning them.
    /// </summary>
    static Shape Frond { get; } = Fill("M50 50 C58 30 80 26 96 46 C80 38 66 40 50 50 Z");

    /// <summary>
    /// Scaling comes first and keeps 50, 50 in place, so the move then brings the shape's middle to
    /// x, y. A Sparkle at scale 0.24 is 24 units across.
    /// </summary>
    public static Shape At(this Shape shape, float x, float y, float scale) => shape.Scaled(scale).Moved(x - 50, y - 50);

    /// <summary>
    /// The count must be at least 1, since Aggregate throws on an empty sequence.
    /// </summary>
    public static Shape Many(int count, Func<int, Shape> make) =>
        Enumerable.Range(0, count).Select(make).Aggregate((a, b) => a | b);

    /// <summary>
    /// The rays reach 150 units from their centre, far enough to leave the picture from any centre
    /// within it.
    /// </summary>
    public static Shape Rays(int count, float x, float y) => Fill("M50 50 L34 -100 L66 -100 Z").Around(count).At(x, y, 1);

    /// <summary>
    /// Width and height are measured from the centre. Multiplying by the smaller one never
    /// overstates the distance: with 10 and 20, a point 20 to the side gives the true 10, and one
    /// 40 below gives 10 instead of 20.
    /// </summary>
    public static Shape Oval(float x, float y, float width, float height) => new(point =>
        (((point - new Vector2(x, y)) / new Vector2(width, height)).Length() - 1) * Math.Min(width, height));

    /// <summary>Everything below a wavy line.</summary>
    public static Shape Waves(float level, float height, float length, float shift = 0) =>
        new(point => (level + height * MathF.Sin((point.X + shift) * MathF.Tau / length) - point.Y) * 0.8f);

    /// <summary>Lines that run across the whole picture.</summary>
    public static Shape Stripes(float apart, float width) =>
        new(point => Math.Abs(MathF.IEEERemainder(point.Y, apart)) - width / 2);

    /// <summary>Copies of a shape strewn over the sky, down to a level.</summary>
    public static Shape Strewn(Shape shape, int count, float scale, float downTo, int seed)
    {
        // The seed fixes the places and sizes, and another count, or a new draw between these,
        // rearranges them. Each copy keeps to its own column: with 8 copies the first lies between
        // 0 and 12.5.
        var random = new Random(seed);
        return Many(count, i => shape.At(
            (i + random.NextSingle()) * 100 / count, 3 + random.NextSingle() * downTo, scale * (0.4f + random.NextSingle())));
    }

    /// <summary>
    /// The trunk's top is at the middle, so x and y place the point where the fronds meet. The
    /// trunk hangs 140 units below it before scaling.
    /// </summary>
    public static Shape Palm(float x, float y, float scale) =>
        (Fill("M47 50 Q34 100 40 190 L54 190 Q44 100 53 50 Z")
            | Many(4, i => Frond.Turned(40 * i - 55) | Frond.Turned(38 * i - 45).Mirrored())).At(x, y, scale);

    public static Shape Skyline(float level, float height, int seed)
    {
        var random = new Random(seed);
        // Houses stand 9.5 apart and are 8.6 wide, and the last box closes the gaps between them
        // from the level down.
        return Many(11, i => Box(i * 9.5f - 3, level - height * random.NextSingle(), 8.6f, 100)) | Box(0, level, 100, 100);
    }

    /// <summary>Light on water, in strokes that widen downwards.</summary>
    public static Shape Glitter(float x, float from) => Many(5, i =>
    {
        // The remainders make the strokes uneven: the widths are 12, 29, 25, 21 and 38, and the
        // middles shift by -3, 3, 0, -3 and 3.
        float width = 12 + 3 * i + 7 * (i * 5 % 3);
        return Box(x - width / 2 + 3 * (i * 2 % 3 - 1), from + i * (2.6f + 0.25f * i), width, 1.1f, 0.55f);
    });

    public static Artwork Sparkles(this Artwork art, int count, float downTo, int seed, int color = White) =>
        art.Fill(Strewn(Sparkle, count, 0.06f, downTo, seed), color);

    /// <summary>A glossy pump with a contrasting sole, put in its place by <paramref name="place"/>.</summary>
    public static Artwork Pump(this Artwork art, Func<Shape, Shape> place, int light, int dark, int sole) => art
        .Raise(place(Shoe), light, dark)
        .Fill(place(Shoe & (Stroke("M26 50 C39 56 43 70 49 80 Q52 85 60 85 L92 85", 5) | Box(15, 81, 12, 6))), sole)
        .Wash(place(Stroke("M20 23 Q15 31 18 39", 2) | Stroke("M73 72 Q79 75 83 78", 1.8f)), White, 0.75f);
}
