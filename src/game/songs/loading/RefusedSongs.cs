namespace Tarvello.Game;

/// <summary>
/// The songs refused since the game started: those whose row gives no file that can be fetched, and those whose level or
/// audio file is there but cannot be played. Where the game picks a song by itself it passes over these; a player who picks
/// one is let try it again. Nothing of this is stored, so the next start tries each song afresh.
/// </summary>
public static class RefusedSongs
{
    static readonly HashSet<string> Ids = [];

    // Each pick walks past the refused songs again, but the log hears of each once.
    static readonly HashSet<string> Told = [];

    public static void Add(string id) => Ids.Add(id);

    /// <summary>The song played after all, its files having been put right.</summary>
    public static void Remove(string id)
    {
        Ids.Remove(id);
        Told.Remove(id);
    }

    public static bool Contains(string id) => Ids.Contains(id);

    /// <summary>Whether the game's own pick must pass over the song, which the log says the first time.</summary>
    public static bool PassesOver(string id, string tag)
    {
        if (!Ids.Contains(id))
            return false;
        if (Told.Add(id))
            Log.Info($"[{tag}] passing over the song {id}, whose files cannot be played");
        return true;
    }

    /// <summary>The songs of a list that have not been refused: the list itself while none has.</summary>
    public static List<string> Playable(List<string> ids) => Ids.Count == 0 ? ids : ids.FindAll(id => !Ids.Contains(id));

    public static List<SongData> Playable(List<SongData> songs) =>
        Ids.Count == 0 ? songs : songs.FindAll(song => !Ids.Contains(song.ID));
}
