namespace Tarvello.Game;

public sealed class UnlockStageRewardPopup : UnlockPopup
{
    /// <summary>The scale of the figure, to which the camera's two places are measured.</summary>
    public const float FigureScale = 300;

    public SceneObject cameraTransform = null!;

    /// <summary>Has a look named after each item type that can be won.</summary>
    public StateSwitcher look = null!;

    static StageProgressionController? Stage => GameManager.Instance.stageProgressionController;

    /// <summary>Heels are seen from the front and above, wings over the shoulder.</summary>
    public void SwitchCameraPosition(ItemType type)
    {
        look.Set(type.ToString());
        if (type == ItemType.Heels)
            PlaceCamera(new(-2500, 362, 222), new(30, 0, 0));
        else if (type == ItemType.Wings)
            PlaceCamera(new(-4685, 1427, 4281), new(15.2f, 133.16f, 14.45f));
    }

    protected override void ShowItem()
    {
        if (Stage is null || !Stage.GetCurrentReward(out var reward))
            return;

        currentType = reward.itemType;
        if (currentType == ItemType.Characters)
        {
            Log.Error("doesnt support character reward");
            return;
        }

        if (currentType == ItemType.Wings)
        {
            playerCharacter.gameplay = true;
            Cheer(Player.Instance.CurrentShoeId, reward.data.id);
        }
        else
        {
            Cheer(reward.data.id, null);
        }
        playerCharacter.parentRenderer.LocalScale = new(FigureScale);
        SwitchCameraPosition(currentType);
    }

    protected override void Unlock() => Stage?.UnlockItem();

    void PlaceCamera(Vector3 position, Vector3 angles) =>
        (cameraTransform.LocalPosition, cameraTransform.LocalEulerAngles) = (position, angles);
}
