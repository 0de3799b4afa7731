namespace Tarvello.Engine.UI;

/// <summary>
/// An object's rectangle, pinned to its parent's by two anchors. The object's local position is the rectangle's pivot;
/// moving either moves the other.
/// </summary>
public sealed class UiRect : Component
{
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    Vector2 size = new(100), anchoredPosition, placedAt;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors: its whole size when they coincide.</summary>
    public Vector2 Size { get => size; set => Change(ref size, value); }

    public Vector2 AnchoredPosition
    {
        get
        {
            Place();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>Layouts leave this rectangle where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>In a line layout, the share of the spare length that this rectangle takes in place of its own length.</summary>
    public float Flex { get; set; }

    public float Width => Extent.X;
    public float Height => Extent.Y;

    /// <summary>The width and height that anchors and <see cref="Size"/> come to.</summary>
    public Vector2 Extent => Parent is { } parent ? parent.Extent * (anchorMax - anchorMin) + size
        : Owner.Get<Canvas>() is { InWorld: false } ? Canvas.ScreenExtent : size;

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            var extent = Extent;
            return new(-pivot.X * extent.X, -pivot.Y * extent.Y, extent.X, extent.Y);
        }
    }

    /// <summary>The smallest upright rectangle of screen pixels around this one.</summary>
    public Rect ScreenArea
    {
        get
        {
            var area = Area;
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight];
            foreach (var corner in corners)
            {
                var point = Owner.TransformPoint(new Vector3(area.PointAt(corner), 0)).AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return Rect.FromCorners(min, max);
        }
    }

    internal UiRect? Parent => Owner.Parent?.Get<UiRect>();

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Owner.InverseTransformPoint(new Vector3(screenPoint, Owner.Position.Z)).AsVector2();

    public bool Contains(Vector2 screenPoint) =>
        Owner.WorldMatrix.GetDeterminant() != 0 && Area.Contains(ToLocal(screenPoint));

    /// <summary>Sets the width or the height, whatever the anchors.</summary>
    public void SetLength(Axis axis, float length)
    {
        var resized = size;
        resized[(int)axis] += length - Extent[(int)axis];
        Size = resized;
    }

    /// <summary>Puts the bottom left corner at a point of the parent's space, whatever the anchors and the pivot.</summary>
    internal void MoveCornerTo(Vector2 corner) => AnchoredPosition = corner + pivot * Extent - AnchorPoint;

    Vector2 AnchorPoint => Parent is { } parent ? parent.Area.PointAt(anchorMin + (anchorMax - anchorMin) * pivot) : default;

    /// <summary>Brings the local position and the anchored position into agreement; the one moved last wins.</summary>
    internal void Place()
    {
        var local = Owner.LocalPosition;
        if (local.AsVector2() != placedAt)
        {
            placedAt = local.AsVector2();
            anchoredPosition = placedAt - AnchorPoint;
            return;
        }

        const float roundingError = 1e-3f;
        var anchored = AnchorPoint + anchoredPosition;
        if (Vector2.DistanceSquared(anchored, placedAt) < roundingError * roundingError)
            return;
        placedAt = anchored;
        Owner.LocalPosition = new Vector3(anchored, local.Z);
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        // Object initialisers run before the component has an owner.
        if (Owner is null)
        {
            setting = value;
            return;
        }

        Place();
        if (setting == value)
            return;
        setting = value;
        PlaceWithChildren();
    }

    void PlaceWithChildren()
    {
        Place();
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.PlaceWithChildren();
    }
}
