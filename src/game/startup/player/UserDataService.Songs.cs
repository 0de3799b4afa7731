namespace Tarvello.Game;

public partial class UserDataService
{
    public event Action<int>? OnLevelChanged;

    /// <summary>Keeps the best star count of a song.</summary>
    public void UpdateSongPlayed(string id, int star)
    {
        var played = GetSongPlayed(id);
        if (played?.stars >= star)
            return;

        if (played == null)
            UserData.playedSongs.Add(new() { id = id, stars = star });
        else
            played.stars = star;
        SetDirty();
    }

    public SongInfoData? GetSongPlayed(string id) => userData?.playedSongs.Find(song => song.id == id);

    public int CountSongPlayedWithStar(int starCheck) => userData?.playedSongs.Count(song => song.stars >= starCheck) ?? 0;

    /// <summary>A completed level's song counts as bought.</summary>
    public bool IsBought(string id) => IsSongCompleted(id) || userData?.boughtSongs.Contains(id) == true;

    public bool UnlockSong(string id)
    {
        AddOnce(userData?.boughtSongs, id);
        return userData != null;
    }

    public bool BuySongByDiamond(SongData song) => UseDiamond(song.unlockValue) && UnlockSong(song.ID);

    public bool IsFavorite(string id) => userData?.favoriteSongs.Contains(id) == true;

    public void SetFavorite(string id, bool isFavorite)
    {
        if (isFavorite)
            AddOnce(UserData.favoriteSongs, id);
        else
            RemoveAll(UserData.favoriteSongs, id);
    }

    public void UpdateFinishTutorial()
    {
        userData?.isFinishTutorial = true;
        SetDirty();
    }

    public bool IsFinishTutorial() => userData?.isFinishTutorial == true;

    /// <summary>The level of the song progression, from 1; 0 until the record has loaded.</summary>
    public int GetLevel() => userData?.userLevelData.level ?? 0;

    public void NextLevel() => SetLevel(GetLevel() + 1);

    /// <summary>Stores the level, brought within 1 and <see cref="HighestLevel"/>.</summary>
    public void SetLevel(int level)
    {
        if (userData == null)
            return;

        level = WithinLevels(level);
        userData.userLevelData.level = level;
        OnLevelChanged?.Invoke(level);
        SetDirty();
    }

    /// <summary>
    /// The nearest level that the progression has, from 1 to <see cref="HighestLevel"/>. A record is read back with its
    /// level brought within these, so a level is stored within them too, or the next start would not find it.
    /// </summary>
    static int WithinLevels(int level) => Math.Clamp(level, 1, HighestLevel);

    public bool IsSongCompleted(string songId) => userData?.userLevelData.completedSongs.Contains(songId) == true;

    public void CompleteLevel(string songId)
    {
        RemoveSkipSong(songId);
        AddOnce(userData?.userLevelData.completedSongs, songId);
    }

    public void SkipLevel(string songId) => AddOnce(userData?.userLevelData.skippedSongs, songId);

    public void RemoveSkipSong(string songId) => RemoveAll(userData?.userLevelData.skippedSongs, songId);

    /// <summary>Pays the reward for a battle song's first win only.</summary>
    public void BattleCompleted(string songId, int diamondReward)
    {
        if (AddOnce(userData?.userBattleData.completedSongs, songId))
            AddDiamond(diamondReward);
    }

    public bool IsBattleUnlock(int level) => userData?.userLevelData.level >= level;

    public bool IsBattleClaimed(string songId) => userData?.userBattleData.completedSongs.Contains(songId) == true;

    bool AddOnce(List<string>? songIds, string id)
    {
        if (songIds == null || songIds.Contains(id))
            return false;

        songIds.Add(id);
        SetDirty();
        return true;
    }

    void RemoveAll(List<string>? songIds, string id)
    {
        if (songIds?.RemoveAll(listed => listed == id) > 0)
            SetDirty();
    }
}
