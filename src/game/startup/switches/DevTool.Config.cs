/*
 * Holds the developer's override record, carries it over between starts of the app and lets tools
 * edit it. LoadConfig brings a stored record into the static config field, and CreateDefaultConfig
 * fills that field from the live sources when it is still null. The switches of GMTool look at the
 * same object, so an edited field counts from the next read, while Save is what makes it last.
 * Tools therefore call CreateDefaultConfig, change a field and then call Save.
 */
using Newtonsoft.Json;

namespace Tarvello.Game;

public partial class DevTool
{
    /// <summary>The developer's overrides. While a record exists, every switch of <see cref="GMTool"/> answers from it.</summary>
    public class SaveConfig
    {
        /// <summary>
        /// Newtonsoft writes public fields under their own names, so renaming one cuts it off from
        /// the value already stored on a device.
        /// </summary>
        public bool debugMode;
        public bool immortal;
        public bool debugSongList;
        public bool enableEndless;
        public bool enableForceBridge;
        public bool alwaysShowTutBalance;
        public bool showNoteIndex;
        public bool randomObstacleInGroup;
        public bool maxProgressUnlock;
        /// <summary>
        /// Initial values stand in for fields that a stored text lacks: without npcDistance in the
        /// text, the record loads with 25, not 0.
        /// </summary>
        public float dragSensitive = 1.5f;
        public float balanceSensitive = 1;
        public float balanceForce = 5;
        public float balanceSpeedRatio = 0.5f;
        public bool enableNPC;
        public float npcDistance = 25;
        public bool useNewEnd;
        public bool useBucket;
        public bool useNewSlider;
        /// <summary>
        /// Set in a snapshot when the live default character equals GMTool.RedBunnyCharacter. It
        /// governs both the character and the heels.
        /// </summary>
        public bool useRedBunny;
        public bool enableFlowSonglist;
        public bool useBall;
        public bool coinCollectEffect;
        /// <summary>
        /// The same value GMTool answers without a record, as with reduceNPC, so creating a record
        /// does not change either.
        /// </summary>
        public bool combineMeshRuntime = true;
        public bool reduceNPC = true;
        public bool enableBattleRacing;
        public bool useCreativeCamera;
        public bool useSuperpowered;
        public bool usePOVCamera;
        public bool randomCharacterOnBeat;
        public bool enableMultipleNPC;

        /// <summary>Lasts until the app closes; never stored.</summary>
        [JsonIgnore]
        public bool? unlockAllItems;

        public bool hideGameUI;
        public bool enableBannerAds;
        public bool bannerAdsIsBottom = true;
        public bool enableGreenScreen;
        public string greenScreenColor = "";
        public bool useCreativeCamera2;
    }

    /// <summary>
    /// Null means that no override is in force, which is different from a record full of false
    /// values: such a record still wins over the live flags.
    /// </summary>
    public static SaveConfig? config;

    public static SaveConfig? Config => config;

    /// <summary>Loads the stored record, if any, and tells whether one is in force. Throws when it cannot be read.</summary>
    public static bool LoadConfig()
    {
        // Empty text leaves config as it is, so a record already in memory stays in force and the
        // result is still true. If reading throws, the assignment is not reached and the earlier
        // record stays too.
        string stored = Preferences.GetString(Constants.Prefs.ACTIVE_GM_TOOL_CONFIG);
        if (stored != "")
            config = Json.Read<SaveConfig>(stored);
        return config != null;
    }

    /// <summary>The record in force; without one, a snapshot of what the game is running with becomes it.</summary>
    public static SaveConfig CreateDefaultConfig() => config ??= new SaveConfig
    {
        dragSensitive = GameManager.dragSensitive,
        balanceSensitive = GameManager.balanceSensitive,
        balanceForce = GameManager.balanceForce,
        balanceSpeedRatio = GameManager.balanceSpeedRatio,
        enableNPC = NPCController.EnableNPC,
        npcDistance = NPCController.NPCDistance,
        useNewEnd = ABNewGameController.UseNewEnd,
        useBucket = ABNewGameController.UseBucket,
        useNewSlider = ABNewGameController.UseNewSlider,
        useRedBunny = ABNewGameController.DefaultCharacter == GMTool.RedBunnyCharacter,
        enableFlowSonglist = ABRemakeController.EnableFlowSongList,
        useBall = ABBeachBall.IsActive,
        coinCollectEffect = Player.IsActiveCoinCollectEffect,
        enableBattleRacing = BattleRacingController.IsEnable,
        useSuperpowered = AudioPlayer.Instance.IsUseSuperpowerd,
        greenScreenColor = GreenScreenTool.DefaultColor,
    };

    /// <summary>
    /// Writes the whole record, not just the field that changed. Without a record it does nothing,
    /// so it does not erase one that is stored.
    /// </summary>
    public static void Save()
    {
        if (config == null)
            return;

        Preferences.SetString(Constants.Prefs.ACTIVE_GM_TOOL_CONFIG, Json.Write(config));
        Preferences.Save();
    }
}
