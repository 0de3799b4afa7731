/*
 * Walks a string once and appends a letter for each character or sprite tag to the caller's list,
 * which it clears first. ReadTag changes the current colour, scale and boldness, and Add stamps
 * them on the letters that follow. They are single values, not stacks, so a closing tag returns to
 * the default and not to an enclosing tag's value. Read does not reset them, so each text needs a
 * new reader.
 */
using System.Globalization;
using System.Text;

namespace Tarvello.Engine.UI;

/// <summary>
/// Reads a string into letters. Rich text knows &lt;b&gt;, &lt;color=#RRGGBB[AA]&gt; and &lt;size=80%&gt; with their closing
/// tags, &lt;br&gt;, and &lt;sprite=N&gt; by position or by name; anything else in angle brackets is shown as it is.
/// </summary>
ref struct RichText(List<Letter> letters, Font font, IReadOnlyList<Sprite> sprites)
{
    Color? color;
    float scale = 1;
    bool bold;

    public void Read(string text, bool isRich)
    {
        letters.Clear();
        for (var at = 0; at < text.Length;)
        {
            var rest = text.AsSpan(at);
            // A tag that ReadTag refuses costs only its opening bracket, and reading goes on
            // behind it: "<<b>" shows one "<" and then turns bold.
            if (isRich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ReadTag(rest[1..end], at))
            {
                at += end + 1;
                continue;
            }

            // Half a surrogate pair decodes to the replacement character with length 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            if (rune.Value != '\r')
                Add(rune.Value, at);
            at += length;
        }
    }

    bool ReadTag(ReadOnlySpan<char> tag, int at)
    {
        var split = tag.IndexOf('=');
        var value = tag[(split + 1)..].Trim("\"#%");
        switch (split < 0 ? tag : tag[..split])
        {
            case "b" or "/b":
                bold = tag is "b";
                return true;
            case "br":
                Add('\n', at);
                return true;
            case "color" when uint.TryParse(value, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hex):
                // Beyond six digits the last two are the alpha: FF800080 gives colour FF8000 and
                // 128 / 255, about 0.5.
                color = value.Length > 6 ? Color.Hex((int)(hex >> 8), (hex & 0xFF) / 255f) : Color.Hex((int)hex);
                return true;
            case "/color":
                color = null;
                return true;
            // NumberStyles.None refuses a sign, so the scale cannot turn negative.
            case "size" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var percent):
                scale = percent / 100f;
                return true;
            case "/size":
                scale = 1;
                return true;
            case "sprite" when FindSprite(value) is { } sprite:
                var advance = Letter.SpriteHeight * sprite.Aspect * scale;
                letters.Add(new() { Source = at, Sprite = sprite, Scale = scale, Advance = advance });
                return true;
            default:
                return false;
        }
    }

    readonly Sprite? FindSprite(ReadOnlySpan<char> name)
    {
        // Numbers go first, so a sprite named "3" cannot be found by that name. A position past
        // the end gives null, and the tag is shown as text.
        if (int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            return index < sprites.Count ? sprites[index] : null;
        for (var i = 0; i < sprites.Count; i++)
            if (name.SequenceEqual(sprites[i].Name))
                return sprites[i];
        return null;
    }

    readonly void Add(int codePoint, int at)
    {
        // Control characters borrow the space's glyph but keep their code point, by which the
        // layout finds line breaks.
        var glyph = font.GlyphOf(codePoint < ' ' ? ' ' : codePoint);
        // Kerning is added to the letter before, whose advance decides where this one starts. The
        // letter is a struct, so the changed copy is written back.
        if (letters is [.., { Glyph: { } before } last] && before.Font == glyph.Font && !before.IsBlank && !glyph.IsBlank)
            letters[^1] = last with { Advance = last.Advance + glyph.Font.Kerning(before, glyph) * scale };
        letters.Add(new()
        {
            CodePoint = codePoint, Source = at, Glyph = glyph, Color = color, IsBold = bold, Scale = scale,
            Advance = codePoint == '\n' ? 0 : glyph.Advance * scale,
        });
    }
}
