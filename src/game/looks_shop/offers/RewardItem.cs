namespace Tarvello.Game;

/// <summary>A pickup that shows an item, which the runner then wears for the rest of the run.</summary>
public abstract class RewardItem : Collectable
{
    public SceneObject ItemParent = null!;
    public string itemID = "";

    readonly List<SceneObject> childList = [];

    protected static CharacterAsset Catalogue => GameItemDatabase.Instance.CharacterAsset;

    /// <summary>Empty when the run has nothing on offer.</summary>
    protected virtual string OfferedId => GameManager.Instance.stageProgressionController?.CurrentItemID ?? "";

    public abstract void UpdateItem(string id);

    protected override void DoInit()
    {
        base.DoInit();
        itemID = "";
        if (OfferedId == "")
            DoDestroy();
        else
            UpdateItem(OfferedId);
    }

    /// <summary>Puts new models in place of those shown before, and gives them.</summary>
    protected List<SceneObject> Display(IEnumerable<Template> models)
    {
        foreach (var child in childList)
            child.Destroy();
        childList.Clear();
        childList.AddRange(models.Select(model => model.Spawn(ItemParent)));
        foreach (var child in childList)
            child.LocalPosition = Vector3.Zero;
        return childList;
    }
}

public sealed class StageRewardWingsItem : RewardItem
{
    public override void UpdateItem(string id)
    {
        itemID = id;
        if (Catalogue.GetWingsInfoByID(id) is { } wings)
            Display(wings.prefab is null ? [] : [wings.prefab]);
    }
}

public abstract class RewardShoes : RewardItem
{
    public override void UpdateItem(string id)
    {
        itemID = id;
        if (Catalogue.GetShoeInfoById(id) is not { } shoes)
            return;

        var pair = shoes.GetPrefabInfoByRenderer(ShoesInfo.PrefabInfo.MeshRendererId) ?? new();
        foreach (var shoe in Display(pair.prefabs.Take(2)))
            (shoe.LocalScale, shoe.LocalEulerAngles) = (pair.scale, pair.rotation);
    }
}

public sealed class StageRewardShoesItem : RewardShoes;

/// <summary>The pair of the try-a-new-shoe offer.</summary>
public sealed class ChangeShoeItem : RewardShoes
{
    public string ShoeId => itemID;

    protected override string OfferedId => ABTryShoeController.Instance.CurrentShoeId;

    public void UpdateShoe(string shoeId) => UpdateItem(shoeId);
}
