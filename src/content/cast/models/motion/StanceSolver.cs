/*
 * Works out a turn for each animated bone from a Stance and writes the channel values that Moves
 * gives its clips. Solve sets the trunk first, lowers the pelvis until both feet are in reach,
 * then poses legs and arms and lastly the skirt, which reads the thighs. The helpers share one
 * span of model-space turns, indexed by bone. Bend does the two-bone geometry for the legs, and
 * Gesture.Reach uses it for arms.
 */
namespace Tarvello.Content.Cast;

/// <summary>Turns a stance into the values of the skeleton's animation channels.</summary>
static class StanceSolver
{
    // A leg that locks straight snaps at the knee.
    const float LongestReach = 0.997f;

    /// <summary>Degrees that a thigh swings before it meets the skirt.</summary>
    const float SkirtSlack = 13;

    /// <summary>The share of the angle between the legs by which they pull the whole skirt taut.</summary>
    const float SkirtStretch = 0.3f;

    /// <summary>
    /// Degrees for each of two joints, so a full Grip turns the fingertips 176 from the hand.
    /// </summary>
    const float FistCurl = 88;

    /// <summary>
    /// The parent of each bone here needs its slot in turns filled before Solve takes relative
    /// turns. PoseArm fills the shoulder's for that reason, though it has no channel.
    /// </summary>
    static readonly Bone[] Turned =
    [
        Skeleton.Hips, Skeleton.Spine, Skeleton.Chest, Skeleton.Neck, Skeleton.Head,
        .. Skeleton.Sides.SelectMany(side => new[] { side.Arm, side.ForeArm, side.Hand, side.Fingers, side.FingerTips }),
        .. Skeleton.Sides.SelectMany(side => new[] { side.UpLeg, side.Leg, side.Foot, side.Heel }),
        .. Skeleton.SkirtPanels.Select(panel => panel[0]),
    ];

    static readonly Bone[] Placed = [.. Ragdoll.Bones];
    static readonly Vector3[] PanelDirections =
        [.. Enumerable.Range(0, Skeleton.SkirtPanelCount).Select(Skeleton.PanelDirection)];

    /// <summary>
    /// Solve writes values in this same order: rotations, positions, mood. Change both together.
    /// </summary>
    public static readonly Channel[] Channels =
    [
        .. Turned.Select(bone => new Channel(bone.Path, ChannelKind.Rotation)),
        .. Placed.Select(bone => new Channel(bone.Path, ChannelKind.Position)),
        new(Skeleton.MoodName, ChannelKind.Position),
    ];

    /// <summary>
    /// The values span needs at least as many slots as Channels has entries.
    /// </summary>
    public static void Solve(in Stance stance, Span<Vector4> values)
    {
        // Turns are worked out in the model's space, and only at the end taken relative to each bone's parent.
        Span<Quaternion> turns = stackalloc Quaternion[Skeleton.All.Count];
        var hips = turns[Skeleton.Hips.Index] = Quaternion.Euler(stance.Hips);
        var chest = turns[Skeleton.Chest.Index] = Quaternion.Euler(stance.Chest);
        var head = turns[Skeleton.Head.Index] = Quaternion.Euler(stance.Head);
        turns[Skeleton.Spine.Index] = Quaternion.Lerp(hips, chest, 0.55f);
        turns[Skeleton.Neck.Index] = Quaternion.Lerp(chest, head, 0.5f);

        var pelvis = Skeleton.Hips.Rest + stance.Shift;
        // The leg that is further out of reach decides the drop, and PoseLeg then measures both
        // legs from the lowered pelvis.
        pelvis.Y -= MathF.Max(
            Overreach(Span(Skeleton.Left, stance.LeftFoot, pelvis, hips)),
            Overreach(Span(Skeleton.Right, stance.RightFoot, pelvis, hips)));
        PoseLeg(turns, Skeleton.Left, stance.LeftFoot, pelvis, stance.StandsFollow);
        PoseLeg(turns, Skeleton.Right, stance.RightFoot, pelvis, stance.StandsFollow);
        PoseArm(turns, Skeleton.Left, stance.LeftArm);
        PoseArm(turns, Skeleton.Right, stance.RightArm);
        LiftSkirt(turns);

        var channel = 0;
        foreach (var bone in Turned)
        {
            // Undoing the parent's turn leaves the local one: a parent at 30 degrees and a bone at
            // 50 about the same axis give 20.
            var parent = bone.Parent == null ? Quaternion.Identity : turns[bone.Parent.Index];
            values[channel++] = (Quaternion.Conjugate(parent) * turns[bone.Index]).AsVector4();
        }

        // The hips alone move; the other bones are held at their rest offsets.
        foreach (var bone in Placed)
            values[channel++] = new Vector4(bone == Skeleton.Hips ? pelvis : bone.LocalRest, 0);
        values[channel] = new Vector4(stance.Mood, 0);
    }

    /// <summary>
    /// The directions of the two halves of a limb that spans the offset, its middle joint bent towards a direction.
    /// </summary>
    public static (Vector3 First, Vector3 Second) Bend(Vector3 span, Bone middle, Bone end, Vector3 towards)
    {
        var (first, second) = (middle.LocalRest.Length(), end.LocalRest.Length());
        // The lower bound keeps the division below away from zero. A target too far away is
        // approached along the same line but not reached.
        var length = Maths.Clamp(span.Length(), 0.05f, (first + second) * LongestReach);
        var along = span.Normalized;
        // The part of the wanted direction at right angles to the limb. The two must not be
        // parallel, or no bending side is left.
        var aside = (towards - along * Vector3.Dot(towards, along)).Normalized;
        // The law of cosines gives the joint's distance along the line. Two halves of 0.5 spanning
        // 0.8 put it 0.4 along and 0.3 aside.
        var toJoint = (first * first - second * second + length * length) / (2 * length);
        var joint = along * toJoint + aside * MathF.Sqrt(MathF.Max(first * first - toJoint * toJoint, 0));
        return (joint.Normalized, (along * length - joint).Normalized);
    }

    /// <summary>
    /// From the hip joint to the ankle. Adding the ankle's resting height makes a Place with y of 0
    /// stand on the ground.
    /// </summary>
    static Vector3 Span(Skeleton.Side side, Footing foot, Vector3 pelvis, Quaternion hips) =>
        side.Flip(foot.Place) + Vector3.Up * side.Foot.Rest.Y - (pelvis + hips * side.UpLeg.LocalRest);

    /// <summary>
    /// With a reach of 1 and a foot 0.6 away sideways, the hip may be 0.8 above the ankle, so at
    /// 0.9 it must sink 0.1.
    /// </summary>
    static float Overreach(Vector3 span)
    {
        var reach = (Skeleton.Right.UpLeg.Rest.Y - Skeleton.Right.Foot.Rest.Y) * LongestReach;
        return MathF.Max(0, -span.Y - MathF.Sqrt(MathF.Max(reach * reach - span.WithY(0).LengthSquared(), 0)));
    }

    static void PoseLeg(Span<Quaternion> turns, Skeleton.Side side, Footing foot, Vector3 pelvis, float standsFollow)
    {
        var angles = side.Sign > 0 ? foot.Turn : Stance.MirroredTurn(foot.Turn);
        // The knee follows only part of the foot's turn: 22 degrees of turnOut point it 15.4
        // outwards.
        var heading = Quaternion.Euler(0, angles.Y * 0.7f, 0);
        var span = Span(side, foot, pelvis, turns[Skeleton.Hips.Index]);
        var (thigh, shin) = Bend(span, side.Leg, side.Foot, heading * Vector3.Forward);
        turns[side.UpLeg.Index] = Quaternion.FromTo(Vector3.Down, thigh) * heading;
        turns[side.Leg.Index] = Quaternion.FromTo(thigh, shin) * turns[side.UpLeg.Index];
        // Set in the model's space, so the sole keeps its angle to the ground however the leg
        // bends.
        turns[side.Foot.Index] = Quaternion.Euler(angles);
        turns[side.Heel.Index] = Quaternion.Lerp(Quaternion.Identity, turns[side.Foot.Index], standsFollow);
    }

    static void PoseArm(Span<Quaternion> turns, Skeleton.Side side, Gesture arm)
    {
        var chest = turns[side.Shoulder.Index] = turns[Skeleton.Chest.Index];
        var (upper, fore) = (side.Flip(arm.Upper), side.Flip(arm.Fore));
        var raised = Quaternion.FromTo(Vector3.Down, upper);
        // Half the roll goes to the forearm and the hand adds the rest, which spreads the twist.
        // Flick comes after it, so the wrist bends about the rolled axis.
        var halfRoll = Quaternion.Euler(0, arm.Roll * side.Sign / 2, 0);
        turns[side.Arm.Index] = chest * raised;
        turns[side.ForeArm.Index] = chest * Quaternion.FromTo(upper, fore) * raised * halfRoll;
        turns[side.Hand.Index] = turns[side.ForeArm.Index] * halfRoll * Quaternion.Euler(0, 0, arm.Flick * side.Sign);
        var curl = Quaternion.Euler(0, 0, -FistCurl * arm.Grip * side.Sign);
        turns[side.Fingers.Index] = turns[side.Hand.Index] * curl;
        turns[side.FingerTips.Index] = turns[side.Fingers.Index] * curl;
    }

    static void LiftSkirt(Span<Quaternion> turns)
    {
        var hips = turns[Skeleton.Hips.Index];
        var left = Quaternion.Conjugate(hips) * turns[Skeleton.Left.UpLeg.Index] * Vector3.Down;
        var right = Quaternion.Conjugate(hips) * turns[Skeleton.Right.UpLeg.Index] * Vector3.Down;
        for (var panel = 0; panel < PanelDirections.Length; panel++)
        {
            var outwards = PanelDirections[panel];
            var push = MathF.Max(Push(left, outwards), Push(right, outwards));
            // With one thigh swung 60 degrees straight forward and the other hanging, a front
            // panel lifts 60 - 13 = 47, and a back panel 60 * 0.3 - 13 = 5.
            var lift = MathF.Max(0, MathF.Max(push, Vector3.Angle(left, right) * SkirtStretch) - SkirtSlack);
            turns[Skeleton.SkirtPanels[panel][0].Index] =
                hips * Quaternion.AngleAxis(lift, Vector3.Cross(Vector3.Down, outwards));
        }

        // The root widens the push: a panel 60 degrees to the side of the thigh's heading gets
        // 0.71 of its angle, not 0.5. Panels facing away get none.
        static float Push(Vector3 thigh, Vector3 outwards) =>
            Vector3.Angle(Vector3.Down, thigh) * MathF.Sqrt(MathF.Max(0, Vector3.Dot(thigh.WithY(0).Normalized, outwards)));
    }
}
