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
