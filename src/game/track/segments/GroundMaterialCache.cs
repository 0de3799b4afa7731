namespace Tarvello.Game;

/// <summary>Gives each ground a material tiled to its length, reusing those of retired grounds.</summary>
public static class GroundMaterialCache
{
    /// <summary>Texture repeats to a world unit.</summary>
    public const float ratio = 0.04f;

    static readonly Queue<Material> materialsPool = new();

    public static void UpdateMaterial(Ground ground, int activeGround)
    {
        if (ground.meshRenderer is not [{ Material: { } source }, ..])
            return;
        var material = GetMaterialFromPool(source);
        material.Tiling = new Vector2(1, ground.length / activeGround * ratio);
        foreach (var renderer in ground.meshRenderer)
            renderer.Material = material;
    }

    public static void ReturnToPool(Ground ground)
    {
        if (ground.meshRenderer is [{ Material: { } material }, ..] && !materialsPool.Contains(material))
            materialsPool.Enqueue(material);
    }

    public static Material GetMaterialFromPool(Material material)
    {
        // Spares left from another theme would show that theme's ground.
        while (materialsPool.TryDequeue(out var spare))
        {
            if (spare.Texture == material.Texture)
                return spare;
        }
        return material.Copy();
    }
}
