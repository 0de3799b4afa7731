/*
 * Add reserves a place on the current page, writes a shape into the alpha channel there and
 * returns a Patch that points to it. Pages fill in shelves, from left to right and then downwards.
 * AddField stores distance as alpha: 0.5 on the edge, 1 at spread texels inside and 0 at spread
 * texels outside.
 */
using System.Runtime.InteropServices;

namespace Tarvello.Engine.UI;

/// <summary>
/// Packs the distance fields of letters and shapes into shared textures, so that a screen is a handful of draws.
/// </summary>
static class FieldAtlas
{
    const int PageSize = 1024;
    const int DiscSize = 128, DiscSpread = 8;

    static Texture? page;
    static int shelfX, shelfY, shelfHeight;

    /// <summary>Stretched from its middle, a rounded rectangle.</summary>
    public static readonly Patch Disc = AddField(DiscSize, DiscSize, DiscSpread,
        texel => Vector2.Distance(texel, new Vector2(DiscSize / 2)) - (DiscSize / 2 - DiscSpread));

    public static readonly Patch SoftDisc = Add(DiscSize, DiscSize, 0, texel =>
    {
        // Falls from 1 in the middle to 0 at a radius of 63, eased at both ends.
        var depth = Maths.Clamp01(1 - Vector2.Distance(texel, new Vector2(DiscSize / 2)) / (DiscSize / 2 - 1));
        return depth * depth * (3 - 2 * depth);
    });

    /// <param name="distance">How many texels a point, counted from the top left, lies outside the shape.</param>
    public static Patch AddField(int width, int height, int spread, Func<Vector2, float> distance) =>
        Add(width, height, spread, texel => 0.5f - distance(texel) / (2 * spread));

    static Patch Add(int width, int height, int spread, Func<Vector2, float> alpha)
    {
        // The extra texel keeps a clear gap to the next patch.
        var (target, left, top) = Reserve(width + 1, height + 1);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                target.Pixels[((top + y) * PageSize + left + x) * 4 + 3] =
                    (byte)(Maths.Clamp01(alpha(new Vector2(x + 0.5f, y + 0.5f))) * 255 + 0.5f);
        target.MarkChanged(top, height);

        const float texel = 1f / PageSize;
        // Starts at the bottom row with a negative height, so the patch is read upwards.
        var uv = new Rect(left * texel, (top + height) * texel, width * texel, -height * texel);
        return new(target, uv, new(width, height), spread);
    }

    static (Texture Page, int Left, int Top) Reserve(int width, int height)
    {
        // At shelfX 900 a width of 129 would reach 1029, so a new shelf starts below the tallest
        // patch of this one.
        if (shelfX + width > PageSize)
            (shelfX, shelfY, shelfHeight) = (1, shelfY + shelfHeight, 0);
        // Earlier patches keep the page they were given.
        if (page is null || shelfY + height > PageSize)
            (page, shelfX, shelfY, shelfHeight) = (ClearWhitePage(), 1, 1, 0);

        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (page, shelfX - width, shelfY);
    }

    static Texture ClearWhitePage()
    {
        var clear = new Texture(PageSize, PageSize);
        // On a little-endian machine this is white with alpha 0, the byte that Add fills in.
        MemoryMarshal.Cast<byte, uint>(clear.Pixels.AsSpan()).Fill(0x00FFFFFF);
        return clear;
    }
}
