namespace Tarvello.Game;

/// <summary>The characters, heels and wings that a player can own and wear.</summary>
public class GameItemDatabase : SingletonMono<GameItemDatabase>
{
    /// <summary>The character whose place in the list a default variant such as "MC_F2_RED" takes.</summary>
    const string VariantBase = "MC_F2";

    public ItemGameData items = new();
    public ItemGameData Characters = new();
    public ItemGameData Heels = new();
    public ItemGameData Wings = new();
    public CharacterAsset characterAsset = null!;

    /// <summary>The items on offer when the remote document lists none.</summary>
    public ShopData? builtInShop;

    readonly Dictionary<string, Sprite> itemSpritesCached = [];

    public CharacterAsset CharacterAsset => characterAsset;

    // The shops, rewards and default looks read these lists, so they hold the built-in items from the start rather than
    // wait for a boot step that may fail before it gets to the remote ones.
    protected override void OnWake()
    {
        base.OnWake();
        ApplyFromConfig(builtInShop);
    }

    /// <summary>Rebuilds the lists from the remote shop data, keeping only the items that have a model.</summary>
    public void ApplyFromConfig(ShopData? shopData)
    {
        shopData ??= builtInShop;
        if (shopData == null)
            return;

        Log.Info("====>> GameItemDatabase:ApplyFromConfig");
        Characters.items = [];
        Heels.items = [];
        Wings.items = [];

        string preferred = GMTool.DefaultCharacter;
        foreach (var item in shopData.Characters.OfType<ItemData>())
        {
            bool isReplaced = item.Id == VariantBase && preferred.Contains(VariantBase, StringComparison.Ordinal);
            string id = isReplaced ? preferred : item.Id;
            if (characterAsset.GetAssetInfoById(id) != null)
                Characters.items.Add(Define(ItemType.Characters, item, id, isReplaced ? id : item.Avatar));
        }
        foreach (var item in shopData.Heels.OfType<ItemData>())
        {
            if (characterAsset.GetShoeInfoById(item.Id) != null)
                Heels.items.Add(Define(ItemType.Heels, item, item.Id, item.Avatar));
        }
        foreach (var item in shopData.Wings.OfType<ItemData>())
        {
            Log.Info("wings " + item.Id);
            if (characterAsset.GetWingsInfoByID(item.Id) != null)
                Wings.items.Add(Define(ItemType.Wings, item, item.Id, item.Avatar));
        }
    }

    /// <summary>Refills the combined list, hidden items included.</summary>
    public ItemGameData GetAllItem()
    {
        items.items = [.. Characters.items, .. Heels.items, .. Wings.items];
        return items;
    }

    /// <summary>Searches the combined list as <see cref="GetAllItem"/> last filled it.</summary>
    public ItemGameDefine? GetItemWithId(string? id) => items.items.Find(item => item.data.id == id);

    /// <summary>The available items of a type, as a new list.</summary>
    public List<ItemGameDefine> GetItemsWithType(ItemType type, string[]? ignores = null) =>
        ListOf(type).FindAll(item => item.itemType == type && item.IsAvailable && ignores?.Contains(item.data.id) != true);

    public List<string> GetIds(ItemType type, params string[] except) =>
        GetItemsWithType(type, except).ConvertAll(item => item.data.id);

    public List<ItemGameDefine> GetNotBoughtItem(ItemType type) =>
        GetItemsWithType(type, UserDataService.Instance.GetInventory(type)?.Select(owned => owned.itemId).ToArray());

    public List<ItemGameDefine> GetAllCharacters() => GetItemsWithType(ItemType.Characters);

    public List<ItemGameDefine> GetAllHeels() => GetItemsWithType(ItemType.Heels);

    public List<ItemGameDefine> GetAllWings() => GetItemsWithType(ItemType.Wings);

    public bool CheckAvailable(ItemType type, string? id) =>
        ListOf(type).Exists(item => item.itemType == type && item.data.id == id && item.IsAvailable);

    /// <summary>True for hidden wings too: they are worn as rewards without being on sale.</summary>
    public bool CheckWingsAvailable(ItemType type, string? id) => Wings.items.Exists(item => item.data.id == id);

    public string GetDefaultCharacter() =>
        DefaultOf(ItemType.Characters, GMTool.DefaultCharacter) ?? Constants.Configs.DEFAULT_CHARACTER_ID;

    public string GetDefaultHeels() => DefaultOf(ItemType.Heels, GMTool.DefaultHeels) ?? Constants.Configs.DEFAULT_HEEL_ID;

    public Sprite? GetItemSprite(string? name, string folder) => SimpleSpriteCache.Load(itemSpritesCached, name, folder);

    string? DefaultOf(ItemType type, string preferred) =>
        CheckAvailable(type, preferred) ? preferred : ListOf(type).Find(item => item.IsAvailable)?.data.id;

    List<ItemGameDefine> ListOf(ItemType type) => type switch
    {
        ItemType.Heels => Heels.items,
        ItemType.Characters => Characters.items,
        ItemType.Wings => Wings.items,
        _ => [],
    };

    ItemGameDefine Define(ItemType type, ItemData item, string id, string iconName) => new()
    {
        itemType = type,
        data = new(id, GetItemSprite(iconName, $"Avatars/{type}"), (UnlockType)item.UnlockType, UnlockValue(type, item)),
        status = (ItemGameDefine.Status)item.Status,
    };

    int UnlockValue(ItemType type, ItemData item) => item.UnlockType == (int)UnlockType.DIAMOND
        ? RemoteAmount.Price(item.Id, item.UnlockValue, BuiltInPrice(type, item.Id))
        : item.UnlockValue;

    /// <summary>An item that the built-in catalogue does not sell costs what a random one does in the classic shop.</summary>
    int BuiltInPrice(ItemType type, string id)
    {
        var listed = type switch
        {
            ItemType.Heels => builtInShop?.Heels,
            ItemType.Characters => builtInShop?.Characters,
            ItemType.Wings => builtInShop?.Wings,
            _ => null,
        };
        return listed?.Find(item => item?.Id == id) is { UnlockType: (int)UnlockType.DIAMOND, UnlockValue: >= 0 } builtIn
            ? builtIn.UnlockValue
            : Shop.DefaultRandomPrice;
    }
}
