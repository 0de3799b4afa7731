/*
 * Paints the score's ten digits as sprites when All is first read, and keeps them for later reads.
 * Digit paints one in white, cuts away its empty borders and tints it. WarmUp reads All early, so
 * that this work does not fall into a song.
 */
namespace Tarvello.Content;

/// <summary>The score's digits 0 to 9: sunlit letters in a deep rim, each cut to its own edge so that they stand close.</summary>
static class ScoreDigits
{
    const float PixelsPerSize = 160;
    const float Rim = 14;

    static readonly Paint Sunlight = Palette.Blend(0xFFFFFF, 0xFFD54A);

    public static Sprite[] All => field ??= [.. Enumerable.Range(0, 10).Select(Digit)];

    static Sprite Digit(int digit)
    {
        var painted = TextPicture.Paint($"{digit}", PixelsPerSize, Color.White, new(Palette.Ink, Rim));
        var columns = Enumerable.Range(0, painted.Width).ToList();
        var rows = Enumerable.Range(0, painted.Height).ToList();
        // Any alpha above 0 counts as ink, so the rim's faint outer pixels are kept.
        var inkedColumns = columns.FindAll(x => rows.Exists(y => painted[x, y].A > 0));
        var inkedRows = rows.FindAll(y => inkedColumns.Exists(x => painted[x, y].A > 0));

        var cut = new Texture(inkedColumns.Count, inkedRows.Count) { Mipmapped = true };
        for (var y = 0; y < cut.Height; y++)
        {
            // White takes on the gradient's colour in full when multiplied. Row 0 samples it at 1,
            // and the last row just above 0.
            for (var x = 0; x < cut.Width; x++)
                cut[x, y] = painted[inkedColumns[x], inkedRows[y]] * Sunlight.At(1 - (float)y / cut.Height);
        }
        return new(cut);
    }
}
