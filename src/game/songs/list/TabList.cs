/*
 * Builds a tab and page for each configured group of songs and tracks which is current. Init
 * retires the old tabs to inactiveTabs and draws on them through GetTab before spawning more, so a
 * tab is in one of the two lists at a time. Select, a tapped toggle and a search all end in
 * OnTabChanged, which the popup uses to end its preview.
 */
namespace Tarvello.Game;

/// <summary>The song list's tab bar. Tabs and their pages are kept for the next time it is built.</summary>
public sealed class TabList : Component
{
    public const string AllSongs = "ALL";

    public Template itemPrefab = null!, contentPrefab = null!;
    public SceneObject tabParent = null!, contentParent = null!;
    public ToggleGroup toggleGroup = null!;

    public readonly List<TabItem> activeTabs = [];

    readonly List<TabItem> inactiveTabs = [];

    public event Action<string>? OnTabChanged;

    public string currentTab { get; private set; } = "";

    /// <summary>A tab without songs is left out, unless it is that of all songs.</summary>
    public void Init(List<TabConfig.TabItem> tabs)
    {
        DoReset();
        foreach (var config in tabs)
        {
            var songs = SongsOf(config.id);
            // The pattern fails for null as well as for an empty list.
            if (config.id != AllSongs && songs is not [_, ..])
                continue;

            var tab = GetTab();
            tab.Init(config, toggleGroup);
            tab.Owner.SetActive(true);
            // Read before the tab is added, so skipped tabs leave no gap: with ALL, an empty tab
            // and a full one, the places are 0 and 1.
            tab.Owner.SiblingIndex = activeTabs.Count;
            tab.songList.Init(songs);
            // A reused tab still has its handler from before.
            tab.OnSelected -= OnTabSelected;
            tab.OnSelected += OnTabSelected;
            activeTabs.Add(tab);
        }
    }

    public void Select(string tabId, bool force = false)
    {
        if (tabId == currentTab && !force)
            return;

        // Set before tab.Select, whose event then finds the tab already current in OnTabSelected,
        // so OnTabChanged is raised once, below.
        currentTab = tabId;
        if (CurrentTab is not { } tab)
            return;
        tab.Select();
        OnTabChanged?.Invoke(tabId);
    }

    /// <summary>Without a tab named, the current one stays.</summary>
    public void Select() { }

    public void Refresh() => activeTabs.ForEach(tab => tab.Refresh());

    /// <summary>Narrows the current tab to the songs whose name or artist holds the text.</summary>
    public void OnSongSearched(string searchString)
    {
        bool Matches(string text) => text.Contains(searchString, StringComparison.OrdinalIgnoreCase);

        // Filters the tab's whole catalogue, not the songs on show, so a new search is not limited
        // by the last one. An empty text matches every song and restores the full list.
        CurrentTab?.songList.Init(SongsOf(currentTab)?.FindAll(song => Matches(song.songName) || Matches(song.author)));
        CurrentTab?.songList.JumpTo(0);
        OnTabChanged?.Invoke(currentTab);
    }

    public TabItem GetTab()
    {
        if (inactiveTabs is [var spare, ..])
        {
            inactiveTabs.RemoveAt(0);
            return spare;
        }

        var tab = itemPrefab.Spawn(tabParent).Get<TabItem>()!;
        tab.SetContent(contentPrefab.Spawn(contentParent));
        return tab;
    }

    /// <summary>
    /// Forgets the current tab and hides the active ones, which must be copied to the spares before
    /// their list is cleared.
    /// </summary>
    public void DoReset()
    {
        currentTab = "";
        activeTabs.ForEach(tab => tab.Deactive());
        inactiveTabs.AddRange(activeTabs);
        activeTabs.Clear();
    }

    TabItem? CurrentTab => activeTabs.Find(tab => tab.tabId == currentTab);

    static List<SongData>? SongsOf(string tabId) =>
        tabId == AllSongs ? ConfigManager.Instance.Songs?.records : ConfigManager.Instance.Songs?.GetSongsByTab(tabId);

    /// <summary>
    /// Handles a tab chosen by its toggle; a tab that is already current raises nothing.
    /// </summary>
    void OnTabSelected(TabItem tab)
    {
        if (tab.tabId == currentTab)
            return;
        currentTab = tab.tabId;
        OnTabChanged?.Invoke(currentTab);
    }
}
