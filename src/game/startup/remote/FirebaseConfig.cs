/*
 * Holds the game's tuning values with the code's own defaults, over which the remote document is
 * laid. The constructor runs SetDefault, whose group methods fill scalars, lists and nested
 * records with the help of the small factories at the end. Deserialization then overwrites the
 * fields that the document names. Field names serve as the JSON keys, so renaming one makes the
 * document's value go unread and leaves the default in force.
 */
namespace Tarvello.Game;

/// <summary>
/// The game's tuning. A nested record that a document names is built anew, so the keys it leaves out fall to that record's own
/// initial values and not to the ones in <see cref="SetDefault"/>.
/// </summary>
public class FirebaseConfig
{
    public DailyReweard dailyReweard = null!;
    public LocalizationNotification localization_notification = null!;
    public bool enableEndless;
    public List<int> comboValues = null!;
    public bool isUseSuperpowerd;
    public bool isUseSuperpowerdiOS;
    public bool isUseMixer;
    public List<PriceData> listPriceData = null!;
    public int InterstitialInterval;
    public int tutorialFsSongstart;
    public string privacyPolicy = null!;
    public string termsCondition = null!;
    public int qualityRam;
    public List<int> qualityFps = null!;
    public int reviveHeels;
    public int tutorialArrows;
    public string urlAndroidApp = null!;
    public string urliOSApp = null!;
    public float dragSensitive;
    public int increaseSpeedIndex;
    public bool enableProgressionReward;
    public int progressionRewardMulti;
    public int progressionRewardRatio;
    public float progressionRewardStep;
    public BoolConfigByVersion enableIDFA = null!;
    public BalanceConfig balanceConfig = null!;
    public NewGameConfig newGameConfig = null!;
    public BeachBallConfig beachBallConfig = null!;
    public bool enableFlowSonglist;
    public bool enableDolphin;
    public bool enableCoinCollectEffect;
    public bool enableEndingReaction;
    public BattleRacingConfig battleRacingConfig = null!;
    public RatingConfig ratingConfig = null!;
    public string serverUrl = null!;
    public CreativeCameraConfig creativeCameraConfig = null!;
    public NativeAdsConfig nativeAdsConfig = null!;
    public BattleRacingConfig normalGameplayRacingConfig = null!;
    public FsInOpenGame fsInOpenGame = null!;
    public TryShoeConfig tryShoeConfig = null!;
    public RemakeSonglistConfig remakeSonglistConfig = null!;
    public List<string> eventSendToAF = [];
    public List<LogEventCountConfig> logEventCountConfigs = null!;
    public TabConfig tabConfig = null!;
    /// <summary>
    /// SetDefault leaves this null, and it stays null unless the document supplies a list, so a
    /// reader has to allow for null as well as for an empty list.
    /// </summary>
    public List<StageReward>? stage_progression;

    /// <summary>
    /// Fills the fields declared with null! before a caller can see the object. RemoteNumbers also
    /// calls this public parameterless constructor to find the value that replaces a NaN or an
    /// infinity; without it such a field would become 0.
    /// </summary>
    public FirebaseConfig() => SetDefault();

    /// <summary>
    /// Answers false whatever isUseSuperpowerd and isUseSuperpowerdiOS hold, so the document cannot
    /// switch this on.
    /// </summary>
    public bool IsEnableSuperPw() => false;

    public string GetUrlApp() => urlAndroidApp;

    /// <summary>
    /// The groups assign separate fields, so their order is free. A second call replaces the lists
    /// and records set here, but fields that no group assigns, such as reviveHeels, eventSendToAF
    /// and stage_progression, keep what they held.
    /// </summary>
    public void SetDefault()
    {
        SetRunDefaults();
        SetVariantDefaults();
        SetRewardDefaults();
        SetAdDefaults();
        SetAppDefaults();
    }

    void SetRunDefaults()
    {
        enableEndless = true;
        // Copied into a new list, so that a change to this instance cannot reach the shared
        // constant.
        comboValues = [.. Constants.Configs.COMBO_VALUES];
        isUseSuperpowerd = true;
        tutorialArrows = 10;
        dragSensitive = Constants.Configs.DRAG_SENSITIVE;
        increaseSpeedIndex = Constants.Configs.INCREASE_SPEED_NOTE_INDEX;
        balanceConfig = new();
        enableDolphin = true;
        creativeCameraConfig = new() { rotationY = -13.35f, offsetX = 15 };
    }

    void SetVariantDefaults()
    {
        newGameConfig = new()
        {
            npcDistance = NPCController.BuiltInDistance,
            bucketColor = "#FE5347",
            useNewSlider = true,
            useNewEnd = true,
            endingType = Constants.ObjectDefine.END3,
            defaultCharacter = "MC_F2_RED",
            defaultHeels = "Heels_7",
            obstacleBoxType = "neon",
        };
        // A document that gives this record only enable = true gets ballSize 0 and sliderSpeed 0,
        // not 1 and 1.1. ABBeachBall then falls back to size 1 and speed ratio 1, so the document
        // has to repeat the 1.1 to keep it.
        beachBallConfig = new() { ballSize = 1, keepRotation = true, sliderSpeed = 1.1f, sliderType = ABBeachBall.WaterSlider };
        battleRacingConfig = Rival<BattleRacingConfig>(100);
        // The main rival starts at 100 and three more at 50, 60 and 70. enableMultipleNPC stays
        // false for this race, whereas the normal-gameplay one below turns it on.
        battleRacingConfig.additionalNPCs = AdditionalRivals(50, 60, 70);
        normalGameplayRacingConfig = Rival<BattleRacingConfig>(100);
        normalGameplayRacingConfig.enableMultipleNPC = true;
        normalGameplayRacingConfig.additionalNPCs = AdditionalRivals(50, 60);
        remakeSonglistConfig = new() { maxRevive = 5, showBtnAtLevel = 2 };
    }

    void SetRewardDefaults()
    {
        dailyReweard = new()
        {
            rewards =
            [
                Prize("Diamonds", 100), Prize("Diamonds", 200), Prize("Heels", 1), Prize("Diamonds", 300),
                Prize("Diamonds", 400), Prize("Diamonds", 600), Prize("Skin", 1),
            ],
        };
        listPriceData =
        [
            new() { id = "random_character", price = 600 },
            new() { id = "random_heels", price = 600 },
            new() { id = "watch_heels", price = 150 },
            new() { id = "watch_characters", price = 150 },
        ];
        progressionRewardMulti = 3;
        progressionRewardRatio = 10;
        progressionRewardStep = 0.2f;
        tryShoeConfig = new() { startLevel = 3, repeatLevelFrom = 3, repeatLevelTo = 5, startIndex = 4, endIndex = 20 };
    }

    void SetAdDefaults()
    {
        InterstitialInterval = 15;
        tutorialFsSongstart = 2;
        fsInOpenGame = new() { daydiff = 1 };
        nativeAdsConfig = new()
        {
            intervalfs = 1,
            appKeyAndroid = "0d10e471f48f66635ded39e1",
            appKeyiOS = "e892c67f982dd488e9c359c4",
            bundleId = App.Identifier,
            firstAdsDis = 100,
            distance = 60,
            maxAdsShowed = 4,
        };
        logEventCountConfigs =
        [
            new() { eventName = "videoads_show_ready", listNumber = [2, 3, 4, 5] },
            new() { eventName = "videoads_click", listNumber = [2, 3, 4, 5] },
        ];
    }

    void SetAppDefaults()
    {
        localization_notification = new()
        {
            data =
            [
                Notification("noti_daily", "DAILY"), Notification("noti_8_hours", "8_HOURS"),
                Notification("noti_12_hours", "12_HOURS"), Notification("noti_72_hours", "72_HOURS"),
            ],
        };
        privacyPolicy = App.Settings.PrivacyUrl;
        termsCondition = App.Settings.TermsUrl;
        urlAndroidApp = urliOSApp = App.Settings.StoreUrl;
        serverUrl = App.Settings.FeedbackUrl;
        qualityRam = 1024;
        qualityFps = [55, 58];
        // A single entry is picked without comparing its version, and its value is left at false,
        // so by default the answer is false for any running version that parses.
        enableIDFA = new() { configs = [new() { version = "1.0" }] };
        ratingConfig = new() { minStar = 5 };
        tabConfig = new() { tabs = [new() { id = "ALL", text = "All Songs" }, new() { id = "HOT", text = "Hot Songs" }] };
    }

    static Rewards Prize(string type, int amount) => new() { rewardType = type, amount = amount };

    static LocalizationNotificationData Notification(string id, string key) =>
        new() { id = id, title = "CONTENT_" + key, content = key };

    /// <summary>
    /// Builds a separate record per distance, in argument order: (50, 60) gives two rivals that
    /// differ only in npcStartDistance.
    /// </summary>
    static List<AdditionalNPCRacingConfig> AdditionalRivals(params float[] startDistances) =>
        [.. startDistances.Select(Rival<AdditionalNPCRacingConfig>)];

    /// <summary>
    /// Generic so that the main rival, a BattleRacingConfig, and the additional ones take the same
    /// distances from one place. The built-in starts of 50 to 100 lie within the range of -50 to
    /// 200, and a collected and a missed pickup carry opposite amounts, -10 and 10.
    /// </summary>
    static T Rival<T>(float startDistance) where T : AdditionalNPCRacingConfig, new() => new()
    {
        npcStartDistance = startDistance,
        npcMinDistance = -50,
        npcMaxDistance = 200,
        collectHeelDistance = -10,
        missHeelDistance = 10,
        collectDiamondDistance = -10,
        missDiamondDistance = 10,
    };
}
