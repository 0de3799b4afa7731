namespace Tarvello.Game;

/// <summary>A song catalogue. Its rows are shared by reference with the song list, the run and the result screens.</summary>
public class SongDataCollection : ConfigBase
{
    public List<SongData> records = [];

    readonly Dictionary<string, List<SongData>> tabSongsMapper = [];

    public int Count => records.Count;

    /// <summary>The songs in level order; rows with the same index keep their file order.</summary>
    public List<SongData> LevelSongs { get; private set; } = [];

    public override void LoadDataFromText(string text) => LoadSongData(text);

    /// <summary>Replaces the rows with those of a tab-separated table. Null, and no rows, when it holds no song.</summary>
    public List<SongData>? LoadSongData(string? tx)
    {
        records = TinyReader.Load<SongData>(tx, '\t')?.FindAll(song => song.ID != "") ?? [];
        foreach (var song in records)
        {
            song.battleReward = RemoteAmount.Reward($"battleReward of {song.ID}", song.battleReward);
            SongSpeeds.Check(song);
        }
        LevelSongs = [.. records.Where(song => song.unlockType != UnlockTypes.Available).OrderBy(song => song.index)];
        tabSongsMapper.Clear();
        if (Count > 0)
            return records;

        Log.Error("Parse error! The catalogue has no songs.");
        return null;
    }

    public SongData? GetSongDataByID(string? id) => records.Find(song => song.ID == id);

    public string GetSongNameByID(string? id) => GetSongDataByID(id)?.songName ?? "";

    public SongData? GetSongFirstSongData() => records.FirstOrDefault();

    public List<SongData> GetSongsByTab(string tabId)
    {
        if (!tabSongsMapper.TryGetValue(tabId, out var songs))
            tabSongsMapper[tabId] = songs = records.FindAll(song => song.tab == tabId || song.ActiveTabs.Contains(tabId));
        return songs;
    }
}
