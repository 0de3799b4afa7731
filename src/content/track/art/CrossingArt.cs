using static Tarvello.Content.MeshBuilder;
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

/// <summary>
/// What carries a runner over a gap: rails, a water slide, a beam and a springboard. Stretched parts span z 0 to 1.
/// </summary>
public static class CrossingArt
{
    public const float BeamWidth = 3.6f;

    /// <summary>The water of a slide lies this far under its rims, where a beach ball floats.</summary>
    const float SlideDepth = 1.6f;

    const int BeamStripes = 12;

    public static Mesh Rail => field ??= Rod(0.5f).Paint(Gold).Move(0, -0.3f, 0).ToMesh();

    public static Mesh SlideRim => field ??=
        Join(Rod(0.75f).Paint(Gold).Move(0, -0.5f, 0), Rod(0.8f).Paint(Coral).Move(0, -1.6f, 0)).ToMesh();

    /// <summary>One unit wide.</summary>
    public static Mesh SlideWater => field ??= MeshBuilder
        .Surface(8, 1, (u, v) => new(u - 0.5f, -SlideDepth + MathF.Pow(2 * u - 1, 4), v))
        .Paint(point => Color.Lerp(Color.White, Color.Hex(0xA8D8FF), MathF.Abs(point.X) * 2))
        .Edit(vertex => vertex with { Normal = Vector3.Up })
        .TwoSided()
        .ToMesh();

    public static Material Stream => field ??= new()
    {
        Name = "Slide water", Texture = Texture.Paint(64, 64, StreamAt, repeats: true), Gloss = 0.8f, Rim = 0,
    };

    /// <summary>The post that holds the end of a rail.</summary>
    public static Mesh RailPost => field ??=
        Join(Sphere(1.05f, 9).Paint(Pink).Move(0, -0.45f, 0), DeckArt.Column(0.45f).Move(0, -1.2f, 0)).ToMesh();

    /// <summary>A round sign on a stalk, for the number of stands that a slider needs.</summary>
    public static Mesh Badge => field ??= Join(
        Cylinder(0.18f, 4, 6).Paint(Cream).Move(0, -1, 0.3f),
        Cylinder(1.9f, 0.4f, 16).Paint(Cream).Turn(90, 0, 0).Move(0, 4.2f, 0),
        Flat(Outlines.Circle(1.6f, 16)).Paint(Violet.Glowing).Move(0, 4.2f, -0.04f)).ToMesh();

    public static Mesh Beam => field ??= Join(
        Extrude(Outlines.RoundedRectangle(BeamWidth, 1.4f, 0.45f, 2), 1).Paint(Violet).Move(0, -0.72f, 0.5f),
        Plane(BeamWidth - 1, 1, 1, BeamStripes).Move(0, 0.02f, 0.5f)
            .PaintFaces(point => (int)(point.Z * BeamStripes) % 2 == 0 ? Cream : Gold)).ToMesh();

    /// <summary>Chevrons on the deck that funnel the runner onto a beam.</summary>
    public static Mesh Funnel => field ??= Chevron(2.2f).Paint(Violet).Move(0, 0.06f, -3).Repeat(3, Vector3.Back * 3).ToMesh();

    public static Mesh PumpBase => field ??= Join(
        Torus(2.2f, 0.45f, 16, 6).PaintPanels(Gold, Cream, Gold, Cream, Gold, Cream, Gold, Cream).Move(0, 0.45f, 0),
        Chevron(1.5f).Paint(Mint.Glowing).Move(0, 0.06f, -4.2f).Repeat(3, Vector3.Back * 2.4f)).ToMesh();

    public static Mesh PumpPad => field ??= Join(
        Lathe([new(1.1f, -3), new(1.1f, 0.2f), new(2, 0.3f), new(1.9f, 0.8f), new(1.2f, 1.05f), new(0, 1.1f)], 12)
            .Gradient(Mint.Deeper(0.5f), Mint),
        Chevron(1.1f).Paint(Color.White.Glowing).Move(0, 1.14f, 0.1f)).ToMesh();

    /// <summary>Lying flat and pointing along the track.</summary>
    public static MeshBuilder Chevron(float halfWidth) =>
        Flat([new(0, 0.7f), new(-1, -0.2f), new(-1, -0.8f), new(0, 0.1f), new(1, -0.8f), new(1, -0.2f)]).Scale(halfWidth)
            .Turn(90, 0, 0);

    static MeshBuilder Rod(float radius) => Cylinder(radius, 1, 10).Turn(90, 0, 0);

    static Color StreamAt(float u, float v)
    {
        float wobble = MathF.Sin(v * MathF.Tau) * 0.03f + MathF.Sin((v * 2 + u * 3) * MathF.Tau) * 0.015f;
        float streak = MathF.Sin((u + wobble) * 5 * MathF.Tau) * MathF.Sin((v + u * 2) * MathF.Tau);
        var water = Color.Lerp(Color.Hex(0x1FB2F5), Color.Hex(0x5FE0FF), 0.5f + streak / 2);
        return Color.Lerp(water, Color.White, Maths.InverseLerp(0.72f, 0.95f, streak) * 0.8f);
    }
}
