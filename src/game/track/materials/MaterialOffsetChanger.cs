namespace Tarvello.Game;

/// <summary>Keeps a texture's density on a part that is stretched to any length.</summary>
public sealed class MaterialOffsetChanger : Component
{
    public Material? sourceMaterial;
    public MeshRenderer target = null!;

    /// <summary>The texture repeats <see cref="ratio"/> times over a length of <see cref="defautlZ"/>.</summary>
    public float ratio = 1, defautlZ = 30;

    Material? current;

    public void UpdateOffset(float sizeZ)
    {
        if (sourceMaterial is null)
            return;
        current ??= sourceMaterial.Copy();
        current.Tiling = sourceMaterial.Tiling.WithY(ratio * sizeZ / defautlZ);
        target.Material = current;
    }

    public void ReturnMaterial()
    {
        current = null;
        target.Material = sourceMaterial ?? target.Material;
    }
}
