namespace Tarvello.Game;

public sealed class StageRewardWingsItem : RewardItem
{
    public override void UpdateItem(string id)
    {
        itemID = id;
        if (Catalogue.GetWingsInfoByID(id) is { } wings)
            Display(wings.prefab is null ? [] : [wings.prefab]);
    }
}
