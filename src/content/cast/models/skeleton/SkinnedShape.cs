namespace Tarvello.Content.Cast;

/// <summary>A finished mesh, and the bone behind each slot of its skin: only those that it uses.</summary>
sealed class SkinnedShape
{
    public SkinnedShape(MeshBuilder shape)
    {
        List<int> used = [];
        int Slot(int bone)
        {
            if (!used.Contains(bone))
                used.Add(bone);
            return used.IndexOf(bone);
        }

        Mesh = shape.ToMesh();
        foreach (ref var skin in Mesh.Skin.AsSpan())
        {
            skin = new SkinWeights(
                Slot(skin.Bone0), skin.Weight0, Slot(skin.Bone1), skin.Weight1,
                Slot(skin.Bone2), skin.Weight2, Slot(skin.Bone3), skin.Weight3);
        }

        Bones = [.. used.Select(index => Skeleton.All[index])];
        Mesh.BindPoses = [.. Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Rest))];
    }

    public Mesh Mesh { get; }
    public Bone[] Bones { get; }

    /// <summary>Adds a blend shape that leads to another shape with the same vertices.</summary>
    public SkinnedShape Blending(string name, MeshBuilder target)
    {
        Vector3 Offset(int i) => target.Vertices[i].Position - Mesh.Positions[i];
        int[] moved = [.. Enumerable.Range(0, target.Vertices.Count).Where(i => Offset(i) != Vector3.Zero)];
        Mesh.BlendShapes.Add(new BlendShape(name, moved, [.. moved.Select(Offset)]));
        return this;
    }
}
