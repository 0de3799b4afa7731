using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>
/// What stands at the edge of the world. Light and haze are painted on, and each piece faces a viewer looking along +z.
/// </summary>
public static class HorizonArt
{
    /// <summary>A heap of round puffs on a flat base, about 2 wide and 0.7 high.</summary>
    public static Mesh Cloud(int top, int underside, int seed)
    {
        var dice = new Random(seed);
        (float X, float Y, float Radius)[] puffs =
        [
            (-0.1f, 0.36f, 0.36f), (0.34f, 0.25f, 0.28f), (-0.52f, 0.17f, 0.27f),
            (0.72f, 0.08f, 0.2f), (-0.86f, 0.04f, 0.16f), (0.08f, 0.05f, 0.3f),
        ];
        return Join(puffs.Select((puff, i) => Flat(Outlines.Circle(puff.Radius * (0.9f + 0.3f * dice.NextSingle()), 22))
            .Move(puff.X, puff.Y, 0)
            .Edit(vertex => vertex with { Position = vertex.Position.WithY(MathF.Max(vertex.Position.Y, 0)) })
            .Paint(point => Color.Lerp(Color.Hex(underside), Color.Hex(top), point.Y * 2.2f + i * 0.03f)))).ToMesh();
    }

    /// <summary>A long, thin cloud of the evening, 2 wide.</summary>
    public static Mesh Streak(int top, int underside) => Join(
        Flat(Outlines.RoundedRectangle(2, 0.13f, 0.065f, 4)),
        Flat(Outlines.RoundedRectangle(1.1f, 0.13f, 0.065f, 4)).Move(-0.2f, 0.1f, 0),
        Flat(Outlines.RoundedRectangle(0.8f, 0.09f, 0.045f, 4)).Move(0.75f, -0.09f, 0)).Fade(underside, top).ToMesh();

    /// <summary>A ridged mountain, 2 wide and 1 high, whose foot is lost in the haze.</summary>
    public static MeshBuilder Mountain(int sunny, int shady, int haze, int seed, float summit = 0.04f) =>
        Lathe([new(1, 0), new(0.68f, 0.2f), new(0.42f, 0.48f), new(summit + 0.14f, 0.84f), new(summit, 1), new(0, 0.99f)], 14)
            .Edit(vertex => vertex with { Position = vertex.Position * Ridges(vertex.Position, seed) })
            .Faceted()
            .Without((_, normal) => normal.Z > 0.45f)
            .Shaded(sunny, shady)
            .Hazed(haze, 0.6f);

    /// <summary>Rolling hills, 2 wide and 1 high.</summary>
    public static Mesh Hills(int top, int haze, int seed) => Surface(20, 1, (u, v) =>
        {
            float crest = 0.75f + 0.18f * MathF.Sin(u * 11 + seed) + 0.07f * MathF.Sin(u * 23 + seed);
            return new Vector3(2 * u - 1, v * float.SinPi(u) * crest, 0);
        })
        .Paint(point => Color.Lerp(Color.Hex(haze), Color.Hex(top), point.Y * 1.6f))
        .ToMesh();

    /// <summary>A half ring of radius 1 that fades into the haze at its feet.</summary>
    public static Mesh Rainbow(int haze, params int[] colors) => Join(colors.Select((color, band) =>
            Surface(28, 1, (u, v) => new Vector3(-float.CosPi(u), float.SinPi(u), 0) * (1 - 0.045f * (band + 1 - v)))
                .Paint(color)))
        .Hazed(haze, 0.7f)
        .ToMesh();

    /// <summary>Stars over the whole sky, at distance 1 from the viewer.</summary>
    public static Mesh Stars(int count, float lowestDegrees)
    {
        var dice = new Random(count);
        return Join(Enumerable.Range(0, count).Select(i =>
        {
            float size = 0.0011f + 0.0014f * dice.NextSingle();
            var star = i % 12 == 0 ? Flat(Outlines.Star(size * 4, size * 0.9f, 4)) : Flat(Outlines.Circle(size, 4));
            float elevation = lowestDegrees + 32 * dice.NextSingle();
            return star.Paint(i % 3 == 0 ? 0xFFEFC4 : 0xD5DDFF).Move(0, 0, 1).Turn(-elevation, 360 * dice.NextSingle(), 0);
        })).ToMesh();
    }

    /// <summary>A full moon of radius 1 with its seas.</summary>
    public static Mesh Moon()
    {
        (float X, float Y, float Radius)[] seas =
            [(-0.35f, 0.3f, 0.26f), (0.3f, -0.35f, 0.2f), (0.42f, 0.35f, 0.12f), (-0.3f, -0.45f, 0.1f), (0.02f, 0.68f, 0.08f)];
        return Flat(Outlines.Circle(1, 40)).Fade(0xF6EBC8, 0xFFFDF0)
            .Add(seas.Select(sea => Flat(Outlines.Circle(sea.Radius, 16)).Fade(0xEFE4C6, 0xE6DABD).Move(sea.X, sea.Y, 0)))
            .ToMesh();
    }

    /// <summary>Paints the side that faces left and up in one colour, and the other side in another.</summary>
    public static MeshBuilder Shaded(this MeshBuilder shape, int sunny, int shady) =>
        shape.Edit(vertex => vertex with { Color = Color.Lerp(Color.Hex(shady), Color.Hex(sunny), Sunniness(vertex)) });

    /// <summary>Darkens the side of a painted shape that faces away from the light.</summary>
    public static MeshBuilder Shaded(this MeshBuilder shape, int shade) =>
        shape.Edit(vertex => vertex with { Color = vertex.Color * Color.Lerp(Color.Hex(shade), Color.White, Sunniness(vertex)) });

    public static MeshBuilder Hazed(this MeshBuilder shape, int haze, float clearAt) => shape.Edit(vertex =>
        vertex with { Color = Color.Lerp(Color.Hex(haze), vertex.Color, 0.15f + 0.85f * vertex.Position.Y / clearAt) });

    static float Sunniness(Vertex vertex) => 0.45f - 0.9f * vertex.Normal.X + 0.2f * vertex.Normal.Y;

    static Vector3 Ridges(Vector3 at, int seed)
    {
        float angle = MathF.Atan2(at.Z, at.X);
        float swell = 1 + 0.13f * MathF.Sin(5 * angle + seed + at.Y * 4) + 0.1f * MathF.Sin(2 * angle + 2 * seed + at.Y * 3);
        return new Vector3(swell, 1, swell);
    }
}
