namespace Tarvello.Game;

/// <summary>Paints renderers with one material for each colour, so that all stands of a colour are drawn in one go.</summary>
public sealed class MeshColorMaterialChanger : Component
{
    static readonly Dictionary<Color, Material> materialCache = [];

    public List<MaterialInfo> targetInfos = [];

    /// <param name="index">The material slot. A renderer has only slot 0.</param>
    public sealed record MaterialInfo(MeshRenderer target, int index = 0);

    public void UpdateColor(Color color)
    {
        foreach (var (target, index) in targetInfos)
        {
            if (index != 0)
                continue;
            if (!materialCache.TryGetValue(color, out var material))
            {
                materialCache[color] = material = target.Material.Copy();
                material.Color = color;
            }
            target.Material = material;
        }
    }
}
