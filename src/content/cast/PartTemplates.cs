/*
 * Turns looks and accessories into templates for the parts of a model. Skinned, Rigid and Tail
 * each keep their mesh in a captured variable, which the first spawn fills and later spawns reuse.
 * That sharing holds per template: a second call with the same arguments makes a template that
 * builds its mesh again. Skinned parts also carry the names of their bones, and an optional
 * finishing step adds what moves them, such as Swing for hair and Drape for skirts.
 */
namespace Tarvello.Content.Cast;

/// <summary>The parts that dress a model. Each builds its mesh once, and shares it among all who wear it.</summary>
static class PartTemplates
{
    const float WagSeconds = 1.3f;

    static readonly Springiness HairSpring = new(Stiffness: 70, Damping: 5, Weight: 2, Carry: 0.55f, TopSpeed: 6, MaxAngle: 26);
    static readonly Springiness SkirtSpring = new(Stiffness: 130, Damping: 7, Weight: 1, Carry: 0.88f, TopSpeed: 6, MaxAngle: 16);

    static readonly Bone[] HairRoots =
        [Skeleton.Mane[0], Skeleton.Ponytail[0], Skeleton.Left.Pigtail[0], Skeleton.Right.Pigtail[0]];

    /// <summary>
    /// Runs lazily, so each enumeration yields new templates with empty mesh caches. Keep the
    /// result in a list to share the meshes.
    /// </summary>
    public static IEnumerable<Template> Of(Look look)
    {
        yield return Skinned("Body", Looks.Body, () => new SkinnedShape(BodyArt.Build(look)));
        yield return Skinned("Face", Looks.Skin, () => FaceArt.Build(look), (skin, _) =>
        {
            skin.Owner.Add<EyeAnim>();
            skin.Owner.Add(new Expression(skin));
            // The shape is addressed by name, which must be one that FaceArt.Build adds.
            skin.Owner.Add(new BlendShapeRandomValue { BlendShapeName = FaceArt.RaisedBrows, duration = 1.4f });
        });
        yield return Skinned("Hair", Looks.Hair, () => new SkinnedShape(look.Hair()), Swing);
        if (look.Skirt is { } skirt)
            yield return Skinned("Skirt", Looks.Fabric, () => new SkinnedShape(skirt()), Drape);
    }

    public static Template Skinned(
        string name, Material material, Func<SkinnedShape> model, Action<SkinnedRenderer, Bone[]>? finish = null)
    {
        SkinnedShape? shape = null;
        return new Template(name, root =>
        {
            shape ??= model();
            // Bone names keep the order of shape.Bones, the order to which the mesh's skinning
            // refers.
            root.Add(new MeshBoneInfo
            {
                rootName = Skeleton.Hips.Name,
                bones = [.. shape.Bones.Select(bone => new MeshBoneInfo.NameInfo { name = bone.Name })],
            });
            var skin = root.Add(new SkinnedRenderer { Mesh = shape.Mesh, Material = material });
            finish?.Invoke(skin, shape.Bones);
        });
    }

    public static Template Rigid(string name, Material material, Func<MeshBuilder> model)
    {
        Mesh? mesh = null;
        return new Template(name, root => root.Show(mesh ??= model().ToMesh(), material));
    }

    public static Template Tail(Accessory tail)
    {
        Mesh? mesh = null;
        // The clip is made once per tail and shared, while each wearer gets its own controller.
        // With a Wag of 20, a swing of 1 turns the tail 20 degrees about y and 14 about z.
        var wag = new AnimationClip("Wag", WagSeconds, loop: true)
            .Rotation("", time => new Vector3(0, 1, 0.7f) * tail.Wag * Rhythm.Swing(time / WagSeconds));
        return new Template(tail.Id, root =>
        {
            root.Show(mesh ??= tail.Shape().ToMesh(), Looks.Hair);
            root.Add(new Animator { Controller = new AnimationController(wag) });
        });
    }

    static void Swing(SkinnedRenderer hair, Bone[] bones)
    {
        // Only those roots that this hair is skinned to may swing: hair with a ponytail but no
        // pigtails leaves the pigtail roots out.
        var swinging = hair.Owner.Add(
            new SwingingBones { Spring = HairSpring, Roots = [.. HairRoots.Intersect(bones).Select(bone => bone.Name)] });
        hair.Owner.Add(new CharacterHair { dynamicBones = [swinging], skinnedMeshRenderer = hair });
    }

    /// <summary>
    /// Swinging starts at the second bone of each panel, so the first keeps to its parent's motion.
    /// Bones and colliders go by name, since the template has no joints of a model at hand.
    /// </summary>
    static void Drape(SkinnedRenderer skirt, Bone[] bones) => skirt.Owner.Add(new ClothInfo
    {
        cloth = skirt.Owner.Add(
            new Cloth { Spring = SkirtSpring, Roots = [.. Skeleton.SkirtPanels.Select(panel => panel[1].Name)] }),
        boneColliders = [Skeleton.Left.UpLeg.Name, Skeleton.Right.UpLeg.Name],
    });
}
