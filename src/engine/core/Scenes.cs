namespace Tarvello.Engine;

/// <summary>The scenes that can be loaded, and searches through what is loaded now.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> Builders = [];
    static string? requested;

    /// <summary>Raised with the scene's name once its objects have woken, before they start.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    public static ListView<SceneObject> Roots => new(RootList);

    internal static List<SceneObject> RootList { get; } = [];
    internal static bool IsBuilding { get; private set; }

    /// <summary>The root objects that <paramref name="build"/> makes wake together afterwards, in the order made.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>At the start of the next frame, replaces everything that is not kept across scenes.</summary>
    public static void Load(string name) =>
        requested = Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    public static SceneObject? FindObject(string name) => FindActive(Roots, name);

    internal static void LoadRequested()
    {
        if (requested is { } name)
            Replace(name);
    }

    static void Replace(string name)
    {
        requested = null;
        foreach (var root in RootList.ToArray())
        {
            if (root.Parent is null && !root.KeptAcrossScenes)
                root.DestroyNow();
        }

        // The old scene has gone and the new one is not yet shown: nobody sees the time taken.
        App.TidyMemory();

        ActiveName = name;
        Physics.ResetGravity();
        Atmosphere.Reset();
        int firstNew = RootList.Count;
        IsBuilding = true;
        Log.Guard(Builders[name]);
        IsBuilding = false;
        Component.PrepareAdded();
        foreach (var root in RootList[firstNew..])
            root.Awaken();

        Log.Guard(static () => Loaded?.Invoke(ActiveName));
    }

    static SceneObject? FindActive(ListView<SceneObject> objects, string name)
    {
        foreach (var candidate in objects)
        {
            if (!candidate.ActiveSelf)
                continue;
            if ((candidate.Name == name ? candidate : FindActive(candidate.Children, name)) is { } found)
                return found;
        }

        return null;
    }
}
