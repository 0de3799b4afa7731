namespace Tarvello.Engine.UI;

/// <summary>Arranges the object's active children, every frame while it is enabled.</summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The rectangle grows or shrinks around its children, in the direction in which they are added.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays everything below the object out now, rather than before the next drawing.</summary>
    public void Rebuild() => LayoutPass.Run(Owner.Rect);

    /// <summary>Gives the children their sizes, before they lay out their own contents.</summary>
    internal abstract void SizeChildren();

    internal abstract void PlaceChildren();

    /// <summary>The child's rectangle, or null when the child takes no part.</summary>
    protected UiRect? Member(int child) =>
        Owner.Children[child] is { ActiveSelf: true } item && item.Get<UiRect>() is { IgnoresLayout: false } rect ? rect : null;
}
