namespace Tarvello.Engine.UI;

/// <summary>Something that answers presses in its object's rectangle. An object has at most one.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>A pointer is holding it down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            if (!this.Exists() || !IsRunning || !Interactable)
                return false;
            for (var holder = Owner; holder is not null; holder = holder.Parent)
                if (holder.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return true;
        }
    }

    protected internal virtual void OnPress(Pointer pointer) { }

    /// <summary>Follows every press, also one that became another control's drag.</summary>
    protected internal virtual void OnRelease(Pointer pointer) { }

    protected internal virtual void OnClick(Pointer pointer) { }

    /// <summary>Whether a drag that sets out this way is this control's. If not, those around it are asked.</summary>
    protected internal virtual bool TakesDrag(Axis direction) => false;

    protected internal virtual void OnDragStart(Pointer pointer) { }
    protected internal virtual void OnDrag(Pointer pointer) { }
    protected internal virtual void OnDragEnd(Pointer pointer) { }
}
