namespace Tarvello.Content;

// Texts shrink to fit their rectangles, and follow the language's font.
public static partial class Kit
{
    const float LineRoom = 1.3f;

    /// <summary>A line of text that the rules or the caller fill, in ink unless given a colour.</summary>
    public static Text Label(this SceneObject parent, string text = "", float size = 48, Color? color = null)
    {
        var label = parent.Group("Label").Sized(RoomIn(parent), size * LineRoom)
            .Add(new Text { Value = text, Size = size, Color = color ?? Palette.Ink, Sprites = Icons.Inline });
        label.Owner.Add(new UILocalizeFont { fontType = UILocalizeFont.FontType.BOLD });
        return label;
    }

    /// <summary>A line of text from the language table.</summary>
    public static Text Caption(this SceneObject parent, string key, float size = 48, Color? color = null) =>
        parent.Label(size: size, color: color).Localized(key);

    /// <summary>White letters with a rim, which read over anything.</summary>
    public static Text Headline(this SceneObject parent, string key = "", float size = 84) =>
        parent.Caption(key, size).Rimmed(Palette.Ink);

    /// <summary>A text of several lines, as tall as it needs.</summary>
    public static Text Paragraph(this SceneObject parent, string key = "", float size = 50)
    {
        var text = parent.Caption(key, size).Light();
        (text.Wraps, text.FitsHeight) = (true, true);
        return text;
    }

    /// <summary>Without a key, the text is left to whoever fills it.</summary>
    public static Text Localized(this Text text, string key, bool upper = false)
    {
        if (key.Length > 0)
            text.Named(NameOf(key)).Owner.Add(new UILocalize { key = key, toUpper = upper });
        return text;
    }

    public static Text Rimmed(this Text text, Color rim)
    {
        text.Color = Color.White;
        text.Outline = new(rim, text.Size * 0.075f);
        text.Shadow = new(rim, new(0, -text.Size * 0.05f));
        return text;
    }

    public static Text Light(this Text text)
    {
        text.Owner.Get<UILocalizeFont>()!.fontType = UILocalizeFont.FontType.MEDIUM;
        return text;
    }

    public static Text Aligned(this Text text, Vector2 alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>The rectangle takes the width of the text, up to a limit, so that a row can close up round it.</summary>
    public static Text Snug(this Text text, float maxWidth = float.PositiveInfinity)
    {
        (text.FitsWidth, text.MaxWidth, text.Alignment) = (true, maxWidth, Anchor.Left);
        return text;
    }

    /// <summary>A line, aligned left, that scrolls when it is too long for its box.</summary>
    public static MoveTextBox Marquee(this SceneObject parent, float size = 48, Color? color = null)
    {
        var box = parent.Group("Marquee").Sized(RoomIn(parent), size * LineRoom).At(Anchor.Left);
        box.Add<Mask>();
        return box.Add(new MoveTextBox { textA = Copy(), textB = Copy().Hidden(), onlyLongCharacter = true });

        Text Copy()
        {
            var copy = box.Label(size: size, color: color).Snug().At(Anchor.Left);
            copy.IsRich = false;
            return copy;
        }
    }

    /// <summary>An object is named after its key in plain words: "NO_THANKS" gives "No thanks".</summary>
    static string NameOf(string key) =>
        key is "" or "OK" || key.Any(char.IsLower) ? key : key[0] + key[1..].Replace('_', ' ').ToLowerInvariant();
}
