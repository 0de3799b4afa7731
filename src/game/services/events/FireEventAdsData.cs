namespace Tarvello.Game;

/// <summary>What the events of an ad request carry. Making one through its helpers counts as a request.</summary>
public sealed record FireEventAdsData
{
    public string SongContentId = "";
    public string SongName = "";
    public string SongUnlockType = "";
    public string Connection = "";
    public string Location = "";
    public int AccumulatedCount;
    public string Reward = "";

    public static FireEventAdsData Interstitial(string location) =>
        About(FireEventValue.Song, location, "ads", FireEventValue.FullAdsCount++);

    /// <param name="song">The song on offer; the current one when null.</param>
    public static FireEventAdsData Rewarded(string location, string reward, SongData? song = null) =>
        About(song ?? FireEventValue.Song, location, reward, FireEventValue.VideoAdsCount++);

    /// <param name="goods">Stands where other requests name their song.</param>
    public static FireEventAdsData Shop(string goods, string reward) =>
        Rewarded("shop", reward, new() { ID = goods, songName = goods, unlockType = UnlockType.REWARD_ADS });

    static FireEventAdsData About(SongData song, string location, string reward, int count) => new()
    {
        SongContentId = song.ID,
        SongName = song.songName,
        SongUnlockType = FireEventValue.GetUnlockTypeString(song.unlockType),
        Connection = FireEventValue.IsOnlienString(),
        Location = location,
        AccumulatedCount = count,
        Reward = reward,
    };
}
