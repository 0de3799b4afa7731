/*
 * Builds the tabs on each Show, listens to their lists and keeps at most one song in preview. A
 * tapped card reaches OnItemSongSelect by way of its list; a tab change or search reaches
 * EndPreview by way of TabList. currentSongSelected ties the preview to its list, so that the mark
 * can be cleared there later. The popup also runs the delayed impression and search reports.
 */
namespace Tarvello.Game;

/// <summary>The catalogue by tabs, with search. A tap on a card previews its song.</summary>
public sealed class SongListPopup : GUIBase
{
    const float SearchReportDelay = 0.5f;

    public TabList tabList = null!;

    /// <summary>The song being previewed, and the list that it was chosen in. Its card may have scrolled away since.</summary>
    (SongData Song, SongList List)? currentSongSelected;

    public override bool Show(params object?[] parameter)
    {
        tabList.Init(GlobalServices.Instance.FirebaseConfig.tabConfig.tabs);
        // Tabs and lists are reused between showings, so each handler is removed before it is
        // added; otherwise one tap would be handled several times.
        tabList.OnTabChanged -= OnTabChanged;
        tabList.OnTabChanged += OnTabChanged;
        foreach (var list in tabList.activeTabs.Select(tab => tab.songList))
        {
            list.OnItemVisible -= OnItemSongVisible;
            list.OnItemVisible += OnItemSongVisible;
            list.OnItemSongSelect -= OnItemSongSelect;
            list.OnItemSongSelect += OnItemSongSelect;
        }

        // Done once the handlers are in place, so the tab change it raises also ends a preview
        // left from an earlier showing.
        tabList.Select(TabList.AllSongs, force: true);
        currentSongSelected = null;
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        SongPreview.StopPreview(resumeBG: false);
        base.Hide(parameter);
    }

    public void OnCloseClicked() => GUIManager.instance.HideGUI(GUIName.GUI_SongListPopupHandler);

    public override void OnBackKeyAndroid() => OnCloseClicked();

    public void OnTabChanged(string tabId) => EndPreview();

    public void OnItemSongSelect(ItemSong? card)
    {
        if (card is null)
            return;
        // A second tap on the song in preview turns it off.
        if (card.songData == currentSongSelected?.Song)
        {
            EndPreview();
            return;
        }

        // The list has already moved its mark to this card.
        SongPreview.StopPreview(resumeBG: false);
        // The list is looked up now, while the card is known to belong to it, and kept for
        // EndPreview.
        var list = card.Owner.GetInParent<SongList>()!;
        currentSongSelected = (card.songData, list);
        SongPreview.Preview(card.songData, list.RefreshSongs, EndPreview);
    }

    public void OnItemSongVisible(ItemSong card) => StartRoutine(card.ReportImpression());

    public void FireEvent(string input) => StartRoutine(ReportSearch(input));

    protected override void OnDestroy() => SongPreview.StopPreview(resumeBG: false);

    void EndPreview()
    {
        // Nothing in preview means nothing to clear. The field is emptied before the rest, so a
        // call that comes back here meanwhile returns at once.
        if (currentSongSelected is not var (_, list))
            return;
        currentSongSelected = null;
        list.ResetPreviewStateIfAny();
        list.RefreshSongs();
        SongPreview.StopPreview(resumeBG: false);
    }

    IEnumerator ReportSearch(string input)
    {
        yield return Wait.Seconds(SearchReportDelay);
        // The preview is read after the wait, so the report names the song playing by then, or
        // "none".
        FireEventManager.song_search(currentSongSelected?.Song.ID ?? "none", input);
    }
}
