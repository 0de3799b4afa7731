/*
 * Sets up and paces the extra rivals beside the main one. RandomAdditionNPC shuffles their looks
 * before the race, InitAdditionalNPC places them, and the add, miss and position events then move
 * each one's limit relative to the player. Index i means the same rival in additionalNPC,
 * additionalNPCMaxDistance and the config entries. additionalNPCMaxDistance covers the rivals in
 * this race, whereas additionalNPC may hold more that lie idle.
 */
namespace Tarvello.Game;

// The extra rivals of a race of several: copies of the main rival, kept from run to run.
public sealed partial class BattleRacingController
{
    const float DefaultStepsPerBeat = 2;

    readonly List<NPC> additionalNPC = [];

    // One for each extra rival in this race.
    readonly List<float> additionalNPCMaxDistance = [];

    List<string> additionalNPCShoeIds = [];
    List<string> additionalNPCIds = [];

    /// <summary>
    /// An index outside this race falls back to the main rival's limit.
    /// </summary>
    public float GetMaxDistanceNPCAt(int index) => index >= 0 && index < additionalNPCMaxDistance.Count
        ? player.Owner.Position.Z + additionalNPCMaxDistance[index]
        : NPCMaxPositionZ;

    public NPC? GetAdditionNPCAt(int index) => additionalNPC.ElementAtOrDefault(index);

    public string? GetAdditionNPCIdAt(int index) => Cycled(additionalNPCIds, index);

    public string? GetShoeAdditionNPCAt(int index) => Cycled(additionalNPCShoeIds, index);

    public void RandomHeelsForAdditionNPC(string playerShoeId, string npcShoeId) =>
        (additionalNPCShoeIds = GameItemDatabase.Instance.GetIds(ItemType.Heels, playerShoeId, npcShoeId)).Shuffle();

    public void RandomAdditionNPCIds(string playerId, string npcId) =>
        (additionalNPCIds = GameItemDatabase.Instance.GetIds(ItemType.Characters, playerId, npcId)).Shuffle();

    /// <summary>
    /// Ids repeat when there are more rivals than ids: with 3 ids, index 4 takes 4 % 3 = 1.
    /// </summary>
    static string? Cycled(List<string> ids, int index) => index < 0 || ids.Count == 0 ? null : ids[index % ids.Count];

    // The main rival's model is dressed later, so it is the controller that knows what she will wear.
    void RandomAdditionNPC()
    {
        var (user, catalogue, cast) = (UserDataService.Instance, GameItemDatabase.Instance, NPCController.Instance);
        var heels = user.GetEquipmentOrDefault(ItemType.Heels, catalogue.GetDefaultHeels());
        var character = user.GetEquipmentOrDefault(ItemType.Characters, catalogue.GetDefaultCharacter());
        RandomHeelsForAdditionNPC(heels.itemId, cast.ShoeId);
        RandomAdditionNPCIds(character.itemId, cast.CharacterId);
    }

    void HideAdditionalNPC()
    {
        // Emptied here so that the update loops, which count by this list, touch no hidden rival,
        // and the next InitAdditionalNPC starts again at index 0.
        additionalNPCMaxDistance.Clear();
        foreach (var extra in additionalNPC)
        {
            extra.DoReset();
            extra.Owner.SetActive(false);
        }
    }

    void InitAdditionalNPC()
    {
        if (!GMTool.EnableMultipleNPC || Config?.additionalNPCs is not { } entries)
            return;

        var stepsPerBeat = GlobalServices.Instance.CurrentSong?.stepSpeed is { } steps and not 0 ? steps : DefaultStepsPerBeat;
        foreach (var (index, entry) in entries.Index())
        {
            // Stops at the first gap instead of skipping it, which keeps the indexes of the lists
            // in step: with entries a, null, c, a alone races.
            if (entry is null || GetAdditionNPCIdAt(index) is not { } id || GetShoeAdditionNPCAt(index) is not { } shoeId)
                return;
            // A copy is made when the pool is one short; after a race of three, a race of two
            // reuses the first two.
            if (index == additionalNPC.Count)
                additionalNPC.Add(npc.Owner.Copy(Owner).Get<NPC>()!);

            var extra = additionalNPC[index];
            extra.originalParent = Owner;
            extra.Owner.SetActive(true);
            var start = player.Owner.Position + Vector3.Forward * entry.npcStartDistance;
            extra.Init(id, shoeId, npc.Speed, GameManager.Instance.LevelNote.bpm, stepsPerBeat, start);
            additionalNPCMaxDistance.Add(entry.npcStartDistance);
        }
    }

    void UpdateAdditionalNPC()
    {
        for (var i = 0; i < additionalNPCMaxDistance.Count; i++)
            additionalNPC[i].playerMovement.maxZ = GetMaxDistanceNPCAt(i);
    }

    void OnAddStand_AdditionalNPC()
    {
        // The limits change here, but reach the rivals in UpdateAdditionalNPC, which the caller
        // runs next through OnPlayerPositionChanged.
        for (var i = 0; i < additionalNPCMaxDistance.Count; i++)
            additionalNPCMaxDistance[i] = Config!.additionalNPCs![i].AfterCollecting(additionalNPCMaxDistance[i]);
    }

    void OnMissItem_AdditionalNPC(Collectable item)
    {
        for (var i = 0; i < additionalNPCMaxDistance.Count; i++)
            additionalNPCMaxDistance[i] = Config!.additionalNPCs![i].AfterMissing(item, additionalNPCMaxDistance[i]);
    }
}
