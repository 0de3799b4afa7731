/*
 * Builds the song list popup: a search field, a strip of tabs and one page of songs per tab. The
 * template gives TabList the Tab and Page templates and the parents to put them under, and
 * SearchBarHandler gets both that list and the popup, so that a finished edit in the search field
 * can act on them.
 */
namespace Tarvello.Content;

public static class SongListScreen
{
    const float TabWidth = 235, TabHeight = 92;

    public static readonly Template Template = new("SongListPopup", root =>
    {
        var screen = root.Screen(ScreenOrder.SongList).Add<SongListPopup>();
        screen.animController = root.Add<ClipPlayer>();
        root.Backdrop();
        var area = root.Safe();
        area.Header("SONGS", screen.OnCloseClicked);
        DiamondCounter.Build(area);

        var search = area.Field("SEARCH_SONGS", 1000, icon: Icons.Search).At(Anchor.Top, 0, -200).Named("Search");
        var tabs = TabStrip(area);
        // The tabs end at 336 + 92 = 428 and the pages start at 446, so a change in the tab height
        // has to be carried into that inset.
        screen.tabList = tabs.Add(new TabList
        {
            itemPrefab = Tab, tabParent = tabs, toggleGroup = tabs.Add<ToggleGroup>(),
            contentPrefab = Page, contentParent = area.Group("Pages").Fill(new(0, 446, 0, 0)),
        });

        var searching = search.Owner.Add(new SearchBarHandler { tabList = screen.tabList, SongList = screen });
        search.EditEnded += _ => searching.OnEndEdit();
    });

    static Template Tab => new("Tab", root =>
    {
        var toggle = root.Sized(TabWidth, TabHeight).Tab("", out var label, TabWidth, TabHeight);
        // The chosen state "1" shows the label at full size and "0" at 0.92; only the label is
        // scaled, so the tab keeps its width in the row.
        var looks = root.Add<StateSwitcher>()
            .Define("0", () => label.Owner.LocalScale = new(0.92f))
            .Define("1", () => label.Owner.LocalScale = Vector3.One);
        toggle.Changed += root.Add(new TabItem { nameText = label, toggle = toggle, visualState = looks }).OnToggleChanged;
    });

    static Template Page => new("Page", root =>
    {
        var list = SongCards.List(root.Fill());
        var nothing = root.Column(spacing: 32).At(Anchor.Top, 0, -260).Hidden();
        nothing.Icon(Icons.Record, 240);
        nothing.Headline("NO_SONGS_FOUND", 60);
        // Follows the item count each frame, so the notice appears when a search leaves the list
        // empty and goes once songs return.
        root.EachFrame(() => nothing.SetActive(list.Items.Count == 0));
    });

    /// <summary>The remote document may name more tabs than fit, so the row scrolls.</summary>
    static SceneObject TabStrip(SceneObject screen)
    {
        var view = screen.Group("Tabs").Across(Anchor.Top, TabHeight, -336);
        view.Add<Mask>();
        // The row starts with no width and grows with its tabs through FitsContent: six tabs take
        // 6 * 235 + 5 * 20 = 1510 before padding. The ScrollView moves it inside the masked view.
        var row = view.Group("Row").Sized(0, TabHeight).At(Anchor.Left);
        row.Add(new LineLayout { Spacing = 20, Padding = new(Kit.Margin, 0), FitsContent = true });
        view.Add(new ScrollView { Axis = Axis.Horizontal, Content = row.Rect });
        return row;
    }
}
