/*
 * Poses a mesh in two steps: Blend fills a position buffer with the rest shape plus weighted
 * offsets, and Bend moves positions by a mix of bone matrices. Bend starts from what the posed
 * mesh holds, so its positions must be set anew before each call, or the bending adds up.
 */
using System.Runtime.CompilerServices;

namespace Tarvello.Engine;

/// <summary>Deforms a mesh by its blend shapes and bones.</summary>
static class Skinner
{
    public static void Blend(Mesh rest, ReadOnlySpan<float> weights, Span<Vector3> positions)
    {
        rest.Positions.CopyTo(positions);
        for (var s = 0; s < weights.Length; s++)
        {
            if (weights[s] == 0)
                continue;
            var shape = rest.BlendShapes[s];
            // A weight of half FullBlend adds half of each offset.
            var share = weights[s] / SkinnedRenderer.FullBlend;
            for (var i = 0; i < shape.Vertices.Length; i++)
                positions[shape.Vertices[i]] += shape.Offsets[i] * share;
        }
    }

    /// <summary>Moves the positions of <paramref name="posed"/> in place. Normals are left for the shader to normalise.</summary>
    public static void Bend(Mesh rest, ReadOnlySpan<Matrix4x4> bones, bool twoBonesOnly, Mesh posed)
    {
        var (positions, normals, restNormals) = (posed.Positions, posed.Normals, rest.Normals);
        for (var i = 0; i < positions.Length; i++)
        {
            var matrix = Mix(rest.Skin[i], bones, twoBonesOnly);
            positions[i] = Vector3.Transform(positions[i], matrix);
            if (i < restNormals.Length)
                normals[i] = Vector3.TransformNormal(restNormals[i], matrix);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Matrix4x4 Mix(in SkinWeights skin, ReadOnlySpan<Matrix4x4> bones, bool twoBonesOnly)
    {
        // Weights must be packed from the front: a zero in Weight1 or Weight2 leaves the later
        // ones unread.
        if (skin.Weight1 == 0)
            return bones[skin.Bone0];
        // Dividing by the sum makes the two shares fill one: 0.6 and 0.2 give 0.2 / 0.8 = 0.25 of
        // Bone1.
        if (twoBonesOnly || skin.Weight2 == 0)
            return Matrix4x4.Lerp(bones[skin.Bone0], bones[skin.Bone1], skin.Weight1 / (skin.Weight0 + skin.Weight1));
        return bones[skin.Bone0] * skin.Weight0 + bones[skin.Bone1] * skin.Weight1
            + bones[skin.Bone2] * skin.Weight2 + bones[skin.Bone3] * skin.Weight3;
    }
}
