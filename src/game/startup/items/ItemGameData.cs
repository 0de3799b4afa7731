namespace Tarvello.Game;

public enum ItemType
{
    Heels,
    Characters,
    Wings,
}

/// <summary>A list of catalogue entries.</summary>
public class ItemGameData
{
    public class ItemGameDefine
    {
        public enum Status
        {
            Available,
            Hidden,
        }

        /// <param name="unlockValue">The diamonds, ads or level needed, by unlock type.</param>
        public readonly record struct ItemData(string id, Sprite? sprite2D, UnlockType unlockType, int unlockValue);

        public ItemType itemType;
        public ItemData data;
        public Status status;

        public bool IsAvailable => status == Status.Available;
    }

    public List<ItemGameDefine> items = [];
}
