/*
 * Wraps a parsed TrueType face and hands out its glyphs by code point, measured on first request
 * and then remembered. All font units are multiplied by scale, which makes the em 1, so callers
 * only multiply by a text size. GlyphOf tries this font, then the fallback, so a glyph may belong
 * to another font than the one asked; the glyph carries its owner, and its index means something
 * only there. Outlines are not kept: Trace reads them anew when a glyph builds its field.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Tarvello.Engine.UI;

/// <summary>A TrueType font. All its measures are fractions of the text size.</summary>
public sealed class Font
{
    readonly stbtt_fontinfo face;
    readonly float scale;
    readonly Dictionary<int, Glyph?> glyphs = [];
    readonly Dictionary<(int, int), float> kerning = [];

    /// <summary>
    /// Runs before the first use of a static member, so Load finds the reader in place.
    /// </summary>
    static Font() => Resources.AddReader(".ttf", bytes => new Font(bytes));

    Font(byte[] file)
    {
        face = CreateFont(file, 0) ?? throw new InvalidDataException("Not a TrueType font.");
        scale = stbtt_ScaleForMappingEmToPixels(face, 1);
        // Needs face and scale, so it comes last. Bottom plus height is the top of the H above the
        // baseline.
        CapHeight = Own('H') is { } capital ? capital.Box.Y + capital.Box.Height : 0.7f;
    }

    /// <summary>What a text uses until it is given another.</summary>
    public static Font Default => field ??= Load("Fredoka-SemiBold");

    /// <summary>Supplies the letters that a font lacks, whatever the language: a song's name can be in any.</summary>
    static Font Fallback => field ??= Load("Nunito-Bold");

    internal float CapHeight { get; }

    /// <summary>A font of the assets' "fonts" folder.</summary>
    public static Font Load(string name) =>
        Resources.Load<Font>("fonts/" + name) ?? throw new FileNotFoundException($"The font {name} is missing.");

    public bool CanDraw(int codePoint) => (Own(codePoint) ?? Fallback.Own(codePoint)) is not null;

    /// <summary>
    /// Never null only as long as the fallback font holds a question mark.
    /// </summary>
    internal Glyph GlyphOf(int codePoint) => Own(codePoint) ?? Fallback.Own(codePoint) ?? Fallback.Own('?')!;

    /// <summary>
    /// Both glyphs must be this font's own, as the indices are looked up in its face. The order of
    /// the pair matters.
    /// </summary>
    internal float Kerning(Glyph left, Glyph right)
    {
        if (!kerning.TryGetValue((left.Index, right.Index), out var shift))
            kerning[(left.Index, right.Index)] = shift = stbtt_GetGlyphKernAdvance(face, left.Index, right.Index) * scale;
        return shift;
    }

    /// <summary>A glyph's outline, with each of its points passed through <paramref name="place"/>.</summary>
    internal unsafe Contours Trace(int index, Func<Vector2, Vector2> place)
    {
        Vector2 Point(short x, short y) => place(new Vector2(x, y) * scale);

        var contours = new Contours();
        stbtt_vertex* steps;
        var count = stbtt_GetGlyphShape(face, index, &steps);
        foreach (var step in new ReadOnlySpan<stbtt_vertex>(steps, count))
        {
            var end = Point(step.x, step.y);
            switch (step.type)
            {
                case STBTT_vmove: contours.MoveTo(end); break;
                case STBTT_vline: contours.LineTo(end); break;
                case STBTT_vcurve: contours.CurveTo(Point(step.cx, step.cy), end); break;
                // What remains is a cubic curve with two control points.
                default: contours.CurveTo(Point(step.cx, step.cy), Point(step.cx1, step.cy1), end); break;
            }
        }
        // The outline is native memory that the collector does not free, so it is released once
        // the loop has read it.
        stbtt_FreeShape(face, steps);
        return contours;
    }

    Glyph? Own(int codePoint)
    {
        // A lacking letter is stored as null, so the face is searched once for it. Index 0 is the
        // font's missing-glyph shape and counts as lacking.
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = stbtt_FindGlyphIndex(face, codePoint) is > 0 and var index ? Measure(index) : null;
        return glyph;
    }

    unsafe Glyph Measure(int index)
    {
        // The box starts at zero because a glyph without an outline, such as a space, leaves it
        // unwritten; its zero width is what makes the glyph blank.
        int advance, bearing, left = 0, bottom = 0, right = 0, top = 0;
        stbtt_GetGlyphHMetrics(face, index, &advance, &bearing);
        stbtt_GetGlyphBox(face, index, &left, &bottom, &right, &top);
        return new(this, index, advance * scale,
            new Rect(left * scale, bottom * scale, (right - left) * scale, (top - bottom) * scale));
    }
}
