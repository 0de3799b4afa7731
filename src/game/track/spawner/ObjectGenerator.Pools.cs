/*
 * Turns an object code into a live object: the code's first part picks the pool, the pool gives
 * the object, and ProccessNewItem enters it in the active lists and sets it up by its type.
 * GetItem leaves listening and placing to its caller. Null is an ordinary answer, for a code that
 * places nothing just now or a pool that is missing or empty.
 */
namespace Tarvello.Game;

// From an object code to a pooled object, registered as alive.
public sealed partial class ObjectGenerator
{
    public const string HeelsPool = "Heels";
    const int GroupKeyParts = 3;

    static string? EquippedHeels => UserDataService.Instance.GetEquipment(ItemType.Heels)?.itemId;

    /// <summary>The shoe that the player's pickups show: one on trial comes before the equipped one.</summary>
    static string PickupShoeId
    {
        get
        {
            if (ABTestChecker.HasStageProgression() && Run.stageProgressionController is { IsTryingNewShoes: true } stage)
                return stage.CurrentItemID;
            return ABTryShoeController.IsTryingNewShoe
                ? ABTryShoeController.Instance.CurrentShoeId
                : EquippedHeels ?? Constants.Configs.DEFAULT_HEEL_ID;
        }
    }

    public ItemBase? GetItem(string objectDefine, LevelBuilder.ObjectInfo? objectInfo)
    {
        if (string.IsNullOrEmpty(objectDefine))
            return null;
        string prefix = ObjectCode.Part(objectDefine, 0).ToString();
        if (ObjectCode.IsDolphin(prefix) && !IsActiveDolphinEffect)
            return null;

        // Pickups are asked for by shoe id and not by code, so a new one shows the shoe of the
        // moment. Holes and jumps go by the prefix alone; a hole's details are read from its
        // record later.
        var (pool, name) = prefix switch
        {
            ObjectCode.Heel when GMTool.IsActiveBall => ("BallCollectable", objectDefine),
            ObjectCode.Heel => (HeelsPool, PickupShoeId),
            "oc" => ("obstacle", ChooseLayout(objectDefine)),
            "Hole" or "Jump" => (prefix, prefix),
            _ => (prefix, objectDefine),
        };
        var item = GetItemById(pool, name);
        ProccessNewItem(item, name, objectInfo);
        return item;
    }

    public ItemBase? GetItemById(string poolName, string objectDefine)
    {
        if (!Pools.Has(poolName))
        {
            Log.Info("pool is null! " + objectDefine);
            return null;
        }
        var taken = Pools.Take(poolName, objectDefine);
        if (taken is null)
            Log.Info("obj is null! " + objectDefine);
        return taken?.Get<ItemBase>();
    }

    /// <summary>
    /// Rivals' pickups pass through here too, so activeHeels holds both kinds. Each starts out
    /// hittable by the player, and Lay changes that afterwards.
    /// </summary>
    public void ProccessNewItem(ItemBase? item, string objectDefine, LevelBuilder.ObjectInfo? objectInfo)
    {
        if (item is null)
            return;
        (item is MapItemBase ? activeMapItems : activeItems).Add(item);
        if (item is Heels or Ball)
            activeHeels.Add(item);

        (item as Heels)?.InitRenderer(objectDefine);
        switch (item)
        {
            case Obstacle2 obstacle:
                obstacle.InitWithData(objectDefine, true, objectInfo);
                break;
            case Collectable pickup:
                pickup.HitChecker.DoReset();
                pickup.HitChecker.AddHitableObject(RunnerTags.Player);
                break;
            // Without a record there is no code to set a hole or pump up from, so it stays
            // registered but is not announced through OnActiveItemsAdded.
            case GroundHole or MidPump when objectInfo is null:
                return;
            case GroundHole hole:
                hole.InitWithData(objectInfo.objectDefine);
                BlockLanes(hole, objectInfo);
                break;
            case MidPump pump:
                pump.InitWithData(objectInfo.objectDefine);
                break;
        }
        OnActiveItemsAdded?.Invoke();
    }

    /// <summary>Registers a pickup that an obstacle placed.</summary>
    public void AddActiveItem(ItemBase? item, string objectDefine)
    {
        if (item is null)
            return;
        ProccessNewItem(item, objectDefine, null);
        ListenTo(item);
    }

    /// <summary>The code to place for the item with this 1-based number: a reward pickup when one is due.</summary>
    public string ProcessObjectDefine(string define, int itemIndex)
    {
        if (!ABTestChecker.HasStageProgression())
        {
            bool offered = ABTryShoeController.IsActive && ABTryShoeController.CanTryNewShoe;
            return offered && itemIndex == ABTryShoeController.ItemIndex ? "ChangeShoeItem" : define;
        }
        if (Run.stageProgressionController is not { RewardLevel: true, ShouldSpawnReward: true } stage)
            return define;
        string? reward = stage.GetObjectDefine();
        // The stage is told even when the reward's code is empty and the level's own object is
        // placed instead.
        stage.NotifySpawned();
        return string.IsNullOrEmpty(reward) ? define : reward;
    }

    /// <summary>
    /// A code of three parts names a group, from which a random layout is drawn; any other is kept
    /// as it is, unless RandomObstacleInGroup is on. Then oc_1_2_7 is cut to oc_1_2 and drawn from
    /// that group. If the draw gives nothing, the group's own name is used.
    /// </summary>
    string ChooseLayout(string code)
    {
        string[] parts = code.Split('_');
        if (parts.Length != GroupKeyParts && !GMTool.RandomObstacleInGroup)
            return code;
        string group = string.Join('_', parts, 0, Math.Min(parts.Length, GroupKeyParts));
        return obstacleAsset.GetRandomObstacleInGroup(group)?.id ?? group;
    }
}
