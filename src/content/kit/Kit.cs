namespace Tarvello.Content;

/// <summary>
/// The parts that every screen is made of, on a canvas of 1080 by 1920 units. Each call adds a part to a parent, at its middle
/// and in a usual size; <see cref="Placing"/> moves it. A "key" is one of the language table, and shows as it is when it is not.
/// </summary>
public static partial class Kit
{
    /// <summary>The room between the edge of the screen and what is on it.</summary>
    public const float Margin = 40;

    public const float Gap = 24;

    /// <summary>A corner radius that makes any rectangle a pill.</summary>
    public const float Round = 1000;

    /// <summary>Makes the object a canvas that fades in whenever it is switched on.</summary>
    public static SceneObject Screen(this SceneObject root, int sortingOrder, bool fadesIn = true)
    {
        root.Add(new Canvas { SortingOrder = sortingOrder });
        return fadesIn ? root.FadesIn() : root;
    }

    /// <summary>A bare rectangle.</summary>
    public static SceneObject Group(this SceneObject parent, string name = "Group") => parent.AddChild(name).Rect.Owner;

    /// <summary>Lines its children up from left to right.</summary>
    public static SceneObject Row(this SceneObject parent, float height = 140, float spacing = Gap, Vector2? alignment = null) =>
        parent.Group("Row").Sized(RoomIn(parent), height)
            .Add(new LineLayout { Axis = Axis.Horizontal, Spacing = spacing, Alignment = alignment ?? Anchor.Center }).Owner;

    /// <summary>Stacks its children, centred, and is as tall as they are.</summary>
    public static SceneObject Column(
        this SceneObject parent, float? width = null, float spacing = Gap, Insets padding = default) =>
        parent.Group("Column").Sized(width ?? RoomIn(parent), 0)
            .Add(new LineLayout { Axis = Axis.Vertical, Spacing = spacing, Padding = padding, FitsContent = true }).Owner;

    /// <summary>Sets its children in rows, and is as tall as they are.</summary>
    public static SceneObject Grid(this SceneObject parent, int columns, Vector2 cell, float spacing = Gap) =>
        parent.Group("Grid").Sized(columns * (cell.X + spacing) - spacing, 0)
            .Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), FitsContent = true }).Owner;

    /// <summary>Fills its parent with a view that scrolls, and gives the column inside it.</summary>
    public static SceneObject ScrollColumn(this SceneObject parent, Insets margin = default, float spacing = Gap)
    {
        var view = parent.Group("Scroll").Fill(margin);
        view.Add<Mask>();
        var column = view.Column(spacing: spacing, padding: new(0, Gap)).At(Anchor.Top);
        view.Add(new ScrollView { Content = column.Rect });
        return column;
    }

    /// <summary>A rounded rectangle of one paint.</summary>
    public static Image Box(this SceneObject parent, Paint paint, float radius = 32) =>
        parent.Group("Box").Add(new Image { Paint = paint, CornerRadius = radius });

    /// <summary>A drawing or a picture, fitted into a square. The plain icons are white, for a tint.</summary>
    public static Image Icon(this SceneObject parent, Sprite? sprite, float size = 80, Paint? tint = null) =>
        parent.Group("Icon").Sized(size, size).Add(new Image { Sprite = sprite, Paint = tint ?? Color.White });

    /// <summary>Fills its parent with a view of 3D objects: put them under its stage, and frame them.</summary>
    public static PreviewImage Preview(this SceneObject parent) => parent.Group("Preview").Fill().Add<PreviewImage>();

    /// <summary>The width that a child of a column or a panel has to itself.</summary>
    static float RoomIn(SceneObject parent) => parent.Rect.Width - (parent.Get<Layout>()?.Padding.Total.X ?? 0);
}
