/*
 * Runs the popup in one or two rounds with the same two buttons. Show takes the Data, picks
 * PlainState or TimingState and has UpdateProgressing save the progress and animate the bar. The
 * first press pays the bonus, plain or after an ad, and the coins fly. If the bar is full,
 * ShowResultUI then switches to RevealState, where the buttons keep or decline the drawn item;
 * otherwise the popup closes. ClosePopup ends both courses: it resets the manager and hands
 * resultData to OnNext.
 */
namespace Tarvello.Game;

/// <summary>After a won song: a diamond bonus, plain or multiplied by an ad, and the bar toward the next item.</summary>
public sealed partial class ProgressionReward : GUIBase
{
    public sealed class Data
    {
        public int curUnlockType;
        public float curUnlocked;
        public float nextUnlocked;

        /// <summary>The run's bonus multiplier.</summary>
        public int multiFinished;
        public Action<NextResult>? OnNext;
    }

    public sealed class NextResult
    {
        /// <summary>
        /// Stays false, with adsWatched true, when an ad only multiplied the bonus.
        /// </summary>
        public bool unLocked;
        public bool adsWatched;
    }

    public const string PlainState = "0";
    public const string RevealState = "1";
    public const string TimingState = "2";

    const float FillDelay = 0.5f;
    const float FillTime = 1;
    const float RevealTime = 1;

    public StateSwitcher uiState = null!;
    public Text lbCurUnlockPercent = null!;

    /// <summary>The item's outline, and over it the image that fills.</summary>
    public List<Image> unLockTypes = [];

    /// <summary>By item type.</summary>
    public List<Sprite> unLockTypeSprites = [];
    public Button _btnClaim = null!;
    public SceneObject btnBonus = null!;
    public SceneObject functionsGroup = null!;
    public PlayerCharacter playerCharacter = null!;

    Data data = new();
    NextResult resultData = new();
    Tween? unlockTweener;
    bool isWatchingAd;

    // Coins are flying, or the popup is on its way out: the buttons must not pay again.
    bool isWaitingForCollectCoin;

    static ProgressionRewardManager Manager => ProgressionRewardManager.Instance;

    bool IsResultUI => data.nextUnlocked >= 1;

    bool IsRevealing => uiState.Current == RevealState;

    public override bool Show(params object?[] parameter)
    {
        resultData = new();
        isWatchingAd = isWaitingForCollectCoin = false;
        // A fill left from the last showing would go on writing to the bar and its label.
        unlockTweener?.Kill();
        if (parameter.FirstOrDefault() is Data given)
        {
            data = given;
            // Set before UpdateProgressing, whose ShowBonus picks the multiplier by this state.
            uiState.Set(ABTestChecker.IsIn(ABName.AB_MINIGAME_CLAIM_REWARD) ? TimingState : PlainState);
            UpdateProgressing();
        }
        return base.Show(parameter);
    }

    /// <summary>Takes the plain bonus or, in the reveal, declines the item.</summary>
    public void OnCloseitButtonClicked()
    {
        if (isWaitingForCollectCoin || isWatchingAd)
            return;
        if (!IsRevealing)
        {
            PayBonus(BaseBonus, btnBonus, "normal");
            return;
        }

        FireEventManager.result_item_action(Manager.GetItemIDAfterRandom, "close");
        // The tab is chosen before ClosePopup, whose Reset sets the unlock type to -1.
        if (ABTestChecker.HasShopCloseOffer())
            Gameplay.Instance.SetFocusTab((ItemType)Manager.GetUnlockType());
        ClosePopup();
    }

    /// <summary>Asks for the ad that multiplies the bonus or, in the reveal, keeps the item.</summary>
    public void OnClaimButtonClicked()
    {
        Log.Info("[ProgressionReward] | OnClaimButtonClicked");
        if (isWaitingForCollectCoin || isWatchingAd)
            return;
        // Stopped before the ad, because the payment after it reads _timing.curItem again.
        if (IsTiming)
            _timing.Stop();
        if (GMTool.DebugMode)
        {
            onVideoRewardWatched();
            return;
        }

        isWatchingAd = true;
        var location = uiState.Current == PlainState ? "progression_reward" : "claim_skin";
        var context = FireEventAdsData.Rewarded(location, $"unlock_{Manager.GetUnlockType()}");
        RewardedAd.Request(context, onVideoRewardWatched, onUnpaid: () => isWatchingAd = false);
    }

    void onVideoRewardWatched()
    {
        resultData.adsWatched = true;
        isWatchingAd = false;
        if (!IsRevealing)
        {
            PayWatchedBonus();
            return;
        }

        resultData.unLocked = true;
        // Must come before ClosePopup: Reset empties the drawn id, and without an id
        // ClaimItemUnlock gives nothing.
        Manager.ClaimItemUnlock();
        ClosePopup();
    }

    void UpdateProgressing()
    {
        btnBonus.SetActive(false);
        functionsGroup.SetActive(true);
        // Saves the new percentage and settles the type that GetUnlockType returns until Reset.
        // The bar itself animates between the values in data.
        Manager.UpdateProgression();
        // A type outside the sprite list, such as -1, leaves the images without a sprite.
        foreach (var image in unLockTypes)
            image.Sprite = unLockTypeSprites.ElementAtOrDefault(data.curUnlockType);
        ShowBonus();

        var word = Localization.Get("UNLOCKED", toUpper: true);
        ShowFill(data.curUnlocked);
        // From 0.2 to 0.4 the label runs from 20% to 40%. The object btnBonus comes back only when
        // the fill ends, 1.5 seconds after the start.
        unlockTweener = Tween.To(data.curUnlocked, data.nextUnlocked, FillTime, ShowFill).Delayed(FillDelay).OnComplete(() =>
        {
            if (IsResultUI)
                lbCurUnlockPercent.Value = Localization.Get("ITEM_UNLOCKED", toUpper: true);
            btnBonus.SetActive(true);
        });

        void ShowFill(float fill)
        {
            unLockTypes[1].FillAmount = fill;
            lbCurUnlockPercent.Value = $"{Maths.RoundToInt(fill * 100)}% {word}";
        }
    }

    void ShowResultUI()
    {
        // Draws the item and keeps its id in the manager for the later claim or refusal.
        var id = Manager.GetUnlockShopItem();
        functionsGroup.SetActive(false);
        uiState.Set(RevealState);
        if ((ItemType)Manager.GetUnlockType() == ItemType.Heels)
        {
            playerCharacter.UnlockNewHeels(id);
        }
        else
        {
            playerCharacter.UnLockNewCharacter(id);
            StartRoutine(playerCharacter.CharacterRenderer.SetState("WalkUnlock"));
        }
        FireEventManager.result_item_unlock(id);
        // The handlers accept presses again from here, for the choice in the reveal, though
        // functionsGroup stays hidden for another second.
        isWaitingForCollectCoin = false;
        Tween.After(RevealTime, () => functionsGroup.SetActive(true)).On(this);
    }

    void ClosePopup()
    {
        isWaitingForCollectCoin = true;
        Manager.Reset();
        data.OnNext?.Invoke(resultData);
        GUIManager.instance.HideGUI(GUIName.GUI_ProgressionRewardHandler);
    }
}
