namespace Gearyard.Game;

/// <summary>A carousel of the shown car's items (paints or tyres), fed three times over so the list loops.</summary>
public abstract class ItemCarouselControl : Behaviour, ISnapScrollerDelegate
{
    [NonSerialized] public SmallList<ItemRecord>? _data;
    public SnapScroller? scroller;
    /// <summary>The cell template; it carries a <see cref="CarItemsView"/>.</summary>
    public SnapScrollerCellView? cellViewTemplate;
    public Garage? garage;

    /// <summary>The items of the car this carousel shows.</summary>
    protected abstract List<ItemRecord> ItemsOf(CarRecord car);

    /// <summary>The item the car wears now.</summary>
    protected abstract ItemRecord AppliedOf(CarRecord car);

    protected override void Start()
    {
        if (scroller == null) return;
        scroller.Delegate = this;
        LoadData();
    }

    public void LoadData()
    {
        _data = new SmallList<ItemRecord>();
        Fill();
        if (scroller == null) return;
        scroller.ReloadData(0);
        CentreApplied();
    }

    /// <summary>Refills from the shown car; <paramref name="reloadData"/> lays the list out again from the start.</summary>
    public void FreshView(bool reloadData)
    {
        if (_data is not null)
        {
            _data.Clear();
            Fill();
        }
        if (scroller == null) return;
        if (reloadData)
        {
            scroller.ReloadData(0);
            CentreApplied();
        }
        scroller.RefreshActiveCellViews();
    }

    /// <summary>Sets the carousel at once so that item <paramref name="i"/> is centred.</summary>
    public void JumpTo(int i)
    {
        if (_data is null || _data.Count == 0 || scroller == null) return;
        scroller.JumpToDataIndex(i + _data.Count - 2, 0, 0, true, SnapScroller.TweenType.immediate, 0, null);
    }

    /// <summary>A list laid out afresh starts on the item the car wears.</summary>
    private void CentreApplied()
    {
        if (garage == null || garage.cars.Count == 0) return;
        var car = garage.GetNowCar();
        var applied = AppliedOf(car).Key;
        JumpTo(Math.Max(0, ItemsOf(car).FindIndex(item => item.Key == applied)));
    }

    private void Fill()
    {
        if (garage == null || garage.cars.Count == 0) return;
        var items = ItemsOf(garage.GetNowCar());
        for (var copy = 0; copy < 3; copy++)
            foreach (var item in items) _data!.Add(item);
    }

    public int GetNumberOfCells(SnapScroller scroller) => _data is null ? 0 : _data.Count;

    public float GetCellViewSize(SnapScroller scroller, int dataIndex) => BuyCarControl.CellSize;

    public SnapScrollerCellView GetCellView(SnapScroller scroller, int dataIndex, int cellIndex)
    {
        var cell = (CarItemsView)scroller.GetCellView(cellViewTemplate!);
        cell.name = "Cell " + dataIndex;
        cell.parentSnapScroller = scroller;
        cell.garage = garage;
        cell.SetData(_data![dataIndex]);
        return cell;
    }
}
