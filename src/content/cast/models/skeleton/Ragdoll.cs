namespace Tarvello.Content.Cast;

/// <summary>The bodies and joints that take over when a runner falls. Until then they are kinematic and switched off.</summary>
static class Ragdoll
{
    /// <summary>A capsule that reaches from its bone up, or with a negative length down. Limits are degrees.</summary>
    readonly record struct Limb(Bone Bone, float Length, float Radius, float Mass, float Swing = 0, float Twist = 0);

    static readonly Limb[] Limbs =
    [
        new(Skeleton.Hips, -0.1f, 0.12f, Mass: 12),
        new(Skeleton.Chest, 0.2f, 0.11f, Mass: 12, Swing: 25, Twist: 20),
        new(Skeleton.Head, 0.26f, 0.13f, Mass: 5, Swing: 30, Twist: 30),
        .. Skeleton.Sides.SelectMany(side => new Limb[]
        {
            new(side.Arm, -0.24f, 0.045f, Mass: 3, Swing: 85, Twist: 30),
            new(side.ForeArm, -0.32f, 0.04f, Mass: 2, Swing: 50, Twist: 10),
            new(side.UpLeg, -0.42f, 0.085f, Mass: 7, Swing: 55, Twist: 15),
            new(side.Leg, -0.56f, 0.06f, Mass: 5, Swing: 30, Twist: 5),
        }),
    ];

    /// <summary>The bones that physics moves, and that the clips must therefore put back.</summary>
    public static IEnumerable<Bone> Bones => Limbs.Select(limb => limb.Bone);

    /// <returns>The body of the hips.</returns>
    public static Body Add(Dictionary<Bone, SceneObject> joints)
    {
        foreach (var limb in Limbs)
        {
            var joint = joints[limb.Bone];
            var parent = limb.Bone == Skeleton.Hips ? null : joint.Parent!.GetInParent<Body>();
            joint.Add(new Body { IsKinematic = true, Mass = limb.Mass, Bounciness = 0.1f });
            joint.Add(new CapsuleCollider
            {
                Center = Vector3.Up * limb.Length / 2, Height = MathF.Abs(limb.Length), Radius = limb.Radius, Enabled = false,
            });
            if (parent == null)
                continue;

            joint.Add(new BallJoint
            {
                ConnectedBody = parent,
                Axis = Vector3.Up,
                Swing1Limit = limb.Swing,
                Swing2Limit = limb.Swing,
                LowTwistLimit = -limb.Twist,
                HighTwistLimit = limb.Twist,
            });
        }

        return joints[Skeleton.Hips].Get<Body>()!;
    }
}
