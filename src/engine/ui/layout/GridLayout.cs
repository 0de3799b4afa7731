namespace Tarvello.Engine.UI;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns; with 0, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>When above 0, the number of rows is fixed instead, and the grid grows sideways.</summary>
    public int Rows { get; set; }

    internal override void SizeChildren()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Member(i)?.SetLength(Axis.Horizontal, CellSize.X);
            Member(i)?.SetLength(Axis.Vertical, CellSize.Y);
        }
    }

    internal override void PlaceChildren()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
            if (Member(i) is not null)
                count++;

        var pitch = CellSize + Spacing;
        var columns = Math.Max(1, Rows > 0 ? (count + Rows - 1) / Rows
            : Columns > 0 ? Columns : (int)((Owner.Rect.Width - Padding.Total.X + Spacing.X) / pitch.X));
        var block = Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * pitch - Spacing, Vector2.Zero);
        var growth = Rows > 0 ? Axis.Horizontal : Axis.Vertical;
        if (FitsContent)
            Owner.Rect.SetLength(growth, (block + Padding.Total)[(int)growth]);

        var first = Padding.Inside(Owner.Rect.Area).PointAt(Alignment) - block * Alignment + new Vector2(0, block.Y - CellSize.Y);
        for (int i = 0, cell = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            child.MoveCornerTo(first + new Vector2(cell % columns, -(cell / columns)) * pitch);
            cell++;
        }
    }
}
