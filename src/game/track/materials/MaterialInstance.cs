namespace Tarvello.Game;

/// <summary>Gives a renderer a copy of a material that is its own to change.</summary>
public sealed class MaterialInstance : Component
{
    public Material? sourceMaterial;
    public MeshRenderer target = null!;
    public Action? OnMaterialChanged;

    public void Refresh()
    {
        if (sourceMaterial is null)
            return;
        target.Material = sourceMaterial.Copy();
        OnMaterialChanged?.Invoke();
    }

    protected override void OnEnable() => Refresh();
}
