/*
 * Describes the variants of the skeleton and builds the joint objects for one of them. Build walks
 * the full bone list in order, asks Has whether this variant keeps the bone, and returns a map
 * without entries for those it leaves out. The bones keep their index in the full skeleton
 * whichever variant is built.
 */
namespace Tarvello.Content.Cast;

/// <summary>A variant of the shared skeleton. Every clip and every pair of shoes fits them all.</summary>
/// <param name="Broadening">How much further out each shoulder sits.</param>
sealed record RigKind(string Id, bool HasHair = true, bool HasSkirt = false, float Broadening = 0)
{
    public static readonly RigKind Plain = new("renderer4");
    public static readonly RigKind Skirted = new("renderer_skirt", HasSkirt: true);
    public static readonly RigKind Broad = new("renderer_broad", HasHair: false, Broadening: 0.042f);
    public static readonly RigKind Mighty = new("renderer_mighty", HasHair: false, Broadening: 0.085f);
    public static readonly RigKind Onlooker = new("renderer_crowd", HasHair: false, Broadening: 0.01f);

    static readonly HashSet<Bone> HairBones =
        [.. Skeleton.Mane, .. Skeleton.Ponytail, .. Skeleton.Left.Pigtail, .. Skeleton.Right.Pigtail];

    static readonly HashSet<Bone> SkirtBones = [.. Skeleton.SkirtPanels.SelectMany(panel => panel)];

    /// <summary>Builds the bones under a model's root.</summary>
    public Dictionary<Bone, SceneObject> Build(SceneObject model)
    {
        var armature = model.AddChild(Skeleton.RootName);
        Dictionary<Bone, SceneObject> joints = [];
        // Parents come before their children in Skeleton.All, and hair and skirt chains drop out
        // whole, so a kept bone finds its parent in joints.
        foreach (var bone in Skeleton.All.Where(Has))
            joints[bone] = (bone.Parent == null ? armature : joints[bone.Parent]).AddChild(bone.Name, bone.LocalRest);
        // The arm hangs from the shoulder and follows it: at 0.042 the right shoulder goes from x
        // 0.04 to 0.082, and the arm from 0.148 to 0.19.
        foreach (var side in Skeleton.Sides)
            joints[side.Shoulder].LocalPosition += side.Flip(Vector3.Right * Broadening);
        return joints;
    }

    bool Has(Bone bone) => (HasHair || !HairBones.Contains(bone)) && (HasSkirt || !SkirtBones.Contains(bone));
}
