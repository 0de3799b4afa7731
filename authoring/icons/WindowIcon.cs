/*
 * Paints the icon pixel by pixel: a sky gradient brightened around the middle, the shoe laid over
 * it by its own alpha, and a final alpha that cuts the picture to a rounded square.
 */
namespace Tarvello.Authoring;

/// <summary>The game's own icon: a shoe on a rounded tile of sky.</summary>
static class WindowIcon
{
    public const string Shoe = "Heels_1";

    const float CornerRadius = 0.22f, ShoeSize = 0.8f;

    public static Texture Around(Texture shoe) => Texture.Paint(shoe.Width, shoe.Height, (u, v) =>
    {
        var fromMiddle = new Vector2(u - 0.5f, v - 0.5f);
        var sky = Color.Lerp(Color.Hex(0x2F9BFF), Color.Hex(0x7FEBF0), v);
        var tile = Color.Lerp(sky, Color.White, 0.85f * Maths.SmoothStep(1, 0, fromMiddle.Length() / 0.55f));
        // Negative inside the tile, zero on its edge; multiplied by the width it counts pixels,
        // which softens the edge over one pixel.
        float outside =
            Vector2.Max(Vector2.Abs(fromMiddle) - new Vector2(0.5f - CornerRadius), Vector2.Zero).Length() - CornerRadius;

        // The 2 leaves room for the right-hand neighbour: at width 256, at.X ends at 254 and reads
        // up to 255.
        var at = Vector2.Clamp(fromMiddle / ShoeSize + new Vector2(0.5f), Vector2.Zero, Vector2.One) * (shoe.Width - 2);
        Color Over(int right, int down)
        {
            var leather = shoe[(int)at.X + right, (int)at.Y + down];
            return Color.Lerp(tile, leather, leather.A);
        }

        return Color.Lerp(Color.Lerp(Over(0, 0), Over(1, 0), at.X % 1), Color.Lerp(Over(0, 1), Over(1, 1), at.X % 1), at.Y % 1)
            .WithAlpha(Maths.Clamp01(0.5f - outside * shoe.Width));
    });
}
