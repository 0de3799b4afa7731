namespace Tarvello.Engine.UI;

/// <summary>A label. One that is too long for its rectangle shrinks, and at its smallest is cut short with dots.</summary>
public sealed class Text : Graphic
{
    /// <summary>How much a bold letter's edge moves outwards, in text sizes.</summary>
    const float BoldGrowth = 0.018f;

    readonly TextLayout layout = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value { get; set => field = value ?? ""; } = "";

    public Font Font { get => field ?? Font.Default; set; }
    public float Size { get; set; } = 48;
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; }

    /// <summary>The fraction of <see cref="Size"/> down to which the text may shrink.</summary>
    public float SmallestScale { get; set; } = 0.5f;

    /// <summary>The rectangle takes the text's width.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>How wide a text that fits its width may grow before it shrinks. Such a text must be aligned left.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The rectangle takes the text's height.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Tags are read (see <see cref="RichText"/>). Turn it off for what the player types.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>What sprite tags refer to.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>The width and height of the letters as they are laid out.</summary>
    public Vector2 Extent => Layout.Extent;

    /// <summary>The size after shrinking.</summary>
    public float ShownSize => Layout.Size;

    public bool IsCut => Layout.IsCut;

    internal TextLayout Layout
    {
        get
        {
            var box = new Vector2(
                FitsWidth ? MaxWidth : Owner.Rect.Width, FitsHeight ? float.PositiveInfinity : Owner.Rect.Height);
            layout.Update(new(Value, Font, Size, box)
            {
                Alignment = Alignment, SmallestScale = SmallestScale, Wraps = Wraps, IsRich = IsRich, Sprites = Sprites,
            });
            return layout;
        }
    }

    internal void FitRectangle()
    {
        if (FitsWidth)
            Owner.Rect.SetLength(Axis.Horizontal, MathF.Ceiling(Extent.X));
        if (FitsHeight)
            Owner.Rect.SetLength(Axis.Vertical, MathF.Ceiling(Extent.Y));
    }

    private protected override void Draw(Painter painter, Rect area, in Coat coat)
    {
        var origin = area.PointAt(Anchor.TopLeft) + coat.Offset;
        var growth = coat.Growth * Layout.Size / Size;
        var untinted = Color.White.WithAlpha(Color.A);
        foreach (ref readonly var letter in layout.Letters)
        {
            var size = layout.Size * letter.Scale;
            var pen = origin + letter.Position;
            var em = new Rect(pen.X, pen.Y, size, size);
            if (letter.Sprite is { } sprite)
            {
                const float height = Letter.SpriteHeight;
                var box = em.Piece(new Rect(0, (Font.CapHeight - height) / 2, height * sprite.Aspect, height));
                painter.Sprite(sprite, box, Painter.Whole, coat.IsSilhouette ? coat with { Growth = growth } : new(untinted));
            }
            else if (letter.Glyph is { IsBlank: false } glyph)
            {
                var paint = !coat.IsSilhouette && letter.Color is { } own ? own * untinted : coat.Paint;
                painter.Patch(glyph.Field, em.Piece(glyph.FieldBox), Painter.Whole, paint,
                    growth + (letter.IsBold ? BoldGrowth * size : 0));
            }
        }
    }
}
