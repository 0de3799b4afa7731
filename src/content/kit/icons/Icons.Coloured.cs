/*
 * Draws each icon as a stack of shapes with paints, in which later layers cover earlier ones.
 * Coordinates lie roughly within 0 to 100, with y down. Each shape and sprite is built on its
 * first read and then kept, so later readers share one instance.
 */
using static Tarvello.Content.Palette;
using static Tarvello.Engine.UI.Shape;

namespace Tarvello.Content;

// The icons that have colours of their own.
public static partial class Icons
{
    /// <summary>
    /// Star, StarSocket and Trophy all build on this outline, so a change here reshapes the three
    /// together.
    /// </summary>
    static Shape StarShape => field ??= Fill("M50 11 L62 37 L90 40 L69 59 L75 87 L50 73 L25 87 L31 59 L10 40 L38 37 Z").Grown(5);
    static Shape GemShape => field ??= Fill("M28 19 H72 L92 42 L50 88 L8 42 Z");

    /// <summary>What a text can show with a sprite tag, by position or by name.</summary>
    public static IReadOnlyList<Sprite> Inline => field ??= [Diamond, Star, Video];

    /// <summary>
    /// The white layer is grown by 6 and the blue one by 1, which leaves a white rim 5 units wide.
    /// The name matters, as a text's sprite tag can look it up through Inline.
    /// </summary>
    public static Sprite Diamond => field ??= new(
        (GemShape.Grown(6), Color.White),
        (GemShape.Grown(1), Blend(0x38C4FF, 0x1B6FF0)),
        (Fill("M32 42 H68 L50 88 Z"), Blend(0x7BE4FF, 0x35A8FF)),
        (Fill("M28 19 H72 L92 42 H8 Z"), Blend(0x8FEAFF, 0x55CFFF)),
        (Fill("M50 19 L68 42 H32 Z") | Fill("M28 19 L32 42 H8 Z"), Color.Hex(0xDDFAFF))) { Name = nameof(Diamond) };

    /// <summary>
    /// Growing by 3 and by -2 gives a rim of 5 units; StarSocket uses the same pair, so a lit star
    /// covers its socket exactly.
    /// </summary>
    public static Sprite Star => field ??= new(
        (StarShape.Grown(3), Blend(0xF59A12, 0xD96E06)),
        (StarShape.Grown(-2), Blend(0xFFF078, 0xFFB01F)),
        (Stroke("M50 22 L42 41 L24 44", 5), Color.White.WithAlpha(0.75f))) { Name = nameof(Star) };

    /// <summary>Where a star has yet to be earned.</summary>
    public static Sprite StarSocket => field ??= new(
        (StarShape.Grown(3), Color.Hex(0xBBA9DE)),
        (StarShape.Grown(-2), Blend(0xD5C7EF, 0xE9DFFA))) { Name = nameof(StarSocket) };

    /// <summary>
    /// The lilac strip spans y 46 to 58 and the lid over it ends at 53, so 5 units remain as the
    /// lid's shadow.
    /// </summary>
    public static Sprite Gift => field ??= new(
        (Box(15, 46, 70, 48, 10), Blend(0xFFFFFF, 0xE7D8FF)),
        (Box(15, 46, 70, 12), Color.Hex(0xCDB6F5)),
        (Box(8, 30, 84, 23, 8), Color.White),
        (Box(41, 30, 18, 64) | Stroke("M50 29 C40 2 16 10 28 24 Q34 30 50 29 C60 2 84 10 72 24 Q66 30 50 29", 8), Tone.Pink.Face))
    { Name = nameof(Gift) };

    /// <summary>
    /// Handles and stem come first, so that the cup and the base hide their ends.
    /// </summary>
    public static Sprite Trophy => field ??= new(
        (Stroke("M27 21 H11 C9 42 20 50 34 52 M73 21 H89 C91 42 80 50 66 52", 8) | Box(43, 58, 14, 24), Color.Hex(0xF59A12)),
        (Fill("M26 11 H74 C76 44 66 62 50 63 C34 62 24 44 26 11 Z").Grown(3) | Box(27, 78, 46, 15, 6), Blend(0xFFF078, 0xFFA81A)),
        (StarShape.Scaled(0.3f).Moved(0, -17), Color.White)) { Name = nameof(Trophy) };

    /// <summary>The cover of a song that has none, and the sign of one that is loading.</summary>
    public static Sprite Record => field ??= new(
        (Circle(50, 50, 48), Blend(0x4B2A85, 0x2A1257)),
        (Circle(50, 50, 39).Rim(1.2f) | Circle(50, 50, 32).Rim(1.2f) | Circle(50, 50, 25).Rim(1.2f),
            Color.White.WithAlpha(0.18f)),
        (Fill("M50 50 L62 0 L88 8 Z").Around(2) & Circle(50, 50, 46), Color.White.WithAlpha(0.16f)),
        (Circle(50, 50, 17), Tone.Pink.Face),
        (Circle(50, 50, 3.5f), Color.White)) { Name = nameof(Record) };
}
