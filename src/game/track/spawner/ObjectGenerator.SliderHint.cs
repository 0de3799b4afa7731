namespace Tarvello.Game;

// A new player gets an arrow on the last pickup before the first slider.
public sealed partial class ObjectGenerator
{
    const float NoSliderYet = -1;
    const float HintGiven = 0;

    /// <summary>The world z of the first slider while the hint is pending.</summary>
    float firstSliderTimeAppear = NoSliderYet;

    Collectable? prevCollectableItem;

    public void CheckFirstTimeAppearSlider(MapItemBase segment)
    {
        if (segment is not DoubleSlider || firstSliderTimeAppear >= 0)
            return;
        if (Preferences.GetInt(DoubleSlider.SeenKey, 0) == 0 && !UserDataService.Instance.IsFinishTutorial())
            firstSliderTimeAppear = segment.Owner.Position.Z;
    }

    public void CheckAndAddSliderArrow(ItemBase item)
    {
        if (item is not Collectable pickup || firstSliderTimeAppear <= 0)
            return;
        if (prevCollectableItem is not null && pickup.Owner.Position.Z > firstSliderTimeAppear)
        {
            if (prevCollectableItem.isActive)
                prevCollectableItem.AddArrow();
            firstSliderTimeAppear = HintGiven;
        }
        prevCollectableItem = pickup;
    }

    void ResetSliderHint()
    {
        firstSliderTimeAppear = NoSliderYet;
        prevCollectableItem = null;
    }
}
