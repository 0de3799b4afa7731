/*
 * Keeps one record per look, accessory, shoe and wing style in static fields, built once from the
 * style lists. For wraps them in a CharacterAsset: its characters follow the looks asked for, in
 * their order, while the accessory, shoe and wing lists are the same instances in each asset, so a
 * change to one shows in all.
 */
namespace Tarvello.Content.Cast;

/// <summary>Makes catalogue records of the cast's models. No mesh is built until something wears it.</summary>
static class CatalogueEntries
{
    const string NoWings = "None";

    /// <summary>
    /// For looks its records up here, so a look without an equal in Looks.All throws
    /// KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<Look, CharacterAssetInfo> Characters = Looks.All.ToDictionary(look => look, Character);
    static readonly List<AccessoryInfo> Accessories = [.. Looks.All.SelectMany(look => look.Accessories).Distinct().Select(Worn)];
    static readonly List<ShoesInfo> Shoes = [.. ShoeStyles.All.Select(ShoeTemplates.Entry)];

    static readonly List<WingsInfo> Wings = [new() { id = NoWings }, .. WingStyles.All.Select(WingTemplates.Entry)];

    public static CharacterAsset For(IEnumerable<Look> looks) => new()
    {
        characters = [.. looks.Select(look => Characters[look])], accessories = Accessories, shoes = Shoes, wings = Wings,
    };

    static CharacterAssetInfo Character(Look look)
    {
        var path = $"Characters/{look.Rig.Id}";
        Resources.Register(path, () => ModelTemplates.Runner(look.Rig));
        return new CharacterAssetInfo
        {
            id = look.Id,
            rendererResourcePath = path,
            shoeRendererId = look.Rig == RigKind.Plain ? "" : RigKind.Plain.Id,
            prefabs = [.. PartTemplates.Of(look)],
            defaultAccessories = [.. look.Accessories.Select(accessory => accessory.Id)],
        };
    }

    /// <summary>
    /// Other accessories than tails hang at the head joint, so their shapes lose the head's rest
    /// position; a tail's shape goes in unmoved.
    /// </summary>
    static AccessoryInfo Worn(Accessory accessory) => new()
    {
        id = accessory.Id,
        type = accessory.IsTail ? AccessoryInfo.AccessoryType.TAIL : AccessoryInfo.AccessoryType.HEAD,
        prefab = accessory.IsTail
            ? PartTemplates.Tail(accessory)
            : PartTemplates.Rigid(accessory.Id, Looks.Hair, () => accessory.Shape().Move(-Skeleton.Head.Rest)),
    };
}
