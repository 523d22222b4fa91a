namespace Gearyard.Game;

/// <summary>The car carousel's data: the garage's cars fed three times over, so the list loops.</summary>
public class BuyCarControl : Behaviour, ISnapScrollerDelegate
{
    public const float CellSize = 100f;

    [NonSerialized] public SmallList<CarRecord>? _data;
    public int startNumber = 1;
    public SnapScroller? scroller;
    /// <summary>The cell template; it carries a <see cref="BuyCarItemView"/>.</summary>
    public SnapScrollerCellView? cellViewTemplate;
    public Garage? garage;

    protected override void Start()
    {
        if (scroller == null) return;
        scroller.Delegate = this;
        LoadData();
    }

    public void LoadData()
    {
        _data = new SmallList<CarRecord>();
        Fill();
        if (scroller != null) scroller.ReloadData(0);
    }

    public void freshData()
    {
        if (_data is not null)
        {
            _data.Clear();
            Fill();
        }
        if (scroller != null) scroller.RefreshActiveCellViews();
    }

    /// <summary>Sets the carousel at once so that car <paramref name="i"/> is centred.</summary>
    public void JumpTo(int i)
    {
        if (_data is null || scroller == null) return;
        scroller.JumpToDataIndex(i + _data.Count - 2, 0, 0, true, SnapScroller.TweenType.immediate, 0, null);
    }

    private void Fill()
    {
        if (garage == null) return;
        for (var copy = 0; copy < 3; copy++)
            foreach (var car in garage.cars) _data!.Add(car);
    }

    public int GetNumberOfCells(SnapScroller scroller) => _data is null ? 0 : _data.Count;

    public float GetCellViewSize(SnapScroller scroller, int dataIndex) => CellSize;

    public SnapScrollerCellView GetCellView(SnapScroller scroller, int dataIndex, int cellIndex)
    {
        var cell = (BuyCarItemView)scroller.GetCellView(cellViewTemplate!);
        cell.name = "Cell " + dataIndex;
        cell.parentSnapScroller = scroller;
        cell.garage = garage;
        cell.SetData(_data![dataIndex]);
        return cell;
    }
}
