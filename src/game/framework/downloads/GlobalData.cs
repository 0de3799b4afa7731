namespace Corvanta.Utils;

/// <summary>Keeps its object across scenes, and lets only the first object of each name live.</summary>
public class GlobalData : Component
{
    static readonly Dictionary<string, SceneObject> registered = [];

    protected override void OnWake()
    {
        if (Owner.Parent == null)
            Owner.KeepAcrossScenes();
        if (!registered.TryAdd(Owner.Name, Owner))
            Owner.DestroyNow();
    }
}
