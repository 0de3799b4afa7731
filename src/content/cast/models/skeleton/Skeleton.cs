namespace Tarvello.Content.Cast;

/// <summary>The bones that every figure shares, in model units: she faces +z, stands in heels on y = 0 and is 1.8 tall.</summary>
static class Skeleton
{
    public const string RootName = "Armature";

    /// <summary>
    /// An object beside the bones whose position the clips use for joy, anger and sorrow, so that faces cross-fade too.
    /// </summary>
    public const string MoodName = "Mood";

    public const float Height = 1.8f;
    public const int SkirtPanelCount = 8;

    static readonly List<Bone> Bones = [];

    public static readonly Bone Hips = Add("Hips", null, new(0, 1.02f, 0));
    public static readonly Bone Spine = Add("Spine", Hips, new(0, 1.12f, 0));
    public static readonly Bone Chest = Add("Chest", Spine, new(0, 1.23f, 0));
    public static readonly Bone Neck = Add("Neck", Chest, new(0, 1.45f, 0));
    public static readonly Bone Head = Add("Head", Neck, new(0, 1.53f, 0));
    public static readonly Side Left = new("Left", -1);
    public static readonly Side Right = new("Right", 1);
    public static readonly Side[] Sides = [Left, Right];

    /// <summary>Loose hair lies on the back, so it hangs from the chest.</summary>
    public static readonly Bone[] Mane =
        Chain("Mane", Chest, new(0, 1.54f, -0.13f), new(0, 1.38f, -0.14f), new(0, 1.18f, -0.14f));

    public static readonly Bone[] Ponytail =
        Chain("Ponytail", Head, new(0, 1.8f, -0.2f), new(0, 1.62f, -0.26f), new(0, 1.45f, -0.24f), new(0, 1.27f, -0.22f));

    /// <summary>
    /// Clockwise from the front. Each is a hinge that the clips lift clear of the legs, then the bones that swing.
    /// </summary>
    public static readonly Bone[][] SkirtPanels = [.. Enumerable.Range(0, SkirtPanelCount).Select(SkirtPanel)];

    public static IReadOnlyList<Bone> All => Bones;

    public static Vector3 PanelDirection(int panel) => Quaternion.Euler(0, 360f * panel / SkirtPanelCount, 0) * Vector3.Forward;

    static Bone Add(string name, Bone? parent, Vector3 rest)
    {
        Bones.Add(new Bone(Bones.Count, name, parent, rest));
        return Bones[^1];
    }

    static Bone[] Chain(string name, Bone parent, params Vector3[] joints) =>
        [.. joints.Select((joint, i) => parent = Add($"{name}{i}", parent, joint))];

    static Bone[] SkirtPanel(int panel)
    {
        Vector3 At(float radius, float y) => (PanelDirection(panel) * new Vector3(radius, 0, radius - 0.04f)).WithY(y);
        return Chain($"Skirt{panel}_", Hips, At(0.14f, 1.06f), At(0.14f, 1.06f), At(0.25f, 0.8f), At(0.35f, 0.45f));
    }

    /// <summary>The limbs of one side. Arms and legs hang straight down at rest.</summary>
    public sealed class Side
    {
        public readonly float Sign;
        public readonly Bone Shoulder, Arm, ForeArm, Hand, Fingers, FingerTips, UpLeg, Leg, Foot, Toe;

        /// <summary>Under the sole: where a stack of stands begins.</summary>
        public readonly Bone Heel;

        public readonly Bone[] Pigtail;

        public Side(string name, float sign)
        {
            Sign = sign;
            Bone Joint(string part, Bone parent, float x, float y, float z = 0) => Add(name + part, parent, new(x * sign, y, z));

            Shoulder = Joint("Shoulder", Chest, 0.04f, 1.4f);
            Arm = Joint("Arm", Shoulder, 0.148f, 1.382f);
            ForeArm = Joint("ForeArm", Arm, 0.148f, 1.15f);
            Hand = Joint("Hand", ForeArm, 0.148f, 0.925f);
            Fingers = Joint("Fingers", Hand, 0.144f, 0.857f);
            FingerTips = Joint("FingerTips", Fingers, 0.142f, 0.822f);
            UpLeg = Joint("UpLeg", Hips, 0.076f, 0.98f);
            Leg = Joint("Leg", UpLeg, 0.076f, 0.6f);
            Foot = Joint("Foot", Leg, 0.076f, 0.225f);
            Toe = Joint("ToeBase", Foot, 0.076f, 0.03f, 0.11f);
            Heel = Joint("Heel", Foot, 0.076f, 0, 0.04f);
            Pigtail = Chain(
                name + "Pigtail", Head, new(0.19f * sign, 1.72f, -0.04f), new(0.23f * sign, 1.52f, -0.04f),
                new(0.23f * sign, 1.28f, -0.04f));
        }

        /// <summary>Carries a point or a direction of the right side over to this one.</summary>
        public Vector3 Flip(Vector3 vector) => vector.WithX(vector.X * Sign);
    }
}
