namespace Tarvello.Engine.UI;

/// <summary>A view of one item of a <see cref="RecyclingList{TItem,TContext}"/> at a time.</summary>
public abstract class RecyclingCell<TItem, TContext> : Component where TContext : class
{
    /// <summary>The position in the list of the item shown.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>Shared by the list and all its cells.</summary>
    public TContext Context { get; internal set; } = null!;

    internal Scroller Scroller { get; set; } = null!;

    public abstract void UpdateContent(TItem item);

    /// <param name="position">Where the cell's middle is in the view: 0 at its top or left, 1 at the other end.</param>
    public virtual void UpdatePosition(float position)
    {
        var offset = (position - 0.5f) * Scroller.ViewLength;
        Owner.Rect.AnchoredPosition = Scroller.Axis == Axis.Horizontal ? new(offset, 0) : new(0, -offset);
    }
}
