namespace Gearyard.Game;

/// <summary>The car carousel's data: the garage's cars.</summary>
public class BuyCarControl : CarouselControl<CarRecord>
{
    public int startNumber = 1;

    protected override IEnumerable<CarRecord> Items() => garage!.cars;

    protected override void Bind(SnapScrollerCellView cell, CarRecord item)
    {
        var view = (BuyCarItemView)cell;
        view.garage = garage;
        view.SetData(item);
    }

    /// <summary>The cars are read again and the visible cells redraw their locks.</summary>
    public void freshData()
    {
        Refill();
        if (scroller != null) scroller.RefreshActiveCellViews();
    }
}
