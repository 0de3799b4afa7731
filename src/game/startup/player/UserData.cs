using Newtonsoft.Json;

namespace Tarvello.Game;

/// <summary>
/// The saved player record. Field names are its JSON keys; a list or record missing from the text reads as empty.
/// </summary>
public class UserData : StorageDataBase
{
    public static event Action<string>? OnDataChanged;

    public double dayUserPlayed = -1;
    public bool isFinishTutorial;
    public int diamond;
    public List<SongInfoData> playedSongs = [];
    public List<string> boughtSongs = [];
    public List<string> favoriteSongs = [];
    public List<ItemRewardData> rewardProgressItems = [];
    public Inventory inventory = new();
    public Equipment equipment = new();
    public UserSettingsData SettingsData = new();
    public float progressionRewardPercent;

    /// <summary>The <see cref="ItemType"/> that the bar is filling for, or -1.</summary>
    public int progressionRewardUnlockType = -1;

    public string progressionRewardRandomId = "";
    public UserLevelData userLevelData = new();
    public UserBattleData userBattleData = new();

    // The defaults seen at the last start: a player who still wears one is moved on when the default changes.
    public string currentDefaultCharacter = "";
    public string currentDefaultHeels = "";

    // What was last worn while owned: the way back from an item that was only tried on.
    public string currentNormalEquipCharacter = "";
    public string currentNormalEquipHeels = "";
    public string currentNormalEquipWings = "";

    public StageProgessionData stageProgessionData = new();

    [JsonIgnore]
    public int Diamonds
    {
        get => diamond;
        set
        {
            OnDataChanged?.Invoke(nameof(Diamonds));
            diamond = value;
        }
    }
}

public class UserSettingsData
{
    public bool SoundStatus = true;
    public bool MusicStatus = true;
    public bool VibrationStatus = true;

    /// <summary>Low 0, medium 1, high 2; -1 until the first start has rated the device.</summary>
    public int GraphicLevel = -1;

    // The quality tiers, 1 to 5, behind the low setting and behind the medium and high ones.
    public int GraphicLowLevel;
    public int GraphicHighLevel;
}

public class SongInfoData
{
    public string id = "";
    public int stars;
    public int score;
}

/// <summary>How many rewarded ads have been watched towards a shop item.</summary>
public class ItemRewardData
{
    public string id = "";
    public int itemType;
    public int count;
}

public class UserLevelData
{
    public int level = 1;
    public List<string> completedSongs = [];
    public List<string> skippedSongs = [];
}

public class UserBattleData
{
    public List<string> completedSongs = [];
}

public class StageProgessionData
{
    public string lastHeelsID = "";
    public string lastCharacterID = "";
    public string lastWingsID = "";
}
