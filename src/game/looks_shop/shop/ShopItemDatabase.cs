namespace Tarvello.Game;

/// <summary>Marks an object as something on sale.</summary>
public sealed class ShopItem : Component;

/// <summary>An authored list of items with their pictures and models. The shops read the item catalogue instead.</summary>
public sealed class ShopItemDatabase
{
    public enum TypeMapping
    {
        OnOff,
        Replace,
    }

    public readonly record struct ShopItemData(string name, Sprite? viewer, Template? mapping, TypeMapping type);

    public List<ShopItemData> items = [];

    public int rewardsCount => items.Count;

    public ShopItemData GetReward(int index) => items[index];
}
