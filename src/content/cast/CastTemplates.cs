using Tarvello.Content.Cast;

namespace Tarvello.Content;

/// <summary>The catalogue of looks, and the holder that shows them on runners and in previews.</summary>
public static class CastTemplates
{
    /// <summary>Outside runs wings are worn at 0.45 of their size, so the figure is shown as much smaller.</summary>
    public const float PreviewScale = Looks.RunScale * 0.45f;

    public const float PreviewHeight = Skeleton.Height * PreviewScale;

    /// <summary>What the player can wear.</summary>
    public static CharacterAsset Catalogue => field ??= CatalogueEntries.For(Looks.Runners);

    /// <summary>
    /// A holder with a bare skeleton in it, facing +z with its feet at the origin; it is dressed when first shown.
    /// </summary>
    public static PlayerCharacter Holder(SceneObject parent, bool gameplay)
    {
        var root = parent.AddChild("Character");
        var figure = root.AddChild("Figure");
        figure.LocalScale = new Vector3(gameplay ? Looks.RunScale : PreviewScale);
        return root.Add(new PlayerCharacter
        {
            gameplay = gameplay,
            characterAsset = Catalogue,
            parentShoes = root.AddChild("Shoes"),
            parentRenderer = figure,
            characterRenderer = ModelTemplates.Runner(RigKind.Skirted).Spawn(figure),
        });
    }
}
