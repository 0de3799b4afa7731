using Tarvello.Engine.UI;

namespace Tarvello.Authoring;

/// <summary>A square picture painted in layers, from the back to the front. Colours are 0xRRGGBB.</summary>
sealed class Artwork
{
    const int Pixels = 384;
    const float PixelsPerUnit = Pixels / 100f;

    readonly Color[,] pixels = new Color[Pixels, Pixels];

    /// <param name="sky">Spread evenly from the top to the bottom.</param>
    public Artwork(params int[] sky) => Fill(Shape.Box(-1, -1, 102, 102), sky);

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public Artwork Fill(Shape shape, params int[] colors) => Paint(shape, 1, 1 / PixelsPerUnit, colors);

    public Artwork Wash(Shape shape, int color, float opacity) => Paint(shape, opacity, 1 / PixelsPerUnit, [color]);

    public Artwork Glow(Shape shape, int color, float blur, float opacity = 0.7f) => Paint(shape, opacity, 2 * blur, [color]);

    /// <summary>Fills a shape that casts a soft shadow on what is behind it.</summary>
    public Artwork Raise(Shape shape, params int[] colors) =>
        Glow(shape.Moved(0.8f, 1.6f), 0x1A0630, 2, 0.4f).Fill(shape, colors);

    /// <summary>A lit glass tube along a path.</summary>
    public Artwork Neon(Shape tube, int color) =>
        Glow(tube.Grown(1.5f), color, 4).Fill(tube, color).Fill(tube.Grown(-0.45f), 0xFFFFFF);

    /// <summary>Letters the title along the foot of the picture.</summary>
    public Artwork Title(string text, int rim)
    {
        const float Size = 38, RimWidth = 5, Baseline = 0.895f;
        var letters = TextPicture.Paint(text, Size, Color.White, new Outline(Color.Hex(rim), RimWidth));

        int left = (Pixels - letters.Width) / 2, top = (int)(Pixels * Baseline) - letters.Height / 2;
        for (int y = 0; y < letters.Height; y++)
        {
            for (int x = 0; x < letters.Width; x++)
                Blend(left + x, top + y, letters[x, y], letters[x, y].A);
        }

        return this;
    }

    public byte[] EncodePng() =>
        Texture.Paint(Pixels, Pixels, (u, v) => pixels[(int)(u * Pixels), (int)(v * Pixels)]).EncodePng();

    Artwork Paint(Shape shape, float opacity, float edge, int[] colors)
    {
        List<(int X, int Y, float Cover)> covered = [];
        for (int y = 0; y < Pixels; y++)
        {
            for (int x = 0; x < Pixels; x++)
            {
                float outside = shape.DistanceTo(new Vector2(x + 0.5f, y + 0.5f) / PixelsPerUnit) - edge / 2;
                float depth = Maths.Clamp01(-outside / edge);
                if (depth > 0)
                    covered.Add((x, y, depth * depth * (3 - 2 * depth)));
                else
                    x += (int)(outside * PixelsPerUnit);
            }
        }

        foreach (var (x, y, cover) in covered)
        {
            float along = (y - covered[0].Y) / (covered[^1].Y - covered[0].Y + 1f) * (colors.Length - 1);
            var (upper, lower) = (colors[(int)along], colors[Math.Min((int)along + 1, colors.Length - 1)]);
            Blend(x, y, Color.Lerp(Color.Hex(upper), Color.Hex(lower), along % 1), cover * opacity);
        }

        return this;
    }

    void Blend(int x, int y, Color color, float share) => pixels[x, y] = Color.Lerp(pixels[x, y], color, share).WithAlpha(1);
}
