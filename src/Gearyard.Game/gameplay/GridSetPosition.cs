namespace Gearyard.Game;

/// <summary>
/// Lays its children out in a grid: columns along x, rows along z, then layers along y. It lays them out again
/// whenever a setting or the number of children changes, while <see cref="executeInEditModeFlag"/> is on.
/// </summary>
public class GridSetPosition : Behaviour
{
    public Transform? targetRoot;
    public Vector3 startPosition;
    public Vector3 offset = new(10f, 0f, 10f);
    public int columnCount = 5;
    public int rowCount = 5;
    public bool executeInEditModeFlag;
    public Vector3 oldStartPosition;
    public Vector3 oldOffset;
    public int oldcolumnCount;
    public int oldRowCount;
    public int oldChildCount;

    protected override void Awake()
    {
        if (targetRoot == null) targetRoot = transform;
    }

    protected override void Update()
    {
        if (executeInEditModeFlag) SetPositions();
    }

    /// <summary>Lays the children out when anything changed since the last time.</summary>
    public void SetPositions()
    {
        var root = targetRoot != null ? targetRoot : transform;
        if (startPosition == oldStartPosition && offset == oldOffset && columnCount == oldcolumnCount
            && rowCount == oldRowCount && root.childCount == oldChildCount) return;
        var c = Math.Max(1, columnCount);
        var r = Math.Max(1, rowCount);
        for (var i = 0; i < root.childCount; i++)
            root.GetChild(i).localPosition = startPosition + new Vector3(offset.X * (i % c), offset.Y * (i / (r * c)), offset.Z * (i % (r * c) / c));
        oldStartPosition = startPosition;
        oldOffset = offset;
        oldcolumnCount = columnCount;
        oldRowCount = rowCount;
        oldChildCount = root.childCount;
    }
}
