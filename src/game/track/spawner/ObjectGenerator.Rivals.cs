/*
 * Lays pickups for the rivals in other lanes beside the player's. CheckAndCreateItemForNPC serves
 * the main rival first, then InitHeelsForAdditionalNPC shares the lanes left over among the
 * additional ones. Both go through Lay, which sets who can hit the pickup and files it under its
 * rival's character id.
 */
namespace Tarvello.Game;

// Every rival gets a pickup of her own beside each of the player's.
public sealed partial class ObjectGenerator
{
    readonly List<ItemBase> activeNPCHeels = [];
    /// <summary>
    /// Holds the main rival's pickups as well, since Lay files them all by character id. A key
    /// stays when its list runs empty, and OnNPCChanged counts on that to know a character already
    /// served.
    /// </summary>
    readonly Dictionary<string, List<ItemBase>> activeAdditionalNPCHeels = [];
    readonly List<int> freeLanes = [];

    public List<ItemBase> ActiveNPCItems => activeNPCHeels;

    public List<ItemBase> GetActiveNPCHeels(string id) => activeAdditionalNPCHeels.GetValueOrDefault(id, activeNPCHeels);

    public void CheckAndCreateItemForNPC(ItemBase item, bool nextToLane)
    {
        if (!GMTool.EnableNPC || item is not (Collectable pickup and (Heels or Ball)))
            return;
        var rivals = Run.npcController;
        float rivalZ = BattleRacingController.Instance.Exists()
            ? BattleRacingController.Instance.NPCMaxPositionZ
            : rivals.NPCStartPosition.Z;
        // A rival who is level with the pickup or past it can no longer take it, so only the
        // additional ones are served.
        if (rivalZ >= pickup.Owner.Position.Z)
        {
            InitHeelsForAdditionalNPC(pickup, null);
            return;
        }
        if (LayRivalPickup(pickup, rivals.ShoeId, rivals.CharacterId) is not { } laid)
            return;

        // With a hole at this note the neighbouring lane may be a blocked one, so the choice is
        // then made with the blocked lanes in hand.
        var blocked = pickup.levelNote?.noteData is { } note ? GetUnwalkableLanes(note.noteID) : null;
        laid.UpdatePositionXByLane(blocked is null && nextToLane ? pickup.GetNeighborLane() : pickup.GetOtherLane(blocked));
        activeNPCHeels.Add(laid);
        InitHeelsForAdditionalNPC(pickup, laid);
    }

    public void InitHeelsForAdditionalNPC(Collectable playerHeel, Collectable? npcHeel)
    {
        var racing = BattleRacingController.Instance;
        if (!GMTool.EnableMultipleNPC || !racing.Exists() || BattleRacingController.Config?.additionalNPCs is not { } extras)
            return;

        freeLanes.Clear();
        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            if (lane != playerHeel.Lane && lane != npcHeel?.Lane)
                freeLanes.Add(lane);
        }
        Chance.Shuffle(freeLanes);

        float ahead = playerHeel.Owner.Position.Z - Run.player.Owner.Position.Z;
        for (int i = 0; i < extras.Count; i++)
        {
            if (extras[i] is not { } extra || ahead <= extra.npcStartDistance
                || racing.GetShoeAdditionNPCAt(i) is not { Length: > 0 } shoeId
                || racing.GetAdditionNPCIdAt(i) is not { Length: > 0 } id)
                continue;

            // A pool that gives nothing, or something other than a pickup, ends this pickup's share-out to the rivals.
            if (TakeRivalPickup(shoeId) is not Collectable pickup)
                return;
            // Rivals beyond the number of free lanes share them: with two free, the rival at index
            // 2 gets 2 % 2 = 0, the same lane as the one at index 0.
            Lay(pickup, playerHeel, shoeId, id).UpdatePositionXByLane(freeLanes[i % freeLanes.Count]);
        }
    }

    ItemBase? TakeRivalPickup(string shoeId) => GetItemById(GMTool.IsActiveBall ? "BallCollectable2" : HeelsPool, shoeId);

    Collectable? LayRivalPickup(Collectable beside, string shoeId, string characterId) =>
        TakeRivalPickup(shoeId) is Collectable pickup ? Lay(pickup, beside, shoeId, characterId) : null;

    Collectable Lay(Collectable pickup, Collectable beside, string shoeId, string characterId)
    {
        ProccessNewItem(pickup, shoeId, beside.levelNote);
        // ProccessNewItem has just made the pickup hittable by the player, so the reset must come
        // after it. The Rival tag is also what IsPlayersPickup goes by.
        pickup.HitChecker.DoReset();
        pickup.HitChecker.AddHitableObject(RunnerTags.Rival);
        pickup.HitChecker.AddHitableObject(characterId);
        ListenTo(pickup);
        pickup.Init(beside.levelNote, target, beside.Owner.Position, beside.Loop);

        if (!activeAdditionalNPCHeels.TryGetValue(characterId, out var hers))
            activeAdditionalNPCHeels[characterId] = hers = [];
        hers.Add(pickup);
        return pickup;
    }

    void ForgetRivalPickup(ItemBase item)
    {
        activeNPCHeels.Remove(item);
        foreach (var hers in activeAdditionalNPCHeels.Values)
            hers.Remove(item);
    }
}
