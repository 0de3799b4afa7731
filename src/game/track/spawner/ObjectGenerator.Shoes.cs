/*
 * Swaps live pickups for new ones when a runner's shoe or a rival's character changes. A change of
 * the player's shoe replaces hers alone; an equipment or rival change goes through
 * GenerateNewNPCHeels, which lays the rivals' pickups anew as well. The two remembered ids keep a
 * repeated event from doing the work twice.
 */
namespace Tarvello.Game;

// The pickups on the track follow the shoes that the runners wear.
public sealed partial class ObjectGenerator
{
    string? currentHeelDefine, currentNPCHeelDefine;

    public void ChangeCurrentHeels(string id)
    {
        if (id == currentHeelDefine)
            return;
        currentHeelDefine = id;
        // The id only decides whether there is a change; Replace takes the shoe from PickupShoeId.
        // FindAll returns a list of its own, so Replace can add to activeHeels during the walk.
        foreach (var old in activeHeels.FindAll(IsPlayersPickup))
        {
            Replace(old);
            old.DoDestroy();
        }
    }

    public void UpdateCurrentHeels(string id)
    {
        foreach (var pickup in activeHeels)
            (pickup as Heels)?.InitRenderer(id);
    }

    public void RandomNPCHeels()
    {
        if (GMTool.EnableNPC && Run.npcController.ShoeId == currentHeelDefine)
            Run.npcController.RandomHeels();
    }

    public void GenerateNewNPCHeels()
    {
        var before = activeHeels.ToArray();
        foreach (var old in before)
        {
            if (IsPlayersPickup(old) && Replace(old) is { } replacement)
                CheckAndCreateItemForNPC(replacement, false);
        }
        // The array was taken before anything was added, so this clears the old pickups, rivals'
        // included, and leaves the new ones.
        foreach (var old in before)
            old.DoDestroy();
    }

    static bool IsPlayersPickup(ItemBase item) =>
        item is Collectable { isActive: true } pickup && !pickup.HitChecker.CanHitWith(RunnerTags.Rival);

    ItemBase? Replace(ItemBase old)
    {
        if (GetItem(ObjectCode.Heel, null) is not { } replacement)
            return null;
        ListenTo(replacement);
        replacement.Clone(old);
        replacement.Owner.Position = old.Owner.Position;
        return replacement;
    }

    void OnPlayerShoeChanged() => ChangeCurrentHeels(Run.player.CurrentShoeId);

    void OnEquipmentChanged()
    {
        if (EquippedHeels is not { } id || id == currentHeelDefine)
            return;
        // Set first, because RandomNPCHeels compares the rival's shoe with it.
        currentHeelDefine = id;
        RandomNPCHeels();
        currentNPCHeelDefine = Run.npcController.ShoeId;
        GenerateNewNPCHeels();
    }

    void OnNPCChanged()
    {
        // A pickup names its rival's character as well as her shoe, so a new character needs new pickups too.
        var rivals = Run.npcController;
        if (rivals.ShoeId == currentNPCHeelDefine && activeAdditionalNPCHeels.ContainsKey(rivals.CharacterId))
            return;
        currentNPCHeelDefine = rivals.ShoeId;
        GenerateNewNPCHeels();
    }
}
