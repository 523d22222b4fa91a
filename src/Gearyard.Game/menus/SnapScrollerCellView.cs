namespace Gearyard.Game;

/// <summary>Base of the cells of a <see cref="SnapScroller"/>; pooled cells are matched by <see cref="cellIdentifier"/>.</summary>
public class SnapScrollerCellView : Behaviour
{
    public string cellIdentifier = "";
    /// <summary>The index in the laid-out list (in a loop every item is laid out three times).</summary>
    [NonSerialized] public int cellIndex;
    /// <summary>The index in the delegate's data.</summary>
    [NonSerialized] public int dataIndex;
    [NonSerialized] public bool active;
    [NonSerialized] public SnapScroller? parentSnapScroller;

    /// <summary>Redraws the cell from its data.</summary>
    public virtual void RefreshCellView() { }

    /// <summary>Slides this cell to the centre of its carousel in 0.2 s, then calls <paramref name="centred"/>.</summary>
    protected void JumpToCentre(Action centred)
    {
        if (parentSnapScroller == null) return;
        var c = parentSnapScroller.centerNumber;
        var m = parentSnapScroller.NumberOfCells;
        var target = dataIndex - c;
        if (target < 0) target += m;
        parentSnapScroller.JumpToDataIndex(target, 0, 0, true, SnapScroller.TweenType.linear, 0.2f, centred);
    }

    /// <summary>The item this cell shows, as an index into one copy of the carousel's thrice-fed list.</summary>
    protected int ItemIndex()
    {
        if (parentSnapScroller == null) return 0;
        var c = parentSnapScroller.centerNumber;
        var k = Math.Max(1, parentSnapScroller.NumberOfCells / 3);
        var a = (dataIndex + c) % k - c;
        if (a < 0) a = (dataIndex + c) % k + k - c;
        return a;
    }
}
