namespace Tarvello.Content.Cast;

/// <summary>The three ways a pair of shoes appears: on a runner, on a showcase figure, and alone.</summary>
static class ShoeTemplates
{
    /// <summary>A pair shown alone fills about as much of a preview as a figure does.</summary>
    const float DisplayScale = 1.9f;

    public static ShoesInfo Entry(ShoeStyle style)
    {
        // A shoe is its own mirror image, so one serves both feet.
        var loose = PartTemplates.Rigid(style.Id, ShoeArt.Material, () => style.Foot(Last.Worn, style.Color));
        return new ShoesInfo
        {
            id = style.Id,
            color = style.Color,
            emission = style.Color * 0.35f,
            prefabs =
            [
                new()
                {
                    boneRendererId = RigKind.Plain.Id,
                    useBone = style.Shin != null,
                    prefabs = style.Shin == null ? [loose, loose] : [Boots(style)],
                },
                new() { boneRendererId = ShoesInfo.PrefabInfo.FixedRendererId, useBone = false, prefabs = [loose, loose] },
                new()
                {
                    boneRendererId = ShoesInfo.PrefabInfo.MeshRendererId,
                    useBone = false,
                    scale = new Vector3(DisplayScale),
                    rotation = new Vector3(0, -55, 0),
                    prefabs = [.. Skeleton.Sides.Select(side => Displayed(style, side))],
                },
            ],
        };
    }

    static Template Boots(ShoeStyle style) => PartTemplates.Skinned(style.Id, ShoeArt.Material, () =>
        new SkinnedShape(style.Whole(Last.Worn).Move(Skeleton.Right.Foot.Rest.X, 0, 0).Pair((boot, side) => boot.OnLeg(side))));

    static Template Displayed(ShoeStyle style, Skeleton.Side side) => new(style.Id, root =>
        root.AddChild("Shoe", side.Flip(new(0.24f, 0, 0))).Show(ShoeArt.Display(style.Id), ShoeArt.Material));
}
