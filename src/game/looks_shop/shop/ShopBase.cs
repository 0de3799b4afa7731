/*
 * Runs a shop screen made of one list of cells for each entry in Tabs. The first Show creates the
 * lists; every Show then picks a tab through tabShopGroup, whose onTabShopChange event leads to
 * HandleOnTabShopChange. That sets currentTab, takes the selection from the worn equipment and
 * calls RefreshView, as a click on a cell does through HandleSelectedItemShop. RefreshView
 * repaints the open tab and puts the selected item on if it is owned. Subclasses say what is free
 * and how the preview is dressed.
 */
namespace Tarvello.Game;

/// <summary>What both shops share: a tab and a list for each kind of item, and a preview that wears the choice.</summary>
public abstract class ShopBase : GUIBase
{
    const float ScrollTime = 0.1f;

    public TabShopGroup tabShopGroup = null!;
    public Template listTemplate = null!;
    public SceneObject parent = null!;
    public PlayerCharacter playerCharacter = null!;

    protected ItemShop? currentSelect;
    protected ScrollViewListItemShop currentTab = null!;

    readonly List<ScrollViewListItemShop> scrollViewListItemShops = [];

    Shop.Data? data;
    Routine? scrolling;
    bool isInitialized;

    protected static UserDataService User => UserDataService.Instance;

    public abstract ItemType[] Tabs { get; }

    public override bool Show(params object?[] parameter)
    {
        // Opened without new data, the shop keeps the data of an earlier visit, its FocusTab
        // included.
        data = parameter.FirstOrDefault() as Shop.Data ?? data;
        Initialized();
        OnOpened();
        return base.Show(parameter);
    }

    public override void OnBackKeyAndroid() => OnCloseBtnClick();

    public virtual void OnCloseBtnClick()
    {
        User.TriggerApplyEquipment();
        handler?.Hide();
    }

    public void HandleOnTabShopChange(string nameTab)
    {
        // A list without cells is not opened, so currentTab has at least one cell once it is set.
        // Choosing an empty tab hides all the lists and leaves currentTab as it was.
        foreach (var list in scrollViewListItemShops)
            list.Owner.SetActive(list.nameTab == nameTab && list.itemShops.Count > 0);
        if (scrollViewListItemShops.Find(list => list.Owner.ActiveSelf) is not { } opened)
            return;

        currentTab = opened;
        UpdateCurrentSelectItem();
        RefreshView();
    }

    public void HandleSelectedItemShop(ItemShop item)
    {
        currentSelect = item;
        RefreshView();
    }

    protected static string? Equipped(ItemType type) => User.GetEquipment(type)?.itemId;

    /// <summary>Runs when the lists and the selection are set for this visit, before the screen shows.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>Whether an item can be worn without paying.</summary>
    protected abstract bool IsFree(ItemGameDefine item);

    protected virtual bool IsOwned(ItemShop cell) => IsFree(cell.data) || Shop.CheckExistInInventory(cell.ItemType, cell.Id);

    protected abstract void RefreshCharacter();

    protected virtual void RefreshView()
    {
        if (currentSelect is null)
            return;

        // All cells are repainted before the selected one, whose look the loop would otherwise
        // overwrite. A locked choice stays locked and leaves the outfit alone.
        foreach (var cell in currentTab.itemShops)
            cell.UpdateStatus(IsOwned(cell) ? ItemShop.Status.unselected : ItemShop.Status.undefined);
        if (IsOwned(currentSelect))
        {
            currentSelect.UpdateStatus(ItemShop.Status.selected);
            UpdateViewMC(currentSelect);
        }

        // Drops a scroll still waiting, so that only the latest selection moves the list.
        StopRoutine(scrolling);
        scrolling = AtEndOfFrame(() => AnchorItem(currentTab.scrollRect, currentSelect));
    }

    /// <summary>Scrolls a list so that a cell is as near to its middle as it can be.</summary>
    protected static void AnchorItem(ScrollView scroll, ItemShop item)
    {
        var view = scroll.Owner.Rect;
        // How far the cell's centre lies from the view's: with centres at 250 and 200, a scroll
        // position of 100 becomes 150.
        var offset = view.ToLocal(item.Owner.Rect.ScreenArea.Center).X - view.Area.Center.X;
        scroll.ScrollTo(scroll.Position + offset, ScrollTime);
    }

    protected override void OnWake() => tabShopGroup.onTabShopChange += HandleOnTabShopChange;

    protected override void OnDestroy()
    {
        tabShopGroup.onTabShopChange -= HandleOnTabShopChange;
        foreach (var list in scrollViewListItemShops)
        {
            foreach (var cell in list.itemShops)
                cell.OnSelected -= HandleSelectedItemShop;
        }
    }

    void Initialized()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            tabShopGroup.Initialized(Tabs);
            foreach (var type in Tabs)
                GenerateScroll(type, GameItemDatabase.Instance.GetItemsWithType(type));
        }

        // The selection is taken from what she wears now, which a reward may have changed since the last visit.
        tabShopGroup.HandleOnValueChanged(currentTab?.nameTab ?? Tabs[0].ToString());
        // The requested tab follows at the end of the frame, after the current one has been
        // opened; if no tab is found under its name, nothing is switched.
        AtEndOfFrame(() => tabShopGroup.GetTabByName(data?.FocusTab)?.SetActiveTab());
    }

    void GenerateScroll(ItemType type, List<ItemGameDefine> items)
    {
        var list = listTemplate.Build(parent).Get<ScrollViewListItemShop>()!;
        list.itemType = type;
        list.Initialized(items, type.ToString());
        foreach (var cell in list.itemShops)
        {
            // Removing the handler first keeps a cell from being subscribed twice.
            cell.OnSelected -= HandleSelectedItemShop;
            cell.OnSelected += HandleSelectedItemShop;
        }
        scrollViewListItemShops.Add(list);
    }

    void UpdateCurrentSelectItem()
    {
        var id = Equipped(currentTab.itemType) ?? currentTab.itemType switch
        {
            ItemType.Heels => Constants.Configs.DEFAULT_HEEL_ID,
            ItemType.Wings => Constants.Configs.DEFAULT_WINGS,
            _ => Constants.Configs.DEFAULT_CHARACTER_ID,
        };
        // The worn item comes first, then the type's default, then the first cell, which exists
        // because empty lists are not opened.
        currentSelect = currentTab.itemShops.Find(cell => cell.Id == id) ?? currentTab.itemShops[0];
    }

    void UpdateViewMC(ItemShop cell)
    {
        // An item that is free, or open through UnlockAllItems, may be missing from the inventory,
        // so it is added before it is worn.
        if (GMTool.UnlockAllItems || IsFree(cell.data))
            User.AddItem(cell.ItemType, cell.Id);
        User.AddEquipment(cell.ItemType, cell.Id);
        RefreshCharacter();
    }

    // Cells have their places only once the frame has been laid out.
    Routine AtEndOfFrame(Action action)
    {
        // The routine is returned so that the caller can stop it before the action runs.
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }
}
