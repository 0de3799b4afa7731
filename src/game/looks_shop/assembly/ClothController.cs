/*
 * Matches cloth parts to the skeleton's capsules by bone name. Init forgets the names in use,
 * drops destroyed parts and refits the rest; UpdateClothCollider fits and remembers one part, and
 * IsActive answers from the names gathered since the last Init.
 */
namespace Tarvello.Game;

/// <summary>Lends the skeleton's capsules to the cloth parts that the model wears.</summary>
public sealed class ClothController : Component
{
    public SceneObject? rootBone;
    public List<Collider> colliders = [];
    public List<ClothInfo> clothInfos = [];

    readonly HashSet<string> activeColliders = [];

    public void Init()
    {
        activeColliders.Clear();
        clothInfos.RemoveAll(info => !info.Exists());
        // These entries are already in the list, so the call adds nothing to it during the walk.
        foreach (var info in clothInfos)
            UpdateClothCollider(info);
    }

    public void UpdateClothCollider(ClothInfo? clothInfo)
    {
        if (!clothInfo.Exists() || !clothInfo.cloth.Exists() || clothInfo.boneColliders.Count == 0)
            return;

        var cloth = clothInfo.cloth;
        cloth.Enabled = false;
        cloth.Colliders.Clear();
        // Colliders of other shapes are skipped even when their bone is named.
        foreach (var capsule in colliders.OfType<CapsuleCollider>()
            .Where(each => clothInfo.boneColliders.Contains(each.Owner.Name)))
        {
            // A capsule may have been switched off elsewhere.
            capsule.Enabled = true;
            cloth.Colliders.Add(capsule);
            activeColliders.Add(capsule.Owner.Name);
        }

        cloth.Enabled = true;
        if (!clothInfos.Contains(clothInfo))
            clothInfos.Add(clothInfo);
    }

    /// <summary>Whether cloth relies on the bone's collider, so that it must stay switched on.</summary>
    public bool IsActive(string boneName) => activeColliders.Contains(boneName);

    public void FindAllColliders() => colliders = [.. rootBone?.GetAllInChildren<Collider>(includeInactive: true) ?? []];
}
