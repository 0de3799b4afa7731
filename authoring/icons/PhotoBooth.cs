namespace Tarvello.Authoring;

/// <summary>Takes square pictures with a clear background: large, and then scaled down to smooth their edges.</summary>
sealed class PhotoBooth
{
    const int IconSide = 256, NegativeSide = 1536;
    const float Lens = 18;

    /// <summary>
    /// The clear border of a still life, and the height over which a portrait fades out, as shares of the icon.
    /// </summary>
    const float Margin = 0.04f, Fade = 0.1f;

    readonly Camera camera = new SceneObject("Camera").Add(new Camera
    {
        Clear = CameraClear.Color, FieldOfView = Lens, Target = new RenderTexture(NegativeSide, NegativeSide), Enabled = false,
    });

    /// <summary>The upper part of a figure, from whatever is highest on her head.</summary>
    public Texture Portrait(Action<SceneObject> arrange)
    {
        var negative = Shoot(arrange, centre: new(0, 6, 0), span: 5.6f, pitch: 2, turn: -10);
        float side = NegativeSide * 0.66f, top = Extent(negative).Min.Y - Margin * side;
        var icon = Develop(negative, new((NegativeSide - side) / 2, top), side);
        for (int y = 0; y < IconSide; y++)
        {
            float opacity = Maths.SmoothStep(0, 1, (IconSide - 1 - y) / (Fade * IconSide));
            for (int x = 0; x < IconSide; x++)
                icon[x, y] = icon[x, y].WithAlpha(icon[x, y].A * opacity);
        }

        return icon;
    }

    /// <summary>Something that fits within the span, cropped so that it fills the icon.</summary>
    public Texture StillLife(float span, float turn, Action<SceneObject> arrange)
    {
        var negative = Shoot(arrange, centre: new(0, MathF.Min(span / 3, 0.7f), 0), span, pitch: 12, turn);
        var (min, max) = Extent(negative);
        float side = MathF.Max(max.X - min.X, max.Y - min.Y) / (1 - 2 * Margin);
        return Develop(negative, (min + max - new Vector2(side)) / 2, side);
    }

    static (Vector2 Min, Vector2 Max) Extent(Texture negative)
    {
        var (min, max) = (new Vector2(NegativeSide), Vector2.Zero);
        for (int y = 0; y < NegativeSide; y++)
        {
            for (int x = 0; x < NegativeSide; x++)
            {
                if (negative[x, y].A > 0)
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x, y)));
            }
        }

        return (min, max);
    }

    Texture Shoot(Action<SceneObject> arrange, Vector3 centre, float span, float pitch, float turn)
    {
        var stage = new SceneObject("Stage");
        arrange(stage);
        World.Frame(0);
        camera.Owner.EulerAngles = new(pitch, 180 + turn, 0);
        camera.Owner.Position = centre - camera.Owner.Forward * span / 2 / MathF.Tan(Lens / 2 * Maths.DegToRad);
        var negative = Graphics.Photograph(camera)!;
        stage.DestroyNow();
        return negative;
    }

    /// <summary>Scales a square of the negative down to an icon. Clear pixels lend no colour to their neighbours.</summary>
    static Texture Develop(Texture negative, Vector2 corner, float side)
    {
        const int taps = 6;
        return Texture.Paint(IconSide, IconSide, (u, v) =>
        {
            var sum = Vector4.Zero;
            for (int tap = 0; tap < taps * taps; tap++)
            {
                var within = (new Vector2(tap % taps, tap / taps) / (taps - 1) - new Vector2(0.5f)) / IconSide;
                var at = Vector2.Clamp(corner + (new Vector2(u, v) + within) * side, Vector2.Zero, new(NegativeSide - 1));
                var pixel = negative[(int)at.X, (int)at.Y];
                sum += pixel.WithAlpha(1).ToVector() * pixel.A;
            }

            return sum.W == 0 ? Color.White.WithAlpha(0) : Color.FromVector(sum / sum.W).WithAlpha(sum.W / (taps * taps));
        });
    }
}
