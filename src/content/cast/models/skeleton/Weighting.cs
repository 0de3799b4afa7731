/*
 * Chooses the bones that move each vertex, from where the vertex lies on the resting figure, so a
 * shape has to be in its final place before it is tied. The limb methods are tables of heights for
 * Down, which finds the two stops around a point with Between and packs their shares with
 * Heaviest. OnSkirt does the same for two neighbouring panels and blends the results by angle.
 */
namespace Tarvello.Content.Cast;

/// <summary>Ties shapes to the skeleton.</summary>
static class Weighting
{
    extension(MeshBuilder shape)
    {
        public MeshBuilder On(Bone bone) => shape.Skin(_ => new SkinWeights(bone.Index));

        /// <summary>Hands the shape from bone to bone on the way down: each has all of it at its height.</summary>
        public MeshBuilder Down(params (Bone Bone, float Y)[] stops) => shape.Skin(point =>
        {
            var (upper, lower, share) = Between(stops, point.Y);
            return Heaviest((upper, 1 - share), (lower, share));
        });

        // A bone listed twice holds its stretch rigid: from 1.44 down to 1.26 the chest has the
        // full weight, and bending is spread over the gaps between different bones.
        public MeshBuilder OnTorso() => shape.Down(
            (Skeleton.Head, 1.55f), (Skeleton.Neck, 1.49f), (Skeleton.Chest, 1.44f), (Skeleton.Chest, 1.26f),
            (Skeleton.Spine, 1.16f), (Skeleton.Hips, 1.06f));

        // The blends are centred on the joints: the elbow rests at 1.15, midway between 1.185 and
        // 1.115, and the wrist at 0.925, midway between 0.945 and 0.905.
        public MeshBuilder OnArm(Skeleton.Side side) =>
            shape.Down((side.Arm, 1.185f), (side.ForeArm, 1.115f), (side.ForeArm, 0.945f), (side.Hand, 0.905f));

        /// <param name="size">Of the hand, whose knuckles lie that much further from the wrist.</param>
        public MeshBuilder OnHand(Skeleton.Side side, float size)
        {
            float Below(float length) => side.Hand.Rest.Y - length * size;
            return shape.Down((side.Hand, Below(0.07f)), (side.Fingers, Below(0.082f)), (side.FingerTips, Below(0.112f)));
        }

        public MeshBuilder OnLeg(Skeleton.Side side) => shape.Down(
            (Skeleton.Hips, 1.04f), (side.UpLeg, 0.9f), (side.UpLeg, 0.65f), (side.Leg, 0.55f), (side.Leg, 0.27f),
            (side.Foot, 0.21f));

        /// <summary>Shares each point between the two skirt panels beside it.</summary>
        public MeshBuilder OnSkirt() => shape.Skin(point =>
        {
            // Turns the angle around the y axis, zero at the front, into a panel number with a
            // fraction. A point straight out along +x is a quarter turn round, which gives 2.0:
            // all panel 2 and nothing of panel 3.
            var place = Maths.Repeat(MathF.Atan2(point.X, point.Z) / MathF.Tau, 1) * Skeleton.SkirtPanelCount;
            var across = place % 1;
            var (upper, lower, down) = OnPanel((int)place, point.Y);
            // Past the last panel the index becomes 8, which OnPanel wraps to panel 0. The share
            // down is the same as before because the height is the same.
            var (nextUpper, nextLower, _) = OnPanel((int)place + 1, point.Y);
            return Heaviest(
                (upper, (1 - across) * (1 - down)), (nextUpper, across * (1 - down)),
                (lower, (1 - across) * down), (nextLower, across * down));
        });

        /// <summary>The shape, made for the right side, and its mirror image, each tied to the bones of its own side.</summary>
        public MeshBuilder Pair(Func<MeshBuilder, Skeleton.Side, MeshBuilder> tie) =>
            MeshBuilder.Join(Skeleton.Sides.Select(side => tie(shape.Copy().Scale(side.Sign, 1, 1), side)));
    }

    /// <summary>
    /// Leaves out the hinge, panel[0], which still carries the cloth because the weighted bones are
    /// its descendants. Near the waist the cloth belongs to the spine and hips.
    /// </summary>
    static (Bone Upper, Bone Lower, float Share) OnPanel(int index, float y)
    {
        var panel = Skeleton.SkirtPanels[index % Skeleton.SkirtPanelCount];
        return Between(
            [(Skeleton.Spine, 1.16f), (Skeleton.Hips, 1.09f), (panel[1], 1.01f), (panel[1], 0.86f), (panel[2], 0.68f)], y);
    }

    /// <summary>
    /// Needs at least two stops, ordered from the highest to the lowest; beyond either end it uses
    /// the outermost pair. For an arm at 1.15 it picks the stops 1.185 and 1.115, and the share of
    /// the lower is 0.035 / 0.07 = 0.5.
    /// </summary>
    static (Bone Upper, Bone Lower, float Share) Between(ReadOnlySpan<(Bone Bone, float Y)> stops, float y)
    {
        var below = 1;
        while (below < stops.Length - 1 && stops[below].Y > y)
            below++;
        var (upper, lower) = (stops[below - 1], stops[below]);
        return (upper.Bone, lower.Bone, Maths.InverseLerp(upper.Y, lower.Y, y));
    }

    /// <summary>
    /// Adds up shares of the same bone, so that it takes one slot. There is room for four different
    /// bones, which is as many as OnSkirt can pass; a fifth would run past the span.
    /// </summary>
    static SkinWeights Heaviest(params ReadOnlySpan<(Bone Bone, float Weight)> shares)
    {
        Span<(int Bone, float Weight)> slots = stackalloc (int, float)[4];
        // Spare slots name a bone that is already in the list, with no weight. Left at index 0
        // they would name the hips, and SkinnedShape would add those to the bones of a mesh that
        // has no need of them.
        slots.Fill((shares[0].Bone.Index, 0));
        var used = 0;
        foreach (var (bone, weight) in shares)
        {
            var slot = 0;
            while (slot < used && slots[slot].Bone != bone.Index)
                slot++;
            slots[slot] = (bone.Index, slots[slot].Weight + weight);
            used = Math.Max(used, slot + 1);
        }

        slots.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        return new SkinWeights(
            slots[0].Bone, slots[0].Weight, slots[1].Bone, slots[1].Weight,
            slots[2].Bone, slots[2].Weight, slots[3].Bone, slots[3].Weight);
    }
}
