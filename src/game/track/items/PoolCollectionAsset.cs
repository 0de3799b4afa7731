namespace Tarvello.Game;

/// <summary>Every object pool that a run may register.</summary>
public sealed class PoolCollectionAsset
{
    public List<PoolDefinition> pools = [];

    public PoolDefinition? GetPoolInfoByName(string name) => pools.Find(pool => pool.Name == name);
}
