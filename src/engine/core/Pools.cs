namespace Tarvello.Engine;

/// <param name="Size">How many objects of each template are built in advance.</param>
public sealed record PoolDefinition(string Name, IReadOnlyList<Template> Templates, int Size, bool CanGrow = true);

/// <summary>
/// Objects built once and handed out again and again. One is free while it is switched off. Pools end with their scene.
/// </summary>
public static class Pools
{
    sealed record Pool(PoolDefinition Definition, SceneObject Holder, List<SceneObject> Objects);

    static readonly Dictionary<string, Pool> ByName = [];

    /// <summary>At the origin: a place for pooled objects that have been taken off whatever carried them.</summary>
    public static SceneObject Root => field.Exists() ? field : field = new SceneObject("Pools");

    public static bool Has(string name) => Find(name) is not null;

    public static SceneObject? HolderOf(string name) => Find(name)?.Holder;

    /// <summary>
    /// Replaces any other pool of the same name; a pool that is added again keeps its objects and takes them all back.
    /// </summary>
    public static void Add(PoolDefinition definition)
    {
        if (Find(definition.Name)?.Definition == definition)
        {
            Recall(definition.Name);
            return;
        }

        Remove(definition.Name);
        var pool = new Pool(definition, Root.AddChild(definition.Name), []);
        ByName[definition.Name] = pool;
        for (int i = 0; i < definition.Size; i++)
        {
            foreach (var template in definition.Templates)
                pool.Objects.Add(template.Build(pool.Holder));
        }
    }

    /// <summary>Destroys a pool with all its objects, wherever they are.</summary>
    public static void Remove(string name)
    {
        if (!ByName.Remove(name, out var pool))
            return;

        foreach (var pooled in pool.Objects)
            pooled.DestroyNow();
        pool.Holder.DestroyNow();
    }

    /// <summary>
    /// A free object, switched on, of the named template or else of any; a pool of one template serves every name.
    /// Null when there is no such pool or template, or when a pool that may not grow is used up.
    /// </summary>
    public static SceneObject? Take(string poolName, string? objectName = null)
    {
        if (Find(poolName) is not { } pool || TemplateOf(pool.Definition, objectName) is not { } template)
            return null;

        var taken = FindFree(pool, objectName is null ? null : template);
        if (taken is null && pool.Definition.CanGrow)
            pool.Objects.Add(taken = template.Build(pool.Holder));

        taken?.SetActive(true);
        return taken;
    }

    /// <summary>Switches off everything that a pool has handed out.</summary>
    public static void Recall(string name)
    {
        if (Find(name) is not { } pool)
            return;

        for (int i = 0; i < pool.Objects.Count; i++)
            pool.Objects[i].SetActive(false);
    }

    static Pool? Find(string name) => ByName.TryGetValue(name, out var pool) && pool.Holder.Exists() ? pool : null;

    static Template? TemplateOf(PoolDefinition definition, string? objectName)
    {
        for (int i = 0; i < definition.Templates.Count; i++)
        {
            if (objectName is null || definition.Templates.Count == 1 || definition.Templates[i].Name == objectName)
                return definition.Templates[i];
        }

        return null;
    }

    static SceneObject? FindFree(Pool pool, Template? template)
    {
        foreach (var pooled in pool.Objects)
        {
            if (!pooled.ActiveSelf && pooled.Exists() && (template is null || pooled.Template == template))
                return pooled;
        }

        return null;
    }
}
