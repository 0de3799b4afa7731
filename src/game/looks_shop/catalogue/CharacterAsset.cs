/*
 * Holds the catalogue's lists and resolves an id to its entry by scanning the matching list from
 * the start. The public lookups differ only in the list and the id selector they hand to Find, so
 * its rules hold for each of them.
 */
namespace Tarvello.Game;

/// <summary>Every look a runner can wear. Lookups give the first entry with exactly that id.</summary>
public sealed class CharacterAsset
{
    public List<CharacterAssetInfo> characters = [];
    public List<AccessoryInfo> accessories = [];
    public List<ShoesInfo> shoes = [];
    public List<WingsInfo> wings = [];

    public CharacterAssetInfo? GetAssetInfoById(string? id) => Find(characters, id, static entry => entry.id);

    public AccessoryInfo? GetAccessoryInfoById(string? id) => Find(accessories, id, static entry => entry.id);

    public ShoesInfo? GetShoeInfoById(string? id) => Find(shoes, id, static entry => entry.id);

    public WingsInfo? GetWingsInfoByID(string? id) => Find(wings, id, static entry => entry.id);

    static T? Find<T>(List<T> entries, string? id, Func<T, string> idOf)
        where T : class
    {
        // A null or empty id gives null without a scan, so callers may pass an unset id.
        if (string.IsNullOrEmpty(id))
            return null;

        foreach (var entry in entries)
        {
            if (idOf(entry) == id)
                return entry;
        }

        return null;
    }
}
