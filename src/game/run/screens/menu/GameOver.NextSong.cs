/*
 * Recommends songs on the result screen and starts the next one. ShowRecommendations fills the
 * list and sets the next button's look for its first song; OnNextBtnClick takes the first song of
 * that list, and ProcessPlayNextSong plays it at once, after an ad or after payment. Look and
 * action both come from NextLook, so they must keep using it to agree.
 */
namespace Tarvello.Game;

public sealed partial class GameOver
{
    const int MostRecommended = 10;

    public void OnNextBtnClick()
    {
        if (recommendSongList.SongData is [var song, ..])
        {
            song.placeSong = PlaceSongType.NEXT_SONG;
            ProcessPlayNextSong(song);
        }
        data?.OnNext?.Invoke();
    }

    public void ProcessPlayNextSong(SongData song)
    {
        switch (NextLook(song))
        {
            case SongButton.Play:
                Play();
                break;
            case SongButton.WatchAd:
                SongUnlock.ByAd(song, "result", Play);
                break;
            // The guard itself makes the purchase. When it returns false, the next case tells the
            // player that the diamonds do not suffice. A Locked song matches no case, so nothing
            // is started.
            case SongButton.PayDiamonds when User.BuySongByDiamond(song):
                Play();
                break;
            case SongButton.PayDiamonds:
                GUIManager.ShowNotEnoughDiamond();
                break;
        }

        void Play() => GlobalServices.Instance.PlaySong(song);
    }

    public void RefreshBtnState(SongData song)
    {
        // A locked song leaves the button with the look it had.
        if (NextLook(song) is not SongButton.Locked and var look)
            nextVS.Set((int)look);
    }

    public void OnItemSongVisible(ItemSong item) => StartRoutine(item.ReportImpression());

    /// <summary>
    /// A song unlocked by level is Locked here without a check of whether it is bought.
    /// </summary>
    static SongButton NextLook(SongData song) => song.unlockType == UnlockType.LEVEL
        ? SongButton.Locked
        : SongUnlock.ButtonFor(song.unlockType, song.unlockValue, User.IsBought(song.ID));

    void ShowRecommendations(SongData justPlayed)
    {
        var songs = Recommend(ConfigManager.Instance.Songs, User.UserData.playedSongs, justPlayed);
        foreach (var song in songs)
            song.placeSong = PlaceSongType.RECOMMANDED_RESULT;
        if (songs is [var first, ..])
            RefreshBtnState(first);

        // Removing the handler first keeps it attached once, however often results are shown.
        recommendSongList.OnItemVisible -= OnItemSongVisible;
        recommendSongList.OnItemVisible += OnItemSongVisible;
        recommendSongList.Init(songs);
        recommendSongList.JumpTo(0);
    }

    /// <summary>The songs never played, then those with the fewest stars.</summary>
    static List<SongData> Recommend(SongDataCollection? catalogue, List<SongInfoData> played, SongData justPlayed)
    {
        if (catalogue is null)
            return [];

        // With 7 unplayed songs in the catalogue, those come first in catalogue order, followed by
        // the 3 played ones with the fewest stars. OfType drops ids for which the lookup gives
        // null, and the song just finished is left out of the ones to improve.
        var playedIds = played.Select(entry => entry.id).ToHashSet();
        var toImprove = played.Where(entry => entry.id != justPlayed.ID).OrderBy(entry => entry.stars)
            .Select(entry => catalogue.GetSongDataByID(entry.id)).OfType<SongData>();
        return [.. catalogue.records.Where(song => !playedIds.Contains(song.ID)).Concat(toImprove).Take(MostRecommended)];
    }
}
