/*
 * Puts body parts, shoes, cloth, accessories and wings on a model. Init records the ids and then
 * runs the steps in an order that matters, while shoes and wings can also be changed alone later.
 * Shoes take two forms: skinned ones sit in the mesh holder's list and are noted in skinnedShoes,
 * loose ones hang from the two shoe parents. TakeOffShoes clears both forms, so a change from one
 * to the other leaves nothing behind.
 */
namespace Tarvello.Game;

public sealed partial class CharacterRenderer
{
    const float AccessoryRetireSeconds = 0.25f;
    const float PreviewWingScale = 0.45f;

    readonly List<SceneObject> skinnedShoes = [];

    /// <summary>Dresses the model as that character. An unknown character changes nothing.</summary>
    public void Init(string? id, string? shoeId, string? wingsID, bool isForGameplay)
    {
        if (characterAsset.GetAssetInfoById(id) is not { } entry)
            return;

        (Id, ShoeId, WingsID, this.isForGameplay) = (entry.id, shoeId, wingsID, isForGameplay);
        if (!fixedRenderer)
        {
            // These shoes are among the mesh holder's parts, which are set up anew next, so only
            // the record of them is dropped.
            skinnedShoes.Clear();
            meshHolder.Init(entry.prefabs);
        }

        // Shoes go before the cloth step because skinned ones join currentObjects, which FitCloth
        // walks.
        UpdateShoe(ShoeId);
        FitCloth();
        // The old accessories must be retired before new ones are added, as both share this list.
        Retirement.Retire(accessories, AccessoryRetireSeconds);
        AddAccessory(entry);
        AddWings(null);
    }

    /// <summary>Changes the shoes and nothing else. The old pair comes off whether it was loose or skinned.</summary>
    public void UpdateShoe(string? shoeId)
    {
        if (characterAsset.GetAssetInfoById(Id) is not { } entry || characterAsset.GetShoeInfoById(shoeId) is not { } shoes)
            return;

        // Reached only when both the character and the shoes are known; otherwise the old id and
        // pair stay.
        ShoeId = shoeId;
        var rigKind = ShoeRigKind(entry);
        var parts = shoes.GetPrefabByRenderer(rigKind, Id) ?? [];
        if (shoes.IsUseBone(rigKind))
        {
            if (!fixedRenderer)
                PutOnSkinned(parts);
        }
        else if (parts is [var left, var right, ..] && leftShoeParent != null && rightShoeParent != null)
        {
            // The old pair comes off only once two parts and both parents are certain, so an
            // incomplete pair leaves it on. Parts after the second are ignored.
            TakeOffShoes();
            left.Spawn(leftShoeParent).SetLayerDeep(Layers.Index("Player"));
            right.Spawn(rightShoeParent).SetLayerDeep(Layers.Index("Player"));
        }
    }

    /// <summary>The parts that those shoes would put on this model; none for unknown shoes.</summary>
    public List<Template> ShoeParts(string shoeId) =>
        characterAsset.GetAssetInfoById(Id) is { } entry && characterAsset.GetShoeInfoById(shoeId) is { } shoes
            ? shoes.GetPrefabByRenderer(ShoeRigKind(entry), Id) ?? []
            : [];

    public void AddAccessory(CharacterAssetInfo assetInfo)
    {
        foreach (var id in assetInfo.defaultAccessories)
        {
            if (characterAsset.GetAccessoryInfoById(id) is not { prefab: { } prefab } info)
                continue;

            var parent = info.type == AccessoryInfo.AccessoryType.TAIL ? tailAccessoryParent : headAccessoryParent;
            accessories.Add(prefab.Spawn(parent));
        }
    }

    /// <summary>Wears those wings, or without an id the ones named by <see cref="WingsID"/>.</summary>
    public void AddWings(string? newID)
    {
        // The old wings go before the lookup, so an id without wings leaves the model bare.
        var id = newID ?? WingsID;
        DestroyWing();
        if (characterAsset.GetWingsInfoByID(id) is not { prefab: { } prefab } info)
            return;

        // Wings are sized in world units, but belong to the model so that they are hidden and destroyed with it.
        Wings = prefab.Spawn(Owner);
        // Set after parenting, so that the model's own scale does not change the final size.
        Wings.WorldScale = new Vector3(isForGameplay ? 1 : PreviewWingScale);
        Wings.Get<ParentConstraint>()?.AddSource(wingAccessoryParent);
        if (PlayerAnimation.GetWingAnim(info.id) is { } trigger)
            Wings.Get<Animator>()?.SetTrigger(trigger);
    }

    public void DestroyWing()
    {
        Wings?.Destroy();
        Wings = null;
    }

    /// <summary>
    /// A character may name another rig for its shoes; an empty name falls back to the model's own.
    /// </summary>
    string ShoeRigKind(CharacterAssetInfo entry) =>
        string.IsNullOrEmpty(entry.shoeRendererId) ? RendererId : entry.shoeRendererId;

    void FitCloth()
    {
        if (!clothController.Exists())
            return;

        // Init clears what was gathered before, then each part is registered. Parts without a
        // ClothInfo pass null, which the controller ignores.
        clothController.Init();
        foreach (var part in meshHolder.currentObjects)
            clothController.UpdateClothCollider(part.Get<ClothInfo>());
    }

    void PutOnSkinned(List<Template> parts)
    {
        TakeOffShoes();
        // Counted after the old shoes have left the list: with 7 parts of which 2 were shoes, this
        // is 5, and Skip(5) then yields just the new ones.
        var others = meshHolder.currentObjects.Count;
        foreach (var part in parts)
            meshHolder.CreatePrefab(part);
        skinnedShoes.AddRange(meshHolder.currentObjects.Skip(others));
    }

    void TakeOffShoes()
    {
        meshHolder.currentObjects.RemoveAll(skinnedShoes.Contains);
        // The children are copied to an array first, so destroying them cannot disturb the walk.
        // Whatever hangs under a shoe parent counts as a shoe and goes too.
        SceneObject[] worn =
            [.. skinnedShoes, .. leftShoeParent?.Children.ToArray() ?? [], .. rightShoeParent?.Children.ToArray() ?? []];
        foreach (var shoe in worn)
            shoe.Destroy();
        skinnedShoes.Clear();
    }
}
