namespace Gearyard.Game;

/// <summary>What a <see cref="SnapScroller"/> asks of its data: how many cells, how long each, and the cell for an index.</summary>
public interface ISnapScrollerDelegate
{
    int GetNumberOfCells(SnapScroller scroller);
    /// <summary>The cell's length along the scroll axis.</summary>
    float GetCellViewSize(SnapScroller scroller, int dataIndex);
    SnapScrollerCellView GetCellView(SnapScroller scroller, int dataIndex, int cellIndex);
}
