/*
 * Lines children up along one axis in two passes. SizeChildren shares the spare room among
 * children with Flex before they lay out their contents. PlaceChildren then positions them by the
 * lengths they ended up with.
 */
namespace Tarvello.Engine.UI;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class LineLayout : Layout
{
    public Axis Axis { get; set; }
    public float Spacing { get; set; }

    int Along => (int)Axis;

    internal override void SizeChildren()
    {
        var room = Owner.Rect.Extent - Padding.Total;
        // Flexible children's current lengths are added back below, so only fixed ones use up
        // room. With room 300, spacing 10, a fixed 100 and flexes 1 and 3, 180 is shared as 45 and
        // 135.
        var spare = room[Along] - ContentLength();
        var shares = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Member(i) is { Flex: > 0 } child)
                (spare, shares) = (spare + child.Extent[Along], shares + child.Flex);

        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { Flex: > 0 } child)
                child.SetLength(Axis, Math.Max(0, MathF.Floor(spare * child.Flex / shares)));
        }
    }

    internal override void PlaceChildren()
    {
        var length = ContentLength();
        if (FitsContent)
            Owner.Rect.SetLength(Axis, length + Padding.Total[Along]);

        var inside = Padding.Inside(Owner.Rect.Area);
        var aligned = inside.PointAt(Alignment);
        var start = aligned[Along] - length * Alignment[Along];
        var used = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var extent = child.Extent;
            var corner = aligned - extent * Alignment;
            // As y points up, a column counts down from its top: heights 50 and 50 with spacing 10
            // start at 60 and 0.
            corner[Along] = start + (Axis == Axis.Horizontal ? used : length - used - extent.Y);
            child.MoveCornerTo(corner);
            used += extent[Along] + Spacing;
        }
    }

    float ContentLength()
    {
        // Cancels the spacing counted after the last child.
        var length = -Spacing;
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Member(i) is { } child)
                length += child.Extent[Along] + Spacing;
        return Math.Max(0, length);
    }
}
