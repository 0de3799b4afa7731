namespace Tarvello.Game;

/// <summary>How a song or an item is unlocked. Analytics send these names, and a number for a type without one.</summary>
public enum UnlockType
{
    FREE,
    REWARD_ADS,
    DIAMOND,
    LEVEL = 4,
}

/// <summary>Unlock types that have a number but no name.</summary>
public static class UnlockTypes
{
    /// <summary>There from the start; such a song stands outside the level order.</summary>
    public const UnlockType Available = (UnlockType)3;
}

/// <summary>Where a play of a song was started from.</summary>
public enum PlaceSongType
{
    SONG_LIST,
    TUTORIAL,
    REPLAY,
    RECOMMANDED_RESULT,
    NEXT_SONG,
    BATTLE_RACING,
    ENDLESS,
}

public enum SongLocationType
{
    HOME,
    DISCOVER,
    RESULT,
}

/// <summary>
/// One row of a song catalogue; the field names are its column headers. A tuning value of 0 means the usual one.
/// </summary>
public class SongData
{
    public string ID = "";
    public int index;
    public string songName = "";
    public string author = "";
    public int version;
    public string mp3 = "";
    public string content = "";
    public string mp3Full = "";
    public string contentFull = "";
    public UnlockType unlockType;
    public int unlockValue;
    public float speed;

    /// <summary>Steps per beat.</summary>
    public float stepSpeed;

    /// <summary>The cover's name among the "SingerCover" resources.</summary>
    public string urlAvatar = "";

    /// <summary>The speed factor of each endless lap, up to <see cref="maxSpeed"/>.</summary>
    public float increaseSpeed;

    public float maxSpeed;
    public int increaseSpeedNoteIndex;
    public string theme = Constants.Configs.DEFAULT_THEME;
    public int battleReward;

    /// <summary>The song-list tabs that show the song, joined by commas.</summary>
    public string tab = "";

    /// <summary>
    /// The catalogue that the row came from, which bounds the addresses that it may name: the network's, unless the
    /// catalogue is known to have been read from this machine.
    /// </summary>
    public Origin Origin { get; set; } = Origin.Network;

    // Set by whoever starts the song, not by the catalogue.
    public PlaceSongType placeSong;
    public SongLocationType songLocation;

    List<string>? activeTabs;

    public List<string> ActiveTabs => activeTabs ?? ParseTabs();

    public List<string> ParseTabs() => activeTabs = tab != "" ? [.. tab.Split(',')] : activeTabs ?? [];
}

/// <summary>Marks a scene object that checks song data.</summary>
public class SongDataChecker : Component;
