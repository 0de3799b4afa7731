/*
 * Fills the stage bar from the run's StageProgressionController: Init reads the player's level
 * first, then LevelsInit pairs slots with entries in order and sets the look and icon of each
 * pair.
 */
namespace Tarvello.Game;

/// <summary>The start screen's bar of the five levels of the current stage.</summary>
public sealed class StageProgressionUI : Component
{
    public UiRect? content;
    public List<StageLevelUI> levels = [];

    /// <summary>By item type.</summary>
    public Sprite[] icons = [];

    int level = 1;

    public void Init()
    {
        Owner.SetActive(true);
        if (content is null || levels.Count == 0)
            Log.Error("stage progression: wrong configs!");
        level = UserDataService.Instance.GetLevel();
        LevelsInit();
    }

    public void LevelsInit()
    {
        if (GameManager.Instance.stageProgressionController is not { } controller)
        {
            Log.Error(" null stage progression controller");
            return;
        }

        var stage = controller.GetProgressionData();
        if (stage.Count < StageProgressionController.NUMBEROFLEVELS)
        {
            Log.Error("failed to get progression data");
            return;
        }

        foreach (var (slot, entry) in levels.Zip(stage))
        {
            // At level 7 of stage 6 to 10, slot 6 stays done and slots 7 to 10 are filled. Slot 7
            // is highlighted afterwards, because Init sets the look anew.
            slot.Init(entry.level, isFilled: entry.level >= level, entry.hasReward ? GetSprite(entry.rewardType) : null);
            if (entry.level == level)
                slot.HighLight();
        }
    }

    /// <summary>
    /// A type without an icon gives null, and the slot then keeps its number.
    /// </summary>
    public Sprite? GetSprite(ItemType type) => icons.ElementAtOrDefault((int)type);
}
