namespace Tarvello.Engine;

/// <summary>
/// A recipe for an object tree. Nothing in the tree wakes until the recipe has run to its end; then its parts are prepared.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the tree and wakes it, unless the recipe left its root switched off.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => BuildDormant(parent).Awaken();

    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = BuildDormant(parent);
        root.Position = position;
        root.Rotation = rotation;
        return root.Awaken();
    }

    /// <summary>Builds the tree and leaves it switched off.</summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        var root = BuildDormant(parent);
        root.SetActive(false);
        return root.Awaken();
    }

    // Recipes run inside recipes and scenes; what they add is prepared once the outermost one is done.
    static int building;

    internal SceneObject BuildDormant(SceneObject? parent)
    {
        var root = new SceneObject(name, parent, dormant: true) { Template = this };
        building++;
        try
        {
            build(root);
        }
        finally
        {
            building--;
        }

        if (building == 0 && !Scenes.IsBuilding)
            Component.PrepareAdded();
        return root;
    }
}
