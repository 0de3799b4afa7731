using QZ_Helper;

namespace Tarvello.Game;

/// <summary>One prize for each calendar day along a cycle of days. A missed day starts the cycle again.</summary>
public sealed class DailyReward : SingletonMono<DailyReward>
{
    public enum RewardStatus { Claimed, ReadyToClaim, Waiting }

    public sealed record RewardGuideline(Rewards reward, RewardStatus status);

    public const string CACHE_HEELS = "CACHE_HEELS";
    public const string CACHE_SKIN = "CACHE_SKIN";
    public const string KEY_REMOTE = "dailyReweard";
    public const string DiamondsPrize = "Diamonds", HeelsPrize = "Heels", SkinPrize = "Skin";

    /// <summary>A new player is left to play this many songs before the popup first comes up by itself.</summary>
    const int SongsBeforeFirstOffer = 3;

    public RewardsDatabase data = new();

    DailyRewardSystem rewardSys = null!;
    bool isFirstShow;
    bool isInit;

    /// <summary>Raised whenever the days' statuses have been worked out anew.</summary>
    public static event Action? OnDailyReset;

    public List<RewardGuideline> rewardGuidelines { get; private set; } = [];

    /// <summary>The main menu's latest showing opened the popup.</summary>
    public bool canShow { get; private set; }

    public string heelsID { get; private set; } = "";
    public string skinId { get; private set; } = "";

    static UserDataService User => UserDataService.Instance;

    RewardGuideline? ReadyDay => rewardGuidelines.Find(day => day.status == RewardStatus.ReadyToClaim);

    public void Initial()
    {
        if (isInit)
            return;

        data.rewards = GlobalServices.Instance.FirebaseConfig.dailyReweard.rewards.ConvertAll(Checked);

        // An unreadable record is written over, so it is reported this once.
        if (!BootStep.Guard("init_dailyreward", rewardSys.Initial))
            rewardSys.ResetToNewRound();

        int daysAway = rewardSys.GetDaysFromLastClaim();
        if ((daysAway >= 2 && !User.isNewUser) || (daysAway >= 1 && rewardSys.lastRewardedData.index >= data.rewardsCount))
            rewardSys.ResetToNewRound();
        if (rewardSys.lastRewardedData.index <= 0)
            RandomSkinReward();

        heelsID = Preferences.GetString(CACHE_HEELS);
        skinId = Preferences.GetString(CACHE_SKIN);
        isInit = true;
        UpdateUserStatusReward();
    }

    public bool HasDailyRWReady() => isInit && ReadyDay is not null;

    public void ShowDailyPopUp()
    {
        if (isInit)
            GUIManager.instance.ShowGUI(GUIName.GUI_DailyRewardPopupHandler, rewardGuidelines);
    }

    public void OnClaim()
    {
        if (ReadyDay?.reward is not { } prize)
            return;

        if (prize.rewardType == DiamondsPrize)
            User.AddDiamond(prize.amount);
        else if (prize.rewardType == HeelsPrize)
            User.AddItem(ItemType.Heels, heelsID);
        else if (prize.rewardType == SkinPrize)
            User.AddItem(ItemType.Characters, skinId);

        // The prize and the claim reach the disk in one write, so a crash cannot leave one without the other.
        User.Save();
        rewardSys.OnClaim();
        UpdateUserStatusReward();
        FireEventManager.dailyreward_claim(rewardSys.lastRewardedData.index);
    }

    /// <param name="sceneIndex">The slot of the screen that the player has come from.</param>
    public void OnHomeFromGameScene(int sceneIndex) => OnEventShowPopupClaimed(sceneIndex == GUIName.GUI_GamePlayUIHandler);

    public void OnEventShowPopupClaimed(bool isFromResultScene)
    {
        canShow = isInit && rewardSys.GetDaysFromLastClaim() >= 1 && (isFromResultScene
            ? User.sessionData.songStart >= SongsBeforeFirstOffer && User.isNewUser && !isFirstShow
            : !User.isNewUser);
        if (!canShow)
            return;

        ShowDailyPopUp();
        isFirstShow = true;
    }

    public void UpdateUserStatusReward()
    {
        int next = rewardSys.lastRewardedData.index;
        var nextStatus = rewardSys.GetDaysFromLastClaim() >= 1 ? RewardStatus.ReadyToClaim : RewardStatus.Waiting;
        rewardGuidelines =
        [
            .. data.rewards.Select((reward, day) =>
                new RewardGuideline(reward, day < next ? RewardStatus.Claimed : day == next ? nextStatus : RewardStatus.Waiting)),
        ];
        OnDailyReset?.Invoke();
    }

    /// <summary>Draws the cycle's character and heels. A prize that the player does not own yet carries over.</summary>
    public void RandomSkinReward()
    {
        if (Draw(ItemType.Characters, CACHE_SKIN))
            SetNotification();
        Draw(ItemType.Heels, CACHE_HEELS);
    }

    public void SetNotification()
    {
        var push = LocalPushService.Instance;
        if (push.GetLocalizationNotification("noti_daily") is not { } text)
            return;

        for (int day = LocalPushService.ID_DAILY_1; day <= LocalPushService.ID_DAILY_5; day++)
            push.CreateNotification(day, text.title, text.content, Clock.Now.AddDays(day), "");
    }

    protected override void OnWake()
    {
        base.OnWake();
        rewardSys = Owner.GetOrAdd<DailyRewardSystem>();
        MainMenu.OnHomeFromGameScene += OnHomeFromGameScene;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MainMenu.OnHomeFromGameScene -= OnHomeFromGameScene;
    }

    static Rewards Checked(Rewards prize) => prize is { rewardType: DiamondsPrize, amount: < 0 }
        ? new() { rewardType = DiamondsPrize, amount = RemoteAmount.Reward("daily diamonds", prize.amount) }
        : prize;

    static bool Draw(ItemType type, string key)
    {
        var candidates = GameItemDatabase.Instance.GetNotBoughtItem(type);
        if (candidates.Count == 0 || candidates.Exists(item => item.data.id == Preferences.GetString(key)))
            return false;

        Preferences.SetString(key, Chance.Pick(candidates).data.id);
        return true;
    }
}
