/*
 * Hands each pointer callback of Control to the event of the same meaning, so other code can
 * follow presses and drags without a subclass.
 */
namespace Tarvello.Engine.UI;

/// <summary>A bare rectangle that reports what pointers do on it.</summary>
public class PointerArea : Control
{
    public event Action<Pointer>? Pressed, Released, Clicked, DragStarted, Dragged, DragEnded;

    protected internal override void OnPress(Pointer pointer) => Pressed?.Invoke(pointer);
    protected internal override void OnRelease(Pointer pointer) => Released?.Invoke(pointer);
    protected internal override void OnClick(Pointer pointer) => Clicked?.Invoke(pointer);
    /// <summary>
    /// Claims drags in both directions, but only with a drag listener; otherwise the router goes on
    /// to ask the controls around it.
    /// </summary>
    protected internal override bool TakesDrag(Axis direction) => (Dragged ?? DragStarted ?? DragEnded) is not null;
    protected internal override void OnDragStart(Pointer pointer) => DragStarted?.Invoke(pointer);
    protected internal override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);
    protected internal override void OnDragEnd(Pointer pointer) => DragEnded?.Invoke(pointer);
}
