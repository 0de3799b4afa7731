namespace Tarvello.Engine;

// Copying, waking and destroying, and telling the components of it.
public sealed partial class SceneObject
{
    /// <summary>Lets a root object outlive scene loads.</summary>
    public void KeepAcrossScenes() => KeptAcrossScenes = true;

    /// <summary>Another build of this object's template, with this object's local pose.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var template = Template ?? throw new InvalidOperationException($"'{Name}' was not built from a template.");
        var copy = template.BuildDormant(parent);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        copy.SetActive(ActiveSelf);
        return copy.Awaken();
    }

    /// <summary>Destroys the object at the end of the frame, or of the frame in which a delay in game time runs out.</summary>
    public void Destroy(float delay = 0) => Disposal.Schedule(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed || dying)
            return;

        dying = true;
        dormant = true;
        RefreshActivity();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        foreach (var component in components.ToArray())
            component.DestroyNow();

        Siblings.Remove(this);
        IsDestroyed = true;
    }

    internal SceneObject Awaken()
    {
        if (dying || (Parent is null && Scenes.IsBuilding))
            return this;

        dormant = false;
        RefreshActivity();
        return this;
    }

    // The whole tree takes its new state before any component hears of it, so that a waking component finds its neighbours.
    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        SpreadActivity();
        NotifyComponents();
    }

    void SpreadActivity()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in children)
        {
            if (child.ActiveInHierarchy != child.ShouldBeActive)
                child.SpreadActivity();
        }
    }

    void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
                child.NotifyComponents();

            // A step has rearranged the children: go over them again. Those already told do nothing.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
