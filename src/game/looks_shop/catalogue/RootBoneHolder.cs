/*
 * Resolves bone names to scene objects for binding skins. Each lookup tries boneMap first, then
 * scans its own list, and Remember caches what it found. When a bone and an alias share a name,
 * the first one looked up answers both lookups from then on.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvello.Game;

/// <summary>A skeleton's directory of bones. Names and aliases share one cache: a name always gives the same bone.</summary>
public sealed class RootBoneHolder : Component
{
    public SceneObject? rootBone;
    public List<MeshHolder.BoneInfo> boneList = [];
    public SceneObject? otherRootBone;
    public List<MappingName> mappingNames = [];

    readonly Dictionary<string, SceneObject> boneMap = [];

    public bool TryGetBoneByName(string name, [NotNullWhen(true)] out SceneObject? transform) =>
        boneMap.TryGetValue(name, out transform)
            || Remember(name, boneList.Find(info => info.bone == name)?.target, out transform);

    public bool TryGetBoneByMappingName(string name, [NotNullWhen(true)] out SceneObject? transform) =>
        boneMap.TryGetValue(name, out transform)
            || Remember(name, mappingNames.Find(alias => alias.name == name)?.target, out transform);

    bool Remember(string name, SceneObject? found, [NotNullWhen(true)] out SceneObject? transform)
    {
        transform = found;
        // A miss is not cached, so the next call scans the list again. TryAdd succeeds for a found
        // bone, because both callers have just missed this name in the cache.
        return found != null && boneMap.TryAdd(name, found);
    }

    public sealed class MappingName
    {
        public string name = "";
        public string mappingName = "";
        public SceneObject? mine;
        public SceneObject? target;
    }
}
