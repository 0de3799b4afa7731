/*
 * Makes templates of models that wear nothing yet. Runner and Actor share Build, which creates the
 * joints and then the components and wearing points that refer to them. Runner goes on to use the
 * returned model and joints for the ragdoll, the foot anchors and the animation events, while
 * Actor only gives the step events somewhere to go. All this happens inside the template's
 * delegate, so each model gets objects of its own.
 */
namespace Tarvello.Content.Cast;

/// <summary>Undressed models: a skeleton with its animator and the points where things are worn.</summary>
static class ModelTemplates
{
    static readonly Vector3 BetweenShoulderBlades = new(0, 1.32f, -0.1f);

    /// <summary>
    /// A model that can run: it has a ragdoll, feet that hold stands upright, and a walk that keeps to the beat.
    /// </summary>
    public static CharacterRendererTemplate Runner(RigKind rig) => new(rig.Id, new Template("Model", root =>
    {
        var (model, joints) = Build(root, rig, CastTemplates.Catalogue, RunnerMoves.Controller);
        model.hips = Ragdoll.Add(joints);
        (model.leftLeg, model.leftDirection, model.leftConstraint) = StandAnchor(Skeleton.Left);
        (model.rightLeg, model.rightDirection, model.rightConstraint) = StandAnchor(Skeleton.Right);
        // Comes after Ragdoll.Add, so that colliders put on the joints there can be found. A rig
        // without a skirt has no cloth controller, and the call is skipped.
        model.clothController?.FindAllColliders();
        model.targetAnimator
            .On(Moves.LeftStep, model.OnLeftFootStep)
            .On(Moves.RightStep, model.OnRightFootStep)
            .On(Moves.WalkStart, root.Add<PlayerAnimationEventTrigger>().OnStartWalkAnimation)
            .On(Moves.End, root.Add<AnimationEndTrigger>().OnAnimationEnd);

        (SceneObject, SceneObject, RotationConstraint) StandAnchor(Skeleton.Side side)
        {
            // The plumb hangs from the root and not from the leg, so it does not turn with the
            // stride. The heel's constraint takes it as its source but starts disabled.
            var plumb = root.AddChild($"{side.Foot.Name}Direction");
            var constraint = joints[side.Heel].Add(new RotationConstraint { Enabled = false });
            constraint.AddSource(plumb);
            return (joints[side.Heel], plumb, constraint);
        }
    }));

    /// <summary>
    /// The caller's catalogue decides what the model can wear, whereas Runner takes the one in
    /// CastTemplates.
    /// </summary>
    public static Template Actor(RigKind rig, CharacterAsset catalogue) => new("Model", root =>
    {
        var steps = root.Add<FootStepEmptyEvent>();
        Build(root, rig, catalogue, Moves.Controller).Model.targetAnimator
            .On(Moves.LeftStep, steps.OnLeftFootStep)
            .On(Moves.RightStep, steps.OnRightFootStep);
    });

    static (CharacterRenderer Model, Dictionary<Bone, SceneObject> Joints) Build(
        SceneObject root, RigKind rig, CharacterAsset catalogue, AnimationController controller)
    {
        var joints = rig.Build(root);
        var hips = joints[Skeleton.Hips];
        // Expression finds this object by name under the animator's owner and reads its local
        // position as joy, anger and sorrow. Without it the face stays neutral.
        root.AddChild(Skeleton.MoodName);
        // Places are given in the figure's coordinates at rest, and subtracting the joint's rest
        // position makes them local to it. With a chest resting at height h, the wing point lies
        // 1.32 - h above it.
        SceneObject Point(string name, Bone bone, Vector3 at) => joints[bone].AddChild(name, at - bone.Rest);
        // Lies on the ground straight below the foot joint, so shoes can be modelled from height 0
        // upwards.
        SceneObject ShoePoint(Skeleton.Side side) => Point("Shoe", side.Foot, side.Foot.Rest.WithY(0));

        // Lists the joints by name, because parts name their bones instead of holding references
        // to them.
        var directory = root.Add(new RootBoneHolder
        {
            rootBone = hips,
            boneList = [.. joints.Values.Select(joint => new MeshHolder.BoneInfo { bone = joint.Name, target = joint })],
        });
        var model = root.Add(new CharacterRenderer
        {
            RendererId = rig.Id,
            characterAsset = catalogue,
            targetAnimator = root.Add(new Animator { Controller = controller }),
            meshHolder = root.AddChild("Parts").Add(new MeshHolder { rootBone = hips, rootBoneHolder = directory }),
            clothController = rig.HasSkirt ? root.Add(new ClothController { rootBone = hips }) : null,
            leftFoot = joints[Skeleton.Left.Foot],
            rightFoot = joints[Skeleton.Right.Foot],
            leftShoeParent = ShoePoint(Skeleton.Left),
            rightShoeParent = ShoePoint(Skeleton.Right),
            headAccessoryParent = Point("Hat", Skeleton.Head, Skeleton.Head.Rest),
            tailAccessoryParent = Point("Tail", Skeleton.Hips, Tails.Root),
            wingAccessoryParent = Point("Back", Skeleton.Chest, BetweenShoulderBlades),
        });
        return (model, joints);
    }
}
