namespace Tarvello.Game;

/// <summary>Level mode: the player's level picks the song from the catalogue's level order.</summary>
public static class ABRemakeController
{
    static bool abFlowSonglist;
    static string? gamesPick;

    /// <summary>The classic song-list flow, for the feature switch of the same name to fall back on.</summary>
    public static bool EnableFlowSongList { get; set; }

    public static int OptionFlowSonglist { get; private set; } = ABName.Unread;

    public static int Option => ABTestManagerBase.GetABTestOption(ABName.AB_REMAKE);

    /// <summary>The first query settles the song-list test for good, so it must come after the variants are assigned.</summary>
    public static bool IsActive
    {
        get
        {
            if (OptionFlowSonglist == ABName.Unread)
            {
                OptionFlowSonglist = ABTestManagerBase.GetABTestOption(ABName.AB_FLOW_SONGLIST);
                abFlowSonglist = ABTestManagerBase.GetABTestData(ABName.AB_FLOW_SONGLIST).Split(',') is ["1", _, ..];
            }
            if (OptionFlowSonglist >= 0)
                return !abFlowSonglist;
            return Option == -1 ? !GMTool.EnableFlowSongList : Option is 0 or 1 or 2;
        }
    }

    /// <summary>The player's level; 0 in classic mode.</summary>
    public static int Level => IsActive ? User.GetLevel() : 0;

    static UserDataService User => UserDataService.Instance;

    static List<SongData> LevelSongs => ConfigManager.Instance.Songs?.LevelSongs ?? [];

    public static void CompleteLevel(string songId) => Advance("CompleteLevel", User.CompleteLevel, songId);

    public static void SkipLevel(string songId) => Advance("SkipLevel", User.SkipLevel, songId);

    /// <param name="shouldRandom">Past the last level, draw a song instead of answering null.</param>
    /// <param name="shouldSkip">
    /// The game picks the song to play by itself: it passes over songs whose files were refused, and songs that the player
    /// has already won or skipped, as one played in the place of a refused song has been. Passing over changes nothing in
    /// the player's record: the level counts her own wins and skips alone, and the song found is played at that level.
    /// </param>
    public static SongData? GetSongDataByLevel(int level, bool shouldRandom, bool shouldSkip)
    {
        var songs = LevelSongs;
        if (!IsActive || songs.Count == 0)
            return null;

        int position = Math.Max(1, level) - 1;
        Log.Info($"[AB_REMAKE] GetSongDataByLevel: {position} songConfig.Count: {songs.Count}");
        if (!shouldSkip)
            return position < songs.Count ? songs[position] : Picked(shouldRandom ? GetRandomSongs() : null, false);

        int found = RefusedSongs.FindPlayable(songs, position, "AB_REMAKE", song => IsPlayed(song.ID));
        return Picked(found >= 0 ? songs[found] : shouldRandom ? GetRandomSongs() : null, byGame: true);
    }

    static bool IsPlayed(string id) =>
        User.IsSongCompleted(id) || User.UserData.userLevelData.skippedSongs.Contains(id);

    /// <summary>Whether the game picked this song by itself, as the one to play next in the level order.</summary>
    public static bool IsPickedByGame(SongData song) => IsActive && song.ID == gamesPick;

    /// <summary>For the main menu as it comes up: whatever is played from there is the player's pick.</summary>
    public static void ForgetPick() => gamesPick = null;

    static SongData? Picked(SongData? song, bool byGame)
    {
        if (byGame)
            gamesPick = song?.ID;
        return song;
    }

    /// <summary>
    /// A song for a level past the end of the list: a skipped one while any is left, then one of the later songs.
    /// </summary>
    public static SongData? GetRandomSongs()
    {
        var songs = LevelSongs;
        if (songs.Count == 0)
            return null;

        // Songs whose files were refused are left out of both draws; they are tried again at the next start.
        var skipped = User.UserData.userLevelData.skippedSongs;
        while (RefusedSongs.Playable(skipped) is { Count: > 0 } open)
        {
            string id = open[Chance.Range(0, open.Count)];
            if (songs.Find(song => song.ID == id) is not { } found)
                User.RemoveSkipSong(id);
            else if (RefusedSongs.FindPlayable([found], 0, "AB_REMAKE") == 0)
                return found;
        }

        // The later songs are those of the whole level list, whichever were refused before them.
        int from = Math.Min(Constants.Configs.RANDOM_SONG_INDEX_FROM, songs.Count - 1);
        var later = RefusedSongs.Playable(songs.GetRange(from, songs.Count - from), "AB_REMAKE");
        return GetRandomSongsInRange(0, later.Count, later);
    }

    public static SongData? GetRandomSongsInRange(int from, int to, List<SongData> songConfig) => songConfig.Count == 0
        ? null
        : songConfig[Chance.Range(Math.Min(from, songConfig.Count - 1), Math.Min(to, songConfig.Count))];

    public static bool CheckSongUnlockByLevel(string id)
    {
        int position = LevelSongs.FindIndex(song => song.ID == id);
        return position >= 0 && Level > position;
    }

    /// <summary>
    /// The catalogue address that the level-mode test asks for; <paramref name="abName"/> is empty when it asks for none.
    /// </summary>
    public static string GetABTestSongDataUrl(string defaultUrl, out string abName)
    {
        string url = IsActive ? ABTestManagerBase.GetABTestData(ABName.AB_REMAKE) : "";
        abName = url != "" ? ABName.AB_REMAKE : "";
        return url != "" ? url : defaultUrl;
    }

    static void Advance(string how, Action<string> record, string songId)
    {
        if (!IsActive)
            return;

        Log.Info($"[AB_REMAKE] {how}: {Level}");
        User.NextLevel();
        record(songId);
    }
}
