/*
 * Shows one day of the reward cycle. OnInitial fills the cell from the day's guideline and can be
 * called again to refresh it, while ShowDay rewrites the label alone when the language changes.
 */
namespace Tarvello.Game;

/// <summary>One day's cell. Its looks are the states of its switcher, named like the day's statuses.</summary>
public sealed class DailyRewardItemView : Component
{
    public const string LocalizeKey = "DAY";

    // A shoe fills little of its icon.
    const float HeelsScale = 1.5f;
    static readonly Vector3 HeelsPosition = new(0, -18, 0);

    public Image? viewer;
    public Image? outline;
    public Text? uiAmount;
    public Text? uiIndex;

    /// <summary>
    /// Counts from zero and is kept so that ShowDay can rebuild the label later; index 0 reads as
    /// day 1.
    /// </summary>
    int _index;

    public void OnInitial(DailyReward.RewardGuideline rw, Sprite? contentViewer, int index)
    {
        Owner.Get<StateSwitcher>()?.Set(rw.status.ToString());
        // Without a picture the images keep the sprites they have.
        if (contentViewer is not null)
        {
            viewer?.Sprite = contentViewer;
            outline?.Sprite = contentViewer;
        }

        uiAmount?.Value = $"+{rw.reward.amount}";
        // The amount is written for each prize but shown only for diamonds.
        uiAmount?.Owner.SetActive(rw.reward.rewardType == DailyReward.DiamondsPrize);
        _index = index;
        ShowDay();
        if (rw.reward.rewardType == DailyReward.HeelsPrize && viewer is not null)
            (viewer.Owner.LocalScale, viewer.Owner.LocalPosition) = (new(HeelsScale), HeelsPosition);
    }

    protected override void OnEnable() => Localization.onLocalize += ShowDay;

    protected override void OnDisable() => Localization.onLocalize -= ShowDay;

    void ShowDay() => uiIndex?.Value = $"{Localization.Get(LocalizeKey, toUpper: true)} {_index + 1}";
}
