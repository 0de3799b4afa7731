/*
 * Plain data for one accessory, which CharacterAsset finds by its id.
 */
namespace Tarvello.Game;

public sealed class AccessoryInfo
{
    public enum AccessoryType
    {
        HEAD = 0,
        TAIL = 1,
    }

    public string id = "";
    public AccessoryType type;
    public Template? prefab;
}
