namespace Gearyard.Game;

/// <summary>A carousel of the shown car's items (paints or tyres); a fresh layout starts on the item the car wears.</summary>
public abstract class ItemCarouselControl : CarouselControl<ItemRecord>
{
    /// <summary>The items of the car this carousel shows.</summary>
    protected abstract List<ItemRecord> ItemsOf(CarRecord car);

    /// <summary>The item the car wears now.</summary>
    protected abstract ItemRecord AppliedOf(CarRecord car);

    protected override IEnumerable<ItemRecord> Items() => garage!.cars.Count == 0 ? Array.Empty<ItemRecord>() : ItemsOf(garage.GetNowCar());

    protected override void Bind(SnapScrollerCellView cell, ItemRecord item)
    {
        var view = (CarItemsView)cell;
        view.garage = garage;
        view.SetData(item);
    }

    /// <summary>Refills from the shown car; <paramref name="reloadData"/> lays the list out again.</summary>
    public void FreshView(bool reloadData)
    {
        Refill();
        if (scroller == null) return;
        if (reloadData)
        {
            scroller.ReloadData(0);
            AfterReload();
        }
        scroller.RefreshActiveCellViews();
    }

    protected override void AfterReload()
    {
        if (garage == null || garage.cars.Count == 0) return;
        var car = garage.GetNowCar();
        var applied = AppliedOf(car).Key;
        JumpTo(Math.Max(0, ItemsOf(car).FindIndex(item => item.Key == applied)));
    }
}
