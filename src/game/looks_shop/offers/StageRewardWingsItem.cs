namespace Tarvello.Game;

public sealed class StageRewardWingsItem : RewardItem
{
    public override void UpdateItem(string id)
    {
        itemID = id;
        if (Catalogue.GetWingsInfoByID(id) is not null)
            Display(Models(id));
    }

    /// <summary>The wings that the pickup shows; none for an unknown id.</summary>
    public static IEnumerable<Template> Models(string id) => Catalogue.GetWingsInfoByID(id)?.prefab is { } wings ? [wings] : [];
}
