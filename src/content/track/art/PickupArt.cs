/*
 * Builds the meshes of things to collect, each on first use and then kept. The player's and the
 * rival's balls go through the same BeachBall and differ only in their three colours, which
 * alternate with white.
 */
using static Tarvello.Content.MeshBuilder;
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

public static class PickupArt
{
    /// <summary>
    /// Upper and lower halves start from different blues and shift to Aqua towards the sides: at x
    /// 1.25 the share is 0.75.
    /// </summary>
    public static Mesh Diamond => field ??= Gem(1.25f)
        .PaintFaces(point => Color.Lerp(point.Y > 0 ? Color.Hex(0x4FD8FF) : Color.Hex(0x0A62F0), Aqua, MathF.Abs(point.X) * 0.6f))
        .ToMesh();

    /// <summary>Points down at its origin.</summary>
    public static Mesh Arrow => field ??= Extrude(
        [new(0, -1.4f), new(1.5f, 0.3f), new(0.6f, 0.3f), new(0.6f, 1.8f), new(-0.6f, 1.8f), new(-0.6f, 0.3f), new(-1.5f, 0.3f)],
        0.7f, 0.18f)
        .Gradient(Color.Hex(0xFF9A1F), Color.Hex(0xFFE14D))
        .ToMesh();

    public static Mesh PlayerBall => field ??= BeachBall(Pink, Gold, Aqua);

    public static Mesh RivalBall => field ??= BeachBall(Violet, Mint, Coral);

    public static Mesh Star => field ??= DeckArt.Star(0.5f).ToMesh();

    // Coarser than the balls of the stack: dozens of these are in view at once.
    static Mesh BeachBall(Color first, Color second, Color third) =>
        Sphere(StandArt.BallDiameter / 2, 12).PaintPanels(first, Color.White, second, Color.White, third, Color.White).ToMesh();
}
