/*
 * Keeps what the player owns, wears and has earned towards in the loaded record, changing it in
 * memory and marking it dirty for a later Save. Lookups read the userData field and answer null,
 * false or zero while no record exists, whereas changes go through the UserData property, which
 * creates one. AddEquipment accepts items that are not owned, so ownership decides whether a
 * change is marked and remembered as the way back. At start, CheckDefaultEquipments must run
 * before RefreshEquipments, so that the default it may fall back on is already in the inventory.
 */
namespace Tarvello.Game;

public partial class UserDataService
{
    // What records from before the defaults were tracked had been given.
    const string FirstDefaultCharacter = "MC_F2";
    const string FirstDefaultHeels = "Heels_7";

    public event Action? OnEquipmentChanged;
    public event Action? OnApplyEquipment;
    public event Action? OnUserDataChanged;

    static GameItemDatabase Catalogue => GameItemDatabase.Instance;

    /// <summary>
    /// Replaces both lists, so whatever was owned before is dropped. It writes to them directly,
    /// raising no event and leaving the record unmarked.
    /// </summary>
    public void SetDefaultItemForMC()
    {
        UserData.inventory = new();
        UserData.equipment = new();
        Give(ItemType.Characters, Catalogue.GetDefaultCharacter());
        Give(ItemType.Heels, Catalogue.GetDefaultHeels());

        void Give(ItemType type, string id)
        {
            UserData.inventory.Add(type, id);
            UserData.equipment.Add(type, id);
        }
    }

    public void AddItem(ItemType itemType, string? itemId)
    {
        if (string.IsNullOrEmpty(itemId))
            return;

        UserData.inventory.Add(itemType, itemId);
        OnUserDataChanged?.Invoke();
        SetDirty();
    }

    /// <summary>
    /// Owning comes first: AddEquipment would otherwise treat the item as tried on and not remember
    /// it.
    /// </summary>
    public void OwnAndWear(ItemType itemType, string id)
    {
        AddItem(itemType, id);
        AddEquipment(itemType, id);
    }

    public bool HasOwnItem(ItemType itemType, string? itemId) =>
        userData?.inventory.items.Exists(item => item.itemType == itemType && item.itemId == itemId) == true;

    public List<OnwItem>? GetInventory(params ItemType[] types) =>
        userData?.inventory.items.FindAll(item => types.Contains(item.itemType));

    /// <summary>Wears an item. One that is not owned is only tried on: the next start takes it off again.</summary>
    public void AddEquipment(ItemType itemType, string id)
    {
        UserData.equipment.Add(itemType, id);
        // A tried-on item is already in the equipment here, so a save that another change causes
        // writes it too; that is why the start checks what is worn.
        if (HasOwnItem(itemType, id))
        {
            LastOwnedWorn(itemType) = id;
            SetDirty();
        }
        OnEquipmentChanged?.Invoke();
    }

    public OnwItem? GetEquipment(ItemType itemType) => userData?.equipment.Find(itemType);

    public OnwItem? GetEquipment(string typeName) =>
        userData?.equipment.listEquipment.Find(item => item.itemType.ToString() == typeName);

    public OnwItem GetEquipmentOrDefault(ItemType itemType, string defaultId) =>
        GetEquipment(itemType) ?? new OnwItem { itemId = defaultId };

    public Color GetEquipShoeColor()
    {
        if (GetEquipment(ItemType.Heels) is not { } heels)
        {
            Log.Info("equipment is NULL!");
            return Color.White;
        }
        // An id without shoe data falls back to the default heels' colour, then to white.
        var shoe = characterAsset.GetShoeInfoById(heels.itemId) ?? characterAsset.GetShoeInfoById(Catalogue.GetDefaultHeels());
        return shoe?.color ?? Color.White;
    }

    public void TriggerApplyEquipment() => OnApplyEquipment?.Invoke();

    /// <summary>The rewarded ads watched so far towards an item.</summary>
    public int GetProgressRewardItem(string id, ItemType itemType) => FindRewardProgress(id, itemType)?.count ?? 0;

    /// <summary>Raises an item's count of watched ads. True, and the count is dropped, once it has reached the target.</summary>
    public bool UpdateProgressRewardItem(string id, ItemType type, int count, int target)
    {
        // The count is a running total, not a step. With a target of 3, a count of 1 adds an
        // entry, 2 raises it, a repeated 1 leaves it at 2, and 3 removes it and returns true.
        var progress = FindRewardProgress(id, type);
        if (progress != null && count >= target)
            UserData.rewardProgressItems.Remove(progress);
        else if (progress != null)
            progress.count = Math.Max(progress.count, count);
        else if (count < target)
            UserData.rewardProgressItems.Add(new() { id = id, itemType = (int)type, count = count });

        SetDirty();
        return count >= target;
    }

    /// <summary>Stores the progression-reward bar; a full one starts over.</summary>
    public void SetProgressionRewardPercent(float percent, int type)
    {
        (UserData.progressionRewardPercent, UserData.progressionRewardUnlockType) = percent >= 1 ? (0, -1) : (percent, type);
        SetDirty();
    }

    /// <summary>
    /// The type is stored as its number, so reordering ItemType would reassign saved progress.
    /// </summary>
    ItemRewardData? FindRewardProgress(string id, ItemType type) =>
        userData?.rewardProgressItems.Find(item => item.id == id && item.itemType == (int)type);

    /// <summary>
    /// Returns a reference into the record, so callers can assign through it. A type other than
    /// wings or characters lands on the heels' field.
    /// </summary>
    ref string LastOwnedWorn(ItemType type) =>
        ref type == ItemType.Wings ? ref UserData.currentNormalEquipWings
        : ref type == ItemType.Characters ? ref UserData.currentNormalEquipCharacter
        : ref UserData.currentNormalEquipHeels;

    void CheckDefaultEquipments()
    {
        AdoptDefault(ItemType.Characters, Catalogue.GetDefaultCharacter(), ref UserData.currentDefaultCharacter,
            FirstDefaultCharacter);
        AdoptDefault(ItemType.Heels, Catalogue.GetDefaultHeels(), ref UserData.currentDefaultHeels, FirstDefaultHeels);
    }

    /// <summary>
    /// Gives the player today's default, and puts it on one who wears nothing or still wears the former default.
    /// </summary>
    void AdoptDefault(ItemType type, string current, ref string former, string firstEver)
    {
        // With a former default of MC_F2 and a current one of MC_F2_RED, a player wearing MC_F2 is
        // moved to MC_F2_RED, while one wearing anything else keeps it.
        if (former == "")
            former = firstEver;

        UserData.inventory.Add(type, current);
        string? worn = GetEquipment(type)?.itemId;
        if (worn == null || (worn == former && worn != current))
        {
            AddEquipment(type, current);
            SetDirty();
        }
        // Updated last, since the comparison above needs the old value.
        former = current;
    }

    void RefreshEquipments()
    {
        TakeOffIfInvalid(ItemType.Characters, Catalogue.GetDefaultCharacter());
        TakeOffIfInvalid(ItemType.Heels, Catalogue.GetDefaultHeels());
    }

    void TakeOffIfInvalid(ItemType type, string defaultId)
    {
        string? worn = GetEquipment(type)?.itemId;
        // Worn items must be both owned and not hidden in the catalogue; wearing nothing fails
        // this too and leads to the fallback.
        if (Catalogue.CheckAvailable(type, worn) && HasOwnItem(type, worn))
            return;

        string last = LastOwnedWorn(type);
        AddEquipment(type, last != "" ? last : defaultId);
        // AddEquipment marks the record only for an owned id, so the replacement is marked here
        // regardless.
        SetDirty();
    }
}
