/*
 * Spawns part templates under its owner and points their skins at the bones of one skeleton. Init
 * retires the previous parts and creates the new ones through CreatePrefab, while UpdateBones
 * binds the parts already there again. Both paths end in Bind, which looks up the names from
 * MeshBoneInfo in rootBoneHolder, so that must be set first.
 */
namespace Tarvello.Game;

/// <summary>Creates a model's skinned parts and binds them to its skeleton by the names of their bones.</summary>
public sealed class MeshHolder : Component
{
    const float RetireSeconds = 0.5f;
    const string UnboundMessage = "SkinnedMeshRenderer is null!";

    /// <summary>Stands in for a part's root bone when the skeleton has none of that name.</summary>
    public SceneObject? rootBone;

    public RootBoneHolder rootBoneHolder = null!;
    public List<SceneObject> currentObjects = [];

    public void Init(IEnumerable<Template?> prefabs)
    {
        Retirement.Retire(currentObjects, RetireSeconds);
        foreach (var prefab in prefabs)
            CreatePrefab(prefab);
    }

    public void CreatePrefab(Template? prefab)
    {
        if (prefab == null)
            return;

        var part = prefab.Spawn(Owner);
        if (!Bind(part))
            Log.Info(UnboundMessage);
        // A part that could not be bound is listed too, so the next Init still retires it.
        currentObjects.Add(part);
    }

    public void UpdateBones()
    {
        foreach (var part in currentObjects)
        {
            if (!Bind(part))
                Log.Info($"{UnboundMessage} {part.Name}");
        }
    }

    bool Bind(SceneObject part)
    {
        if (part.Get<MeshBoneInfo>() is not { } info || part.Get<SkinnedRenderer>() is not { } skin)
            return false;

        skin.RootBone = rootBoneHolder.TryGetBoneByName(info.rootName, out var root) ? root : rootBone;
        // The order must stay that of the skin's slots, so a bone that is not found leaves a null
        // in its place instead of shifting the later ones.
        skin.Bones = [.. info.bones.Select(FindBone)];
        return true;
    }

    SceneObject? FindBone(MeshBoneInfo.NameInfo slot)
    {
        var found = slot.useMapping
            ? rootBoneHolder.TryGetBoneByMappingName(slot.name, out var bone)
            : rootBoneHolder.TryGetBoneByName(slot.name, out bone);
        return found ? bone : null;
    }

    public sealed class BoneInfo
    {
        public string bone = "";
        public SceneObject? target;
    }
}
