/*
 * Draws the pit of a GroundHole with a shaft, a lid and four striped rims under one object. The
 * constructor builds the parts once and OnEnable hides them. The first late update that finds the
 * hole staying on the ground and counting as a hole fits them to its extent and shows them. From
 * then on the extent is not read again until the component is next enabled.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>
/// Cuts a hole into the deck between its kerbs: a lid that is never seen keeps the deck from being drawn there.
/// </summary>
sealed class HoleOpening : Component
{
    const float RimWidth = 0.55f;

    readonly GroundHole hole;
    readonly SceneObject opening, shaft;
    readonly SceneObject[] rims;

    public HoleOpening(GroundHole hole)
    {
        this.hole = hole;
        opening = hole.Owner.AddChild("Opening");
        shaft = opening.Piece("Shaft", Shaft, Finishes.Matte);
        shaft.Piece("Lid", Meshes.Floor, Finishes.HoleLid, Vector3.Up * 0.04f);
        rims = [.. Enumerable.Range(0, 4).Select(_ => opening.Piece("Rim", Rim))];
    }

    /// <summary>The walls and the bottom of a pit one unit square.</summary>
    static Mesh Shaft => field ??= Box(1, 9, 1).Move(0, -4.5f, 0).Without((_, normal) => normal.Y > 0.5f).InsideOut()
        .Gradient(TrackColors.Ink, TrackColors.Violet.Deeper(0.15f))
        .ToMesh();

    /// <summary>One unit of warning edge, along z.</summary>
    static Mesh Rim => field ??= Lathe([.. Enumerable.Range(0, 8).Select(i => new Vector2(RimWidth / 2, i / 7f - 0.5f))], 5)
        .PaintFaces(point => (int)((point.Y + 0.5f) * 7) % 2 == 0 ? TrackColors.Gold : TrackColors.Ink)
        .Turn(90, 0, 0)
        .ToMesh();

    protected override void OnEnable() => opening.SetActive(false);

    protected override void OnLateUpdate()
    {
        if (opening.ActiveSelf || !hole.stayOnGround || !hole.IsHole)
            return;

        var extent = hole.renderContainer;
        float left = MathF.Max(extent.Position.X - extent.LocalScale.X / 2, -DeckArt.HalfClear);
        float right = MathF.Min(extent.Position.X + extent.LocalScale.X / 2, DeckArt.HalfClear);
        float width = right - left, depth = extent.LocalScale.Z;
        // The extent is centred in x but begins at its near edge in z, so half the depth is added
        // to reach the middle.
        opening.Position = new((left + right) / 2, hole.Owner.Position.Y, extent.Position.Z + depth / 2);
        shaft.LocalScale = new(width, 1, depth);
        for (int i = 0; i < rims.Length; i++)
        {
            // Even rims lie at the sides and run along the depth; odd ones close the two ends. For
            // a hole 4 wide and 6 deep, the side rims sit 2 from the middle and are 6.55 long, and
            // the end rims sit 3 away and are 4.55 long. The added RimWidth carries each past the
            // corners, where they meet.
            bool isSide = i % 2 == 0;
            rims[i].LocalRotation = Quaternion.Euler(0, 90 * i, 0);
            rims[i].LocalPosition = rims[i].LocalRotation * Vector3.Right * ((isSide ? width : depth) / 2) + Vector3.Up * 0.08f;
            rims[i].LocalScale = new(1, 1, (isSide ? depth : width) + RimWidth);
        }

        opening.SetActive(true);
    }
}
