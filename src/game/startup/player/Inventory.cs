namespace Tarvello.Game;

/// <summary>An owned or equipped item.</summary>
public class OnwItem
{
    public ItemType itemType;
    public string itemId = "";
}

public class Inventory
{
    public List<OnwItem> items = [];

    /// <summary>An id that is already owned, under any type, is not added again.</summary>
    public void Add(ItemType itemType, string itemId)
    {
        if (!items.Exists(item => item.itemId == itemId))
            items.Add(new() { itemType = itemType, itemId = itemId });
    }
}

/// <summary>What the player wears: at most one item of each type.</summary>
public class Equipment
{
    public List<OnwItem> listEquipment = [];

    public void Add(ItemType itemType, string itemId)
    {
        if (Find(itemType) is { } worn)
            worn.itemId = itemId;
        else
            listEquipment.Add(new() { itemType = itemType, itemId = itemId });
    }

    public OnwItem? Find(ItemType itemType) => listEquipment.Find(item => item.itemType == itemType);
}
