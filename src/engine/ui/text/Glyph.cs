namespace Tarvello.Engine.UI;

/// <summary>One letter of a font, measured in text sizes from the start of its baseline.</summary>
sealed class Glyph(Font font, int index, float advance, Rect box)
{
    const int TexelsPerSize = 56;

    /// <summary>Leaves room for an outline of about a seventh of the text size.</summary>
    const int Spread = 10;

    Patch? patch;

    public Font Font => font;
    public int Index => index;
    public float Advance => advance;
    public Rect Box => box;
    public bool IsBlank => box.Width == 0;

    /// <summary>What <see cref="Field"/> covers: the box, in whole texels, and the field's margin.</summary>
    public Rect FieldBox { get; } = new Rect(box.X, box.Y, WholeTexels(box.Width), WholeTexels(box.Height))
        .Grown((float)Spread / TexelsPerSize);

    public Patch Field => patch ??= MakeField();

    static float WholeTexels(float length) => MathF.Ceiling(length * TexelsPerSize) / TexelsPerSize;

    Patch MakeField()
    {
        var corner = FieldBox.PointAt(Anchor.TopLeft);
        var outline = font.Trace(index, point => (point - corner) * new Vector2(TexelsPerSize, -TexelsPerSize));
        return FieldAtlas.AddField(Maths.RoundToInt(FieldBox.Width * TexelsPerSize),
            Maths.RoundToInt(FieldBox.Height * TexelsPerSize), Spread, outline.SignedDistance);
    }
}
