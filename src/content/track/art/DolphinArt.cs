/*
 * Builds the dolphin and its water jet as meshes, each made on first use and kept in its
 * property's backing field. The dolphin's parts are joined while the body is still straight and
 * warped afterwards, so body, fins and eyes bend along one curve. The warp lowers a point by 0.05
 * z², which is about 1 at the tail fin's z of -4.5.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

public static class DolphinArt
{
    static readonly Color Back = Color.Hex(0x5C6CF5), Belly = Color.Hex(0xF0FAFF);

    /// <summary>Arched as in a leap, around its origin, with its beak along +z.</summary>
    public static Mesh Dolphin => field ??= Join(
        Body(),
        Fin(2.1f, 1.9f).Move(0, 1.1f, 0.3f),
        Fin(1.9f, 1.2f).Turn(0, 0, -120).Move(0.9f, -0.5f, 1.9f).Mirror(),
        Fin(2.1f, 1.3f).Turn(0, 0, -90).Move(0, 0, -4.5f).Mirror(),
        Sphere(0.19f, 5).Paint(TrackColors.Ink).Move(0.8f, 0.2f, 3.2f).Mirror())
        .Warp(point => point - Vector3.Up * (0.05f * point.Z * point.Z))
        .Scale(1.3f)
        .ToMesh();

    /// <summary>The jet of water that a dolphin rides; it hangs from its origin.</summary>
    public static Mesh Spout => field ??=
        Lathe([new(0.9f, -70), new(0.8f, -8), new(1.2f, -2), new(2.4f, -0.3f), new(1.6f, 0.5f), new(0, 0.3f)], 9)
        .Paint(point => point.Y > -1 ? Color.White : Color.Hex(point.Y > -5 ? 0xB8F0FF : 0x6FD6FA))
        .ToMesh();

    /// <summary>
    /// The lathe's profile runs along y, so it is tipped onto z before colouring, which reads
    /// Normal.Y as up. A level flank gets a share of 0.8, mostly Back, and the share falls to 0,
    /// pure Belly, where Normal.Y is about -0.53.
    /// </summary>
    static MeshBuilder Body() => Lathe(
        [
            new(0, -5), new(0.28f, -4.4f), new(0.7f, -2.7f), new(1.2f, -0.8f), new(1.35f, 1), new(1.15f, 2.7f), new(0.75f, 3.7f),
            new(0.36f, 4.15f), new(0.27f, 5), new(0, 5.25f),
        ], 8)
        .Turn(90, 0, 0)
        .Smooth()
        .Edit(vertex => vertex with { Color = Color.Lerp(Belly, Back, vertex.Normal.Y * 1.5f + 0.8f) });

    /// <summary>Upright and swept back.</summary>
    static MeshBuilder Fin(float height, float length) =>
        Extrude([new(length / 2, 0), new(0, height * 0.7f), new(-length * 0.7f, height), new(-length * 0.45f, height * 0.4f),
            new(-length / 2, 0)], 0.22f)
            .Turn(0, -90, 0)
            .Paint(Back);
}
