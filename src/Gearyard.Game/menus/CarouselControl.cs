namespace Gearyard.Game;

/// <summary>
/// The data of a garage carousel: a list of the garage's items fed three times over, so the scroller can
/// loop; every cell is 100 long and is given its item as it comes into view.
/// </summary>
public abstract class CarouselControl<TItem> : Behaviour, ISnapScrollerDelegate where TItem : DataRecord
{
    public const float CellSize = 100f;

    [NonSerialized] public SmallList<TItem>? _data;
    public SnapScroller? scroller;
    /// <summary>The cell template.</summary>
    public SnapScrollerCellView? cellViewTemplate;
    public Garage? garage;

    /// <summary>One copy of the fed list.</summary>
    protected abstract IEnumerable<TItem> Items();

    /// <summary>Gives a cell its item.</summary>
    protected abstract void Bind(SnapScrollerCellView cell, TItem item);

    protected override void Start()
    {
        if (scroller == null) return;
        scroller.Delegate = this;
        LoadData();
    }

    public void LoadData()
    {
        _data = new SmallList<TItem>();
        Fill();
        if (scroller == null) return;
        scroller.ReloadData(0);
        AfterReload();
    }

    /// <summary>Runs after each fresh layout.</summary>
    protected virtual void AfterReload() { }

    /// <summary>Refills the list from the garage.</summary>
    protected void Refill()
    {
        if (_data is null) return;
        _data.Clear();
        Fill();
    }

    private void Fill()
    {
        if (garage == null) return;
        var items = Items().ToList();
        for (var copy = 0; copy < 3; copy++)
            foreach (var item in items) _data!.Add(item);
    }

    /// <summary>Sets the carousel at once so that item <paramref name="i"/> is centred (the cell placed two before it).</summary>
    public void JumpTo(int i)
    {
        if (_data is null || _data.Count == 0 || scroller == null) return;
        scroller.JumpToDataIndex(i + _data.Count - 2, 0, 0, true, SnapScroller.TweenType.immediate, 0, null);
    }

    public int GetNumberOfCells(SnapScroller scroller) => _data is null ? 0 : _data.Count;

    public float GetCellViewSize(SnapScroller scroller, int dataIndex) => CellSize;

    public SnapScrollerCellView GetCellView(SnapScroller scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(cellViewTemplate!);
        cell.name = "Cell " + dataIndex;
        cell.parentSnapScroller = scroller;
        Bind(cell, _data![dataIndex]);
        return cell;
    }
}
