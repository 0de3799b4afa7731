/*
 * Builds cells from data and keeps track of which are selected. A clicked cell reports to
 * OnItemChildSelect, which flips that cell in toggle mode and otherwise selects it alone, then
 * passes the click on. Select and SelectAll change the selection from code.
 */
namespace Tarvello.Game;

/// <summary>A row of icons to choose characters or shoes from.</summary>
public sealed class CharacterList : Component
{
    public event Action<CharacterItem>? OnItemSelected;

    public Template itemPrefab = null!;
    public SceneObject content = null!;

    /// <summary>Several cells can be on at once.</summary>
    public bool isToggle;

    readonly List<CharacterItem> items = [];

    /// <summary>The cell chosen last.</summary>
    public CharacterItem? SelectedItem { get; private set; }

    public string? SelectedId => SelectedItem?.itemData.id;

    /// <summary>
    /// In the order of the row, not the order of the clicks.
    /// </summary>
    public List<CharacterItem> SelectedItems => items.FindAll(item => item.IsSelected);

    /// <summary>Replaces the cells; with an id, that one is then selected without notice.</summary>
    public void Init(IEnumerable<CharacterItem.Data> entries, string? selectedId = null)
    {
        foreach (var item in items)
            item.Owner.DestroyNow();
        items.Clear();

        foreach (var entry in entries)
        {
            var item = itemPrefab.Spawn(content).Get<CharacterItem>()!;
            item.Owner.Name = entry.id;
            item.Init(entry);
            item.OnItemSelected += OnItemChildSelect;
            items.Add(item);
        }
        Select(selectedId, callback: false);
    }

    public void OnItemChildSelect(CharacterItem item)
    {
        // Select is told not to notify, because the event is raised once for both modes further
        // down.
        if (isToggle)
            item.SetSelect(!item.IsSelected);
        else
            Select(item.itemData.id, callback: false);

        OnItemSelected?.Invoke(item);
        SelectedItem = item;
    }

    /// <summary>
    /// Turns off the cells with other ids, in toggle mode too. An id that matches nothing, such as
    /// null, clears the highlights. If cells share an id they all light up, and the last becomes
    /// SelectedItem.
    /// </summary>
    public void Select(string? id, bool callback)
    {
        foreach (var item in items)
        {
            item.SetSelect(item.itemData.id == id);
            if (!item.IsSelected)
                continue;

            SelectedItem = item;
            if (callback)
                OnItemSelected?.Invoke(item);
        }
    }

    /// <summary>
    /// Changes the highlights only: no event is raised and SelectedItem stays as it was.
    /// </summary>
    public void SelectAll() => items.ForEach(item => item.SetSelect(true));
}
