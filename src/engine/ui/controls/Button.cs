/*
 * Passes a click on to its listeners without the pointer.
 */
namespace Tarvello.Engine.UI;

public class Button : Control
{
    public event Action? Clicked;

    protected internal override void OnClick(Pointer pointer) => Clicked?.Invoke();
}
