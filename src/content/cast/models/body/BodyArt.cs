using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>Everything below the chin: a physique in its clothes, with hands and feet.</summary>
static class BodyArt
{
    public static MeshBuilder Build(Look look)
    {
        var (physique, right) = (look.Physique, Skeleton.Right);
        var arm = Join(physique.Arm.Dress(look.Skin, look.Arms), Hand(physique.HandSize).Paint(look.Gloves ?? look.Skin));
        var leg = Join(physique.Leg.Dress(look.Skin, look.Legs), look.Shoe?.Invoke() ?? Last.Foot().Paint(look.Hose ?? look.Skin));
        return Join(
            physique.Torso.Dress(look.Skin, look.Torso).Add(look.Trimmings(physique.Torso)).OnTorso(),
            arm.Move(right.Arm.Rest.X, 0, 0).Pair((shape, side) => shape.OnArm(side)),
            leg.Move(right.UpLeg.Rest.X, 0, 0).Pair((shape, side) => shape.OnLeg(side)));
    }

    /// <summary>A right hand at rest: the palm to the thigh, the thumb forward, the fingers a little spread and curled.</summary>
    static MeshBuilder Hand(float size)
    {
        var hand = Ellipsoid(0.015f, 0.046f, 0.031f, 7).Move(0, -0.036f, 0);
        ReadOnlySpan<float> lengths = [0.05f, 0.064f, 0.069f, 0.063f];
        for (var finger = 0; finger < lengths.Length; finger++)
        {
            var (z, length) = ((finger - 1.5f) * 0.0138f, lengths[finger]);
            hand.Add(Finger(new(0, -0.058f, z), new(-0.003f, -0.062f - length * 0.55f, z * 1.3f), new(-0.016f, -0.062f - length, z * 1.5f)));
        }

        hand.Add(Finger(new(-0.003f, -0.018f, 0.016f), new(-0.011f, -0.046f, 0.038f), new(-0.016f, -0.075f, 0.047f)));
        return hand.Scale(size).Move(0, Skeleton.Right.Hand.Rest.Y, 0);
    }

    static MeshBuilder Finger(Vector3 root, Vector3 knuckle, Vector3 tip) =>
        Tube([root, knuckle, Vector3.Lerp(knuckle, tip, 0.85f), tip], along => along > 0.9f ? 0 : 0.0098f - 0.004f * along, 4);
}
