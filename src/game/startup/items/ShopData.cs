namespace Tarvello.Game;

/// <summary>The item catalogue as the remote document gives it, each list in display order.</summary>
public class ShopData
{
    public bool enableNewShop;
    public List<ItemData?> Characters = [];
    public List<ItemData?> Heels = [];
    public List<ItemData?> Wings = [];
}

public class ItemData
{
    public string Id = "";
    public string Avatar = "";
    public int Status;
    public int UnlockType;
    public int UnlockValue;
}
