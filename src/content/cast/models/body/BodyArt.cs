using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>Everything below the chin: a physique in its clothes, with hands and feet.</summary>
static class BodyArt
{
    public static MeshBuilder Build(Look look)
    {
        var (physique, right) = (look.Physique, Skeleton.Right);
        var torso = Blended(physique.Torso.Dress(look.Skin, look.Torso), point => Near(point.Y, 1.39f) * Outer(point));
        var arm = Blended(physique.Arm.Dress(look.Skin, look.Arms), point => point.X < 0.01f ? Near(point.Y, 1.4f) : 0);
        var leg = Blended(physique.Leg.Dress(look.Skin, look.Legs), point => point.X < 0 ? Near(point.Y, 0.98f) : 0);
        leg.Add(look.Shoe?.Invoke() ?? Last.Foot().Paint(look.Hose ?? look.Skin));
        var hand = Hand(physique.HandSize).Paint(look.Gloves ?? look.Skin);
        return Join(
            torso.Add(look.Trimmings(physique.Torso)).OnTorso(),
            arm.Move(right.Arm.Rest.X, 0, 0).Pair((shape, side) => shape.OnArm(side)),
            hand.Move(right.Arm.Rest.X, 0, 0).Pair((shape, side) => shape.OnHand(side, physique.HandSize)),
            leg.Move(right.UpLeg.Rest.X, 0, 0).Pair((shape, side) => shape.OnLeg(side)));

        static float Near(float y, float joint) => Maths.InverseLerp(0.1f, 0.045f, MathF.Abs(y - joint));
        static float Outer(Vector3 point) => Maths.InverseLerp(0.05f, 0.11f, MathF.Abs(point.X));
    }

    /// <summary>
    /// Where a limb sinks into the torso, neither is shaded as turning towards the other, which hides the crease.
    /// </summary>
    static MeshBuilder Blended(MeshBuilder shape, Func<Vector3, float> shareAt) => shape.Edit(vertex => vertex with
    {
        Normal = vertex.Normal.WithX(vertex.Normal.X * (1 - 0.9f * shareAt(vertex.Position))).Normalized,
    });

    /// <summary>A right hand at rest: the palm to the thigh, the thumb forward, the fingers a little spread and curled.</summary>
    static MeshBuilder Hand(float size)
    {
        var hand = Ellipsoid(0.015f, 0.046f, 0.031f, 7).Move(0, -0.036f, 0);
        ReadOnlySpan<float> lengths = [0.05f, 0.064f, 0.069f, 0.063f];
        for (var finger = 0; finger < lengths.Length; finger++)
        {
            var (z, length) = ((finger - 1.5f) * 0.0138f, lengths[finger]);
            var middle = new Vector3(-0.003f, -0.062f - length * 0.55f, z * 1.3f);
            hand.Add(Finger(new(0, -0.058f, z), middle, new(-0.016f, -0.062f - length, z * 1.5f)));
        }

        hand.Add(Finger(new(-0.003f, -0.018f, 0.016f), new(-0.011f, -0.046f, 0.038f), new(-0.02f, -0.069f, 0.046f)));
        return hand.Scale(size).Move(0, Skeleton.Right.Hand.Rest.Y, 0);
    }

    static MeshBuilder Finger(Vector3 root, Vector3 knuckle, Vector3 tip) =>
        Tube([root, knuckle, Vector3.Lerp(knuckle, tip, 0.85f), tip], along => along > 0.9f ? 0 : 0.0098f - 0.004f * along, 4);
}
