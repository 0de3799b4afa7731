namespace Tarvello.Engine.UI;

/// <summary>
/// A part of a texture. With a spread it is a distance field: its alpha is one half on a shape's edge and runs out that many
/// texels to either side, and the patch has a margin of that many texels around the shape's own box.
/// </summary>
readonly record struct Patch(Texture Texture, Rect Uv, Vector2 Texels, float Spread)
{
    public static Patch Whole(Texture texture) => new(texture, new Rect(0, 1, 1, -1), new(texture.Width, texture.Height), 0);

    /// <summary>The area that the whole patch covers when the shape's own box covers the given one.</summary>
    public Rect Around(Rect box)
    {
        var margin = new Vector2(box.Width, box.Height) * Spread / (Texels - new Vector2(2 * Spread));
        return new Insets(-margin.X, -margin.Y).Inside(box);
    }

    /// <summary>The alpha at fractions of the patch from its bottom left, blended between the nearest texels.</summary>
    public float AlphaAt(Vector2 at)
    {
        var texel = Uv.PointAt(at) * new Vector2(Texture.Width, Texture.Height) - new Vector2(0.5f);
        var (x, y) = ((int)texel.X, (int)texel.Y);
        var upper = float.Lerp(Texture[x, y].A, Texture[x + 1, y].A, texel.X - x);
        var lower = float.Lerp(Texture[x, y + 1].A, Texture[x + 1, y + 1].A, texel.X - x);
        return float.Lerp(upper, lower, texel.Y - y);
    }

    /// <summary>The scale and offset that turn the alpha into the coverage of a pixel, for an edge moved outwards.</summary>
    public Vector2 Edge(float pixelsPerTexel, float growthInPixels)
    {
        if (Spread == 0)
            return Vector2.UnitX;
        var steepness = Math.Max(1, 2 * Spread * pixelsPerTexel);
        return new(steepness, Math.Min(0, 0.5f + growthInPixels - steepness / 2));
    }
}
