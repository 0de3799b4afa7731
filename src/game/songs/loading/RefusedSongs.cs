namespace Tarvello.Game;

/// <summary>
/// The songs refused since the game started: those whose row gives no file that can be fetched, and those whose level or
/// audio file is there but cannot be played. Where the game picks a song by itself it passes over these; a player who picks
/// one is let try it again. Nothing of this is stored, so the next start tries each song afresh.
/// </summary>
public static class RefusedSongs
{
    /// <summary>The most songs that the log names of those passed over in one go.</summary>
    const int NamedInLog = 5;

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

    /// <summary>
    /// Where in the list, from <paramref name="from"/> on, the first song lies that the game's own pick does not pass over;
    /// -1 for none. Rows that give no file that can be fetched are refused on the way, at the cost of reading them: a
    /// catalogue being filled in may hold thousands of them.
    /// </summary>
    /// <param name="isPassedOver">What else the pick passes over, such as songs already played.</param>
    public static int FindPlayable(List<SongData> songs, int from, string tag, Predicate<SongData>? isPassedOver = null)
    {
        var walk = new Walk(tag);
        int found = songs.FindIndex(Math.Clamp(from, 0, songs.Count), song =>
            !(isPassedOver?.Invoke(song) ?? false) && !walk.PassesOver(song));
        walk.Tell();
        return found;
    }

    /// <summary>The songs of a list that the game's own pick does not pass over: the list itself while none is.</summary>
    public static List<SongData> Playable(List<SongData> songs, string tag)
    {
        var walk = new Walk(tag);
        var playable = songs.FindAll(song => !walk.PassesOver(song));
        walk.Tell();
        return playable.Count == songs.Count ? songs : playable;
    }

    /// <summary>The songs of a list that have not been refused: the list itself while none has.</summary>
    public static List<string> Playable(List<string> ids) => Ids.Count == 0 ? ids : ids.FindAll(id => !Ids.Contains(id));

    /// <summary>One pick's way down a list, which the log and the events hear of once, whatever it passed over.</summary>
    sealed class Walk(string tag)
    {
        readonly List<(SongData Song, SongAddresses Files)> unfetchable = [];

        public bool PassesOver(SongData song)
        {
            if (Ids.Contains(song.ID))
            {
                if (Told.Add(song.ID))
                    Log.Info($"[{tag}] passing over the song {song.ID}, whose files cannot be played");
                return true;
            }
            if (SongAddress.Of(song) is not { Refusal: not null } files)
                return false;

            Ids.Add(song.ID);
            Told.Add(song.ID);
            unfetchable.Add((song, files));
            return true;
        }

        public void Tell()
        {
            if (unfetchable is not [var (first, files), ..])
                return;

            string why = $"The song {first.ID} cannot be played: {files.Refusal}";
            if (unfetchable.Count == 1)
                Log.Error($"[{tag}] {why}; it is passed over");
            else
            {
                var named = string.Join(", ", unfetchable.Take(NamedInLog).Select(entry => entry.Song.ID));
                string rest = unfetchable.Count > NamedInLog ? $" and {unfetchable.Count - NamedInLog} more" : "";
                Log.Error($"[{tag}] {unfetchable.Count} songs whose rows give no file that can be fetched are passed over: "
                    + $"{named}{rest}. {why}");
            }
            string message = unfetchable.Count == 1 ? files.Refusal! : $"{unfetchable.Count} songs passed over; {why}";
            FireEventManager.loading_song_stuck(files.Step!, message);
        }
    }
}
