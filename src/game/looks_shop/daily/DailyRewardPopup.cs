/*
 * Shows the days that DailyReward has worked out and passes the claim on to it. Show fills the
 * cells through OnInitItems; OnClaim pays out through DailyReward, then starts a routine that
 * fills them again and closes the popup. The rws list is the one last shown, and DailyReward
 * replaces its own list on a claim, so the cells keep their old look until the refill.
 */
using static Tarvello.Game.DailyReward;

namespace Tarvello.Game;

/// <summary>The daily reward's days and its claim button. It closes by itself shortly after a claim.</summary>
public sealed class DailyRewardPopup : GUIBase
{
    public sealed record DailySpriteDefine(Sprite sprite, string tag);

    const int LargestSmallPile = 200;
    const float CloseDelay = 1;

    public List<DailyRewardItemView> views = [];
    public List<DailySpriteDefine> dailySprites = [];
    public float delayReset = 0.3f;
    public Button btnClaim = null!;
    public SceneObject effectClaim = null!;
    public AudioClip? clipEffectClaimed;

    List<RewardGuideline> rws = [];
    AudioSource? auSource;
    bool isClosed;

    public override bool Show(params object?[] parameter)
    {
        if (parameter.Length == 0)
            return false;

        // Must be set before OnInitItems, which reads it to start or stop the button's pulse.
        btnClaim.Interactable = DailyReward.Instance.HasDailyRWReady();
        auSource ??= Owner.Add<AudioSource>();
        isClosed = false;
        OnInitItems();
        FireEventManager.dailyreward_popup_show();
        return base.Show(parameter);
    }

    public override void OnBackKeyAndroid() => OnClose();

    public void OnClaim()
    {
        int day = rws.FindIndex(candidate => candidate.status == RewardStatus.ReadyToClaim);
        if (day < 0)
            return;

        // A long cycle has days without a cell.
        if (day < views.Count)
        {
            effectClaim.Position = views[day].Owner.Position;
            effectClaim.SetActive(true);
        }

        DailyReward.Instance.OnClaim();
        btnClaim.Interactable = false;
        if (clipEffectClaimed is not null && GameManager.enableSoundEffect)
            auSource?.PlayOneShot(clipEffectClaimed);
        // With the default delayReset of 0.3 the cells change 0.3 seconds after the claim and the
        // popup closes 1 second later.
        StartRoutine(RefillThenClose());
    }

    public void OnClose()
    {
        // The player may close the popup before the routine does, and this keeps one showing from
        // being hidden and reported twice.
        if (isClosed)
            return;

        isClosed = true;
        GUIManager.instance.HideGUI(GUIName.GUI_DailyRewardPopupHandler);
        MainMenu.OnPopupCloseAction?.Invoke(GUIName.GUI_DailyRewardPopupHandler);
        FireEventManager.dailyreward_popup_close();
    }

    IEnumerator RefillThenClose()
    {
        yield return Wait.Seconds(delayReset);
        OnInitItems();
        yield return Wait.Seconds(CloseDelay);
        OnClose();
    }

    void OnInitItems()
    {
        // Items are looked up in the combined list, which stays empty until someone asks for it.
        GameItemDatabase.Instance.GetAllItem();
        rws = DailyReward.Instance.rewardGuidelines;
        for (int day = 0; day < views.Count; day++)
        {
            // Cells beyond the cycle's length are hidden: with 7 cells and 5 days, the last two
            // go.
            views[day].Owner.SetActive(day < rws.Count);
            if (day < rws.Count)
                views[day].OnInitial(rws[day], PictureOf(rws[day].reward), day);
        }

        var pulse = btnClaim.Owner.Get<ScalePingPongObject>();
        if (btnClaim.Interactable)
            pulse?.SetSequence();
        else
            pulse?.DestroySequence();
    }

    /// <summary>
    /// Heels and skins show the item drawn for this cycle. Diamonds go by amount, so 200 gives
    /// SDiamonds and 201 gives LDiamonds. Another type is looked up by its own name as the tag, and
    /// null means no picture was found.
    /// </summary>
    Sprite? PictureOf(Rewards prize) => prize.rewardType switch
    {
        HeelsPrize => IconOf(DailyReward.Instance.heelsID),
        SkinPrize => IconOf(DailyReward.Instance.skinId),
        DiamondsPrize => Tagged(prize.amount <= LargestSmallPile ? "SDiamonds" : "LDiamonds"),
        var other => Tagged(other),
    };

    Sprite? Tagged(string tag) => dailySprites.Find(entry => entry.tag == tag)?.sprite;

    static Sprite? IconOf(string id) => GameItemDatabase.Instance.GetItemWithId(id)?.data.sprite2D;
}
