using Hollen.Notch;

namespace Tarvello.Game;

/// <summary>Sizes a grid's cells so that a fixed number of rows fills its height.</summary>
public sealed class FixedRowGridLayoutGroup : Component
{
    /// <summary>Only its proportions count.</summary>
    public Vector2 cellSize;

    public int row;
    public GridLayout? gridLayoutGroup;

    public void Refresh()
    {
        if ((gridLayoutGroup ??= Owner.Get<GridLayout>()) is not { } grid)
            return;

        var height = (grid.Owner.Rect.Height - grid.Padding.Total.Y - grid.Spacing.Y * (row - 1)) / Math.Max(1, row);
        grid.CellSize = new(cellSize.X * height / Math.Max(1, cellSize.Y), height);
        grid.Rows = Math.Max(1, row);
        grid.Rebuild();
    }

    protected override void OnEnable()
    {
        DetectNotchScreen.OnSizeChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => DetectNotchScreen.OnSizeChanged -= Refresh;
}
