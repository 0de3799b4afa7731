namespace Tarvello.Engine.UI;

/// <summary>
/// A list of any length that only has cells for the items in view. It needs a <see cref="UI.Scroller"/> on its object, whose
/// position then counts cells.
/// </summary>
public abstract class RecyclingList<TItem, TContext> : Component where TContext : class, new()
{
    readonly List<RecyclingCell<TItem, TContext>> cells = [];
    readonly List<int> announced = [];
    bool isInitialized;

    public TContext Context { get; } = new();
    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>Every cell made so far; those out of view are switched off.</summary>
    public IReadOnlyList<RecyclingCell<TItem, TContext>> Cells => cells;

    public Scroller Scroller =>
        field ??= Owner.Get<Scroller>() ?? throw new InvalidOperationException("A list needs a scroller.");

    /// <summary>A carousel: the item at the scroller's position is in the middle of the view, not at its start.</summary>
    public bool Centered { get; set; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float Margin { get; set; }

    protected abstract Template CellPrefab { get; }

    /// <summary>From one cell to the next, in canvas units.</summary>
    protected abstract float CellSize { get; }

    /// <summary>How many cells from the start of the view the middle of the item at the scroller's position is.</summary>
    float Lead => Centered ? CellsInView / 2 : 0.5f + Margin / CellSize;

    float CellsInView => Scroller.ViewLength / CellSize;

    public void SetItems(IReadOnlyList<TItem> items)
    {
        Items = items;
        for (var i = 0; i < announced.Count; i++)
            announced[i] = -1;
        Measure();
        if (Scroller.Position > Scroller.Limit)
            Scroller.Position = Scroller.Limit;
        Refill();
    }

    /// <summary>Fills the cells in view again.</summary>
    public void Refill() => Arrange(refill: true);

    /// <summary>Brings an item as near to the middle of the view as the ends of the list allow.</summary>
    public void JumpTo(int index)
    {
        Measure();
        Scroller.Position = Math.Clamp(index + Lead - CellsInView / 2, 0, Scroller.Limit);
        Arrange(refill: false);
    }

    /// <summary>Called once, before the first cell is made.</summary>
    protected virtual void Initialize() { }

    protected override void OnLateUpdate()
    {
        Arrange(refill: false);
        for (var i = 0; i < cells.Count; i++)
        {
            if (announced[i] == cells[i].Index)
                continue;
            announced[i] = cells[i].Index;
            if (cells[i].Index >= 0)
                cells[i].Owner.Get<CellWatcher>()?.OnBecameVisible();
        }
    }

    protected override void OnDisable()
    {
        for (var i = 0; i < announced.Count; i++)
            announced[i] = -1;
    }

    void Measure()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            Initialize();
        }
        Scroller.StepLength = CellSize;
        Scroller.Limit = Centered ? Items.Count - 1 : Items.Count + 2 * Margin / CellSize - CellsInView;
    }

    void Arrange(bool refill)
    {
        Measure();
        var start = Scroller.Position - Lead;
        var first = Math.Max(0, Maths.FloorToInt(start + 0.5f));
        var last = Math.Min(Items.Count - 1, Maths.CeilToInt(start + CellsInView - 0.5f));

        foreach (var cell in cells)
            if (cell.Index < first || cell.Index > last)
                cell.Index = -1;

        for (var index = first; index <= last; index++)
        {
            var showing = CellOf(index);
            var cell = showing ?? CellOf(-1) ?? AddCell();
            cell.Index = index;
            cell.Owner.SetActive(true);
            if (refill || showing is null)
                cell.UpdateContent(Items[index]);
            cell.UpdatePosition((index - start) / CellsInView);
        }

        foreach (var cell in cells)
            cell.Owner.SetActive(cell.Index >= 0);
    }

    RecyclingCell<TItem, TContext>? CellOf(int index)
    {
        foreach (var cell in cells)
            if (cell.Index == index)
                return cell;
        return null;
    }

    RecyclingCell<TItem, TContext> AddCell()
    {
        var cell = CellPrefab.Build(Owner).Get<RecyclingCell<TItem, TContext>>()
            ?? throw new InvalidOperationException($"The cell template of {Owner.Name} has no cell on its root.");
        (cell.Context, cell.Scroller) = (Context, Scroller);
        cells.Add(cell);
        announced.Add(-1);
        return cell;
    }
}
