/*
 * Sizes and labels a row of tabs, then keeps their selection in step: a tab's onValueChanged
 * reaches HandleOnValueChanged, which sets each tab's state by name and passes that name on
 * through onTabShopChange.
 */
namespace Tarvello.Game;

/// <summary>A shop's row of tabs, of which one is open.</summary>
public sealed class TabShopGroup : Component
{
    const float Gap = 20;

    public event Action<string>? onTabShopChange;

    public List<TabShop> tabShops = [];

    /// <summary>
    /// The row's width is shared equally, less the gap: 400 wide with 4 tabs gives 80 each.
    /// </summary>
    public float TabSize => Owner.Rect.Width / tabShops.Count - Gap;

    public void Initialized(IEnumerable<ItemType> types)
    {
        // Zip stops at the shorter list, so surplus tabs keep their size and name.
        foreach (var (tab, type) in tabShops.Zip(types))
        {
            tab.Owner.Rect.SetLength(Axis.Horizontal, TabSize);
            tab.Initialized(type.ToString());
        }
    }

    public TabShop? GetTabByName(string? name) => tabShops.Find(tab => tab.nameTab == name);

    public void HandleOnValueChanged(string nameTab)
    {
        foreach (var tab in tabShops)
            tab.SetState(tab.nameTab == nameTab);
        onTabShopChange?.Invoke(nameTab);
    }

    protected override void OnWake()
    {
        foreach (var tab in tabShops)
            tab.onValueChanged += HandleOnValueChanged;
    }

    protected override void OnDestroy()
    {
        foreach (var tab in tabShops)
            tab.onValueChanged -= HandleOnValueChanged;
    }
}
