namespace Tarvello.Engine;

/// <summary>Shows a mesh bent by bones and blend shapes. It is posed only in frames in which a camera sees it.</summary>
public class SkinnedRenderer : Renderer
{
    public const float FullBlend = 100;

    /// <summary>Room around the bones for flesh, hair and skirts, as a share of the mesh's size at rest.</summary>
    const float BoundsMargin = 0.4f;

    float[] blendWeights = [];
    Matrix4x4[] boneMatrices = [];
    Mesh? posed;
    int posedAt = -1;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            posed = null;
            blendWeights = new float[value?.BlendShapes.Count ?? 0];
        }
    }

    /// <summary>One for each of the mesh's bind poses. With none, the mesh only blends, and follows its own object.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    /// <summary>Carries whatever is weighted to a missing bone; without it, this object does.</summary>
    public SceneObject? RootBone { get; set; }

    bool IsBent => Bones.Length > 0 && Mesh is { Skin.Length: > 0 };

    public override Bounds Bounds
    {
        get
        {
            var rest = (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);
            if (!IsBent)
                return rest;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var bone in Bones)
            {
                var position = bone.Exists() ? bone.Position : rest.Center;
                min = Vector3.Min(min, position);
                max = Vector3.Max(max, position);
            }
            return new Bounds((min + max) / 2, max - min + new Vector3(rest.Size.Length() * BoundsMargin));
        }
    }

    /// <summary>The weight runs from 0 to <see cref="FullBlend"/>. A shape that the mesh lacks is ignored.</summary>
    public void SetBlendShape(int index, float weight)
    {
        if ((uint)index < blendWeights.Length)
            blendWeights[index] = weight;
    }

    public void SetBlendShape(string name, float weight) => SetBlendShape(Mesh?.BlendShapeIndex(name) ?? -1, weight);

    public float GetBlendShape(int index) => (uint)index < blendWeights.Length ? blendWeights[index] : 0;

    /// <summary>The mesh as it is posed now: in world space when it has bones. The result is reused by the next call.</summary>
    public Mesh Pose()
    {
        var rest = Mesh ?? throw new InvalidOperationException($"{Owner.Name} has no mesh to pose");
        posed ??= NewPosed(rest);
        Skinner.Blend(rest, blendWeights, posed.Positions);
        if (IsBent)
        {
            UpdateBoneMatrices(rest);
            Skinner.Bend(rest, boneMatrices, Quality.BoneWeights == BoneWeights.Two, posed);
        }
        posed.MarkChanged();
        return posed;
    }

    protected internal override void Collect(View view)
    {
        if (Mesh == null)
            return;
        var mesh = posed != null && posedAt == Graphics.Pass ? posed : Pose();
        posedAt = Graphics.Pass;
        view.Add(mesh, Material, IsBent ? Matrix4x4.Identity : Owner.WorldMatrix, Tint);
    }

    internal override void Prepare()
    {
        if (Graphics.Device is null || Mesh is not { } rest)
            return;
        posed ??= NewPosed(rest);
        if (IsBent && boneMatrices.Length != Bones.Length)
            boneMatrices = new Matrix4x4[Bones.Length];
    }

    static Mesh NewPosed(Mesh rest) => new()
    {
        Positions = new Vector3[rest.Positions.Length],
        Normals = [.. rest.Normals],
        Colors = rest.Colors,
        Uvs = rest.Uvs,
        Indices = rest.Indices,
    };

    void UpdateBoneMatrices(Mesh rest)
    {
        if (boneMatrices.Length != Bones.Length)
            boneMatrices = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            boneMatrices[i] = Bones[i] is { } bone && bone.Exists()
                ? rest.BindPoses[i] * bone.WorldMatrix
                : (RootBone.Exists() ? RootBone : Owner).WorldMatrix;
        }
    }
}
