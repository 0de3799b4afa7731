namespace Tarvello.Engine.UI;

sealed partial class Painter
{
    const int CornerSegments = 6;

    /// <summary>Above this many pixels, the middle of a rounded box is worth a draw of its own without a texture.</summary>
    const float LargeArea = 40_000;

    /// <param name="part">The fractions of the patch, and of the area, to draw.</param>
    /// <param name="growth">How far a distance field's edge moves outwards, in units.</param>
    public void Patch(in Patch patch, Rect area, Rect part, Paint paint, float growth)
    {
        Overlay.Edge = patch.Edge(pixelsPerUnit * area.Height / patch.Texels.Y, growth * pixelsPerUnit);
        Quad(area.Piece(part), patch.Texture, patch.Uv.Piece(part), paint.Between(part.Y, part.Y + part.Height));
    }

    public void Sprite(Sprite sprite, Rect area, Rect part, in Coat coat)
    {
        foreach (var (patch, paint) in sprite.Layers)
            Patch(patch, patch.Around(area), part, coat.Over(paint), coat.Growth);
    }

    /// <summary>The part of a sprite that a clock's hand has swept.</summary>
    public void Sector(Sprite sprite, Rect area, float turns, in Coat coat)
    {
        // Eighths of a turn end on the square's corners and the middles of its sides.
        const float eighth = 1f / 8;
        foreach (var (patch, layerPaint) in sprite.Layers)
        {
            var (whole, paint) = (patch.Around(area), coat.Over(layerPaint));
            OverlayVertex At(Vector2 at) => Vertex(whole.PointAt(at), patch.Uv.PointAt(at), paint.At(at.Y));

            Overlay.Edge = patch.Edge(pixelsPerUnit * whole.Height / patch.Texels.Y, coat.Growth * pixelsPerUnit);
            var middle = At(Anchor.Center);
            for (var from = 0f; from < turns; from += eighth)
                Overlay.Quad(middle, middle, At(OnSquare(from)), At(OnSquare(Math.Min(turns, from + eighth))), patch.Texture);
        }
    }

    /// <summary>A disc pulled apart in the middle: four corners, four edges and the inside.</summary>
    public void Box(Rect area, float radius, float softness, Paint paint)
    {
        Overlay.Edge = Vector2.UnitX;
        if (radius <= 0 && softness <= 0)
        {
            Quad(area, null, Whole, paint);
            return;
        }

        var disc = softness > 0 ? FieldAtlas.SoftDisc : FieldAtlas.Disc;
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var margin = softness > 0 ? softness : radius * disc.Spread / (disc.Texels.X / 2 - disc.Spread);
        var (outer, corner) = (area.Grown(margin), radius + margin);
        var edge = disc.Edge(pixelsPerUnit * corner * 2 / disc.Texels.X, 0);

        ReadOnlySpan<float> xs = [outer.X, outer.X + corner, outer.Max.X - corner, outer.Max.X];
        ReadOnlySpan<float> ys = [outer.Y, outer.Y + corner, outer.Max.Y - corner, outer.Max.Y];
        ReadOnlySpan<float> cuts = [0, 0.5f, 0.5f, 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var piece = Rect.FromCorners(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]));
            var uv = disc.Uv.Piece(Rect.FromCorners(new(cuts[x], cuts[y]), new(cuts[x + 1], cuts[y + 1])));
            var isInside = (x, y) == (1, 1);
            var isPlain = isInside && piece.Width * piece.Height * pixelsPerUnit * pixelsPerUnit > LargeArea;
            Overlay.Edge = isInside ? Vector2.UnitY : edge;
            Quad(piece, isPlain ? null : disc.Texture, uv,
                paint.Between((ys[y] - area.Y) / area.Height, (ys[y + 1] - area.Y) / area.Height));
        }
    }

    /// <summary>A fan over the picture, with a fringe one pixel wide that smooths its edge.</summary>
    public void RoundedPicture(Texture texture, Rect area, float radius, in Coat coat)
    {
        if (coat.IsSilhouette)
        {
            Box(area.Grown(coat.Growth), radius + coat.Growth, 0, coat.Paint);
            return;
        }

        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var paint = coat.Paint;
        OverlayVertex At(Vector2 point, float opacity)
        {
            var at = (point - area.Min) / area.Size;
            return Vertex(point, new(at.X, 1 - at.Y), paint.At(at.Y) * Color.White.WithAlpha(opacity));
        }

        (OverlayVertex Inner, OverlayVertex Outer) Rim(int step)
        {
            var (corner, segment) = Math.DivRem(step, CornerSegments + 1);
            var (sin, cos) = float.SinCosPi((corner + (float)segment / CornerSegments) / 2);
            var centre = area.Grown(-radius).PointAt(new(corner % 4 is 0 or 3 ? 1 : 0, corner % 4 < 2 ? 1 : 0));
            var (outwards, fringe) = (new Vector2(cos, sin), 0.5f / pixelsPerUnit);
            return (At(centre + outwards * (radius - fringe), 1), At(centre + outwards * (radius + fringe), 0));
        }

        Overlay.Edge = Vector2.UnitX;
        var (middle, last) = (At(area.Center, 1), Rim(0));
        for (var step = 1; step <= 4 * (CornerSegments + 1); step++)
        {
            var next = Rim(step);
            Overlay.Quad(middle, middle, last.Inner, next.Inner, texture);
            Overlay.Quad(last.Inner, last.Outer, next.Outer, next.Inner, texture);
            last = next;
        }
    }

    static Vector2 OnSquare(float turns)
    {
        var (x, y) = float.SinCosPi(2 * turns);
        return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
