/*
 * Paints round faces into square textures and wraps each as a sprite material on first use. Face
 * evaluates the features' distance functions at each pixel, turns them into coverage through Cover
 * and lays the colours over each other in list order. A later feature therefore hides an earlier
 * one, as the tongue does the mouth.
 */
namespace Tarvello.Content;

/// <summary>
/// Three round faces. Features are distances from a point in -1..1, with y up and x mirrored; inside is below zero.
/// </summary>
public static class EmojiArt
{
    const int Side = 96;

    static readonly Color Yellow = Color.Hex(0xFFD83D), Orange = Color.Hex(0xFFA21F), Brown = Color.Hex(0x5A2A14);

    public static Material Happy => field ??= Face(
        Yellow,
        Orange,
        (Brown, p => Arch(p, new(0.34f, 0.14f), 0.16f)),
        (Brown, p => MathF.Max(Disc(p, new(0, -0.14f), 0.5f), p.Y + 0.14f)),
        (TrackColors.Pink, p => MathF.Max(Disc(p, new(0, -0.14f), 0.46f), Disc(p, new(0, -0.68f), 0.3f))));

    public static Material Sad => field ??= Face(
        Yellow,
        Orange,
        (TrackColors.Aqua, p => Stroke(p, new(0.4f, 0), new(0.46f, -0.55f), 0.11f)),
        (Brown, p => Stroke(p, new(0.2f, 0.16f), new(0.56f, 0.06f), 0.06f)),
        (Brown, p => Arch(p, new(0, -0.55f), 0.22f)));

    public static Material Angry => field ??= Face(
        Color.Hex(0xFF8A4D),
        Color.Hex(0xF03A3A),
        (Brown, p => Disc(p, new(0.32f, 0), 0.11f)),
        (Brown, p => Stroke(p, new(0.14f, 0.14f), new(0.55f, 0.34f), 0.06f)),
        (Brown, p => Arch(p, new(0, -0.6f), 0.26f)));

    static Material Face(Color top, Color bottom, params (Color Color, Func<Vector2, float> Distance)[] features) =>
        Material.Sprite(Texture.Paint(Side, Side, (u, v) =>
        {
            var point = new Vector2(MathF.Abs(2 * u - 1), 1 - 2 * v);
            // The face colour ends at radius 0.88 and white goes on to the 0.96 cut, which leaves
            // a rim. Squaring v keeps the upper half near the top colour: halfway down, the mix is
            // only 0.25.
            var color = Color.Lerp(Color.White, Color.Lerp(top, bottom, v * v), Cover(point.Length() - 0.88f));
            foreach (var feature in features)
                color = Color.Lerp(color, feature.Color, Cover(feature.Distance(point)));

            return color.WithAlpha(Cover(point.Length() - 0.96f));
        }));

    /// <summary>
    /// Two units span Side pixels, so distance * Side / 2 is in pixels. Coverage is 0.5 on the edge
    /// and reaches 0 or 1 half a pixel away, which smooths the outline.
    /// </summary>
    static float Cover(float distance) => Maths.Clamp01(0.5f - distance * Side / 2);

    static float Disc(Vector2 point, Vector2 center, float radius) => Vector2.Distance(point, center) - radius;

    /// <summary>
    /// Max intersects two shapes: a ring 0.11 thick and the half plane above the centre.
    /// </summary>
    static float Arch(Vector2 point, Vector2 center, float radius) =>
        MathF.Max(MathF.Abs(Disc(point, center, radius)) - 0.055f, center.Y - point.Y);

    /// <summary>
    /// The nearest point on the segment gives round ends; from and to must differ, or the division
    /// is by zero.
    /// </summary>
    static float Stroke(Vector2 point, Vector2 from, Vector2 to, float radius) =>
        Disc(point, Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared())),
            radius);
}
