/*
 * Keeps the carousel's selection and passes taps, scrolling and snaps on to the screen. A tapped
 * card goes through SelectCell and a snap goes straight to UpdateSelection, which stores the index
 * in the shared context, refills and calls the one selection callback.
 */
namespace Tarvello.Game;

public sealed class BattleModeListContext
{
    /// <summary>
    /// -1 stands for no selection, so the first index selected, 0 included, counts as a change.
    /// </summary>
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
}

public sealed class BattleModeList : RecyclingList<SongData, BattleModeListContext>
{
    const float ScrollTime = 0.35f;

    public event Action<float>? OnValueChanged;

    public Template itemSongPrefab = null!;
    public float cellSize;

    Action<SongData>? onSelectionChanged;

    public IReadOnlyList<SongData> SongData => Items;

    public bool Dragging => Scroller.Dragging;

    protected override Template CellPrefab => itemSongPrefab;

    protected override float CellSize => cellSize;

    public void Init(List<SongData>? songConfig)
    {
        if (songConfig is null)
            Log.Info("songConfig is NULL!");
        else
            UpdateData(songConfig);
    }

    public void UpdateData(IReadOnlyList<SongData> items) => SetItems(items);

    public void OnSelectionChanged(Action<SongData> callback) => onSelectionChanged = callback;

    public void SelectCell(int index)
    {
        if (index < 0 || index >= Items.Count || index == Context.SelectedIndex)
            return;

        // Selecting before scrolling means that a snap on the same card finds the index unchanged
        // and does not call back again.
        UpdateSelection(index);
        Scroller.ScrollTo(index, ScrollTime, Ease.OutCubic);
    }

    public void UpdateSelection(int index)
    {
        if (index == Context.SelectedIndex || index >= Items.Count)
            return;

        Context.SelectedIndex = index;
        Refill();
        onSelectionChanged?.Invoke(Items[index]);
    }

    protected override void Initialize()
    {
        Context.OnCellClicked = SelectCell;
        Scroller.Moved += position => OnValueChanged?.Invoke(position);
        Scroller.Snapped += UpdateSelection;
    }
}
