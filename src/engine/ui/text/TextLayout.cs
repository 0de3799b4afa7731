/*
 * Turns a text request into placed letters. Update reads the string once through RichText, then
 * lets BreakLines try smaller and smaller sizes until the lines fit without splitting a word. If
 * the smallest size still overflows, CutShort drops letters from the end, and PlaceLetters finally
 * sets the positions. Advances are kept in text sizes, so a new size needs new lines but no new
 * reading. Lines are index ranges into letters, so any change to that list must be followed by
 * BreakLines before the letters are placed.
 */
using System.Runtime.InteropServices;

namespace Tarvello.Engine.UI;

/// <summary>Everything that decides where a text's letters go. A box without bounds is infinite.</summary>
readonly record struct TextRequest(string Value, Font Font, float Size, Vector2 Box)
{
    public Vector2 Alignment { get; init; }
    public float SmallestScale { get; init; } = 1;
    public bool Wraps { get; init; }
    public bool IsRich { get; init; } = true;
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
}

/// <summary>Breaks a text into lines and fits it into a box: first by shrinking it, then by cutting it short.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.2f;
    const float ShrinkStep = 0.96f;

    /// <summary>Widths that were summed in another order must still count as fitting.</summary>
    const float Slack = 0.01f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    TextRequest request;
    /// <summary>
    /// Some line of the last BreakLines ended inside a word. This asks for shrinking, but does not
    /// by itself cause a cut.
    /// </summary>
    bool brokeWord;

    /// <summary>Measured in text sizes.</summary>
    readonly record struct Line(int Start, int End, float Width, float Scale);

    /// <summary>
    /// A view of the list's own storage, to be used before the next Update refills it.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The text size after shrinking.</summary>
    public float Size { get; private set; }

    public Vector2 Extent { get; private set; }
    public bool IsCut { get; private set; }

    /// <summary>Where a letter added at the end would go.</summary>
    public Vector2 End { get; private set; }

    /// <summary>
    /// A single line passes whatever its height, since cutting letters would not make it lower.
    /// </summary>
    bool Fits => Extent.X <= request.Box.X + Slack && (lines.Count == 1 || Extent.Y <= request.Box.Y + Slack);

    public void Update(in TextRequest wanted)
    {
        // Arrays and lists of sprites compare by reference, so changing one in place does not
        // cause a new layout.
        if (request == wanted)
            return;
        request = wanted;
        new RichText(letters, request.Font, request.Sprites).Read(request.Value, request.IsRich);

        var smallest = request.Size * request.SmallestScale;
        BreakLines(request.Size);
        // From 48 with a smallest scale of 0.5 it tries 46.08, 44.24 and so on, and the last try
        // is exactly 24.
        while ((brokeWord || !Fits) && Size > smallest)
            BreakLines(Math.Max(smallest, Size * ShrinkStep));

        IsCut = !Fits;
        if (IsCut)
            CutShort();
        PlaceLetters();
    }

    void BreakLines(float size)
    {
        (Size, Extent, brokeWord) = (size, default, false);
        lines.Clear();
        var room = request.Wraps ? (request.Box.X + Slack) / size : float.PositiveInfinity;
        int start = 0, wordStart = 0;
        var width = 0f;
        for (var i = 0; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            width += letters[i].Advance;
            // A space may hang over the edge. Requiring i > start leaves at least one letter on
            // each line, so a box narrower than a letter cannot stall the loop.
            if (codePoint == '\n' || (codePoint != ' ' && width > room && i > start))
            {
                // With advances of 0.5 and room for 2.2, "ab cd" overflows at the d. The word
                // began at 3, so the line takes 0 to 3 and the loop goes back to measure "cd"
                // again.
                var next = codePoint == '\n' ? i + 1 : wordStart > start ? wordStart : i;
                brokeWord |= codePoint != '\n' && wordStart <= start;
                AddLine(start, next);
                (start, i, width) = (next, next - 1, 0);
            }
            else if (codePoint is ' ' or '-')
                wordStart = i + 1;
        }
        // Added even when empty, so there is always at least one line.
        AddLine(start, letters.Count);
    }

    void AddLine(int start, int end)
    {
        // An empty line keeps the height of scale 1. The width ends at the last code point that is
        // not a space, so spaces left hanging by a wrap do not shift the alignment.
        float pen = 0, width = 0, scale = start == end ? 1 : 0;
        foreach (var letter in Letters[start..end])
        {
            pen += letter.Advance;
            scale = Math.Max(scale, letter.Scale);
            if (letter.CodePoint != ' ')
                width = pen;
        }
        lines.Add(new(start, end, width, scale));
        Extent = new(Math.Max(Extent.X, width * Size), Extent.Y + scale * LineHeight * Size);
    }

    void CutShort()
    {
        // At least one line is kept, even in a box lower than a line.
        var keptLines = Math.Clamp((int)Math.Min(lines.Count, request.Box.Y / (LineHeight * Size)), 1, lines.Count);
        var last = lines[keptLines - 1];
        // Only a first guess, one letter past the edge at most; the loop below corrects it.
        var keep = last.Start;
        for (var width = 0f; keep < last.End && width <= request.Box.X; keep++)
            width += letters[keep].Advance * Size;

        var dots = request.Font.GlyphOf('…');
        // Each pass drops one more letter and turns the last one left into the dots, which keep
        // its colour and weight. At worst the dots stand alone, even if they do not fit.
        for (; keep > 0 && !Fits; keep--)
        {
            letters.RemoveRange(keep, letters.Count - keep);
            letters[^1] = letters[^1] with { CodePoint = '…', Glyph = dots, Sprite = null, Scale = 1, Advance = dots.Advance };
            BreakLines(Size);
        }
    }

    void PlaceLetters()
    {
        // An unbounded side takes the text's own extent, which leaves no spare room to align in
        // and keeps infinity out of the positions.
        var box = new Vector2(
            float.IsFinite(request.Box.X) ? request.Box.X : Extent.X, float.IsFinite(request.Box.Y) ? request.Box.Y : Extent.Y);
        // Y counts upwards from the rectangle's top: a box of 100, an extent of 60 and an
        // alignment of 0.5 start at -20.
        var top = -(box.Y - Extent.Y) * (1 - request.Alignment.Y);
        foreach (var line in lines)
        {
            // Centring the capitals, not the font's own line box, is what looks centred on a button.
            var baseline = top - line.Scale * Size * (LineHeight + request.Font.CapHeight) / 2;
            var pen = new Vector2((box.X - line.Width * Size) * request.Alignment.X, baseline);
            // By reference, because Letter is a struct and a copy would lose its position.
            foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                letter.Position = pen;
                pen.X += letter.Advance * Size;
            }
            End = pen;
            top -= line.Scale * LineHeight * Size;
        }
    }
}
