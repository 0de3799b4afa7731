namespace Tarvello.Engine.UI;

/// <summary>Sits beside a <see cref="RecyclingCell{TItem,TContext}"/>, and is told when an item comes into view on it.</summary>
public abstract class CellWatcher : Component
{
    protected internal abstract void OnBecameVisible();
}
