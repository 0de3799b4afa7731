namespace Tarvello.Game;

/// <summary>What a list shares with its cards. The callbacks take a card's position and the card.</summary>
public sealed class SongListContext
{
    public int SelectedIndex = -1;
    public Action<int, ItemSong>? OnItemClicked, OnItemSelected, OnItemBuy, OnItemVisible;
}

/// <summary>A scrolling list of songs, with cards only for those in view.</summary>
public sealed class SongList : RecyclingList<SongData, SongListContext>
{
    public Template itemSongPrefab = null!;
    public float itemSize = 220;

    public event Action<ItemSong>? OnItemSongSelect, OnItemSongBuy, OnItemVisible, OnItemSongClicked;

    /// <summary>The songs last given to <see cref="Init"/>.</summary>
    public List<SongData> SongData { get; private set; } = [];

    protected override Template CellPrefab => itemSongPrefab;
    protected override float CellSize => itemSize;

    public void Init(List<SongData>? songConfig)
    {
        if (songConfig is null)
        {
            Log.Info("songConfig is NULL!");
            return;
        }

        ResetPreviewStateIfAny();
        UpdateData(SongData = songConfig);
    }

    public void UpdateData(List<SongData> items) => SetItems(items);

    public void RefreshSongs() => Refill();

    /// <summary>Brings a song to the middle of the view, and taps its card.</summary>
    public void Select(string songId)
    {
        var index = Items.ToList().FindIndex(song => song.ID == songId);
        if (index < 0)
            return;
        JumpTo(index);
        Cells.OfType<ItemSong>().FirstOrDefault(card => card.Index == index)?.OnSelected();
    }

    public void ResetPreviewStateIfAny() => Context.SelectedIndex = -1;

    protected override void Initialize()
    {
        Context.OnItemClicked = (index, card) =>
        {
            if (MoveSelection(index))
                OnItemSongClicked?.Invoke(card);
        };
        Context.OnItemSelected = (index, card) =>
        {
            if (!Holds(index))
                return;
            MoveSelection(index);
            OnItemSongSelect?.Invoke(card);
        };
        Context.OnItemBuy = (_, card) => OnItemSongBuy?.Invoke(card);
        Context.OnItemVisible = (_, card) => OnItemVisible?.Invoke(card);
    }

    bool Holds(int index) => index >= 0 && index < Items.Count;

    bool MoveSelection(int index)
    {
        if (!Holds(index) || index == Context.SelectedIndex)
            return false;
        Context.SelectedIndex = index;
        RefreshSongs();
        return true;
    }
}
