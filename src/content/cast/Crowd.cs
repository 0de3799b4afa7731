/*
 * Builds onlookers from a number. Person reduces the number to a variant, builds that variant's
 * skinned shape on first use and keeps it in Shapes, then gives the onlooker joints, a renderer
 * and an animator of its own around the shared mesh. Model puts the shape together from coarse
 * forms, choosing cut and colours by the variant alone, so equal variants can share it. Shapes is
 * a plain dictionary without a lock, so Person must not run on several threads at once.
 */
using Tarvello.Content.Cast;
using static Tarvello.Content.Cast.Wardrobe;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>Onlookers: the cast's skeleton and clips, with few enough triangles to stand about in dozens.</summary>
public static class Crowd
{
    /// <summary>
    /// Must be at least the length of the longest list picked from, now the 7 tops, or its last
    /// entries never appear.
    /// </summary>
    const int Variants = 12;

    static readonly Form Frock = new(7,
        new(0.78f, 0.28f, 0.24f, 0.22f), new(1.02f, 0.185f, 0.125f, 0.125f), new(1.16f, 0.1f, 0.07f, 0.065f),
        new(1.3f, 0.135f, 0.115f, 0.075f), new(1.42f, 0.16f, 0.05f, 0.055f), new(1.46f, 0.04f), new(1.55f, 0.04f));

    static readonly Form Shirt = Physique.Man.Torso.Coarse(7, kept: [1, 3, 6, 13, 15, 16]);

    static readonly Form Arm = new(4,
        new(0.82f, 0.01f), new(0.88f, 0.036f), new(0.95f, 0.026f), new(1.15f, 0.038f), new(1.41f, 0.05f));

    static readonly Form Leg = new(5,
        new(0, 0.045f, 0.15f, 0.05f), new(0.12f, 0.036f), new(0.46f, 0.056f), new(0.6f, 0.052f), new(0.98f, 0.078f));

    static readonly Form Locks = new(8,
        new(1.42f, 0.15f, 0.1f, 0.14f), new(1.68f, 0.148f, 0.14f, 0.155f), new(1.77f, 0.112f), new(1.825f, 0));

    static readonly Color[] Skins = [Porcelain, Bronze, Fair, Cocoa, Peach, Tan];
    static readonly int[] Tops = [0xFF4FA0, 0x35C4FF, 0xFFD21F, 0x9B4DFF, 0x1FC96B, 0xFF8A1E, 0xFFFFFF];
    static readonly int[] Trousers = [0x27367E, 0xFFF6E8, 0x3D7BDB, 0x35204F];
    static readonly int[] HairColors = [0xF2B441, 0x2A1820, 0xD1501A, 0x3A2244, 0x8A4524];
    static readonly Dictionary<int, SkinnedShape> Shapes = [];

    enum Cut { Long, Bun, Short }

    /// <summary>
    /// Built on first use and shared by all balloons, with the lower end of the string at the
    /// origin, where the hand is. The colour comes from the renderer's tint, so one mesh serves
    /// them all.
    /// </summary>
    static Mesh Balloon => field ??= Join(
        Tube([Vector3.Zero, new(0, 0.6f, 0)], 0.006f, 3), Ellipsoid(0.15f, 0.18f, 0.15f, 8).Move(0, 0.76f, 0)).ToMesh();

    /// <summary>Someone as tall as a runner, facing +z. The number picks the looks and the tempo.</summary>
    public static Animator Person(SceneObject parent, int number)
    {
        // Taking the remainder before Abs keeps int.MinValue from overflowing. For example, -13 %
        // 12 is -1, which gives variant 1.
        var variant = Math.Abs(number % Variants);
        if (!Shapes.TryGetValue(variant, out var shape))
            Shapes[variant] = shape = new SkinnedShape(Model(variant));

        var root = parent.AddChild("Onlooker");
        var model = root.AddChild("Model");
        // Gives four heights: 0.9, 0.93, 0.96 and 0.99 of the runners' scale.
        model.LocalScale = new Vector3(Looks.RunScale * (0.9f + 0.03f * (variant % 4)));
        var joints = RigKind.Onlooker.Build(model);
        SceneObject[] bones = [.. shape.Bones.Select(bone => joints[bone])];
        model.Add(new SkinnedRenderer { Mesh = shape.Mesh, Material = Looks.Fabric, Bones = bones });
        // Variants 1, 5 and 9 hold a balloon. Its colour lies two places past that of their own
        // top, so the two differ: variant 5 wears Tops[5] and holds Tops[0].
        if (variant % 4 == 1)
            GiveBalloon(joints[Skeleton.Right.Fingers], Color.Hex(Tops[(variant + 2) % Tops.Length]));
        // The tempo, from 0.85 to 1.15, follows the number and not the variant, so onlookers 0 and
        // 12 look alike but move at 0.85 and 1.1.
        return model.Add(new Animator { Controller = Moves.Controller, Speed = 0.85f + 0.05f * Math.Abs(number % 7) });
    }

    // Whatever the hand does, the string stays upright.
    static void GiveBalloon(SceneObject hand, Color color)
    {
        var balloon = hand.AddChild("Balloon");
        balloon.Show(Balloon).Tint = color;
        balloon.Add<FixedFingers>();
    }

    static MeshBuilder Model(int variant)
    {
        // Lists of unlike length fall out of step, which mixes the outfits: variant 7 gets cut 1
        // (Bun), skin 1, top 0 and hair colour 2.
        T Pick<T>(T[] choices) => choices[variant % choices.Length];

        var (cut, skin, top, trousers) = (Pick(Enum.GetValues<Cut>()), Pick(Skins), Pick(Tops), Pick(Trousers));
        // Only the Short cut wears shirt and trousers; the others wear the frock over bare arms
        // and legs, and their trouser colour goes unused.
        var (torso, arm, leg) = cut == Cut.Short
            ? (Shirt.Cover(new(0, trousers), new(1.01f, top), new(1.485f, skin)), Arm.Cover(new(0, skin), new(1.15f, top)),
                Leg.Cover(new(0, White), new(0.12f, trousers)))
            : (Frock.Cover(new(0, top), new(1.42f, skin)), Arm.Dress(skin), Leg.Cover(new(0, top), new(0.12f, skin)));
        // Limbs are modelled around x = 0, so they must move out to the right joint before Pair
        // makes both sides.
        return Join(
            torso.OnTorso(),
            arm.Move(Skeleton.Right.Arm.Rest.X, 0, 0).Pair((shape, side) => shape.OnArm(side)),
            leg.Move(Skeleton.Right.UpLeg.Rest.X, 0, 0).Pair((shape, side) => shape.OnLeg(side)),
            Head(skin, Pick(HairColors), cut).On(Skeleton.Head));
    }

    static MeshBuilder Head(Color skin, int hair, Cut cut)
    {
        var head = Physique.Woman.Head;
        var ends = cut == Cut.Long ? 1.42f : 1.56f;
        // Turns a flat six-sided disc to face outwards at that place on the head, and lifts it
        // 0.002 off the surface so that the skin does not hide it.
        MeshBuilder Dot(float x, float y, float width, float height) => Flat(Outlines.Circle(1, 6))
            .Scale(width, height, 1).Turn(0, 180 + head.AngleAt(x, y), 0).Move(head.At(head.AngleAt(x, y), y, 0.002f));

        return Join(
            head.Coarse(8, kept: [0, 3, 5, 8]).Dress(skin.WithAlpha(0.75f)),
            Locks.Cover(new Garment(Hem.Through(1.72f, 1.68f, cut == Cut.Short ? 1.64f : ends, ends, ends), hair)),
            cut == Cut.Bun ? Sphere(0.075f, 5).Move(0, 1.84f, -0.06f).Paint(hair) : new MeshBuilder(),
            Dot(0.05f, 1.63f, 0.016f, 0.022f).Paint(0x2A1430).Mirror(),
            Dot(0, 1.56f, 0.03f, 0.008f).Paint(0xC8324F));
    }
}
