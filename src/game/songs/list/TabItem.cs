/*
 * Ties a tab's toggle to a page holding a SongList. TabList calls SetContent once when it creates
 * the tab, and Init each time it puts the tab to use; Init needs the page to be there already.
 * Selection, by code or by toggle, runs through OnToggleChanged, which tells TabList and then
 * redraws.
 */
namespace Tarvello.Game;

/// <summary>One tab of the song list, and its page.</summary>
public sealed class TabItem : Component
{
    public Text nameText = null!;
    public Toggle toggle = null!;

    /// <summary>0 is off, 1 on.</summary>
    public StateSwitcher visualState = null!;

    public event Action<TabItem>? OnSelected;

    public string tabId { get; private set; } = "";
    public SceneObject content { get; private set; } = null!;
    public SongList songList { get; private set; } = null!;

    public void Init(TabConfig.TabItem config, ToggleGroup group)
    {
        tabId = config.id;
        nameText.Value = Localization.Get(config.localizeKey, config.text);
        toggle.Group = group;
        toggle.SetWithoutNotify(false);
        visualState.Set(0);
        content.SetActive(false);
    }

    public void SetContent(SceneObject page) => (content, songList) = (page, page.GetInChildren<SongList>()!);

    public void Select()
    {
        // Set silently and then handled by hand, so the page is refreshed even if the toggle was
        // already on.
        toggle.SetWithoutNotify(true);
        OnToggleChanged(true);
    }

    public void OnToggleChanged(bool isOn)
    {
        if (isOn)
            OnSelected?.Invoke(this);
        Refresh();
    }

    public void Deactive()
    {
        Owner.SetActive(false);
        content.SetActive(false);
    }

    /// <summary>
    /// Follows the toggle's own state and clears the list's selection mark, whether the page is
    /// being shown or hidden.
    /// </summary>
    public void Refresh()
    {
        content.SetActive(toggle.IsOn);
        songList.ResetPreviewStateIfAny();
        songList.RefreshSongs();
        visualState.Set(toggle.IsOn ? 1 : 0);
    }
}
