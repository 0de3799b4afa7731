/*
 * Makes the advertising boards and their panels. Build hands the board templates and the camera to
 * a NativeAdsController, while AddYachtScreen puts one fixed panel straight onto the yacht. Both
 * kinds go through Mount, which creates poster, frame and holder under a common root, stores them
 * in the panel's fields and adds the panel to the board.
 */
using static Tarvello.Game.NativeAdsPanel;

namespace Tarvello.Content;

/// <summary>The boards that stand along the track, and the screen moored by the yacht.</summary>
public static class Billboards
{
    public static readonly Template Network = new("BillboardNetwork", root => root.Add<BillboardNetwork>());

    // One picture on each face of the frame: the cameras of the endings circle.
    static readonly Mesh Poster = MeshBuilder.Join(
        MeshBuilder.Plane(PanelSide, PanelSide),
        MeshBuilder.Plane(PanelSide, PanelSide).Turn(0, 0, 180).Move(0, 2 * PanelLift - BillboardArt.FrameDepth, 0)).ToMesh();

    static readonly Template[] Boards =
    [
        new("Balloon board", root => Mount(root, new NativeAdsPanel(), "ballon", PivotAnchor.Top, BillboardArt.Balloons)),
        new("Pillar board", root => Mount(root, new NativeAdsPanel(), "pilar", PivotAnchor.Bottom, BillboardArt.Pillar)),
        new("Pipe board", root =>
        {
            // One board carries two panels, each on a child of its own, so each side gets its own
            // root, poster and frame.
            foreach (bool isLeft in (bool[])[true, false])
            {
                var panel = new NativeAds2SidesPanel { isLeft = isLeft };
                Mount(root.AddChild(isLeft ? "Left" : "Right"), panel, "pipe", PivotAnchor.Bottom, BillboardArt.Pipe);
            }
        }),
    ];

    public static void Build(SceneObject player, Camera camera) => new SceneObject("Billboards")
        .Add(new NativeAdsController { player = player, nativeAdsCamera = camera, adsPrefabs = [.. Boards] });

    /// <param name="position">The middle of the screen's bottom edge.</param>
    public static void AddYachtScreen(SceneObject yacht, Vector3 position) =>
        Mount(yacht.AddChild("Screen", position), new NativeAdsStaticPanel(), "yacht", PivotAnchor.Bottom, BillboardArt.Pontoon);

    static void Mount(SceneObject board, NativeAdsPanel panel, string type, PivotAnchor anchor, Mesh holder)
    {
        (panel.channel, panel.anchorPoint, panel.root) = (type, anchor, board.AddChild("Root"));
        var size = BillboardArt.PosterSize;
        // The root is the mounting point: a board anchored at the top hangs below it and others
        // stand above it. For a poster 4 high, the middle lies at -2 or 2.
        var middle = new Vector3(0, anchor == PivotAnchor.Top ? -size.Y / 2 : size.Y / 2, 0);

        panel.adsPanel = panel.root.AddChild("Poster", middle with { Z = PanelLift });
        // The poster mesh is a flat plane, and this turn stands it upright. Its local z axis then
        // runs along the board's height, which is why the scale below puts size.Y in third place.
        panel.adsPanel.LocalEulerAngles = new(-90, 0, 0);
        // Dividing by PanelSide stretches the mesh to the poster's size. The y scale stays 1,
        // because the two faces lie apart along that axis and their distance must not change.
        panel.adsPanel.LocalScale = new(size.X / PanelSide, 1, size.Y / PanelSide);
        panel.adsPanel.Show(Poster).CastsShadows = false;
        panel.adsPanel.Add<BillboardSurface>();
        panel.adsPanel.Add<BillboardStatistics>();

        panel.adsBorder = panel.root.AddChild("Frame", middle).Show(BillboardArt.Frame).Owner;
        // Lists the frame and the holder; the poster is kept apart in adsPanel.
        panel.enableList = [panel.adsBorder, panel.root.AddChild("Holder").Show(holder).Owner];
        // The panel joins the board last, when its fields are already filled.
        board.Add(panel);
    }
}
