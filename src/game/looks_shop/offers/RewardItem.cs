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

    /// <summary>
    /// Builds the models of the run's offers once while it loads: those of the pickup, and those that she then wears. A model's
    /// meshes are made the first time that it is built, which in the run would be a long frame.
    /// </summary>
    public static void PrepareOffers()
    {
        if (GameManager.Instance.stageProgressionController?.GetCurrentReward(out var reward) == true)
        {
            if (reward.itemType == ItemType.Wings)
                Prepare(StageRewardWingsItem.Models(reward.data.id));
            else
                PrepareShoes(reward.data.id);
        }
        if (ABTryShoeController.CanTryNewShoe)
            PrepareShoes(ABTryShoeController.Instance.CurrentShoeId);
    }

    protected override void DoInit()
    {
        base.DoInit();
        itemID = "";
        if (OfferedId == "")
            DoDestroy();
        else
            UpdateItem(OfferedId);
    }

    static void PrepareShoes(string id)
    {
        Prepare(RewardShoes.Models(id));
        Prepare(Player.Instance.playerCharacter.CharacterRenderer.ShoeParts(id));
    }

    static void Prepare(IEnumerable<Template> models)
    {
        foreach (var model in models)
            model.Build().Destroy();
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
