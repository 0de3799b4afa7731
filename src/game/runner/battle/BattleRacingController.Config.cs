namespace Tarvello.Game;

// The race's tuning, and what the screens ask about battle mode.
public sealed partial class BattleRacingController
{
    const string LastOfferedLevelKey = "last_level_show_battle_ui";

    static BattleRacingConfig? battleRacingConfig;

    // A race in a normal run has its own tuning.
    static BattleRacingConfig? customConfig;

    bool firstTime = true;

    public static BattleRacingConfig? Config => customConfig ?? battleRacingConfig;

    public static bool IsEnable => battleRacingConfig is { enable: true };

    public static List<SongData>? Songs =>
        ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_BattleRacing)?.records;

    public static void ApplyConfig(BattleRacingConfig remoteConfig)
    {
        battleRacingConfig ??= new();
        battleRacingConfig.enable = remoteConfig.enable;
        battleRacingConfig.CopyDistancesFrom(remoteConfig);
    }

    public static void ApplyWithABTest()
    {
        if (!ABTestChecker.IsIn(ABName.AB_BATTLE_RACING))
            return;

        var config = battleRacingConfig ??= new();
        config.enable = true;
        var variant = ABTestManagerBase.ReadPayload<BattleRacingConfig>(
            ABName.AB_BATTLE_RACING, "[Battle Racing] parse config error: ");
        if (variant is null)
            return;

        config.CopyDistancesFrom(variant);
        config.enableMultipleNPC = variant.enableMultipleNPC;
        if (!string.IsNullOrEmpty(variant.songUrl))
            config.songUrl = variant.songUrl;
        if (variant.additionalNPCs is [_, ..])
            config.additionalNPCs = variant.additionalNPCs;
    }

    /// <summary>The level that unlocks the first battle, or -1 when there are none.</summary>
    public static int GetFirstLevelBattle() => GMTool.EnableBattleRacing && Songs is [var first, ..] ? first.unlockValue : -1;

    /// <summary>True once for each battle song that the player has unlocked, but never on the first start screen.</summary>
    public static bool ShouldShowBattleUI()
    {
        if (!GMTool.EnableBattleRacing || GMTool.EnableMultipleNPC || !Instance.Exists())
            return false;
        if (Instance.firstTime)
            return Instance.firstTime = false;

        var (level, offered) = (ABRemakeController.Level, Preferences.GetInt(LastOfferedLevelKey));
        if (Songs?.Find(song => level >= song.unlockValue && offered < song.unlockValue) is not { } unlocked)
            return false;

        Preferences.SetInt(LastOfferedLevelKey, unlocked.unlockValue);
        Preferences.Save();
        return true;
    }

    public static string GetSongBattleRacingUrl(string defaultUrl) =>
        Config is { enable: true } && battleRacingConfig?.songUrl is { Length: > 0 } url ? url : defaultUrl;
}
