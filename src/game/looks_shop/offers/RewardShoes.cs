namespace Tarvello.Game;

/// <summary>A pickup that shows a pair of shoes.</summary>
public abstract class RewardShoes : RewardItem
{
    public override void UpdateItem(string id)
    {
        itemID = id;
        if (Catalogue.GetShoeInfoById(id) is null)
            return;

        var pair = PairOf(id);
        foreach (var shoe in Display(pair.prefabs.Take(2)))
            (shoe.LocalScale, shoe.LocalEulerAngles) = (pair.scale, pair.rotation);
    }

    /// <summary>The two shoes that the pickup shows; none for an unknown id.</summary>
    public static IEnumerable<Template> Models(string id) => PairOf(id).prefabs.Take(2);

    static ShoesInfo.PrefabInfo PairOf(string id) =>
        Catalogue.GetShoeInfoById(id)?.GetPrefabInfoByRenderer(ShoesInfo.PrefabInfo.MeshRendererId) ?? new();
}

public sealed class StageRewardShoesItem : RewardShoes;

/// <summary>The pair of the try-a-new-shoe offer.</summary>
public sealed class ChangeShoeItem : RewardShoes
{
    public string ShoeId => itemID;

    protected override string OfferedId => ABTryShoeController.Instance.CurrentShoeId;

    public void UpdateShoe(string shoeId) => UpdateItem(shoeId);
}
