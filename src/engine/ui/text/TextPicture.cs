namespace Tarvello.Engine.UI;

/// <summary>Paints a text into a picture of its own, for signs in the scene and for lettering on other pictures.</summary>
public static class TextPicture
{
    /// <param name="size">In pixels, as is the outline's width.</param>
    public static Texture Paint(string text, float size, Color color, Outline outline = default, Font? font = null)
    {
        var layout = new TextLayout();
        layout.Update(new(text, font ?? Font.Default, size, new(float.PositiveInfinity)) { Alignment = Anchor.Center });
        var margin = MathF.Ceiling(outline.Width + size / 10);
        var picture = new Texture((int)(layout.Extent.X + 2 * margin), (int)(layout.Extent.Y + 2 * margin)) { Mipmapped = true };

        // Clear pixels take the colour of the edge, or it would darken when the picture is scaled.
        var clear = (outline.Width > 0 ? outline.Color : color).WithAlpha(0);
        for (var i = 0; i < picture.Width * picture.Height; i++)
            picture[i % picture.Width, i / picture.Width] = clear;

        if (outline.Width > 0)
            Coat(outline.Color, outline.Width);
        Coat(null, 0);
        return picture;

        void Coat(Color? silhouette, float growth)
        {
            foreach (var letter in layout.Letters)
            {
                if (letter.Glyph is not { IsBlank: false } glyph)
                    continue;
                var pen = letter.Position + new Vector2(margin, picture.Height - margin);
                var area = new Rect(pen, new Vector2(size * letter.Scale)).Piece(glyph.FieldBox);
                Stamp(picture, glyph.Field, area, silhouette ?? letter.Color ?? color, growth);
            }
        }
    }

    static void Stamp(Texture picture, Patch patch, Rect area, Color color, float growth)
    {
        var edge = patch.Edge(area.Height / patch.Texels.Y, growth);
        var within = area.Grown(-1).Intersect(new Rect(0, 0, picture.Width, picture.Height));
        for (var y = Maths.CeilToInt(within.Y); y < (int)within.Max.Y; y++)
            for (var x = Maths.CeilToInt(within.X); x < (int)within.Max.X; x++)
            {
                var alpha = patch.AlphaAt((new Vector2(x + 0.5f, y + 0.5f) - area.Min) / area.Size);
                var cover = Maths.Clamp01(alpha * edge.X + edge.Y);
                if (cover > 0)
                    picture[x, picture.Height - 1 - y] = Color.Lerp(picture[x, picture.Height - 1 - y], color, cover);
            }
    }
}
