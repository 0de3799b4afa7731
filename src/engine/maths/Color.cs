/*
 * Holds a colour as four floats and sends blending and colour products through Vector4, so that
 * alpha is treated like the other channels. The arithmetic does not clamp its results, so a factor
 * above 1 can push a channel past 1.
 */
namespace Tarvello.Engine;

/// <summary>A colour as it appears on screen, each channel in 0..1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Each in 0..1.</summary>
    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float spread = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue. Leaving here also avoids dividing by a zero spread, and by a zero
        // maximum for black.
        if (spread == 0)
            return (0, 0, max);

        // Counts sixths of a turn, with red at 0, green at 2 and blue at 4. Magenta (1, 0, 1)
        // gives (0 - 1) / 1 = -1, and Repeat wraps -1/6 to 5/6.
        float sector = max == R ? (G - B) / spread : max == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Maths.Repeat(sector / 6, 1), spread / max, max);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Brightens or darkens; the alpha stays.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);
}
