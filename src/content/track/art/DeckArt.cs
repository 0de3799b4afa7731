using static Tarvello.Content.MeshBuilder;
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

/// <summary>The runway: its deck, the walls of its steps, the piers under it and the arch over a finish line.</summary>
public static class DeckArt
{
    public const float HalfWidth = 9.3f;

    /// <summary>Half the width between the kerbs.</summary>
    public const float HalfClear = 8.3f;

    public const float Thickness = 2.4f;

    const float KerbRadius = (HalfWidth - HalfClear) / 2;
    const float Check = HalfClear / 5;
    const int StripesARepeat = 4;

    /// <summary>One row of a step's wall, a stand high, hanging from its origin.</summary>
    public static Mesh WallRow => field ??= RoundedBox(2 * HalfWidth / Lanes.Count, Lanes.Width, 2, 0.4f, 1)
        .Without((_, normal) => normal.Z > 0.5f)
        .Gradient(Color.White * 0.84f, Color.White)
        .Move(-4 * HalfWidth / Lanes.Count, -Lanes.Width / 2, 0.3f)
        .Repeat(Lanes.Count, Vector3.Right * (2 * HalfWidth / Lanes.Count))
        .ToMesh();

    public static Mesh Pier => field ??= Join(
        Column(1.3f).Move(5.5f, -Thickness, 4).Mirror(),
        RoundedBox(2 * HalfWidth - 1.5f, 1.6f, 4, 0.6f, 1).Paint(Cream.Deeper(0.1f)).Move(0, -Thickness - 0.4f, 4)).ToMesh();

    /// <summary>A chequered band across the deck.</summary>
    public static Mesh FinishLine => field ??= Plane(2 * HalfClear, 3 * Check, 10, 3)
        .PaintFaces(at => (Maths.FloorToInt(at.X / Check) + Maths.RoundToInt(at.Z / Check)) % 2 == 0 ? Ink : Cream)
        .Move(0, 0.05f, 0)
        .ToMesh();

    /// <summary>Two twisted posts under stars. They leave the sky open, because no arch would clear a tall stack.</summary>
    public static Mesh FinishPosts => field ??= Join(
        Cylinder(1.3f, 3.2f, 10, 0.4f).Paint(Cream).Move(0, -2.2f, 0),
        Lathe([.. Enumerable.Range(0, 9).Select(i => new Vector2(0.6f, 1 + i * 1.5f))], 8)
            .PaintFaces(point => (int)((point.Y - 1) / 1.5f) % 2 == 0 ? Pink : Cream),
        Flag().Move(2.6f, 11, 0),
        Star(2.1f).Paint(Gold.Glowing).Move(0, 14.4f, 0)).Move(HalfWidth + 1, 0, 0).Mirror().ToMesh();

    /// <summary>A column that reaches from its origin down to below any sea or floor.</summary>
    public static MeshBuilder Column(float radius) =>
        Lathe([new(radius, -120), new(radius, -14), new(radius, -2.5f), new(radius * 1.5f, 0)], 8)
            .Paint(point => point.Y < -10 ? Cream.Deeper(0.08f) : Cream);

    /// <summary>A plump, faceted star that faces along the track.</summary>
    public static MeshBuilder Star(float radius)
    {
        var points = Outlines.Star(radius, radius * 0.5f);
        var front = new MeshBuilder();
        for (int i = 0; i < points.Length; i++)
            front.Triangle(Vector3.Back * (radius * 0.35f), new(points[(i + 1) % points.Length], 0), new(points[i], 0));

        return front.Add(front.Copy().Scale(1, 1, -1));
    }

    /// <summary>One unit of deck, to be stretched along z; its texture gives it all its colour.</summary>
    public static Mesh Tile(DeckLook look)
    {
        Vector2[] right =
        [
            new(HalfClear, 0), .. Outlines.Arc(new(HalfClear + KerbRadius, 0.05f), KerbRadius, 160, 0, 4),
            new(HalfWidth, 0.8f - Thickness), new(HalfWidth - 0.8f, -Thickness),
        ];

        return Extrude([.. right, .. right.Reverse().Select(point => point.WithX(-point.X))], 1).Move(0, 0, 0.5f)
            .Edit(vertex => vertex with
            {
                Uv = PlaceInTexture(vertex),
                Color = look.KerbsGlow && vertex.Position.Y > 0.01f ? Color.White.Glowing : Color.White,
            })
            .ToMesh();
    }

    public static Material Surface(DeckLook look) => new()
    {
        Name = look.Id,
        Texture = Texture.Paint(256, 128, (u, v) => ColorAt(look, MathF.Abs(u - 0.5f) * 2 * HalfWidth, v), repeats: true),
        Gloss = 0.3f,
        Rim = 0.15f,
        Order = Finishes.DeckOrder,
    };

    /// <summary>The sides go on with the kerb's stripes; the ends and the underside take one stripe's colour.</summary>
    static Vector2 PlaceInTexture(Vertex vertex)
    {
        const float kerbMiddle = HalfClear + KerbRadius;
        bool isPlain = MathF.Abs(vertex.Normal.Z) > 0.5f || vertex.Normal.Y < -0.95f;
        float x = isPlain ? kerbMiddle : Math.Clamp(vertex.Position.X, -kerbMiddle, kerbMiddle);
        return new(0.5f + x / (2 * HalfWidth), isPlain ? 0.25f / StripesARepeat : vertex.Position.Z);
    }

    static MeshBuilder Flag() => MeshBuilder.Surface(4, 3, (u, v) => new(4 * u, 3 * v, 0.3f * MathF.Sin(u * 5)))
        .PaintFaces(at => ((int)at.X + (int)at.Y) % 2 == 0 ? Ink : Cream.Glowing)
        .Move(-2, -1.5f, 0)
        .TwoSided();

    static Color ColorAt(DeckLook look, float x, float along)
    {
        if (x > HalfClear)
            return Color.Lerp(Color.Hex(look.OtherKerb), Color.Hex(look.Kerb), Stripe(along * StripesARepeat, 6));

        var tile = Color.Lerp(Color.Hex(look.Tile), Color.Hex(look.OtherTile), Stripe(along * 2 + x * 0.04f, 6));
        float fromLaneLine = MathF.Abs(Maths.Repeat(x, Lanes.Width) - Lanes.Width / 2);
        var lined = Color.Lerp(Color.Hex(look.LaneLine), tile, Maths.InverseLerp(0.03f, 0.13f, fromLaneLine));

        // The kerb's own colour bounces onto the deck beside it.
        return Color.Lerp(lined, Color.Hex(look.Kerb), 0.3f * Maths.InverseLerp(HalfClear - 0.9f, HalfClear, x));
    }

    static float Stripe(float turns, float sharpness) => Maths.Clamp01(0.5f + MathF.Sin(turns * MathF.Tau) * sharpness / 2);
}
