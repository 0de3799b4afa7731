/*
 * Next steps through the turns in a circle and returns the material kept for that turn and label,
 * painting it when there is none yet. Paint works from back to front: backdrop with rays, white
 * frame, picture, then the two texts. Everything after the backdrop goes through Stamp, which
 * blends over what is already there, so the order of the calls decides what covers what.
 */
namespace Tarvello.Platform;

/// <summary>Paints house ads as posters for billboards, each of them once.</summary>
static class Posters
{
    public const float Aspect = (float)Width / Height;

    const int Width = 320, Height = 240, PictureSide = 150, Border = 5, Margin = 10;

    // So few that the boards which stand before a run have painted them all, and none is painted during play.
    const int Count = 4;

    static readonly Dictionary<(int Turn, string Label), Material> painted = [];
    static int turns;

    public static Material? Next()
    {
        var (turn, label) = (turns++ % Count, HouseAds.Wording().Label);
        // When there is no ad for the turn, poster stays null and nothing is stored, so a later
        // round asks again.
        if (!painted.TryGetValue((turn, label), out var poster) && HouseAds.Stock(turn) is { } ad)
            painted[(turn, label)] = poster = new() { Texture = Paint(ad, label), Shading = Shading.Unlit };
        return poster;
    }

    static Texture Paint(HouseAd ad, string label)
    {
        var poster = Texture.Paint(Width, Height, (u, v) => Color.Lerp(ad.Backdrop.At(1 - v), Color.White, RayAt(u, v)));
        // The picture starts at column 85 and the frame at 80, which leaves a white edge of 5
        // around it.
        var picture = new Rect((Width - PictureSide) / 2, 32, PictureSide, PictureSide);
        var frame = new Rect(picture.X - Border, picture.Y - Border, PictureSide + 2 * Border, PictureSide + 2 * Border);
        Stamp(poster, frame, static (_, _) => Color.White);
        if (ad.Picture.Texture is { } texture)
            Stamp(poster, picture, texture);

        Letter(poster, label, size: 16, middle: 14);
        Letter(poster, ad.Name, size: 38, middle: 212);
        return poster;
    }

    /// <summary>
    /// The sine is positive in twelve sectors around (0.5, 0.45), which makes twelve rays; the
    /// factor 8 with the clamp hardens their edges. Aspect undoes the poster's stretch so that the
    /// angles are true.
    /// </summary>
    static float RayAt(float u, float v) =>
        0.14f * Maths.Clamp01(8 * MathF.Sin(12 * MathF.Atan2(v - 0.45f, (u - 0.5f) * Aspect)));

    static void Letter(Texture poster, string text, float size, float middle)
    {
        var letters = TextPicture.Paint(text, size, Color.White, new(AdLayout.Shade.WithAlpha(1), size / 14));
        // Text wider than 300 shrinks in both directions, so 400 wide is drawn at 0.75; shorter
        // text is not enlarged.
        var extent = new Vector2(letters.Width, letters.Height) * MathF.Min(1, (float)(Width - 2 * Margin) / letters.Width);
        Stamp(poster, new((Width - extent.X) / 2, middle - extent.Y / 2, extent.X, extent.Y), letters);
    }

    static void Stamp(Texture poster, Rect area, Texture source) =>
        Stamp(poster, area, (u, v) => source[(int)(u * source.Width), (int)(v * source.Height)]);

    static void Stamp(Texture poster, Rect area, Func<float, float, Color> colorAt)
    {
        int width = (int)area.Width, height = (int)area.Height;
        // Only rows are cut to the poster, so an area must fit its width.
        for (int y = Math.Max(0, -(int)area.Y); y < Math.Min(height, Height - (int)area.Y); y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Sampling at pixel centres keeps u and v below 1, so the index into a source
                // texture stays inside it.
                var ink = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
                var (column, row) = ((int)area.X + x, (int)area.Y + y);
                poster[column, row] = Color.Lerp(poster[column, row], ink.WithAlpha(1), ink.A);
            }
        }
    }
}
