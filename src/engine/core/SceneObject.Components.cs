/*
 * Holds an object's components in the order they were added and searches them, on the object
 * alone, up through its parents or down through its children. Searches match by type test, so an
 * interface or base class finds whatever implements or derives from it. Adding and detaching both
 * raise TreeVersion, which tells that earlier search results may be out of date.
 */
namespace Tarvello.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it wakes at once, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        // Refresh comes last because it can wake the component, whose steps may then look for it
        // through Get or rely on its owner.
        component.AttachTo(this);
        components.Add(component);
        Component.NoteAdded(component);
        TreeVersion++;
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this object and, depth first, the children that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // The starting object is searched even when it is switched off; the activity test applies
        // only to the children below it.
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Appends without clearing, so a caller can gather several trees into one list. An object's
    /// own matches come before those of its children.
    /// </summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        TreeVersion++;
    }
}
