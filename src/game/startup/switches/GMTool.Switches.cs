/*
 * Answers feature code's questions about what is switched on and how the game is tuned. A property
 * reaches the record through Override, whose null-conditional access yields null when there is no
 * record, and the operator after it picks the fallback. Tunables use ?? to go on to a live source
 * or a fixed value, while development switches compare with true, so that a missing record reads
 * as off. A few properties combine several flags and do not simply follow the field of the same
 * name. Answers change as soon as DevTool assigns its config field.
 */
namespace Tarvello.Game;

// Feature code reads every tunable here. Each answers from the developer's override record while there is one, and otherwise
// from the live value: the remote document with the player's A/B variant over it. Nothing is cached.
public partial class GMTool
{
    /// <summary>
    /// DevTool.CreateDefaultConfig compares the live character with this id to fill useRedBunny,
    /// and DefaultCharacter turns the flag back into it, so both directions have to share the
    /// constant.
    /// </summary>
    public const string RedBunnyCharacter = "MC_F2_RED";
    public const string RedBunnyHeels = "Heels_7";

    /// <summary>
    /// Stands apart from the override record: it starts out false and is not stored with it.
    /// </summary>
    public static bool EnableLog { get; set; }

    static DevTool.SaveConfig? Override => DevTool.Config;

    /// <summary>
    /// The field is read as bool?, so ?? moves on to the live value just when there is no record. A
    /// recorded false stands even while the live flag is true.
    /// </summary>
    public static bool EnableEndless => Override?.enableEndless ?? GameManager.enableEndless;
    public static float DragSensitive => Override?.dragSensitive ?? GameManager.dragSensitive;
    public static float BalanceSensitive => Override?.balanceSensitive ?? GameManager.balanceSensitive;
    public static float BalanceForce => Override?.balanceForce ?? GameManager.balanceForce;
    public static float BalanceSpeedRatio => Override?.balanceSpeedRatio ?? GameManager.balanceSpeedRatio;
    public static float NPCDistance => Override?.npcDistance ?? NPCController.NPCDistance;
    public static bool UseNewEnd => Override?.useNewEnd ?? ABNewGameController.UseNewEnd;
    public static bool UseBucket => Override?.useBucket ?? ABNewGameController.UseBucket;
    public static bool EnableFlowSongList => Override?.enableFlowSonglist ?? ABRemakeController.EnableFlowSongList;
    public static bool IsActiveBall => Override?.useBall ?? ABBeachBall.IsActive;
    public static bool EnableCollectCoinEffect => Override?.coinCollectEffect ?? Player.IsActiveCoinCollectEffect;
    /// <summary>
    /// Has no live source: without a record the answer is fixed at true, and the same goes for
    /// CombineMeshRuntime.
    /// </summary>
    public static bool ReduceNPC => Override?.reduceNPC ?? true;
    public static bool CombineMeshRuntime => Override?.combineMeshRuntime ?? true;
    /// <summary>
    /// The right side runs only without a record, and then GlobalServices.Instance and its
    /// FirebaseConfig must already exist.
    /// </summary>
    public static bool UseSuperpowered => Override?.useSuperpowered ?? GlobalServices.Instance.FirebaseConfig.IsEnableSuperPw();

    /// <summary>
    /// Battle racing needs its opponents, so in that mode even a recorded false does not turn them
    /// off. The mode is checked first, which means GlobalServices.Instance is needed with or
    /// without a record.
    /// </summary>
    public static bool EnableNPC =>
        GlobalServices.Instance.CurrentMode == GameMode.BATTLE_RACING || (Override?.enableNPC ?? NPCController.EnableNPC);

    /// <summary>
    /// Falls through three steps: the record, then the battle racing config, then false when that
    /// config is null as well.
    /// </summary>
    public static bool EnableMultipleNPC =>
        Override?.enableMultipleNPC ?? BattleRacingController.Config?.enableMultipleNPC ?? false;

    /// <summary>
    /// In a record, multiple NPCs imply battle racing: enableBattleRacing false with
    /// enableMultipleNPC true gives true. The live flag is not consulted while a record exists.
    /// </summary>
    public static bool EnableBattleRacing =>
        Override is { } record ? record.enableBattleRacing || record.enableMultipleNPC : BattleRacingController.IsEnable;

    /// <summary>
    /// The brackets keep the two live conditions together as the fallback, so a recorded false
    /// beats both, and without a record either one is enough.
    /// </summary>
    public static bool UseNewSlider =>
        Override?.useNewSlider ?? (ABNewGameController.UseNewSlider || ABBeachBall.SliderType == ABBeachBall.WaterSlider);

    /// <summary>
    /// The flag can only force this character. With false, or without a record, the answer is the
    /// live default.
    /// </summary>
    public static string DefaultCharacter =>
        Override?.useRedBunny == true ? RedBunnyCharacter : ABNewGameController.DefaultCharacter;

    /// <summary>
    /// Hangs on the same flag as DefaultCharacter, so that the forced character and her heels come
    /// together.
    /// </summary>
    public static string DefaultHeels => Override?.useRedBunny == true ? RedBunnyHeels : ABNewGameController.DefaultHeels;

    /// <summary>
    /// Not governed by the override record: it passes on what NativeAdsTool holds.
    /// </summary>
    public static NativeAdsConfigTool NativeAdsConfigTool => NativeAdsTool.NativeAdsConfigTool;

    // For development only: off for every player without an override record.
    public static bool DebugMode => Override?.debugMode == true;
    public static bool ShowNoteIndex => Override?.showNoteIndex == true;
    public static bool Immortal => Override?.immortal == true;
    public static bool DebugSongList => Override?.debugSongList == true;
    public static bool EnableForceBridge => Override?.enableForceBridge == true;
    public static bool AlwaysShowTutBalance => Override?.alwaysShowTutBalance == true;
    public static bool RandomObstacleInGroup => Override?.randomObstacleInGroup == true;
    public static bool MaxProgressUnlock => Override?.maxProgressUnlock == true;
    public static bool UseCreativeCamera => Override?.useCreativeCamera == true;
    public static bool UseCreativeCamera2 => Override?.useCreativeCamera2 == true;
    /// <summary>
    /// Reads usePOVCamera; the field keeps that name because it is also the key in the stored text.
    /// </summary>
    public static bool UseFPSCamera => Override?.usePOVCamera == true;
    public static bool EnableRandomCharacterOnBeat => Override?.randomCharacterOnBeat == true;
    /// <summary>
    /// The field is nullable and left out of the stored text, so a freshly loaded record holds null
    /// here and the answer is false until a tool sets it.
    /// </summary>
    public static bool UnlockAllItems => Override?.unlockAllItems == true;
    public static bool HideGameUI => Override?.hideGameUI == true;
    public static bool enableBannerAds => Override?.enableBannerAds == true;
    public static bool bannerAdsIsBottom => Override?.bannerAdsIsBottom == true;
    public static bool EnableGreenScreen => Override?.enableGreenScreen == true;
    public static string GreenScreenColor => Override?.greenScreenColor ?? "";
}
