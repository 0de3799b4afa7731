/*
 * Builds the obstacles' meshes on first use and keeps them. The boxy ones start from Cube and get
 * their faces through OnFront; both measure from Side and Middle, so decals stay on the surface if
 * the lane width changes. Box and Bucket are left white for tinting, and their trims are separate
 * meshes so that they can keep their own colours.
 */
using static Tarvello.Content.MeshBuilder;
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

/// <summary>What stands in a runner's way. Each piece fills one cell and stands on its origin.</summary>
public static class ObstacleArt
{
    const float Side = Lanes.Width - 0.1f;
    const float Middle = Lanes.Width / 2;

    /// <summary>White, for the game's box colour to tint.</summary>
    public static Mesh Box => field ??= Cube().Gradient(Color.White * 0.82f, Color.White).ToMesh();

    public static Mesh BoxEmblem => field ??= OnFront(Flat(Outlines.Star(0.95f, 0.48f)).Paint(Cream)).ToMesh();

    /// <summary>White, as the box is.</summary>
    public static Mesh Bucket => field ??=
        Lathe([new(1.15f, 0), new(1.45f, 2.8f)], 10).Gradient(Color.White * 0.8f, Color.White).ToMesh();

    /// <summary>
    /// The heart is tilted to lie along the bucket's wall, which widens by 0.3 over a height of
    /// 2.8, about 6 degrees. At y 1.5 the wall's radius is 1.31, so the heart at 1.34 clears it.
    /// </summary>
    public static Mesh BucketTrim => field ??= Join(
        Lathe([new(1.45f, 2.75f), new(1.62f, 2.98f), new(1.42f, 3.22f)], 10).Paint(Cream),
        Cone(1.42f, 0.25f, 10).Without((_, normal) => normal.Y < 0).Paint(0xFFE2A0).Move(0, 3.15f, 0),
        Flat(Outlines.Heart(0.6f, 3)).Paint(Cream).Turn(-6, 0, 0).Move(0, 1.5f, -1.34f)).ToMesh();

    /// <summary>
    /// The star goes a further 0.03 forward because OnFront has already put the panel behind it at
    /// the same depth.
    /// </summary>
    public static Mesh NeonBox => field ??= Join(
        Cube().Edit(vertex => vertex with { Color = Color.Hex(0xFF4FD8).Glowing }),
        OnFront(Quad(Side - 0.8f, Side - 0.8f).Gradient(Color.Hex(0x3A1A9E).Glowing, Color.Hex(0x7A2FE0).Glowing)),
        Plane(Side - 0.8f, Side - 0.8f).Paint(0x8B45F0).Move(0, Middle + Side / 2 + 0.02f, 0),
        OnFront(Flat(Outlines.Star(0.9f, 0.45f)).Paint(Color.Hex(0x5CF6FF).Glowing)).Move(0, 0, -0.03f)).ToMesh();

    public static Mesh Spikes => field ??= Join(
        RoundedBox(Side, 0.8f, Side, 0.3f, 1).Paint(Ink.Paler(0.12f)).Move(0, 0.4f, 0),
        Spike(0.75f, 2.7f),
        Spike(0.52f, 1.7f).Move(0.92f, 0, 0.92f).Around(4)).ToMesh();

    /// <summary>A box in warning colours, with a scowl.</summary>
    public static Mesh SwingingBox => field ??= Join(
        Cube().Gradient(Color.Hex(0xFFA51F), Color.Hex(0xFFDD45)),
        OnFront(Join(
            Flat(Outlines.Circle(0.27f, 8)).Move(0.6f, 0.1f, 0).Add(Quad(0.9f, 0.22f).Turn(0, 0, 22).Move(0.6f, 0.6f, 0))
                .Mirror(),
            Quad(1.1f, 0.22f).Move(0, -0.7f, 0)).Paint(Ink))).ToMesh();

    /// <summary>Two units long on y, around its origin.</summary>
    public static Mesh SwingRail => field ??= Cylinder(0.2f, 2, 6).Move(0, -1, 0).Paint(Violet.Paler(0.4f)).ToMesh();

    /// <summary>
    /// Drops the faces that look down, which are hidden while the box stands on the ground, and
    /// lifts the cube so that its underside is at y 0.
    /// </summary>
    static MeshBuilder Cube() =>
        RoundedBox(Side, Side, Side, 0.38f, 1).Without((_, normal) => normal.Y < -0.9f).Move(0, Middle, 0);

    /// <summary>
    /// The front is towards -z. The gap of 0.02 keeps the decal from flickering against the face
    /// behind it.
    /// </summary>
    static MeshBuilder OnFront(MeshBuilder decal) => decal.Move(0, Middle, -Side / 2 - 0.02f);

    /// <summary>
    /// Painted before the lift, so the heights compared are the spike's own: its base ring at y 0
    /// is dark and the top tenth pale. The lift of 0.7 sinks that ring 0.1 below the slab's top at
    /// 0.8.
    /// </summary>
    static MeshBuilder Spike(float radius, float height) =>
        Lathe([new(radius, 0), new(radius * 0.45f, height * 0.55f), new(0, height)], 6)
            .Paint(point => Color.Hex(point.Y > height * 0.9f ? 0xFFD0D8 : point.Y > 0 ? 0xFF2D55 : 0xB0124A))
            .Move(0, 0.7f, 0);
}
