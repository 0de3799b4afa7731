namespace Tarvello.Game;

/// <summary>The bar that fills a step for each song won, and the item that a full bar offers.</summary>
public sealed class ProgressionRewardManager : Singleton<ProgressionRewardManager>
{
    const int NoType = -1;

    int lastUnlockType;
    string itemIdByRandom = "";

    /// <summary>The kind of the last item that was kept.</summary>
    public ItemType PreviousUnlockType { get; private set; }

    public string GetItemIDAfterRandom => itemIdByRandom;

    /// <summary>The item type that the bar leads to, or -1 when everything is owned. Asking settles it in the record.</summary>
    public int curUnlockType
    {
        get
        {
            if (ABTestChecker.HasStageProgression())
                Record.progressionRewardUnlockType = (int)ItemType.Characters;
            else if (NotOwned(Record.progressionRewardUnlockType).Count == 0)
                Record.progressionRewardUnlockType = RandomType();
            return Record.progressionRewardUnlockType;
        }
    }

    public float curUnlocked => Maths.Clamp01(Record.progressionRewardPercent);

    public float nextUnlocked
    {
        get
        {
            if (GMTool.MaxProgressUnlock)
                return 1;
            if (!ABTestChecker.HasStageProgression())
                return Maths.Clamp01(curUnlocked + GlobalServices.Instance.FirebaseConfig.progressionRewardStep);

            var won = (User.GetLevel() - 1) % StageProgressionController.NUMBEROFLEVELS;
            return won == 0 ? 1 : (float)won / StageProgressionController.NUMBEROFLEVELS;
        }
    }

    static UserDataService User => UserDataService.Instance;

    static UserData Record => User.UserData;

    public int GetUnlockType() => lastUnlockType;

    public bool HasReward() =>
        !ABTestChecker.HasStageProgression() || StageProgressionController.HasUnlockReward(ItemType.Characters);

    public void UpdateProgression()
    {
        lastUnlockType = curUnlockType;
        User.SetProgressionRewardPercent(nextUnlocked, lastUnlockType);
    }

    /// <summary>Draws the item to reveal: not the one revealed last time, unless it is the only one left.</summary>
    public string GetUnlockShopItem()
    {
        var ids = NotOwned(lastUnlockType);
        if (ids.Count > 1)
            ids.Remove(Record.progressionRewardRandomId);
        itemIdByRandom = ids.Count > 0 ? Chance.Pick(ids) : "";
        Record.progressionRewardRandomId = itemIdByRandom;
        User.SetDirty();
        return itemIdByRandom;
    }

    public void ClaimItemUnlock()
    {
        if (itemIdByRandom == "" || lastUnlockType < 0)
            return;

        PreviousUnlockType = (ItemType)lastUnlockType;
        FireEventManager.shop_unlock(PreviousUnlockType.ToString(), itemIdByRandom);
        FireEventManager.result_item_action(itemIdByRandom, "unlock");
        User.OwnAndWear(PreviousUnlockType, itemIdByRandom);
    }

    public void Reset()
    {
        itemIdByRandom = "";
        lastUnlockType = NoType;
    }

    static int RandomType()
    {
        List<int> types = [(int)ItemType.Characters, (int)ItemType.Heels];
        types.RemoveAll(static type => NotOwned(type).Count == 0);
        return types.Count > 0 ? Chance.Pick(types) : NoType;
    }

    static List<string> NotOwned(int type) => (ItemType)type is ItemType.Characters or ItemType.Heels
        ? GameItemDatabase.Instance.GetNotBoughtItem((ItemType)type).ConvertAll(static item => item.data.id)
        : [];
}
