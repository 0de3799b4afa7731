/*
 * Follows a finished edit along two paths: a delayed routine has the tab list filter its songs,
 * and OnUpdate passes the text to the popup for reporting, once per edit.
 */
namespace Tarvello.Game;

/// <summary>Searches the song list a moment after the player has finished typing.</summary>
public sealed class SearchBarHandler : Component
{
    const float SearchDelay = 0.5f;

    public TextField searchField = null!;
    public TabList? tabList;
    public SongListPopup SongList = null!;

    string currentInput = "";
    bool isCanFireEvent;

    public void OnEndEdit()
    {
        if (tabList is null)
            return;
        currentInput = searchField.Value;
        isCanFireEvent = true;
        StartRoutine(DelaySearch(currentInput));
    }

    public IEnumerator DelaySearch(string searchString)
    {
        yield return Wait.Seconds(SearchDelay);
        // Only the latest text is searched. With "ab" ended at 0 s and "abc" at 0.3 s, the first
        // routine finds a mismatch at 0.5 s and "abc" is searched at 0.8 s.
        if (searchString == currentInput)
            tabList?.OnSongSearched(searchString);
    }

    protected override void OnWake() => searchField ??= Owner.Get<TextField>()!;

    protected override void OnEnable() => searchField.Value = "";

    protected override void OnUpdate()
    {
        if (!isCanFireEvent || searchField.Value.Length == 0 || searchField.IsEditing)
            return;
        SongList.FireEvent(searchField.Value);
        isCanFireEvent = false;
    }
}
