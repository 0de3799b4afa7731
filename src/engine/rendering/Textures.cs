namespace Tarvello.Engine;

/// <summary>White shapes for particles, glows and contact shadows; tint them by a colour.</summary>
public static class Textures
{
    const int Side = 64;

    /// <summary>Solid in the middle, fading to nothing at the edge.</summary>
    public static Texture Glow => field ??= Shape(p => Ramp(1, 0, p.Length()));

    public static Texture Dot => field ??= Shape(p => Ramp(0.96f, 0.84f, p.Length()));

    public static Texture Ring => field ??= Shape(p => Ramp(0.14f, 0.04f, MathF.Abs(p.Length() - 0.82f)));

    /// <summary>A four-pointed twinkle.</summary>
    public static Texture Sparkle =>
        field ??= Shape(p => Ramp(1.05f, 0.8f, MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y))));

    static Texture Shape(Func<Vector2, float> alphaAt) =>
        Texture.Paint(Side, Side, (u, v) => new Color(1, 1, 1, alphaAt(new Vector2(u, v) * 2 - Vector2.One)));

    static float Ramp(float none, float full, float value)
    {
        var t = Math.Clamp((value - none) / (full - none), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
