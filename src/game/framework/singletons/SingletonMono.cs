namespace Hollen.Utils;

/// <summary>
/// Base of the long-lived managers. The first to wake is registered and, as a root object, outlives scene loads; later ones
/// remove themselves.
/// </summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    static T? registered;

    /// <summary>
    /// Never creates one. The boot scene holds every manager, so only code that may run without it tests for absence.
    /// </summary>
    public static T Instance => registered.Exists() ? registered : (registered = Scenes.Find<T>())!;

    public static T instance => Instance;

    protected override void OnWake()
    {
        if (!registered.Exists() || registered == this)
        {
            registered = (T)this;
            if (Owner.Parent is null)
                Owner.KeepAcrossScenes();
        }
        else
        {
            Owner.Destroy();
        }

        Scenes.Loaded += OnEventLevelWasLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnEventLevelWasLoaded;

    protected virtual void OnEventLevelWasLoaded(string scene)
    {
        foreach (var other in Scenes.FindAll<T>())
        {
            if (other != registered)
                other.Owner.DestroyNow();
        }
    }
}
