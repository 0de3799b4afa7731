namespace Tarvello.Engine.UI;

/// <summary>A glyph or an inline sprite in a text, and where the layout has put it.</summary>
struct Letter
{
    /// <summary>An inline sprite is a little taller than the capitals, and centred on them.</summary>
    public const float SpriteHeight = 1.05f;

    public int CodePoint;

    /// <summary>Where it starts in the text's string.</summary>
    public int Source;

    public Glyph? Glyph;
    public Sprite? Sprite;
    public Color? Color;
    public bool IsBold;

    /// <summary>Its size against the text's.</summary>
    public float Scale;

    /// <summary>How far it moves the pen, in text sizes, kerning included.</summary>
    public float Advance;

    /// <summary>The start of its baseline, from the top left of the text's rectangle.</summary>
    public Vector2 Position;
}
