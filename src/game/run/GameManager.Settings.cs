/*
 * Holds the static side of the run: player settings, session counters and the racing config for
 * normal runs. The racing config is built on first read from the remote values, with the test
 * variant copied over them, and is then kept, so later remote changes to which object is used are
 * not picked up. Whether racing is active is worked out afresh on each read instead.
 */
namespace Tarvello.Game;

// Switches, tuning and counters that outlive the run scene.
public sealed partial class GameManager
{
    const string RealRacingTest = "AB_NPC_REAL_RACING";

    /// <summary>
    /// Being static, it holds its subscribers until they unsubscribe, even after their scene is
    /// gone.
    /// </summary>
    public static event Action<GraphicSlide.STATE>? OnGraphicSettingChanged;

    public static bool enableRandomLane = true;
    public static bool autoPlay;
    public static bool enableEndless = true;
    public static bool enableHaptic = true;
    public static bool enableSoundEffect = true;
    public static int totalTutorialArrows;
    public static float dragSensitive = Constants.Configs.DRAG_SENSITIVE;
    public static float balanceSensitive = Constants.Configs.BALANCE_SENSITIVE;
    public static float balanceForce = Constants.Configs.BALANCE_FORCE;
    public static float balanceSpeedRatio = Constants.Configs.BRIDGE_SPEED_CHANGE_RATIO;
    public static bool IsPlayedASong;
    public static int PlayedSongCount;

    /// <summary>
    /// Assigning this field directly raises no event; go through GraphicSetting when listeners must
    /// hear of the change.
    /// </summary>
    public static GraphicSlide.STATE graphicSetting = GraphicSlide.STATE.low;
    static BattleRacingConfig? normalGameplayRacingConfig;

    public static GraphicSlide.STATE GraphicSetting
    {
        get => graphicSetting;
        set
        {
            if (graphicSetting == value)
                return;
            // Stored before the event, so a handler that reads the setting back gets the new
            // value.
            graphicSetting = value;
            OnGraphicSettingChanged?.Invoke(value);
        }
    }

    public static bool EnableReflectionEffect => graphicSetting != GraphicSlide.STATE.low;

    public static bool EnableReflectionEffectOnLow => false;

    public static bool IsActiveNPCRealRacing => InRealRacingTest || Tuning.normalGameplayRacingConfig.enable;

    /// <summary>How rivals race in normal runs: the remote values, with the player's test variant laid over them once.</summary>
    public static BattleRacingConfig NormalGameplayRacingConfig => normalGameplayRacingConfig ??= BuildRacingConfig();

    static FirebaseConfig Tuning => GlobalServices.Instance.FirebaseConfig;

    /// <summary>
    /// An option of 0 or above counts as being in the test; a negative one leaves the decision to
    /// the remote config.
    /// </summary>
    static bool InRealRacingTest => ABTestManagerBase.GetABTestOption(RealRacingTest) >= 0;

    /// <summary>A light tap of the device, unless the player has switched haptics off.</summary>
    public static void LightImpact()
    {
        if (enableHaptic)
            Haptics.LightImpact();
    }

    static BattleRacingConfig BuildRacingConfig()
    {
        var config = Tuning.normalGameplayRacingConfig;
        if (!InRealRacingTest)
            return config;

        // Set before the variant is read, so a player in the test races even when the data is
        // empty or fails to parse; the remote values then apply.
        config.enable = true;
        var data = ABTestManagerBase.GetABTestData(RealRacingTest);
        try
        {
            if (!string.IsNullOrEmpty(data) && Json.Read<BattleRacingConfig>(data) is { } variant)
                CopyRacingVariant(variant, config);
        }
        catch (Exception failure)
        {
            Log.Error("[Normal Racing] parse config error: " + failure.Message);
        }
        return config;
    }

    static void CopyRacingVariant(BattleRacingConfig variant, BattleRacingConfig config)
    {
        config.CopyDistancesFrom(variant);
        config.enableMultipleNPC = variant.enableMultipleNPC;
        // An empty or absent list keeps the remote rivals, while the distances and the
        // multiple-rival switch are taken from the variant regardless.
        if (variant.additionalNPCs is { Count: > 0 })
            config.additionalNPCs = variant.additionalNPCs;
    }
}
