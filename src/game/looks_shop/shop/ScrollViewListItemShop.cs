/*
 * Spawns one cell for each item, a single time, and keeps the cells in the order of the items
 * given.
 */
namespace Tarvello.Game;

/// <summary>One tab's list of cells, which scrolls sideways.</summary>
public sealed class ScrollViewListItemShop : Component
{
    public Template characterCell = null!;
    public Template itemCell = null!;
    public SceneObject parent = null!;
    public ScrollView scrollRect = null!;
    public ItemType itemType;
    public string nameTab = "";
    public readonly List<ItemShop> itemShops = [];

    bool isInitialized;

    public void Initialized(List<ItemGameDefine> defines, string tabName)
    {
        // Later calls change nothing, not even the tab's name.
        if (isInitialized)
            return;

        isInitialized = true;
        nameTab = tabName;
        foreach (var define in defines)
        {
            // The template depends on itemType, which therefore has to be set before Initialized
            // is called, as ShopBase does.
            var cell = (itemType == ItemType.Characters ? characterCell : itemCell).Spawn(parent).Get<ItemShop>()!;
            cell.OnSet(define);
            itemShops.Add(cell);
        }
    }
}
