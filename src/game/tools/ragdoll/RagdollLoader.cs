/*
 * Turns an XML text into physics components on the bones of a skeleton. Load matches entries to
 * bones by name, and Prepare builds the colliders and joints in memory before the scene is
 * touched. Three passes follow: Strip clears old components, Equip adds colliders and bodies, and
 * Connect links and adds the joints. Their order matters, since a joint may need the body of a
 * bone that comes later in the list.
 */
using static Tarvello.Game.MathHelper;

namespace Tarvello.Game;

/// <summary>An authoring tool that gives a skeleton the colliders, bodies and joints of an XML description.</summary>
public sealed class RagdollLoader : Component
{
    const string Tag = "Ragdoll Loader: ";
    const float LimitSpring = 225;
    const float LimitDamper = 10;

    public string ragdoll = "";
    public SceneObject? target;

    /// <summary>Replaces what the bones held. A description that cannot be read changes nothing.</summary>
    /// <param name="target">The root bone.</param>
    /// <param name="editor">Log the progress.</param>
    public static void Load(string ragdoll, SceneObject target, bool editor)
    {
        if (XMLSerializer.DeserializeObject<Ragdoll>(ragdoll) is not { } description)
            return;

        var entries = LastByName(description.ragdollJoints, entry => entry.boneName);
        if (!entries.ContainsKey(target.Name))
        {
            Log.Error(Tag + "target needs to be the root bone!");
            return;
        }

        // The root is listed again at the end because LastByName keeps the last of equal names: a
        // descendant that shares the root's name then cannot take its place.
        var bones = LastByName([.. ActiveTree(target), target], bone => bone.Name);
        if (Prepare(bones.Values, entries) is not { } parts)
            return;

        // Strips bones that have no entry as well, so parts left from an earlier description do
        // not linger.
        foreach (var bone in ActiveTree(target))
            Strip(bone);
        foreach (var part in parts)
            Equip(part, editor);
        // The root gets no joint, even if its entry describes one.
        foreach (var part in parts.Where(part => part.Bone != target))
            Connect(part, bones);

        if (!editor)
            return;
        Log.Info($"{Tag}{parts.Count} joints processed");
        Log.Info("Success!");
    }

    /// <summary>
    /// Collider and joint are built but not yet attached to the bone; null means that the entry
    /// gave none.
    /// </summary>
    sealed record Part(SceneObject Bone, RagdollJoint Entry, Collider? Collider, BallJoint? Joint);

    /// <summary>
    /// Repeated names would make a plain ToDictionary throw; grouping first lets the last item win,
    /// so of two entries named "Hips" the second counts.
    /// </summary>
    static Dictionary<string, T> LastByName<T>(T[] items, Func<T, string> nameOf) =>
        items.GroupBy(nameOf).ToDictionary(group => group.Key, group => group.Last());

    /// <summary>
    /// Yields a parent before its children. An inactive child drops out with everything below it,
    /// while the root itself is not tested.
    /// </summary>
    static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.Children.Where(child => child.ActiveSelf).SelectMany(ActiveTree).Prepend(root);

    // Every vector is read before the first bone is touched, so a bad one leaves no half-made ragdoll.
    static List<Part>? Prepare(IEnumerable<SceneObject> bones, Dictionary<string, RagdollJoint> entries)
    {
        try
        {
            // The spread runs the lazy query to its end inside the try. Returning the query itself
            // would put off the parsing, and a FormatException would then escape the catch.
            return
            [
                .. from bone in bones
                   let entry = entries.GetValueOrDefault(bone.Name)
                   where entry != null
                   select new Part(bone, entry, ColliderOf(entry), JointOf(entry.characterJointSettings)),
            ];
        }
        catch (FormatException failure)
        {
            Log.Error(Tag + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The first matching shape wins, in the order written here. An entry without a shape gives
    /// null, which Equip reports.
    /// </summary>
    static Collider? ColliderOf(RagdollJoint entry) => entry switch
    {
        { boxColliderSettings: { } box } => new BoxCollider { Center = FromString(box.center), Size = FromString(box.size) },
        { sphereColliderSettings: { } ball } => new SphereCollider { Center = FromString(ball.center), Radius = ball.radius },
        { capsuleColliderSettings: { } capsule } => new CapsuleCollider
        {
            Center = FromString(capsule.center), Radius = capsule.radius, Height = capsule.height, Direction = capsule.direction,
        },
        _ => null,
    };

    static BallJoint? JointOf(CharacterJointSettings? settings) => settings == null ? null : new()
    {
        Anchor = FromString(settings.anchor),
        Axis = FromString(settings.axis),
        SwingAxis = FromString(settings.swingAxis),
        ConnectedAnchor = settings.connectedAnchor == null ? null : FromString(settings.connectedAnchor),
        LimitSpring = LimitSpring,
        LimitDamper = LimitDamper,
        LowTwistLimit = settings.lowTwistLimit_Limit,
        HighTwistLimit = settings.highTwistLimit_Limit,
        Swing1Limit = settings.swing1Limit_Limit,
        Swing2Limit = settings.swing2Limit_Limit,
    };

    static void Strip(SceneObject bone)
    {
        // The joint goes before the body that it acts on.
        bone.Get<BallJoint>()?.DestroyNow();
        bone.Get<Collider>()?.DestroyNow();
        bone.Get<Body>()?.DestroyNow();
    }

    static void Equip(Part part, bool editor)
    {
        if (part.Collider != null)
            part.Bone.Add(part.Collider);
        else
            Log.Error($"{Tag}collider type is not supported ({part.Bone.Name})");

        // Added even when there is no collider, so that joints naming this bone still find a body
        // to connect to.
        part.Bone.Add(new Body { Mass = part.Entry.rigidbodySettings?.mass ?? 1 });
        if (editor)
            Log.Info($"{Tag}{part.Bone.Name} joint processed");
    }

    static void Connect(Part part, Dictionary<string, SceneObject> bones)
    {
        if (part.Joint == null)
            return;

        // The settings cannot be null here, because JointOf makes a joint only from settings that
        // exist.
        string partner = part.Entry.characterJointSettings!.connectedBody;
        if (bones.TryGetValue(partner, out var bone))
            part.Joint.ConnectedBody = bone.Get<Body>();
        else
            Log.Error($"{Tag}connected joint not found ({partner} with {part.Bone.Name})");
        // The joint is added after its partner is set. If the partner's name is unknown, that is
        // logged and the joint is added without one.
        part.Bone.Add(part.Joint);
    }
}
