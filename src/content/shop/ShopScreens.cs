/*
 * Lays out a whole shop screen and wires it to its shop component. Build makes the shared part: a
 * podium whose model becomes the shop's character, a row of tabs, and a shelf with the group that
 * is to hold the item lists. The shop gets only a list template, into which List has put the cell
 * template. The tab group's change event also moves the podium to a shot that suits the items.
 * Classic adds its buy and ad buttons to the shelf that Build returns.
 */
namespace Tarvello.Content;

/// <summary>Both shops: the wearer on her podium above, the tabs and their shelf of items below.</summary>
static class ShopScreens
{
    const float ShelfHeight = 720, TabHeight = 120, ButtonsHeight = 190;

    public static readonly Template Classic = new("Shop", root =>
    {
        var shop = root.Add<Shop>();
        // The lists stop 190 above the shelf's bottom to leave room for the buttons, which are 140
        // tall and sit 44 up, so they end at 184.
        var shelf = Build(shop, List(ShopCells.Plain, ShopCells.PlainShape), listBottom: ButtonsHeight);
        var buttons = shelf.Row().Across(Anchor.Bottom, 140, 44, Kit.Margin);

        var buy = buttons.Button("", shop.BtnBuyClick, Tone.Sky, Icons.Dice, 540, 140).Named("Buy").Silent();
        buy.Label.Owner.Parent!.Icon(Icons.Diamond, 72);
        var watch = buttons.AdButton("", shop.BtnAdsClick, 430, 140).Named("Watch");
        watch.Label.Owner.Parent!.Icon(Icons.Diamond, 72);
        (shop.buyBtn, shop.priceDiamond, shop.adsBtn, shop.rewardAdsDiamond) = (buy, buy.Label, watch, watch.Label);
    });

    public static readonly Template New = new("New shop", root =>
        Build(root.Add<Shop_2>(), List(ShopCells.Priced, ShopCells.PricedShape), listBottom: 0));

    static SceneObject Build(ShopBase shop, Template list, float listBottom)
    {
        var root = shop.Owner.Screen(ScreenOrder.Shop);
        root.Backdrop();
        var page = root.Safe();

        var stage = page.Group("Stage").Fill(new(0, 0, 0, ShelfHeight + 40));
        stage.Sunburst(1300, Color.White.WithAlpha(0.12f));
        stage.Glow(1000);
        var podium = new Podium(stage.Preview());
        shop.playerCharacter = podium.Model;

        // Starts at 720 - 26 = 694, a little below the shelf's top edge, so that no gap shows
        // between the tabs and the shelf.
        var tabs = page.Row(spacing: 20).Across(Anchor.Bottom, TabHeight, ShelfHeight - 26, Kit.Margin);
        shop.tabShopGroup = tabs.Add(new TabShopGroup { tabShops = [.. shop.Tabs.Select(type => Tab(tabs, type))] });
        // Tabs arrive as strings, matched here against ItemType names; a type without a shot of
        // its own falls back to the whole figure.
        shop.tabShopGroup.onTabShopChange += tab => podium.MoveTo(tab switch
        {
            nameof(ItemType.Heels) => Podium.Shot.Feet,
            nameof(ItemType.Wings) => Podium.Shot.Back,
            _ => Podium.Shot.Figure,
        });

        var shelf = page.Group("Shelf").Across(Anchor.Bottom, ShelfHeight);
        // The negative inset carries the paper 300 below the safe area, so the shelf has no
        // visible lower edge there.
        shelf.Box(Palette.Paper, 56).Fill(new(0, 0, 0, -300)).BlocksPointer = true;
        shop.parent = shelf.Group("Lists").Fill(new(0, 0, 0, listBottom));
        shop.listTemplate = list;

        page.Header("SHOP", shop.OnCloseBtnClick);
        DiamondCounter.Build(page);
        return shelf;
    }

    static TabShop Tab(SceneObject row, ItemType type)
    {
        // Made first because the button needs its handler, but added to the object last, once its
        // fields are filled.
        var tab = new TabShop();
        var button = row.Group(type.ToString()).Sized(300, TabHeight).Pressable(tab.OnToggleClick);
        var top = button.Body.Box(Palette.Glass, 40).Fill(new(0, 0, 0, -60));
        var label = top.Owner.Label(size: 46).Across(Anchor.Top, 94, 0, 18);
        (tab.top, tab.nameTabTxt) = (top.Owner.Rect, label);
        tab.visualState = button.Owner.Add<StateSwitcher>()
            .Define(TabShop.Off, () => (top.Paint, label.Color) = (Palette.Glass, Color.White))
            .Define(TabShop.On, () => (top.Paint, label.Color) = (Color.White, Palette.Accent));
        return button.Owner.Add(tab);
    }

    static Template List(Template cell, Vector2 cellShape) => new("List", root =>
    {
        root.Fill().Add<Mask>();
        var cells = root.Group("Cells");
        (cells.Rect.AnchorMin, cells.Rect.AnchorMax, cells.Rect.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        // The anchors already stretch this over the list's full height, so a zero size means
        // nothing extra; the width is left to the grid's fitting.
        cells.Sized(0, 0).Add(new GridLayout { Spacing = new(Kit.Gap), Padding = new(Kit.Margin, 36), FitsContent = true });
        cells.Add(new FixedRowGridLayoutGroup { row = 2, cellSize = cellShape });
        root.Add(new ScrollViewListItemShop
        {
            characterCell = cell,
            itemCell = cell,
            parent = cells,
            scrollRect = root.Add(new ScrollView { Axis = Axis.Horizontal, Content = cells.Rect }),
        });
    });
}
