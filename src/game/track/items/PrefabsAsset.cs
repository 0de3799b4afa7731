/*
 * Finds a template by id, first in a dictionary and then in the list, where the first entry with
 * that id wins.
 */
namespace Tarvello.Game;

/// <summary>Templates by id, such as the ground pieces of the themes.</summary>
public sealed class PrefabsAsset
{
    public List<PrefabInfo> prefabs = [];

    readonly Dictionary<string, PrefabInfo> byId = [];

    public sealed record PrefabInfo(string id, Template? prefab);

    public Template? GetPrefabById(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        // An entry without a template is not remembered, so the next call searches the list again.
        if (!byId.TryGetValue(id, out var entry) && (entry = FindListed(id)) is { prefab: not null })
            byId[id] = entry;
        return entry?.prefab;
    }

    PrefabInfo? FindListed(string id) => prefabs.Find(entry => entry.id == id);
}
