namespace Tarvello.Game;

/// <summary>A song catalogue. Its rows are shared by reference with the song list, the run and the result screens.</summary>
public class SongDataCollection : ConfigBase
{
    const int HeaderLines = 1;

    public List<SongData> records = [];

    /// <summary>The themes that a song may name.</summary>
    public ThemeCollectionAsset? themeCollectionAsset;

    readonly Dictionary<string, List<SongData>> tabSongsMapper = [];

    /// <summary>
    /// Where the table came from; the rows that it reads take it on. The network, unless whoever read it knows that it was
    /// read from this machine.
    /// </summary>
    public Origin Origin { get; set; } = Origin.Network;

    public int Count => records.Count;

    /// <summary>The songs in level order; rows with the same index keep their file order.</summary>
    public List<SongData> LevelSongs { get; private set; } = [];

    public override void LoadDataFromText(string text) => LoadSongData(text);

    /// <summary>Replaces the rows with those of a tab-separated table. Null, and no rows, when it holds no song.</summary>
    public List<SongData>? LoadSongData(string? tx)
    {
        records = OnePerID(TinyReader.Load<SongData>(tx, '\t', BuiltInChoices.Unread) ?? []);
        foreach (var song in records)
        {
            song.Origin = Origin;
            song.battleReward = RemoteAmount.Reward($"battleReward of {song.ID}", song.battleReward);
            SongSpeeds.Check(song);
            BuiltInChoices.Check(song, themeCollectionAsset);
        }
        LevelSongs = [.. records.Where(song => song.unlockType != UnlockTypes.Available).OrderBy(song => song.index)];
        tabSongsMapper.Clear();
        if (Count > 0)
            return records;

        Log.Error("Parse error! The catalogue has no songs.");
        return null;
    }

    /// <summary>
    /// The rows that have an ID, the first of each ID alone: progress is kept by ID, and a song is found by it, so a second
    /// row could only stand in the list as the first one's double.
    /// </summary>
    static List<SongData> OnePerID(List<SongData> rows)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var kept = new List<SongData>(rows.Count);
        for (int row = 0; row < rows.Count; row++)
        {
            var song = rows[row];
            if (song.ID == "")
                continue;
            if (ids.Add(song.ID))
                kept.Add(song);
            else
                Log.Warning($"[SongData] {song.ID}: line {row + HeaderLines + 1} is dropped, as an earlier line has this ID");
        }
        return kept;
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
