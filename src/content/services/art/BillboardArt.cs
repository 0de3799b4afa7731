using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>The billboards' models. Each is built about the edge of the poster that it holds, and faces -z.</summary>
public static class BillboardArt
{
    /// <summary>The poster that the frame is made for.</summary>
    public static readonly Vector2 PosterSize = new(12, 9);

    public const float FrameDepth = 0.8f;

    const int White = 0xFFF8FD, Pink = 0xFF4FA3, Gold = 0xFFC83D, Violet = 0x8B5CF6, Sky = 0x4CC9FF;

    /// <summary>Far enough down to stand in the water, or on the ground, under any board.</summary>
    const float PostLength = 26;

    /// <summary>Centred on the poster, whose place is just in front of z = 0.</summary>
    public static Mesh Frame => field ??= Join(
        Extrude(Outlines.RoundedRectangle(PosterSize.X + 1.3f, PosterSize.Y + 1.3f, 0.9f), FrameDepth, 0.25f)
            .Paint(White).Move(0, 0, FrameDepth / 2),
        Extrude(Outlines.Star(1.2f, 0.58f), 0.5f, 0.15f).Paint(Gold).Turn(0, 0, -14).Move(6.2f, 4.8f, -0.4f).Mirror()).ToMesh();

    /// <summary>Two bunches that carry a poster by its top edge.</summary>
    public static Mesh Balloons => field ??= Join(
        Balloon(new(4.6f, 6.4f, 0.8f), Pink),
        Balloon(new(2.2f, 4.6f, -0.4f), Gold),
        Balloon(new(6.6f, 4.2f, -0.2f), Sky)).Mirror().ToMesh();

    /// <summary>A candy-striped column under a poster's bottom edge.</summary>
    public static Mesh Pillar => field ??= Join(
        Lathe([.. Enumerable.Range(0, 14).Select(ring => new Vector2(0.9f, ring * 2 - PostLength))], 10)
            .PaintFaces(centre => Color.Hex((int)(-centre.Y / 2) % 2 == 0 ? White : Pink)),
        Lathe([new(0.9f, -2.6f), new(1.3f, -1.6f), new(2.3f, -0.9f), new(2.3f, -0.5f), new(0, -0.5f)], 12).Paint(Gold))
        .Move(0, 0, FrameDepth / 2).ToMesh();

    /// <summary>A bent pipe that rises beside the track and runs under a wide poster.</summary>
    public static Mesh Pipe => field ??= Join(
        Tube([new(6, -PostLength, 0), .. Bend.Select(point => new Vector3(point, 0)), new(0, -1.2f, 0)], 0.7f).Paint(Violet),
        Torus(0.8f, 0.3f, 10, 5).Paint(Gold).Move(6, -4.6f, 0)).Mirror().Move(0, 0, FrameDepth / 2).ToMesh();

    /// <summary>Two floats that hold a poster 4 above the water.</summary>
    public static Mesh Pontoon => field ??= Join(
        Cylinder(0.4f, 3.4f, 8).Paint(White).Move(6, -3.8f, 0),
        Capsule(new(6, -3.7f, -4), new(6, -3.7f, 4), 1.2f).Paint(Pink)).Mirror().Move(0, 0, FrameDepth / 2).ToMesh();

    static Vector2[] Bend => Outlines.Arc(new(3, -4.2f), 3, 0, 90, 5);

    static MeshBuilder Balloon(Vector3 middle, int color)
    {
        var knot = middle + 1.9f * Vector3.Down;
        return Join(
            Ellipsoid(1.6f, 1.9f, 1.6f, 10).Move(middle).Paint(color),
            Tube([new(4.4f, 0.4f, 0.4f), knot], 0.06f, 3).Paint(White));
    }
}
