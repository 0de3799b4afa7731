namespace Tarvello.Engine;

/// <summary>A node of the scene: a place in space, children, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    bool dormant;
    bool dying;

    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, dormant: parent is null && Scenes.IsBuilding)
    {
    }

    /// <summary>A dormant object holds its whole tree inactive until <see cref="Awaken"/>.</summary>
    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layers.Default;
        this.dormant = dormant;
        Siblings.Add(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>What built this object, when it is the root of a template.</summary>
    public Template? Template { get; internal init; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    public ListView<SceneObject> Children => new(children);

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Changes whenever any object changes its parent or its components.</summary>
    internal static int TreeVersion { get; private set; }

    internal bool KeptAcrossScenes { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<SceneObject> Siblings => Parent?.children ?? Scenes.RootList;

    bool ShouldBeActive => ActiveSelf && !dormant && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object in the tree, keeping either its place in the world or its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{parent.Name}' cannot become the parent of '{Name}'.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        KeptAcrossScenes = parent is null && Root.KeptAcrossScenes;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        TreeVersion++;
        MarkMoved();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        // A root made while a scene is built is dormant; under a parent it follows that parent instead.
        dormant &= parent is null || Template is not null;
        RefreshActivity();
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "body/head".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
