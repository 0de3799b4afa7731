/*
 * Works out the values of analytics events on demand from the live game: the current song, the
 * running game, the score and the user's saved record. The only state held here is the counters,
 * which nothing in this class raises. Song falls back to a blank record, but values read through
 * GameManager or ScoreController have no such fallback and need those instances to exist. Enum
 * values become fixed text through switches whose last arm takes in every case not listed.
 */
namespace Tarvello.Game;

/// <summary>The values that events carry.</summary>
public static class FireEventValue
{
    const string OtherPlace = "[others]";
    const int MostRevives = 5;

    // Each event takes its counter's value and raises it, so the first of a session carries 1.
    public static int SongStartUserCount = 1;
    public static int SongEndUserCount = 1;
    public static int SongResultUserCount = 1;
    public static int SongImpressionCount = 1;
    public static int SongClickCount = 1;
    public static int SongApCount = 1;
    public static int UnclockSongCount = 1;
    public static int MeStartCount = 1;
    public static int MeResultCount = 1;
    public static int FullAdsCount = 1;
    public static int VideoAdsCount = 1;

    /// <summary>The current song, or a blank one before any has been launched.</summary>
    internal static SongData Song => GlobalServices.Instance?.CurrentSong ?? new();

    static GameManager Run => GameManager.Instance;

    /// <summary>The note behind what ended the run; the level's last when nothing is to blame.</summary>
    static LevelNote? LastNote => Run.LoseFromTarget?.levelNote?.noteData ?? Run.LevelNote?.notes.LastOrDefault();

    public static string CurrentSongId() => Song.ID;

    public static string CurrentSongName() => Song.songName;

    /// <summary>
    /// Three saved stars are the first to count as endless: 3 gives "endless_mode", 2 gives
    /// "normal", and a song with no saved record also gives "normal", because a null compared with
    /// &gt; is false.
    /// </summary>
    public static string EndLessMode() => UserDataService.Instance.GetSongPlayed(Song.ID)?.stars > 2 ? "endless_mode" : "normal";

    public static int SongOrder() => Song.index;

    public static string GetUnlockTypeString() => GetUnlockTypeString(Song.unlockType);

    public static string GetUnlockTypeString(UnlockType unlockType) => unlockType switch
    {
        UnlockType.FREE => "default",
        UnlockType.REWARD_ADS => "ads",
        UnlockType.DIAMOND => "currency",
        _ => "",
    };

    public static string GetPlaceSongString() => GetPlaceSongString(Song.placeSong);

    public static string GetPlaceSongString(PlaceSongType placeSong) => placeSong switch
    {
        PlaceSongType.SONG_LIST => "home",
        PlaceSongType.TUTORIAL => "tutorial",
        PlaceSongType.REPLAY => "replay",
        PlaceSongType.RECOMMANDED_RESULT => "recommended_result",
        PlaceSongType.NEXT_SONG => "next_song",
        PlaceSongType.BATTLE_RACING => "battle_racing",
        PlaceSongType.ENDLESS => "endless",
        _ => OtherPlace,
    };

    public static string SongLocation() => SongLocation(Song.placeSong);

    /// <summary>
    /// Coarser than GetPlaceSongString: replay, recommended and next song merge into "result",
    /// while tutorial, battle racing and endless fall to the last arm.
    /// </summary>
    public static string SongLocation(PlaceSongType placeSong) => placeSong switch
    {
        PlaceSongType.SONG_LIST => "home",
        PlaceSongType.REPLAY or PlaceSongType.RECOMMANDED_RESULT or PlaceSongType.NEXT_SONG => "result",
        _ => OtherPlace,
    };

    public static bool IsOnline() => App.IsOnline;

    public static string IsOnlienString() => IsOnline() ? "online" : "offline";

    public static int PlayTime() => (int)Run.PlayTime;

    /// <summary>
    /// The cast drops the fraction and Min caps the result, so 0.509 gives 50 and 1.2 gives 100;
    /// there is no lower bound.
    /// </summary>
    public static int SongProgress() => Math.Min((int)(ScoreController.Instance.Progress * 100), 100);

    public static int SongScore() => ScoreController.Instance.Score;

    public static int SongEarn() => ScoreController.Instance.Diamond;

    /// <summary>
    /// Gives 0 when no note is to blame and the level has none either.
    /// </summary>
    public static int SongLastNode() => LastNote?.noteID ?? 0;

    public static int SongPlayMidi() => (int)(LastNote?.timeAppear ?? 0);

    /// <summary>
    /// Unlike the two values above, this does not fall back to the level's last note, so it is
    /// empty unless a target with a note ended the run.
    /// </summary>
    public static string ObstacleType() => Run.LoseFromTarget?.levelNote?.objectDefine ?? "";

    /// <summary>
    /// The bound is inclusive: a ReviveTimes of 5 still gives "yes", and 6 gives "no".
    /// </summary>
    public static string AbleToRevive() => Run.ReviveTimes <= MostRevives ? "yes" : "no";
}
