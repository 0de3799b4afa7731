/*
 * Handles a pickup from the moment the player touches it. Touch asks TryCollect whether the item
 * may be taken; TryCollect picks the effect by the item's type, adding to the stack or handing
 * over to TryShoe or TryWings. Touch then destroys the item, at once or, for a diamond with the
 * effect enabled, when DoCollectEffect ends its flight. Heels that are refused may be kicked aside
 * instead. OnEquipmentChanged and CombineMeshes answer the user data service and work on the same
 * playerCharacter that the trial methods alter.
 */
namespace Tarvello.Game;

// Pickups, and the shoes and wings that some of them put on the player.
public sealed partial class Player
{
    const float KickSideways = 20;
    const float KickForward = 50;
    const float KickLandingHeight = -1;
    const float FlyInTime = 1;
    const float FlyInStartScale = 0.7f;
    const float FlyInEndScale = 0.05f;

    /// <summary>
    /// On when the test yields an option of 0 or more, and otherwise when the remote flag is set.
    /// The option is read once and kept, while the flag is read again on each query.
    /// </summary>
    static readonly RemoteSwitch coinCollectEffect = new("AB_COIN_COLLECT_EFFECT", tuning => tuning.enableCoinCollectEffect);

    public event Action? OnShoeChanged;

    /// <summary>Where collected diamonds fly to; it rides on <see cref="playerCamera"/>.</summary>
    public SceneObject? endCoinPpsition;
    public Camera? playerCamera;

    public static bool IsActiveCoinCollectEffect => coinCollectEffect.IsOn;

    /// <summary>The heels she wears now. A pair on trial goes before the equipped one.</summary>
    public string CurrentShoeId
    {
        get
        {
            if (ABTryShoeController.IsActive && ABTryShoeController.Instance.IsTrying)
                return ABTryShoeController.Instance.CurrentShoeId;
            if (Run.stageProgressionController is { IsTryingNewShoes: true } stage)
                return stage.CurrentItemID;
            // With no heels equipped, the shoe id that the renderer holds stands in.
            return UserDataService.Instance.GetEquipment(ItemType.Heels)?.itemId
                ?? playerCharacter.CharacterRenderer.ShoeId ?? "";
        }
    }

    public void TriggerMissItem(Collectable collectable) => RaiseMissItem(collectable);

    void Touch(Collectable pickup)
    {
        if (!TryCollect(pickup))
        {
            // Heels get here only when their HitChecker turned down the player's id. They are
            // knocked away and not destroyed.
            if (pickup is Heels rivalHeels && ABTestChecker.HasHeelsKick())
                Kick(rivalHeels);
            return;
        }

        FireEventManager.fn_1st_item_collect();
        GameManager.LightImpact();
        // Destruction is handed over as the callback, since a diamond destroyed now could not fly.
        if (pickup is Diamond && GMTool.EnableCollectCoinEffect)
            DoCollectEffect(pickup, pickup.DoDestroy);
        else
            pickup.DoDestroy();
    }

    bool TryCollect(Collectable pickup)
    {
        switch (pickup)
        {
            // The guard covers both types. When it fails the item drops to the default case, so no
            // stand is added and Collect is not called.
            case Heels or Ball when pickup.HitChecker.CanHitWith(Id):
                RaiseAddStand(pickup);
                CollectWearable(pickup);
                return true;
            case Diamond:
                AudioController.instance.CollectDiamond();
                pickup.Collect();
                return true;
            case ChangeShoeItem shoes:
                CollectWearable(pickup);
                TryShoe(shoes.ShoeId, fromStageProgression: false);
                return true;
            case StageRewardShoesItem shoes:
                CollectWearable(pickup);
                TryShoe(shoes.itemID, fromStageProgression: true);
                return true;
            case StageRewardWingsItem wings:
                CollectWearable(pickup);
                TryWings(wings.itemID);
                return true;
            default:
                return false;
        }
    }

    static void CollectWearable(Collectable pickup)
    {
        AudioController.instance.CollectHeels();
        pickup.Collect();
    }

    void Kick(Heels heels)
    {
        var at = heels.Owner.Position;
        // The sign sends the heels away from her. With her at x 0 and heels at x 1, z 100, the
        // target is (20, -1, 150): x is the constant itself, while z is counted from where they
        // lie. Equal x gives -20.
        var side = Owner.Position.X < at.X ? KickSideways : -KickSideways;
        heels.OnKicked(new Vector3(side, KickLandingHeight, at.Z + KickForward));
    }

    public void TryShoe(string id, bool fromStageProgression)
    {
        // With no stage controller present, a stage reward is registered as an A/B trial too, so
        // one of the two is told in either case.
        if (fromStageProgression && Run.stageProgressionController is { } stage)
            stage.NotifyTryingNewItem(ItemType.Heels);
        else
            ABTryShoeController.TryShoe();

        playerCharacter.UpdateShoe(id);
        OnShoeChanged?.Invoke();
        // An id that the catalogue does not know leaves the stands in their old colour, and so
        // does ball mode.
        if (!GMTool.IsActiveBall && playerCharacter.characterAsset.GetShoeInfoById(id) is { } shoe)
            standsHolder.UpdateAllStandColor(shoe.color);
    }

    public void TryWings(string id)
    {
        Run.stageProgressionController?.NotifyTryingNewItem(ItemType.Wings);
        playerCharacter.TryWings(id);
    }

    /// <summary>Flies a collected diamond up to the counter.</summary>
    public void DoCollectEffect(Collectable item, Action onComplete)
    {
        // The callback runs even without a flight, because Touch leaves the diamond's destruction
        // to it.
        if (!endCoinPpsition.Exists() || !playerCamera.Exists())
        {
            onComplete();
            return;
        }

        var diamond = item.Owner;
        // Parenting comes before the scale and the move, as both are given in the camera's local
        // space. It also makes the flight keep up with a moving camera.
        diamond.SetParent(playerCamera.Owner);
        diamond.LocalScale = new Vector3(FlyInStartScale);
        diamond.ScaleTo(new Vector3(FlyInEndScale), FlyInTime);
        // The goal is converted once, at the start. Move and shrink share one duration, so the
        // callback comes as the scale reaches 0.05.
        diamond.LocalMoveTo(playerCamera.Owner.InverseTransformPoint(endCoinPpsition.Position), FlyInTime).OnComplete(onComplete);
    }

    void OnEquipmentChanged()
    {
        // A change made while she is inactive is skipped here; Init dresses her from the equipment
        // again.
        if (!Owner.ActiveInHierarchy)
            return;

        playerCharacter.InitWithEquipment();
        playerAnimation.DoReset(force: false);
        standsHolder.UpdateStandColor(UserDataService.Instance.GetEquipShoeColor());
    }

    void CombineMeshes() => playerCharacter.CharacterRenderer.CombineMeshes();
}
